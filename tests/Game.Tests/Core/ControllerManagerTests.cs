/*
 * Registers two recording controllers and sends them a run of open, exit and pause calls, some of
 * which change nothing. The shared list shows which calls got through, and in which order.
 */
namespace Zarvel.Tests;

public class ControllerManagerTests
{
    [Fact]
    public void OnlyRealChangesReachAController() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().Start();
            List<string> calls = [];
            ControllerManager.RegisterController(SystemEntry.Host, new Probe("host", calls));
            ControllerManager.RegisterController(SystemEntry.Floor, new Probe("floor", calls));

            // The second opening, with 8, never reaches the controller, nor does the second pause.
            // The first pause reaches both controllers, though Host was never opened.
            ControllerManager.OpenSystem(SystemEntry.Floor, 7);
            ControllerManager.OpenSystem(SystemEntry.Floor, 8);
            ControllerManager.OpenSystem(SystemEntry.LoginModule);
            ControllerManager.ExitSystem(SystemEntry.Host);
            ControllerManager.PauseAllSystem(true);
            ControllerManager.PauseAllSystem(true);
            ControllerManager.ExitSystem(SystemEntry.Floor);

            Assert.Equal(
                ["host registered", "floor registered", "floor opened 7", "host paused", "floor paused"],
                calls
            );
            Assert.False(ControllerManager.SystemIsOpened(SystemEntry.Floor));
            // TakeErrors is read once at the end, so the count covers the whole sequence.
            Assert.Equal(3, host.TakeErrors().Count);
        });

    private sealed class Probe(string name, List<string> calls) : Controller
    {
        public override void OnRegisterPersistentEvent() => calls.Add($"{name} registered");

        /// <summary>
        /// The flag isn't recorded, so a resume would also read "paused".
        /// </summary>
        public override void OnLogicPause(bool isPause) => calls.Add($"{name} paused");

        public override void OnStartup(int startupParam)
        {
            base.OnStartup(startupParam);
            calls.Add($"{name} opened {startupParam}");
        }
    }
}
