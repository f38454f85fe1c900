/*
 * Names the text ids that the phone uses.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int BankCashTitle = 43;
    public const int BankRankTitle = 44;
    public const int ChatCompanyUnlocked = 600;
    public const int ChatCashCollected = 601;
    public const int BankMineName = 618;
    public const int BankMineTitle = 659;
    public const int BankRivalPassed = 1627;
    /// <summary>
    /// The three contact ids also key PhoneModel.SmallTalkKeys, so they must match the names in
    /// tPhone.
    /// </summary>
    public const int ContactMum = 3500;
    public const int ContactCaretaker = 3501;
    public const int ContactFriend = 3502;
}
