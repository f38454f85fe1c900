namespace Zarvel.Content;

/// <summary>The rows of all furniture and of the caretakers: what each level costs, does and is called.</summary>
internal sealed class FurnitureTables : ContentModule
{
    // The values of tFurnitureType.type. All of a room's conditions and service equipment add up to its buff.
    private const int ForPerson = 1,
        Condition = 2,
        ServiceEquipment = 3,
        ForShopPerson = 4;

    // The values of tFurnitureType.fixedmood_facility.
    private const int CheersItsUser = 1,
        CheersEveryone = 2;

    private const int CaretakerPrice = 300;
    private const string CaretakerIcon = "staff_caretaker";
    private const double PricePerRent = 20;

    // By level, as multiples of the kind's price. The fourth level and each after it belong to the next building. The sixth
    // level of every kind that has one, bar the desk and the plant, costs more than a twentieth of the last building, so
    // that a player saving for it stops furnishing.
    private static readonly double[] Prices = [0.38, 1.52, 6.08, 60.8, 456, 3040];
    private static readonly double[] Rents = [1, 2.5, 6, 15, 38, 90];
    private static readonly double[] Supplies = [1, 2, 3.5, 7, 15, 28];

    private static readonly int[] RepairSeconds = [30, 26, 22, 18, 14];

    protected internal override void Declare()
    {
        AddRows(Furnishings.All.Select(KindRow));
        AddRows(Furnishings.Pieces.Select(piece => WithEffect(LevelRow(piece.Kind, piece.Level), piece.Kind)));

        AddSprite(SpriteBook.Icon, Sprite.FromModel(CaretakerIcon, Figure.Bust(Looks.Caretaker)));
        AddRows(new tPropertyStaffType { id = Furnishings.Caretaker, object_name = nameof(Furnishings.Caretaker) });
        AddRows(Enumerable.Range(1, Furnishings.CaretakerLevels).Select(CaretakerRow));
    }

    protected internal override void Check()
    {
        var rows = Rows<tFurniture>();
        foreach (var row in rows)
            RequireRows<tFurniture>(row, row.hire_condition);
        foreach (var row in Rows<tPropertyStaff>())
            RequireRows<tFurniture>(row, row.hire_condition);

        // A break or a repair of no length would never end. A room holds each of its other kinds once.
        foreach (var room in Furnishings.All.GroupBy(kind => kind.Room))
        {
            var saved = room.Where(kind => !kind.HasSeats).Sum(kind => -RowsOf(kind).Min(row => row.time));
            foreach (var seat in room.Where(kind => kind.HasSeats).SelectMany(RowsOf))
            {
                Require(seat, seat.time > saved, $"The room's other furniture takes {saved} s off its time.");

                // The seat of a meeting that teaches nothing would never count the meeting as held.
                Require(seat, room.Key != RoomKind.Meeting || seat.addexp > 0, "A meeting seat needs addexp.");
            }
            if (room.Key == RoomKind.Property)
                Require(RepairSeconds.Min() > saved, $"The service room's furniture takes {saved} s off a repair.");
        }

        RequireDesk(Globals.DeskKind, Furnishings.Desk);
        RequireDesk(Globals.BossDeskKind, Furnishings.BossDesk);
        RequireDesk(Globals.SecretaryDeskKind, Furnishings.SecretaryDesk);
        RequireDesk(Globals.OnlineManagerDeskKind, Furnishings.DayManagerDesk);
        RequireDesk(Globals.OfflineManagerDeskKind, Furnishings.NightManagerDesk);

        IEnumerable<tFurniture> RowsOf(FurnitureKind kind) => rows.Where(row => row.furniture_id == kind.Id);
    }

    private static void RequireDesk(uint constant, FurnitureKind desk)
    {
        var row = Row<tGlobal>(constant);
        Require(row, row.intValue == desk.Id, $"It must be {desk.Id}, the {desk.Key}.");
    }

    private static tFurnitureType KindRow(FurnitureKind kind) =>
        new()
        {
            id = (uint)kind.Id,
            name = (int)TextId($"Furniture{kind.Key}"),
            object_name = kind.Key,
            object_icon = kind.Icon(1),
            type = TypeOf(kind),
            fixedmood_facility =
                kind.Room != RoomKind.Office ? 0
                : kind.IsDesk ? CheersItsUser
                : CheersEveryone,
        };

    private static int TypeOf(FurnitureKind kind)
    {
        if (kind == Furnishings.DayManagerDesk || kind == Furnishings.NightManagerDesk)
            return ForShopPerson;
        if (kind.Use is not null)
            return ForPerson;
        return kind.Room == RoomKind.Property ? ServiceEquipment : Condition;
    }

    private static tFurniture LevelRow(FurnitureKind kind, int level) =>
        new()
        {
            id = (uint)kind.RowId(level),
            furniture_id = kind.Id,
            level = level,
            prefab = kind.Id,
            icon = kind.Icon(level),
            name = (int)(Current.Texts.FindId($"Furniture{kind.Key}{level}") ?? AddTierName(kind, level)),
            describe = (int)(
                Current.Texts.FindId($"Furniture{kind.Key}{level}About") ?? TextId($"Furniture{kind.Key}About")
            ),
            cost = Cost(kind.Price, level),
            power_consume = kind.Power > 0 ? (int)(kind.Power * Supplies[level - 1]) : kind.Power * level,
            progressValue = FurnitureKind.ProgressAt(level),
        };

    /// <summary>Fills in what a piece is good for, which depends on its room.</summary>
    private static tFurniture WithEffect(tFurniture row, FurnitureKind kind)
    {
        var level = row.level;
        if (kind.Room is RoomKind.Office or RoomKind.Manager)
            row.rent_addition = (int)Math.Round(kind.Price / PricePerRent * Rents[level - 1]);
        if (kind.Room is RoomKind.Office)
            row.mood_bonus = (kind.IsDesk ? 40 : 30) + 2 * level;
        if (kind.Room is RoomKind.Meeting)
            row.addexp = (kind.HasSeats ? 4 : 2) * level;
        if (kind.Room is RoomKind.Rest or RoomKind.Game or RoomKind.Gym)
            row.pleasure = kind.HasSeats ? 1 + level / 2 : level / 3;
        row.time = (kind.Room, kind.HasSeats) switch
        {
            (RoomKind.Toilet, true) => 13 - level,
            (RoomKind.Toilet or RoomKind.Property, false) when !kind.IsDesk => -level / 2.5f,
            (RoomKind.Meeting, true) => 12,
            (RoomKind.Rest or RoomKind.Game or RoomKind.Gym, var seat) => seat ? 7 + level : 0.5f * level,
            _ => 0,
        };
        return row;
    }

    private static tPropertyStaff CaretakerRow(int level) =>
        new()
        {
            id = (uint)(Furnishings.Caretaker * 100 + level),
            furniture_id = Furnishings.Caretaker,
            level = level,
            icon = CaretakerIcon,
            name = (int)TextId($"Caretaker{level}"),
            describe = (int)TextId($"Caretaker{level}About"),
            cost = Cost(CaretakerPrice, level),
            time = RepairSeconds[level - 1],
            hire_condition = Furnishings.StaffDesk.RowId(level),
            progressValue = FurnitureKind.ProgressAt(level),
        };

    private static int[] Cost(int firstPrice, int level) =>
        [(int)Row<tGlobal>(Globals.CashItem).intValue, (int)Formula.Nice(firstPrice * Prices[level - 1])];

    /// <summary>Adds a name such as "Deluxe sofa".</summary>
    private static uint AddTierName(FurnitureKind kind, int level)
    {
        var tier = Current.Texts.WordsOf(TextId($"FurnitureTier{level}"));
        var name = Current.Texts.WordsOf(TextId($"Furniture{kind.Key}"));
        var words = tier.Zip(name, (pattern, noun) => pattern.Replace("{0}", noun.ToLowerInvariant()));
        return Current.Texts.Add($"Furniture{kind.Key}{level}", [.. words], Source.Caller());
    }
}
