namespace Zarvel.Game;

/// <summary>In the order of the endings list.</summary>
public enum EndingState
{
    Waiting,
    Claimable,
    Claimed,
}
