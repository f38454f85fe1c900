/*
 * Reads the game's live list of people, and seats everybody directly for tests that need a staffed
 * building.
 */
namespace Zarvel.Testing;

// The people in the building.
public sealed partial class GameDriver
{
    public IEnumerable<EntityEmployee> Employees => PersonManager.Entities.OfType<EntityEmployee>();

    /// <summary>Moves on to the late morning, with everybody seated.</summary>
    public void StartWorkday()
    {
        SkipToHour(11);
        // The hour can come before anybody exists, and the loop over an empty list would then seat
        // nobody without failing.
        RunUntil(() => PersonManager.Entities.Count > 0, what: "the people have been made");
        foreach (
            var person in PersonManager.Entities.OfType<EntityPerson>().Where(person => person is not EntityRandomWalk)
        )
        {
            (person as EntityEmployee)?.LeaveBreakPlace();
            person.RemoveFlag(EntityFlag.outScene | EntityFlag.bybus);
            person.SetFloorNum(person.FloorBelong);
            person.PlaceAtDesk();
        }

        Run(2 * Host.FrameSeconds);
    }
}
