namespace Zarvel.Content;

/// <summary>The kinds of room, numbered as <c>tRoomType.room_category</c> has them.</summary>
internal enum RoomKind
{
    Office = RoomCategory.Office,
    Property = RoomCategory.Property,
    Meeting = RoomCategory.Meeting,
    Toilet = RoomCategory.Toilet,
    Power = RoomCategory.Power,
    Manager = RoomCategory.Manager,
    Rest = RoomCategory.Rest,
    Game = RoomCategory.Game,
    Gym = RoomCategory.Gym,
}
