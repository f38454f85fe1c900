/*
 * Builds the tTask rows of three task chains and checks that the tasks can be done. Declare gets
 * Growing from the building plans and Furnishing and Tenants from fixed lists, and InChain gives
 * each task its chain number and id. Small helpers such as Furnish, Desks and Sign set the task
 * type, text, currency and the order of the numbers in taskRequire, all through Task. Check reads
 * those numbers back by position, so a helper and Check must change together.
 */
using static Zarvel.Content.Furnishings;

namespace Zarvel.Content;

/// <summary>The three chains of tasks: growing the building, furnishing it, and looking after its tenants.</summary>
internal sealed class TaskChains : ContentModule
{
    /// <summary>
    /// Item ids of the two currencies, which GlobalRules requires the global rows to match.
    /// </summary>
    private const int Diamonds = 1;
    private const int Cash = 2;

    // Building a room pays back this share of its price, and furnishing it as much again.
    private const double Refund = 0.2;

    protected internal override void Declare()
    {
        IEnumerable<tTask>[] chains = [Growing(), Furnishing(), Tenants()];
        // A chain's position becomes its number and goes into its tasks' ids, so reordering this
        // array would change those ids.
        foreach (var (chain, tasks) in chains.Index())
            AddRows(tasks.Select(task => InChain(task, (uint)chain)));
    }

    protected internal override void Check()
    {
        // Slot counts are measured against the last building only, so a plan change there can
        // break tasks written for earlier ones.
        var lastRooms = Buildings.All[^1].Rooms.Select(each => each.Room).ToList();
        foreach (var task in Rows<tTask>())
        {
            // The layout depends on the type: buyFur has count, level, kind, and roomBuyFur has
            // room row, count, level, kind.
            var r = task.taskRequire;
            Require(task, task.taskType != TaskType.targetAD, "Nothing counts this kind of task.");
            if (task.taskType == TaskType.buyFur)
                Require(task, lastRooms.Sum(room => SlotsFor(room, r[2])) >= r[0], "No building has that many slots.");
            // The row id is turned back into a room through object_name. First throws if the last
            // building has no room of that name.
            if (task.taskType == TaskType.roomBuyFur)
                Require(
                    task,
                    SlotsFor(lastRooms.First(room => room.Name == Row<tRoomType>(r[0]).object_name), r[3]) >= r[1],
                    "The room has fewer slots."
                );
        }
        foreach (var office in Buildings.All.Select(building => Row<tProperty>(building.Id)))
            Require(
                office,
                office.double_reward.Length == 2,
                "It needs the cash and the diamonds from which a task's reward can be doubled."
            );
        // Only the first number of reward is followed, as the id of a drop group.
        foreach (var box in Rows<tActivityAward>())
            RequireRows<tItem>(box, Row<tDropGroup>(box.reward[0]).itemIdGroups);
    }

    private static IEnumerable<tTask> Growing()
    {
        yield return Furnish(Rooms.Office1, Desk, count: 2, level: 1, cash: 150);
        yield return Sign(1, cash: 200);
        yield return Furnish(Rooms.Office1, Plant, count: 1, level: 1, cash: 150);

        // Rooms met so far, across buildings: a plan that returns in a later building gets no
        // second task.
        HashSet<RoomPlan> known = [];
        var stars = 1;
        foreach (var building in Buildings.All)
        {
            // The set is still empty at the first building, which therefore gets no task to buy
            // it.
            if (known.Count > 0)
                yield return Task(
                    TaskType.buyBuilding,
                    "TaskBuyProperty",
                    [building.Id],
                    30,
                    Diamonds,
                    SystemEntry.CityMap
                );
            // known.Add is a filter with a side effect, true only the first time. It stands before
            // the price test so that free rooms are remembered as well. OrderBy reads all the
            // rooms before the first task comes out, cheapest first.
            foreach (
                var room in building
                    .Rooms.Select(each => each.Room)
                    .Where(known.Add)
                    .Where(room => room.Price > 0)
                    .OrderBy(room => room.Price)
            )
            {
                // A star task appears only when a room needs more than any before it in the chain.
                // The assignment inside the brackets runs before the reward is worked out, as
                // arguments are evaluated left to right: 25 stars give 3 + 25 / 10 = 5 diamonds.
                if (room.Stars > stars)
                    yield return Task(
                        TaskType.upgStar,
                        "TaskEarnStars",
                        [stars = room.Stars],
                        3 + stars / 10,
                        Diamonds
                    );
                // The cast cuts fractions: a price of 1,234 gives 246, and one below 5 gives
                // nothing. The same sum is paid for building the room and for furnishing it.
                var reward = (int)(room.Price * Refund);
                yield return Task(
                    TaskType.unlockRoom,
                    "TaskBuildRoom",
                    [RowOf(room)],
                    reward,
                    Cash,
                    SystemEntry.RoomInfo
                );
                var wanted = FirstMissingKind(room);
                yield return Furnish(room, wanted, count: wanted == Desk ? 2 : 1, level: 1, reward);
            }
        }
    }

    /// <summary>
    /// The steps are added in the order written. Check compares each count with the slots of the
    /// last building, whatever the level, so 72 desks need a plan with at least 72 desk slots.
    /// </summary>
    private static IEnumerable<tTask> Furnishing() =>
        [
            Desks(3, level: 1, cash: 150),
            Furnish(Rooms.Office1, WaterCooler, count: 1, level: 1, cash: 150),
            Desks(5, level: 1, cash: 250),
            Plants(2, level: 1, diamonds: 3),
            Furnish(Rooms.Power, Generator, count: 1, level: 2, cash: 400),
            Desks(4, level: 2, cash: 600),
            Furnish(Rooms.Manager, BossDesk, count: 1, level: 2, cash: 600),
            Staff(1, level: 1, diamonds: 5),
            Desks(10, level: 2, cash: 1_500),
            Furnish(Rooms.Power, Generator, count: 2, level: 3, cash: 2_500),
            Plants(3, level: 3, diamonds: 5),
            Desks(12, level: 3, cash: 5_000),
            Staff(2, level: 2, diamonds: 8),
            Desks(24, level: 3, cash: 15_000),
            Furnish(Rooms.Power, Generator, count: 2, level: 4, cash: 25_000),
            Desks(10, level: 4, cash: 40_000),
            Plants(5, level: 4, diamonds: 10),
            Staff(3, level: 3, diamonds: 10),
            Desks(30, level: 4, cash: 100_000),
            Furnish(Rooms.Power, Generator, count: 3, level: 5, cash: 250_000),
            Desks(15, level: 5, cash: 400_000),
            Furnish(Rooms.Manager, BossDesk, count: 1, level: 5, cash: 400_000),
            Plants(8, level: 5, diamonds: 15),
            Desks(48, level: 5, cash: 1_000_000),
            Staff(3, level: 5, diamonds: 20),
            Desks(20, level: 6, cash: 3_000_000),
            Plants(12, level: 6, diamonds: 30),
            Desks(72, level: 6, cash: 10_000_000),
        ];

    /// <summary>
    /// The first signing already stands in Growing, so this chain opens with raising that tenant
    /// and asks for two tenants next.
    /// </summary>
    private static IEnumerable<tTask> Tenants() =>
        [
            Raise(1, level: 1, diamonds: 3),
            Sign(2, cash: 400),
            Raise(2, level: 1, diamonds: 3),
            Task(TaskType.AD, "TaskHearInvestor", [1], 5, Diamonds),
            Sign(3, cash: 1_200),
            Raise(2, level: 2, diamonds: 5),
            RaiseGraded(1, grade: 1, level: 1, cash: 3_000),
            Sign(6, cash: 6_000),
            RaiseGraded(2, grade: 1, level: 2, cash: 10_000),
            Raise(4, level: 3, diamonds: 8),
            RaiseGraded(2, grade: 2, level: 2, cash: 30_000),
            Sign(12, cash: 60_000),
            RaiseGraded(2, grade: 3, level: 2, cash: 120_000),
            Raise(6, level: 3, diamonds: 12),
            Sign(20, cash: 300_000),
            RaiseGraded(3, grade: 4, level: 2, cash: 800_000),
            RaiseGraded(2, grade: 5, level: 3, cash: 2_500_000),
            Sign(30, cash: 4_000_000),
            RaiseGraded(2, grade: 6, level: 3, cash: 8_000_000),
            Raise(12, level: 4, diamonds: 50),
        ];

    /// <summary>
    /// The room goes in as a tRoomType row id, not a name, and Check relies on this order of the
    /// four numbers.
    /// </summary>
    private static tTask Furnish(RoomPlan room, FurnitureKind kind, int count, int level, int cash) =>
        Task(
            TaskType.roomBuyFur,
            "TaskFurnishRoom",
            [RowOf(room), count, level, (int)kind.Id],
            cash,
            Cash,
            SystemEntry.RoomInfo
        );

    private static tTask Desks(int count, int level, int cash) =>
        Task(TaskType.buyFur, "TaskOwnDesks", [count, level, (int)Desk.Id], cash, Cash, SystemEntry.RoomInfo);

    private static tTask Plants(int count, int level, int diamonds) =>
        Task(TaskType.buyFur, "TaskOwnPlants", [count, level, (int)Plant.Id], diamonds, Diamonds, SystemEntry.RoomInfo);

    private static tTask Staff(int count, int level, int diamonds) =>
        Task(
            TaskType.getStaff,
            "TaskEmployStaff",
            [count, level, (int)Caretaker],
            diamonds,
            Diamonds,
            SystemEntry.RoomInfo
        );

    /// <summary>
    /// A count of 1 has a text of its own here, as in Raise and RaiseGraded.
    /// </summary>
    private static tTask Sign(int count, int cash) =>
        Task(TaskType.getStreamer, count == 1 ? "TaskFirstTenant" : "TaskSignTenants", [count], cash, Cash);

    private static tTask Raise(int count, int level, int diamonds) =>
        Task(
            TaskType.upgStreamer,
            count == 1 ? "TaskRaiseOne" : "TaskRaiseTenants",
            [count, level],
            diamonds,
            Diamonds
        );

    private static tTask RaiseGraded(int count, int grade, int level, int cash) =>
        Task(
            TaskType.upgTargetStreamer,
            count == 1 ? "TaskRaiseOneGraded" : "TaskRaiseGraded",
            [count, grade, level],
            cash,
            Cash
        );

    /// <summary>
    /// Without a page both ifIndex and toPage are 0. With one, ifIndex is 1, which keeps a page
    /// whose value is 0 apart from none.
    /// </summary>
    private static tTask Task(
        TaskType type,
        string text,
        int[] require,
        int reward,
        uint currency,
        SystemEntry? page = null
    ) =>
        new()
        {
            taskType = type,
            taskCopy = TextId(text),
            taskRequire = [.. require.Select(value => (uint)value)],
            reward = reward,
            currencyType = currency,
            ifIndex = page is null ? 0 : 1,
            toPage = (uint)(page ?? 0),
        };

    // Saves name claimed tasks by id, so an id follows from what the task asks and not from its place in the chain.
    private static tTask InChain(tTask task, uint chain)
    {
        task.type = chain;
        // The seed joins chain and type: chain 2 with type value 3 gives 2 * 16 + 3 + 1 = 36, and
        // type values up to 15 keep the chains' seeds apart. Each requirement is then mixed in by
        // order, and the mask clears the top bit so that the id fits an int. Text, reward and page
        // stay out and can change freely, but a new count or level makes a new id. Two tasks alike
        // in chain, type and requirements would share one.
        task.id =
            task.taskRequire.Aggregate(chain * 16 + (uint)task.taskType + 1, (hash, value) => hash * 16_777_619 ^ value)
            & int.MaxValue;
        return task;
    }

    /// <summary>
    /// Takes the first kind, in slot order, with no slot above level 0: desk 1, desk 0, plant 0
    /// gives the plant. First throws when each kind already has a piece, so a priced room must
    /// start with one kind wholly absent.
    /// </summary>
    private static FurnitureKind FirstMissingKind(RoomPlan room) =>
        room.Layout.Slots.GroupBy(slot => slot.Kind).First(slots => slots.All(slot => slot.Level == 0)).Key;

    /// <summary>
    /// A room used in several buildings is named by its row in the first of them.
    /// </summary>
    private static int RowOf(RoomPlan room) =>
        Buildings.All.First(building => building.Rooms.Any(each => each.Room == room)).RowIdOf(room);

    private static int SlotsFor(RoomPlan room, uint kind) => room.Layout.Slots.Count(slot => slot.Kind.Id == kind);
}
