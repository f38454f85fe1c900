/*
 * Finds sprites by name and remembers both the sprite and the atlas it came from. A lookup first
 * tries the remembered atlas, then searches the common atlases and last those of the asking view.
 * The lists it searches are filled by the loading code: CommonAtlasList for everyone,
 * ControllerAtlas for each view class.
 */
namespace Zarvel.Framework;

/// <summary>Hands out sprites by name: from the common atlases first, then from the asking view's private ones.</summary>
public static partial class AtlasMgr
{
    public static Dictionary<string, SpriteAtlas> AllLoadedAtlases { get; } = [];
    public static List<string>? CommonAtlasList { get; set; }
    /// <summary>
    /// The sprites already taken, by atlas and then by sprite name. An atlas's entry is removed
    /// when the atlas is released.
    /// </summary>
    public static Dictionary<string, Dictionary<string, Sprite>> AllAtlasSpriteLoaded { get; } = [];

    /// <summary>Where each sprite was last found. Never pruned: a stale entry only costs a search.</summary>
    public static Dictionary<string, string> SpriteInAtlas { get; } = [];

    public static string PathOf(string atlasName) => $"UI/Atlas/SpriteAtlas/{atlasName}.spriteatlas";

    public static Sprite? GetSprite(string uiName, string spriteName)
    {
        // A view's list grows as its atlases arrive, so during loading only those already there
        // are searched.
        var sprite = Find(spriteName, ControllerAtlas.GetValueOrDefault(uiName));
        if (sprite == null)
            ULogger.Error(
                0,
                "{0}尝试取Sprite {1} 失败,在私有图集与公共图集中均未找到资源,返回NULL",
                uiName,
                spriteName
            );
        return sprite;
    }

    public static Sprite? GetSprite(string spriteName)
    {
        var sprite = Find(spriteName, null);
        if (sprite == null)
            ULogger.Error(0, "尝试取Sprite {0} 失败,在公共图集中未找到资源,返回NULL", spriteName);
        return sprite;
    }

    /// <summary>
    /// Goes through GetSprite, so a missing sprite is also logged as an error.
    /// </summary>
    public static bool ContainsSprite(string uiName, string spriteName) => GetSprite(uiName, spriteName) != null;

    private static bool IsCommon(string atlasName) => CommonAtlasList?.Contains(atlasName) == true;

    private static Sprite? Find(string spriteName, List<string>? privateAtlases)
    {
        // The remembered atlas counts only if it is common or among the asker's own. If another
        // view last found the name in its private atlas, this view searches instead of borrowing
        // that sprite.
        if (
            SpriteInAtlas.TryGetValue(spriteName, out var known)
            && (IsCommon(known) || privateAtlases?.Contains(known) == true)
            && Take(known, spriteName) is { } sprite
        )
            return sprite;
        return Search(CommonAtlasList, spriteName) ?? Search(privateAtlases, spriteName);
    }

    private static Sprite? Search(List<string>? atlasNames, string spriteName)
    {
        foreach (var atlasName in atlasNames ?? [])
        {
            if (!AllLoadedAtlases.ContainsKey(atlasName))
                ULogger.Error(0, "从图集{0}中取Sprite{1},但Atlas并未加载.", atlasName, spriteName);
            else if (Take(atlasName, spriteName) is { } sprite)
                return sprite;
        }
        return null;
    }

    private static Sprite? Take(string atlasName, string spriteName)
    {
        // A hit leaves SpriteInAtlas as it is; only a sprite newly taken from its atlas updates
        // the entry.
        if (AllAtlasSpriteLoaded.TryGetValue(atlasName, out var taken) && taken.TryGetValue(spriteName, out var sprite))
            return sprite;

        sprite = AllLoadedAtlases.GetValueOrDefault(atlasName)?.Find(spriteName);
        if (sprite == null)
            return null;
        (AllAtlasSpriteLoaded[atlasName] = taken ?? [])[spriteName] = sprite;
        SpriteInAtlas[spriteName] = atlasName;
        return sprite;
    }
}
