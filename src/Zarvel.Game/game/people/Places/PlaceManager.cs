/*
 * Wraps the PlaceEntry of each break room under StaticScene/Rooms in an EntityPlace and updates
 * those places once a frame. Init fills the shared list and hooks the frame callback, and
 * OnRelease undoes both, so the two calls belong in pairs. In between, the states of people look
 * places up here by room name or by type.
 */
namespace Zarvel.Game;

/// <summary>The break places of the building's scene.</summary>
public static class PlaceManager
{
    private static readonly List<EntityPlace> _listEntityPlace = new(8);

    /// <summary>In the order of the scene's rooms.</summary>
    public static IReadOnlyList<EntityPlace> Places => _listEntityPlace;

    /// <summary>Call before the furniture is placed, since that brings the seats.</summary>
    public static void Init()
    {
        _listEntityPlace.Clear();
        foreach (var room in SceneMgr.CurSceneRoot!.Owner.Find("StaticScene/Rooms")?.Children ?? [])
        {
            if (room.Find("PlaceEntry")?.Get<PlaceEntry>() is not { } entry)
                continue;
            // InitInfo takes the queue's direction from its first two spots, so a PlaceEntry
            // object with fewer than two children throws here.
            entry.InitInfo(room.Name);
            var place = new EntityPlace(entry) { EntityType = EntityType.Entertainment, RoomName = room.Name };
            place.Init(room, EntityLib.GetUID());
            _listEntityPlace.Add(place);
        }

        // Init clears the list but not this hook, so a second Init without OnRelease would update
        // the places twice a frame.
        GlobalAdaptor.Instance.callbackAdaptor.onFrame += OnUpdate;
    }

    public static void OnRelease()
    {
        _listEntityPlace.ForEach(place => place.OnRelease());
        _listEntityPlace.Clear();
        GlobalAdaptor.Instance.callbackAdaptor.onFrame -= OnUpdate;
    }

    public static EntityPlace? GetEntityPlace(string roomName) =>
        _listEntityPlace.Find(place => place.RoomName == roomName);

    /// <summary>The first place of a type, whatever the distance.</summary>
    public static EntityPlace? GetCloestEntityPlace(EPlaceType ePlaceType, int floor, bool ignoreFloor)
    {
        // With ignoreFloor set, the floor is not compared and the scene's room order alone
        // decides.
        foreach (var place in _listEntityPlace)
            if (place.GetEntityPlaceType() == ePlaceType && (ignoreFloor || place.FloorBelong == floor))
                return place;
        return null;
    }

    private static void OnUpdate(CallbackAdaptor adaptor)
    {
        foreach (var place in _listEntityPlace)
            place.Update(Clock.Delta);
    }
}
