using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;
using TripleBout.Layouts;

namespace TripleBout.Windowless.Startup;

/// <summary>Reads the program's arguments.</summary>
public static class CommandLine
{
    public const int BadArgument = 2;

    /// <summary>Hands the options to <paramref name="play"/>, or answers --help, --version or a bad argument. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play, TextWriter output, TextWriter errors)
    {
        var profile = new Option<string>("--profile")
        {
            HelpName = "DIR",
            Description = "The folder for the saved game and the log.",
            DefaultValueFactory = _ => DefaultProfileFolder(),
        };
        profile.Validators.Add(result => Require(result, result.Tokens.All(token => CanBeFolder(token.Value)), "--profile needs a folder."));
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

    /// <summary>Runs a command, turning a bad argument into one line.</summary>
    public static int Invoke(Command command, string[] arguments, TextWriter output, TextWriter errors)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Action is not System.CommandLine.Invocation.ParseErrorAction)
            return parsed.Invoke(new InvocationConfiguration { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
        errors.WriteLine($"{parsed.Errors[0].Message} Try --help.");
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

    private static void Require(SymbolResult result, bool holds, string complaint)
    {
        if (!holds)
            result.AddError(complaint);
    }

    /// <summary>Whether the path names a folder, or one that can be made: no file stands in its place or in that of a folder above it.</summary>
    private static bool CanBeFolder(string path)
    {
        if (path.Length == 0)
            return false;
        for (var at = Path.GetFullPath(path); at is not null; at = Path.GetDirectoryName(at))
        {
            if (Path.Exists(at))
                return Directory.Exists(at);
        }

        return true;
    }

    private static string DefaultProfileFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "TripleBout");
}
