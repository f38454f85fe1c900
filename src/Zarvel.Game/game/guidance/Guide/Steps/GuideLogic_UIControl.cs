namespace Zarvel.Game;

/// <summary>
/// A step that points at a control of a panel. Panels load and slide in, so it waits for its control and then follows it.
/// </summary>
public abstract class GuideLogic_UIControl : GuideLogic_Pointing
{
    private const int OverTarget = 0;
    private const int OverScreen = 1;

    // A control that stays hidden has done its work already, as when a lesson is repeated after a restart.
    private const float HiddenPatience = 1;
    private const float MissingPatience = 5;

    private float _secondsWithoutTarget;

    public SceneObject? Target { get; private set; }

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

    protected override void Follow()
    {
        _secondsWithoutTarget += Clock.Delta;
        if (AssginView == null && !AttachToView())
        {
            // The panel is not coming, and later lessons are waiting their turn.
            if (_secondsWithoutTarget > MissingPatience)
                End(LocalCode.SKIP);
            return;
        }
        var target = Target ?? SearchRoot.Find(CurLogicData.uiComPath) ?? UINode.UiRoot.Find(CurLogicData.uiComPath);
        if (target is not { ActiveInTree: true } || !AssginView!.IsShowed)
        {
            AwaitTarget(isMissing: target == null);
            return;
        }
        _secondsWithoutTarget = 0;
        SetRaycastArgs(target.Rect);
        if (Target == null)
        {
            Target = target;
            GuardTouch();
            Listen();
            Point(withMasker: CurLogicData.uiClikCondition == OverTarget);
        }
        FollowHitArea();
    }

    protected override void Free()
    {
        (AssginView, Target, _secondsWithoutTarget) = (null, null, 0);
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
        if (!isMissing && _secondsWithoutTarget > HiddenPatience)
        {
            Complete();
        }
        else if (_secondsWithoutTarget > MissingPatience)
        {
            ULogger.Error(
                0,
                $"@策划 GuideGroup:{Group.id}.{CurLogicData.id} UICom Notfound. viewRoot:{AssginView!.ViewRoot.Path},"
                    + $"findNode: {SearchRoot.Path} ,uiComPath: {CurLogicData.uiComPath} "
            );
            End(LocalCode.SKIP);
        }
    }

    private void SetRaycastArgs(UiRect target)
    {
        if (CurLogicData.uiClikCondition == OverScreen)
            HitArea.Place(Alignment.Center, Vector2.Zero, ScreenExtensions.ScreenArea);
        else if (CurLogicData.uiClikCondition == OverTarget)
            GuideOverlay.Cover(HitArea, target, CurLogicData.maskAutoSize == 1 ? null : MaskSize);
    }
}
