namespace Zarvel.Game;

/// <summary>A member of staff, or the boss, repairing a room.</summary>
public sealed class State_PropertyService() : PersonState<EntityProperty>(StateType.PropertyService)
{
    private const float UntrainedSeconds = 40;

    private float _timer;
    private float _totalTime;

    public override void OnUpdate(float dt)
    {
        _timer = Math.Max(0, _timer - dt);
        Person.RefreshRepairFloat(_timer, _totalTime);
        if (_timer == 0)
            Person.ReturnToDesk();
    }

    protected override void Enter()
    {
        Person.PlayAni(EPersonAni.repair);
        _timer = _totalTime = RepairSeconds();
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
