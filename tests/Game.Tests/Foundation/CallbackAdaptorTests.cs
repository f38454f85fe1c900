/*
 * Follows one CallbackAdaptor, attached to the object of the RoutineHost singleton, from its last
 * frame to its removal, and checks that the singleton is then made anew.
 */
namespace Zarvel.Tests;

public class CallbackAdaptorTests
{
    [Fact]
    public void AnAdaptorPublishesItsObjectsLifeAndASingletonIsMadeAgainAfterItsEnd() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            var first = RoutineHost.Instance;
            var adaptor = first.Owner.Add<CallbackAdaptor>();
            List<string> calls = [];
            adaptor.onFrame += _ => calls.Add("frame");
            adaptor.onLateFrame += _ => calls.Add("late");
            adaptor.OnClearAttachSound(_ => calls.Add("sounds"));
            adaptor.onDeactivated += _ => calls.Add("deactivated");
            adaptor.onRemoved += _ => calls.Add("removed");
            adaptor.onPauseChanged += _ => calls.Add("paused");
            Assert.Same(first, RoutineHost.Instance);

            first.Owner.Destroy();
            // Destroy takes effect only after the current frame, so "frame" and "late" are still
            // heard once. The second step adds nothing, and the pause raised after removal reaches
            // no handler, which is why "paused" is missing below.
            host.Step(2);
            adaptor.RaisePauseChanged(true);

            Assert.Equal(["frame", "late", "deactivated", "sounds", "removed"], calls);
            Assert.NotSame(first, RoutineHost.Instance);
            Assert.Equal("#SingletonRoot/RoutineHost", RoutineHost.Instance.Owner.Path);
        });
}
