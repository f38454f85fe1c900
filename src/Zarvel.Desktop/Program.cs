using Zarvel.Desktop;

return DesktopHost.Run(args, start: () => { });
