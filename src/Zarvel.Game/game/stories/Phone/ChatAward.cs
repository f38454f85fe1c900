namespace Zarvel.Game;

/// <summary>What an award line gives.</summary>
public static class ChatAward
{
    public const int Cash = 1;
    public const int Company = 2;
    public const int ShopLink = 3;
}
