namespace Zarvel.Content;

/// <summary>The kinds of room, numbered as <c>tRoomType.room_category</c> has them.</summary>
internal enum RoomKind
{
    Office = 1,
    Property = 2,
    Meeting = 3,
    Toilet = 4,
    Power = 5,
    Manager = 6,
    Rest = 8,
    Game = 9,
    Gym = 10,
}
