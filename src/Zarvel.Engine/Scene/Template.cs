namespace Zarvel.Engine;

/// <summary>
/// A template is a dormant tree of scene objects: it is in no scene and its components get no callbacks.
/// Cloning it gives a live copy.
/// </summary>
public static class Template
{
    [ThreadStatic]
    private static int _authoringDepth;

    internal static bool IsAuthoring => _authoringDepth > 0;

    /// <summary>Until the scope is disposed, every top-level object that this thread makes or clones is dormant.</summary>
    public static AuthoringScope Authoring()
    {
        _authoringDepth++;
        return default;
    }

    public readonly struct AuthoringScope : IDisposable
    {
        public void Dispose() => _authoringDepth--;
    }
}
