namespace Zarvel.Testing;

/// <summary>One thing that a round does to the game. It throws when the game fails it.</summary>
public sealed record Trial(string Name, Action Body);
