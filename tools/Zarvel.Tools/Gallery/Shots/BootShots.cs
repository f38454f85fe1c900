/*
 * Starts a host and snaps the loading page after one step, then again once the entry has reported
 * success and progress is set to 60.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

internal static class BootShots
{
    [Shot]
    public static void Loading(Studio studio)
    {
        using var host = GameServices.Start(studio.Options);
        GameServices.LoadFirstScene(withLoadingPage: true);
        host.Step();
        studio.Snap("splash");

        host.Await(done => FirmWare.Entry.Start((_, _) => done(LocalCode.SUCCESS)));
        UIPatcherView.InitialProgressBar = 60;
        host.Run(2);
        studio.Snap();
    }
}
