namespace Zarvel.Tests;

/// <summary>A package of version 1 with patching on, its server, and a loading page that notes what it is told.</summary>
internal sealed class PatchRig : IDisposable, Patcher.IPatcherUI
{
    private bool _hasEnded;

    public PatchRig(TestPackage? package = null)
        : this((package ?? new TestPackage()).Start()) { }

    public PatchRig(HeadlessHost host)
    {
        Host = host;
        Server = new LoopbackServer(Host);
        PackageSetting.Instance.DoPatcher = true;
        PackageSetting.Instance.CheckServerUrl = Server.Url;
        Publish(1, []);
    }

    public HeadlessHost Host { get; }
    public LoopbackServer Server { get; }

    /// <summary>The questions and outcomes of the last run, without its stages.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>What the page says to a large update.</summary>
    public LocalCode Consent { get; set; }

    public static string? Installed(string path) =>
        File.Exists($"{ABundlePath.PatcherFolder}/{path}")
            ? File.ReadAllText($"{ABundlePath.PatcherFolder}/{path}")
            : null;

    /// <summary>Makes a version the latest. Each of its files is new in it, and holds its own path.</summary>
    public void Publish(uint version, string[] files, string[]? launcher = null, string[]? online = null) =>
        PublishFiles(version, files.ToDictionary(path => path, System.Text.Encoding.UTF8.GetBytes), launcher, online);

    public void PublishFiles(
        uint version,
        Dictionary<string, byte[]> files,
        string[]? launcher = null,
        string[]? online = null
    )
    {
        var record = new VersionInfo
        {
            verCode = version,
            launcher = launcher ?? [],
            loadSequence = [$"v{version}"],
        };
        foreach (var (path, bytes) in files)
        {
            record.assets[path] = new PatchAssetInfo { version = version, size = (uint)bytes.Length };
            Server.Serve($"/{version}/{path}", bytes);
        }
        Server.Serve($"/Versions/{version}.json", record.ToJson());
        Server.Serve($"/OnlineAssets/{version}.json", (online ?? []).ToJson());
        Reply(
            $$"""
            {"errcode":0,"exten":"{\"showRate\":true}","patchFrom":1,"downloadRoot":"{{Server.Url}}",
             "latest":{{version}},"force":false,"currentName":"old","latestName":"new"}
            """
        );
    }

    public void Reply(string checkReply) => Server.Serve("/RepositoryID0.json", checkReply);

    public LocalCode Check() => Host.Await(done => VersionHelper.CheckPatcher((code, _) => done(code)));

    public LocalCode CheckAndPatch() =>
        Check() is not LocalCode.SUCCESS and var code ? code : Host.Await(VersionHelper.Patch);

    /// <summary>Runs the patcher's whole flow, and answers with what the page and the boot chain heard.</summary>
    public string RunFlow()
    {
        Heard.Clear();
        _hasEnded = false;
        Patcher.Attach(paths => End($"start {string.Concat(paths ?? ["as installed"])}"), this);
        Patcher.DoRealPatcher();
        Host.RunUntil(() => _hasEnded);
        return string.Join(", ", Heard);
    }

    public void Init(Action callback) => callback();

    public void OnStageChange(Patcher.Stage stage) { }

    public void OnForeceUpdate(Action<LocalCode> callback) => Ask("forced", callback);

    public void OnNotForceUpdate(Action<LocalCode> callback) => Ask("optional", callback);

    public void OnPkgOutOfDate() => End("out of date");

    public void OnUpdateNeedRestart() => End("restart");

    /// <summary>Tries once more, and then starts without the patch.</summary>
    public void OnUpdateFaild(Patcher.FailureAnswer callback)
    {
        Heard.Add("failed");
        callback(userOp: Heard.Count == 1, allowEnterGame: true);
    }

    public void Dispose()
    {
        Server.Dispose();
        Host.Dispose();
    }

    private void Ask(string question, Action<LocalCode> callback)
    {
        Heard.Add(question);
        callback(Consent);
    }

    private void End(string outcome)
    {
        Heard.Add(outcome);
        _hasEnded = true;
    }
}
