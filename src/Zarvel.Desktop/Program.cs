using Zarvel.Desktop;

return DesktopHost.Run(
    args,
    start: () =>
    {
        if (!Scenes.Load(Main.SceneName))
            throw new CannotStartException($"The game's content is missing from {App.PackageFolder}.");
    }
);
