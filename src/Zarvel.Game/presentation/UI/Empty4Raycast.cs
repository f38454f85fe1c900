namespace Zarvel.Framework;

/// <summary>Draws nothing and catches every press on its area.</summary>
public sealed class Empty4Raycast : Blocker;
