/*
 * Checks the tree of red points: pushed values are tested by matchers, and a lit child lights its
 * parent. Values are queued in batches and handled in passes, on the main thread or a worker, so
 * the tests call Settle before they look at a state. Observers receive the changes of each pass
 * together, and a bound image is switched on and off with its point.
 */
namespace Zarvel.Tests;

public class RedPointTests
{
    /// <summary>
    /// Both ways of processing must give the same states and reports.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ChangesClimbTheTreeAndSurviveFaults(bool onWorker) =>
        Fresh.Run(() =>
        {
            var package = new TestPackage();
            package.Debug.RedpointProcessInSubThread = onWorker;
            using var host = package.Start();
            host.FrameEnded += () => host.TakeErrors();
            var dot = new SceneObject("Dot").Add(new Image { Enabled = false });
            List<string> reports = [];
            RedPointMgr.Create("root");
            RedPointMgr.Create("range", "root");
            RedPointMgr.Create("any", "root");
            // The conditions of one matcher must all hold, and each is fed its own value through
            // pair. A 7 for the first alone lights nothing; a 7 for the second as well lights
            // range and, through it, root.
            RedPointMgr.SetMatchers("range", [new Matcher([(5, OpType.LargerThan), (10, OpType.SmallThan)])]);
            RedPointMgr.SetMatchers("any", [new Matcher(0, OpType.NotEqual)]);
            RedPointMgr.Bind("root", dot);
            RedPointMgr.RegisterObserver(states => reports.Add(string.Join(" ", states)), ["root", "range"]);

            Push("range", 7);
            Settle(host);
            Assert.False(dot.Enabled);
            Push("range", 7, pair: 1);
            Settle(host);
            Assert.True(dot.Enabled);

            // An id that was never created must not spoil the pushes after it.
            Push("unknown", 1);
            Push("any", 1);
            // 11 fails the second condition and puts range out, but any now keeps root lit. Root
            // has not changed, so the second report names range alone.
            Push("range", 11, pair: 1);
            Settle(host);
            Assert.True(dot.Enabled);
            Assert.Equal(["[root, True] [range, True]", "[range, False]"], reports);

            // A batch that is queued while a pass is being reported gets a pass of its own.
            RedPointMgr.RegisterObserver(_ => Push("range", 7, pair: 1), ["any"]);
            Push("any", 0);
            Settle(host);
            Assert.True(RedPointMgr.GetPointStatusByID("range"));
            // An id can be created once only.
            Assert.Throws<ArgumentException>(() => RedPointMgr.Create("root"));
        });

    [Fact]
    public void TheMainScreensEventsLightItsBadgesAndTheWheelsAtZero() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().Start();
            RedPointGameService.Init();
            RedPointManager.Initial();
            // Going from 3 to 0 makes both badges flip: tasks light above zero, the wheel exactly
            // at zero.
            foreach (var count in (int[])[3, 0])
            {
                // The event objects are shared, so the count has to be set before they are
                // emitted.
                EventCollection.hostTaskRedPointEvent.count = EventCollection.wheelRedPointEvent.count = count;
                EventEmitter.Emit(EventCollection.hostTaskRedPointEvent);
                EventEmitter.Emit(EventCollection.wheelRedPointEvent);
                Settle(host);
                Assert.Equal(count > 0, RedPointMgr.GetPointStatusByID(RedPointID.HostTaskRedPoint));
                Assert.Equal(count == 0, RedPointMgr.GetPointStatusByID(RedPointID.WheelRedPoint));
            }
        });

    /// <summary>
    /// Queues a batch with one value for one condition of a point; nothing changes until a pass has
    /// handled it.
    /// </summary>
    private static void Push(string id, long value, int pair = 0) =>
        RedPointMgr.AddRedpointEventData(("Test", [([(id, 0, pair)], value)]));

    // The worker runs on real time, so give it some between frames.
    private static void Settle(HeadlessHost host) =>
        host.RunUntil(() =>
        {
            Thread.Sleep(5);
            return !RedPointMgr.Working;
        });
}
