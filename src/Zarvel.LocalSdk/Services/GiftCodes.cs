using System.Text.RegularExpressions;

namespace Zarvel.LocalSdk;

/// <summary>The gift codes, each of which works once on this machine, however it is capitalised.</summary>
internal sealed partial class GiftCodes
{
    private readonly SdkSettings _settings;
    private readonly JsonFile<string[]> _used;
    private readonly HashSet<string> _usedInThisRun = [];

    public GiftCodes(string folder, SdkSettings settings)
    {
        _settings = settings;
        _used = new(Path.Combine(folder, "used-codes.json"), SalvageCodes);
        _used.Damaged += isAnyLost =>
        {
            if (isAnyLost)
                Log.Warn(
                    "The file of spent gift codes could not be read in full; the codes it still names stay spent."
                );
        };
    }

    private string[] UsedCodes => _used.Read() ?? [];

    public void TellIfOpen(Reply reply) => reply.Send(new { open = _settings.GiftCodes.Count > 0 ? 1 : 0 });

    public void Redeem(string code, Reply reply)
    {
        code = code.Trim().ToUpperInvariant();
        if (_settings.GiftCodes.TryGetValue(code, out var rewards) && !WasUsed(code) && _usedInThisRun.Add(code))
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

    /// <summary>
    /// The codes still whole in a damaged file of spent codes, and every code that a name cut short there could have
    /// been, so that a damaged file gives back no code whose name is still in it.
    /// </summary>
    private Salvage<string[]> SalvageCodes(string text)
    {
        var whole = WholeCode().Matches(text).Select(match => match.Groups[1].Value).ToHashSet();
        var rest = WholeCode().Replace(text, "");
        var cut = CutCode().Match(rest) is { Success: true } tail ? tail.Groups[1].Value : null;
        if (cut is { Length: > 0 })
            whole.UnionWith(_settings.GiftCodes.Keys.Where(code => code.StartsWith(cut, StringComparison.Ordinal)));
        return new([.. whole], cut is null && Salvage<string[]>.IsListCutOnlyAtItsEnd(text, rest, '"'));
    }

    [GeneratedRegex(@"""([^""\\]+)""")]
    private static partial Regex WholeCode();

    // The name the file was cut in, after its opening quote.
    [GeneratedRegex(@"""([^""\\]*)$")]
    private static partial Regex CutCode();
}
