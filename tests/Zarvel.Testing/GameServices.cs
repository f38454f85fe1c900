using Zarvel.LocalSdk;

namespace Zarvel.Testing;

/// <summary>The base services without the boot chain or the game, for tests of rules. Use it inside <see cref="Fresh.Run"/>.</summary>
public static class GameServices
{
    /// <summary>
    /// Starts the settings, the tickers, the JSON defaults and the loader, by default on the compiled content. Errors of
    /// the game's logger count against the run.
    /// </summary>
    public static HeadlessHost Start(HeadlessOptions? options = null)
    {
        var host = new HeadlessHost(options);
        LocalBridge.Install();
        ULogger.LogLv = ULogger.LogLevel.WARN;
        DebugSetting.Instance.MainThreadID = Environment.CurrentManagedThreadId;
        JsonDefaults.Install();
        host.Await(LoaderMgr.Init);
        return host;
    }

    /// <summary>Loads the first scene without the component that would boot the game.</summary>
    /// <param name="withLoadingPage">Keeps the splash and the loading page, which cover all other UI.</param>
    public static void LoadFirstScene(bool withLoadingPage = false)
    {
        var scene = BuiltIn.Load<SceneAsset>(Main.SceneName)!;
        Scenes.Load(
            new SceneAsset { Name = scene.Name, Roots = scene.Roots.FindAll(root => root.Get<Main>() is null) }
        );
        foreach (var cover in UINode.UiRoot.Children)
            cover.Active = withLoadingPage;
    }

    /// <summary>Starts an operation that answers with a code, and steps until it has.</summary>
    public static LocalCode Await(this HeadlessHost host, Action<Action<LocalCode>> start)
    {
        LocalCode? answer = null;
        start(code => answer = code);
        host.RunUntil(() => answer is not null);
        return answer!.Value;
    }

    /// <summary>Loads an asset from the bundles through the real loader, and fails unless it arrives.</summary>
    public static T Load<T>(this HeadlessHost host, string assetPath)
        where T : EngineObject
    {
        T? asset = null;
        var code = host.Await(done =>
            LoaderMgr.LoadAsync<T>(
                assetPath,
                AssetFrom.Bundle,
                LoaderMgr.Channel.Generic,
                LoaderMgr.Priority.HIGHT_PRIORITY,
                resident: false,
                (answer, loaded) =>
                {
                    asset = loaded;
                    done(answer);
                }
            )
        );
        return asset ?? throw new InvalidOperationException($"{assetPath} did not load: {code}");
    }
}
