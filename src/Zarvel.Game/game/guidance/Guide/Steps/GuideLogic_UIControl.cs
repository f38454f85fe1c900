namespace Zarvel.Game;

/// <summary>
/// A step that points at a control of a panel. Panels load and slide in, so it waits for its control and then follows it.
/// </summary>
public abstract class GuideLogic_UIControl : GuideLogic_Pointing
{
    private const int OverTarget = 0;
    private const int OverScreen = 1;

    // Panels load and slide in; a control that takes longer than this is hidden, or gone.
    private const float HiddenPatience = 1;
    private const float MissingPatience = 5;

    private float _secondsWithoutTarget;
    private bool _isPointing;
    private bool _toldMissing;

    /// <summary>The control, once it has been seen.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>The step waits out of the way until its control shows again, and then points at it.</summary>
    public bool IsStandingAside => !StepObject.Active;

    private View? AssginView { get; set; }

    private SceneObject SearchRoot =>
        GuideGroupEventData.Event is GuiLogicUINodeStatusChangeEvent { changedUINode: { IsDestroyed: false } node }
            ? node
            : AssginView!.ViewRoot;

    /// <summary>Binds the gestures of the hit area.</summary>
    protected abstract void Listen();

    /// <summary>The control gets a press and a release of its own.</summary>
    protected static void Press(SceneObject control, PointerEvent data)
    {
        PointerRouter.Send(control, PointerEventKind.Down, data);
        PointerRouter.Send(control, PointerEventKind.Up, data);
    }

    protected override void Show() => Follow();

    // Only the player's gesture, the group's end elsewhere or a break ends the step: never the wait itself.
    protected override void Follow()
    {
        // Until its panel is there, nothing of the step shows.
        if (AssginView == null && !AttachToView())
            return;
        var target = Target is { IsDestroyed: false } seen
            ? seen
            : SearchRoot.Find(CurLogicData.uiComPath) ?? UINode.UiRoot.Find(CurLogicData.uiComPath);
        if (target is not { ActiveInTree: true } || !AssginView!.IsShowed)
        {
            AwaitTarget(isMissing: target == null);
            return;
        }
        (Target, _secondsWithoutTarget) = (target, 0);
        SetRaycastArgs(target.Rect);
        if (IsStandingAside || !_isPointing)
            GuardTouch();
        StepObject.Active = true;
        if (!_isPointing)
        {
            _isPointing = true;
            Listen();
            Point(withMasker: CurLogicData.uiClikCondition == OverTarget);
        }
        FollowHitArea();
    }

    protected override void Free()
    {
        (AssginView, Target, _secondsWithoutTarget, _isPointing, _toldMissing) = (null, null, 0, false, false);
        base.Free();
    }

    private bool AttachToView()
    {
        if (UIManager.GetView((eVIEW_ID)Group.guideViewId) is not { IsInit: true } view)
            return false;
        AssginView = view;
        var staysInNode = Group.keepEvent == GuideEvent.OpenUINode && CurLogicData.maskStatus != 0;
        Attach(view.LayerType, staysInNode ? view.ViewRoot.Find(Group.keepUINode) : view.ViewRoot);
        Overlay.ShowMask(CurLogicData.maskStatus);
        return true;
    }

    private void AwaitTarget(bool isMissing)
    {
        _secondsWithoutTarget += Clock.Delta;
        // A mask over a panel whose control is not there would leave the player nothing to press.
        if (_secondsWithoutTarget > HiddenPatience)
            StepObject.Active = false;
        if (!isMissing || _secondsWithoutTarget <= MissingPatience || _toldMissing)
            return;
        _toldMissing = true;
        ULogger.Error(
            0,
            $"@策划 GuideGroup:{Group.id}.{CurLogicData.id} UICom Notfound. viewRoot:{AssginView!.ViewRoot.Path},"
                + $"findNode: {SearchRoot.Path} ,uiComPath: {CurLogicData.uiComPath} "
        );
    }

    private void SetRaycastArgs(UiRect target)
    {
        if (CurLogicData.uiClikCondition == OverScreen)
            HitArea.Place(Alignment.Center, Vector2.Zero, ScreenExtensions.ScreenArea);
        else if (CurLogicData.uiClikCondition == OverTarget)
            GuideOverlay.Cover(HitArea, target, CurLogicData.maskAutoSize == 1 ? null : MaskSize);
    }
}
