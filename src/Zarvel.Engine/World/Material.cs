namespace Zarvel.Engine;

/// <summary>A shader and the named values that it draws with.</summary>
public sealed class Material : Asset
{
    /// <summary>A colour that multiplies what is drawn. An alpha below 1 makes it see-through.</summary>
    public const string Tint = "_AlbedoColor";

    /// <summary>A colour that is added to what is drawn while <see cref="GlowKeyword"/> is on.</summary>
    public const string Glow = "_EmissionColor";

    public const string GlowKeyword = "_EMISSION";

    /// <summary>A number from 0 to 1: how far colours are drained before the tint.</summary>
    public const string Grey = "_UseGray";

    public Shader? Shader;

    [Stored]
    private Dictionary<string, Color> _colors = [];

    [Stored]
    private Dictionary<string, float> _numbers = [];

    public Material() { }

    public Material(Shader? shader) => Shader = shader;

    /// <summary>Makes a copy.</summary>
    public Material(Material other)
    {
        Name = other.Name;
        CopyFrom(other);
    }

    public Color GetColor(string name, Color fallback = default) => _colors.GetValueOrDefault(name, fallback);

    public void SetColor(string name, Color value) => _colors[name] = value;

    public float GetFloat(string name) => _numbers.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _numbers[name] = value;

    public bool HasKeyword(string keyword) => GetFloat(keyword) != 0;

    public void SetKeyword(string keyword, bool on) => SetFloat(keyword, on ? 1 : 0);

    /// <summary>Takes the other's shader and all its values.</summary>
    public void CopyFrom(Material other)
    {
        Shader = other.Shader;
        _colors = new(other._colors);
        _numbers = new(other._numbers);
    }
}
