namespace Zarvel.Framework;

/// <summary>How a pushed value is compared with a matcher's target.</summary>
public enum OpType : byte
{
    Equal,
    NotEqual,
    LargerThan,
    SmallThan,
    LargerThanOrEqual,
    SmallThanOrEqual,
}
