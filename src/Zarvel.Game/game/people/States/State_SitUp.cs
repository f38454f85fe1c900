namespace Zarvel.Game;

/// <summary>Getting up from a seat. The clip says when that is done.</summary>
public sealed class State_SitUp() : PersonState<EntityPerson>(StateType.SitUp)
{
    public override void OnEvent(string eventName, object[] objs)
    {
        if (eventName != EntityEvent.SitUp || Person.HasFlag(EntityFlag.dismiss))
            return;
        Person.SetInteractionPos(Vector3.Zero, isResume: true);
        Person.ReturnToDesk();
    }

    protected override void Enter() => Person.PlayAni(EPersonAni.situp);
}
