namespace Zarvel.Game;

/// <summary>The values of <see cref="tAD.rewardType"/>. Each is also the id of the item that is given.</summary>
public static class VisitorRewards
{
    /// <summary>The row's reward is their number.</summary>
    public const int Diamonds = 1;

    /// <summary>The row's reward is how many times the building's rent.</summary>
    public const int Cash = 2;

    /// <summary>The row's reward is how many seconds of it every tenant gets.</summary>
    public const int CompanyExp = 4;
}
