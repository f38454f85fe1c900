/*
 * Numeric ids of texts, which the building code hands to LanguageUtility to get the words it shows
 * the player.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int OfflineLimit = 203;
    public const int BuildingNameHint = 221;
    public const int BossMissing = 1505;
    public const int BossOffDuty = 1506;
    public const int BossBusy = 1507;
    public const int RoomNotBuildable = 1607;
    public const int CashCapForfeitsReward = 1629;
    public const int RoomNotFound = 1645;
    public const int NoSharesLeft = 6701;
}
