namespace Zarvel.Engine;

/// <summary>The game cannot run here. The message is one line, meant for the player.</summary>
public sealed class CannotStartException(string message, Exception? cause = null) : Exception(message, cause);
