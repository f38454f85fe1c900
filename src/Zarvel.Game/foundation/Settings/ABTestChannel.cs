namespace Zarvel.Base;

/// <summary>Which edition of the data tables a package plays with.</summary>
public enum ABTestChannel
{
    Release,
    Atest,
    Random,
}
