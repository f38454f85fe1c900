/*
 * Builds one marker template for each room of each building, stored under the building's scene
 * name and the room's name. Markers puts the tap area, the repair spot, the night shade, the lock
 * and the signs under one root whose origin is the middle of the room. The signs start hidden, and
 * the game shows those that fit the room's state, finding parts by name or order, so both are part
 * of the contract. Clips, models and shades come from Shared under a fixed key, so that rooms have
 * them in common.
 */
using System.Globalization;

namespace Zarvel.Content;

/// <summary>Each room's "room_common" template: its hit box and every sign of its state.</summary>
internal sealed class RoomMarkers : UiKit
{
    /// <summary>
    /// The canvas counts in pixels, so a model hung beneath it is enlarged by this factor to regain
    /// its size in the world.
    /// </summary>
    private const float PixelsPerUnit = 64;
    /// <summary>
    /// The outline is multiplied by this and the sprite divides by it again, so a higher value
    /// gives a finer outline and leaves the size on the ground as it was.
    /// </summary>
    private const float ShadePixelsPerUnit = 100;

    protected internal override void Build()
    {
        // Rooms need templates of their own because the shade depends on where in the building the
        // room lies.
        foreach (var plan in Buildings.All)
        foreach (var (room, _, corner) in plan.Rooms)
            Add(RoomEntity.MarkersPath(plan.SceneName, room.Name), Markers(corner));
    }

    /// <summary>A label that stands in the world by itself.</summary>
    public static UiNode WorldText(string name) => Words(Sign(name));

    /// <summary>
    /// Long names shrink to stay within their box, but not below a font size of 18.
    /// </summary>
    private static UiNode Words(UiNode sign) =>
        sign.Having<Language3DText>(label => (label.ShrinkToFit, label.MinFontSize) = (true, 18));

    /// <summary>
    /// Taps pass through this canvas to whatever lies behind it, which suits text and effects that
    /// are no button.
    /// </summary>
    private static UiNode Sign(string name) =>
        WorldCanvas(name).Having<Canvas>(canvas => canvas.CatchesPointer = false);

    // At the screen's edge a room's sign may be drawn clear of the room, so it takes the room's tap itself.
    private static UiNode RoomSign(string name) => WorldCanvas(name);

    /// <summary>
    /// The corner serves to look up the wall heights and does not place anything: positions here
    /// are relative to the room's middle.
    /// </summary>
    private static SceneObject Markers(Vector2 corner)
    {
        var root = new SceneObject("room_common");
        root.ChildAt("roombox").Covering(Rect.FromCenter(Vector2.Zero, RoomLayout.Middle * 2)).Add<WorldEventAdaptor>();
        // The layout measures from the room's far corner, so half the room is taken off to get a
        // position from its middle.
        var powerBox = root.ChildAt("powerBox", RoomLayout.RepairSpot - RoomLayout.Middle);
        powerBox.ChildAt("pos");
        powerBox.ChildAt("face", -Vector2.UnitX);

        // The shade's pivot is the room's far corner, so its node goes there and not to the
        // middle.
        var dark = root.ChildAt("darkstate", -RoomLayout.Middle);
        dark.Add(
            new SpriteRenderer
            {
                Sprite = Shade(Architecture.FarWallHeight(corner.X), Architecture.FarWallHeight(corner.Y)),
            }
        );
        dark.Active = false;
        AddLock(root.ChildAt("lock"));
        // Controls stays active itself because each group on its canvas is hidden separately. A
        // sign added here or there must start hidden too, or it shows in every room.
        UiNode[] signs = [ForRent().Hidden(), OffDuty().Hidden(), LevelUp().Hidden(), Controls()];
        foreach (var sign in signs)
            sign.Object.SetParent(root);
        return root;
    }

    private static void AddLock(SceneObject node)
    {
        node.ChildAt("stored").Showing(Shared("StoredThings", () => ModelBuilder.Build(BuildingSite.StoredThings)));
        RoomSign("model")
            .With(Icon("Icon", "icon_lock", 88).Shift(0, 34).Pressable())
            .Having<WorldSign>()
            .Object.SetParent(node);
        // The icon is shifted in canvas pixels, but this name is a canvas of its own and is moved
        // in world units, to 0.6 below the lock.
        var name = Words(RoomSign("text")).Size(300, 44).Font(30).Outlined().Having<WorldSign>().Pressable().Object;
        name.SetParent(node);
        name.LocalPosition = new Vector3(0, -0.6f, 0);
        node.Active = false;
    }

    /// <summary>
    /// It needs no WorldSign here, since Notice brings one through Bobbing.
    /// </summary>
    private static UiNode ForRent() =>
        RoomSign("emptyoffice").With(Notice("Notice", "icon_contract", "RoomForRent", Palette.GreenInk));

    private static UiNode OffDuty() =>
        RoomSign("offduty")
            .Having<WorldSign>()
            .With(
                Pill("Plate", Palette.Navy.WithAlpha(0.85f))
                    .Size(200, 52)
                    .Pressable()
                    .Shift(0, -60)
                    .With(
                        Icon("Icon", "icon_moon", 40).Left(10),
                        Text("Text", "RoomOffDuty").Font(24, Palette.White).Left(52).Right(14)
                    )
            );

    private static UiNode LevelUp()
    {
        // Keys are pairs of time and value. The burst swells to 1.2 at 0.2 seconds and settles at
        // 1 by 0.35, rises from 20 to 90 throughout, and fades from 1.5 to 2 seconds. The paths
        // must match the node names below.
        var burst = Clip.Once("burst", 2)
            .Animate("Burst", Channel.Scale, (0, 0.2), (0.2, 1.2), (0.35, 1))
            .Animate("Burst", Channel.Y, (0, 20), (2, 90))
            .Animate("Burst", Channel.Alpha, (1.5, 1), (2, 0))
            .Animate("Burst/Rays", Channel.TurnZ, (0, 0), (2, -90));
        // Made with Sign, so the burst does not catch a tap meant for the room. The CanvasGroup
        // gives the clip one alpha with which rays, star and text fade together.
        return Sign("roomup")
            .Having<WorldSign>()
            .Having<Animator>(animator => animator.Clips = Shared("RoomLevelUp", () => ClipSet.Of(burst)))
            .With(
                Group("Burst")
                    .Size(100)
                    .Having<CanvasGroup>()
                    .With(
                        Rays("Rays", 280),
                        Icon("Star", "icon_star", 104),
                        Text("Text", "RoomLevelledUp").Font(34).Outlined().Size(320, 48).Shift(0, -76)
                    )
            );
    }

    /// <summary>
    /// Standing yields a scene object and not a UI node, so the plot and the works are added in a
    /// With call of their own.
    /// </summary>
    private static UiNode Controls() =>
        WorldCanvas("Canvas", sortOrder: 1)
            .With(
                Logo(),
                Group("tobuild")
                    .Hidden()
                    .With(Notice("Notice", "icon_hammer", "RoomReadyToBuild", Palette.BlueInk))
                    .With(Standing("Plot", BuildingSite.Plot)),
                Group("contractfull")
                    .Hidden()
                    .With(Notice("Notice", "icon_hourglass", "RoomLeaseEnded", Palette.CoralInk)),
                Breakdown(),
                Call("companyup", "icon_growth", Tone.Gold),
                StarsNeeded(),
                Construction()
            );

    private static UiNode Logo() =>
        Group("Logo")
            .Size(64)
            .Shift(-22, 196)
            .Having<WorldSign>()
            .Hidden()
            .With(Card("OverheatUI").With(Picture("GameObject").Margin(6, 4, 6, 8)));

    // The game picks among these by their order.
    private static UiNode Breakdown()
    {
        var alert = Picture("Alert", KitSprites.NameOf(Tone.Coral))
            .Size(100)
            .With(
                Icon("Broken", "icon_wrench", 72).Shift(0, Lip / 2),
                Icon("Overheat", "icon_power", 72).Shift(0, Lip / 2).Hidden()
            );
        var repair = Pill("Repair", Palette.Navy.WithAlpha(0.85f))
            .Size(88)
            .With(Icon("Wrench", "icon_wrench", 60))
            .Hidden();
        // The wrench swings in 0.7 seconds, exactly twice in one loop of 1.4, so the loop restarts
        // without a jump.
        var busy = Clip.Loop("busy", 1.4f)
            .Animate("OverheatUI", Channel.Y, Curve.Wave(-5, 5, 1.4f))
            .Animate("OverheatUI/Repair/Wrench", Channel.TurnZ, Curve.Wave(-25, 25, 0.7f));
        // The clip sets the height of OverheatUI outright, so the shift of 50 sits on the outer
        // group, where the animation can't overwrite it.
        return Group("fix")
            .Size(116)
            .Shift(0, 50)
            .With(Group("OverheatUI").Size(100).With(alert, repair))
            .Having<Animator>(animator => animator.Clips = Shared("MarkerRepair", () => ClipSet.Of(busy)))
            .Having<WorldSign>()
            .Dipping()
            .Hidden();
    }

    /// <summary>
    /// The bar and its text share the margins 66 and 16, which keeps the figures centred on the bar
    /// and both clear of the star on the left.
    /// </summary>
    private static UiNode StarsNeeded() =>
        Plate("RoomStar", Palette.Navy.WithAlpha(0.85f), 28)
            .Size(250, 60)
            .Shift(0, 24)
            .Having<WorldSign>()
            .Pressable()
            .Hidden()
            .With(
                ProgressSlider("Progress").Height(30).Left(66).Right(16),
                BarText("TmpFill").Font(23).Left(66).Right(16),
                Icon("Star", "icon_star", 88).Left(-22).Shift(0, 4),
                Value("TmpVal").Font(25).Outlined(Palette.GoldInk).Size(56, 36).Left(-6)
            );

    /// <summary>
    /// Plate, bar and time are all raised by 96 so that they lie on top of each other. Move them
    /// together.
    /// </summary>
    private static UiNode Construction() =>
        Group("Building")
            .Size(100)
            .Hidden()
            .With(
                Pill("Plate", Palette.Navy.WithAlpha(0.85f)).Size(250, 50).Shift(0, 96),
                ProgressSlider("progress", Palette.Green).Size(234, 36).Shift(0, 96),
                BarText("TmpTime").Font(24).Size(220, 36).Shift(0, 96),
                Button("BtnFast", "RoomSpeedUp", Tone.Gold).Size(200, 70).Shift(0, 28)
            )
            .With(Standing("Works", BuildingSite.Works));

    /// <summary>A bubble that takes a tap for its room, as the room's other signs do.</summary>
    private static UiNode Notice(string name, string icon, string key, Color ink) =>
        Bobbing(
            name,
            Bubble("Bob")
                .Size(220, 72)
                .Pressable()
                .With(Icon("Icon", icon, 54).Left(12), Text("Text", key).Font(27, ink).Left(70).Right(12).Tall(4))
        );

    private static UiNode Call(string name, string icon, Tone tone) =>
        Bobbing(name, Picture("Bob", KitSprites.NameOf(tone)).Size(100).With(Icon("Icon", icon, 72).Shift(0, Lip / 2)))
            .Dipping()
            .Hidden();

    /// <summary>
    /// The outer group holds the position while the clip moves the child, which therefore has to be
    /// named Bob. Both callers, Notice and Call, pass such a child, and one clip serves them all.
    /// </summary>
    private static UiNode Bobbing(string name, UiNode bob) =>
        Group(name)
            .Size(116)
            .Shift(0, 50)
            .With(bob)
            .Having<WorldSign>()
            .Having<Animator>(animator =>
                animator.Clips = Shared(
                    "MarkerBob",
                    () => ClipSet.Of(Clip.Loop("bob", 1.4f).Animate("Bob", Channel.Y, Curve.Wave(-5, 5, 1.4f)))
                )
            );

    /// <summary>A model in the middle of the room that comes and goes with a marker on the canvas.</summary>
    private static SceneObject Standing(string name, Action<ModelBuilder> recipe) =>
        new SceneObject(name) { LocalScale = new Vector3(PixelsPerUnit) }.Showing(
            Shared($"Room{name}", () => ModelBuilder.Build(recipe))
        );

    /// <summary>A shadow in the outline of a room with far walls of these heights, pivoted on its far corner.</summary>
    private static Sprite Shade(float leftWall, float rightWall) =>
        Shared(
            $"RoomShade{(int)leftWall}{(int)rightWall}",
            () =>
            {
                // The cache key above uses the whole part of each wall height, so heights that
                // agree in it share one sprite.
                const float width = RoomLayout.Width,
                    depth = RoomLayout.Depth,
                    low = Architecture.LowWall;
                // The corners run once around the silhouette. The first two lie above the far
                // corner, one for each wall, and coincide when the walls are equally high; the
                // near sides are drawn at the height of the low wall.
                Vector3[] corners =
                [
                    new(0, leftWall, 0),
                    new(0, rightWall, 0),
                    new(width, rightWall, 0),
                    new(width, low, 0),
                    new(width, low, depth),
                    new(0, low, depth),
                    new(0, leftWall, depth),
                ];
                // SVG counts y downwards, so the projected y is negated.
                var points = corners
                    .Select(point => Ground.ToPlane(point).XY() * new Vector2(1, -1) * ShadePixelsPerUnit)
                    .ToList();
                var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
                // Subtracting the minimum moves the outline to start at 0, as the view box does.
                // Whole numbers keep decimal separators out of the point list.
                var outline = string.Join(
                    ' ',
                    points.Select(point => point - min).Select(point => $"{(int)point.X},{(int)point.Y}")
                );
                var size = max - min;
                var svg = string.Create(
                    CultureInfo.InvariantCulture,
                    $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size.X:0} {size.Y:0}"><polygon points="{outline}" fill="#3A4C9C" fill-opacity="0.3"/></svg>"""
                );
                // A pivot is a share of the size, measured from the bottom left, and the far
                // corner is the projection's origin. With a minimum of (-300, -400) and a maximum
                // of (200, 500) it lies 300 from the left and 500 above the bottom of a 500 by 900
                // picture, so the pivot is (0.6, 0.56).
                var sprite = SvgSprite.Parse("room_shade", svg, Source.Caller());
                (sprite.Pivot, sprite.PixelsPerUnit) = (new Vector2(-min.X, max.Y) / size, ShadePixelsPerUnit);
                // A dozen of these cover much of the screen at night, where a raster would be sampled on every frame.
                sprite.PaintsShapes = true;
                return sprite;
            }
        );
}
