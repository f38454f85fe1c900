/*
 * Checks the tProperty table against the other tables, the city map prefab, the building models
 * and the purchase cut-scenes. Check passes each row to CheckProperty, which tests what the kinds
 * share and then branches on the row's kind. Houses and car shops go on to CheckScene for their
 * model and to CheckCutScenes for their timelines, while great buildings have only their level
 * lists compared. The offices are then checked as a group, because their order matters.
 */
namespace Zarvel.Content;

/// <summary>What the game takes for granted about the city's tables, scenes and cut-scenes.</summary>
internal sealed class CityRules : ContentModule
{
    protected internal override void Check()
    {
        foreach (var row in Rows<tProperty>())
            CheckProperty(row);

        var offices = Rows<tProperty>().Where(row => (PropertyKind)row.type == PropertyKind.Office).ToList();
        Require(offices[0], offices[0].unlock_require is [0], "The first office building is free.");
        // SequenceEqual compares the offices in table order with the sorted tRoomList ids, so one
        // test covers both order and membership: offices 1, 3, 2 fail against rooms 1, 2, 3.
        Require(
            offices.Select(office => office.id).SequenceEqual(Rows<tRoomList>().Select(list => list.id).Order()),
            "The office buildings must ascend, and have the ids of tRoomList."
        );
    }

    private static void CheckProperty(tProperty row)
    {
        Require(
            row,
            row is { unlock_require: not [], wealth_request: not [] },
            "It needs a price and a wealth request, if only 0."
        );
        RequireRows<tRegion>(row, row.area);
        var area = $"MapRect/Map/district_{row.area}";
        RequireAsset(
            row,
            $"UI/View/{nameof(UICityMapView)}.prefab",
            $"{area}/name",
            $"{area}/Lock",
            $"{area}/Unlock/{row.mode_name}/UIPos"
        );
        switch ((PropertyKind)row.type)
        {
            case PropertyKind.House:
                var house = Rows<tHouse>().FirstOrDefault(house => house.buildingId == row.id);
                Require(row, house != null, "tHouse has no row for it.");
                // The garage's length picks the node, so three places ask for Cars/pos3/CarPath.
                // Without a tHouse row the null-conditional reads fall back to one place.
                CheckScene(row, house?.garage.Length ?? 1, $"{house?.floorNumber}F");
                CheckCutScenes("HouseBuyTimeline", nameof(PropertyCGEvent.NotifyHouseBuy), after: 0);
                break;
            case PropertyKind.CarShop:
                var range = Row<tCarShop>(row.id).sellCar;
                RequireRows<tCar>(row, range);
                CheckScene(row, range.Length, "Cars/pos1/forwardPos");
                CheckCutScenes(
                    $"BuyCarCg_{row.id}_",
                    nameof(PropertyCGEvent.NotifyCarBuy),
                    CarShopController.SecondsToApplause
                );
                break;
            case PropertyKind.GreatBuilding:
                // Only a Cash building has earnings to list. With five entries in unlock_require,
                // it needs five in each of the three lists; another building needs five in
                // power_improve alone.
                int[][] ladders =
                    (GreatEffect)row.improve_type == GreatEffect.Cash
                        ? [row.power_improve, row.earn_max, row.earn_rate]
                        : [row.power_improve];
                Require(
                    row,
                    ladders.All(ladder => ladder.Length == row.unlock_require.Length),
                    "Every level needs its effect."
                );
                break;
        }
    }

    private static void CheckScene(tProperty row, int places, string ownNode) =>
        RequireAsset(
            row,
            $"Model/building/{row.mode_name}.prefab",
            "TimeLine",
            "ClickGround",
            $"Cars/pos{places}/CarPath",
            ownNode
        );

    private static void CheckCutScenes(string name, string signal, float after)
    {
        // Boss looks count from 0 but the prefabs from 1, so the first look's path ends in 1.
        foreach (var path in Looks.Bosses.Select((_, boss) => $"Model/Timeline/{name}{boss + 1}.prefab"))
        {
            var timeline = AssetAt<SceneObject>(path).Get<TimelinePlayer>()!.Timeline!;
            // The signal must come strictly after the given time and no later than the timeline's
            // end; with 0, an event at time 0 does not count.
            if (
                !timeline.Events.Any(call => call.Method == signal && call.Time > after && call.Time <= timeline.Length)
            )
                Fail(path, $"It must send {signal}, later than {after} s.");
        }
    }
}
