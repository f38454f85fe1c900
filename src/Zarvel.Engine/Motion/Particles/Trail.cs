using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>A tapering streak through the places where its object has lately been.</summary>
public sealed class Trail : EffectRenderer
{
    /// <summary>How long each piece stays.</summary>
    public float Seconds = 0.3f;

    /// <summary>At its head, in the units of its object.</summary>
    public float Width = 0.2f;

    private readonly List<(Vector2 Position, float Born)> _points = [];
    private float _time;

    public void Clear() => _points.Clear();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    private protected override void Advance(float seconds)
    {
        _time += seconds;
        while (_points.Count > 0 && _time - _points[0].Born >= Seconds)
            _points.RemoveAt(0);

        var position = Owner.Position.XY();
        if (_points.Count == 0 || _points[^1].Position != position)
            _points.Add((position, _time));
    }

    private protected override void Draw(SKCanvas canvas, Color tint)
    {
        var color = EffectBrush.Blend(Color.White, tint, 1);
        var width = Width * Math.Abs(Owner.WorldScale.Y);
        for (var i = 1; i < _points.Count && width > 0; i++)
        {
            var freshness = 1 - (_time - _points[i].Born) / Seconds;
            EffectBrush.DrawLine(canvas, _points[i - 1].Position, _points[i].Position, width * freshness, color);
        }
    }
}
