namespace Zarvel.FirmWare;

/// <summary>The base of the components that receive the native side's answers.</summary>
public class SDKEventAdaptor : Component
{
    /// <summary>The name of the scene object to which the native side addresses its answers.</summary>
    public const string ObjectName = "#ADAdaptor";

    /// <summary>Raised with the new state when the app gains or loses the input focus.</summary>
    public event Action<bool>? onApplicationFocus;

    protected override void OnCreated() => App.FocusChanged += OnFocusChanged;

    protected override void OnDestroyed() => App.FocusChanged -= OnFocusChanged;

    private void OnFocusChanged(bool hasFocus) => onApplicationFocus?.Invoke(hasFocus);
}
