namespace Zarvel.FirmWare;

/// <summary>Carries the app-wide adaptor, on which every service and system registers its periodic work.</summary>
public sealed class GlobalAdaptor : SingletonComponent<GlobalAdaptor>
{
    private CallbackAdaptor? _adaptor;

    /// <summary>Raised in the frame in which the Escape (back) key goes down.</summary>
    public event Action? OnEscape;

    public CallbackAdaptor callbackAdaptor
    {
        get
        {
            if (_adaptor is null)
            {
                _adaptor = Owner.Add<CallbackAdaptor>();

                // Before anybody else can register: the ticker pass leads every frame, whichever service woke first.
                TimerMgr.RunOn(_adaptor);
            }
            return _adaptor;
        }
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            OnEscape?.Invoke();
    }

    protected override void OnDisabled() => Store.Flush();

    protected override void OnDestroyed() => Store.Flush();
}
