using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;
using System.Text;
using TripleBout.Layouts;

namespace TripleBout.Windowless.Startup;

/// <summary>Reads the program's arguments.</summary>
public static class CommandLine
{
    public const int BadArgument = 2;

    private const int MostNameLength = 255;

    /// <summary>The system's own folders, in which no folder can be made.</summary>
    private static readonly string[] UnmakeableRoots = ["/proc", "/sys"];

    /// <summary>The system's longest path, less room for the names of the files that the game keeps in the folder.</summary>
    private static int MostFolderLength => (OperatingSystem.IsWindows() ? 32_767 : OperatingSystem.IsMacOS() ? 1_023 : 4_095) - 32;

    /// <summary>Hands the options to <paramref name="play"/>, or answers --help, --version or a bad argument. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play, TextWriter output, TextWriter errors)
    {
        var profile = new Option<string>("--profile")
        {
            HelpName = "DIR",
            Description = "The folder for the saved game and the log.",
            DefaultValueFactory = _ => DefaultProfileFolder(),
        };
        profile.Validators.Add(result =>
        {
            if (result.Tokens.Select(token => FolderComplaint(token.Value)).FirstOrDefault(complaint => complaint is not null) is { } complaint)
                result.AddError(complaint);
        });
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Seeds every random draw.", CustomParser = result => ParseNumber(result, int.MinValue, int.MaxValue) };
        var size = SizeOption();
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Starts in that scene." };
        scene.Validators.Add(result => Require(
            result,
            result.Tokens.All(token => GameScenes.Names.Contains(token.Value)),
            $"--scene needs one of: {string.Join(", ", GameScenes.Names)}."));

        var command = new RootCommand("Triple Bout: a fighting game for teams of three.") { profile, seed, size, scene };
        command.SetAction(parsed => play(new LaunchOptions(
            parsed.GetRequiredValue(profile),
            parsed.GetValue(seed) ?? Random.Shared.Next(),
            parsed.GetValue(size),
            parsed.GetValue(scene) ?? GameScenes.First)));
        return Invoke(command, arguments, output, errors);
    }

    /// <summary>Runs a command, turning a bad argument into one line. A question such as --help is not answered beside a bad argument.</summary>
    public static int Invoke(Command command, string[] arguments, TextWriter output, TextWriter errors)
    {
        var parsed = command.Parse(WithMissingValuesEmpty(command, arguments));

        // An answer to a question leaves what it does not know out of the parse's errors.
        if (parsed.Errors.Count == 0 && parsed.UnmatchedTokens.Count == 0)
            return parsed.Invoke(new InvocationConfiguration { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
        var complaint = parsed.Errors.Count > 0 ? parsed.Errors[0].Message : $"Unrecognized command or argument '{parsed.UnmatchedTokens[0]}'.";
        errors.WriteLine($"{complaint} Try --help.");
        return BadArgument;
    }

    public static Option<PixelSize> SizeOption() => new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size.",
        DefaultValueFactory = _ => PixelSize.Standard,
        CustomParser = result =>
        {
            var valid = PixelSize.TryParse(result.Tokens[0].Value, out var size);
            Require(result, valid, $"--size needs WIDTHxHEIGHT from {PixelSize.Smallest} to {PixelSize.Largest}, such as {PixelSize.Standard}.");
            return size;
        },
    };

    /// <summary>An option that takes a number from <paramref name="least"/> to <paramref name="most"/>, and refuses any other in one line.</summary>
    public static Option<T> NumberOption<T>(string name, string description, T fallback, T least, T most)
        where T : struct, INumber<T> => new(name)
        {
            HelpName = "N",
            Description = description,
            DefaultValueFactory = _ => fallback,
            CustomParser = result => ParseNumber(result, least, most),
        };

    /// <summary>The option's number. One that is not a number, overflows or is out of range is an error that names the numbers taken.</summary>
    public static T ParseNumber<T>(ArgumentResult result, T least, T most)
        where T : struct, INumber<T>
    {
        // Only a type of whole numbers makes nothing of a half.
        var kind = T.IsZero(T.One / (T.One + T.One)) ? "a whole number" : "a number";
        var isValid = T.TryParse(result.Tokens[0].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most;
        var name = (result.Parent as OptionResult)?.Option.Name;
        Require(result, isValid, FormattableString.Invariant($"{name} needs {kind} from {least} to {most}."));
        return number;
    }

    /// <summary>
    /// The arguments, with an empty value for an option that is missing its own. Otherwise the next option would be taken for
    /// the value and its value would be blamed; an empty one is refused in the words of its option, which say what it needs.
    /// </summary>
    private static string[] WithMissingValuesEmpty(Command command, string[] arguments)
    {
        var options = Commands(command).SelectMany(each => each.Options).ToList();
        var names = Names(options);
        var needValues = Names(options.Where(option => option.Arity.MinimumNumberOfValues > 0));
        var filled = new List<string>(arguments.Length);
        for (var i = 0; i < arguments.Length; i++)
        {
            filled.Add(arguments[i]);
            if (needValues.Contains(arguments[i]) && (i + 1 == arguments.Length || names.Contains(arguments[i + 1])))
                filled.Add("");
        }

        return [.. filled];
    }

    private static IEnumerable<Command> Commands(Command command) => command.Subcommands.SelectMany(Commands).Prepend(command);

    private static HashSet<string> Names(IEnumerable<Option> options) =>
        options.SelectMany(option => option.Aliases.Append(option.Name)).ToHashSet(StringComparer.Ordinal);

    private static void Require(SymbolResult result, bool holds, string complaint)
    {
        if (!holds)
            result.AddError(complaint);
    }

    /// <summary>
    /// Why the path cannot be the profile's folder, or null when it names a folder or one that can be made: no file stands in its
    /// place or in that of a folder above it, and the system takes its names and its length. The line quotes none of the path,
    /// which may be thousands of characters long.
    /// </summary>
    private static string? FolderComplaint(string path)
    {
        if (path.Length == 0)
            return "--profile needs a folder.";
        var full = Path.GetFullPath(path);
        if (OperatingSystem.IsLinux() && UnmakeableRoots.FirstOrDefault(root => full == root || full.StartsWith(root + "/", StringComparison.Ordinal)) is { } under)
            return $"--profile needs a folder that can be made, and none can be under {under}.";

        // Windows counts the characters of a name and a path; the others count the bytes that they are stored in.
        var unit = OperatingSystem.IsWindows() ? "characters" : "bytes";
        if (full.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar).Any(name => Length(name) > MostNameLength))
            return $"--profile needs a folder whose names are at most {MostNameLength} {unit} long.";
        if (Length(full) > MostFolderLength)
            return $"--profile needs a folder with a path of at most {MostFolderLength} {unit}.";

        for (var at = full; at is not null; at = Path.GetDirectoryName(at))
        {
            if (Path.Exists(at))
                return Directory.Exists(at) ? null : "--profile needs a folder.";
        }

        return null;
    }

    private static int Length(string text) => OperatingSystem.IsWindows() ? text.Length : Encoding.UTF8.GetByteCount(text);

    private static string DefaultProfileFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "TripleBout");
}
