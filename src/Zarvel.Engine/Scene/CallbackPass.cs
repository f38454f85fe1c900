using System.Reflection;

namespace Zarvel.Engine;

/// <summary>The running components that override one per-frame callback, in the order they were enabled.</summary>
internal sealed class CallbackPass(string methodName, Action<Component> callback)
{
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly List<Component?> _members = [];
    private bool _hasGaps;

    public void Add(Component component)
    {
        if (Overrides(component.GetType()))
            _members.Add(component);
    }

    // Leaves a gap, since a pass may be under way.
    public void Remove(Component component)
    {
        if (!Overrides(component.GetType()))
            return;
        _members[_members.LastIndexOf(component)] = null;
        _hasGaps = true;
    }

    public void Run()
    {
        if (_hasGaps)
            _members.RemoveAll(static member => member is null);
        _hasGaps = false;

        // Components enabled during the pass wait for the next one.
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { HasStarted: true } component)
                component.Guarded(callback);
        }
    }

    private bool Overrides(Type type)
    {
        if (!_overrides.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overrides[type] = overrides = method?.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
