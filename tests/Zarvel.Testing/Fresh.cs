using System.Diagnostics;

namespace Zarvel.Testing;

/// <summary>
/// Runs part of a test in a process of its own, so that the game's static state starts clean; a second call on the
/// same data folder is a restart. The locals that the body captures travel in and back out as JSON, so they must be
/// plain data. The body may not use the test class's instance.
/// </summary>
public static class Fresh
{
    private static readonly TimeSpan DefaultPatience = TimeSpan.FromMinutes(5);

    public static void Run(Action body, TimeSpan? patience = null)
    {
        using var folder = new TempFolder();
        var callFile = folder.PathOf("call.json");
        FreshCall.Describe(body).Save(callFile);

        using var process = Process.Start(StartInfo(callFile))!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(patience ?? DefaultPatience))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The test's process did not finish.\n{output.Result}{errors.Result}");
        }

        Console.Write(output.Result);
        var answer = FreshCall.Load(callFile);
        if (!answer.Succeeded)
            throw new InvalidOperationException($"{errors.Result}\n(exit code {process.ExitCode})\n{output.Result}");
        answer.RestoreLocals(body.Target);
    }

    /// <summary>Inside a body: ends the process as <c>kill -9</c> would. The body counts as finished.</summary>
    public static void Kill() => FreshProcess.Kill();

    private static ProcessStartInfo StartInfo(string callFile)
    {
        var caller = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        string[] arguments =
        [
            "exec",
            "--depsfile",
            $"{caller}.deps.json",
            "--runtimeconfig",
            $"{caller}.runtimeconfig.json",
            typeof(Fresh).Assembly.Location,
            callFile,
        ];
        return new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
    }
}
