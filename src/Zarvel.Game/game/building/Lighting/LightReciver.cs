/*
 * Gathers the sprite renderers below its object once, when created, then recolours them whenever
 * LightManager reports a new colour, until it is destroyed. Renderers added later are not tinted.
 */
namespace Zarvel.Game;

/// <summary>Tints everything below its object with the daylight.</summary>
public sealed class LightReciver : Component, ILightChange
{
    public LightReciverType reciverType;

    private SpriteRenderer[] _spriteRenderers = [];

    public bool IsLock { get; set; }

    public void NotifyColorChange(Color color)
    {
        if (reciverType == LightReciverType.Static || !IsLock)
            SetColor(color);
    }

    public void SetColor(Color color)
    {
        foreach (var renderer in _spriteRenderers)
            renderer.Color = color.WithAlpha(1);
    }

    public void ResetColor() => SetColor(Color.White);

    protected override void OnCreated()
    {
        // Must come before Register, which may call NotifyColorChange at once.
        _spriteRenderers = [.. Owner.GetAllInChildren<SpriteRenderer>(includeInactive: true)];
        LightManager.Register(this);
    }

    protected override void OnDestroyed() => LightManager.UnRegister(this);
}
