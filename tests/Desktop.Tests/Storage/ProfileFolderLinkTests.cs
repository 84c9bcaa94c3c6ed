using TripleBout.Engine.Storage;
using TripleBout.Headless;
using TripleBout.Windowless.Startup;
using TripleBout.Windowless.Storage;

namespace TripleBout.Desktop.Tests.Storage;

/// <summary>Links that someone put in the profile folder, to files outside it that the game must never write.</summary>
public sealed class ProfileFolderLinkTests : IDisposable
{
    private readonly ScratchFolder profile = new();
    private readonly ScratchFolder outside = new();

    public void Dispose()
    {
        profile.Dispose();
        outside.Dispose();
    }

    [Theory]
    [InlineData("profile.json.partial", false)]
    [InlineData("profile.json.backup.partial", false)]
    [InlineData("game.log", true)]
    [InlineData("game.log.old", false)]
    [InlineData("profile.lock", true)]
    public void Nothing_is_written_through_a_link_and_a_link_that_stays_in_the_way_is_refused(string name, bool refused)
    {
        File.CreateSymbolicLink(profile.File(name), outside.File("target"));

        var refusal = Record.Exception(PlayAWhile);

        Assert.Empty(Directory.EnumerateFileSystemEntries(outside.Path));
        if (refused)
            Assert.Equal($"{profile.File(name)} is a link, and the game writes nothing through a link; remove it to play.", Assert.IsType<StartupFailure>(refusal).Message);
        else
            Assert.Null(refusal);
    }

    // What the game does with the folder in its first seconds: it takes the lock, opens the log and saves, and the log fills up.
    private void PlayAWhile()
    {
        using var held = ProfileLock.Take(profile.Path);
        using var log = new LogFile(profile.File("game.log"), TimeProvider.System, mostBytes: 100);
        var file = new ProfileFile(profile.Path, log.Write);
        for (var gold = 1; gold <= 3; gold++)
        {
            file.Save(new PreferenceStore { Ints = { ["gold"] = gold } });
            log.Write(LogLevel.Info, "The profile is saved, and this line fills the log.");
        }
        Assert.Equal(3, file.Load().Ints["gold"]);
    }
}
