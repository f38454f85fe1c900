namespace Zarvel.Game;

/// <summary>A view asked for a node or a control that its template lacks.</summary>
public sealed class MissingNodeException(string message) : Exception(message);
