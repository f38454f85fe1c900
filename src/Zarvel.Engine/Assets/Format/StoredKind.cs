namespace Zarvel.Engine;

internal enum StoredKind
{
    /// <summary>A value with no references in it, stored as its bytes.</summary>
    Plain,
    Text,
    Array,
    List,
    Map,

    /// <summary>A class, or a struct with references in it, stored field by field.</summary>
    Fields,
}
