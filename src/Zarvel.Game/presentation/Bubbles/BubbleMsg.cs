namespace Zarvel.Framework;

/// <summary>One person's head-up bubble. Its parts show together or alone, and the timed ones hide themselves.</summary>
public sealed class BubbleMsg : ViewPart
{
    private const float ReferenceScreenHeight = 1280;

    // Zooming out makes people smaller, so the bubble comes down to meet them.
    private const float LiftAtSizeZero = 30;
    private const float DropPerCameraSize = 5;

    // How tall a figure stands on the plane, and how much of that its body is wide.
    private const float FigureHeight = 1.1f;
    private const float BodyWidthShare = 0.5f;

    // However far the camera is, the body is at least a fingertip wide.
    private const float NarrowestBody = 56;

    /// <summary>How far above its target's point the bubble floats.</summary>
    public float offset = 180;

    /// <summary>Whether the bubble follows its target on the screen.</summary>
    public bool IsNeedUpdatePos = true;

    private SceneObject? _target;
    private CallbackAdaptor? _stepper;
    private float _timerExp;
    private float _timerDialog;
    private float _timerMood;
    private float _lastmoodTransferVlaue;

    /// <summary>The speech bubble that can be pressed.</summary>
    public SceneObject npcBubble => Node("bubble3");
    public EventAdaptor NpcBubbleBtn => Bind<EventAdaptor>("bubble3/bg");

    /// <summary>A visitor's body, from his feet up to his bubble: a press on him is a press on the bubble.</summary>
    public EventAdaptor NpcBody => Bind<EventAdaptor>("NpcBody");
    public EventAdaptor BtnTreeHold => Bind<EventAdaptor>("BtnTreeHold");

    private SceneObject ActionGroup => Node("Action");
    private SceneObject MoodGroup => Node("Mood");
    private SceneObject MoodIncrease => Node("MoodIncrease_Indicator");
    private SceneObject MoodDecrease => Node("MoodDecrease_Indicator");
    private SceneObject Exp => Node("Exp");
    private Label TmpExp => Bind<Label>("Exp/TmpExp");
    private SceneObject Dialog => Node("Dialog");
    private Label TmpDialog => Bind<Label>("Dialog/TmpDialog");
    private Image ImgMood => Bind<Image>("Dialog/ImgMood");
    private SceneObject Repair => Node("Repair");
    private Image ImgRep => Bind<Image>("Repair/ImgRep");
    private SceneObject TreeHold => Node("TreeHold");

    public void Init()
    {
        IsNeedUpdatePos = true;
        ResetAll();
        if (_stepper != null)
            return;

        // On the app-wide adaptor, so that timed parts run out while their person is out of sight.
        _stepper = GlobalAdaptor.Instance.callbackAdaptor;
        _stepper.onFrame += CountDownParts;
        _stepper.onLateFrame += FollowTarget;
    }

    public void SetData(SceneObject target)
    {
        Init();
        _target = target;
    }

    public void ResetAll()
    {
        HideChildren(Owner);
        HideChildren(ActionGroup);
        _lastmoodTransferVlaue = 0;
    }

    public void FreeBubble()
    {
        ResetAll();
        _target = null;
        RemoveClickEvent();
    }

    public void ShowNpcBubble() => npcBubble.Active = NpcBody.Owner.Active = true;

    public void SetClickEvent(Action<EventAdaptor, PointerEvent> action)
    {
        NpcBubbleBtn.onPointerClick += action;
        // A drag that begins on him moves the view, and calls nobody.
        NpcBody.onPointerClick += (body, press) =>
        {
            if (press is not { HasMoved: true })
                action(body, press);
        };
    }

    public void RemoveClickEvent()
    {
        NpcBubbleBtn.ClearEvent();
        NpcBody.ClearEvent();
    }

    public void ShowPersonActionHint(string bubbleName, bool isActive, float moodTransferVlaue)
    {
        if (ActionGroup.Find(bubbleName) is { } hint)
        {
            ActionGroup.Active = true;
            hint.Active = isActive;
        }
        ShowMoodTransfer(moodTransferVlaue);
    }

    /// <summary>Shows an arrow up or down, with one more for each point begun beyond the first.</summary>
    public void ShowMoodTransfer(float moodTransferVlaue)
    {
        if (moodTransferVlaue == _lastmoodTransferVlaue)
            return;
        _lastmoodTransferVlaue = moodTransferVlaue;
        MoodIncrease.Active = moodTransferVlaue > 0;
        MoodDecrease.Active = moodTransferVlaue < 0;
        var arrows = (moodTransferVlaue > 0 ? MoodIncrease : MoodDecrease).Children;
        for (var index = 0; index < arrows.Count; index++)
            arrows[index].Active = Math.Abs(moodTransferVlaue) > index + 1;
    }

    public void ShowExpBubble(string value, float hideTime)
    {
        TmpExp.Text = value;
        Exp.Active = true;
        _timerExp = hideTime;
    }

    public void ShowPersonTalkingPop(string content, int moodState, float hideTime)
    {
        Dialog.Active = true;
        _timerDialog = hideTime;
        TmpDialog.Text = content;
        ImgMood.Sprite = AtlasMgr.GetSprite(BubbleManager.Name, $"icon_mood_{moodState}");
    }

    public void ShowPersonMoodState(string hint, float hideTime)
    {
        HideMoodChild();
        MoodGroup.Active = true;
        MoodGroup.Find(hint)?.Active = true;
        _timerMood = hideTime;
    }

    public void HideMoodChild() => HideChildren(MoodGroup);

    public void SetRepairFloat(bool isActive) => Repair.Active = isActive;

    public void RefreshRepairFloat(float timer, float totalTime)
    {
        if (Repair.Active)
            ImgRep.FillAmount = totalTime > 0 ? (totalTime - timer) / totalTime : 1;
    }

    public void ShowBtnTreeHold(bool value, Action? action)
    {
        if (value)
            Dialog.Active = false;
        BtnTreeHold.Owner.Active = value;
        BtnTreeHold.ClearEvent();
        BtnTreeHold.onPointerClick += (_, _) => action?.Invoke();
    }

    public void ShowTreeHoldBubble(bool value) => TreeHold.Active = value;

    /// <summary>Puts the bubble above a point of the world, as the main camera sees it.</summary>
    public void SetBubblePos(Vector3 target)
    {
        if (Camera.Main is not { } camera || Owner.Parent?.Get<UiRect>() is not { } parent)
            return;
        var lift =
            offset
            + (Screen.Height - ReferenceScreenHeight) / offset
            + LiftAtSizeZero
            - DropPerCameraSize * camera.Size;
        var feet = parent.ScreenToLocal(camera.WorldToScreen(target));
        var place = feet + new Vector2(0, lift);
        Owner.Rect.AnchoredPosition = place;
        if (!NpcBody.Owner.Active)
            return;

        // A visitor's "!" stands clear of the buttons over the street, which would hide it, and his body stays his.
        var clear = WorldSigns.ClearOfControls(npcBubble);
        var screen = parent.LocalToScreen(place);
        var shift = clear == Vector2.Zero ? Vector2.Zero : parent.ScreenToLocal(screen + clear) - place;
        Owner.Rect.AnchoredPosition = place + shift;
        var head = parent.ScreenToLocal(camera.WorldToScreen(target + new Vector3(0, FigureHeight, 0)));
        NpcBody.Owner.Rect.AnchoredPosition = new Vector2(0, -lift) - shift;
        NpcBody.Owner.Rect.SizeDelta = new Vector2(
            Math.Max(NarrowestBody, Math.Abs(head.Y - feet.Y) * BodyWidthShare),
            lift
        );
    }

    protected override void OnDestroyed()
    {
        if (_stepper == null)
            return;
        _stepper.onFrame -= CountDownParts;
        _stepper.onLateFrame -= FollowTarget;
    }

    private void CountDownParts(CallbackAdaptor _)
    {
        CountDown(Exp, ref _timerExp);
        CountDown(Dialog, ref _timerDialog);
        CountDown(MoodGroup, ref _timerMood);
    }

    private void FollowTarget(CallbackAdaptor _)
    {
        if (IsNeedUpdatePos && _target.IsAlive())
            SetBubblePos(_target.Position);
    }

    private static void CountDown(SceneObject part, ref float timer)
    {
        if (!part.Active || timer <= 0)
            return;
        timer = Math.Max(0, timer - Clock.Delta);
        part.Active = timer > 0;
    }

    private static void HideChildren(SceneObject group)
    {
        foreach (var child in group.Children)
            child.Active = false;
    }
}
