namespace Zarvel.Engine;

/// <summary>The platform's own code, reached by name. It answers with <see cref="NativeBridge.SendMessage"/>.</summary>
public interface INativeSide
{
    /// <summary>Calls a static method, and throws when there is none of that name or when it fails.</summary>
    void Call(string className, string method, IReadOnlyList<string> args);
}
