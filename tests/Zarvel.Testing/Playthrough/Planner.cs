/*
 * Turns the state of the game into the next Errand. Choose goes through Chores and then Purchases
 * in order of priority and takes the first that is wanted. Purchases also sets a budget, which
 * holds back cash for contracts, the next office or a room, and limits the treats and furniture.
 * The planner keeps no state between calls, so each choice follows the game as it stands.
 */
namespace Zarvel.Testing;

/// <summary>What a sensible player does next: first what is free, then what the cash is best spent on.</summary>
internal sealed class Planner(GameDriver game, bool watchesAdverts)
{
    /// <summary>The player waits for a room that this many rents would pay for.</summary>
    private const int RentsWorthWaiting = 3;

    /// <summary>While saving for a building, the player buys only what costs less than this share of it.</summary>
    private const double PocketMoney = 0.05;

    /// <summary>A treat is bought when it takes no more than this share of the cash.</summary>
    private const double TreatShare = 0.4;

    /// <summary>Offices overheat when nearly all power is in use.</summary>
    private const double PowerInReserve = 0.06;

    private static long Cash => BagController.GetCashNum();

    private IEnumerable<string> RoomNames => game.Floor.Rooms.Select(room => room.RoomName);
    private IEnumerable<Build> Builds => RoomNames.Select(name => new Build(name)).Where(build => build.IsOnOffer);

    /// <summary>
    /// Ids come sorted, so this is the lowest office id above the current one. With none left the
    /// default 0 fails the pattern and the result is null.
    /// </summary>
    private MoveOffice? NextOffice =>
        OnTheMap(PropertyKind.Office).FirstOrDefault(id => id > game.Floor.FloorData.BuildingId) is > 0 and var next
            ? new MoveOffice(next)
            : null;

    /// <summary>The levels that the stars allow, whatever the cash and the power.</summary>
    private IEnumerable<(Furnish Errand, SlotOffer Offer)> Catalogue =>
        from room in game.Floor.Rooms
        where room.RoomState == RoomState.Built && !new Letting(room.RoomName).HasEnded
        from slot in RoomSlot.AllOf(room.RoomConfig!).Index()
        let offer = new SlotOffer(room, slot.Item)
        where !offer.IsMax && offer.StarsNeeded <= BagController.GetStarNum() && offer.MissingCondition() == null
        select (new Furnish(room.RoomName, slot.Index, offer.Next.Level), offer);

    /// <summary>
    /// Looks at furniture and rooms without the budget, so it can be true while Choose returns null
    /// because the player is saving.
    /// </summary>
    public bool CanBuySomething => Catalogue.Any(item => item.Errand.IsWanted) || Builds.Any(build => build.IsWanted);

    /// <summary>
    /// Purchases is an iterator, so its body does not start until all chores have been refused, and
    /// it runs no further than the first wanted errand.
    /// </summary>
    public Errand? Choose() => Chores().Concat(Purchases()).FirstOrDefault(errand => errand.IsWanted);

    /// <summary>
    /// The order is the priority. Most entries are usually not wanted and are dropped by Choose.
    /// Visitors are listed just for a player who watches adverts.
    /// </summary>
    private IEnumerable<Errand> Chores() =>
        [
            new CollectOffline(),
            new VisitBank(),
            .. game.Floor.Rooms.Select(room => new Promote(room.RoomName, game.Floor.TenantOf(room)?.Lvl ?? 0)),
            .. RoomNames.Select(name => new Repair(name)),
            .. ClaimTask.Ready,
            .. Table<tAD>.TableValues.Where(_ => watchesAdverts).Select(row => new MeetVisitor(row.id)),
            new OpenArea(game.City.CityMapData.areaIndex + 1),
            .. OnTheMap(PropertyKind.GreatBuilding).Select(id => new CollectTakings(id)),
            new SpinWheel(),
            .. RoomNames.Select(name => new Hurry(name)),
        ];

    /// <summary>
    /// The order of yields matters: a later step is reached when the earlier errands were refused,
    /// so the budget is worked out after the office and the lettings had their chance.
    /// </summary>
    private IEnumerable<Errand> Purchases()
    {
        var office = NextOffice;
        if (office != null)
            yield return office;
        var lettings = RoomNames.Select(name => new Letting(name)).ToList();
        foreach (var letting in lettings)
            yield return letting;

        // Holds back the largest single need, not the sum: with 2,000 cash and needs of 300 and
        // 500, 1,500 is left. Max throws on an empty list, so the building must have a room.
        var budget = Cash - lettings.Max(letting => letting.CashNeeded);
        // An office priced at 10,000 leaves at most 500 to spend on other things while it is in
        // reach.
        if (office is { IsInReach: true })
            budget = Math.Min(budget, (long)(office.Price * PocketMoney));
        // The cheapest room on offer is bought within the budget. If it is a little dearer,
        // spending stops to save for it: with a budget of 1,000 and a rent of 200, that holds up
        // to 1,600.
        if (Builds.MinBy(build => build.Price) is { HasPower: true } room)
        {
            if (room.Price <= budget)
                yield return room;
            else if (room.Price <= budget + RentsWorthWaiting * game.Floor.GetTotalRent())
                budget = 0;
        }
        foreach (var treat in Treats(Math.Min(budget, Cash * TreatShare)))
            yield return treat;
        // The default pair has a null errand, so that is tested before the offer is read. When the
        // best piece is too dear, no cheaper one takes its place and the player saves for it.
        if (BestFurniture() is var (furnish, offer) && furnish != null && offer.Next.CostAmount <= budget)
            yield return furnish;
        foreach (var chat in ReadChat.Unread)
            yield return chat;
    }

    /// <summary>
    /// Each price is tested against the whole budget, as one errand is chosen at a time. Cars are
    /// taken from the end of the table backwards.
    /// </summary>
    private IEnumerable<Errand> Treats(double budget) =>
        [
            .. game
                .City.Buildings.Where(each => each.Kind == PropertyKind.GreatBuilding && each.NextPrice <= budget)
                .Select(each => new RaiseGreatBuilding(each.buildingId, each.buildingLv)),
            .. OnTheMap(PropertyKind.House).Select(id => new BuyHouse(id)).Where(house => house.Price <= budget),
            .. Table<tCarShop>
                .TableValues.SelectMany(shop => shop.sellCar.Select((_, i) => new BuyCar(shop.id, i + 1)))
                .Where(car => car.Car.price <= budget)
                .Reverse(),
        ];

    private (Furnish, SlotOffer) BestFurniture()
    {
        // Any one sign is enough: a thin reserve, a piece that cannot be powered, or a room that
        // cannot.
        var catalogue = Catalogue.ToList();
        var lacksPower =
            game.Floor.PowerLeft < PowerInReserve * game.Floor.TotalPower
            || catalogue.Any(item => !Furnish.HasPowerFor(item.Offer))
            || Builds.Any(build => !build.HasPower);
        // The lowest price per appeal wins: an urgent piece at 20,000 that also adds rent scores
        // 20,000 / 40 = 500 and beats a plain one at 1,000.
        return catalogue
            .Where(item => Furnish.HasPowerFor(item.Offer))
            .OrderBy(item => item.Offer.Next.CostAmount / Appeal(item.Errand.Room, item.Offer, lacksPower))
            .FirstOrDefault();
    }

    /// <summary>How many times the price of an ordinary piece the player would sooner pay for this one.</summary>
    private double Appeal(RoomData room, SlotOffer offer, bool lacksPower)
    {
        // Urgent means it adds power when that is short, is the first desk of an office without a
        // tenant, or meets the tenant's requirements.
        var isUrgent =
            (lacksPower && offer.Next.Power > 0)
            || (offer.Slot.CategoryId == FloorModel._officeDeskId && offer.IsFirst && room.CompanyId == 0)
            || IsRequired(room, offer);
        var isAtHand = game.TopPanel is UIRoomInfoView sheet && sheet.RoomData == room;
        // The factors multiply, up to 20 * 4 * 2 * 3 = 480. The last one favours the room whose
        // sheet is open, which saves presses.
        return (isUrgent ? 20 : 1) * (IsTask(room, offer) ? 4 : 1) * (offer.Next.Rent > 0 ? 2 : 1) * (isAtHand ? 3 : 1);
    }

    /// <summary>
    /// Lower levels on the way count too: a requirement of level 5 makes level 3 required.
    /// </summary>
    private bool IsRequired(RoomData room, SlotOffer offer) =>
        game.Floor.TenantOf(room) is { } tenant
        && tenant
            .Config.facility_requirement.Select(id => Table<tFurniture>.Get((uint)id))
            .Any(piece => piece.furniture_id == offer.Slot.CategoryId && piece.level >= offer.Next.Level);

    /// <summary>
    /// The list patterns match just three or four numbers, so a task of another shape is ignored.
    /// </summary>
    private static bool IsTask(RoomData room, SlotOffer offer) =>
        ClaimTask.Heads.Any(task =>
            task.Config switch
            {
                { taskType: TaskType.buyFur or TaskType.getStaff, taskRequire: [_, var level, var kind] } => kind
                    == offer.Slot.CategoryId
                    && level >= offer.Next.Level,
                { taskType: TaskType.roomBuyFur, taskRequire: [var type, _, var level, var kind] } => kind
                    == offer.Slot.CategoryId
                    && level >= offer.Next.Level
                    && Table<tRoomType>.Get(type).object_name == room.RoomName,
                _ => false,
            }
        );

    /// <summary>
    /// Sorted by id; NextOffice relies on this to find the nearest one.
    /// </summary>
    private IEnumerable<uint> OnTheMap(PropertyKind kind) =>
        game.City.Buildings.Where(each => each.Kind == kind).Select(each => each.buildingId).Order();
}
