namespace Zarvel.LocalSdk;

/// <summary>The gift codes, each of which works once on this machine, however it is capitalised.</summary>
internal sealed class GiftCodes(string folder, SdkSettings settings)
{
    private readonly JsonFile<string[]> _used = new(Path.Combine(folder, "used-codes.json"));
    private readonly HashSet<string> _usedInThisRun = [];

    private string[] UsedCodes => _used.Read() ?? [];

    public void TellIfOpen(Reply reply) => reply.Send(new { open = settings.GiftCodes.Count > 0 ? 1 : 0 });

    public void Redeem(string code, Reply reply)
    {
        code = code.Trim().ToUpperInvariant();
        if (settings.GiftCodes.TryGetValue(code, out var rewards) && !WasUsed(code) && _usedInThisRun.Add(code))
            App.Post(() => HandOver(code, rewards, reply));
        else
            reply.Fail();
    }

    private static string ReceiptOf(string code) => $"GiftReceipt.{code}";

    private bool WasUsed(string code) => UsedCodes.Contains(code) || Store.Has(ReceiptOf(code));

    // The code is spent only once its gift is on disk. Until our own file says so, a receipt that is saved together
    // with the gift stands in, so a kill neither loses the gift nor lets it be had twice.
    private void HandOver(string code, Dictionary<string, int> rewards, Reply reply)
    {
        Store.SetInt(ReceiptOf(code), 1);
        var data = rewards.Select(reward => new { id = reward.Key, num = $"{reward.Value}" });
        reply.SendNow(new { result = Reply.Success, data });
        if (Store.Flush() && _used.TryWrite([.. UsedCodes, code]))
            Store.Delete(ReceiptOf(code));
    }
}
