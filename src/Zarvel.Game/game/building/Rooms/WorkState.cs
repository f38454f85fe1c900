namespace Zarvel.Game;

/// <summary>Whether an office is within its tenant's working hours; 0 until that has first been decided.</summary>
public static class WorkState
{
    public const int OnDuty = 1;
    public const int OffDuty = 2;
}
