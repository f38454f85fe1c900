namespace Zarvel.LocalSdk;

/// <summary>The gift codes, each of which works once on this machine, however it is capitalised.</summary>
internal sealed class GiftCodes(string folder, SdkSettings settings)
{
    private readonly JsonFile<string[]> _used = new(Path.Combine(folder, "used-codes.json"));

    public void TellIfOpen(Reply reply) => reply.Send(new { open = settings.GiftCodes.Count > 0 ? 1 : 0 });

    public void Redeem(string code, Reply reply)
    {
        code = code.Trim().ToUpperInvariant();
        var used = _used.Read() ?? [];
        if (
            !settings.GiftCodes.TryGetValue(code, out var rewards)
            || used.Contains(code)
            || !_used.TryWrite([.. used, code])
        )
        {
            reply.Fail();
            return;
        }
        var data = rewards.Select(reward => new { id = reward.Key, num = $"{reward.Value}" });
        reply.Send(new { result = Reply.Success, data });
    }
}
