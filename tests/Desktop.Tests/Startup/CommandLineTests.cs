using System.CommandLine;
using TripleBout.Headless;
using TripleBout.Layouts;
using TripleBout.Windowless.Startup;

namespace TripleBout.Desktop.Tests.Startup;

public sealed class CommandLineTests
{
    [Fact]
    public void The_options_reach_the_game()
    {
        // A negative seed must be read as a value although it begins with a dash.
        var (code, _, _, options) = Launch($"--profile saves --seed -7 --size 1024x768 --scene {GameScenes.Names.Last()}");

        Assert.Equal(0, code);
        Assert.Equal(new LaunchOptions("saves", -7, new PixelSize(1024, 768), GameScenes.Names.Last()), options);
    }

    /// <summary>
    /// Splitting on spaces turns the case that ends in a space into the option followed by an empty
    /// argument, so an empty folder name is refused like a missing one.
    /// </summary>
    [Theory]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--size 99999x720", "--size")]
    [InlineData("--size", "--size")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--seed", "--seed")]
    [InlineData("--scene Nowhere", GameScenes.First)]
    [InlineData("--profile", "--profile")]
    [InlineData("--profile ", "--profile")]
    [InlineData("--cheat", "--cheat")]

    // A missing value is blamed on its option, whatever follows it, and a question beside a bad argument is not answered.
    [InlineData("--seed --size 1280x720", "--seed needs a whole number")]
    [InlineData("--size --seed 3", "--size needs WIDTHxHEIGHT")]
    [InlineData("--profile --seed 3", "--profile needs a folder")]
    [InlineData("--scene --seed 3", "--scene needs one of")]
    [InlineData("--seed 3 --scene", "--scene needs one of")]
    [InlineData("--help --bogus", "--bogus")]
    [InlineData("--bogus --help", "--bogus")]
    [InlineData("--version --seed", "--version option cannot be combined")]
    public void A_bad_argument_gets_one_line_and_exit_code_2(string arguments, string mention)
    {
        var (code, output, errors, options) = Launch(arguments);

        Assert.Equal((2, "", null), (code, output, options));
        Assert.Contains(mention, Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
    }

    /// <summary>
    /// The file stands either at the folder's own path or at a parent one or more levels up.
    /// </summary>
    [Theory]
    [InlineData("taken")]
    [InlineData("taken/saves")]
    [InlineData("taken/saves/deeper")]
    [InlineData("/dev/null")]
    public void A_profile_folder_where_a_file_stands_gets_one_line_and_exit_code_2(string name)
    {
        using var scratch = new ScratchFolder();
        File.WriteAllText(scratch.File("taken"), "not a folder");

        var (code, output, errors, options) = Launch($"--profile {scratch.File(name)}");

        Assert.Equal((2, "", null), (code, output, options));
        Assert.Contains("--profile needs a folder", Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
    }

    /// <summary>
    /// The limits count bytes, not characters: 128 times é is 256 bytes in UTF-8, one too many. In
    /// the last case each name is only 200 bytes, but 25 of them with 24 slashes make 5024, over
    /// the limit for a whole path.
    /// </summary>
    public static TheoryData<string, string> FoldersThatCannotBeMade => new()
    {
        { "/proc/1/nope", "--profile needs a folder that can be made, and none can be under /proc." },
        { "/sys/kernel/nope", "--profile needs a folder that can be made, and none can be under /sys." },
        { new string('a', 5000), "--profile needs a folder whose names are at most 255 bytes long." },
        { "saves/" + new string('é', 128), "--profile needs a folder whose names are at most 255 bytes long." },
        { string.Join('/', Enumerable.Repeat(new string('a', 200), 25)), "--profile needs a folder with a path of at most 4063 bytes." },
    };

    // The line is short, however long the path: it quotes none of it.
    [Theory]
    [MemberData(nameof(FoldersThatCannotBeMade))]
    public void A_profile_folder_that_cannot_be_made_gets_one_short_line_and_exit_code_2(string folder, string complaint)
    {
        var (code, output, errors, options) = Launch($"--profile {folder}");

        Assert.Equal((2, "", null), (code, output, options));
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.StartsWith(complaint, line, StringComparison.Ordinal);
        Assert.InRange(line.Length, 0, 100);
    }

    /// <summary>
    /// Both ends of a range belong to it. NaN needs its own case because it compares as neither
    /// below the minimum nor above the maximum, and 99999999999 because it does not fit an int and
    /// must get the same complaint as any other bad number.
    /// </summary>
    [Theory]
    [InlineData("--count 10 --rate 0.5", 0, "")]
    [InlineData("--count -1", 2, "--count needs a whole number from 0 to 10.")]
    [InlineData("--count 99999999999", 2, "--count needs a whole number from 0 to 10.")]
    [InlineData("--count 2.5", 2, "--count needs a whole number from 0 to 10.")]
    [InlineData("--rate NaN", 2, "--rate needs a number from 0 to 2.5.")]
    [InlineData("--rate -Infinity", 2, "--rate needs a number from 0 to 2.5.")]
    [InlineData("--rate 2.51", 2, "--rate needs a number from 0 to 2.5.")]
    public void A_number_is_taken_only_within_its_range(string arguments, int code, string complaint)
    {
        using StringWriter output = new(), errors = new();
        var command = new RootCommand { CommandLine.NumberOption("--count", "How many.", 1, 0, 10), CommandLine.NumberOption("--rate", "How fast.", 1f, 0f, 2.5f) };
        // The action returns 0, so a code of 2 can only come from the refusal.
        command.SetAction(_ => 0);

        Assert.Equal(code, CommandLine.Invoke(command, arguments.Split(' '), output, errors));
        // The hint to try help is cut out, which leaves the complaint alone, or nothing when the
        // arguments were accepted.
        Assert.Equal(complaint, errors.ToString().Replace(" Try --help.", "", StringComparison.Ordinal).TrimEnd());
    }

    /// <summary>
    /// The version itself is not pinned down; a dot in the output is enough.
    /// </summary>
    [Theory]
    [InlineData("--help", "--profile <DIR>")]
    [InlineData("--version", ".")]
    public void A_question_is_answered_without_starting_the_game(string arguments, string answer)
    {
        var (code, output, _, options) = Launch(arguments);

        Assert.Equal((0, null), (code, options));
        Assert.Contains(answer, output, StringComparison.Ordinal);
    }

    /// <summary>
    /// Arguments are split at each space, so none of them, a scratch folder's path included, may
    /// contain one.
    /// </summary>
    private static (int Code, string Output, string Errors, LaunchOptions? Options) Launch(string arguments)
    {
        using StringWriter output = new(), errors = new();
        LaunchOptions? given = null;
        var code = CommandLine.Run(arguments.Split(' '), Play, output, errors);
        return (code, output.ToString(), errors.ToString(), given);

        // Runs only when the arguments were accepted, and returning 0 leaves other exit codes to
        // CommandLine.Run itself.
        int Play(LaunchOptions options)
        {
            given = options;
            return 0;
        }
    }
}
