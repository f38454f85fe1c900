/*
 * Tests the colliders of each step in pairs and reports how the overlaps differ from the step
 * before to handlers on both objects. Step swaps the two sets, refills the current one through
 * FindPairs, then hands each pair to Tell as ended, stayed or begun. The sets carry over between
 * calls, while the two lists are scratch, refilled at each use.
 */
namespace Zarvel.Engine;

/// <summary>Compares who overlaps a trigger now with who did a step ago, and tells both sides.</summary>
internal sealed class OverlapTracker
{
    private readonly List<Area> _areas = [];
    private readonly List<IOverlapHandler> _handlers = [];
    private HashSet<(Collider, Collider)> _now = [];
    private HashSet<(Collider, Collider)> _before = [];

    public void Step(List<Collider> colliders)
    {
        (_before, _now) = (_now, _before);
        // Cleared even when no trigger is left, so that the last step's pairs still get their
        // endings.
        _now.Clear();
        if (colliders.Exists(static collider => collider.IsTrigger))
            FindPairs(colliders);

        // Endings come first, so that whoever leaps from one trigger into another ends up known to be in the second.
        foreach (var pair in _before)
            if (!_now.Contains(pair))
                Tell(pair, static (handler, other) => handler.OnOverlapEnded(other));
        foreach (var pair in _now)
            if (_before.Contains(pair))
                Tell(pair, static (handler, other) => handler.OnOverlapStayed(other));
            else
                Tell(pair, static (handler, other) => handler.OnOverlapBegan(other));
    }

    private void FindPairs(List<Collider> colliders)
    {
        _areas.Clear();
        // Keeps _areas[i] matched to colliders[i], measured once rather than for each pair.
        foreach (var collider in colliders)
            _areas.Add(collider.Measure());
        for (int i = 0; i < colliders.Count; i++)
        {
            var trigger = colliders[i];
            if (!trigger.IsTrigger)
                continue;
            var area = _areas[i];
            for (int j = 0; j < colliders.Count; j++)
            {
                if (!area.Overlaps(_areas[j]))
                    continue;
                var other = colliders[j];
                if (trigger.IsScenery && other.IsScenery)
                    continue;
                // Two triggers meet twice in these loops, once from each side. With owners 3 and
                // 7, only the pair led by 3 is kept. The fixed order also lets the next step find
                // the same pair in the other set.
                bool countedFromOther = other.IsTrigger && other.Owner.Id < trigger.Owner.Id;
                if (other.Owner != trigger.Owner && !countedFromOther && trigger.Overlaps(other))
                    _now.Add((trigger, other));
            }
        }
    }

    private void Tell((Collider First, Collider Second) pair, Action<IOverlapHandler, Collider> tell)
    {
        Tell(pair.First.Owner, pair.Second, tell);
        Tell(pair.Second.Owner, pair.First, tell);
    }

    private void Tell(SceneObject listener, Collider other, Action<IOverlapHandler, Collider> tell)
    {
        // Handlers may add and remove components.
        _handlers.Clear();
        for (int i = 0; i < listener.Components.Count; i++)
            if (listener.Components[i] is IOverlapHandler handler and Component { IsRunning: true })
                _handlers.Add(handler);
        foreach (var handler in _handlers)
        {
            // An exception is logged here, so the remaining handlers and pairs are still told.
            try
            {
                tell(handler, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
