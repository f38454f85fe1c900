using Zarvel.Testing;

namespace Zarvel.Tools;

/// <summary>A working day, close up.</summary>
internal static class PeopleShots
{
    [Shot]
    public static void AtWork(Studio studio)
    {
        using var game = StartWorkday(studio, 101201);
        Visit(studio, game, "Office_2", "office", () => true);
        Visit(studio, game, "Office_3", "remark", () => game.Markers("Office_3").Employees.Any(IsTalking));
        Visit(studio, game, "ManagerRoom_104", "management", () => true);
        Visit(studio, game, "MeetingRoom_101", "meeting", () => Seated(game, "MeetingRoom_101") >= 4);

        game.Room("Toilet_102").BrokenId = Emergencies.WornOut;
        game.RunUntil(() => PersonManager.Entities.Any(staff => staff.CurState is State_PropertyService), 60);
        Visit(studio, game, "Toilet_102", "repair", () => true);
    }

    [Shot]
    public static void OnBreaks(Studio studio)
    {
        using var game = StartWorkday(studio, 101204);
        foreach (var room in new[] { "Toilet_102", "RestRoom_105", "Gym_106", "GameRoom_107" })
        {
            var place = PlaceManager.GetEntityPlace(room)!;
            foreach (var employee in game.Employees)
                employee.SetBehaviorPlaceTriggerCount(place.GetEntityPlaceType(), 169.5f);
            Visit(studio, game, room, room, () => place.Entry.Queue.Count > 1 && Seated(game, room) >= place.Entry.Seats.Count - 1);
            foreach (var employee in game.Employees)
            {
                employee.SetBehaviorPlaceTriggerCount(place.GetEntityPlaceType(), 0);
                employee.LeaveBreakPlace();
                employee.TransferTo(employee.FloorBelong);
                employee.PlaceAtDesk();
            }

            game.Run(1);
        }
    }

    private static GameDriver StartWorkday(Studio studio, uint building)
    {
        var game = GameDriver.StartInFirstBuilding(
            studio.Options,
            save => save.InBuilding(building).Furnished(level: 3).Let().Staffed()
        );
        game.Host.FrameSeconds = 0.05f;
        game.StartWorkday();
        return game;
    }

    private static void Visit(Studio studio, GameDriver game, string room, string name, Func<bool> isWorthSeeing)
    {
        game.LookAt(room);
        game.RunUntil(isWorthSeeing, 400);
        game.Run(0.5f);
        studio.Snap(name);
    }

    private static bool IsTalking(EntityEmployee employee) => employee.bubbleMsg!.Owner.Find("Dialog")!.Active;

    private static int Seated(GameDriver game, string room) =>
        game.Employees.Count(employee => employee.PlaceRoomName == room && employee.CurState is State_Interact);
}
