/*
 * Runs the body described in the call file and writes its locals back there as a success, either
 * when it returns or just before Kill ends the process. If it throws, the file keeps its
 * unsuccessful state.
 */
using System.Diagnostics;

namespace Zarvel.Testing;

/// <summary>The process that <see cref="Fresh.Run"/> starts.</summary>
internal static class FreshProcess
{
    private static Action? _report;

    public static int Serve(string callFile)
    {
        var body = FreshCall.Load(callFile).ToDelegate();
        // Locals are read when this is invoked, so it captures their latest values.
        _report = () => FreshCall.Describe(body, succeeded: true).Save(callFile);
        var exitCode = 0;
        try
        {
            body();
            _report();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine(e);
            exitCode = 1;
        }

        // Threads that the body left behind must not keep the process alive.
        Environment.Exit(exitCode);
        return exitCode;
    }

    public static void Kill()
    {
        (_report ?? throw new InvalidOperationException("Only the body of Fresh.Run can be killed."))();
        using var self = Process.GetCurrentProcess();
        self.Kill();
        // Kill can return before the process is gone, and the body must not run on.
        Thread.Sleep(Timeout.Infinite);
    }
}
