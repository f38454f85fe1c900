/*
 * Takes gestures on the hit area and replays them on the control beneath. A click completes the
 * step. A drag is passed on from begin to end and then judged, by where it was dropped or by a
 * GuideLogicConditionEvent, as uiDragCondition says; a wrong drop plays the hint again and the
 * step goes on. Free and the start of a drag both call StopDropCheck, so an old check or answer
 * does not carry over.
 */
namespace Zarvel.Game;

/// <summary>Asks for a tap on one control, or for a drag of it to a point, and passes the gesture on.</summary>
public sealed class GuideLogic_UIClikDrag : GuideLogic_UIControl
{
    private const float AnswerSeconds = 0.3f;

    private bool _isDragging;
    /// <summary>
    /// Null means no answer yet, which AwaitAnswer must tell apart from an answer of false.
    /// </summary>
    private bool? _conditionResult;
    private Routine? _dropCheck;

    protected override void Listen()
    {
        if (CurLogicData.funcType == GuideFunc.UIComponentClik)
        {
            RaycastAdaptor.onPointerClick += (_, data) => OnTargetComponentClik(data);
            return;
        }
        RaycastAdaptor.onBeginDrag += (_, data) => OnDUIComBeginDrag(data);
        RaycastAdaptor.onDrag += (_, data) => OnUIComDraging(data);
        RaycastAdaptor.onEndDrag += (_, data) => OnUIComEndDrag(data);
    }

    protected override void Free()
    {
        StopDropCheck();
        _isDragging = false;
        base.Free();
    }

    private void OnTargetComponentClik(PointerEvent data)
    {
        if (CanNotTouch)
            return;
        // Read before Complete, because Free sets Target to null and the press still needs the
        // control.
        var target = Target!;
        Complete();
        Press(target, data);
    }

    private void OnDUIComBeginDrag(PointerEvent data)
    {
        if (CanNotTouch)
            return;
        _isDragging = true;
        StopDropCheck();
        // Registered before the control sees the drag, so an answer it gives at any point of the
        // gesture is caught.
        if (CurLogicData.uiDragCondition > 0)
            EventEmitter.Register<GuideLogicConditionEvent>(OnConditionEventBack);
        PointerRouter.Send(Target, PointerEventKind.Down, data);
        PointerRouter.Send(Target, PointerEventKind.BeginDrag, data);
        Hints!.StopDragHint();
    }

    private void OnUIComDraging(PointerEvent data)
    {
        if (_isDragging)
            PointerRouter.Send(Target, PointerEventKind.Drag, data);
    }

    private void OnUIComEndDrag(PointerEvent data)
    {
        // A drag refused at its start by CanNotTouch is not passed on at its end either, so the
        // control gets no release without a press.
        if (!_isDragging)
            return;
        _isDragging = false;
        PointerRouter.Send(Target, PointerEventKind.Up, data);
        PointerRouter.Send(Target, PointerEventKind.EndDrag, data);
        // Above 0 the answer is awaited, at 0 the drop point decides, and below 0 the drop is
        // judged wrong.
        if (CurLogicData.uiDragCondition > 0)
            _dropCheck = RoutineHost.Instance.StartRoutine(AwaitAnswer());
        else
            JudgeDrop(CurLogicData.uiDragCondition == 0 && IsOnDropPoint(data.Position));
    }

    private bool IsOnDropPoint(Vector2 screen) =>
        MathExtensions.PointInCircle(
            UINode.UiRoot.ToLocal(UINode.MainCanvas.ScreenToWorld(screen)).XY(),
            CurLogicData.uiDragTargetPoint.AdjustScreenPos(),
            CurLogicData.uiDragTargetRect
        );

    private IEnumerator<Wait> AwaitAnswer()
    {
        var deadline = Clock.RealSeconds + AnswerSeconds;
        // An answer that came during the drag ends the wait at once; with none after 0.3 seconds,
        // the result stays null and counts as wrong.
        yield return Wait.Until(() => _conditionResult != null || Clock.RealSeconds > deadline);
        JudgeDrop(_conditionResult == true);
    }

    private void JudgeDrop(bool isRight)
    {
        if (isRight)
            Complete();
        else
            Hints?.PlayDragHint();
    }

    private void OnConditionEventBack(GuideLogicConditionEvent e)
    {
        if ((int)e.type == CurLogicData.uiDragCondition)
            _conditionResult = e.condition;
    }

    private void StopDropCheck()
    {
        EventEmitter.Unregister<GuideLogicConditionEvent>(OnConditionEventBack);
        _dropCheck?.Stop();
        (_dropCheck, _conditionResult) = (null, null);
    }
}
