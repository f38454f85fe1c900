namespace Zarvel.Game;

/// <summary>The rooms that the code knows by name. Every building has them.</summary>
public static class RoomNames
{
    public const string FirstOffice = "Office_2";
    public const string Property = "PropertyCenter_100";
    public const string Toilet = "Toilet_102";
    public const string Power = "ShuiDianFang_103";
    public const string Manager = "ManagerRoom_104";
}
