namespace Zarvel.Game;

/// <summary>What may start a chat: the values of <see cref="tPhoneCondition.triggerName"/>.</summary>
public static class ChatTrigger
{
    public const int CompanySigned = 0;
    public const int CompanyAtTop = 1;
    public const int CarBought = 3;
    public const int BuildingEntered = 4;
    public const int StarCount = 5;
    public const int SmallTalk = 6;
    public const int HouseBought = 7;
}
