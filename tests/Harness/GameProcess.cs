using System.Diagnostics;
using TripleBout.Desktop.Startup;

namespace TripleBout.Harness;

/// <summary>The real game in a process of its own, started away from its own folder.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string logPath;
    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="environment">Variables to set, or to remove where the value is null.</param>
    /// <param name="executable">A published game; by default, the build beside this assembly.</param>
    public GameProcess(string profileFolder, IReadOnlyDictionary<string, string?>? environment = null, string? executable = null)
    {
        logPath = Path.Combine(profileFolder, "game.log");
        string[] game = executable is null ? ["dotnet", typeof(DesktopGame).Assembly.Location] : [Path.GetFullPath(executable)];

        // A test run that was started in the background ignores Ctrl-C, and would hand that on to the game.
        string[] command = OperatingSystem.IsLinux() ? ["env", "--default-signal=INT", .. game] : game;
        var start = new ProcessStartInfo(command[0], [.. command[1..], "--profile", profileFolder])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public string Log
    {
        get
        {
            if (!File.Exists(logPath))
                return "";
            using var reader = new StreamReader(new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    public void WaitForFirstFrame()
    {
        var watch = Stopwatch.StartNew();
        while (!Log.Contains(DesktopGame.FirstFrameMessage, StringComparison.Ordinal))
        {
            if (process.HasExited || watch.Elapsed > Patience)
                throw new TestRunFailure($"The game showed no frame. {(process.HasExited ? errors.Result : "")}{Log}");
            Thread.Sleep(5);
        }
    }

    /// <returns>The exit code, and what was written to the error stream.</returns>
    public (int Code, string Errors) WaitForExit() =>
        process.WaitForExit(Patience) ? (process.ExitCode, errors.Result) : throw new TestRunFailure($"The game did not end. {Log}");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
