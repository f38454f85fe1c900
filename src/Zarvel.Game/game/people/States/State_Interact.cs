/*
 * Runs an employee's break on a seat, from the seat's clip and mood buff to the end of a
 * countdown. Enter looks up the place and the buff, and Exit uses the same ones to settle up: it
 * counts the use, draws a new trigger count, grants experience and gives up the place. OnUpdate
 * only decides when and how the person gets away.
 */
namespace Zarvel.Game;

/// <summary>An employee on the seat of a break place.</summary>
public sealed class State_Interact() : PersonState<EntityEmployee>(StateType.Interact)
{
    private const float PleasureTarget = 500;

    private EntityPlace _entityPlace = null!;
    private PlaceFurBuff _placeFurBuff;
    private float _timer;

    public override void OnUpdate(float dt)
    {
        if ((_timer -= dt) > 0 || Person.HasFlag(EntityFlag.dismiss))
            return;
        // State_SitUp makes the two calls below itself once its clip ends, so they are skipped
        // here.
        if (Person.PlaceNeedFrontSit)
        {
            Person.SetState(StateType.SitUp);
            return;
        }

        Person.SetInteractionPos(Vector3.Zero, isResume: true);
        Person.ReturnToDesk();
    }

    protected override void Enter()
    {
        if (Person.PlaceInteractAni != "")
            Person.PlayAni(Person.PlaceInteractAni);
        Person.SetSpriteLayer(Person.PlaceInteractOrderLayer);

        var seat = Person.PlaceInteractFur.Index;
        _entityPlace = PlaceManager.GetEntityPlace(Person.PlaceRoomName)!;
        _placeFurBuff = _entityPlace.GetPlaceBuf(seat);
        // Has to come before the forced position is applied, so that it is given the spot the
        // person walked to.
        Person.SetInteractionPos(Person.Root.Position, isResume: false);
        if (_entityPlace.GetSingleFurForcePos(seat) is var forced && forced != Vector3.Zero)
            Person.Root.Position = forced;

        _timer = _placeFurBuff.time;
        // The range is in thousandths of the timer's unit: a buff time of 20 with a range of 1000
        // to 3000 gives 21 to 23. With fewer than two entries nothing is added.
        if (_entityPlace.GetTimeRange() is [var least, var most, ..])
            _timer += Chance.Range(least, most) / 1000f;
        if (_placeFurBuff.pleasure > 0)
            Person.SetTargetMood(EntityEmployee.entertainment_type_, PleasureTarget, _placeFurBuff.pleasure);
    }

    protected override void Exit()
    {
        var reset = _entityPlace.GetBehaviourReset();
        // The cast drops the fraction, so a draw of 3.9 counts as 3.
        Person.SetBehaviorPlaceTriggerCount(_entityPlace.GetEntityPlaceType(), (int)Chance.Range(reset.X, reset.Y));
        _entityPlace.AddUseCount();
        if (_placeFurBuff.addexp > 0)
            Person.FinishMeeting(_entityPlace, _placeFurBuff.addexp);

        Person.CheckPopTalking(TalkType.BreakOver);
        Person.RemoveMoodSource(EntityEmployee.entertainment_type_);
        Person.CheckFloatState(isActive: false);
        TimerMgr.StartTimeTick(Chance.Range(4, 8), _ => Person.CheckPopTalking(TalkType.RoomWanted));
        Person.LeaveBreakPlace();
        Person.SetSpriteLayer(1);
    }
}
