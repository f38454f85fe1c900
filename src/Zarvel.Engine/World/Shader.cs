namespace Zarvel.Engine;

/// <summary>Names a way of drawing. What is drawn depends on a <see cref="Material"/>'s values.</summary>
public sealed class Shader : Asset
{
    private static readonly Shader[] BuiltInShaders =
    [
        new() { Name = "World/Standard" },
        new() { Name = "UI/Default" },
        new() { Name = "R/UI/Default" },
        new() { Name = "R/UI/UIYellow" },
        new() { Name = "UI/WV/Default" },
    ];

    /// <summary>The shader of models and flat pictures in the world.</summary>
    public static Shader Standard => BuiltInShaders[0];

    /// <summary>The built-in shader of that name, or null.</summary>
    public static Shader? Find(string name) => Array.Find(BuiltInShaders, shader => shader.Name == name);
}
