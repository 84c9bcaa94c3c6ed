using System.Diagnostics;
using TripleBout.Headless;

namespace TripleBout.Playtest.Bench;

/// <summary>The working copy that this program was built in, for the measurements that build something.</summary>
public static class Repository
{
    public static string Root { get; } = RootAbove(AppContext.BaseDirectory);

    /// <summary>Runs "dotnet" at the root, and fails with its output unless it succeeds.</summary>
    public static void RunDotnet(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { WorkingDirectory = Root, RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new TestRunFailure($"\"dotnet {string.Join(' ', arguments)}\" failed.\n{output}");
    }

    private static string RootAbove(string? folder) =>
        folder is null ? throw new TestRunFailure("This measurement needs the repository, and the program is not inside it.")
        : File.Exists(Path.Combine(folder, "TripleBout.slnx")) ? folder
        : RootAbove(Path.GetDirectoryName(folder));
}
