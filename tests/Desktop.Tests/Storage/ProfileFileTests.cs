/*
 * Saves, damages and reloads a profile in a scratch folder, to show what ProfileFile keeps, sets
 * aside or falls back to. xUnit builds a new instance for each test case, so no folder,
 * ProfileFile or list of log messages is shared between cases. The usual pattern is two saves,
 * which leave the newer values in the main file and the older ones in the backup, then a change
 * made to the main file behind ProfileFile's back, then Load. The value that comes back tells
 * which copy was used, and the files left in the folder tell what became of the other.
 */
using System.Text.Json;
using TripleBout.Engine.Storage;
using TripleBout.Headless;
using TripleBout.Windowless.Storage;

namespace TripleBout.Desktop.Tests.Storage;

public sealed class ProfileFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    /// <summary>
    /// Only the messages are kept; the callback in the constructor drops the level.
    /// </summary>
    private readonly List<string> log = [];
    private readonly ProfileFile file;

    public ProfileFileTests() => file = new ProfileFile(folder.Path, (_, message) => log.Add(message));

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_kind_of_value_comes_back_from_the_three_maps()
    {
        // These values are hard to carry in JSON: the lowest int, a float with no exact decimal,
        // NaN, for which JSON has no number, and a string with quotes, a line break and non-ASCII
        // letters.
        var saved = new PreferenceStore
        {
            Ints = { ["gold"] = int.MinValue },
            Floats = { ["spin"] = 0.1f, ["odd"] = float.NaN },
            Strings = { ["name"] = "\"Ömer\"\n拳" },
        };

        file.Save(saved);
        var loaded = file.Load();

        Assert.Equal(saved.Ints, loaded.Ints);
        // Equals, unlike ==, holds NaN equal to itself, so the "odd" entry can match.
        Assert.Equal(saved.Floats, loaded.Floats);
        Assert.Equal(saved.Strings, loaded.Strings);
        using var json = JsonDocument.Parse(File.ReadAllText(file.MainPath));
        // The order of the maps in the file is checked too, since the names are compared as a
        // sequence.
        Assert.Equal(["ints", "floats", "strings"], json.RootElement.EnumerateObject().Select(map => map.Name));
    }

    /// <summary>
    /// Half of these are well-formed JSON and still count as damage: null, an object without maps,
    /// an array, and a profile whose ints are missing or are all strings. A profile that lacks only
    /// floats or strings, or has one bad int beside a good one, is kept instead, as tests further
    /// down show.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"gold\": 2")]
    [InlineData("\0\0\u0001garbage")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"ints\": {}, \"floats\": [], \"strings\": {}}")]
    [InlineData("{\"ints\": {\"money1\": \"50000\", \"gold\": \"2\"}, \"floats\": {\"spin\": 0.5}, \"strings\": {\"name\": \"Ömer\"}}")]
    [InlineData("{\"floats\": {\"spin\": 0.5}, \"strings\": {\"name\": \"Ömer\"}}")]
    public void A_damaged_profile_is_set_aside_and_the_backup_is_used(string damage)
    {
        // The second save pushes the first into the backup, so the main file holds gold 2 and the
        // backup gold 1. A load that gives 1 must have come from the backup.
        file.Save(WithGold(1));
        file.Save(WithGold(2));
        File.WriteAllText(file.MainPath, damage);

        var loaded = file.Load();
        file.Save(loaded);

        Assert.Equal(1, loaded.Ints["gold"]);
        // The damaged text must survive unchanged under its new name, so that nothing in it is
        // lost for good.
        Assert.Equal(damage, File.ReadAllText(file.MainPath + ".damaged-1"));
        // Both copies now hold gold 1: the values were loaded from the backup and saved again as
        // the main file.
        Assert.Equal(File.ReadAllText(file.MainPath), File.ReadAllText(file.BackupPath));
        Assert.Contains(log, message => message.StartsWith($"{file.MainPath} is damaged", StringComparison.Ordinal));
        Assert.Contains(log, message => message.Contains("backup", StringComparison.Ordinal));
    }

    // Opening a pipe would wait for a writer for ever, and a file of gigabytes would not fit in memory; neither is opened.
    [Theory]
    [InlineData("a link to nothing")]
    [InlineData("a link to itself")]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    [InlineData("a file of 3 GB")]
    public async Task Something_other_than_a_profile_in_its_place_is_set_aside_and_the_backup_is_used(string what)
    {
        file.Save(WithGold(1));
        file.Save(WithGold(2));
        // The name must be free, as the links, the pipe and the folder cannot be created over an
        // existing file.
        File.Delete(file.MainPath);
        switch (what)
        {
            case "a link to nothing":
                File.CreateSymbolicLink(file.MainPath, folder.File("gone.json"));
                break;
            // Following this link leads back to itself, so opening it ends in an error and not in
            // a file.
            case "a link to itself":
                File.CreateSymbolicLink(file.MainPath, file.MainPath);
                break;
            case "a pipe":
                // mkfifo is a Unix command, so this case needs a system that has it.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", file.MainPath))
                    await mkfifo.WaitForExitAsync();
                break;
            case "a folder":
                Directory.CreateDirectory(file.MainPath);
                break;
            default:
                // 3L << 30 is 3,221,225,472 bytes, more than an int or a single byte array can
                // hold. Without the L the shift would be done in int and come out negative.
                using (var big = File.Create(file.MainPath))
                    big.SetLength(3L << 30);
                break;
        }

        // Load runs on another thread with a limit of a minute, so a load that blocks on the pipe
        // fails the test instead of hanging it.
        var loaded = await Task.Run(file.Load).WaitAsync(TimeSpan.FromMinutes(1));
        file.Save(loaded);

        Assert.Equal(1, loaded.Ints["gold"]);
        // Path.Exists finds a folder as well, which File.Exists would not.
        Assert.True(Path.Exists(file.MainPath + ".damaged-1"));
        // Loading once more shows that the save put a readable profile where the odd entry had
        // been.
        Assert.Equal(1, file.Load().Ints["gold"]);
        Assert.Contains(log, message => message.StartsWith($"{file.MainPath} is damaged and was set aside", StringComparison.Ordinal));
    }

    // A profile that lost values to the complaints must not push out the backup, which may still hold them.
    [Fact]
    public void A_profile_read_with_complaints_leaves_the_backup_as_it_is_until_one_is_read_clean()
    {
        file.Save(WithGold(1));
        file.Save(WithGold(2));
        File.WriteAllText(file.MainPath, "{\"ints\": {\"gold\": 3, \"money1\": \"50000\"}, \"floats\": {}, \"strings\": {}}");

        // Gold 3 is read, but the string under "money1" is complained about. Both saves that
        // follow replace the main file and leave the backup at gold 1; without that rule the
        // second would push gold 3 over it.
        var loaded = file.Load();
        file.Save(loaded);
        file.Save(loaded);
        // This is read before the last save, which is expected to change the backup.
        var kept = GoldIn(file.BackupPath);
        // The main file now holds only good values, so this load is clean and the save after it
        // may move gold 3 into the backup.
        file.Save(file.Load());

        Assert.Equal((3, 1), (GoldIn(file.MainPath), kept));
        Assert.Equal(3, GoldIn(file.BackupPath));
        Assert.Contains(log, message => message.Contains("\"money1\"", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("floats")]
    [InlineData("strings")]
    public void A_missing_map_is_an_empty_one_and_the_rest_of_the_profile_is_kept(string missing)
    {
        file.Save(WithGold(1));
        file.Save(WithGold(2));
        // Each map has one entry, so the expected count is 1 for a map that is present and 0 for
        // the missing one.
        var maps = new Dictionary<string, string> { ["ints"] = "\"money2\": 77", ["floats"] = "\"spin\": 0.5", ["strings"] = "\"name\": \"Ömer\"" };
        maps.Remove(missing);
        File.WriteAllText(file.MainPath, "{" + string.Join(", ", maps.Select(pair => $"\"{pair.Key}\": {{{pair.Value}}}")) + "}");

        var loaded = file.Load();

        var counts = new Dictionary<string, int> { ["ints"] = loaded.Ints.Count, ["floats"] = loaded.Floats.Count, ["strings"] = loaded.Strings.Count };
        Assert.Equal(counts.Keys.ToDictionary(map => map, map => map == missing ? 0 : 1), counts);
        // Only the two usual files may be there, which shows that the profile was not set aside.
        // In ordinal order the main path comes first, being a prefix of the backup's.
        Assert.Equal([file.MainPath, file.BackupPath], Directory.GetFiles(folder.Path).Order(StringComparer.Ordinal));
        Assert.Contains($"\"{missing}\"", Assert.Single(log), StringComparison.Ordinal);
    }

    // Text that is not UTF-8 would be read with its bytes replaced, and the next save would make the backup from it.
    [Theory]
    [InlineData(0xFF, "ey2")]
    [InlineData(0x80, "ey2")]
    [InlineData(0xC3, "")]
    [InlineData(0xC0, "\u00AFey2")]
    [InlineData(0xED, "\u00A0\u0080ey2")]
    public void A_profile_that_is_not_UTF_8_is_set_aside_and_the_backup_is_used(int damage, string after)
    {
        // Saving the same values twice puts money2 = 77 in the backup as well, so the fallback has
        // something to give.
        var saved = new PreferenceStore { Ints = { ["money2"] = 77 } };
        file.Save(saved);
        file.Save(saved);
        // The bad byte lands inside the key "money2", where a lenient decoder would quietly yield
        // another key. The cases are a byte that UTF-8 never uses, a continuation byte with no
        // lead, a lead byte followed by the closing quote, an overlong form (C0 AF) and an encoded
        // surrogate (ED A0 80).
        byte[] bytes =
        [
            .. "{\"ints\": {\"mon"u8, (byte)damage, .. Latin1(after), .. "\": 5}, \"floats\": {}, \"strings\": {}}"u8,
        ];
        File.WriteAllBytes(file.MainPath, bytes);

        var loaded = file.Load();
        file.Save(loaded);

        Assert.Equal(saved.Ints, loaded.Ints);
        Assert.Equal(bytes, File.ReadAllBytes(file.MainPath + ".damaged-1"));
        Assert.Equal(File.ReadAllText(file.MainPath), File.ReadAllText(file.BackupPath));
        Assert.Contains(log, message => message.Contains("backup", StringComparison.Ordinal));

        static byte[] Latin1(string text) => System.Text.Encoding.Latin1.GetBytes(text);
    }

    [Fact]
    public void A_profile_that_starts_with_a_byte_order_mark_is_read()
    {
        // The mark is three bytes in front of the JSON and not part of it. It has to be skipped
        // without a complaint, hence the empty log.
        File.WriteAllBytes(file.MainPath, [.. System.Text.Encoding.UTF8.Preamble, .. "{\"ints\": {\"money2\": 77}, \"floats\": {}, \"strings\": {}}"u8]);

        Assert.Equal(77, file.Load().Ints["money2"]);
        Assert.Empty(log);
    }

    /// <summary>
    /// The bad values are of the wrong kind, or of the right kind and out of range: 99999999999
    /// does not fit an int, and 1e50 does not fit a float, which ends near 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("ints", "\"abc\"")]
    [InlineData("ints", "12.5")]
    [InlineData("ints", "99999999999")]
    [InlineData("ints", "null")]
    [InlineData("ints", "true")]
    [InlineData("floats", "1e50")]
    [InlineData("floats", "\"abc\"")]
    [InlineData("floats", "{\"a\": 1}")]
    [InlineData("strings", "null")]
    [InlineData("strings", "5")]
    public void A_value_of_the_wrong_type_or_size_gives_way_to_its_default_and_the_rest_is_kept(string map, string value)
    {
        var maps = new Dictionary<string, string> { ["ints"] = "\"money2\": 77", ["floats"] = "\"spin\": 0.5", ["strings"] = "\"name\": \"Ömer\"" };
        // The bad entry joins a good one in the same map, as in "money2": 77, "money1": 12.5, so
        // the test also shows that its neighbour survives.
        maps[map] += $", \"money1\": {value}";
        File.WriteAllText(file.MainPath, "{" + string.Join(", ", maps.Select(pair => $"\"{pair.Key}\": {{{pair.Value}}}")) + "}");

        var loaded = file.Load();

        Assert.Equal((77, 0.5f, "Ömer"), (loaded.Ints["money2"], loaded.Floats["spin"], loaded.Strings["name"]));
        // A count of 1 shows that "money1" is left out of its map and not stored as zero or an
        // empty string.
        Assert.Equal((1, 1, 1), (loaded.Ints.Count, loaded.Floats.Count, loaded.Strings.Count));
        // One bad value is no reason to set the file aside, and loading alone creates no other
        // file.
        Assert.Equal([file.MainPath], Directory.GetFiles(folder.Path));
        Assert.Contains("\"money1\" makes no sense; its default is used.", Assert.Single(log), StringComparison.Ordinal);
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_afresh_and_no_damaged_file_is_overwritten()
    {
        // There is no backup yet, so this load sets "first" aside and finds nothing else. The next
        // load has to find free names for both "second" and "third".
        File.WriteAllText(file.MainPath, "first");
        file.Load();
        File.WriteAllText(file.MainPath, "second");
        File.WriteAllText(file.BackupPath, "third");

        Assert.Empty(file.Load().Ints);
        // Exactly three files remain, one for each text, so no damaged copy replaced another and
        // Load wrote no new profile.
        Assert.Equal(["first", "second", "third"], Directory.GetFiles(folder.Path).Select(File.ReadAllText).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("profile.json")]
    [InlineData("profile.json.backup")]
    [InlineData("profile.json.partial")]
    public void A_folder_in_the_place_of_a_file_fails_a_save_and_keeps_what_was_saved(string taken)
    {
        var path = Path.Combine(folder.Path, taken);
        // When the folder is to stand in for the main file, nothing can be saved first. In the
        // other cases gold 1 is saved, and a first save leaves no backup or partial file, so the
        // folder can take either name.
        if (taken != "profile.json")
            file.Save(WithGold(1));
        Directory.CreateDirectory(path);

        var error = Record.Exception(() => file.Save(WithGold(2)));

        // The exception's type depends on the platform and on which file operation meets the
        // folder, so either is accepted.
        Assert.True(error is IOException or UnauthorizedAccessException, error?.ToString());
        // File.Exists is false for a folder, so the "profile.json" case expects null; the other
        // two must still load gold 1.
        Assert.Equal(taken == "profile.json" ? null : 1, File.Exists(file.MainPath) ? file.Load().Ints["gold"] : (int?)null);
    }

    // What a reader finds at some moment is what the game would find, had it been killed at that moment.
    [Fact]
    public async Task At_every_moment_of_a_save_the_folder_holds_the_old_profile_or_the_new_one()
    {
        file.Save(WithGold(0));
        // ForEach saves gold 1 to 100 in order on another thread, through the same ProfileFile
        // that the loop below loads from.
        var saving = Task.Run(() => Enumerable.Range(1, 100).Select(WithGold).ToList().ForEach(file.Save));

        for (var latest = 0; !saving.IsCompleted;)
        {
            var gold = file.Load().Ints["gold"];
            // The lower bound is the last value seen, so a load that goes back to an older profile
            // fails as well as one that finds none.
            Assert.InRange(gold, latest, 100);
            latest = gold;
        }
        await saving;

        Assert.Equal(100, file.Load().Ints["gold"]);
        // An empty log shows that no load took a half-done save for damage and fell back to the
        // backup.
        Assert.Empty(log);
    }

    // A save that replaced the profile in more than one step, as Windows's own replacement does, would leave a moment without one of them.
    [Fact]
    public async Task At_every_moment_of_a_save_both_the_profile_and_its_backup_are_there()
    {
        // Two saves are needed before watching starts, as the first alone leaves no backup.
        file.Save(WithGold(0));
        file.Save(WithGold(1));
        var saving = Task.Run(() => Enumerable.Range(2, 200).Select(WithGold).ToList().ForEach(file.Save));

        var missing = 0;
        while (!saving.IsCompleted)
        {
            // Gaps are counted here and asserted later, so the saving task has ended before a
            // failure can dispose of the folder under it.
            if (!File.Exists(file.MainPath) || !File.Exists(file.BackupPath))
                missing++;
        }
        await saving;

        Assert.Equal(0, missing);
    }

    /// <summary>
    /// Reads the file without ProfileFile, because a Load would itself affect whether the next save
    /// may replace the backup.
    /// </summary>
    private static int GoldIn(string path)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(path));
        return json.RootElement.GetProperty("ints").GetProperty("gold").GetInt32();
    }

    private static PreferenceStore WithGold(int gold) => new() { Ints = { ["gold"] = gold } };
}
