namespace Zarvel.Game;

/// <summary>What a burst of icons stands for.</summary>
public enum EResBrustType
{
    Currency,
    Exp,
    Dress,
}
