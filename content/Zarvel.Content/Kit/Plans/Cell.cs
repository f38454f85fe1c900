namespace Zarvel.Content;

/// <summary>What fills one place of a storey's grid: a room, or an open area that belongs to the corridors.</summary>
internal sealed record Cell(RoomPlan? Room, OpenArea? Area)
{
    public static implicit operator Cell(RoomPlan room) => new(room, null);

    public static implicit operator Cell(OpenArea area) => new(null, area);
}
