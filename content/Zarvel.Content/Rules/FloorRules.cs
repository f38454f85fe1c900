/*
 * Checks that the emergencies the code names have rows, that each building has offline earnings in
 * tProperty, and that each listed room's marker scene has the nodes RoomEntity looks for.
 */
namespace Zarvel.Content;

/// <summary>What the floor system takes for granted.</summary>
internal sealed class FloorRules : ContentModule
{
    protected internal override void Check()
    {
        // An absent row cannot be blamed itself, so the failure names the table's asset.
        foreach (var id in new[] { Emergencies.Overheat, Emergencies.WornOut, Emergencies.OfficeFault })
            if (Rows<tEmergency>().All(row => row.id != id))
                Fail(tTableRoot.AssetPath, $"tEmergency needs the row {id}.");

        foreach (var building in Rows<tRoomList>())
            Require(
                building,
                Rows<tProperty>()
                    .Any(row => row.id == building.id && row is { reward_index: > 0, offline_reward_limit: > 0 }),
                "A building needs a tProperty row of its id, with offline earnings."
            );

        foreach (var building in Rows<tRoomList>())
        foreach (var room in Rows<tRoomType>().Where(room => building.room_list.Contains((int)room.id)))
        {
            var path = RoomEntity.MarkersPath(building.scene_name, room.object_name);
            // Each missing node is its own failure, so one run lists them together for a scene.
            foreach (var missing in RoomEntity.FindMissingNodes(AssetAt<SceneObject>(path)!))
                Fail(path, missing);
        }
    }
}
