/*
 * Builds the shell of a storey in two views: cut open, with rooms and corridors, or closed, as
 * seen from outside. Room draws one room from its far corner, Shell adds what lies between and
 * around the rooms, and Exterior draws the closed block with its windows and any terrace. The
 * walls end up in Wall, which puts a trim on top. Wall lengths are matched so that pieces meet at
 * the corners, and floor layers differ by millimetres in height so that none flickers through
 * another.
 */
using static Zarvel.Content.RoomLayout;

namespace Zarvel.Content;

/// <summary>
/// The floors and walls of a building. The outer walls at the back stand tall, a room's own far walls are chest high so
/// that the corridor behind them shows, and the near walls are cut low.
/// </summary>
internal static class Architecture
{
    public const float TallWall = 2;
    public const float HalfWall = 0.9f;
    public const float LowWall = 0.36f;

    private const float Thickness = Storey.WallThickness;
    private const int TilesAcross = 8;
    private const int TilesDeep = 7;

    /// <summary>The height of a room's far wall that lies this far from the building's own.</summary>
    public static float FarWallHeight(float fromOutside) => fromOutside == 0 ? TallWall : HalfWall;

    /// <summary>A room, from its far corner.</summary>
    public static void Room(ModelBuilder m, RoomPlan room, Vector2 corner, BuildingStyle style)
    {
        // The layers rise in small steps: corridor floor -0.004, room floor 0.002, lighter tiles
        // 0.006. Equal heights would make the surfaces fight for the same pixels. The floor is a
        // wall's thickness deeper than the room, to lie under the near wall as well.
        m.Slab(new Rect(0, 0, Width, Depth + Thickness), -0.05, 0.002, room.Floor);
        var tile = new Vector2(Width / TilesAcross, Depth / TilesDeep);
        // Starting z at x % 2 gives a chequerboard: even columns take rows 0, 2, 4 and 6, odd ones
        // 1, 3 and 5, so 28 of the 56 squares are painted.
        for (var x = 0; x < TilesAcross; x++)
        for (var z = x % 2; z < TilesDeep; z += 2)
            m.Slab(new Rect(new Vector2(x, z) * tile, tile), -0.01, 0.006, room.Floor.Lighter(0.2f));
        room.Layout.Flooring?.Invoke(m);

        // A corner at exactly 0 means that the room's wall is also the building's, so it stands
        // tall; any other distance gives the half wall.
        m.At(Width / 2, 0, 0, () => FarWall(m, Width, FarWallHeight(corner.Y), room, style));
        // The left wall is turned from the sun, so it is painted paler.
        var shaded = room with
        {
            Wall = room.Wall.Lighter(0.45f),
            Floor = room.Floor.Lighter(0.3f),
        };
        m.At(0, 0, Depth / 2, () => FarWall(m, Depth, FarWallHeight(corner.X), shaded, style), turn: 90);
        var (doorLeft, doorRight) = (DoorX - DoorWidth / 2, DoorX + DoorWidth / 2);
        // Runs past the corner by a wall's thickness to close it. The near wall below is in two
        // pieces, which leave the doorway open between them.
        Wall(m, new Rect(Width, 0, Thickness, Depth + Thickness), LowWall, room.Wall, style);
        Wall(m, new Rect(0, Depth, doorLeft, Thickness), LowWall, room.Wall, style);
        Wall(m, new Rect(doorRight, Depth, Width - doorRight, Thickness), LowWall, room.Wall, style);
        foreach (var post in new[] { doorLeft, doorRight })
            m.Box(post, 0, Depth + Thickness / 2, 0.12, 0.62, 0.22, style.Trim);
        m.Block(0.05, 0.35, PowerBoxZ, 0.12, 0.46, 0.38, Paint.Silver)
            .Block(0.11, 0.5, PowerBoxZ, 0.02, 0.16, 0.16, Paint.Yellow)
            .Turned(x: 45);
    }

    /// <summary>A storey without its rooms: the corridors, the hall and the outer walls.</summary>
    public static void Shell(ModelBuilder m, Storey storey, BuildingStyle style, bool hasGate)
    {
        m.Slab(storey.Area.Grow(Thickness), -0.1, -0.004, style.Corridor);
        foreach (var x in storey.Aisles)
        {
            // The strip runs from z = 0.4 to 0.8 short of the storey's depth.
            m.Block(x, -0.01, (storey.Depth - 0.8) / 2 + 0.2, 1, 0.012, storey.Depth - 1.2, style.Runner);
            // Shorter than the corridor by two thicknesses, because the far walls on either side
            // reach one thickness beyond their own ends.
            m.At(x, 0, 0, () => OuterWall(m, Storey.Corridor - 2 * Thickness, style));
        }
        foreach (var z in storey.Passages)
        {
            m.Block(storey.Width / 2, -0.01, z, storey.Width - 0.8, 0.012, 1, style.Runner);
            // The passage through the hall needs a longer wall. The extra makes its length exactly
            // Storey.Hall, and moving the middle by half of it keeps the wall's starting point
            // where it would be in a plain corridor.
            var extra = z > storey.Depth - Storey.Hall ? Storey.Hall - Storey.Corridor + 2 * Thickness : 0;
            m.At(0, 0, z + extra / 2, () => OuterWall(m, Storey.Corridor - 2 * Thickness + extra, style), turn: 90);
        }
        foreach (var (area, corner) in storey.OpenAreas)
        {
            m.At(corner.X, 0, corner.Y, () => area.Recipe(m, style));
            // An open area draws no walls of its own here, so one that touches the back of the
            // building gets its outer wall from this line.
            if (corner.Y == 0)
                m.At(corner.X + Width / 2, 0, 0, () => OuterWall(m, Width + 2 * Thickness, style));
        }
        foreach (var x in storey.HallSeats)
        {
            m.Box(x, 0, storey.Depth - 0.3, 1.5, 0.28, 0.45, style.Grandeur == 0 ? Paint.Oak : style.Runner, 0.05);
            foreach (var side in ModelBuilder.Sides)
                m.At(x + side * 1.2, 0, storey.Depth - 0.3, () => m.PottedPlant(Paint.Clay), scale: 0.9);
        }
        NearWalls(m, storey, style, hasGate);
    }

    /// <summary>A storey seen from outside, with a terrace on the part of its roof that the next one leaves free.</summary>
    public static void Exterior(ModelBuilder m, Storey storey, Storey above, BuildingStyle style, bool hasGate)
    {
        const float roof = Storey.Height - 0.12f;
        m.Slab(storey.Area.Grow(Thickness), 0, roof - 0.15, style.Facade)
            .Slab(storey.Area.Grow(0.26f), roof - 0.15, roof, style.Trim);
        // Windows 1.4 wide every 1.8 leave gaps of 0.4. Which are lit follows from the position,
        // so the pattern is the same in each build: at x = 1.1, 2.9, 4.7 and 6.5 the whole parts
        // are 1, 2, 4 and 6, and the last is lit.
        for (var x = 1.1f; x < storey.Width - 0.8f; x += 1.8f)
        {
            // Keeps windows from being drawn into the gate and the awning over it.
            if (!hasGate || Math.Abs(x - Storey.GateX) > 1.7f)
                m.At(x, 0.6, storey.Depth + Thickness, () => m.Pane(1.4, 1.5, isLit: (int)x % 3 == 0));
        }
        for (var z = 1.1f; z < storey.Depth - 0.8f; z += 1.8f)
            m.At(storey.Width + Thickness, 0.6, z, () => m.Pane(1.4, 1.5, isLit: (int)z % 3 == 1), turn: 90);
        if (hasGate)
            m.At(Storey.GateX, 0.06, storey.Depth + Thickness, () => m.Pane(Storey.GateWidth, 1.8, isLit: true))
                .Box(Storey.GateX, 2, storey.Depth + 0.7, 3, 0.14, 1.2, style.Runner, 0.04);
        // The terrace is the strip to the right of the storey above, over the full depth. It
        // supposes that both storeys start at x = 0; when the upper one is as wide or wider, there
        // is none.
        if (above.Width < storey.Width)
            m.At(0, roof, 0, () => Terrace(m, Rect.FromMinMax(new Vector2(above.Width, 0), storey.Area.Max), style));
    }

    /// <summary>Two leaves, on the joints "Left" and "Right", that slide apart.</summary>
    public static void SlidingDoor(ModelBuilder m, double width, double height, BuildingStyle style)
    {
        foreach (var side in ModelBuilder.Sides)
        {
            // Each leaf is 0.02 narrower than half the opening and centred on its half, which
            // leaves a seam of 0.02 between the two.
            var x = side * width / 4;
            m.Joint(
                side < 0 ? "Left" : "Right",
                side * width / 2,
                0,
                0,
                () =>
                    m.Block(x, 0.04, 0, width / 2 - 0.02, height - 0.04, 0.04, Paint.Glass)
                        .Block(x, height, 0, width / 2 - 0.02, 0.04, 0.06, Paint.White)
                        .Block(side * 0.08, height * 0.45, 0, 0.04, height * 0.3, 0.08, style.Trim)
            );
        }
    }

    private static void NearWalls(ModelBuilder m, Storey storey, BuildingStyle style, bool hasGate)
    {
        var (gateLeft, gateRight) = (Storey.GateX - Storey.GateWidth / 2, Storey.GateX + Storey.GateWidth / 2);
        // A shade thicker and higher than the rooms' own walls, which it covers where they meet.
        const float height = LowWall + 0.01f;
        Wall(
            m,
            new Rect(storey.Width + 0.01f, 0, Thickness + 0.04f, storey.Depth + Thickness),
            height,
            style.Facade,
            style
        );
        // Without a gate this piece runs on to gateRight, where the next one begins, so the wall
        // has no gap. With one it stops at gateLeft.
        Wall(m, new Rect(0, storey.Depth, hasGate ? gateLeft : gateRight, Thickness), height, style.Facade, style);
        Wall(m, new Rect(gateRight, storey.Depth, storey.Width - gateRight, Thickness), height, style.Facade, style);
        if (!hasGate)
            return;
        foreach (var x in new[] { gateLeft - 0.12, gateRight + 0.12 })
            m.Box(x, 0, storey.Depth + 0.07, 0.34, 1.15, 0.34, style.Facade)
                .Box(x, 1.15, storey.Depth + 0.07, 0.42, 0.08, 0.42, style.Trim)
                .Ball(x, 1.37, storey.Depth + 0.07, 0.15, Paint.Lamp)
                .Glowing();
    }

    private static void Terrace(ModelBuilder m, Rect area, BuildingStyle style)
    {
        m.Slab(area, 0, 0.02, Paint.Pine)
            .Slab(new Rect(area.Right - 1.8f, 0.3f, 1.5f, area.Height - 0.6f), 0, 0.12, Outdoors.Grass);
        // The row of bushes follows the middle of the grass strip, which is 1.5 wide and starts
        // 1.8 from the right edge.
        for (var z = 1.2; z < area.Height - 0.5; z += 1.3)
            m.At(area.Right - 1.05, 0.1, z, () => m.Bush(style.Blossom));
        // The pool has a fixed size and place, z = 1.3 to 7.9, and the tables start beyond it at
        // 10.8. On a terrace less than 6 wide it would run into the grass.
        m.Block(area.Center.X - 0.6, 0, 4.6, 3.6, 0.1, 6.6, Paint.White)
            .Block(area.Center.X - 0.6, 0, 4.6, 3.1, 0.11, 6.1, Outdoors.Water);
        for (var z = 10.8; z < area.Height - 1; z += 3.3)
            m.At(area.Center.X, 0, z, () => m.CafeTable(style.Runner));
    }

    // Centred on the origin along x, with its inner face at z = 0.
    private static void FarWall(ModelBuilder m, float length, float height, RoomPlan room, BuildingStyle style)
    {
        // One thickness longer at both ends, so that the two far walls of a room overlap in the
        // corner.
        Wall(
            m,
            new Rect(-length / 2 - Thickness, -Thickness, length + 2 * Thickness, Thickness),
            height,
            room.Wall,
            style
        );
        m.Block(0, 0, 0.01, length, 0.3, 0.02, room.Floor.Darker(0.12f))
            .Block(0, 0.3, 0.015, length, 0.04, 0.03, Paint.White);
        for (var bay = -1; bay <= 1; bay++)
        {
            var x = bay * length * 0.3;
            // The exact comparison works because the height comes from FarWallHeight, which
            // returns the constant itself. Tall walls get three windows. Half walls get two
            // pictures that end at 0.8, under the wall's 0.9, and nothing in the middle.
            if (height == TallWall)
                m.At(x, 1, 0, () => m.Pane(length * (0.19 + 0.02 * style.Grandeur), 0.8));
            else if (bay != 0)
                m.Block(x * 0.7, 0.46, 0.01, 0.46, 0.34, 0.03, Paint.White)
                    .Block(x * 0.7, 0.5, 0.015, 0.38, 0.26, 0.03, bay < 0 ? Paint.Sky : Paint.Coral.Lighter());
        }
    }

    private static void OuterWall(ModelBuilder m, float length, BuildingStyle style)
    {
        Wall(m, new Rect(-length / 2, -Thickness, length, Thickness), TallWall, style.Facade, style);
        // Leaves 0.25 of wall at each end, so the length must be more than 0.5.
        m.At(0, 0.5, 0, () => m.Pane(length - 0.5, 1.3));
    }

    /// <summary>
    /// The trim is added on top of the height asked for, so a wall of 2 ends at 2.045.
    /// </summary>
    private static void Wall(ModelBuilder m, Rect area, float height, Color color, BuildingStyle style) =>
        m.Slab(area, 0, height, color).Slab(area.Grow(0.015f), height, height + 0.045, style.Trim);
}
