/*
 * Opens a building's scene, adds its struct pieces, dresses the rooms and snaps it from several
 * camera positions. The four plain tours share Tour, which furnishes the rooms, walks down the
 * floors and ends at night; Markers puts signs on the rooms instead. Open has to run first,
 * because it installs the tables that later lookups read and returns the root that the other
 * methods search. Every picture goes through Look, which places the camera.
 */
using System.Numerics;
using Zarvel.Testing;

namespace Zarvel.Tools;

/// <summary>The buildings by themselves: every room furnished, and nobody in.</summary>
internal static class BuildingShots
{
    private const float WholeFloor = 32;

    [Shot]
    public static void Suburb(Studio studio) => Tour(studio, order: 0);

    [Shot]
    public static void Town(Studio studio) => Tour(studio, order: 1);

    [Shot]
    public static void Downtown(Studio studio) => Tour(studio, order: 2);

    [Shot]
    public static void Skyline(Studio studio) => Tour(studio, order: 3);

    /// <summary>Each room of the first building shows another of its signs.</summary>
    [Shot]
    public static void Markers(Studio studio)
    {
        // Entries pair with rooms by position, and Zip drops whatever is left over on either side.
        // The names within one entry are shown together in the same room.
        string[][] signs =
        [
            ["darkstate", "offduty"],
            ["emptyoffice", "Canvas/Logo"],
            ["Canvas/tobuild"],
            ["Canvas/fix"],
            ["darkstate", "lock"],
            ["Canvas/Building"],
            ["Canvas/companyup"],
            ["Canvas/contractfull"],
            ["darkstate", "Canvas/RoomStar", "roomup"],
        ];
        var (building, root) = Open(studio, order: 0);
        foreach (var (room, shown) in root.Find("StaticScene/Rooms")!.Children.Zip(signs))
        {
            var markers = Copy(
                studio,
                $"Model/scene/Prefab/{building.scene_name}_{room.Name}_room_common.prefab",
                room
            );
            markers.Find("lock/text")!.Get<Label>()!.Text = room.Name;
            foreach (var sign in shown)
                markers.Find(sign)!.Active = true;
        }
        studio.Stage.Run(0.5f);
        Look(studio, root, "back", new Vector2(1, -6), Camera2DFollow.SIZEMAX);
        Look(studio, root, "left", new Vector2(-5, -7), Camera2DFollow.SIZEMAX);
        Look(studio, root, "right", new Vector2(7, -7), Camera2DFollow.SIZEMAX);
    }

    private static void Tour(Studio studio, int order)
    {
        var (building, root) = Open(studio, order);
        // The level rises with the building: order 0 furnishes up to level 2, order 3 up to level
        // 5.
        foreach (var id in building.room_list)
            Furnish(studio, root, Table<tRoomType>.Get((uint)id), level: order + 2);
        var bounds = root.Find("Dynamic/CameraInfo/Bounds")!.Get<BoxCollider>()!;
        for (var floor = building.floor_count; floor >= 1; floor--)
        {
            // The bounds sit beneath Dynamic, so it is moved to the floor before their centre is
            // read. Counting down leaves Dynamic at floor 1 for the pictures after the loop.
            root.Find("Dynamic")!.Position = root.Find($"StaticScene/Struct/Floor{floor}")!.Position;
            Look(studio, root, $"floor{floor}", bounds.Bounds.Center, WholeFloor);
        }
        Look(studio, root, "near", new Vector2(0, -3), Camera2DFollow.SIZEMIN);
        Look(studio, root, "street", new Vector2(-10, -10), Camera2DFollow.SIZEMAX);
        Look(studio, root, "corner", new Vector2(bounds.Bounds.Right, bounds.Bounds.Bottom), Camera2DFollow.SIZEMAX);

        // Night comes last because nothing here sets the light back. The receivers are given the
        // colour one by one, besides the two calls on the light itself.
        var light = root.GetInChildren<LightColorControl>()!;
        light.setMainLight(0);
        light.setMainLightShadow(0);
        foreach (var receiver in root.GetAllInChildren<LightReciver>())
            receiver.SetColor(light.mainLightChange.At(0));
        Look(studio, root, "night", new Vector2(-8, -6), Camera2DFollow.SIZEMAX);
    }

    private static (tRoomList Building, SceneObject Root) Open(Studio studio, int order)
    {
        TableMgr.Install(studio.Stage.Load<tTableRoot>(tTableRoot.AssetPath));
        // Orders 0 to 3 read the rows 101201 to 101204, which needs the tables installed just
        // above.
        var building = Table<tRoomList>.Get((uint)(101201 + order));
        studio.Stage.Await(done =>
            SceneMgr.LoadScene(building.scene_name, null, MatQuality.LOW, LoaderMgr.ClearFlag.None, done)
        );
        var root = SceneMgr.CurSceneRoot!.Owner;
        // Pieces are numbered from 1, so a struct_split of 3 copies Struct_1 to Struct_3, and 0
        // copies none.
        for (var piece = 1; piece <= building.struct_split; piece++)
            Copy(studio, $"Model/scene/Struct/{building.scene_name}/Struct_{piece}.prefab", root);
        root.Find("Dynamic/BuildingName/text")!.Get<Label>()!.Text = "Towerstar";
        return (building, root);
    }

    /// <summary>
    /// Puts into each slot the highest level of furniture that exists, up to the given one. For a
    /// slot "desk_2" whose first child is "a", level 3 tries desk_1_a, desk_2_a and desk_3_a and
    /// keeps the last one the loader has. Last throws when none exists, so the shot fails instead
    /// of showing a gap. Every slot needs a child, as it names the set and becomes the parent of
    /// the copy.
    /// </summary>
    private static void Furnish(Studio studio, SceneObject root, tRoomType room, int level)
    {
        foreach (var slot in root.Find($"StaticScene/Rooms/{room.object_name}/furniture")!.Children)
        {
            var (kind, set) = (slot.Name.Split('_')[0], slot.Children[0]);
            var paths = Enumerable.Range(1, level).Select(each => $"Model/furniture/{kind}_{each}_{set.Name}.prefab");
            Copy(studio, paths.Last(path => LoaderMgr.ABundleLoader.GetAssetInBundle(path, out _)), set);
        }
    }

    private static SceneObject Copy(Studio studio, string path, SceneObject parent) =>
        studio.Stage.Load<SceneObject>(path).Clone(parent);

    /// <summary>
    /// The order matters: the capsule moves first and the stage takes two steps with it in place.
    /// The size is set after those steps, and the signs are arranged last, so that they are laid
    /// out for the size the picture uses.
    /// </summary>
    private static void Look(Studio studio, SceneObject root, string name, Vector2 focus, float size)
    {
        root.Find("Dynamic/CameraInfo/Capsule")!.Position = new Vector3(focus, 0);
        studio.Stage.Step(2);
        Camera.Main!.Size = size;
        WorldSigns.Arrange();
        studio.Snap(name);
    }
}
