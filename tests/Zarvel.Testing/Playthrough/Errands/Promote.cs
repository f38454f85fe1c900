/*
 * Taps the level-up marker over a room. FromLevel ties the errand to one level, so it ends when
 * the tenant's level changes.
 */
namespace Zarvel.Testing;

/// <summary>Claims a tenant's new level.</summary>
internal sealed record Promote(string RoomName, int FromLevel) : RoomErrand(RoomName)
{
    public override bool IsWanted =>
        Markers is { companyupTrans.Active: true } && Model<FloorModel>().TenantOf(Room)?.Lvl == FromLevel;

    public override bool Advance(GameDriver game, View? panel) =>
        panel == null && TapMarker(game, Markers!.companyupClick);
}
