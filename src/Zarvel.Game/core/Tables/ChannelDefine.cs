namespace Zarvel.Game;

/// <summary>Which variant of the tables this install is given. It is drawn once and then remembered.</summary>
public static class ChannelDefine
{
    private const string Key = "ChannelDefine";

    private static readonly Dictionary<ABTestChannel, string> TableDir = new()
    {
        [ABTestChannel.Release] = "table",
        [ABTestChannel.Atest] = "table",
    };

    private static ABTestChannel _localChannel;

    public static void InitChannel()
    {
        if (PackageSetting.Instance.ABTestChannel == ABTestChannel.Release)
        {
            _localChannel = ABTestChannel.Release;
        }
        else if (Store.Has(Key))
        {
            // Only a name counts: a number would parse too, even one that is no channel at all.
            var stored = Store.GetString(Key);
            _localChannel = Enum.IsDefined(typeof(ABTestChannel), stored)
                ? Enum.Parse<ABTestChannel>(stored)
                : ABTestChannel.Release;
        }
        else
        {
            _localChannel = (ABTestChannel)Chance.Range((int)ABTestChannel.Atest, (int)ABTestChannel.Random);
            Store.SetString(Key, GetABChannelName());
        }
    }

    public static ABTestChannel GetChannel() => _localChannel;

    public static string GetABChannelName() => _localChannel.ToString();

    public static string? GetTableDir()
    {
        if (!TableDir.TryGetValue(_localChannel, out var directory))
            ULogger.Error(0, "渠道{0}没有配置对应的读表路径", _localChannel);
        return directory;
    }
}
