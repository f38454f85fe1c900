/*
 * Map paints the city into one sprite: PaintCity lists the lots from back to front and asks UseOf
 * what stands on each, PaintGround lays the flat colours, then Stand draws the models. ModelOf
 * takes a property's model from Sights and builds the others from a use and a variant. Those
 * fillers are kept in _fillers and the pictures in _pictures, so lots that look alike share them.
 * Portrait goes through Stand too, with a single model on lot zero.
 */
using SkiaSharp;

namespace Zarvel.Content;

/// <summary>Paints the map: the ground flat, and on it, from back to front, a picture of each model with its shadow.</summary>
internal sealed class CityPainter
{
    /// <summary>The part of the plane that the picture of one lot shows.</summary>
    public static readonly Area LotView = new(new Vector2(-6, -3), new Vector2(8, 12));

    /// <summary>
    /// Lots run from -20 to 19 on both axes before PaintCity drops those out of view.
    /// </summary>
    private const int Reach = 20;
    private const float LotSize = 7.2f;

    /// <summary>
    /// Filler indexes this and Roofs by the variant, 0 to 3, so both need four entries.
    /// </summary>
    private static readonly Color[] Walls =
    [
        Paint.Cream,
        Paint.Coral.Lighter(0.4f),
        Paint.Sky.Lighter(0.3f),
        Paint.White,
    ];
    private static readonly Color[] Roofs = [Paint.Slate.Lighter(), Paint.Clay, Paint.Teal, Paint.Coral];
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below LotView.
    /// </summary>
    private static readonly Vector2 LotPixels = LotView.Size * CityPlan.PixelsPerUnit;

    private readonly ModelPicture _camera = new((int)LotPixels.X, (int)LotPixels.Y);
    private readonly Dictionary<Model3D, (SKImage Shadow, SKImage Body)> _pictures = [];
    private readonly Dictionary<(Use, int), Model3D> _fillers = [];
    private readonly Dictionary<Vector2, tProperty> _properties;
    private readonly Vector2[] _areas = [.. ContentModule.Rows<tRegion>().Select((_, area) => CityPlan.CentreOf(area))];

    /// <summary>
    /// An area has room for four properties. CityPlan gives a fifth the same lot as the fourth, and
    /// ToDictionary throws on a duplicate key.
    /// </summary>
    public CityPainter() =>
        _properties = _areas.SelectMany((_, area) => CityPlan.PropertiesOf(area)).ToDictionary(p => p.Lot, p => p.Row);

    /// <summary>
    /// The order counts: PaintGround takes whatever comes after Country as town, so Sea and Country
    /// must stay first.
    /// </summary>
    private enum Use
    {
        Sea,
        Country,
        Park,
        Homes,
        Shops,
        Towers,
        Property,
        Site,
    }

    /// <summary>A model alone, framed as <see cref="LotView"/>.</summary>
    public Sprite Portrait(string name, Model3D model) =>
        Picture(
            name,
            LotPixels,
            canvas =>
            {
                // Stand draws the picture of lot zero at the top left corner of LotView; this
                // shift moves that corner to the origin of the canvas.
                canvas.Translate(-LotView.Min.X * CityPlan.PixelsPerUnit, LotView.Max.Y * CityPlan.PixelsPerUnit);
                Stand(canvas, [(Vector2.Zero, model)]);
            }
        );

    public Sprite Map() => Picture("city", CityPlan.Bounds.Size, PaintCity);

    private static Sprite Picture(string name, Vector2 size, Action<SKCanvas> draw) =>
        Sprite.FromTexture(name, Texture.FromFile(name, TitleArt.Paint(size, 1, draw)));

    /// <summary>A number from 0 to 3 that looks random, and is the same in every build.</summary>
    private static int VariantOf(Vector2 lot) => (int)(MathF.Abs(MathF.Sin(lot.X * 12.9f + lot.Y * 78.2f)) * 437) % 4;

    /// <summary>
    /// Works in ground units, so it needs the matrix that PaintGround sets. The shape is centred on
    /// the lot: lot (1, 0) with size 7.2 has its corner at (5.4, -3.6).
    /// </summary>
    private static void Fill(SKCanvas canvas, Vector2 lot, Vector2 size, float radius, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(color.ToArgb()) };
        var corner = lot * CityPlan.Pitch - size / 2;
        canvas.DrawRoundRect(corner.X, corner.Y, size.X, size.Y, radius, radius, paint);
    }

    private static void PaintGround(SKCanvas canvas, List<(Vector2 Lot, Use Use)> lots)
    {
        var land = lots.FindAll(lot => lot.Use != Use.Sea);
        var town = lots.FindAll(lot => lot.Use > Use.Country);
        // These are the pixels that one unit along each ground axis covers. The matrix negates
        // their y because the canvas counts downwards.
        var (x, z) = (Ground.ToPlane(1, 0) * CityPlan.PixelsPerUnit, Ground.ToPlane(0, 1) * CityPlan.PixelsPerUnit);
        canvas.Save();
        canvas.Concat(new SKMatrix(x.X, z.X, 0, -x.Y, -z.Y, 0, 0, 0, 1));
        // Squares wider than the pitch of 9 run together with their neighbours, and a narrower
        // layer leaves a rim of the one below: 15.5 on 19 shows 1.75 units. A layer is finished
        // for the whole list before the next starts, or a wide square would cover a neighbour's
        // narrow one.
        Cover(land, 19, 7, Outdoors.Water.Lighter(0.3f));
        Cover(land, 15.5f, 5, Paint.Cream);
        Cover(land, 12.5f, 3, Outdoors.Grass);
        Cover(town, 11.4f, 1.8f, Paint.Cream);
        Cover(town, 10.8f, 1.5f, Outdoors.Asphalt.Lighter(0.18f));
        foreach (var (lot, use) in town)
        {
            Fill(canvas, lot, new Vector2(LotSize), 0.8f, Paint.Cream.Lighter(0.4f));
            if (use is Use.Park or Use.Homes or Use.Property)
                Fill(canvas, lot, new Vector2(LotSize - 0.7f), 0.6f, Outdoors.Grass);
            // Dashes fall at -0.3, -0.1, 0.1 and 0.3 of a pitch, and the limit of 0.4 leaves room
            // for rounding. An offset of 0.5 is the middle of the street. A lot marks two of its
            // sides; town lots next to it mark the others.
            for (var dash = -0.3f; dash < 0.4f; dash += 0.2f)
            {
                Fill(canvas, lot + new Vector2(dash, 0.5f), new Vector2(0.9f, 0.12f), 0, Paint.White);
                Fill(canvas, lot + new Vector2(0.5f, dash), new Vector2(0.12f, 0.9f), 0, Paint.White);
            }
        }
        canvas.Restore();

        void Cover(List<(Vector2 Lot, Use)> some, float size, float radius, Color color) =>
            some.ForEach(each => Fill(canvas, each.Lot, new Vector2(size), radius, color));
    }

    private static void Filler(ModelBuilder m, Use use, int variant)
    {
        var (walls, roof) = (Walls[variant], Roofs[variant]);
        switch (use)
        {
            // Sea with another variant matches no case and adds no shape, and Stand leaves out
            // models without shapes.
            case Use.Sea when variant == 0:
                m.Box(3, 0, -3, 2.6, 0.45, 1, Paint.White, 0.2).Cone(3, 0.5, -3, 0.8, 2.2, Paint.Coral);
                break;
            case Use.Country when variant == 0:
                m.Block(0, 0, 0, 7, 0.05, 6, Paint.Pine)
                    .Row(5, 1.1, (z, _) => m.Box(0, 0, z, 6.4, 0.3, 0.6, Paint.Yellow, 0.12));
                break;
            // The variant is 1 to 3 here, since the case above takes 0, and it shifts the waves
            // that scatter the five trees.
            case Use.Country:
                for (var i = 0; i < 5; i++)
                    m.At(
                        3.2 * Math.Sin(i * 2.4 + variant),
                        0,
                        3.2 * Math.Cos(i * 1.3 * variant),
                        () => _ = i % 2 == 0 ? m.Fir() : m.Tree(Paint.Leaf),
                        scale: 1.15
                    );
                break;
            case Use.Park when variant == 2:
                m.Row(
                    3,
                    2.2,
                    (x, i) => m.Row(3, 2.2, (z, k) => m.At(x, 0, z, () => m.Bush(Props.BrightColor(i + k)), scale: 1.8))
                );
                break;
            case Use.Park:
                m.At(
                        0.3,
                        0,
                        0.3,
                        () => _ = variant % 2 == 0 ? m.Pond() : m.At(0, 0, 0, () => m.Fountain(Paint.Gold), scale: 2),
                        scale: 0.7
                    )
                    .Pair(2.4, x => m.At(x, 0, -x, () => m.Tree(variant < 2 ? Paint.Leaf : Paint.Pink), scale: 0.8))
                    .At(-2.4, 0, -2.4, () => m.Fir(), scale: 0.8);
                break;
            case Use.Homes:
                m.Pair(
                        1.6,
                        x =>
                            m.At(x, 0, -x, () => m.Cottage(walls, x < 0 ? roof : Roofs[(variant + 1) % 4]), scale: 0.55)
                    )
                    .Pair(2, x => m.At(x, 0, x, () => m.Tree(Paint.Leaf), scale: 0.75));
                break;
            case Use.Shops:
                m.Pair(
                        1.6,
                        x => m.At(x, 0, -x, () => m.Shop(x < 0 ? walls : Paint.Beige, roof, x < 0 ? 2 : 3), scale: 0.48)
                    )
                    .At(2, 0, 2, () => m.CafeTable(roof));
                break;
            case Use.Towers:
                m.Pair(1.6, x => m.At(x, 0, -x, () => m.Tower(walls, x < 0 ? 4 + variant : 8 - variant), scale: 0.45))
                    .At(2, 0, 2, () => m.Tree(Paint.Leaf), scale: 0.75);
                break;
            case Use.Site:
                m.Box(0, 0, 0, 6.2, 0.06, 6.2, Paint.Pine)
                    .Pair(
                        3,
                        a =>
                            m.Row(
                                7,
                                1,
                                (b, i) =>
                                    m.Block(a, 0, b, 0.14, 0.35, 1, i % 2 == 0 ? Paint.Orange : Paint.White)
                                        .Block(b, 0, a, 1, 0.35, 0.14, i % 2 == 0 ? Paint.Orange : Paint.White)
                            )
                    );
                break;
        }
        // At 4.1 the car is in the street, between the edge of the pad at 3.6 and that of the
        // pitch at 4.5. Shops reach index 3 + 2 = 5, so Cars.All needs at least six entries.
        if (use is Use.Homes or Use.Shops or Use.Park)
            m.At(
                variant - 2,
                0,
                4.1,
                () => Cars.All[variant + (use == Use.Shops ? 2 : 0)].Build(m),
                turn: 90,
                scale: 0.55
            );
    }

    private void PaintCity(SKCanvas canvas)
    {
        // Lots just outside the bounds are kept, as their pictures can reach into view.
        var seen = CityPlan.Bounds.Grow(LotPixels.X);
        var lots = (
            from x in Enumerable.Range(-Reach, 2 * Reach)
            from z in Enumerable.Range(-Reach, 2 * Reach)
            let lot = new Vector2(x, z)
            where seen.Contains(CityPlan.PointOf(lot))
            orderby x + z
            select (Lot: lot, Use: UseOf(lot))
        ).ToList();

        canvas.Clear(new SKColor(Outdoors.Water.ToArgb()));
        canvas.Translate(-CityPlan.Bounds.Min.X, CityPlan.Bounds.Max.Y);
        PaintGround(canvas, lots);
        Stand(canvas, [.. lots.Select(each => (each.Lot, ModelOf(each.Lot, each.Use)))]);
    }

    private Use UseOf(Vector2 lot)
    {
        if (_properties.TryGetValue(lot, out var row))
            return (PropertyKind)row.type == PropertyKind.GreatBuilding ? Use.Site : Use.Property;

        // Distance counts in square rings: 0 and 1 are the area's own three by three lots, 2 is
        // the ring around them. On a tie Min takes the lower area, and it throws if there are no
        // areas.
        var (distance, area) = _areas
            .Select((centre, i) => (MathF.Max(MathF.Abs(lot.X - centre.X), MathF.Abs(lot.Y - centre.Y)), i))
            .Min();
        if (distance > 2)
            return lot.X - lot.Y > 2 ? Use.Sea : Use.Country;
        if (lot.X - lot.Y > 5)
            return Use.Sea;

        // Nothing tall stands in front of a property.
        if (_properties.ContainsKey(lot - Vector2.One))
            return Use.Park;
        // Later areas and lots near the centre score higher. Area 3 with variant 2 at distance 1
        // gives 4, which is still shops, as towers need distance 2. The variant is that of the
        // next lot, because the lot's own picks the look in ModelOf.
        return (area + VariantOf(lot + Vector2.UnitX) - distance) switch
        {
            < 2 => Use.Homes,
            < 4 => Use.Shops,
            _ => distance < 2 ? Use.Shops : Use.Towers,
        };
    }

    private Model3D ModelOf(Vector2 lot, Use use)
    {
        if (use == Use.Property)
            return Sights.Of(_properties[lot].mode_name);

        // A site looks the same whatever the variant, so 0 lets the sites share one model.
        var variant = use == Use.Site ? 0 : VariantOf(lot);
        if (!_fillers.TryGetValue((use, variant), out var model))
            _fillers[(use, variant)] = model = ModelBuilder.Build(m => Filler(m, use, variant));
        return model;
    }

    private void Stand(SKCanvas canvas, List<(Vector2 Lot, Model3D Model)> things)
    {
        // SrcIn keeps the alpha of the shadow picture and replaces its colours with this navy.
        using var dusk = SKColorFilter.CreateBlendMode(
            new SKColor(Paint.Navy.WithAlpha(0.2f).ToArgb()),
            SKBlendMode.SrcIn
        );
        using var shade = new SKPaint { ColorFilter = dusk };
        things.RemoveAll(thing => thing.Model.Shapes.Count == 0);
        // Shadows go first, in a pass of their own, or one would darken a body already drawn
        // behind it.
        foreach (var (lot, model) in things)
            Draw(lot, PicturesOf(model).Shadow, shade);
        foreach (var (lot, model) in things)
            Draw(lot, PicturesOf(model).Body, null);

        void Draw(Vector2 lot, SKImage image, SKPaint? paint)
        {
            var corner = CityPlan.PointOf(lot) + new Vector2(LotView.Min.X, LotView.Max.Y) * CityPlan.PixelsPerUnit;
            canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(-corner.Y), SKSamplingOptions.Default, paint);
        }
    }

    /// <summary>
    /// Shadow and body are framed alike, so Draw can put both at the same corner.
    /// </summary>
    private (SKImage Shadow, SKImage Body) PicturesOf(Model3D model)
    {
        if (!_pictures.TryGetValue(model, out var pictures))
            _pictures[model] = pictures = (_camera.SurveyShadow(model, LotView), _camera.Survey(model, LotView));
        return pictures;
    }
}
