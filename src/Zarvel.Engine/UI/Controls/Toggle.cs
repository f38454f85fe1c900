namespace Zarvel.Engine;

/// <summary>A switch that a tap turns over, or one of a group of tabs.</summary>
public class Toggle : Component, IPointerUpHandler
{
    [Stored]
    private bool _isOn;

    [Stored]
    public bool Interactable { get; set; } = true;

    /// <summary>An object that is active only while the toggle is on.</summary>
    [Stored]
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>An object above a set of toggles, of which only one is on; a tap cannot turn that one off.</summary>
    [Stored]
    public SceneObject? Group { get; set; }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, announce: true);
    }

    /// <summary>Sets the toggle without raising <see cref="Changed"/>.</summary>
    public void SetOnQuietly(bool on) => Set(on, announce: false);

    public virtual void OnPointerUp(PointerEvent e)
    {
        if (Interactable && e.IsTapOn(Owner))
            IsOn = !IsOn || Group is not null;
    }

    private void Set(bool on, bool announce)
    {
        if (_isOn == on)
            return;
        _isOn = on;
        Show();
        if (on && Group is not null)
            foreach (var other in Group.GetAllInChildren<Toggle>(true))
                if (other != this && other.Group == Group)
                    other.Set(false, announce);
        if (announce)
            Changed?.Invoke(on);
    }

    private void Show() => Mark?.Active = _isOn;
}
