/*
 * Answers a tap on a broken room's marker by sending the boss there, or by a tip that says why the
 * boss can't go. During the repair lesson SendBoss also notes the boss's node, and
 * LockCameraLogic, run each frame, keeps the camera's capsule on it until the lesson ends or the
 * node is destroyed.
 */
namespace Zarvel.Game;

public sealed partial class FloorController
{
    /// <summary>The tutorial's lesson on repairs.</summary>
    public const uint GuideFixId = 1018;

    /// <summary>The boss, while the camera follows them to the first repair.</summary>
    private static SceneObject? _managerTrans;

    private static bool IsGuideFixRunning => Player.PlayerData.GuideData.RunningGuideGroupIds.Contains(GuideFixId);

    /// <summary>Sends the boss to a broken room.</summary>
    private void FixRoomClick(string roomName)
    {
        if (FindEntity(roomName) == null)
            return;
        // The checks run from the broadest obstacle to the narrowest, and the first that applies
        // gives the tip.
        if (PersonManager.GetEntityManager() is not { } boss)
            Tips.ShowTips(Texts.BossMissing);
        else if (boss.HasFlag(EntityFlag.offDuty))
            Tips.ShowTips(Texts.BossOffDuty);
        else if (!boss.HasFlag(EntityFlag.work))
            Tips.ShowTips(Texts.BossBusy);
        else
            SendBoss(boss, roomName);
    }

    private static void SendBoss(EntityProperty boss, string roomName)
    {
        // Written before the request goes out, as NotifyRequestService is not told the room.
        boss.ServiceRoomName = roomName;
        boss.NotifyRequestService();
        if (IsGuideFixRunning)
            _managerTrans = boss.Root;
    }

    private static void LockCameraLogic()
    {
        if (_managerTrans == null)
            return;
        if (_managerTrans.IsAlive() && IsGuideFixRunning)
            _capsuleTrans?.Position = _managerTrans.Position;
        else
            _managerTrans = null;
    }
}
