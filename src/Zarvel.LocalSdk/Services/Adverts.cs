namespace Zarvel.LocalSdk;

/// <summary>Shows rewarded advertisements, one at a time, and reports their events.</summary>
internal sealed class Adverts
{
    private int _shown;

    public AdvertCard? Card { get; private set; }

    public static void Fail(Reply reply) => Report("ad_reward_failed", reply);

    public void Show(Reply reply)
    {
        if (Card is not null)
        {
            Fail(reply);
            return;
        }
        Card = AdvertCard.Open(_shown++, isWatched => End(isWatched, reply));
        Report("ad_reward_start", reply);
    }

    // These advertisements earn nothing, so they have no price to report.
    private static void Report(string name, Reply reply) => reply.Send(new { @event = name, ecpm = "" });

    private void End(bool isWatched, Reply reply)
    {
        Card = null;
        if (isWatched)
            Report("ad_reward_finished", reply);
        Report("ad_reward_closed", reply);
    }
}
