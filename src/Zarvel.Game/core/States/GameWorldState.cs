/*
 * Brings up the bag, the rooms, the guide and the floor on entry, and clears effects on the way
 * out.
 */
namespace Zarvel.Game;

/// <summary>The game proper: the building and all that opens from it.</summary>
public sealed class GameWorldState() : GameStateMgr.State(StateCode.GameWorld, StateCode.Login, StateCode.Lobby)
{
    public override void Enter()
    {
        base.Enter();
        BagController.Init();
        RoomController.Init();
        ControllerManager.OpenSystem(SystemEntry.GuideSystem);
        EnterFinish();
    }

    public override void EnterFinish()
    {
        base.EnterFinish();
        // OpenSystem logs an error for a system that is already open, hence the check.
        if (!ControllerManager.SystemIsOpened(SystemEntry.Floor))
            ControllerManager.OpenSystem(SystemEntry.Floor);
    }

    public override void Exit(GameStateMgr.State next)
    {
        // The clean-up goes first, because base.Exit already enters the next state before it
        // returns.
        EffectManager.ClearActivateEffects();
        AudioManager.ChangeAudioListener(null);
        base.Exit(next);
    }
}
