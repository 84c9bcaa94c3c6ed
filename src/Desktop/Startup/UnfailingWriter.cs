using System.Text;

namespace TripleBout.Desktop.Startup;

/// <summary>Passes text on to the console, and drops what the console cannot take, so that a full disk or a gone terminal never ends the game.</summary>
public sealed class UnfailingWriter(TextWriter console) : TextWriter
{
    public override Encoding Encoding => console.Encoding;

    /// <summary>Puts writers of this kind in place of the standard output and error streams.</summary>
    public static void Install()
    {
        Console.SetOut(new UnfailingWriter(Console.Out));
        Console.SetError(new UnfailingWriter(Console.Error));
    }

    public override void Write(char value) => Dropping(() => console.Write(value));

    public override void Write(string? value) => Dropping(() => console.Write(value));

    public override void Write(char[] buffer, int index, int count) => Dropping(() => console.Write(buffer, index, count));

    // A line goes on in one piece, so that two threads' lines do not mingle.
    public override void WriteLine(string? value) => Dropping(() => console.WriteLine(value));

    public override void Flush() => Dropping(console.Flush);

    // The console is the last place left to say anything in, so what it refuses is lost: nothing else could be told of it.
    private static void Dropping(Action write)
    {
        try
        {
            write();
        }
        catch (IOException)
        {
        }
    }
}
