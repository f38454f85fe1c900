namespace Zarvel.Framework;

/// <summary>One shared material for each shader.</summary>
public static class ShareMaterials
{
    private static readonly Dictionary<string, Material> _shader2mat = [];

    /// <summary>Null while the loader has no such shader.</summary>
    public static Material? Get(string shaderName)
    {
        if (!_shader2mat.TryGetValue(shaderName, out var material) && LoaderMgr.FindShader(shaderName) is { } shader)
            _shader2mat[shaderName] = material = new Material(shader);
        return material;
    }
}
