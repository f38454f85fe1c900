namespace Zarvel.Game;

/// <summary>A member of staff, or the boss, repairing a room.</summary>
public sealed class State_PropertyService() : PersonState<EntityProperty>(StateType.PropertyService)
{
    private const float UntrainedSeconds = 40;

    private float _timer;
    private float _totalTime;

    private static FloorData FloorData => GamePlayer.MainPlayer.PlayerData.FloorData;

    public override void OnUpdate(float dt)
    {
        var before = _timer;
        _timer = Math.Max(0, _timer - dt);
        // What is left is kept with the save each second, so that a quit costs at most a second of the repair.
        if (_timer > 0 && Math.Ceiling(_timer) < Math.Ceiling(before))
            FloorData.SetRepairLeft(Person.ServiceRoomName, _timer);
        Person.RefreshRepairFloat(_timer, _totalTime);
        if (_timer == 0)
            Person.ReturnToDesk();
    }

    protected override void Enter()
    {
        Person.PlayAni(EPersonAni.repair);
        _totalTime = RepairSeconds();
        // A repair cut off by a quit goes on from where it was.
        var left = FloorData.DicRoomData.GetValueOrDefault(Person.ServiceRoomName)?.RepairLeft ?? 0;
        _timer = left > 0 ? Math.Min(left, _totalTime) : _totalTime;
        Person.SetRepairFloat(true);
    }

    protected override void Exit()
    {
        GamePlayer.MainPlayer.GetModel<FloorModel>().FixBrokenRoomComplete(Person.ServiceRoomName);
        Person.SetRepairFloat(false);
        Person.RemoveFlag(EntityFlag.propertyService);
        Person.ServiceRoomName = "";
    }

    private float RepairSeconds()
    {
        var record = Person.PropertyPersonData;
        var training = record == null ? null : RoomController.GetStaffConfigByCateAndLvl(record.PersonId, record.Lvl);
        var equipment = Person.EntityType == EntityType.Property ? RoomController.GetPropertyRoomTimeReduce() : 0;
        return (training?.time ?? UntrainedSeconds) + equipment;
    }
}
