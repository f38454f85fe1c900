namespace Zarvel.Content;

/// <summary>Abandons the entry being read; the build reports it and goes on with the next.</summary>
public sealed class ContentException(Source where, string message) : Exception(message)
{
    public Problem Problem { get; } = new(where, message);
}
