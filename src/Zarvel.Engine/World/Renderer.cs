using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>Something that cameras see in the world.</summary>
public abstract class Renderer : Component
{
    /// <summary>Orders flat pictures, higher in front. Models are sorted by depth instead.</summary>
    public int SortOrder;

    /// <summary>The materials, which other renderers may share. Each adds its tint and glow; none means plain.</summary>
    public List<Material> Materials = [];

    /// <summary>Tints this renderer alone, without a copy of its material.</summary>
    public Color Tint = Color.White;

    private Material? _own;

    /// <summary>The running renderers, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Renderer> All => Runtime.Current.World.Renderers;

    /// <summary>The first material, or null for plain.</summary>
    public Material? Material
    {
        get => Materials.Count > 0 ? Materials[0] : null;
        set
        {
            if (Materials.Count > 0)
                Materials.RemoveAt(0);
            if (value != null)
                Materials.Insert(0, value);
        }
    }

    /// <summary>The first material, replaced by a copy if it might be shared, so that changing it changes no other renderer.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_own == null || Material != _own)
                Material = _own = Material is { } shared ? new Material(shared) : new Material(Shader.Standard);
            return _own;
        }
    }

    /// <summary>Whether <see cref="Paint"/> has anything to do.</summary>
    internal virtual bool IsFlat => true;

    /// <summary>Paints whatever is flat about this renderer over the models, on a canvas in plane units with y up.</summary>
    public abstract void Paint(SKCanvas canvas);

    protected override void OnEnabled() => Runtime.Current.World.Renderers.Add(this);

    protected override void OnDisabled() => Runtime.Current.World.Renderers.Remove(this);

    internal Finish FinishWith(Color color)
    {
        var finish = new Finish((color * Tint).ToVector(), Vector3.Zero, 0);
        foreach (var material in Materials)
        {
            var glow = material.HasKeyword(Material.GlowKeyword) ? material.GetColor(Material.Glow) : default;
            finish = new Finish(
                finish.Tint * material.GetColor(Material.Tint, Color.White).ToVector(),
                finish.Glow + glow.ToVector().AsVector3(),
                MathF.Max(finish.Grey, material.GetFloat(Material.Grey))
            );
        }
        return finish;
    }
}
