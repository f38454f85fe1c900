/*
 * Maps the nodes of the settings screen to typed properties, so that SettingController can attach
 * handlers and fill labels without knowing any paths. Each path has to match the node tree of the
 * view, so moving or renaming a node means changing its path here too. The view makes no
 * decisions; the tap count is the only state it declares.
 */
namespace Zarvel.Game;

/// <summary>The settings, with the panels for the cloud save and the reset over them.</summary>
public sealed class UISettingView : View
{
    public override eCachePriority CachePriority => eCachePriority.NORMAL;
    public override eVIEW_ID ViewId => eVIEW_ID.SETTING_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;

    public Label verson => Bind<Label>("RootPanel/HeadPanel/verson");
    public EventAdaptor btnClose => Bind<EventAdaptor>("RootPanel/HeadPanel/btn_close");
    /// <summary>
    /// Despite the ending of its path, this one switch shows both on and off.
    /// </summary>
    public SettingToggleBtn btnBGM => Part<SettingToggleBtn>("RootPanel/MidPanel/musicOff");
    public SettingToggleBtn btnSound => Part<SettingToggleBtn>("RootPanel/MidPanel/soundOff");
    public Dropdown dlLanguage => Bind<Dropdown>("RootPanel/MidPanel/languageSwitch/Dropdown");
    public EventAdaptor btnGift => Bind<EventAdaptor>("RootPanel/MidPanel/btn_area/gift");
    public EventAdaptor btnCloudStorage => Bind<EventAdaptor>("RootPanel/MidPanel/btn_area/cloud_storage");
    /// <summary>
    /// Only opens the reset question; btnResetSure starts the reset itself.
    /// </summary>
    public EventAdaptor btnReset => Bind<EventAdaptor>("RootPanel/storageClear/resetBtn");
    /// <summary>
    /// The controller hides this button and BtnWx, each on its own condition, through the Owner
    /// node.
    /// </summary>
    public EventAdaptor BtnQQ => Bind<EventAdaptor>("RootPanel/BtnQQ");
    public EventAdaptor BtnWx => Bind<EventAdaptor>("RootPanel/BtnWx");

    /// <summary>The hidden area whose taps reveal the tester console.</summary>
    public EventAdaptor BtnLeft => Bind<EventAdaptor>("BtnLeft");

    public SceneObject resetRoot => Node("ResetPanel");
    public EventAdaptor btnResetCancel => Bind<EventAdaptor>("ResetPanel/cancelBtn");
    public EventAdaptor btnResetSure => Bind<EventAdaptor>("ResetPanel/sureBtn");

    public SceneObject savePanel => Node("SavePanel");
    /// <summary>
    /// Bound to the same node as savePanel, so a click on the panel node itself closes it.
    /// </summary>
    public EventAdaptor btnCloseSave => Bind<EventAdaptor>("SavePanel");
    public Label saveTime => Bind<Label>("SavePanel/time");
    public Label saveStar => Bind<Label>("SavePanel/star/txt");
    /// <summary>
    /// Opens LoadPanel over the save panel; the cloud save is chosen only by btnLoadSure.
    /// </summary>
    public EventAdaptor btnLoad => Bind<EventAdaptor>("SavePanel/BtnLoad");
    public EventAdaptor btnSave => Bind<EventAdaptor>("SavePanel/BtnSave");

    public SceneObject loadPanel => Node("LoadPanel");
    public Label loadDesc => Bind<Label>("LoadPanel/desc");
    public EventAdaptor btnLoadCancel => Bind<EventAdaptor>("LoadPanel/cancelBtn");
    public EventAdaptor btnLoadSure => Bind<EventAdaptor>("LoadPanel/sureBtn");

    /// <summary>The taps on <see cref="BtnLeft"/> since the view was shown.</summary>
    public int ChatCount { get; set; }
}
