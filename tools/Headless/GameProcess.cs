using System.Diagnostics;
using TripleBout.Windowless.Startup;

namespace TripleBout.Headless;

/// <summary>The real game in a process of its own, started away from its own folder.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Only a game that hangs should use this up: on a crowded machine a fight runs at a fraction of its speed.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>The windowed game's build, which a program that starts it this way refers to, so that it lies beside this assembly.</summary>
    private static readonly string BuiltGame = Path.Combine(AppContext.BaseDirectory, "TripleBout.dll");

    private readonly string logPath;
    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="environment">Variables to set, or to remove where the value is null.</param>
    /// <param name="executable">A published game; by default, the build beside this assembly.</param>
    /// <param name="arguments">The rest of its command line.</param>
    public GameProcess(string profileFolder, IReadOnlyDictionary<string, string?>? environment = null, string? executable = null, params string[] arguments)
        : this(
            profileFolder,
            environment,
            executable is null ? ["dotnet", BuiltGame] : [Path.GetFullPath(executable)],
            profileFolder,
            arguments)
    {
    }

    /// <param name="game">The command that starts the game, such as Wine and a Windows game.</param>
    /// <param name="profileArgument">The profile folder as the game names it.</param>
    public GameProcess(
        string profileFolder, IReadOnlyDictionary<string, string?>? environment, string[] game, string profileArgument, string[] arguments)
    {
        logPath = Path.Combine(profileFolder, "game.log");

        // A test run that was started in the background ignores Ctrl-C, and would hand that on to the game.
        string[] command = OperatingSystem.IsLinux() ? ["env", "--default-signal=INT", .. game] : game;
        var start = new ProcessStartInfo(command[0], [.. command[1..], "--profile", profileArgument, .. arguments])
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

    public bool HasExited => process.HasExited;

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

    public void WaitForFirstFrame() => WaitForLog([GameSetup.FirstFrameMessage], meanwhile: () => Thread.Sleep(5));

    /// <summary>Repeats <paramref name="meanwhile"/> until the log holds any of the texts.</summary>
    public void WaitForLog(string[] texts, Action meanwhile)
    {
        for (var watch = Stopwatch.StartNew(); !texts.Any(Log.Contains); meanwhile())
        {
            if (process.HasExited || watch.Elapsed > Patience)
                throw new TestRunFailure($"The game never logged '{string.Join("' or '", texts)}'. {(process.HasExited ? errors.Result : "")}{Log}");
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
