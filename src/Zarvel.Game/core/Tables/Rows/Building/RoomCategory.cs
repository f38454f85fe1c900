/*
 * Names the room category numbers used in table data, which tEmergency.room_category also holds; 7
 * has no name here.
 */
namespace Zarvel.Game;

/// <summary>The values of <see cref="tRoomType.room_category"/>.</summary>
public static class RoomCategory
{
    public const int Office = 1;
    public const int Property = 2;
    public const int Meeting = 3;
    public const int Toilet = 4;
    public const int Power = 5;
    public const int Manager = 6;
    public const int Rest = 8;
    public const int Game = 9;
    public const int Gym = 10;
}
