/*
 * Builds two kinds of scene from the table of car shops and registers each under its prefab path.
 * Build makes one showroom for each shop and one delivery scene for each pair of shop and boss.
 * Shop works out where the cars stand and hands those places both to the Showroom model and to the
 * places in the scene, so the painted mats and the places agree. Stage, the round platform on the
 * forecourt, ties the two together: the ways from the stands end there, and the delivery is played
 * there.
 */
namespace Zarvel.Content;

/// <summary>Each showroom with its forecourt, and the scene in which the boss takes delivery.</summary>
internal sealed class CarShopScenes : ContentModule
{
    private const float StandWidth = 2.9f;
    private const float ForwardZ = 3;
    /// <summary>
    /// The timeline finds its actors by these paths, whose last parts must match the names given to
    /// AddActor in Delivery.
    /// </summary>
    private const string Boss = "People/Boss";
    private const string Dealer = "People/Dealer";

    private static readonly Vector2 BossSpot = new(-3.6f, -3.6f);
    private static readonly Vector2 Stage = new(17, 5.4f);

    protected internal override void Build()
    {
        // The grade is the row's place in the table, not its id, so reordering the rows changes
        // which shop is red.
        foreach (var (grade, shop) in Rows<tCarShop>().Index())
        {
            Add($"Model/building/{shop.modeName}.prefab", Shop(shop, grade == 0 ? Paint.Red : Paint.Purple));
            // The numbers of the bosses in the paths start from 1. The scene itself depends only
            // on the boss, so the shops differ here just in the path.
            foreach (var (index, boss) in Looks.Bosses.Index())
                Add($"Model/Timeline/BuyCarCg_{shop.id}_{index + 1}.prefab", Delivery(boss));
        }
    }

    private static SceneObject Shop(tCarShop shop, Color trim)
    {
        // Spreads the stands evenly about x = 0: three cars give -2.9, 0 and 2.9, two give -1.45
        // and 1.45. Dividing by 2f keeps the half that an even number needs.
        var stands = shop.sellCar.Select((_, i) => StandWidth * (i - (shop.sellCar.Length - 1) / 2f)).ToList();
        var root = Premises.Scene(shop.modeName, BossSpot, new Rect(-7, -6, 28, 14), m => Forecourt(m, trim));
        root.ChildAt("Showroom").Showing(ModelBuilder.Build(m => Showroom(m, trim, stands)));
        // The points lead from the stand straight forward, on to the stage's z, then sideways to
        // the stage. forwardPos is set off from the stand by the same ForwardZ as the first of
        // them, so change both through the constant.
        foreach (var x in stands)
            Premises
                .AddPlace(root, new Vector2(x, 0), new(x, ForwardZ), new(x, Stage.Y), Stage)
                .ChildAt("forwardPos", new Vector2(0, ForwardZ));
        return root;
    }

    private static void Showroom(ModelBuilder m, Color trim, List<float> stands)
    {
        // The floor is a chessboard of 13 by 8 tiles, with the odd ones darkened by 0.06. Walls
        // stand only at the back and the left, which leaves the front open to view and to the
        // cars.
        m.Row(
                13,
                1,
                (x, i) =>
                    m.Row(
                        8,
                        1,
                        (z, k) => m.Block(x, -0.1, z - 1.8, 1, 0.09, 1, Paint.White.Darker((i + k) % 2 * 0.06f))
                    )
            )
            .Block(0, 0, -5.9, 13.4, 2.6, 0.2, Paint.Cream)
            .Block(-6.6, 0, -1.8, 0.2, 2.6, 8, Paint.Cream)
            .Block(0, 2.3, -5.9, 13.5, 0.4, 0.3, trim)
            .Block(-6.6, 2.3, -1.8, 0.3, 0.4, 8.1, trim)
            .Row(5, 2.5, (x, _) => m.At(x, 0.5, -5.8, () => m.Pane(2, 1.5)))
            .Row(3, 2.5, (z, _) => m.At(-6.5, 0.5, z - 1.8, () => m.Pane(2, 1.5), turn: 90))
            .Box(0.4, 0, -4.6, 2.4, 0.55, 0.8, trim, 0.08)
            .Box(0.4, 0.55, -4.6, 2.5, 0.06, 0.9, Paint.White)
            .Laptop(0, 0.61, -4.6)
            .Trophy(1.1, 0.61, -4.6, 2)
            .Pair(5.9, x => m.At(x, 0, -5.2, () => m.PottedPlant(Paint.Gold), scale: 1.5))
            .At(-5.9, 0, -3.2, () => m.Bench(), turn: 90);
        for (var tyre = 0; tyre < 3; tyre++)
            m.Cylinder(3.6, tyre * 0.22, -5, 0.38, 0.2, Paint.Black, 0.07);
        // The inner mat is 0.2 smaller and 0.005 thicker than the gold one, so a gold border 0.1
        // wide shows around it.
        foreach (var x in stands)
            m.Block(x, -0.01, 0, 2.1, 0.01, 3.7, Paint.Gold).Block(x, -0.01, 0, 1.9, 0.015, 3.5, trim.Lighter(0.45f));
    }

    private static void Forecourt(ModelBuilder m, Color trim)
    {
        // The paving's top is at -0.03, the gold disc's at -0.01 and the inner disc's at 0, so
        // each shows above the one before it.
        m.Block(7, -0.1, 5.3, 28, 0.07, 6.2, Paint.Silver)
            .Cylinder(Stage.X, -0.1, Stage.Y, 2.7, 0.09, Paint.Gold)
            .Cylinder(Stage.X, -0.1, Stage.Y, 2.5, 0.1, trim.Lighter(0.3f))
            .Row(3, 2, (x, i) => m.At(x + 9.6, -0.1, 1.6, () => m.Flag(Props.BrightColor(i))))
            .Row(8, 1.6, (x, i) => m.At(x + 14, -0.1, -0.5, () => m.Bush(Props.BrightColor(i)), scale: 1.3));
        m.Row(
                7,
                2,
                (x, i) =>
                    m.At(
                        x + 1.5,
                        -0.03,
                        7.7,
                        () =>
                            m.Box(0, 0, 0, 1.2, 0.25, 0.8, Paint.White)
                                .At(0, 0.15, 0, () => m.Bush(Props.BrightColor(i)))
                    )
            )
            .Row(9, 2, (x, _) => m.Block(x + 4, -0.03, Stage.Y, 1, 0.01, 0.16, Paint.White));
        // An arch of balls over half a turn: the first is at x = 19.4, the eighth at the top, 3
        // high over the stage's x, and the fifteenth at x = 14.6. The <= is needed for that last
        // foot, and 14.0 keeps the division from being a whole-number one.
        for (var i = 0; i <= 14; i++)
            m.Ball(
                Stage.X + 2.4 * double.CosPi(i / 14.0),
                0.2 + 2.8 * double.SinPi(i / 14.0),
                2.2,
                0.33,
                Props.BrightColor(i)
            );
    }

    private static SceneObject Delivery(Look boss)
    {
        // The beats at the end are counted from this, so they move with the controller's timing.
        // The run takes until 2.6, so Applause - 1 must lie beyond that for the dance to follow
        // the first cheer. The last call falls at the very end of the timeline.
        const float Applause = CarShopController.SecondsToApplause;

        // The camera has followed the car, so the boss's first stride out of the showroom is not seen.
        var timeline = Timeline
            .Of(Applause + 2.5f)
            .Walk(Boss, (0, BossSpot.X, BossSpot.Y), (0.01, 9, 6.9f), (2.6, Stage.X, 6.9f))
            .Act(0.02, Boss, "run")
            .Act(0.02, Dealer, "wave")
            .Act(2.6, Boss, "celebrate")
            .Act(Applause - 1, Boss, "dance")
            .Act(Applause - 1, Dealer, "celebrate")
            .Show("Confetti", from: Applause - 1)
            .Call(Applause + 2.5, nameof(PropertyCGEvent.NotifyCarBuy));
        var root = Premises.CutScene(timeline, Stage);
        Premises.AddActor(root, "Boss", boss, BossSpot, turn: 45);
        Premises.AddActor(root, "Dealer", Looks.Employees[5], Stage + new Vector2(1.2f, -1.9f), turn: 20);
        return root;
    }
}
