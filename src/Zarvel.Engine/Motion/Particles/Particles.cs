/*
 * Runs a particle system from birth to death. Play resets the counters and starts emission, and
 * each Advance moves the live particles, emits new ones and then reports trigger crossings.
 * Emission ends by itself or through Stop, while particles already born live on until their age
 * reaches their life. Draw places them all through the object's world matrix, as they are stored
 * in its local space.
 */
using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>A particle system. Its particles move and scale with its object, and vanish when it is deactivated.</summary>
public sealed partial class Particles : EffectRenderer
{
    public ParticleStyle Style = new();
    public bool PlaysWhenEnabled = true;

    private readonly List<Particle> _live = [];
    private Random? _random;
    private bool _isEmitting;
    /// <summary>
    /// Seconds since emission began, negative while the delay lasts.
    /// </summary>
    private float _time;
    /// <summary>
    /// How many cycles have had their burst since Play.
    /// </summary>
    private int _bursts;
    /// <summary>
    /// How many particles the rate has called for since Play, bursts not included.
    /// </summary>
    private int _trickled;

    /// <summary>True while it emits or any of its particles lives.</summary>
    public bool IsPlaying => _isEmitting || _live.Count > 0;

    public IReadOnlyList<Particle> Live => _live;

    /// <summary>Starts emitting, unless it already is.</summary>
    public void Play()
    {
        if (!_isEmitting)
            (_isEmitting, _time, _bursts, _trickled) = (true, -Style.Delay, 0, 0);
    }

    /// <summary>Stops emitting; the live particles finish their lives.</summary>
    public void Stop() => _isEmitting = false;

    public void Clear() => _live.Clear();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    private protected override void Advance(float seconds)
    {
        // Moving first lets newborn particles be drawn once at age zero in their birthplace.
        MoveLive(seconds);
        if (_isEmitting)
            Emit(seconds);
        ReportTriggers();
    }

    private protected override void Draw(SKCanvas canvas, Color tint)
    {
        if (_live.Count == 0)
            return;

        var toWorld = Owner.LocalToWorld;
        canvas.Save();
        // The matrix keeps its translation in the fourth row, whereas SKMatrix takes it at the end
        // of each row, so the elements are passed transposed. Depth is dropped.
        canvas.Concat(
            new SKMatrix(toWorld.M11, toWorld.M21, toWorld.M41, toWorld.M12, toWorld.M22, toWorld.M42, 0, 0, 1)
        );
        foreach (var particle in _live)
            EffectBrush.Draw(canvas, particle, Style, tint);
        canvas.Restore();
    }

    private void MoveLive(float seconds)
    {
        // An exponential makes drag independent of the frame rate: two steps of 0.05 seconds slow
        // as much as one of 0.1.
        var slowing = MathF.Exp(-Style.Drag * seconds);
        var kept = 0;
        for (var i = 0; i < _live.Count; i++)
        {
            var particle = _live[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Style.Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // Survivors are packed towards the front in their old order. The write index never
            // passes the read index, so no unread particle is overwritten, and the leftover tail
            // is cut off below.
            if (particle.Age < particle.Life)
                _live[kept++] = particle;
        }
        _live.RemoveRange(kept, _live.Count - kept);
    }

    private void Emit(float seconds)
    {
        _time += seconds;
        if (_time < 0)
            return;

        // A cycle of zero would make a looping burst due on every call, however short the frame.
        var cycle = Math.Max(Style.Cycle, Clock.FixedDelta);
        // At most one burst is fired per call, so after a long frame the missed ones follow one by
        // one. Without looping only the first is fired.
        if (_time >= _bursts * cycle && (Style.Loops || _bursts == 0))
        {
            _bursts++;
            Spawn(Style.Burst);
        }

        // Counting the total instead of a share per frame keeps the fractions: at a rate of 10 and
        // frames of 0.016 seconds, the first particle comes on the seventh frame, when the total
        // reaches 1.12.
        var due = (int)(Style.Rate * (Style.Loops ? _time : Math.Min(_time, cycle)));
        Spawn(due - _trickled);
        _trickled = due;
        // Without looping, a style that has only a burst stops emitting at once, and one with a
        // rate stops at the end of its cycle.
        _isEmitting = Style.Loops || (Style.Rate > 0 && _time < cycle);
    }

    private void Spawn(int count)
    {
        // A source of its own, so that decoration never changes the luck of the game.
        var random = _random ??= new Random(Owner.Id);
        for (var i = 0; i < count; i++)
        {
            // Each takes its own slice of the directions, so that a burst opens evenly.
            var direction = float.Lerp(Style.Direction.Min, Style.Direction.Max, (i + random.NextSingle()) / count);
            // The square root spreads births evenly over the oval instead of crowding its middle.
            // Area is the full extent, hence the halving: a width of 2 reaches 1 to each side.
            _live.Add(
                new Particle
                {
                    Position = Heading(random.NextSingle() * 360) * MathF.Sqrt(random.NextSingle()) * Style.Area / 2,
                    Velocity = Heading(direction) * Style.Speed.Pick(random),
                    Life = Style.Life.Pick(random),
                    Size = Style.Size.Pick(random),
                    Angle = Style.Angle.Pick(random),
                    Spin = Style.Spin.Pick(random),
                    Color = Style.Colors[random.Next(Style.Colors.Length)],
                }
            );
        }
    }

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
