namespace Zarvel.FirmWare;

// All times here are real seconds, and 0 stands for "none" in a time as in a ticker id.
public abstract partial class PointerAdaptor<TSelf>
{
    private const int UiAuthor = 3;

    [Stored]
    public float LongPressTime { get; set; } = 2;

    /// <summary>How many pixels, on either axis, a release may lie from its press and still click.</summary>
    [Stored]
    public float ClickMaxOffset { get; set; } = 40;

    /// <summary>Two releases make a double click when their gap lies between these two.</summary>
    public float MinClickInterval => 0.1f;
    public float ClickInterval => 0.4f;

    public float LastPointerUpTime { get; private set; }
    public float LongPressStartTime { get; private set; }
    public long DoubleClikTicker { get; private set; }
    public long LongPressTicker { get; private set; }

    public void SetClickMaxOffset(float value) => ClickMaxOffset = value;

    private void ClassifyRelease(PointerEvent data)
    {
        var sinceLast = Clock.RealSeconds - LastPointerUpTime;
        if (
            MathF.Abs(data.Position.X - PointX) > ClickMaxOffset
            || MathF.Abs(data.Position.Y - PointY) > ClickMaxOffset
        )
        {
            ResetDoubleClick();
        }
        else if (onDoubleClick is null)
        {
            onPointerClick?.Invoke(Self, data);
        }
        else if (LastPointerUpTime != 0 && sinceLast > MinClickInterval && sinceLast < ClickInterval)
        {
            ResetDoubleClick();
            onDoubleClick(Self, data);
        }
        else
        {
            AwaitSecondClick(data);
        }
    }

    private void AwaitSecondClick(PointerEvent data)
    {
        LastPointerUpTime = Clock.RealSeconds;
        if (onPointerClick is not null)
            DoubleClikTicker = TimerMgr.StartTimeTick(ClickInterval, ClickOnce).TickId;

        void ClickOnce(TickInfoBase tick)
        {
            // A later release may be waiting on its own ticker, which must run too.
            DoubleClikTicker = 0;
            ResetDoubleClick();
            onPointerClick?.Invoke(Self, data);
        }
    }

    private void BeginLongPress(PointerEvent data)
    {
        if (onLongPressClick is null)
            return;

        if (onPointerClick is not null || onDoubleClick is not null)
            ULogger.Warn(UiAuthor, "在长按事件中有点击或者双击事件，请注意是否需要{0}", Owner.Name);
        ResetLongPressClick();
        LongPressStartTime = Clock.RealSeconds;
        LongPressTicker = TimerMgr.StartTimeTick(LongPressTime, _ => RaiseLongPress(data)).TickId;
    }

    private void EndLongPress(PointerEvent data)
    {
        if (LongPressTicker != 0 && Clock.RealSeconds - LongPressStartTime >= LongPressTime)
            RaiseLongPress(data);
        else
            ResetLongPressClick();
    }

    private void RaiseLongPress(PointerEvent data)
    {
        ResetLongPressClick();
        onLongPressClick?.Invoke(Self, data);
    }

    private void ResetDoubleClick()
    {
        TimerMgr.CancelTicker(DoubleClikTicker);
        (LastPointerUpTime, DoubleClikTicker) = (0, 0);
    }

    private void ResetLongPressClick()
    {
        TimerMgr.CancelTicker(LongPressTicker);
        (LongPressStartTime, LongPressTicker) = (0, 0);
    }
}
