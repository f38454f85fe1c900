namespace Zarvel.Game;

/// <summary>The rows and types of <see cref="tEmergency"/> that the rules know, and the states of a repair.</summary>
public static class Emergencies
{
    public const uint Overheat = 200;
    public const uint WornOut = 201;
    public const uint OfficeFault = 202;

    public const int ByPowerUse = 1;
    public const int ByVisits = 2;
    public const int ByDeskTime = 3;

    public const int Unreported = 0;
    public const int Reported = 1;
    public const int UnderRepair = 2;
}
