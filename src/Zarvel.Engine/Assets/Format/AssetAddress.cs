namespace Zarvel.Engine;

/// <summary>Where an asset lies: the name of its bundle and its name in it.</summary>
internal sealed record AssetAddress(string Bundle, string Asset);

/// <summary>The byte that opens each stored reference.</summary>
internal enum ReferenceTag : byte
{
    Null,
    Earlier,
    Elsewhere,
    New,
}
