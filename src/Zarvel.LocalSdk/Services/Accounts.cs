/*
 * Keeps a cloud save file per account number: LogIn chooses the file, and Upload, Fetch and Delete
 * then work on it and answer through the Reply they are given, or fail while nobody has logged in.
 */
namespace Zarvel.LocalSdk;

/// <summary>One account for each kind of login, and its cloud save.</summary>
internal sealed class Accounts(string folder)
{
    // Null until somebody has logged in.
    private JsonFile<CloudSave>? _save;

    public void LogIn(string platform, Reply reply)
    {
        if (!uint.TryParse(platform, out var account))
        {
            // An earlier login stays in force, as _save is left alone.
            reply.Fail();
            return;
        }
        // The parsed number names the file, not the text, so "007" and "7" share cloud-7.json.
        _save = new JsonFile<CloudSave>(Path.Combine(folder, $"cloud-{account}.json"));
        reply.Succeed();
    }

    public void Upload(string data, string version, Reply reply)
    {
        var now = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        if (_save?.TryWrite(new CloudSave(data, version, now)) == true)
            reply.Send(new { result = Reply.Success, last_time = now });
        else
            reply.Fail();
    }

    public void Fetch(Reply reply)
    {
        // No login is a failure, but a login without a save is a success that carries no data.
        if (_save is null)
            reply.Fail();
        else if (_save.Read() is { } save)
            reply.Send(
                new
                {
                    result = Reply.Success,
                    gameData = save.Data,
                    ver = save.Version,
                    last_time = save.UnixTime,
                }
            );
        else
            reply.Succeed();
    }

    public void Delete(Reply reply)
    {
        if (_save is null)
        {
            reply.Fail();
            return;
        }
        if (_save.TryDelete())
            reply.Succeed();
        else
            reply.Fail();
    }

    private sealed record CloudSave(string Data, string Version, long UnixTime);
}
