/*
 * Gives BuildingNamePanel typed access to the view's nodes by their paths, and holds the price and
 * the free flag between its opening and the submit.
 */
namespace Zarvel.Game;

/// <summary>Asks for the building's name.</summary>
public sealed class UIBuildingNameView : View
{
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.BUILDINGNAME_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;

    public InputField InputField => Bind<InputField>("Content/InputField");
    public Label Placeholder => Bind<Label>("Content/InputField/Text Area/Placeholder");
    public EventAdaptor BtnName => Bind<EventAdaptor>("Content/BtnName");
    public Label TmpCost => Bind<Label>("Content/BtnName/TmpCost");
    /// <summary>
    /// Takes the place of BtnName when the naming is free, so it has no cost label.
    /// </summary>
    public EventAdaptor BtnSure => Bind<EventAdaptor>("Content/BtnSure");
    public EventAdaptor BtnClose => Bind<EventAdaptor>("BtnClose");

    /// <summary>In diamonds.</summary>
    public uint CostNum { get; set; }
    public bool IsFree { get; set; }
}
