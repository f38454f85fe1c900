/*
 * Describes the GM view to the UI system and finds its controls. The overrides give its cache
 * priority, id and layer; each other property asks Bind for one node by its path, and GMController
 * attaches the actions to what comes back.
 */
namespace Zarvel.Game;

/// <summary>The tester console's buttons.</summary>
public sealed class UIGMView : View
{
    public override eCachePriority CachePriority => eCachePriority.FOREVER;
    /// <summary>
    /// GMController opens the view under this id, so the two must agree.
    /// </summary>
    public override eVIEW_ID ViewId => eVIEW_ID.GM;
    public override eUILayerType LayerType => eUILayerType.GM;

    public EventAdaptor BtnClose => Bind<EventAdaptor>("BtnClose");
    /// <summary>
    /// Here the node's name differs from the property's: it is ItemInput, not InputItem.
    /// </summary>
    public InputField InputItem => Bind<InputField>("ItemInput");
    public EventAdaptor BtnSure => Bind<EventAdaptor>("BtnSure");

    /// <summary>
    /// From here on the buttons lie under the Content node. The paths are plain strings that the
    /// compiler cannot check, so renaming a node means changing its path here too.
    /// </summary>
    public EventAdaptor BtnCash => Bind<EventAdaptor>("Content/BtnCash");
    public EventAdaptor BtnDiamond => Bind<EventAdaptor>("Content/BtnDiamond");
    public EventAdaptor BtnStar => Bind<EventAdaptor>("Content/BtnStar");
    public EventAdaptor BtnTimeAdd => Bind<EventAdaptor>("Content/BtnTimeAdd");
    public EventAdaptor BtnTimeRed => Bind<EventAdaptor>("Content/BtnTimeRed");
    public EventAdaptor BtnExp => Bind<EventAdaptor>("Content/BtnExp");
    public EventAdaptor BtnFix => Bind<EventAdaptor>("Content/BtnFix");
    public EventAdaptor BtnContractFull => Bind<EventAdaptor>("Content/BtnContractFull");
    public EventAdaptor BtnPowerLack => Bind<EventAdaptor>("Content/BtnPowerLack");
    public EventAdaptor BtnDark => Bind<EventAdaptor>("Content/BtnDark");
    public EventAdaptor BtnForbes => Bind<EventAdaptor>("Content/BtnForbes");
    public EventAdaptor BtnSnack => Bind<EventAdaptor>("Content/BtnSnack");
    public EventAdaptor BtnPet => Bind<EventAdaptor>("Content/BtnPet");
    public EventAdaptor BtnPetExp => Bind<EventAdaptor>("Content/BtnPetExp");
    public EventAdaptor BtnPiggy => Bind<EventAdaptor>("Content/BtnPiggy");
    public EventAdaptor BtnActivity => Bind<EventAdaptor>("Content/BtnActivity");
    public EventAdaptor BtnAd => Bind<EventAdaptor>("Content/BtnAd");
    public EventAdaptor BtnCompany => Bind<EventAdaptor>("Content/BtnCompany");
    public EventAdaptor BtnFull => Bind<EventAdaptor>("Content/BtnFull");
}
