namespace Zarvel.FirmWare;

/// <summary>One file of a version.</summary>
public sealed class PatchAssetInfo()
{
    /// <summary>Also the file's folder on the download server.</summary>
    public uint version;

    public uint size;

    public PatchAssetInfo(PatchAssetInfo other)
        : this() => (version, size) = (other.version, other.size);
}
