namespace Zarvel.Game;

/// <summary>Asks for a tap on any one of the controls in an area.</summary>
public sealed class GuideLogic_FreeSelect : GuideLogic_UIControl
{
    private readonly List<PointerHit> _hits = [];

    /// <summary>The controls that can be chosen now.</summary>
    public IEnumerable<SceneObject> TargetUIComs =>
        Target!
            .GetAllInChildren<EventAdaptor>()
            .Where(control => control.IsRunning && control.Owner != Target)
            .Select(control => control.Owner);

    protected override void Listen() => RaycastAdaptor.onPointerClick += (_, data) => OnTargetComponentClik(data);

    private void OnTargetComponentClik(PointerEvent data)
    {
        if (CanNotTouch)
            return;
        _hits.Clear();
        PointerRouter.Current?.HitAll(data.Position, _hits);
        if (_hits.Select(hit => hit.Object).Intersect(TargetUIComs).FirstOrDefault() is not { } chosen)
            return;
        Press(chosen, data);
        Complete();
    }
}
