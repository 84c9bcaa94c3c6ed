namespace TripleBout.ContentBuilder.Pipeline;

/// <summary>Where a job writes. Paths start with "resources/", "assets/" or "generated/PROJECT/".</summary>
public sealed class JobOutput(string folder)
{
    public void Write(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(Prepare(path), bytes);

    public void WriteText(string path, string text) => File.WriteAllText(Prepare(path), text);

    private string Prepare(string path)
    {
        var file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
