namespace Zarvel.Engine;

/// <summary>Where sounds that have a place are heard from. The listener enabled last counts.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => Runtime.Current.Mixer.Listeners.Add(this);

    protected override void OnDisabled() => Runtime.Current.Mixer.Listeners.Remove(this);
}
