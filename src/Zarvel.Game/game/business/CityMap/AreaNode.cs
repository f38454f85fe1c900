namespace Zarvel.Game;

/// <summary>One area of the map: its buildings when it is open, and its lock until then.</summary>
public sealed class AreaNode : ViewPart
{
    private const float OpenNameAlpha = 0.4f;

    // In pixels of the screen.
    private const float Margin = 6;

    private Vector2? _nameHome;

    public SceneObject areaLock => Node("Lock");
    public SceneObject lockingItem => Node("Lock/Locking");
    public Label tx_Star => Bind<Label>("Lock/Locking/TxStar");
    public Slider sld_Star => Bind<Slider>("Lock/Locking/StarSld");
    public Label value_Star => Bind<Label>("Lock/Locking/StarValue");
    public EventAdaptor btn_Unlock => Bind<EventAdaptor>("Lock/BtnUnlock");
    public Label areaName => Bind<Label>("name");
    public SceneObject areaUnLock => Node("Unlock");

    /// <summary>The point that is brought to the middle of the screen to show the area.</summary>
    public SceneObject Focus => Node("Focus");

    /// <summary>What stands over the top of the map, which the name must not pass under.</summary>
    public SceneObject? TopBar { get; set; }

    /// <param name="stepsAhead">How many areas beyond the last open one it lies.</param>
    public void Show(tRegion area, long stepsAhead)
    {
        var (stars, isOpen, isNext) = (BagController.GetStarNum(), stepsAhead <= 0, stepsAhead == 1);
        (areaLock.Active, areaUnLock.Active) = (!isOpen, isOpen);
        areaName.Text = LanguageUtility.ToWords(area.name);
        areaName.Owner.Get<CanvasGroup>()!.Alpha = isOpen ? OpenNameAlpha : 1;
        if (isOpen)
            return;

        tx_Star.Text = Figures.Shown(area.starNeed);
        sld_Star.Value = (float)stars / Math.Max(area.starNeed, 1);
        value_Star.Text = FormattableString.Invariant($"{stars}/{area.starNeed}");
        lockingItem.Active = isNext && stars < area.starNeed;
        btn_Unlock.Owner.Active = isNext && stars >= area.starNeed;
    }

    // An area at the edge of the screen keeps its name whole in sight, clear of the counters at the top.
    protected override void OnLateFrame()
    {
        var name = areaName.Owner.Rect;
        var home = _nameHome ??= name.AnchoredPosition;
        name.AnchoredPosition = home;
        if (WorldSigns.InkOf(name.Owner) is not { } ink || !ink.Overlaps(Screen.Bounds))
            return;
        var room = Screen.Bounds.Grow(-Margin);
        if (
            TopBar is { ActiveInTree: true } bar
            && bar.Rect.ScreenBounds.Bottom - Margin is var below
            && below < room.Top
        )
            room = Rect.FromMinMax(room.Min, new Vector2(room.Right, below));
        var shift = new Vector2(
            Into(ink.Left, ink.Right, room.Left, room.Right),
            Into(ink.Bottom, ink.Top, room.Bottom, room.Top)
        );
        if (shift == Vector2.Zero || name.Owner.Parent?.Get<UiRect>() is not { } parent)
            return;
        var at = parent.LocalToScreen(home);
        name.AnchoredPosition = home + parent.ScreenToLocal(at + shift) - parent.ScreenToLocal(at);
    }

    private static float Into(float low, float high, float min, float max) =>
        low < min ? min - low
        : high > max ? max - high
        : 0;
}
