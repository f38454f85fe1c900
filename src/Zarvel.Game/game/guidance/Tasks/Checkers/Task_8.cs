namespace Zarvel.Game;

/// <summary>Employ staff: [how many, level, kind].</summary>
public sealed class Task_8 : TaskBase
{
    protected override long Count() =>
        BuiltRooms
            .SelectMany(room => room.ListPropertyPersonData)
            .Count(staff => staff.PersonId == Require[2] && staff.Lvl >= Require[1]);
}
