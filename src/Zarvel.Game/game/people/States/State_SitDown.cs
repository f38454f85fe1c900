namespace Zarvel.Game;

/// <summary>Taking a seat. The clip says when that is done.</summary>
public sealed class State_SitDown() : PersonState<EntityPerson>(StateType.SitDown)
{
    public override void OnEvent(string eventName, object[] objs)
    {
        if (eventName == EntityEvent.SitDown && !Person.HasFlag(EntityFlag.dismiss))
            Person.SetState(Person.HasFlag(EntityFlag.onAction) ? StateType.Interact : StateType.Work);
    }

    protected override void Enter() => Person.PlayAni(EPersonAni.sitdown);
}
