using Newtonsoft.Json;

namespace Zarvel.FirmWare;

/// <summary>The record of a version: all its files, by their paths below the patch folder.</summary>
public sealed class VersionInfo
{
    public uint verCode;

    /// <summary>The files whose change needs a restart.</summary>
    public string[] launcher = [];
    public Dictionary<string, PatchAssetInfo> assets = [];

    /// <summary>What the boot chain is handed when patching ends.</summary>
    public string[]? loadSequence;

    /// <summary>Null when the file is missing, is no record, or names a path outside the patch folder.</summary>
    public static VersionInfo? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        var serializer = new JsonSerializer { NullValueHandling = NullValueHandling.Ignore };
        var record = JsonAnswer.Read(File.ReadAllText(file), json => json.ToObject<VersionInfo>(serializer), null);
        return record?.IsSound() == true ? record : null;
    }

    private bool IsSound() =>
        !assets.ContainsValue(null!)
        && assets.Keys.Concat(launcher).Concat(loadSequence ?? []).All(PatchFiles.StaysInside);
}
