namespace Zarvel.Framework;

/// <summary>A hash of a text that is the same in every run (FNV-1a).</summary>
public static class StableHash
{
    public static int Of(string text)
    {
        var hash = 2166136261;
        foreach (var character in text)
            hash = (hash ^ character) * 16777619;
        return (int)hash;
    }
}
