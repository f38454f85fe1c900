/*
 * Turns the furniture catalogue into assets: Declare makes an icon for each kind and level, and
 * Build makes a scene object for each kind, level and facing, plus the preview's material.
 * Template assembles one object from the model, an optional obstacle and the points where people
 * sit, stand and look. Check then tests the catalogue itself: clips for the seats, the number of
 * solids, and a change of shapes between levels.
 */
namespace Zarvel.Content;

/// <summary>The object of every kind of furniture at every level and facing, its icons, and the look of its preview.</summary>
internal sealed class FurnitureTemplates : ContentModule
{
    private const string SeatTag = "TAG_WORK_POSITON";

    // Enough to be drawn by the hundred.
    private const int MostSolids = 48;

    protected internal override void Declare()
    {
        foreach (var (kind, level) in Furnishings.Pieces)
        {
            // A desk is shown from the side of its chair, where its screens are lit.
            var turn = kind.IsDesk && kind != Furnishings.BossDesk ? Facing.BackRight : Facing.FrontLeft;
            // The sprite's name comes from kind.Icon(level), as do the icon columns in
            // FurnitureTables, so rows and sprites meet without a second list.
            AddSprite(SpriteBook.Icon, Sprite.FromModel(kind.Icon(level), kind.Model(level), turn: turn.Degrees));
        }
    }

    protected internal override void Build()
    {
        foreach (var (kind, level) in Furnishings.Pieces)
        foreach (var facing in kind.Facings)
            Add(kind.TemplatePath(level, facing), Template(kind, level, facing));

        var preview = new Material { Name = "PreBuy" };
        preview.SetColor(Material.Tint, new Color(0.55f, 1, 0.5f, 0.8f));
        Add("Model/Materials/furniture/PreBuy.mat", preview);
    }

    protected internal override void Check()
    {
        // SeatClip depends on the facing, so a seat needs its clip for each facing the kind
        // allows.
        var clips = FigureClips.Build();
        foreach (var kind in Furnishings.All.Where(kind => kind.HasSeats))
        foreach (var clip in kind.Facings.Select(kind.SeatClip))
            Require(clips.Find(clip) is not null, $"{kind.Key}: the figure has no clip '{clip}'.");

        foreach (var (kind, level) in Furnishings.Pieces)
        {
            var shapes = kind.Model(level).Shapes;
            Require(
                shapes.Count <= MostSolids,
                $"{kind.Key} {level} has {shapes.Count} solids; {MostSolids} is the most."
            );
            // Level 1 has nothing before it, and the test of level stops Model(0) from being asked
            // for. The shapes are compared in order.
            Require(
                level == 1 || !shapes.SequenceEqual(kind.Model(level - 1).Shapes),
                $"{kind.Key} {level} looks like the level before."
            );
        }
    }

    private static SceneObject Template(FurnitureKind kind, int level, Facing facing)
    {
        var piece = new SceneObject($"{kind.Id}_{level}_{facing}");
        new SceneObject("model", piece).Add(new SpriteRenderer { Model = kind.Model(level), Turn = facing.Degrees });
        // The outline is computed for this facing, since turning a piece also turns the area it
        // blocks.
        if (kind.Blocks)
        {
            var area = kind.BlockedArea(facing);
            var outline = Ground.Outline(area.X, area.Y, area.Width, area.Height);
            new SceneObject("block", piece) { Layer = Layers.Obstacle }.Add(new PolygonCollider { Points = outline });
        }

        foreach (var (index, spot) in kind.Spots(facing).Index())
        {
            var at = Ground.ToPlane(spot.X, spot.Y);
            // Combines the direction of use with the piece's own facing. Use is taken as set here,
            // so a kind without one must yield no spots.
            var ahead = Ground.ToPlane(kind.Use!.Facing.Within(facing).Forward);
            if (kind.IsDesk)
            {
                // Both points hang from the piece, so face needs at + ahead. Below, face hangs
                // from the seat, which already stands at at, so ahead alone reaches the same
                // place; adding at there would count it twice.
                Point("workPos", piece, at);
                Point("face", piece, at + ahead);
            }
            else
            {
                // Seats count from 1, so the sofa has seat1 and seat2.
                var seat = Point($"seat{index + 1}", piece, at);
                seat.Tag = SeatTag;
                Point("face", seat, ahead);

                // A walk ends near its goal; this puts the person exactly on the seat.
                Point("forcePos", seat, Vector3.Zero);
            }
        }
        return piece;
    }

    /// <summary>
    /// The position is relative to the parent, not to the piece as a whole.
    /// </summary>
    private static SceneObject Point(string name, SceneObject parent, Vector3 at) =>
        new(name, parent) { LocalPosition = at };
}
