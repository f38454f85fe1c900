/*
 * Sets out where furniture stands in each kind of room, what lies on the floor and, for break
 * rooms, the Need. BuildingScene makes a node for every slot here, and a layout with a Need also
 * gets an entry place and a queue. CheckWalks then tests each spot with all blocking slots in
 * place, so moving one piece can cut off another. The two rug helpers at the end draw the
 * flooring. Coordinates are measured from the room's corner.
 */
using static Zarvel.Content.Furnishings;
using static Zarvel.Content.Slot;

namespace Zarvel.Content;

/// <summary>The layout of each kind of room.</summary>
internal static class Layouts
{
    /// <summary>
    /// Eight desks stand in two rows, at 1.85 and 3.08, in columns 1.16 apart from 0.65 to 4.13;
    /// the second row faces the other way. The seven pieces on the right wall fill it from 0.37 to
    /// 5.28, so a wider one needs its neighbours moved. There is no Need, so no break place is
    /// made.
    /// </summary>
    public static readonly RoomLayout Office = new(
        RoomKind.Office,
        [
            new(Desk, 2.97, 1.85),
            new(Desk, 4.13, 1.85),
            new(Plant, 1.7, 4.25),
            OnRightWall(WaterCooler, 5.28),
            new(Desk, 2.97, 3.08, Facing.BackRight),
            OnRightWall(Bookshelf, 1.79),
            new(Desk, 4.13, 3.08, Facing.BackRight),
            OnRightWall(Cabinet, 2.76),
            OnRightWall(Printer, 3.61),
            new(Desk, 1.81, 1.85),
            OnRightWall(AirConditioner, 0.99),
            OnRightWall(CoffeeBar, 4.51),
            new(Desk, 1.81, 3.08, Facing.BackRight),
            OnRightWall(Server, 0.37),
            new(Desk, 0.65, 1.85),
            new(Desk, 0.65, 3.08, Facing.BackRight),
        ]
    );

    /// <summary>
    /// The rug is centred on the boss's desk in x and reaches from 0.7 to 2.7 in depth, which
    /// leaves the two manager desks at 3.45 off it.
    /// </summary>
    public static readonly RoomLayout Manager = new(
        RoomKind.Manager,
        [
            new(BossDesk, 2.7, 1.45, Level: 1),
            new(SecretaryDesk, 4.65, 1.45, Level: 1),
            OnRightWall(TrophyCase, 1.45),
            OnRightWall(Safe, 0.45),
            new(DayManagerDesk, 1.85, 3.45, Facing.BackRight),
            new(NightManagerDesk, 3.15, 3.45, Facing.BackRight),
            OnLeftWall(Aquarium, 2),
        ]
    )
    {
        Flooring = m => m.Rug(2.7, 1.7, 2.7, 2, Paint.Red.Darker(0.1f), Paint.Gold),
    };

    /// <summary>
    /// The staff desks stand 1.2 apart, and the rug is centred on the middle one. Being 4 wide it
    /// runs from 1.2 to 5.2, past the outer desks at 2 and 4.4.
    /// </summary>
    public static readonly RoomLayout Property = new(
        RoomKind.Property,
        [
            new(StaffDesk, 2, 2),
            new(StaffDesk, 3.2, 2),
            new(StaffDesk, 4.4, 2),
            new(CleaningCart, 2.6, 3.9),
            OnLeftWall(ToolRack, 2.6),
            OnLeftWall(Lockers, 1.2),
            OnRightWall(Lockers, 4.6),
            OnRightWall(MonitorWall, 2.6),
        ]
    )
    {
        Flooring = m => m.Rug(3.2, 2.1, 4, 1.9, Paint.Slate.Lighter(0.45f), Paint.Orange.Lighter()),
    };

    /// <summary>
    /// Each generator has a rug at the same centre, so the two must be moved together. Side by side
    /// the generators are 1.8 apart, which leaves 0.15 between rugs that are 1.65 wide.
    /// </summary>
    public static readonly RoomLayout Power = new(
        RoomKind.Power,
        [
            new(Generator, 2.2, 2.1, Level: 1),
            OnRightWall(Switchboard, 2, level: 1),
            OnRightWall(Boiler, 0.55),
            new(Generator, 4, 2.1),
            OnLeftWall(Battery, 1.75),
            OnRightWall(Switchboard, 3.2),
            OnRightWall(Transformer, 4.8),
            OnLeftWall(Battery, 2.9),
            new(Generator, 2.2, 3.6),
        ]
    )
    {
        Flooring = m =>
            m.Rug(2.2, 2.1, 1.65, 1.25, Paint.Grey, Paint.Yellow)
                .Rug(4, 2.1, 1.65, 1.25, Paint.Grey, Paint.Yellow)
                .Rug(2.2, 3.6, 1.65, 1.25, Paint.Grey, Paint.Yellow),
    };

    /// <summary>
    /// The furniture needs its class name in front, because a bare Toilet in this class means this
    /// very field. The four toilets stand 1 apart along the right wall. The room's kind also gives
    /// its door the washroom type.
    /// </summary>
    public static readonly RoomLayout Toilet = new(
        RoomKind.Toilet,
        [
            OnRightWall(Furnishings.Toilet, 1.9, level: 1),
            OnLeftWall(Basin, 1.75),
            OnRightWall(Furnishings.Toilet, 2.9),
            OnRightWall(TowelShelf, 0.75),
            OnRightWall(Furnishings.Toilet, 3.9),
            OnLeftWall(HandDryer, 3.6),
            OnLeftWall(Basin, 2.8),
            OnRightWall(Furnishings.Toilet, 4.9),
        ]
    )
    {
        Flooring = m => m.RoundRug(3, 2.8, 1, Paint.Teal.Lighter(0.45f), Paint.White),
        Need = new(Threshold: 40, Patience: 110, UsesUntilWear: 60),
    };

    /// <summary>
    /// Chairs stand 0.75 before and behind each table, the rear ones turned round. The rug's
    /// centre, 3.05, is halfway between the tables at 2.1 and 4, so one rug serves both groups.
    /// </summary>
    public static readonly RoomLayout Meeting = new(
        RoomKind.Meeting,
        [
            new(MeetingChairs, 2.1, 1.65, Level: 1),
            new(MeetingTable, 2.1, 2.4, Level: 1),
            new(MeetingChairs, 2.1, 3.15, Facing.BackRight),
            OnLeftWall(Board, 2.4),
            new(Palm, 5.15, 0.45),
            new(MeetingTable, 4, 2.4),
            new(MeetingChairs, 4, 1.65),
            new(MeetingChairs, 4, 3.15, Facing.BackRight),
            new(Lectern, 0.75, 0.95, Facing.FrontRight),
        ]
    )
    {
        Flooring = m => m.Rug(3.05, 2.4, 4.3, 2.6, Paint.Green.Lighter(0.45f), Paint.White),
        Need = new(Threshold: 60, Patience: 400, UsesUntilWear: 50),
    };

    /// <summary>
    /// Three sofas surround the tea table, and the round rug lies almost centred under it. The
    /// free-standing sofa is 1.4 behind the rug's centre, so its own centre is still within the
    /// radius of 1.55.
    /// </summary>
    public static readonly RoomLayout Rest = new(
        RoomKind.Rest,
        [
            OnRightWall(Sofa, 1.9, level: 1),
            new(TeaTable, 2.1, 2),
            new(FloorLamp, 0.45, 0.45),
            OnLeftWall(Sofa, 2.1),
            OnRightWall(SnackMachine, 4.95),
            OnRightWall(NapChair, 3.5),
            new(NapChair, 3.7, 2.3, Facing.BackLeft),
            new(Sofa, 2.2, 3.5, Facing.BackRight),
        ]
    )
    {
        Flooring = m => m.RoundRug(2.2, 2.1, 1.55, Paint.Coral.Lighter(0.15f), Paint.Cream),
        Need = new(Threshold: 70, Patience: 190, UsesUntilWear: 80),
    };

    /// <summary>
    /// The treadmills and the bike stand 1.1 apart in one row. The rug is centred on the middle one
    /// and 3.3 wide, which is three such steps. The mats keep the same distance further back.
    /// </summary>
    public static readonly RoomLayout Gym = new(
        RoomKind.Gym,
        [
            new(Treadmill, 2.7, 1.2, Level: 1),
            new(YogaMat, 2.1, 3.4),
            OnLeftWall(Weights, 2.6),
            new(Treadmill, 3.8, 1.2),
            new(ExerciseBike, 4.9, 1.2),
            OnRightWall(PunchBag, 0.9),
            new(YogaMat, 3.2, 3.4),
        ]
    )
    {
        Flooring = m => m.Rug(3.8, 1.2, 3.3, 1.8, Paint.Slate.Lighter(0.2f), Paint.Lime),
        Need = new(Threshold: 100, Patience: 260, UsesUntilWear: 80),
    };

    /// <summary>
    /// The arcades stand 0.9 apart along the right wall. The rug shares its centre with the pool
    /// table, so a move of one needs a move of the other. This kind becomes an entertainment place
    /// in AddBreakPlace.
    /// </summary>
    public static readonly RoomLayout Game = new(
        RoomKind.Game,
        [
            OnRightWall(Arcade, 1.9, level: 1),
            OnRightWall(Jukebox, 0.6),
            OnRightWall(Arcade, 2.8),
            OnLeftWall(GameConsole, 2.5),
            OnRightWall(DanceMat, 4.9),
            new(PoolTable, 3.3, 2.9),
            OnRightWall(Arcade, 3.7),
        ]
    )
    {
        Flooring = m => m.RoundRug(3.3, 2.9, 1.3, Paint.Purple, Paint.Pink),
        Need = new(Threshold: 90, Patience: 240, UsesUntilWear: 80),
    };

    /// <summary>
    /// Draws the edge as a full-sized slab and the colour as a smaller one over it. Taking 0.18 off
    /// each measure leaves a border of 0.09 all round: a rug of 4.3 by 2.6 gets a field of 4.12 by
    /// 2.42. The field must stay the higher of the two, here by 0.006, or the edge would hide it.
    /// </summary>
    private static ModelBuilder Rug(
        this ModelBuilder m,
        double x,
        double z,
        double width,
        double depth,
        Color color,
        Color edge
    ) => m.Block(x, 0, z, width, 0.012, depth, edge).Block(x, 0, z, width - 0.18, 0.018, depth - 0.18, color);

    /// <summary>
    /// Works like Rug, but takes 0.1 off the radius, so that is the border's full width: a radius
    /// of 1.55 leaves a field of 1.45. A radius of 0.1 or less would leave no field.
    /// </summary>
    private static ModelBuilder RoundRug(
        this ModelBuilder m,
        double x,
        double z,
        double radius,
        Color color,
        Color edge
    ) => m.Cylinder(x, 0, z, radius, 0.012, edge).Cylinder(x, 0, z, radius - 0.1, 0.018, color);
}
