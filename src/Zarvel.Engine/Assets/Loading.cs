namespace Zarvel.Engine;

/// <summary>An asynchronous load. It never finishes in the frame that asked for it, nor before an earlier one.</summary>
public sealed class Loading<T> : IPending
{
    internal Loading() { }

    public bool IsDone { get; private set; }

    /// <summary>What was loaded; the default until it is done, and when there was nothing to load.</summary>
    public T? Result { get; private set; }

    internal void Finish(Func<T?> load)
    {
        try
        {
            Result = load();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        IsDone = true;
    }
}
