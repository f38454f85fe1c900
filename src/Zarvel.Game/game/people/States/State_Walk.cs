namespace Zarvel.Game;

/// <summary>Every trip. Its parameters are the target and, optionally, the point to face there, the speed and whether to run.</summary>
public sealed partial class State_Walk() : PersonState<EntityPerson>(StateType.Walk)
{
    // No two people keep exactly the same pace.
    private const float SpeedSpread = 0.3f;

    private PathFollower? _aiPath;
    private Vector3 _facePos;
    private float _lastX;
    private bool _isMove;

    private static float WalkSpeed => Globals.Number(Globals.WalkSpeed) / 1000;

    /// <summary>Walks on to another target.</summary>
    public void ReCallWalk(Vector3 pos, Vector3 face) => StartMove(pos, face, WalkSpeed, isRun: false);

    public override void OnUpdate(float dt)
    {
        if (!_isMove)
            return;
        var x = Person.Root.Position.X;
        if (x != _lastX)
            Person.SetSpriteFlip(x > _lastX);
        _lastX = x;
        if (!_aiPath!.HasArrived)
            return;
        _isMove = false;
        Person.Face(_facePos);
        Person.NotifyEvent(EntityEvent.ReachTarget);
    }

    protected override void Enter()
    {
        if (GoesHomeInstead())
            return;
        Person.AddFlag(EntityFlag.walk);
        StartMove((Vector3)Params[0], Param(1, Vector3.Zero), Param(2, WalkSpeed), Param(3, false));
    }

    protected override void Exit()
    {
        _aiPath?.Stop();
        Person.RemoveFlag(EntityFlag.walk);
    }

    private T Param<T>(int index, T absent) => index < Params.Length ? (T)Params[index] : absent;

    /// <summary>Whoever is due to leave, and has nothing left to finish, is sent on another walk than the one asked for.</summary>
    private bool GoesHomeInstead()
    {
        if (Person.HasFlag(EntityFlag.onAction | EntityFlag.dismiss))
            return false;
        if (Person.HasFlag(EntityFlag.bybus) && !Person.HasFlag(EntityFlag.onWaybus))
        {
            if (CarController.IsByBossCar(Person))
                CarController.RunToCar(Person);
            else
                BusController.RunToBus(Person);

            // With nothing to board yet, the walk goes ahead, and the gate sends for the person later.
            return Person.HasFlag(EntityFlag.onWaybus);
        }

        if (!Person.HasFlag(EntityFlag.hasExit) || Person.HasFlag(EntityFlag.onWayExit))
            return false;
        PassangerWayLogic.RunToExit(Person);
        return true;
    }

    private void StartMove(Vector3 target, Vector3 face, float speed, bool isRun)
    {
        _aiPath ??= AddFollower();
        _aiPath.Speed = speed + Chance.Range(-SpeedSpread, SpeedSpread);
        _aiPath.WalkTo(target);
        (_facePos, _lastX, _isMove) = (face, Person.Root.Position.X, true);

        var gait = Person.EntityType == EntityType.Guard ? EPersonAni.securityWalk : EPersonAni.walk;
        Person.PlayAni(isRun ? EPersonAni.run : gait);
        (Person as EntityEmployee)?.CheckFloatState(isActive: true);
    }

    private PathFollower AddFollower()
    {
        Person.Root.Add(
            new PathSmoother
            {
                MaxSegmentLength = 0.3f,
                Iterations = 2,
                Strength = 0.5f,
            }
        );
        return Person.Root.Add(new PathFollower { ArrivalDistance = 0.15f, SlowDownDistance = 2.5f });
    }
}
