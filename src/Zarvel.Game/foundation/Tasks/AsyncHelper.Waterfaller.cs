/*
 * Runs the tasks as a chain: a step starts one task, its completion leads to the next step, and a
 * failure or the end of the list finishes the run.
 */
namespace Zarvel.FirmWare;

public static partial class AsyncHelper
{
    private sealed class Waterfaller : TaskerBase
    {
        protected override void Begin() => StepAfter(1);

        protected override void Step()
        {
            if (returnCode == LocalCode.SUCCESS && HasNextTask)
                StartNextTask();
            else
                Finish();
        }

        protected override void OnTaskCompleted(LocalCode code)
        {
            returnCode = code;
            StepAfter(1);
        }

        protected override void Free() => ObjectPool<Waterfaller>.Free(this);
    }
}
