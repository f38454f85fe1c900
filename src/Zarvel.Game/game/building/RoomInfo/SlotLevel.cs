namespace Zarvel.Game;

/// <summary>One level of furniture or of staff, so that the room panel can treat the two alike.</summary>
public sealed record SlotLevel(
    int Level,
    int Name,
    int Describe,
    string Icon,
    int[] Cost,
    int Progress,
    float Time,
    int NeededFurniture
)
{
    public int NeededStaff { get; private init; }
    public int Rent { get; private init; }
    public int Exp { get; private init; }

    /// <summary>Negative for use, positive for supply.</summary>
    public int Power { get; private init; }

    public uint CostItem => (uint)Cost[0];
    public uint CostAmount => (uint)Cost[1];

    public static SlotLevel Of(tFurniture row) =>
        new(row.level, row.name, row.describe, row.icon, row.cost, row.progressValue, row.time, row.hire_condition)
        {
            NeededStaff = row.hire_staffcondition,
            Rent = row.rent_addition,
            Exp = row.addexp,
            Power = row.power_consume,
        };

    public static SlotLevel Of(tPropertyStaff row) =>
        new(row.level, row.name, row.describe, row.icon, row.cost, row.progressValue, row.time, row.hire_condition);
}
