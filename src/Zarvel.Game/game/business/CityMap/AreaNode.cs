namespace Zarvel.Game;

/// <summary>One area of the map: its buildings when it is open, and its lock until then.</summary>
public sealed class AreaNode : ViewPart
{
    private const float OpenNameAlpha = 0.4f;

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
}
