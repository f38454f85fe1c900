/*
 * Tells the components beside the system which particles crossed into or out of its trigger
 * colliders. Advance calls ReportTriggers after moving and emitting; it compares where each
 * particle is now with the flag stored in it. Only live particles are looked at, so one that dies
 * inside is never reported as having left.
 */
namespace Zarvel.Engine;

public sealed partial class Particles
{
    private readonly List<Collider?> _triggers = [];
    private readonly List<Particle> _entered = [];
    private readonly List<Particle> _left = [];

    /// <summary>Sets one of the colliders whose crossing is told to <see cref="IParticleTriggerListener"/>s.</summary>
    public void SetTrigger(int index, Collider? collider)
    {
        // Fills skipped slots with null, which the test ignores: index 2 on an empty list makes
        // three slots.
        while (_triggers.Count <= index)
            _triggers.Add(null);
        _triggers[index] = collider;
    }

    private void ReportTriggers()
    {
        if (_triggers.Count == 0)
            return;

        _entered.Clear();
        _left.Clear();
        for (var i = 0; i < _live.Count; i++)
        {
            var isInside = IsInAnyTrigger(Owner.ToWorld(new Vector3(_live[i].Position, 0)).XY());
            // Being inside several triggers counts once, so passing between overlapping ones
            // reports nothing.
            if (isInside == _live[i].IsInTrigger)
                continue;
            // Particle is a struct, so the changed copy must be stored back or the same crossing
            // would be reported every frame.
            _live[i] = _live[i] with { IsInTrigger = isInside };
            (isInside ? _entered : _left).Add(_live[i]);
        }

        for (var i = 0; i < Owner.Components.Count && _entered.Count + _left.Count > 0; i++)
            (Owner.Components[i] as IParticleTriggerListener)?.OnParticleTrigger(_entered, _left);
    }

    private bool IsInAnyTrigger(Vector2 point)
    {
        foreach (var trigger in _triggers)
        {
            if (trigger is { IsRunning: true } && trigger.Contains(point))
                return true;
        }
        return false;
    }
}
