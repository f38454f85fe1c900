namespace Zarvel.Content;

/// <summary>What the floor system takes for granted.</summary>
internal sealed class FloorRules : ContentModule
{
    protected internal override void Check()
    {
        foreach (var id in new[] { Emergencies.Overheat, Emergencies.WornOut, Emergencies.OfficeFault })
            if (Rows<tEmergency>().All(row => row.id != id))
                Fail(tTableRoot.AssetPath, $"tEmergency needs the row {id}.");

        foreach (var building in Rows<tRoomList>())
            Require(
                building,
                Rows<tProperty>().Any(row => row.id == building.id && row is { reward_index: > 0, offline_reward_limit: > 0 }),
                "A building needs a tProperty row of its id, with offline earnings."
            );
    }
}
