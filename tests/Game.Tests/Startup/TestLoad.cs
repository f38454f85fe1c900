/*
 * Starts one LoaderMgr load when constructed and notes each answer, so a test can check how often
 * it was answered as well as with what. Codes grows with every answer while Asset holds the
 * latest, and both are set before the optional follow-up runs, which may therefore read them.
 */
namespace Zarvel.Tests;

/// <summary>One load of a test, with every answer that it got.</summary>
internal sealed class TestLoad
{
    public TestLoad(
        string path,
        LoaderMgr.Channel channel = LoaderMgr.Channel.UI,
        LoaderMgr.Priority priority = LoaderMgr.Priority.UI,
        AssetFrom from = AssetFrom.Bundle,
        float timeout = LoaderMgr.NoDeadline,
        Action? then = null
    ) =>
        LoaderMgr.LoadAsync(
            path,
            from,
            channel,
            priority,
            resident: false,
            (code, asset) =>
            {
                Codes.Add(code);
                Asset = asset;
                then?.Invoke();
            },
            timeout: timeout
        );

    public List<LocalCode> Codes { get; } = [];

    public EngineObject? Asset { get; private set; }
}
