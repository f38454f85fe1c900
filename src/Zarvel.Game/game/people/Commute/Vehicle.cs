namespace Zarvel.Game;

/// <summary>
/// What the bus and the boss's car share: a model that is loaded on demand, a way to the gate and one away from it,
/// and the people who wait for it. One lives as long as its building's scene.
/// </summary>
internal sealed class Vehicle(WaypointMover mover, WaypointPath pathCome, WaypointPath pathLeave)
{
    private static readonly Vector3 OutOfSight = new(-10000);

    private string _templatePath = "";
    private object? _wantedLoad;

    /// <summary>In the order in which they called.</summary>
    public List<EntityPerson> Passengers { get; } = new(32);

    public SceneObject? Body { get; private set; }
    public bool IsLoading => _wantedLoad != null;
    public bool IsAtGate { get; private set; }
    public bool IsDriving => mover.IsMoving;

    public Vector3 DoorPos => Body!.Find("pos")!.Position;
    public Vector3 DoorFacePos => Body!.Find("pos/face")!.Position;

    /// <summary>The vehicle of that name in the current scene; null if the scene has no road for it.</summary>
    public static Vehicle? Find(string name)
    {
        var street = SceneMgr.CurSceneRoot?.Owner.Find("Dynamic");
        if (
            street?.Find(name)?.Get<WaypointMover>() is not { } mover
            || street.Find($"Waypoint Manager/{name}Come")?.Get<WaypointPath>() is not { } come
            || street.Find($"Waypoint Manager/{name}Leave")?.Get<WaypointPath>() is not { } leave
        )
            return null;
        mover.Owner.Position = come[0];
        return new Vehicle(mover, come, leave);
    }

    /// <summary>Replaces the model where it stands. A later load, or an unload, cancels this one.</summary>
    public void Load(string templatePath, Action? onLoaded)
    {
        Unload();
        var load = _wantedLoad = new object();
        FloorController.LoaderAction(
            templatePath,
            template =>
            {
                if (load != _wantedLoad)
                    return;
                _wantedLoad = null;
                if (template == null)
                    return;
                _templatePath = templatePath;
                Body = template.Clone(mover.Owner);
                Body.LocalPosition = Vector3.Zero;
                onLoaded?.Invoke();
            }
        );
    }

    public void Unload()
    {
        _wantedLoad = null;
        if (Body == null)
            return;
        Body.Destroy();
        Body = null;
        LoaderMgr.ReleaseAsset(_templatePath);
    }

    public void Release()
    {
        Halt(isAtGate: false);
        Unload();
    }

    public void DriveIn(Action? onArrived = null) =>
        Drive(
            pathCome,
            () =>
            {
                IsAtGate = true;
                onArrived?.Invoke();
            }
        );

    public void DriveOff(Action? onGone = null) => Drive(pathLeave, onGone);

    public void ParkAtGate()
    {
        Halt(isAtGate: true);
        mover.Owner.Position = pathLeave[0];
    }

    public void ParkOutOfSight()
    {
        Halt(isAtGate: false);
        mover.Owner.Position = OutOfSight;
    }

    public void Book(EntityPerson person)
    {
        if (!Passengers.Contains(person))
            Passengers.Add(person);
        person.AddFlag(EntityFlag.bybus);
    }

    /// <summary>Sends a person running to the door. Does nothing unless the vehicle stands at the gate.</summary>
    public void Summon(EntityPerson person)
    {
        if (Body == null || !IsAtGate)
            return;
        person.AddFlag(EntityFlag.onWaybus);
        person.RunTo(DoorPos, DoorFacePos);
    }

    /// <summary>Lets the first passenger out, or calls them to board.</summary>
    public void ServeNext()
    {
        if (Passengers is not [var person, ..] || Body == null)
            return;
        Passengers.RemoveAt(0);
        if (!person.Root.IsAlive() || person.HasFlag(EntityFlag.dismiss))
            return;
        if (person.HasFlag(EntityFlag.offDuty))
            TakeHome(person);
        else if (person.HasFlag(EntityFlag.onDuty))
            LetOut(person);
    }

    // Somebody who is leaving stays on the list until they have boarded.
    private void TakeHome(EntityPerson person)
    {
        if (person.HasFlag(EntityFlag.outScene))
            return;
        if (
            person.HasFlag(EntityFlag.work)
            || (PassangerWayLogic.IsFree(person) && !person.HasFlag(EntityFlag.onWaybus))
        )
            Summon(person);
        Passengers.Add(person);
    }

    private void LetOut(EntityPerson person)
    {
        if (person.HasFlag(EntityFlag.outScene))
            person.Root.Position = DoorPos;
        person.RemoveFlag(EntityFlag.bybus | EntityFlag.onWaybus | EntityFlag.outScene);
        if (PassangerWayLogic.IsFree(person))
            person.GoToWorkPos(isRun: true);
    }

    private void Drive(WaypointPath path, Action? onEnd)
    {
        IsAtGate = false;
        mover.Path = path;
        mover.ReachedEnd = onEnd;
        mover.StartMove();
    }

    private void Halt(bool isAtGate)
    {
        mover.Stop();
        IsAtGate = isAtGate;
    }
}
