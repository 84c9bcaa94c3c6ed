/*
 * Creates a new directory under the system's temporary folder on construction, and deletes it with
 * everything inside on disposal.
 */
namespace TripleBout.Headless;

/// <summary>An empty folder that is removed afterwards.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("triple-bout-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
