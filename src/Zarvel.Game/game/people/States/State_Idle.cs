/*
 * Plays the standing clip and, about once a second, lets an employee who has a break place in mind
 * complain of the queue if their mood is falling.
 */
namespace Zarvel.Game;

/// <summary>Standing about: in a queue, between two strolls, or out of sight.</summary>
public sealed class State_Idle() : PersonState<EntityPerson>(StateType.Idle)
{
    private RealTimeInterval _grumble = new(1);

    public override void OnUpdate(float dt)
    {
        if (
            _grumble.IsDue()
            && Person is EntityEmployee { PlaceRoomName: not "" } waiting
            && waiting.GetMoodChange() < 0
        )
            waiting.CheckPopTalking(TalkType.Queue);
    }

    protected override void Enter()
    {
        Person.AddFlag(EntityFlag.idle);
        // The state object is kept between visits, so without this the time since an earlier visit
        // would count towards the first grumble.
        _grumble.Restart();
        Person.PlayAni(Person.EntityType == EntityType.Guard ? EPersonAni.patrol : EPersonAni.idle);
    }

    protected override void Exit() => Person.RemoveFlag(EntityFlag.idle);
}
