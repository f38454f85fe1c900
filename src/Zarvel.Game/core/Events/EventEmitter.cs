namespace Zarvel.Game;

/// <summary>The event bus. An event reaches the handlers of its exact class, at once and in registration order.</summary>
public static class EventEmitter
{
    private static readonly Dictionary<Type, Emitter> Type2Emitter = [];

    public static void Register<T>(Action<T> reactor)
        where T : Event => Add(typeof(T), reactor, ev => reactor((T)ev));

    public static void Register(Type t, OnEvent reactor) => Add(t, reactor, reactor);

    /// <summary>Removes every registration of the handler.</summary>
    public static void Unregister<T>(Action<T> reactor)
        where T : Event => Type2Emitter.GetValueOrDefault(typeof(T))?.Remove(reactor);

    /// <inheritdoc cref="Unregister{T}"/>
    public static void Unregister(Type t, OnEvent reactor) => Type2Emitter.GetValueOrDefault(t)?.Remove(reactor);

    public static void Emit(Event ev)
    {
        if (Type2Emitter.TryGetValue(ev.GetType(), out var emitter))
            emitter.Call(ev);
    }

    private static void Add(Type t, Delegate reactor, OnEvent call)
    {
        if (!Type2Emitter.TryGetValue(t, out var emitter))
            Type2Emitter[t] = emitter = new Emitter();
        emitter.Add(reactor, call);
        if (emitter.Count > 1 && emitter.Count > DebugSetting.Instance.ReactorPerEvent)
            ULogger.Error(0, $"Event[{t.FullName}] reactor[{emitter.Count}] to much");
    }

    private sealed class Emitter
    {
        private readonly List<(Delegate Reactor, OnEvent Call)> _events = [];

        public int Count => _events.Count;

        public void Add(Delegate reactor, OnEvent call) => _events.Add((reactor, call));

        // By target and method, so that it does not matter which form of Register added the handler.
        public void Remove(Delegate reactor) =>
            _events.RemoveAll(entry =>
                entry.Reactor.Target == reactor.Target && entry.Reactor.Method == reactor.Method
            );

        public void Call(Event ev)
        {
            // The list is live: a handler added meanwhile is called too, and one that removes itself skips the next.
            for (var i = 0; i < _events.Count; i++)
            {
                try
                {
                    _events[i].Call(ev);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
