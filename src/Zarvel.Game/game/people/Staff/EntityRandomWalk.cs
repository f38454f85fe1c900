namespace Zarvel.Game;

/// <summary>A guard or a pet, wandering from one point of the scene to the next.</summary>
public sealed class EntityRandomWalk : EntityPerson
{
    private float _timer = 1;

    public override void InitState()
    {
        AddState(new State_Idle());
        AddState(new State_Walk());
    }

    public void RandomTimer() => _timer = Chance.Range(3, 10);

    protected override void OnUpdate(float dt)
    {
        if ((_timer -= dt) > 0)
            return;
        RandomTimer();

        // Ignored while the last stroll is still under way.
        SetState(StateType.Walk, PersonManager.GetPos(), Vector3.Zero);
    }
}
