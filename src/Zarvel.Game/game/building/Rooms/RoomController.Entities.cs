/*
 * Keeps the loaded scene's room entities under their room names in one static dictionary.
 * ReleaseRoomEntity releases them and empties it.
 */
namespace Zarvel.Game;

public static partial class RoomController
{
    /// <summary>The rooms of the scene that is loaded, by name.</summary>
    public static Dictionary<string, RoomEntity> DicRoomEntity { get; } = [];

    /// <summary>
    /// Throws if the name is already registered, so release the old scene's rooms first.
    /// </summary>
    public static void AddRoomEntity(string roomName, RoomEntity entity) => DicRoomEntity.Add(roomName, entity);

    public static RoomEntity? GetRoomEntity(string roomName) => DicRoomEntity.GetValueOrDefault(roomName);

    public static void ReleaseRoomEntity()
    {
        // Loops over a copy, so a release that changes the dictionary cannot break the loop.
        foreach (var entity in DicRoomEntity.Values.ToArray())
            entity.Release();
        DicRoomEntity.Clear();
    }
}
