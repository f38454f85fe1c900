/*
 * Runs the desktop host, whose start callback installs the bridge before loading the scene.
 */
using Zarvel.Desktop;
using Zarvel.LocalSdk;

return DesktopHost.Run(
    args,
    start: () =>
    {
        LocalBridge.Install();
        if (!Scenes.Load(Main.SceneName))
            throw new CannotStartException($"The game's content is missing from {App.PackageFolder}.");
    }
);
