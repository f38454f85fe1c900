namespace Zarvel.Tests;

/// <summary>The game's own tables and a recording SDK, with no scene or UI.</summary>
internal sealed class CoreRig : IDisposable
{
    public const uint Diamonds = 1;
    public const uint Cash = 2;
    public const uint Stars = 3;

    public CoreRig(HeadlessOptions? options = null)
    {
        Host = GameServices.Start(options);
        NativeMgr.Current = Sdk;
        Sdk.Init(null, null, null);
        TableMgr.Install(Host.Load<tTableRoot>(tTableRoot.AssetPath));
    }

    public CoreRig(TempFolder data)
        : this(new HeadlessOptions { DataFolder = data.Path }) { }

    public HeadlessHost Host { get; }
    public RecordingSdk Sdk { get; } = new();

    /// <param name="cloudCopy">The cloud text fetched at login, when the local save is played.</param>
    public static GamePlayer LogIn(string? cloudText = null, uint cloudVersion = 0, string? cloudCopy = null)
    {
        var login = new SDKStartUpModel { CloudCopy = cloudCopy };
        login.ReadRemoteData(cloudText, cloudVersion, time: 0);
        GamePlayer.CreatMainPlayer(login);
        BagController.Init();
        return GamePlayer.MainPlayer;
    }

    /// <summary>What <paramref name="read"/> makes of each event of a class from now on.</summary>
    public static List<string> Hear<T>(Func<T, string>? read = null, List<string>? into = null)
        where T : Event
    {
        var heard = into ?? [];
        EventEmitter.Register<T>(ev => heard.Add(read?.Invoke(ev) ?? typeof(T).Name));
        return heard;
    }

    public void Dispose() => Host.Dispose();
}
