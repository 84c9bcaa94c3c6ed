using System.Text;
using TripleBout.Engine.Storage;

namespace TripleBout.Harness;

/// <summary>The installed content with files deleted, cut short or changed.</summary>
public sealed class DamagedContent : ContentFolder
{
    private readonly Dictionary<string, Func<byte[], byte[]>?> damages;

    public DamagedContent(string damagedFile, bool truncated = false)
        : this((damagedFile, truncated ? Damage.CutShort : Damage.Deleted))
    {
    }

    /// <param name="damaged">Files named from the content's folder, and what is done to each.</param>
    public DamagedContent(params (string File, Damage How)[] damaged)
        : base(AppContext.BaseDirectory) => damages = damaged.ToDictionary(each => each.File, each => Damaging(each.How));

    /// <summary>What is done to a file.</summary>
    public enum Damage
    {
        Deleted,

        /// <summary>Cut in the middle of a line, as an interrupted copy leaves it.</summary>
        CutShort,

        /// <summary>Only its first five lines are left.</summary>
        RowsDropped,

        /// <summary>Its first line lacks its last field.</summary>
        ShortRow,
    }

    public bool IsMended { get; set; }

    public override byte[] Read(string file) =>
        IsMended || !damages.TryGetValue(file, out var damage) ? base.Read(file) : damage?.Invoke(base.Read(file)) ?? throw new FileNotFoundException("gone");

    private static Func<byte[], byte[]>? Damaging(Damage how) => how switch
    {
        Damage.Deleted => null,
        Damage.CutShort => bytes => bytes[..Math.Min(200, bytes.Length / 2)],
        Damage.RowsDropped => Lines(lines => lines.Take(5)),
        _ => Lines(lines => lines.Take(1).Select(line => line[..line.LastIndexOf(',')]).Concat(lines.Skip(1))),
    };

    private static Func<byte[], byte[]> Lines(Func<string[], IEnumerable<string>> change) =>
        bytes => Encoding.UTF8.GetBytes(string.Join('\n', change(Encoding.UTF8.GetString(bytes).Split('\n'))));
}
