/*
 * Turns the ReachTarget event, raised by OnUpdate when the path ends, into the next step of a
 * trip. OnEvent picks one handler by the person's flags. A handler that needs another leg, such as
 * the one after a change of floor, clears its own flag and starts a new walk, whose arrival comes
 * back through OnEvent. With no trip flag left, Settle chooses what follows the walk.
 */
namespace Zarvel.Game;

// What a person does at the end of a walk, which their flags decide.
public sealed partial class State_Walk
{
    public override void OnEvent(string eventName, object[] objs)
    {
        if (eventName != EntityEvent.ReachTarget)
            return;
        // Several flags can be set at once, so the order is a priority. Somebody bound for a seat
        // on another floor has both onWayTranslate and startToQueue: the first arrival changes the
        // floor, and the next one asks for the seat.
        if (Person.HasFlag(EntityFlag.dismiss))
            WalkOut();
        else if (Person.HasFlag(EntityFlag.onWaybus))
            Board();
        else if (Person.HasFlag(EntityFlag.onWayTranslate))
            ChangeFloor();
        else if (Person.HasFlag(EntityFlag.onWayExit))
            LeaveBuilding();
        else if (Person.HasFlag(EntityFlag.startToQueue))
            AskForSeat();
        else
            Settle();
    }

    private void WalkOut()
    {
        // Somebody dismissed on floor 3 is moved to floor 1 and runs to DismissPos, and the
        // arrival there removes them.
        if (Person.FloorNum == 1)
        {
            PersonManager.RemoveEntity(Person);
            return;
        }

        Person.RemoveFlag(EntityFlag.onWayTranslate);
        Person.TransferTo(1);
        Person.RunTo(FloorController.DismissPos);
    }

    private void Board()
    {
        // If bybus stayed set without onWaybus, GoesHomeInstead would send the person to the bus
        // again on their next walk.
        Person.RemoveFlag(EntityFlag.bybus | EntityFlag.onWaybus);
        PersonManager.SetPosOutScreen(Person);
        if (CarController.IsByBossCar(Person))
            CarController.PassengerReachCar();
    }

    private void ChangeFloor()
    {
        Person.RemoveFlag(EntityFlag.onWayTranslate);
        switch (Person)
        {
            // An unfinished action holds back the way home, as it does in GoesHomeInstead.
            case var _ when Person.HasFlag(EntityFlag.hasExit) && !Person.HasFlag(EntityFlag.onAction):
                Person.SetFloorNum(1);
                LeaveBuilding();
                break;
            case EntityProperty repairer when repairer.HasFlag(EntityFlag.propertyService):
                repairer.TransferTo(RoomController.GetBelongFloor(repairer.ServiceRoomName));
                // Runs to the spot that NotifyRequestService stored before the floor change, so
                // the transfer has to come first.
                repairer.GoToBrokenRoom();
                break;
            case EntityEmployee employee when employee.HasFlag(EntityFlag.startToQueue):
                employee.TransferTo(employee.PlaceFloor);
                employee.GotoEntityPlace();
                break;
            default:
                // Called to work in the middle of last night's break, an employee gives it up.
                (Person as EntityEmployee)?.LeaveBreakPlace();
                Person.TransferTo(Person.FloorBelong);
                Person.GoToWorkPos(isRun: true);
                break;
        }
    }

    private void LeaveBuilding()
    {
        // A hasExit left behind would make GoesHomeInstead turn the next walk into another trip to
        // the exit.
        Person.RemoveFlag(EntityFlag.onWayExit | EntityFlag.hasExit);
        PersonManager.SetPosOutScreen(Person);
    }

    private void AskForSeat()
    {
        // Cleared so that the arrival at the queue spot falls through to Settle, where inTheQueue
        // makes the person stand idle, instead of asking again.
        Person.RemoveFlag(EntityFlag.startToQueue);
        if (PlaceManager.GetEntityPlace(Person.PlaceRoomName) is not { } place)
            return;
        Person.AddFlag(EntityFlag.inTheQueue);

        // A free seat restarts this walk before the answer comes back.
        if (!place.IsCanDirectToFurPos(Person.UId, out var spot))
            ReCallWalk(spot, place.Entry.FaceInQueue(spot));
    }

    private void Settle()
    {
        // Waiting is tested before onBreak, so nobody sits down while still in the queue. Guards
        // and pets are caught here too, as they have no state but Idle and Walk and must not reach
        // the Work default.
        if (Person.HasFlag(EntityFlag.inTheQueue) || Person is EntityRandomWalk)
            Person.SetState(StateType.Idle);
        else if (Person.HasFlag(EntityFlag.onBreak))
            Person.SetState(Person.PlaceNeedFrontSit ? StateType.SitDown : StateType.Interact);
        else if (Person.HasFlag(EntityFlag.propertyService))
            Person.SetState(StateType.PropertyService);
        else if (Person is EntityEmployee teller && teller.HasFlag(EntityFlag.onTreeHoldPoint))
            teller.ReachTreeHoldPoint();
        else
            Person.SetState(StateType.Work);
    }
}
