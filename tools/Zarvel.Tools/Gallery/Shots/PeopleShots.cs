/*
 * Pictures staff at work, on breaks and in a queue. StartWorkday provides a let and staffed
 * building with the day begun, and Visit points the camera at a room, runs the game until a
 * condition holds and takes the picture. Since people move on their own, the shots wait for a
 * state worth seeing rather than for a fixed time.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

/// <summary>A working day, close up.</summary>
internal static class PeopleShots
{
    [Shot]
    public static void AtWork(Studio studio)
    {
        using var game = StartWorkday(studio, 101201, level: 2);
        Visit(studio, game, "Office_2", "office", () => true);
        Visit(studio, game, "Office_3", "remark", () => game.Markers("Office_3").Employees.Any(IsTalking));
        Visit(studio, game, "ManagerRoom_104", "management", () => true);
        Visit(studio, game, "MeetingRoom_101", "meeting", () => Seated(game, "MeetingRoom_101") >= 4);
        Visit(
            studio,
            game,
            "Office_4",
            "high-mood",
            () => game.Markers("Office_4").Employees.Any(each => each.IsHighMoodBuff())
        );

        game.Room("Toilet_102").BrokenId = Emergencies.WornOut;
        // The washroom is broken first; then the game runs until somebody, anywhere in the
        // building, is in the repair state, and only then does the camera go there.
        game.RunUntil(() => PersonManager.Entities.Any(staff => staff.CurState is State_PropertyService), 60);
        Visit(studio, game, "Toilet_102", "repair", () => true);
    }

    [Shot]
    public static void OnBreaks(Studio studio)
    {
        using var game = StartWorkday(studio, 101204, level: 6);
        foreach (var room in new[] { "Toilet_102", "RestRoom_105", "Gym_106", "GameRoom_107" })
        {
            var place = PlaceManager.GetEntityPlace(room)!;
            // Picks three more people than there are seats, all from the room's own floor, or
            // fewer if the floor has fewer. With 6 seats, 9 are sent and the picture waits for 4
            // to be seated.
            var visitors = game
                .Employees.Where(each => each.FloorBelong == place.FloorBelong)
                .Take(place.Entry.Seats.Count + 3)
                .ToList();
            visitors.ForEach(each => each.SetBehaviorPlaceTriggerCount(place.GetEntityPlaceType(), 189.5f));
            Visit(studio, game, room, room, () => Seated(game, room) >= place.Entry.Seats.Count - 2);
        }
    }

    /// <summary>A whole floor waits at a broken washroom.</summary>
    [Shot]
    public static void Queue(Studio studio)
    {
        using var game = StartWorkday(studio, 101204, level: 6);
        const string Washroom = "Toilet_102";
        var place = PlaceManager.GetEntityPlace(Washroom)!;
        game.Room(Washroom).BrokenId = Emergencies.WornOut;
        // The list is fixed here, so the condition below compares against the same people
        // throughout.
        var waiting = game.Employees.Where(each => each.FloorBelong == place.FloorBelong).ToList();
        waiting.ForEach(each => each.SetBehaviorPlaceTriggerCount(EPlaceType.Toilet, 189.5f));
        // Two may be missing from the queue, but all must stand idle: of 20 people at least 18 are
        // queued and none is still walking.
        Visit(
            studio,
            game,
            Washroom,
            "queue",
            () => place.Entry.Queue.Count >= waiting.Count - 2 && waiting.All(each => each.CurState is State_Idle)
        );
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it. The frame length is set before the
    /// day begins, so all of it runs in steps of 0.05 s.
    /// </summary>
    private static GameDriver StartWorkday(Studio studio, uint building, uint level)
    {
        var game = GameDriver.StartInFirstBuilding(
            studio.Options,
            save => save.InBuilding(building).Furnished(level).Let().Staffed()
        );
        game.Host.FrameSeconds = 0.05f;
        game.StartWorkday();
        return game;
    }

    /// <summary>
    /// A condition that is simply true means no waiting beyond the final half second.
    /// </summary>
    private static void Visit(Studio studio, GameDriver game, string room, string name, Func<bool> isWorthSeeing)
    {
        game.LookAt(room);
        game.RunUntil(isWorthSeeing, 400);
        game.Run(0.5f);
        studio.Snap(name);
    }

    private static bool IsTalking(EntityEmployee employee) => employee.bubbleMsg!.Owner.Find("Dialog")!.Active;

    /// <summary>
    /// Having the room as one's place is not enough: only people in State_Interact count.
    /// </summary>
    private static int Seated(GameDriver game, string room) =>
        game.Employees.Count(employee => employee.PlaceRoomName == room && employee.CurState is State_Interact);
}
