/*
 * Remembers in the save game which online and which offline manager is hired, with a flag that a
 * new hire clears and the first IsNewHire call after it sets.
 */
namespace Zarvel.Game;

public sealed partial class FloorModel
{
    private const int NotPlaced = 0;
    private const int Placed = 1;

    public uint GetOnlineManagerId() => (uint)FloorData.HireOnlineManager.X;

    public uint GetOfflineManagerId() => (uint)FloorData.HireOfflineManager.X;

    /// <summary>
    /// True if the given id is above the hired one, so with nobody hired any id but 0 passes.
    /// </summary>
    public bool IsHighOnlineManager(uint id) => GetOnlineManagerId() < id;

    public bool IsHighOfflineManager(uint id) => GetOfflineManagerId() < id;

    /// <summary>
    /// Hiring the same id again clears the flag too, so the walk-in repeats.
    /// </summary>
    public void SetOnlineManager(uint id) => FloorData.SetOnlineManager(id, NotPlaced);

    public void SetOfflineManager(uint id) => FloorData.SetOfflineManager(id, NotPlaced);

    /// <summary>True once for each hire: the first time, the manager walks in.</summary>
    public bool IsNewHireOnline()
    {
        if (FloorData.HireOnlineManager.Y != NotPlaced)
            return false;
        FloorData.SetOnlineManager(GetOnlineManagerId(), Placed);
        return true;
    }

    /// <inheritdoc cref="IsNewHireOnline"/>
    public bool IsNewHireOffline()
    {
        if (FloorData.HireOfflineManager.Y != NotPlaced)
            return false;
        FloorData.SetOfflineManager(GetOfflineManagerId(), Placed);
        return true;
    }
}
