using TripleBout.Engine.Storage;

namespace TripleBout.Harness;

/// <summary>The installed content with one file deleted or cut short.</summary>
public sealed class DamagedContent(string damagedFile, bool truncated = false) : ContentFolder(AppContext.BaseDirectory)
{
    public bool IsMended { get; set; }

    public override byte[] Read(string file) =>
        file != damagedFile || IsMended ? base.Read(file) : truncated ? base.Read(file)[..200] : throw new FileNotFoundException("gone");
}
