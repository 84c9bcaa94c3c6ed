using System.Buffers.Binary;
using System.Text;
using TripleBout.Engine.Storage;

namespace TripleBout.Harness;

/// <summary>The installed content with files deleted, cut short or changed.</summary>
public sealed class DamagedContent : ContentFolder
{
    private const string Resources = "resources/";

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

        /// <summary>Its last line is gone, and the line break before it ends the file.</summary>
        LastRowDropped,

        /// <summary>Its first line comes twice.</summary>
        FirstRowRepeated,

        /// <summary>A line "sprites-extra" is added at its end.</summary>
        LineAdded,

        /// <summary>Its lines end in CR LF, as a copy made for another system may leave them.</summary>
        CarriageReturns,

        /// <summary>Its first line lacks its last field.</summary>
        ShortRow,

        /// <summary>Nothing is left in it.</summary>
        Emptied,

        /// <summary>Each of its bytes is replaced by a random one.</summary>
        RandomBytes,

        /// <summary>A picture whose header claims 50000 by 20000 pixels, far more than any page could hold.</summary>
        LyingHeader,
    }

    /// <summary>Gives back every file whole. A deleted resource stays out of the listing, which the game reads only once.</summary>
    public bool IsMended { get; set; }

    /// <summary>The bytes of a file damaged in one way; null when it is deleted.</summary>
    public static byte[]? Damaged(byte[] bytes, Damage how) => Damaging(how)?.Invoke(bytes);

    public override byte[] Read(string file) =>
        IsMended || !damages.TryGetValue(file, out var damage) ? base.Read(file) : damage?.Invoke(base.Read(file)) ?? throw new FileNotFoundException("gone");

    protected override bool IsInstalled(string resource) => !damages.TryGetValue(Resources + resource, out var damage) || damage is not null;

    private static Func<byte[], byte[]>? Damaging(Damage how) => how switch
    {
        Damage.Deleted => null,
        Damage.CutShort => bytes => bytes[..Math.Min(200, bytes.Length / 2)],
        Damage.RowsDropped => Lines(lines => lines.Take(5)),
        Damage.LastRowDropped => Lines(lines => lines.Where(line => line != "").SkipLast(1).Append("")),
        Damage.FirstRowRepeated => Lines(lines => lines.Prepend(lines[0])),
        Damage.LineAdded => Text(text => text + "sprites-extra\n"),
        Damage.CarriageReturns => Text(text => text.ReplaceLineEndings("\r\n")),
        Damage.ShortRow => Lines(lines => lines.Take(1).Select(line => line[..line.LastIndexOf(',')]).Concat(lines.Skip(1))),
        Damage.Emptied => _ => [],
        Damage.RandomBytes => Scrambled,
        _ => Lying,
    };

    private static byte[] Scrambled(byte[] bytes)
    {
        var random = new byte[bytes.Length];
        new Random(bytes.Length).NextBytes(random);
        return random;
    }

    private static byte[] Lying(byte[] png)
    {
        const int WidthAt = 16;
        var lying = png.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(lying.AsSpan(WidthAt), 50000);
        BinaryPrimitives.WriteInt32BigEndian(lying.AsSpan(WidthAt + sizeof(int)), 20000);
        return lying;
    }

    private static Func<byte[], byte[]> Lines(Func<string[], IEnumerable<string>> change) => Text(text => string.Join('\n', change(text.Split('\n'))));

    private static Func<byte[], byte[]> Text(Func<string, string> change) => bytes => Encoding.UTF8.GetBytes(change(Encoding.UTF8.GetString(bytes)));
}
