using TripleBout.Desktop.Startup;
using TripleBout.Headless;

namespace TripleBout.Desktop.Tests.Startup;

/// <summary>A console that cannot take what the game writes, such as a file on a full disk, must not end the game.</summary>
public sealed class ConsoleTests
{
    /// <summary>The built game, with its error stream on a device that is always full.</summary>
    public static readonly string[] GameWithFullErrorStream =
        ["sh", "-c", "exec \"$0\" \"$@\" 2>/dev/full", "dotnet", Path.Combine(AppContext.BaseDirectory, "TripleBout.dll")];

    public static TheoryData<string, Action<TextWriter>> Writes => new()
    {
        { "a line", writer => writer.WriteLine("Triple Bout could not save the profile.") },
        { "a string", writer => writer.Write("Triple Bout") },
        { "a character", writer => writer.Write('!') },
        { "characters", writer => writer.Write("Triple Bout".ToCharArray(), 0, 6) },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void What_a_full_disk_refuses_is_dropped(string what, Action<TextWriter> write)
    {
        // Like the standard streams' own writer: each write goes straight to the file.
        using var full = new StreamWriter(new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)) { AutoFlush = true };
        Assert.Throws<IOException>(() => full.WriteLine(what));

        var writer = new UnfailingWriter(full);
        write(writer);
        write(writer);
    }

    [Fact]
    public void What_the_console_takes_is_passed_on_whole()
    {
        using var taken = new StringWriter();
        var writer = new UnfailingWriter(taken);

        writer.Write("Triple Bout");
        writer.Write(' ');
        writer.WriteLine("needs a display.");
        writer.Flush();

        Assert.Equal($"Triple Bout needs a display.{Environment.NewLine}", taken.ToString());
    }

    [Fact]
    public void A_refusal_to_an_error_stream_on_a_full_disk_still_exits_1()
    {
        using var profile = new ScratchFolder();
        Dictionary<string, string?> noDisplay = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null };
        using var game = new GameProcess(profile.Path, noDisplay, GameWithFullErrorStream, profile.Path, []);

        Assert.Equal(1, game.WaitForExit().Code);
    }
}
