/*
 * Keeps the building's power supply and use as running totals and announces their changes. They
 * are derived, not saved: InitPower recounts them from the bought furniture of built rooms and the
 * great building's share, so an amount passed to AddTotalPower or ReducePower lasts past the next
 * recount only if those sources bear it out.
 */
namespace Zarvel.Game;

public sealed partial class FloorModel
{
    /// <summary>
    /// With 2 left there is enough; 1 left already counts as short.
    /// </summary>
    private const int PowerShortBelow = 2;

    public int TotalPower { get; private set; }
    public int PowerConsume { get; private set; }

    /// <summary>May be negative.</summary>
    public int PowerLeft => TotalPower - PowerConsume;

    /// <summary>Counts supply and use from the records, without telling anybody.</summary>
    public void InitPower()
    {
        TotalPower = PowerConsume = 0;
        foreach (var row in Rooms.Where(room => room.RoomState == RoomState.Built).SelectMany(BoughtRows))
        {
            // One column holds both: 50 supplies 50, and -8 uses 8.
            if (row.power_consume > 0)
                TotalPower += row.power_consume;
            else
                PowerConsume -= row.power_consume;
        }
        TotalPower += GreatBuildingController.GetBuildingPower();
    }

    /// <summary>Counts again after a purchase, which may as well lower the use as raise it.</summary>
    public void RefreshPower()
    {
        var before = (TotalPower, PowerConsume);
        InitPower();
        if (before != (TotalPower, PowerConsume))
            AnnouncePower();
    }

    public void AddTotalPower(int addValue)
    {
        TotalPower += Math.Abs(addValue);
        AnnouncePower();
    }

    /// <summary>
    /// Raises the use, whatever the sign of the amount: 5 and -5 both leave 5 less.
    /// </summary>
    public void ReducePower(int reduceVal)
    {
        PowerConsume += Math.Abs(reduceVal);
        AnnouncePower();
    }

    private void AnnouncePower()
    {
        var change = EventCollection.powerChangeEvent;
        change.curResume = PowerConsume;
        change.totalPower = TotalPower;
        change.notEnoughtPower = PowerLeft < PowerShortBelow;
        EventEmitter.Emit(change);
    }
}
