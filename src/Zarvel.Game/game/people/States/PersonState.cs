namespace Zarvel.Game;

/// <summary>A state that knows its person, who is looked up when it is first entered.</summary>
public abstract class PersonState<TPerson>(StateType stateType) : StateBase(stateType)
    where TPerson : EntityPerson
{
    protected TPerson Person { get; private set; } = null!;

    public sealed override void OnEnter(uint entity_uid)
    {
        Person ??= (TPerson)PersonManager.GetEntityByUID(entity_uid)!;
        Enter();
    }

    public sealed override void OnExit(uint entity_uid)
    {
        base.OnExit(entity_uid);
        Exit();
    }

    protected abstract void Enter();

    protected virtual void Exit() { }
}
