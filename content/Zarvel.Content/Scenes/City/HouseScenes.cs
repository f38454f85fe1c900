/*
 * Builds a scene prefab for each house row and a moving-in cut-scene for each boss, and adds them
 * under the paths given in Build. A house starts from Premises.Scene, which lays the street and
 * the garden; then its storeys go in, and each garage bay becomes a car place. The bay positions
 * are worked out once and handed on, so that paving, painted lines and car places agree. A
 * cut-scene begins with its timeline, and the actors it moves are added afterwards.
 */
namespace Zarvel.Content;

/// <summary>Each house with its garden and its drive, and the scene in which the boss moves in.</summary>
internal sealed class HouseScenes : ContentModule
{
    private const float ParkingZ = 6.2f;
    private const float BayWidth = 2.6f;
    /// <summary>
    /// The timeline names its targets by path, so this has to stay "People/" plus the name given to
    /// AddActor in MovingIn.
    /// </summary>
    private const string Boss = "People/Boss";
    private const string Agent = "People/SalesPersons";

    private static readonly Vector2 AgentSpot = new(0.7f, 1.1f);

    protected internal override void Build()
    {
        foreach (var (grade, house) in Rows<tHouse>().Index())
        {
            var name = Row<tProperty>(house.buildingId).mode_name;
            Add($"Model/building/{name}.prefab", House(name, house, grade));
        }
        foreach (var (index, boss) in Looks.Bosses.Index())
            Add($"Model/Timeline/HouseBuyTimeline{index + 1}.prefab", MovingIn(boss));
    }

    private static SceneObject House(string name, tHouse house, int grade)
    {
        // Centres the bays on x 6.2, since ParkingZ serves as the row's middle x as well as its z:
        // three cars stand at 3.6, 6.2 and 8.8, two at 4.9 and 7.5.
        var bays = house.garage.Select((_, i) => ParkingZ + BayWidth * (i - (house.garage.Length - 1) / 2f)).ToList();
        var root = Premises.Scene(name, AgentSpot, new Rect(-5, -4, 15, 12), m => Garden(m, grade, bays));
        root.ChildAt("1F").Showing(ModelBuilder.Build(m => new HomeInteriors(m, grade).Downstairs()));
        if (house.floorNumber > 1)
            root.ChildAt("2F").Showing(ModelBuilder.Build(m => new HomeInteriors(m, grade).Upstairs())).Active = false;

        const float Lane = Premises.RoadZ - 1;
        foreach (var x in bays)
            Premises.AddPlace(root, new Vector2(x, ParkingZ), new(x, ParkingZ), new(x, Lane), new(x + 22, Lane));
        return root;
    }

    private static void Garden(ModelBuilder m, int grade, List<float> bays)
    {
        m.Block(ParkingZ, -0.1, 6.9, bays.Count * BayWidth + 0.5, 0.09, 5.2, Paint.Silver)
            .Row(6, 0.95, (z, _) => m.Box(HomeInteriors.DoorX, -0.1, 5.6 + z, 1.1, 0.1, 0.75, Paint.Cream, 0.04))
            .Row(15, 1, (x, _) => m.Box(x + 2.5, -0.1, -4.6, 1.1, 0.9, 0.7, Paint.Leaf, 0.25))
            .Row(12, 1, (z, _) => m.Box(-5.2, -0.1, z + 1.8, 0.7, 0.9, 1.1, Paint.Leaf, 0.25))
            .Row(4, 0.95, (x, i) => m.At(x + 1.9, -0.1, 3.45, () => m.Bush(Props.BrightColor(i))))
            .At(-3.2, -0.1, 5.2, () => _ = grade < 2 ? m.Tree(Paint.Pink) : m.Fountain(Paint.Gold))
            .At(
                6.2,
                -0.05,
                1.2,
                () => _ = grade == 0 ? m.At(0, 0, 0, () => m.Pond(), scale: 0.6) : m.Pool(3.2, 2 + grade)
            )
            .At(5.4, -0.1, -2.4, () => m.CafeTable(Paint.Coral));
        foreach (var x in bays)
            m.Pair(BayWidth / 2, side => m.Block(x + side, -0.01, ParkingZ, 0.08, 0.01, 3.2, Paint.White));
    }

    private static SceneObject MovingIn(Look boss)
    {
        const float Door = HomeInteriors.DoorX;
        // The walk begins at (Door, 8), where the boss is also placed below, so he does not jump
        // at the start. The call at 6.5 comes last, after both actors have gone back to idle at
        // 6.4.
        var timeline = Timeline
            .Of(6.5f)
            .Show(Boss, from: 0.01)
            .Walk(Boss, (0, Door, 8), (2.6, Door, 1.6f))
            .Act(0.02, Boss, "walk")
            .Act(0.02, Agent, "wave")
            .Act(2.6, Boss, "celebrate")
            .Act(2.6, Agent, "celebrate")
            .Show("Confetti", from: 2.6, until: 6.4)
            .Act(4.2, Boss, "dance")
            .Act(6.4, Boss, "idle")
            .Act(6.4, Agent, "idle")
            .Call(6.5, nameof(PropertyCGEvent.NotifyHouseBuy));
        var root = Premises.CutScene(timeline, AgentSpot);
        Premises.AddActor(root, "Boss", boss, new Vector2(Door, 8), turn: 45);
        Premises.AddActor(root, "SalesPersons", Looks.Employees[2], AgentSpot, turn: 20);
        return root;
    }
}
