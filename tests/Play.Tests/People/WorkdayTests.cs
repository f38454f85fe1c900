/*
 * Runs office life in a driven game: queues, repairs, meetings, hiring, moving house and tenants
 * who come and go. Start prepares the save and opens the workday, and the tests then run the clock
 * until people reach a given state. Places own seats and a queue of uids, while people carry flags
 * and the place they use, and much of the checking is that these two sides agree. The long run
 * over many days applies AssertNobodyIsStuck at each frame and AssertEverySeatIsAccountedFor at
 * each second.
 */
namespace Zarvel.Tests;

public class WorkdayTests
{
    private const string Office = "Office_2";
    private const string Toilet = "Toilet_102";
    private const string MeetingRoom = "MeetingRoom_101";

    private static CompanyModel Companies => GamePlayer.MainPlayer.GetModel<CompanyModel>();

    [Fact]
    public void People_queue_at_a_broken_washroom_until_the_boss_has_mended_it() =>
        Fresh.Run(() =>
        {
            // One let office gives the staff, and the manager's room gives the boss a desk to
            // return to. The queue needs at least four people, as its fourth is removed below.
            using var game = Start(save => save.Furnished(level: 1, Office, Toilet, "ManagerRoom_104").Let(Office));
            var washroom = PlaceManager.GetEntityPlace(Toilet)!.Entry;
            var boss = PersonManager.GetEntityManager()!;
            // A copy, so the test itself has to keep it in step when somebody is removed.
            var staff = game.Employees.ToList();
            // Sitting down must play its animation, because the check on animation events below
            // needs someone caught in State_SitDown.
            washroom.Seats.ToList().ForEach(seat => seat.needSitAni = true);
            game.Room(Toilet).BrokenId = Emergencies.WornOut;

            NeedWashroom(staff);
            // Being in the queue is not enough: all must have come to a stand before their
            // positions are compared.
            game.RunUntil(() => washroom.Queue.Count == staff.Count && staff.All(each => each.CurState is State_Idle));
            // As many different positions as people means that no two share a spot.
            Assert.Equal(staff.Count, staff.Select(each => each.Root.Position).Distinct().Count());
            Assert.All(staff, each => Assert.True(each.GetMoodChange() < 0));

            // Whoever goes makes room at once for those behind.
            var goes = (EntityEmployee)ById(washroom.Queue[3]);
            PersonManager.RemoveEntity(goes);
            staff.Remove(goes);
            game.RunUntil(() =>
                washroom.Queue.Count == staff.Count
                && washroom.Queue.All(uid =>
                    ById(uid).CurState is State_Idle && ById(uid).Root.Position == washroom.GetQueuePos(uid)
                )
            );

            game.LookAt(Toilet);
            game.Tap(game.Markers(Toilet).fixTrans);
            game.RunUntil(() => boss.CurState is State_PropertyService);
            // The repair has begun, and nobody may take a seat before it is done.
            Assert.All(washroom.Seats, seat => Assert.True(seat.isEmpty));
            game.RunUntil(() => game.Room(Toilet).BrokenId == 0, seconds: 60);

            // They are seated a second apart, and a clip's event moves only the person who played it.
            var (first, second) = (ById(washroom.Queue[0]), ById(washroom.Queue[1]));
            game.RunUntil(() => first.CurState is State_SitDown || second.CurState is State_SitDown);
            var sitter = first.CurState is State_SitDown ? first : second;
            // The boss's own animation reports that it has sat down. If events reached everybody,
            // the sitter would leave State_SitDown within the next frame.
            boss.Root.GetInChildren<EntityAnimationEvent>()!.NotifyEvent(EntityEvent.SitDown);
            game.Host.Step();
            Assert.IsType<State_SitDown>(sitter.CurState);

            game.RunUntil(
                () => staff.All(each => each.CurState is State_Work) && boss.CurState is State_Work,
                seconds: 90
            );
            Assert.All(washroom.Seats, seat => Assert.True(seat.isEmpty));
            // One use for each person who stayed: whoever was removed from the queue never got in
            // and is not counted.
            Assert.Equal((ulong)staff.Count, game.Room(Toilet).UseCount);
        });

    [Fact]
    public void Offices_take_turns_to_meet_and_a_tenant_who_leaves_frees_seats_queue_and_meeting_room() =>
        Fresh.Run(() =>
        {
            using var game = Start(save => save.Furnished(level: 1).Let(Office, "Office_3", "Office_4"));
            var meetingRoom = PlaceManager.GetEntityPlace(MeetingRoom)!;
            var washroom = PlaceManager.GetEntityPlace(Toilet)!.Entry;

            var leaving = NextToMeet("");
            // Quitting waits until somebody is actually taking part, so that the office leaves in
            // the middle of its meeting.
            game.RunUntil(() => game.Markers(leaving).Employees.Any(each => each.CurState is State_Interact));
            Quit(leaving);
            var meeting = NextToMeet(leaving);
            // Another office holding the room means that the previous meeting is over, so its
            // people must have their experience and be done with meetings for the day.
            var last = NextToMeet(meeting);
            Assert.All(
                game.Markers(meeting).Employees,
                each => Assert.True(each.AddExp > 0 && !each.CheckDailyMeetingValid())
            );

            Quit(last);
            // Two of the three offices have now left, the second one during its meeting, and only
            // the office that finished its meeting may remain.
            game.RunUntil(
                () => game.Employees.All(each => each.RoomName == meeting && each.CurState is State_Work),
                seconds: 60
            );
            // A broken washroom keeps the queue from draining, so the next tenant is sure to leave
            // with people in it.
            game.Room(Toilet).BrokenId = Emergencies.WornOut;
            NeedWashroom(game.Employees);
            game.RunUntil(() => washroom.Queue.Count > 0);
            Quit(meeting);
            // The queue is cleared at once by the notice, while the people need time to walk out
            // and free the seats.
            Assert.Empty(washroom.Queue);
            game.RunUntil(() => !game.Employees.Any());
            Assert.All(washroom.Seats.Concat(meetingRoom.Entry.Seats), seat => Assert.True(seat.isEmpty));

            string NextToMeet(string before)
            {
                // Passing the office that met before keeps this from returning at once while that
                // office still holds the room. An empty name means that nobody is meeting.
                game.RunUntil(
                    () => meetingRoom.MeetingByRoom != "" && meetingRoom.MeetingByRoom != before,
                    seconds: 120
                );
                return meetingRoom.MeetingByRoom;
            }

            void Quit(string office) => Companies.NotifyCompanyQuit(office, game.Room(office).CompanyId);
        });

    [Fact]
    public void A_better_manager_takes_over_the_desk_and_a_guard_starts_the_rounds() =>
        Fresh.Run(() =>
        {
            using var game = Start(save => save.Furnished(level: 1, "ManagerRoom_104"));
            var shop = GamePlayer.MainPlayer.GetModel<ShopEmployeeModel>();
            // 1003 is hired after 1005 and 1004 before it, yet 1005 must end up at the desk: the
            // better manager counts, not the latest.
            foreach (var id in new uint[] { 1004, 1005, 1003, 1011 })
                shop.GetNewShopEmployee(id);
            game.Run(3);

            var manager = Assert.Single(PersonManager.Entities, each => each.EntityType == EntityType.OnlineManager);
            Assert.Equal(Table<tShopEmployee>.Get(1005).prefab, manager.Root.Name);
            game.RunUntil(() => manager.CurState is State_Work, seconds: 60);

            var guard = Assert.Single(PersonManager.Entities.OfType<EntityRandomWalk>());
            var start = guard.Root.Position;
            // A guard may be idle where he started, so he must also have moved before his rounds
            // count as begun.
            game.RunUntil(() => guard.CurState is State_Idle && guard.Root.Position != start, seconds: 60);
        });

    [Fact]
    public void After_a_move_everybody_is_there_once_and_the_secretary_has_news() =>
        Fresh.Run(() =>
        {
            using var game = Start(save => save.Furnished(level: 2).Let().Staffed());
            game.Run(20);
            // A copy, because the move replaces the people in the live list.
            var before = PersonManager.Entities.ToList();

            game.Floor.FloorData.SetBuildingId(101202);
            EventEmitter.Emit(new ChangeFloorSceneEvent());
            game.RunUntil(() =>
                before.All(each => each.Root.IsDestroyed) && PersonManager.Entities.Count >= before.Count
            );
            // Anybody created twice could still arrive late, so a few more seconds pass before the
            // exact count is compared.
            game.Run(5);
            Assert.Equal(before.Count, PersonManager.Entities.Count);

            var secretary = PersonManager
                .Entities.OfType<EntitySimple>()
                .Single(each => each.EntityType == EntityType.Secretary);
            var dialogs = GamePlayer.MainPlayer.GetModel<DialogModel>();
            var bubble = secretary.bubbleMsg!;
            Assert.False(bubble.npcBubble.Active);
            dialogs.SecretaryReceiveMessage(SecretaryMsgType.Max, isAdd: true, game.Room(Office).CompanyId, Office);
            // Her bubble can be tapped only once the view has been brought to her room.
            game.LookAt(secretary.RoomName);
            game.Tap(bubble.NpcBubbleBtn.Owner);
            game.RunUntil(() => !dialogs.HasSecretaryDialog());
            Assert.False(bubble.npcBubble.Active);
        });

    [Theory]
    [InlineData(101201u, 20)] // One floor, with the bus.
    [InlineData(101204u, 3)]
    public void Day_after_day_with_tenants_coming_and_going_nobody_gets_stuck_and_no_seat_is_lost(
        uint building,
        int days
    ) =>
        Fresh.Run(() =>
        {
            using var game = Start(save => save.InBuilding(building).Furnished(level: 6).Let().Staffed());
            // The longest step the clock allows keeps many days affordable and is also the hardest
            // on movement and timing.
            game.Host.FrameSeconds = Clock.MaxDelta;
            // The companies are remembered from the start, since an office that is vacated loses
            // its id and gets the same tenant back later.
            var offices = game
                .Floor.Rooms.Where(RoomController.IsOffice)
                .ToDictionary(room => room, room => room.CompanyId);
            var lastSettled = new Dictionary<EntityBase, float>();
            // Hooked to the end of each frame, so a brief settled state between two whole seconds
            // is noticed too.
            game.Host.FrameEnded += () => AssertNobodyIsStuck(lastSettled);
            var end = Clock.Seconds + days * new DayCycle(ClockSettings.FromTable(), 8, 0).Length;
            while (Clock.Seconds < end)
            {
                // A prime, so that tenants change at every hour of the day and night.
                for (var second = 0; second < 97; second++)
                {
                    game.Run(1);
                    AssertEverySeatIsAccountedFor(game);
                }

                // Empty offices are filled before another may leave, so a vacated office stays
                // empty for one round of 97 seconds.
                foreach (var (empty, company) in offices.Where(office => office.Key.CompanyId == 0))
                    Companies.NotifyCompanySettle(empty.RoomName, company);
                var leaving = Chance.Pick([.. offices.Keys]);
                // About half the rounds pass without anyone leaving, which also gives tenants
                // longer stays.
                if (Chance.Value < 0.5f)
                    Companies.NotifyCompanyQuit(leaving.RoomName, leaving.CompanyId);
            }

            // Experience shows that meetings really took place in the long run, not just that
            // nothing broke.
            Assert.Contains(game.Employees, employee => employee.AddExp > 0);
        });

    private static GameDriver Start(Action<PlayerData> arrange)
    {
        // The caller's arrangement runs first, so the repair guide is marked as done whatever it
        // set up. The caller owns the returned game and has to dispose of it.
        var game = GameDriver.StartInFirstBuilding(arrange: save =>
        {
            arrange(save);
            save.FloorData.IsHadGuideFix = true;
        });
        // Twenty frames to the second; a test may change this once it has the game.
        game.Host.FrameSeconds = 0.05f;
        game.StartWorkday();
        return game;
    }

    private static EntityBase ById(uint uid) => PersonManager.GetEntityByUID(uid)!;

    private static void NeedWashroom(IEnumerable<EntityEmployee> employees)
    {
        // Nobody is sent there directly: each gets the same count for toilets and then sets off by
        // their own behaviour.
        foreach (var employee in employees)
            employee.SetBehaviorPlaceTriggerCount(EPlaceType.Toilet, 139.5f);
    }

    /// <summary>Sooner or later everybody is where they should be: at work, at home, or waiting for a repair.</summary>
    private static void AssertNobodyIsStuck(Dictionary<EntityBase, float> lastSettled)
    {
        const float Patience = 180;
        foreach (var person in PersonManager.Entities.OfType<EntityPerson>())
        {
            // The first matching arm decides, so the order matters. A dismissed person never
            // counts as settled and must be gone before patience runs out, and a place in the
            // queue excuses waiting only while that room is broken.
            var isSettled = person switch
            {
                EntityRandomWalk => person.CurState is State_Idle,
                _ when person.HasFlag(EntityFlag.dismiss) => false,
                _ when person.HasFlag(EntityFlag.inTheQueue)
                        && RoomController.GetFixingBrokenState(person.PlaceRoomName) != 0 => true,
                _ when person.HasFlag(EntityFlag.offDuty) => person.HasFlag(EntityFlag.outScene),
                _ => person.CurState is State_Work,
            };
            // Somebody seen for the first time starts with full patience. A person last settled at
            // second 100 fails the test once the clock passes 280.
            if (isSettled || !lastSettled.ContainsKey(person))
                lastSettled[person] = Clock.Seconds;
            if (Clock.Seconds - lastSettled[person] > Patience)
                Assert.Fail(
                    $"{person.Root.Name} is stuck in {person.CurState?.StateType}: {string.Join(' ', Enum.GetValues<EntityFlag>().Where(person.HasFlag))}"
                );
        }
    }

    private static void AssertEverySeatIsAccountedFor(GameDriver game)
    {
        foreach (var place in PlaceManager.Places)
        {
            var users = game.Employees.Where(each => each.PlaceRoomName == place.RoomName).ToList();
            // Occupied seats 1 and 3 must match users with exactly the indices 1 and 3. A seat
            // still taken after its user left, or two people on one seat, makes the lists differ.
            // Index 0 means that the person holds no seat.
            Assert.Equal(
                place.Entry.Seats.Where(seat => !seat.isEmpty).Select(seat => seat.index),
                users.Select(each => each.PlaceInteractFur.Index).Where(index => index != 0).Order()
            );
            // Only the queue is sorted here, so the comparison relies on the employees coming in
            // ascending order of uid.
            Assert.Equal(
                place.Entry.Queue.Order(),
                users.Where(each => each.HasFlag(EntityFlag.inTheQueue)).Select(each => each.UId)
            );

            // Nobody waits on another's spot.
            var waiting = users.Where(each => each.HasFlag(EntityFlag.inTheQueue) && each.CurState is State_Idle);
            Assert.Equal(waiting.Count(), waiting.Select(each => each.Root.Position).Distinct().Count());
        }
    }
}
