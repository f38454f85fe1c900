/*
 * Shows a sample view while the game is in the lobby state. Two state events drive it: entering
 * the lobby turns on the common scene and creates the view, which InitLobbyView wires and shows;
 * leaving it turns the scene off and drops the reference. OnStartup and OnExited work on a view
 * that already exists, and OnExited also releases the red point.
 */
namespace Zarvel.Game;

/// <summary>A sample system, shown in <see cref="LobbyState"/>: a common scene, a button, a toast and a red point.</summary>
public sealed class TestLobbyController : Controller
{
    private const string SceneName = "S01_01";
    private const float SecondsBetweenClicks = 0.2f;
    private const uint SampleConstant = 1;

    private UITestLobbyView? LobbyView;
    private RedPointSample? redPointSample;
    private float LastPointerUpTime;

    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<GameStateChangeStartEvent>(OnGameStateChangeStart);
        EventEmitter.Register<GameStateChangedFinishEvent>(OnGameStateChangedFinish);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        // Before the lobby has been entered LobbyView is null and nothing happens here;
        // InitLobbyView shows the view once it is created.
        if (LobbyView is { IsShowed: false })
            UIManager.ShowView(LobbyView.Uuid);
    }

    public override void OnExited()
    {
        base.OnExited();
        if (LobbyView is not { IsShowed: true })
            return;
        UIManager.HideView(LobbyView.Uuid);
        redPointSample?.Release();
        redPointSample = null;
    }

    private static void ShowCommonScene(bool show)
    {
        // With no common scenes, or none of this name, there is nothing to switch.
        if (SceneMgr.CommonScenes is not { } scenes || !scenes.TryGetValue(SceneName, out var scene))
            return;
        var (_, (root, lights)) = scene;
        root?.Owner.Active = show;
        lights?.Owner.Active = show;
    }

    private void OnGameStateChangedFinish(GameStateChangedFinishEvent entered)
    {
        if (entered.stateCode != StateCode.Lobby)
            return;
        ShowCommonScene(true);
        // The game proper does not know this view.
        if (!UIManager.RegisteredView.ContainsKey(eVIEW_ID.LOBBY_VIEW))
            UIManager.RegisterView<UITestLobbyView>(eVIEW_ID.LOBBY_VIEW);
        UIManager.CreateView<UITestLobbyView>(eVIEW_ID.LOBBY_VIEW, InitLobbyView);
    }

    private void OnGameStateChangeStart(GameStateChangeStartEvent change)
    {
        if (change.oldState != StateCode.Lobby)
            return;
        ShowCommonScene(false);
        // Until the next InitLobbyView, OnStartup and OnExited find null here and leave the view
        // alone.
        LobbyView = null;
    }

    private void InitLobbyView(UITestLobbyView view)
    {
        LobbyView = view;
        view.testButton.onPointerClick += OnEditButtonClicked;
        view.testImage.Sprite = view.GetSprite("test");
        redPointSample = new RedPointSample();
        redPointSample.Init(view.testRedPoint);
        // Comes last, so the button, sprite and red point are set up before the view appears.
        UIManager.ShowView(view.Uuid);
    }

    private void OnEditButtonClicked(EventAdaptor button, PointerEvent pointer)
    {
        // Drops a click that comes 0.2 seconds or less after the last accepted one. A dropped
        // click does not move LastPointerUpTime, so of clicks at 1.0, 1.15 and 1.25 the first and
        // third count.
        if (Clock.RealSeconds - LastPointerUpTime <= SecondsBetweenClicks)
            return;
        LastPointerUpTime = Clock.RealSeconds;
        Tips.ShowTips($"{Table<tGlobal>.Get(SampleConstant).intValue}哈哈");
        redPointSample?.OnValueChange();
    }
}
