/*
 * Extension methods and helpers that the presentation tests share. A package is filled first,
 * AddAtlas included, and StartWithUi then starts it and adds the objects the UI needs.
 * ReferencesTo and ExpectError read the loader's counts and the host's errors afterwards.
 */
namespace Zarvel.Tests;

/// <summary>Sets the stage for tests of the presentation services: a UI root, and a few assets to load.</summary>
internal static class Stagehand
{
    public static HeadlessHost StartWithUi(this TestPackage package)
    {
        var host = package.Start();
        // The camera draws the UI layer alone, and the canvas is tied to it.
        var camera = new SceneObject("#UICamera").Add(new Camera { LayerMask = 1 << Layers.UI });
        new SceneObject("#UIRoot").Add(new Canvas { Camera = camera });
        new SceneObject("#EventSystem").Add<PointerRouter>();
        return host;
    }

    public static TestPackage AddAtlas(this TestPackage package, string name, params string[] spriteNames)
    {
        var atlas = new SpriteAtlas();
        foreach (var spriteName in spriteNames)
            atlas.Add(NewSprite(spriteName));
        // Stored under the path that AtlasMgr derives from the name, so that the manager finds the
        // atlas when asked by name.
        return package.Add(AtlasMgr.PathOf(name), atlas);
    }

    public static Sprite NewSprite(string name) =>
        Sprite.FromSvg(name, """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle r="4"/></svg>""");

    /// <summary>
    /// The path must have an entry in the loader's table; a released asset is expected to keep one,
    /// with a count of 0.
    /// </summary>
    public static int ReferencesTo(string path) => (int)LoaderMgr.AssetInfos[path].reference;

    /// <summary>
    /// Takes the pending errors from the host, so a later call sees only newer ones. One match is
    /// enough; the others are not checked.
    /// </summary>
    public static void ExpectError(this HeadlessHost host, string text) =>
        Assert.Contains(host.TakeErrors(), error => error.Contains(text));
}
