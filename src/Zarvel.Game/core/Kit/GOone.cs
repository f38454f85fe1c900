namespace Zarvel.Game;

/// <summary>Shows one scene object at a time.</summary>
public sealed class GOone
{
    private SceneObject? _now;

    public SceneObject? Show
    {
        get => _now;
        set
        {
            if (_now == value)
                return;
            _now?.Active = false;
            _now = value;
            _now?.Active = true;
        }
    }

    /// <summary>Forgets the object and leaves it shown.</summary>
    public void Destroy() => _now = null;
}
