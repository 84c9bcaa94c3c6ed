using System.Globalization;
using TripleBout.Windowless.Startup;

namespace TripleBout.Windowless.Storage;

/// <summary>A log on disk of bounded size: when it is full it becomes NAME.old and a new one begins. Any thread may write.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock gate = new();
    private readonly string path;
    private readonly TimeProvider time;
    private readonly long mostBytes;
    private StreamWriter? writer;
    private bool complained;

    /// <exception cref="StartupFailure">A link stands at the path.</exception>
    public LogFile(string path, TimeProvider time, long mostBytes = 512 * 1024)
    {
        NoLinks.Refuse(path);
        (this.path, this.time, this.mostBytes) = (path, time, mostBytes);
    }

    public string Path => path;

    public void Write(LogLevel level, string message)
    {
        var word = level.ToString().ToUpperInvariant();
        lock (gate)
        {
            try
            {
                Open().WriteLine(string.Create(CultureInfo.InvariantCulture, $"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {word} {message}"));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game, and there is no log left to say so in.
                if (!complained)
                    Console.Error.WriteLine($"ERROR The log cannot be written: {error.Message}");
                complained = true;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            writer?.Dispose();
    }

    private StreamWriter Open()
    {
        if (writer?.BaseStream.Length >= mostBytes)
        {
            writer.Dispose();
            writer = null;
            File.Move(path, path + ".old", overwrite: true);
        }

        if (writer is null)
        {
            // A new log is made where nothing stands, so that it is never written through a link put there since.
            var mode = File.Exists(path) ? FileMode.Append : FileMode.CreateNew;
            writer = new StreamWriter(new FileStream(path, mode, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
        }
        return writer;
    }
}
