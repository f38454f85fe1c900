namespace Zarvel.Engine;

/// <summary>Moves every tween, animator, timeline and particle system on, in the order they started.</summary>
internal sealed class MotionDriver
{
    private readonly List<IMoving> _moving = [];
    private readonly HashSet<IMoving> _known = [];

    public static MotionDriver Current => Runtime.Current.Motion;

    public IReadOnlyList<IMoving> Moving => _moving;

    /// <summary>Drives the item until it says that it is done. Adding it again meanwhile changes nothing.</summary>
    public void Add(IMoving item)
    {
        if (_known.Add(item))
            _moving.Add(item);
    }

    public void Step()
    {
        // What a callback starts during this step makes its first move in the next.
        var count = _moving.Count;
        for (var i = 0; i < count; i++)
        {
            if (Advance(_moving[i]))
                continue;
            _known.Remove(_moving[i]);
            _moving.RemoveAt(i--);
            count--;
        }
    }

    /// <summary>Runs a callback of the game, whose failure must not break the motion that called it.</summary>
    public static void Raise(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static bool Advance(IMoving item)
    {
        try
        {
            return item.Advance();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            (item as Tween)?.Kill();
            return false;
        }
    }
}
