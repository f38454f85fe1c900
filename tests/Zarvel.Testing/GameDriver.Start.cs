namespace Zarvel.Testing;

// Getting into the game. Where a move takes `arrange`, that changes the stored save before the player is built from it.
public sealed partial class GameDriver
{
    /// <summary>Launches the game and presses Play. A new player is then asked for their boss, and gets the tutorial.</summary>
    public static GameDriver Start(HeadlessOptions? options = null, Action<PlayerData>? arrange = null) =>
        Launch(options).PressPlay(arrange);

    /// <inheritdoc cref="Start(HeadlessOptions?, Action{PlayerData}?)"/>
    public static GameDriver Start(TempFolder dataFolder, Action<PlayerData>? arrange = null) =>
        Launch(dataFolder).PressPlay(arrange);

    /// <summary>Plays up to the main screen, in the first building or the one that the save is in.</summary>
    /// <param name="tutorial">Leaves the tutorial to run; otherwise it counts as done.</param>
    public static GameDriver StartInFirstBuilding(
        HeadlessOptions? options = null,
        Action<PlayerData>? arrange = null,
        bool tutorial = false
    ) =>
        Start(options, tutorial ? arrange : (Action<PlayerData>)SaveArranging.FinishTutorial + arrange).EnterBuilding();

    /// <inheritdoc cref="StartInFirstBuilding(HeadlessOptions?, Action{PlayerData}?, bool)"/>
    public static GameDriver StartInFirstBuilding(
        TempFolder dataFolder,
        Action<PlayerData>? arrange = null,
        bool tutorial = false
    ) => StartInFirstBuilding(new HeadlessOptions { DataFolder = dataFolder.Path }, arrange, tutorial);

    public GameDriver PressPlay(Action<PlayerData>? arrange = null)
    {
        View<UILoginView>();
        if (arrange != null)
            SaveArranging.Arrange(arrange);
        Tap<UILoginView>(view => view.Platforms[LoginPlatform.Visitor]);
        RunUntil(() => GameStateMgr.CurStateCode == StateCode.GameWorld);
        return this;
    }

    /// <summary>Chooses a boss if asked, and waits for the main screen.</summary>
    public GameDriver EnterBuilding()
    {
        if (ControllerManager.SystemIsOpened(SystemEntry.OpenSelect))
            Tap<UIOpenSelectView>(view => view.BtnSelect1);
        FinishLoading();
        // The toasts are opened once all the furniture stands.
        RunUntil(() => ControllerManager.SystemIsOpened(SystemEntry.TipsController) && !UIManager.IsInputLocked);
        View<UIHostView>();
        AwaitClosed<UISceneSwitchView>();
        return this;
    }
}
