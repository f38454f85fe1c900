namespace Zarvel.Game;

/// <summary>Switches the objects registered with it off while its own object is out of the main camera's sight.</summary>
public sealed class VisibleCtrl : Component
{
    // In screen units: a figure reaches this far beyond the point that it stands on.
    private const float Margin = 200;

    private readonly Dictionary<SceneObject, bool> _dicTransDefault = [];
    private readonly List<SceneObject> _listPending = [];
    private bool _curVisible = true;
    private bool _isLock;

    public void RegisterVisible(SceneObject? target, bool defaultVisible)
    {
        if (target == null)
            return;
        _dicTransDefault[target] = defaultVisible;
        if (_curVisible)
            target.Active = defaultVisible;
    }

    public void UnRegisterVisible(SceneObject target)
    {
        if (_isLock)
            _listPending.Add(target);
        else
            _dicTransDefault.Remove(target);
    }

    protected override void OnLateFrame()
    {
        if (_dicTransDefault.Count == 0 || Camera.Main is not { } camera)
            return;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height).Grow(Margin);
        var isVisible = screen.Contains(camera.WorldToScreen(Owner.Position));
        if (isVisible != _curVisible)
            SetVisible(isVisible);
    }

    private void SetVisible(bool isVisible)
    {
        _curVisible = isVisible;
        _isLock = true;
        foreach (var (target, byDefault) in _dicTransDefault)
            target.Active = isVisible && byDefault;
        _isLock = false;
        _listPending.ForEach(UnRegisterVisible);
        _listPending.Clear();
    }
}
