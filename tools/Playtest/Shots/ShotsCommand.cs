/*
 * Builds the shots command from the shot sets it finds, whose names are also the only values that
 * --only accepts. When the command runs, one studio is opened for the folder and size given, and
 * the chosen sets draw with it one after another.
 */
using System.CommandLine;
using TripleBout.Windowless.Startup;

namespace TripleBout.Playtest.Shots;

/// <summary>Saves a PNG of every scene and screen.</summary>
public sealed class ShotsCommand : IPlaytestCommand
{
    public Command Create()
    {
        var sets = Implementations.Of<IShotSet>();
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only") { Description = "Takes only this set; may be given more than once." };
        only.AcceptOnlyFromAmong([.. sets.Select(set => set.Name)]);
        var size = CommandLine.SizeOption();
        var command = new Command("shots", "Saves a PNG of every scene and screen.") { folder, only, size };
        command.SetAction(parsed =>
        {
            using var studio = new Studio(parsed.GetRequiredValue(folder), parsed.GetValue(size));
            // Without --only the pattern does not match, so every set is kept; with --only store
            // --only team, names holds those two and the rest are skipped.
            foreach (var set in sets.Where(set => parsed.GetValue(only) is not { Length: > 0 } names || names.Contains(set.Name)))
                set.Take(studio);
        });
        return command;
    }
}
