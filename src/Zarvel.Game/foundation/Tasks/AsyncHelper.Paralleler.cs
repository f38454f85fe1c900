/*
 * Runs the tasks of a list side by side and finishes once all have reported. Begin takes one step
 * per task, each starting one; the last report schedules one more step, which finds no task left
 * and finishes.
 */
namespace Zarvel.FirmWare;

public static partial class AsyncHelper
{
    private sealed class Paralleler : TaskerBase
    {
        private int isCompletedTasks;

        protected override void Begin()
        {
            isCompletedTasks = 0;
            // Needed for an empty list, where no task would ever report.
            FinishSoonIfAllReported();
            for (var pass = 1; pass <= TaskCount; pass++)
                StepAfter(pass);
        }

        protected override void Step()
        {
            if (HasNextTask)
                StartNextTask();
            else
                Finish();
        }

        protected override void OnTaskCompleted(LocalCode code)
        {
            isCompletedTasks++;
            // A later success leaves an earlier failure standing.
            if (code != LocalCode.SUCCESS)
                returnCode = code;
            FinishSoonIfAllReported();
        }

        protected override void Free() => ObjectPool<Paralleler>.Free(this);

        private void FinishSoonIfAllReported()
        {
            if (isCompletedTasks < TaskCount)
                return;

            finalExe = true;
            TimerMgr.StartFrameTick(1, timeCall);
        }
    }
}
