/*
 * Holds what the pooled runners share: the task list, the position in it, the result code and the
 * final callback. Run resets this state and calls Begin; from there the subclass takes steps,
 * directly or through the ticker, and each step starts the next task or finishes. A task's
 * completion comes back through its holder to OnTaskReported, which passes it to the subclass
 * until finalExe is set. Finish ends the run and hands the runner back to its pool.
 */
namespace Zarvel.FirmWare;

public static partial class AsyncHelper
{
    private abstract class TaskerBase
    {
        // Bound once, since runners are pooled.
        protected readonly Action<TickInfoBase> timeCall;
        private readonly Action<LocalCode> oneCallBack;

        protected LocalCode returnCode;
        protected bool forceAsync;
        protected bool finalExe;
        private IList<AsyncTask> tasks = Array.Empty<AsyncTask>();
        private Action<LocalCode>? final;
        private int taskIndex;

        protected TaskerBase()
        {
            timeCall = _ => Step();
            oneCallBack = OnTaskReported;
        }

        protected int TaskCount => tasks.Count;
        protected bool HasNextTask => taskIndex < tasks.Count;

        public void Run(IList<AsyncTask> tasks, Action<LocalCode>? final, bool forceAsync)
        {
            this.tasks = tasks;
            this.final = final;
            this.forceAsync = forceAsync;
            taskIndex = 0;
            returnCode = LocalCode.SUCCESS;
            finalExe = false;
            Begin();
        }

        protected abstract void Begin();

        protected abstract void Step();

        protected abstract void OnTaskCompleted(LocalCode code);

        protected abstract void Free();

        /// <summary>
        /// Without forceAsync the step runs inside this call and passes is ignored.
        /// </summary>
        protected void StepAfter(int passes)
        {
            if (forceAsync)
                TimerMgr.StartFrameTick(passes, timeCall);
            else
                Step();
        }

        protected void StartNextTask()
        {
            var holder = AsyncTaskHolder.Alloc(tasks[taskIndex], oneCallBack);
            // The index moves on before Invoke, since a task may complete inside it and bring the
            // next step back here.
            tasks[taskIndex++] = null!;
            holder.Invoke();
        }

        // The runner is back in its pool before the final runs, so a final may start a new run at once.
        protected void Finish()
        {
            // Read before Free, after which a new run may overwrite both fields.
            var (report, code) = (final, returnCode);
            final = null;
            finalExe = true;
            (tasks as IDisposable)?.Dispose();
            tasks = Array.Empty<AsyncTask>();
            Free();
            report?.Invoke(code);
        }

        private void OnTaskReported(LocalCode code)
        {
            if (finalExe)
                ULogger.Error(
                    0,
                    new InvalidOperationException(
                        "final already called before, check your tasks code,make sure that cb is called once!"
                    )
                );
            else
                OnTaskCompleted(code);
        }
    }
}
