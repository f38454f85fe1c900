namespace Zarvel.Game;

/// <summary>Hands out ids for items placed in the building. They never repeat within a run.</summary>
public static class SceneItemID
{
    public const uint ItemIdOffect = 1_000_000;

    private static uint _curId = ItemIdOffect;

    public enum SceneItemType
    {
        region,
        room,
        fur,
        pet,
        dragItem,
    }

    public static uint NewItemId => ++_curId;
}
