using TripleBout.Bots.Fights;
using TripleBout.Fight.Flow;
using TripleBout.Headless;
using Xunit.Abstractions;

namespace TripleBout.Desktop.Tests.Sound;

/// <summary>What the mixer puts out while the game is played: the menus, then a career fight reached through them.</summary>
public sealed class LevelTests(ITestOutputHelper output)
{
    private const float Seconds = 20;

    /// <summary>In decibels, how far the two tracks, and the music and the blows, may lie apart.</summary>
    private const float Evenness = 3;

    /// <summary>In decibels, how much louder a fight may be than the menus, with its blows on top of the music.</summary>
    private const float FightOverMenus = 5;

    private const float Knee = 0.8f;

    [Fact]
    public void Music_in_the_menus_music_in_a_fight_and_the_blows_are_about_as_loud_and_nothing_is_bent_or_clipped()
    {
        var meter = new LevelMeter();
        using var run = TestRun.Start(options: new() { Profile = SampleProfiles.Veteran(), Listener = meter });
        run.Until(() => run.CanPress("SaleTimeLimit/Window/Close"));
        run.Press("SaleTimeLimit/Window/Close");
        var menu = Listen(meter, () => run.Step());

        run.Press("Career");
        run.Advance(1);
        run.Press("Stages5/Stage3");
        run.Advance(1);
        run.Press("Fight");
        run.Until(() => GameStaticData.gameStatus == GameStaticData.GameStatus.Running);
        var bot = new FightBot(new BotHabits(), seed: 1);
        var bout = new Bout(run);
        var fight = Listen(meter, () => bout.Step(bot: bot));

        output.WriteLine($"menus: all {menu.All}; music {menu.Music}");
        output.WriteLine($"fight: all {fight.All}; music {fight.Music}; effects {fight.Effects}");
        Assert.InRange(Gap(menu.Music.Rms, fight.Music.Rms), -Evenness, Evenness);
        Assert.InRange(Gap(menu.All.Rms, fight.All.Rms), 0, FightOverMenus);
        Assert.InRange(Gap(fight.Music.Loud, fight.Effects.Loud), -Evenness, Evenness);
        Assert.All(new[] { menu.All, fight.All }, heard => Assert.InRange(heard.Peak, 0.05f, Knee));
    }

    private static float Gap(float one, float other) => LevelMeter.Channel.Decibels(other) - LevelMeter.Channel.Decibels(one);

    private static (Reading All, Reading Music, Reading Effects) Listen(LevelMeter meter, Action step)
    {
        meter.Reset();
        for (var i = 0; i < Seconds * Run.StepsPerSecond; i++)
        {
            step();
            meter.Hear();
        }

        return (new(meter.All), new(meter.Music), new(meter.Effects));
    }

    /// <summary>What one mixer had put out by the end of a stretch.</summary>
    private sealed record Reading(float Rms, float Loud, float Peak)
    {
        public Reading(LevelMeter.Channel channel)
            : this(channel.Rms, channel.Loud, channel.Peak)
        {
        }

        public override string ToString() =>
            FormattableString.Invariant($"RMS {Rms:0.000} ({LevelMeter.Channel.Decibels(Rms):0.0} dB), loudest tenth {Loud:0.000}, peak {Peak:0.000}");
    }
}
