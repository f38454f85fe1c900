/*
 * Works out once, in the constructor, what surrounds a building and builds it into models. The
 * planting methods call Put, which queues a recipe with its spot, scale and turn if the spot can
 * be seen; TakePatches then groups the queue by place, builds one model for each group and empties
 * the queue. It is called twice, so that our own plot ends up in Near and the neighbours in Far.
 * Chance comes from one Random seeded with the plan's Id, so a building keeps its surroundings
 * from one construction to the next, but an added or moved draw changes what is drawn after it.
 */
namespace Zarvel.Content;

/// <summary>
/// The streets, gardens and neighbours of a building, as far as the camera can see. They are gathered into patches of a
/// few large models, so that there are few to place and those off screen cost nothing.
/// </summary>
internal sealed class Surroundings
{
    private const float Extent = 90;
    /// <summary>
    /// The side of a patch, in ground units. Larger patches mean fewer models, but more is drawn
    /// when only a corner is on screen.
    /// </summary>
    private const float PatchSize = 12;
    private const float LotSize = 8;

    // The widest view reaches this far beyond the camera's bounds, with room for what leans into it.
    private static readonly Vector2 ViewMargin = new(12, 20);
    private static readonly Color[] WallPaints =
    [
        Paint.Cream,
        Paint.Coral.Lighter(0.35f),
        Paint.Sky.Lighter(0.3f),
        Paint.Yellow.Lighter(0.45f),
        Paint.White,
    ];
    /// <summary>
    /// The forecourt's flags index this list directly, so it must be at least as long as their
    /// number, Grandeur * 2 - 1. Five colours serve up to a Grandeur of 3.
    /// </summary>
    private static readonly Color[] Accents =
    [
        Paint.Red.Lighter(0.1f),
        Paint.Blue.Lighter(0.15f),
        Paint.Clay,
        Paint.Green,
        Paint.Slate,
    ];
    private static readonly Color[] TowerPaints =
    [
        Paint.White,
        Paint.Slate.Lighter(0.2f),
        Paint.Cream,
        Paint.Blue.Lighter(0.35f),
        Paint.Silver,
    ];

    private readonly Street _street;
    private readonly BuildingStyle _style;
    private readonly Rect _seen;
    /// <summary>
    /// Draws are made before Put tests whether the spot is seen, so a change to the camera's bounds
    /// does not reshuffle what remains.
    /// </summary>
    private readonly Random _dice;
    private readonly List<(Vector2 Spot, Action<ModelBuilder> Recipe, double Scale, double Turn)> _props = [];

    public Surroundings(BuildingPlan plan)
    {
        (_street, _style, _dice) = (plan.Street, plan.Style, new Random(plan.Id));
        var bounds = CameraBounds(plan);
        // Put reads this, so it must be set before the first planting method runs. The margin is
        // doubled because it is added on both sides of the centre.
        _seen = Rect.FromCenter(bounds.Center, bounds.Size + 2 * ViewMargin);

        DressForecourt();
        PlantBorders();
        // Must run before FillLots: it takes the queued props and clears them, and otherwise the
        // neighbours would land in Near as well. The ground is built on its own, without the test
        // for what is seen.
        Near = [ModelBuilder.Build(LayGround), .. TakePatches()];
        FillLots();
        Far = TakePatches();
    }

    /// <summary>The ground, the roads and all that stands on our own plot.</summary>
    public IReadOnlyList<Model3D> Near { get; }

    /// <summary>The neighbours.</summary>
    public IReadOnlyList<Model3D> Far { get; }

    /// <summary>The part of the plane that the camera's focus may be dragged over.</summary>
    public static Rect CameraBounds(BuildingPlan plan)
    {
        // The corners are picked on the ground and turned into plane coordinates, since the camera
        // moves over the plane. The top is not a ground spot but four fifths of the height of the
        // storeys.
        var street = plan.Street;
        var left = Ground.ToPlane(0, street.Kerb).X;
        var right = Ground.ToPlane(street.Width - 2, 0).X;
        var bottom = Ground.ToPlane(street.Width - 3, street.Depth - 3).Y;
        return Rect.FromMinMax(
            new Vector2(left, bottom),
            new Vector2(right, BuildingPlan.HeightOf(plan.Storeys.Count) * 0.8f)
        );
    }

    private void LayGround(ModelBuilder m)
    {
        var (kerb, sideKerb) = (_street.Kerb, _street.SideKerb);
        var (farKerb, farSideKerb) = (kerb + Street.RoadWidth, sideKerb + Street.SideRoadWidth);
        // One sheet of asphalt lies under everything. The roads are not laid but are what the
        // three blocks below leave bare: the far block runs the full width, so the side road ends
        // at the main road in a T.
        m.Slab(Between(-Extent, -Extent, Extent, Extent), -0.3, -0.12, Outdoors.Asphalt);
        Rect[] blocks =
        [
            Between(-Extent, -Extent, sideKerb, kerb),
            Between(farSideKerb, -Extent, Extent, kerb),
            Between(-Extent, farKerb, Extent, Extent),
        ];
        // Each layer is smaller than the last and its top a little higher (-0.05, -0.04, -0.025),
        // so a white kerb 0.16 wide shows, then the paving, then the grass. Equal heights would
        // make the surfaces flicker.
        foreach (var block in blocks)
            m.Slab(block, -0.12, -0.05, Paint.White)
                .Slab(block.Grow(-0.16f), -0.12, -0.04, _style.Paving)
                .Slab(block.Grow(-Street.Pavement), -0.12, -0.025, Outdoors.Grass);

        m.Slab(Between(-7, _street.Depth, sideKerb - 1, kerb - 0.16f), -0.1, -0.012, _style.Paving)
            .Slab(new Rect(0, 0, _street.Width, _street.Depth).Grow(1), -0.1, -0.012, _style.Paving);
        // Lays every other tile as a chessboard. The starting row alternates from column to
        // column: x = -6 gives round(3.55) = 4, so row 0, and x = -4.9 gives 5, so row 1. Adding 9
        // keeps the number positive, as % would give -1 for a negative odd one.
        for (var x = -6f; x < sideKerb - 2; x += 1.1f)
        for (var row = (int)MathF.Round(x / 1.1f + 9) % 2; row < 3; row += 2)
            m.Block(x, -0.05, _street.Depth + 1.45 + row * 1.1, 1.1, 0.044, 1.1, _style.Paving.Lighter(0.22f));
        // Its top lies at 0.002, just over the tiles at -0.006, so the runner covers them where
        // they meet.
        m.Block(Storey.GateX, -0.05, _street.Depth + 2.1, 1.8, 0.052, 4.2, _style.Runner);
        MarkRoads(m);
    }

    private void MarkRoads(ModelBuilder m)
    {
        var sideMiddle = _street.SideKerb + Street.SideRoadWidth / 2;
        var crossing = _street.SideKerb - 1.6;
        // One count serves both roads: it is x along the main road and z along the side road.
        for (var along = -60.0; along < 70; along += 2.4)
        {
            // Leaves a gap in the lane line where the zebra crossing lies.
            if (Math.Abs(along - crossing) > 1.8)
                Line(along, _street.NearLane + 1.3, 1.2, 0.1, Paint.White);
            // The side road ends at the kerb, and its line stops early enough to keep clear of the
            // crossing at its mouth.
            if (along < _street.Kerb - 3.5)
                Line(sideMiddle, along, 0.1, 1.2, Paint.White);
        }
        for (var stripe = 0; stripe < 9; stripe++)
            Line(crossing, _street.Kerb + 0.55 + stripe * 0.76, 1.9, 0.4, Paint.White);
        for (var stripe = 0; stripe < 6; stripe++)
            Line(_street.SideKerb + 0.6 + stripe * 0.76, _street.Kerb - 1.1, 0.4, 1.7, Paint.White);
        Bay(_street.BusStop, 6, Paint.Yellow);
        foreach (var spot in _street.VisitorParking.Append(_street.BossParking))
            Bay(spot, 3.6, Paint.Silver);

        void Line(double x, double z, double width, double depth, Color color) =>
            m.Block(x, -0.12, z, width, 0.012, depth, color);

        // Marks a long line on the side of larger z and one at each end; the side of smaller z
        // stays open.
        void Bay(Vector2 spot, double length, Color color)
        {
            Line(spot.X, spot.Y + 0.95, length, 0.07, color);
            foreach (var side in ModelBuilder.Sides)
                Line(spot.X + side * length / 2, spot.Y, 0.07, 1.95, color);
        }
    }

    private void DressForecourt()
    {
        Put(_street.Shelter, m => m.BusShelter());
        Put(_street.Underground - new Vector2(1.5f, 0), m => m.UndergroundEntrance(), turn: 90);
        Put(_street.NameSign, NameSign);
        foreach (var bed in _street.Beds)
        {
            // The grass is 0.14 smaller and ends 0.01 higher than the white block, which leaves a
            // rim 0.07 wide.
            Put(
                bed.Center,
                m =>
                    m.Block(0, -0.02, 0, bed.Width, 0.16, bed.Height, Paint.White)
                        .Block(0, 0, 0, bed.Width - 0.14, 0.15, bed.Height - 0.14, Outdoors.Grass)
            );
            for (var x = bed.X + 0.6f; x < bed.Right - 0.4f; x += 0.9f)
            {
                // Drawn here and not inside the recipe, which runs only when its patch is built;
                // the draws would then come in the order of the patches.
                var flowers = Pick([Paint.Pink, Paint.Yellow, Paint.White, Paint.Coral]);
                Put(new Vector2(x, bed.Center.Y), m => m.At(0, 0.1, 0, () => m.Bush(flowers)), 0.85);
            }
        }
        // A Grandeur of 0 gives -1 and so no flags; 1, 2 and 3 give one, three and five.
        for (var flag = 0; flag < _style.Grandeur * 2 - 1; flag++)
        {
            var color = Accents[flag];
            Put(new Vector2(-2, _street.Depth - 1 - flag * 1.2f), m => m.Flag(color));
        }
    }

    private void NameSign(ModelBuilder m) =>
        m.Box(0, 0, 0, 4.3, 0.2, 0.5, Paint.White, 0.04)
            .Box(0, 0.2, 0, 4, 0.95, 0.24, _style.Trim, 0.06)
            .Block(0, 0.3, 0.115, 3.8, 0.75, 0.03, Paint.Navy);

    private void PlantBorders()
    {
        for (var x = -58.5f; x < 70; x += 7.3f)
        {
            // No lamps in the mouth of the side road. The trees and benches below stand across the
            // main road, where there is no gap to leave.
            if (x < _street.SideKerb - 3 || x > _street.SideKerb + Street.SideRoadWidth + 1)
                Put(new Vector2(x + 1.5f, _street.Kerb - 0.4f), m => m.StreetLamp());
            PutTree(x + 4, _street.Kerb + Street.RoadWidth + 2.8f);
            Put(new Vector2(x + 0.4f, _street.Kerb + Street.RoadWidth + 1.4f), m => m.Bench(), turn: 180);
        }
        for (var x = -2.8f; x < _street.Width + 5; x += 3.6f)
            PutTree(x, -2.8f);
        // Where there are flags, the trees stop 6 short of the front. The fifth flag stands at
        // Depth - 5.8, so the two rows don't meet.
        for (var z = 0.8f; z < _street.Depth - (_style.Grandeur > 0 ? 6 : 1); z += 3.6f)
            PutTree(-2.8f, z);
        for (var z = 1f; z < _street.Depth; z += 1.1f)
            Put(new Vector2(_street.SideKerb - 2.3f, z), m => m.Bush(_style.Blossom.Lighter(0.5f)), 1.15);
        for (var z = -34f; z < _street.Depth; z += 7.3f)
            Put(new Vector2(_street.SideKerb - 0.4f, z), m => m.StreetLamp());
        Put(
            new Vector2(_street.Width + 4.6f, _street.Depth + 1.3f),
            _style.Grandeur > 0 ? m => m.Fountain(_style.Trim) : m => m.CafeTable(Paint.Coral),
            1.15
        );
    }

    // Whatever stands before our building on screen is kept low, so that it hides neither the rooms nor the street.
    private void FillLots()
    {
        var beyondSideRoad = _street.SideKerb + Street.SideRoadWidth + 6;
        for (var step = 0; step < 12; step++)
        for (var row = 0; row < 10; row++)
        {
            var (x, z) = (_street.SideKerb - 6 - step * LotSize, _street.Kerb - 6 - row * LotSize);
            // Leaves out the lots that would fall on our own plot; those to its left and behind it
            // may rise to 9 storeys.
            if (x < -8.5f || z < -8.5f)
                FillLot(new Vector2(x, z), tallest: 9);
            // Heights climb with the distance from us: 1 storey beside the side road, and 1 + 6 +
            // 2 = 9 at step 3, row 4.
            FillLot(new Vector2(beyondSideRoad + step * LotSize, z), tallest: 1 + step * 2 + row / 2);
            // The first row across the main road has a limit of 0 and so becomes park throughout;
            // the next may have 2 storeys, then 4.
            var across = new Vector2(-36 + step * LotSize, _street.Kerb + Street.RoadWidth + 7.5f + row * LotSize);
            FillLot(across, tallest: row * 2);
        }
    }

    private void FillLot(Vector2 lot, int tallest)
    {
        // Apart from the lots that must be parks, one in 4 + Grandeur becomes one by chance: a
        // quarter at 0, a seventh at 3.
        if (tallest == 0 || _dice.Next(4 + _style.Grandeur) == 0)
        {
            PlantPark(lot);
            return;
        }
        // Next leaves out its upper bound, so the draw is -1 to 2. At a Grandeur of 0 this can
        // give -1, but anything under 2 becomes a cottage there, which takes no storeys. From a
        // Grandeur of 2 the draw gives at least 3, and only the limit can lower it, to no less
        // than 1.
        var storeys = Math.Min(tallest, _style.Grandeur * 2 + _dice.Next(-1, 3));
        // All three are drawn whichever house is built, so the choice of house does not shift
        // later draws.
        var (walls, accent, cladding) = (Pick(WallPaints), Pick(Accents), Pick(TowerPaints));
        if (storeys >= 4 && _style.Grandeur >= 2)
            Put(lot, m => m.Tower(cladding, storeys));
        else if (storeys >= 2 || _style.Grandeur >= 2)
            Put(lot, m => m.Shop(walls, accent, storeys));
        else
            Put(lot, m => m.Cottage(walls, accent));
        PutTree(lot.X + 3.9f, lot.Y + 2.4f);
    }

    private void PlantPark(Vector2 lot)
    {
        // A pond and a café each have one chance in four, and the plain garden has the other two.
        switch (_dice.Next(4))
        {
            case 0:
                Put(lot, m => m.Pond());
                break;
            case 1:
                var parasol = Pick(Accents);
                Put(lot, m => m.Cylinder(0, -0.05, 0, 2.8, 0.05, _style.Paving));
                Put(lot + new Vector2(-1.1f, 0.8f), m => m.CafeTable(parasol));
                Put(lot + new Vector2(1, -0.9f), m => m.CafeTable(Paint.Yellow));
                break;
            default:
                PutTree(lot.X - 1.5f, lot.Y + 1);
                Put(lot + new Vector2(1.2f, -1.4f), m => m.Fir(), 1.2);
                Put(lot + new Vector2(1.4f, 1.5f), m => m.Bush(Paint.Pink), 1.3);
                break;
        }
        PutTree(lot.X + 3.4f, lot.Y + 3);
    }

    private void PutTree(float x, float z)
    {
        var leaves = _dice.Next(3) == 0 ? _style.Blossom : Paint.Leaf;
        Put(new Vector2(x, z), m => m.Tree(leaves), 1 + _dice.NextDouble() * 0.3, _dice.Next(360));
    }

    private void Put(Vector2 spot, Action<ModelBuilder> recipe, double scale = 1, double turn = 0)
    {
        // Tests only the spot, not the size of the prop, on the plane on which the bounds are
        // given.
        if (_seen.Contains(spot.OnPlane().XY()))
            _props.Add((spot, recipe, scale, turn));
    }

    private List<Model3D> TakePatches()
    {
        // Rounding centres the patches on multiples of 12: x = 5 goes to patch 0 and x = 7 to
        // patch 1. ToList builds them at once; a lazy query would run after Clear and find
        // nothing.
        var patches = _props
            .GroupBy(prop => Vector2.Round(prop.Spot / PatchSize))
            .Select(patch =>
                ModelBuilder.Build(m =>
                {
                    foreach (var (spot, recipe, scale, turn) in patch)
                        m.At(spot.X, 0, spot.Y, () => recipe(m), turn, scale);
                })
            )
            .ToList();
        _props.Clear();
        return patches;
    }

    private Color Pick(Color[] colors) => colors[_dice.Next(colors.Length)];

    /// <summary>
    /// In these rectangles Y stands for the ground's z. The smaller corner comes first.
    /// </summary>
    private static Rect Between(float x, float z, float toX, float toZ) =>
        Rect.FromMinMax(new Vector2(x, z), new Vector2(toX, toZ));
}
