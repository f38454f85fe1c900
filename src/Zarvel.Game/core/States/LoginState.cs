namespace Zarvel.Game;

/// <summary>A login screen to return to. Start-up logs in by itself and does not come through here.</summary>
public sealed class LoginState() : GameStateMgr.State(StateCode.Login, StateCode.Lobby)
{
    public override void Enter()
    {
        base.Enter();
        UIManager.DestroyUIWithout(eCachePriority.LOGIN);
        EnterFinish();
    }

    public override void EnterFinish()
    {
        base.EnterFinish();
        ControllerManager.OpenSystem(SystemEntry.LoginModule);
    }
}
