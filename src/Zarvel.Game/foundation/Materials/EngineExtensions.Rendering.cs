namespace Zarvel.Framework;

public static partial class EngineExtensions
{
    public static void AppendMaterial(this Renderer self, IEnumerable<Material>? append) =>
        self.Materials.AddRange(append ?? []);

    public static void AppendMaterial(this Renderer self, Material? material)
    {
        if (material is not null)
            self.Materials.Add(material);
    }

    /// <summary>Removes the first material on that shader, if any; the last material takes its place.</summary>
    public static void RemoveMaterial(this Renderer self, string? shaderName)
    {
        var materials = self.Materials;
        var index = materials.FindIndex(material => material.Shader?.Name == shaderName);
        if (string.IsNullOrEmpty(shaderName) || index < 0)
            return;

        materials[index] = materials[^1];
        materials.RemoveAt(materials.Count - 1);
    }

    /// <summary>Gives the object a still renderer of what a jointed one shows.</summary>
    public static SpriteRenderer MakeInstanceRendererBySkin(this SceneObject go, SpriteRenderer src) =>
        go.Add(
            new SpriteRenderer
            {
                Model = src.Model,
                Material = src.Material,
                CastsShadow = src.CastsShadow,
            }
        );

    /// <summary>A lasting copy of what was drawn last; clear when nothing has been.</summary>
    public static Texture ToTexture2D(this RenderTexture renderTexture)
    {
        var (name, width, height) = (renderTexture.Name, renderTexture.Width, renderTexture.Height);
        using var png = renderTexture.Image?.Encode();
        return png is null
            ? Texture.FromPixels(name, width, height, new byte[width * height * 4])
            : Texture.FromFile(name, png.ToArray());
    }

    /// <summary>Lets the camera see the layer, or hides it.</summary>
    public static void Culling(this Camera cam, int layer, bool mask) =>
        cam.LayerMask = mask ? cam.LayerMask | 1 << layer : cam.LayerMask & ~(1 << layer);

    /// <summary>The time of the curve's last key; 0 without one.</summary>
    public static float Time(this Curve? curve) => curve?.Keys is [.., var last] ? last.Time : 0;
}
