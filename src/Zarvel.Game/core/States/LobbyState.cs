/*
 * Clears the screen and all sound but the background channel, then waits frame by frame for the
 * tables before it opens the test module. Entry therefore finishes in OnUpdate and not in Enter.
 */
namespace Zarvel.Game;

/// <summary>The test lobby. Start-up does not come through here.</summary>
public sealed class LobbyState() : GameStateMgr.State(StateCode.Lobby, StateCode.Login, StateCode.GameWorld)
{
    public override void Enter()
    {
        base.Enter();
        foreach (var channel in Enum.GetValues<AudioChannel>().Where(channel => channel != AudioChannel.Background))
            AudioManager.StopChannel(channel, runFinishCallback: false);
        UIManager.DestroyUIWithout(eCachePriority.Lobby);
        GlobalAdaptor.Instance.callbackAdaptor.onFrame += OnUpdate;
    }

    public override void EnterFinish()
    {
        base.EnterFinish();
        if (!ControllerManager.SystemIsOpened(SystemEntry.TestLobbyModule))
            ControllerManager.OpenSystem(SystemEntry.TestLobbyModule);
    }

    private void OnUpdate(CallbackAdaptor adaptor)
    {
        if (!TableMgr.IsLoaded)
            return;

        // Unhooked first, so that a failing EnterFinish is logged once and not tried again on each
        // frame.
        adaptor.onFrame -= OnUpdate;
        try
        {
            EnterFinish();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
