namespace Zarvel.Game;

/// <summary>A member of the property staff, or the boss: somebody who leaves their desk to repair rooms.</summary>
public sealed class EntityProperty : EntityPerson
{
    private Vector3 _servicePos;
    private Vector3 _serviceFace;

    public PropertyPersonData? PropertyPersonData { get; private set; }

    /// <summary>The room to repair; empty without a job.</summary>
    public string ServiceRoomName { get; set; } = "";

    public void SetPropertyData(PropertyPersonData data) => PropertyPersonData = data;

    public override void InitState()
    {
        AddState(new State_Idle());
        AddState(new State_Walk());
        AddState(new State_Work());
        AddState(new State_PropertyService());
    }

    /// <summary>Starts a job that has been handed out. For somebody already leaving, it keeps until the morning.</summary>
    public void StartRequestedService()
    {
        if (!HasFlag(EntityFlag.autoRequest) || HasFlag(EntityFlag.onWaybus | EntityFlag.onWayExit))
            return;
        RemoveFlag(EntityFlag.autoRequest);
        NotifyRequestService();
    }

    /// <summary>Sets off to repair <see cref="ServiceRoomName"/>.</summary>
    public void NotifyRequestService()
    {
        if (RoomController.GetRoomEntity(ServiceRoomName) is not { IsReady: true } room)
        {
            RoomController.SetRequestProperty(ServiceRoomName, false);
            ServiceRoomName = "";
            return;
        }

        AddFlag(EntityFlag.propertyService);
        RoomController.SetFixingBroken(ServiceRoomName, Emergencies.UnderRepair);
        EventCollection.roomStateRefresh.UpdateData(fromBroken: false, ServiceRoomName);
        EventEmitter.Emit(EventCollection.roomStateRefresh);
        ActiveWorkEft(true);

        var spot = room.GetPowerBoxPos();
        (_servicePos, _serviceFace) = (spot[0], spot[1]);
        if (FloorNum == RoomController.GetBelongFloor(ServiceRoomName))
            GoToBrokenRoom();
        else
            GotoCurFloorTranslate();
    }

    public void GoToBrokenRoom() => RunTo(_servicePos, _serviceFace);

    public void ActiveWorkEft(bool isActive) => Root.Find("WorkState")?.Active = isActive;

    public void SetRepairFloat(bool isActive)
    {
        bubbleMsg?.SetRepairFloat(isActive);
        if (!isActive)
            ActiveWorkEft(false);
    }

    public void RefreshRepairFloat(float timer, float totalTime) => bubbleMsg?.RefreshRepairFloat(timer, totalTime);
}
