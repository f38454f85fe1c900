/*
 * Checks the NativeMgr gateway with no SDK behind it, where adverts and purchases are answered as
 * successes within the call, and the funnel events of NativeImpl, which only one instance may
 * send. FunnelRecorder overrides the sending step to list what gets through.
 */
namespace Zarvel.Tests;

public class NativeMgrTests
{
    [Fact]
    public void WithoutAnSdkAdvertisementsAndPurchasesSucceedAtOnce() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().Start();
            NativeMgr.Current.Init(null, null, null);
            List<(string?, ADResult, IapResult)> answers = [];
            void Note(NativeCallbackObject answer) =>
                answers.Add((answer.businessId, answer.adResult, answer.iapResult));

            NativeMgr.PlayAD(ADType.RewardAD, "10001", "wheel", 5, Note);
            // The answer has already been given, so no callback may stay behind for a later advert
            // to trigger.
            Assert.Null(NativeMgr.Current.adCallback);
            NativeMgr.Pay("gems", 99, Note, "Gems");
            Assert.Equal(
                [
                    ("10001", ADResult.AD_Reward_Finished, IapResult.None),
                    ("gems", ADResult.AD_Reward_Finished, IapResult.Success),
                ],
                answers
            );
        });

    [Fact]
    public void FunnelEventsAreSentOnlyInTheFirstRun() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            // Both exist before either sends. The first to send counts as the first run and may go
            // on sending, as "c" shows, while the other stays silent.
            var (firstRun, secondRun) = (new FunnelRecorder(), new FunnelRecorder());
            firstRun.WxNewUserEvent("a");
            secondRun.WxNewUserEvent("b");
            firstRun.WxNewUserEvent("c");

            Assert.Equal(["a", "c"], firstRun.Events);
            Assert.Empty(secondRun.Events);
        });

    private sealed class FunnelRecorder : NativeImpl
    {
        public List<string> Events { get; } = [];

        public override void LogWxNewUserEvent(string eventName) => Events.Add(eventName);
    }
}
