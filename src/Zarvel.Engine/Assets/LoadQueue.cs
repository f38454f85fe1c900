namespace Zarvel.Engine;

/// <summary>Finishes asynchronous loads at the start of a later frame, in the order they were asked for.</summary>
internal sealed class LoadQueue(FrameTimer timer)
{
    private readonly Queue<(int Frame, Action Finish)> _waiting = [];

    public Loading<T> Enqueue<T>(Func<T?> load)
    {
        var loading = new Loading<T>();
        _waiting.Enqueue((timer.FrameCount, () => loading.Finish(load)));
        return loading;
    }

    public void FinishDue()
    {
        while (_waiting.TryPeek(out var next) && next.Frame < timer.FrameCount)
            _waiting.Dequeue().Finish();
    }
}
