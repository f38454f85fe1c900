namespace Zarvel.Game;

/// <summary>Chooses how a person comes and goes: by bus or car in a building of one floor, on foot in a taller one.</summary>
public static class PassangerWayLogic
{
    private const string ExitName = "Exit";

    private static bool HasOneFloor => FloorModel.FloorTotal == 1;
    private static Vector3 ExitPos => FloorController.GetTranslatePos(ExitName);

    public static void OnDutyWay(EntityPerson person)
    {
        if (!HasOneFloor)
            WalkIn(person);
        else if (CarController.IsByBossCar(person))
            CarController.NotifyToCome(person);
        else
            BusController.CallBusToWork(person);
    }

    public static void OffDutyWay(EntityPerson person)
    {
        if (!HasOneFloor)
            WalkOut(person);
        else if (CarController.IsByBossCar(person))
            CarController.NotifyToLeave(person);
        else
            BusController.CallBusToLeave(person);
    }

    public static void RunToExit(EntityPerson person)
    {
        person.AddFlag(EntityFlag.onWayExit);
        if (person.FloorNum == 1)
            person.RunTo(ExitPos);
        else
            person.GotoCurFloorTranslate();
    }

    /// <summary>On their feet, with no break or repair to finish.</summary>
    internal static bool IsFree(EntityPerson person) =>
        !person.HasFlag(EntityFlag.onAction) && person.HasFlag(EntityFlag.walk | EntityFlag.idle);

    private static void WalkIn(EntityPerson person)
    {
        if (person.HasFlag(EntityFlag.outScene))
            person.Root.Position = ExitPos;
        person.RemoveFlag(EntityFlag.hasExit | EntityFlag.onWayExit | EntityFlag.outScene);
        if (person.FloorBelong != person.FloorNum)
            person.GotoCurFloorTranslate();
        else if (IsFree(person))
            person.GoToWorkPos(isRun: true);
    }

    // Whoever is busy leaves at the start of their next walk.
    private static void WalkOut(EntityPerson person)
    {
        person.AddFlag(EntityFlag.hasExit);
        if (person.HasFlag(EntityFlag.work) || (IsFree(person) && !person.HasFlag(EntityFlag.onWayTranslate)))
            RunToExit(person);
    }
}
