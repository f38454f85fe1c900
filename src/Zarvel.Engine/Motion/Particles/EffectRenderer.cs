using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>A flat, moving picture: drawn between the canvases while under one or on the UI layer, else over the world.</summary>
public abstract class EffectRenderer : Renderer, IMoving, ICanvasDrawing
{
    /// <summary>Keeps it moving while the game's time stands still.</summary>
    public bool InRealTime;

    int ICanvasDrawing.SortOrder => SortOrder;

    internal override bool IsFlat => !IsOnUi;

    private bool IsOnUi => Owner.Layer == Layers.UI || Canvas.RootOf(Owner) is not null;

    public sealed override void Paint(SKCanvas canvas)
    {
        if (!IsOnUi)
            Draw(canvas, Tint);
    }

    void ICanvasDrawing.Draw(SKCanvas canvas, float alpha)
    {
        if (IsOnUi)
            Draw(canvas, Tint with { A = Tint.A * alpha });
    }

    bool IMoving.Advance()
    {
        if (IsRunning)
            Advance(InRealTime ? Clock.RealDelta : Clock.Delta);
        return IsRunning;
    }

    private protected abstract void Advance(float seconds);

    /// <summary>Draws on a canvas in world units with y up.</summary>
    private protected abstract void Draw(SKCanvas canvas, Color tint);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Canvas.AddDrawing(this);
        MotionDriver.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Canvas.RemoveDrawing(this);
    }
}
