using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>A flat, moving picture: drawn between the canvases while on the UI layer, and over the world otherwise.</summary>
public abstract class EffectRenderer : Renderer, IMoving // WIRE(Canvas): , ICanvasDrawing
{
    /// <summary>Keeps it moving while the game's time stands still.</summary>
    public bool InRealTime;

    // WIRE(Canvas): int ICanvasDrawing.SortOrder => SortOrder;

    internal override bool IsFlat => !IsOnUi;

    private bool IsOnUi => Owner.Layer == Layers.UI;

    public sealed override void Paint(SKCanvas canvas)
    {
        if (!IsOnUi)
            Draw(canvas, Tint);
    }

    // WIRE(Canvas): void ICanvasDrawing.Draw(SKCanvas canvas, float alpha)
    // WIRE(Canvas): {
    // WIRE(Canvas): if (IsOnUi)
    // WIRE(Canvas): Draw(canvas, Tint with { A = Tint.A * alpha });
    // WIRE(Canvas): }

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
        // WIRE(Canvas): Canvas.AddDrawing(this);
        MotionDriver.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // WIRE(Canvas): Canvas.RemoveDrawing(this);
    }
}
