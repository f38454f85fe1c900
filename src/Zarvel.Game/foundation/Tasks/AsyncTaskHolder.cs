namespace Zarvel.FirmWare;

/// <summary>
/// One run of one task, which lets only its first completion through. Never reused: a late second completion
/// must find its own finished holder, not another task's.
/// </summary>
public sealed class AsyncTaskHolder
{
    private AsyncTask? TodoAction;
    private Action<LocalCode>? RealFinalAction;

    public bool TodoActionIsCompleted { get; private set; }
    public LocalCode ReturnCode { get; private set; }

    public static AsyncTaskHolder Alloc(AsyncTask? singleTask, Action<LocalCode>? finial) =>
        new() { TodoAction = singleTask, RealFinalAction = finial };

    /// <summary>Starts the task; a missing one fails at once.</summary>
    public void Invoke()
    {
        if (TodoAction is null)
            OnTodoFinal(LocalCode.FAILED);
        else
            TodoAction(OnTodoFinal);
    }

    public void OnTodoFinal(LocalCode code)
    {
        if (TodoActionIsCompleted)
        {
            ULogger.Error(
                0,
                "asyncTask already callbacked before, check your tasks code,make sure that cb is called once!"
            );
            return;
        }
        TodoActionIsCompleted = true;
        ReturnCode = code;
        Free();
    }

    private void Free()
    {
        var final = RealFinalAction;
        TodoAction = null;
        RealFinalAction = null;
        final?.Invoke(ReturnCode);
    }
}
