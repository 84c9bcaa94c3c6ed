/*
 * Turns a library asset into bytes and back. Write puts the signature and Read checks it; both
 * then hand the asset to the same Transfer walk, which passes each value through an IRecordStream
 * in a fixed order. RecordWriter puts out the value that it is given and returns it, while
 * RecordReader ignores that value and returns the one from the bytes, so the same walk fills a
 * blank asset. Nothing in the bytes marks which record or table comes next, so the order of the
 * Transfer calls is the format.
 */
using System.Text;
using TripleBout.Engine.Drawing;

namespace MirelInternal;

/// <summary>
/// A library on disk: a signature, then the record tree depth first. A list is its length and its items; a dictionary is
/// its eight tables, each a list of names with their values.
/// </summary>
public static class LibraryFile
{
    public const string Extension = ".animlib";

    private static ReadOnlySpan<byte> Signature => "ANIMLIB1"u8;

    public static byte[] Write(MirelLibraryAsset asset)
    {
        using var stream = new MemoryStream();
        stream.Write(Signature);
        Transfer(new RecordWriter(new BinaryWriter(stream, Encoding.UTF8)), asset);
        return stream.ToArray();
    }

    /// <summary>The asset in the bytes, or null after one error line when they are damaged.</summary>
    public static MirelLibraryAsset? Read(string name, byte[] bytes)
    {
        // The two checks below throw into this block's own catch, so they end in the same log line
        // as a failed read. A file cut short raises EndOfStreamException, which is an IOException,
        // and a malformed 7-bit number raises FormatException.
        try
        {
            if (!bytes.AsSpan().StartsWith(Signature))
                throw new InvalidDataException("It is not a library file.");
            // Position and Length count from the end of the signature, so a file of 108 bytes
            // gives a stream of length 100, and the comparison below needs no offset.
            using var stream = new MemoryStream(bytes, Signature.Length, bytes.Length - Signature.Length);
            var asset = new MirelLibraryAsset { Name = name };
            Transfer(new RecordReader(new BinaryReader(stream, Encoding.UTF8)), asset);
            return stream.Position == stream.Length ? asset : throw new InvalidDataException("It goes on after its end.");
        }
        catch (Exception error) when (error is IOException or InvalidDataException or FormatException)
        {
            MirelLog.Error($"The library file \"{name}\" is damaged: {error.Message}");
            return null;
        }
    }

    // One walk serves both directions, so reading and writing cannot drift apart.
    private static void Transfer(IRecordStream stream, MirelLibraryAsset asset)
    {
        asset.HideLinks = stream.Flag(asset.HideLinks);
        asset.HideWarnings = stream.Flag(asset.HideWarnings);
        Transfer(stream, asset.Config.LibraryConfig);
        Records(stream, asset.Config.VariableConfigs, variable => Transfer(stream, variable.VariableConfig));
        Records(stream, asset.Config.BlendGraphConfigs, graph => Transfer(stream, graph));
        Records(stream, asset.Config.StateGraphConfigs, graph => Transfer(stream, graph));
    }

    private static void Transfer(IRecordStream stream, MirelGraphConfig graph)
    {
        Transfer(stream, graph.GraphConfig);
        Records(stream, graph.NodeConfigs, node =>
        {
            Transfer(stream, node.NodeConfig);
            Records(stream, node.NodeSlotConfigs, slot =>
            {
                Transfer(stream, slot.NodeSlotConfig);
                Records(stream, slot.NodePortInputs, port => Transfer(stream, port));
                Records(stream, slot.NodePortOutputs, port => Transfer(stream, port));
            });
        });
    }

    private static void Transfer(IRecordStream stream, MirelNodePortConfig port)
    {
        Transfer(stream, port.NodePortConfig);
        stream.List(port.NodePortLinkGuids, () => "", stream.Text);
    }

    private static void Transfer(IRecordStream stream, MirelConfigDictionary config)
    {
        Table(stream, config.Bools, false, stream.Flag);
        Table(stream, config.Floats, 0, stream.Float);
        Table(stream, config.Ints, 0, stream.Int);
        Table(stream, config.Strings, "", stream.Text);
        // Arguments are evaluated from left to right, which fixes X before Y in the file.
        Table(stream, config.Vector2s, default, v => new Vector2(stream.Float(v.X), stream.Float(v.Y)));
        Table(stream, config.Vector3s, default, v => new Vector3(stream.Float(v.X), stream.Float(v.Y), stream.Float(v.Z)));
        Table(stream, config.Vector4s, default, v => new Vector4(stream.Float(v.X), stream.Float(v.Y), stream.Float(v.Z), stream.Float(v.W)));
        Table(stream, config.Colors, default, c => new Color(stream.Float(c.R), stream.Float(c.G), stream.Float(c.B), stream.Float(c.A)));
    }

    private static void Table<T>(IRecordStream stream, MirelValueTable<T> table, T blank, Func<T, T> value)
    {
        // The two lists are stored one after the other, each with its own count: a = 5 and b = 7
        // become 2, "a", "b", 2, 5, 7.
        stream.List(table.Names, () => "", stream.Text);
        stream.List(table.Values, () => blank, value);
    }

    /// <summary>
    /// On reading, each record starts blank and is filled in place, so the lambda returns the same
    /// object for the list to keep. On writing, the returned record is not used.
    /// </summary>
    private static void Records<T>(IRecordStream stream, List<T> records, Action<T> transfer)
        where T : new() =>
        stream.List(records, () => new T(), record =>
        {
            transfer(record);
            return record;
        });

    /// <summary>Each operation takes the value in memory and answers with the value in the file.</summary>
    private interface IRecordStream
    {
        bool Flag(bool value);

        int Int(int value);

        float Float(float value);

        string Text(string value);

        /// <summary>
        /// Writing visits the items and leaves the list as it is. Reading appends to the list
        /// without clearing it, so the list must start empty, as it does in the new asset that Read
        /// makes.
        /// </summary>
        void List<T>(List<T> items, Func<T> blank, Func<T, T> transfer);
    }

    private sealed class RecordWriter(BinaryWriter writer) : IRecordStream
    {
        public bool Flag(bool value) => Put(value, writer.Write);

        /// <summary>
        /// Stored in groups of seven bits, low group first: 5 takes one byte, 300 takes two (AC 02
        /// in hex), and a negative number takes five.
        /// </summary>
        public int Int(int value) => Put(value, writer.Write7BitEncodedInt);

        public float Float(float value) => Put(value, writer.Write);

        public string Text(string value) => Put(value, writer.Write);

        public void List<T>(List<T> items, Func<T> blank, Func<T, T> transfer)
        {
            Int(items.Count);
            items.ForEach(item => transfer(item));
        }

        private static T Put<T>(T value, Action<T> write)
        {
            write(value);
            return value;
        }
    }

    private sealed class RecordReader(BinaryReader reader) : IRecordStream
    {
        public bool Flag(bool value) => reader.ReadBoolean();

        public int Int(int value) => reader.Read7BitEncodedInt();

        /// <summary>
        /// One NaN or infinity anywhere fails the whole load, so no such value reaches the tables
        /// from a file.
        /// </summary>
        public float Float(float value) =>
            reader.ReadSingle() is var read && float.IsFinite(read) ? read : throw new InvalidDataException("A number is not finite.");

        public string Text(string value) => reader.ReadString();

        public void List<T>(List<T> items, Func<T> blank, Func<T, T> transfer)
        {
            // A count of zero or less gives an empty list. The count reserves no memory in
            // advance; each item reads at least one byte, so a count larger than the data runs
            // into the end of the stream and fails the load.
            for (var left = reader.Read7BitEncodedInt(); left > 0; left--)
                items.Add(transfer(blank()));
        }
    }
}
