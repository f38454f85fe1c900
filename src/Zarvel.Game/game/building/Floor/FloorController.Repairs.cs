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
        // WIRE(PersonManager): take the first Mananger. None: Tips.ShowTips(Texts.BossMissing). offDuty: Tips.ShowTips(Texts.BossOffDuty). work: make this their service room, NotifyRequestService, and if (IsGuideFixRunning) _managerTrans = their object. Otherwise Tips.ShowTips(Texts.BossBusy).
        Tips.ShowTips(Texts.BossMissing);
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
