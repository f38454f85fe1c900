/*
 * Holds the top of the live tree and decides when its components get their callbacks. A component
 * that begins running is scheduled into three passes and, if it has not started, into a queue that
 * is emptied before the next pass of any kind. Destroys requested during a frame collect in a list
 * until DestroyDue carries out those whose time has come.
 */
namespace Zarvel.Engine;

/// <summary>All live scene objects, and the callbacks and destroys that are due to them.</summary>
public sealed class Stage
{
    private readonly CallbackPass _fixedPass = Component.NewFixedPass();
    private readonly CallbackPass _framePass = Component.NewFramePass();
    private readonly CallbackPass _latePass = Component.NewLatePass();
    private readonly Queue<Component> _unstarted = [];
    private readonly List<(object Target, double Due)> _doomed = [];
    private readonly Stack<List<Component>> _spareLists = [];

    /// <summary>Grows whenever the tree changes shape or order, or something in it starts or stops running.</summary>
    public int Version { get; private set; }

    internal List<SceneObject> TopLevel { get; } = [];

    internal void NoteChange() => Version++;

    internal SceneObject? FindActive(string name)
    {
        var slash = name.IndexOf('/');
        return slash < 0
            ? FindActive(TopLevel, name, [])
            : FindActive(TopLevel, name.AsSpan(0, slash), name.AsSpan(slash + 1));
    }

    internal void Schedule(Component component)
    {
        // One switched off before its start is dropped from the queue unstarted, so it must queue
        // again here. Duplicates do no harm, since Start ignores a component that has started.
        if (!component.HasStarted)
            _unstarted.Enqueue(component);
        _fixedPass.Add(component);
        _framePass.Add(component);
        _latePass.Add(component);
        NoteChange();
    }

    internal void Unschedule(Component component)
    {
        _fixedPass.Remove(component);
        _framePass.Remove(component);
        _latePass.Remove(component);
        NoteChange();
    }

    internal void RunFixedStep() => Run(_fixedPass);

    internal void RunFrame() => Run(_framePass);

    internal void RunLateFrame() => Run(_latePass);

    internal void RaisePause(bool paused)
    {
        // Copied to a list first, because a callback may change the tree; it may also stop a later
        // component, hence the check inside.
        foreach (var component in TopLevel.SelectMany(root => root.GetAllInChildren<Component>()).ToList())
        {
            if (component.IsRunning)
                component.RaisePause(paused);
        }
    }

    internal void DestroyLater(object target, float delay) => _doomed.Add((target, Clock.Seconds + (double)delay));

    internal void DestroyDue()
    {
        // Destroy callbacks may doom more, which go in the same frame.
        var kept = 0;
        // Count is read afresh each round to reach entries added by callbacks. Those kept move to
        // the front: at time 3, dues 5, 1, 9 leave 5 and 9 in the first two slots, and the tail is
        // cut.
        for (var i = 0; i < _doomed.Count; i++)
        {
            var (target, due) = _doomed[i];
            if (due > Clock.Seconds)
                _doomed[kept++] = _doomed[i];
            else if (target is SceneObject obj)
                obj.DestroyNow();
            else
                ((Component)target).DestroyNow();
        }
        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    /// <summary>Disables everything, then destroys everything.</summary>
    internal void Clear()
    {
        // A copy, since DestroyNow takes each root out of TopLevel.
        var roots = TopLevel.ToArray();
        foreach (var root in roots)
            root.Retire();
        foreach (var root in roots)
            root.DestroyNow();
    }

    /// <summary>
    /// A callback may switch another object while a list is being walked, so nested refreshes each
    /// need their own.
    /// </summary>
    internal List<Component> RentList() => _spareLists.TryPop(out var list) ? list : [];

    internal void ReturnList(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    private void Run(CallbackPass pass)
    {
        // Components that OnStarted enables join this queue and start before the pass too.
        while (_unstarted.TryDequeue(out var component))
            component.Start();
        pass.Run();
    }

    private static SceneObject? FindActive(
        IReadOnlyList<SceneObject> objects,
        ReadOnlySpan<char> name,
        ReadOnlySpan<char> below
    )
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            // Nothing below an inactive object is active in the tree, so the whole branch is
            // skipped.
            if (!obj.ActiveInTree)
                continue;
            if (name.SequenceEqual(obj.Name) && obj.Find(below) is { ActiveInTree: true } match)
                return match;
            if (FindActive(obj.Children, name, below) is { } found)
                return found;
        }
        return null;
    }
}
