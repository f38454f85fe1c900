namespace Zarvel.FirmWare;

/// <summary>
/// Runs the steps of a load on the routine host and then answers with what they found, exactly once. Steps that throw
/// are answered as <see cref="LocalCode.FAILED"/>, so nobody is left waiting.
/// </summary>
internal sealed class LoadJob<T>
    where T : class
{
    private LoadJob() { }

    public LocalCode Code { get; set; }
    public T? Result { get; set; }

    public static void Start(Func<LoadJob<T>, IEnumerator<Wait>> steps, Action<LocalCode, T?>? answer)
    {
        var job = new LoadJob<T>();
        RoutineHost.Instance.StartRoutine(job.Run(steps(job), answer));
    }

    /// <summary>For a caller that only wants the code.</summary>
    public static void Start(Func<LoadJob<T>, IEnumerator<Wait>> steps, Action<LocalCode>? answer) =>
        Start(steps, (code, _) => answer?.Invoke(code));

    private IEnumerator<Wait> Run(IEnumerator<Wait> steps, Action<LocalCode, T?>? answer)
    {
        while (Advance(steps))
            yield return steps.Current;
        answer?.Invoke(Code, Result);
    }

    private bool Advance(IEnumerator<Wait> steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception e)
        {
            Log.Exception(e);
            Code = LocalCode.FAILED;
            Result = null;
            return false;
        }
    }
}
