using Microsoft.Extensions.Time.Testing;
using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Engine.Audio;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.Tests;

/// <summary>A run with the game's services and real content but none of its scenes. It is its own host and speaker, and notes what reaches them.</summary>
internal sealed class CoreRun : IHostActivity, ISoundOutput
{
    private static readonly ContentFolder InstalledContent = new(AppContext.BaseDirectory);

    public CoreRun(PreferenceStore? profile = null, DateTime? now = null, ContentFolder? content = null, bool hasHost = true, int seed = 1)
    {
        Calendar = new FakeTimeProvider(new DateTimeOffset(now ?? new DateTime(2030, 4, 10, 12, 0, 0), TimeSpan.Zero));
        Run = new Run(new RunOptions
        {
            Seed = seed,
            WallClock = Calendar,
            Preferences = profile ?? new PreferenceStore(),
            Content = content ?? InstalledContent,
            Sound = this,
            Log = (level, line) => Log.Add((level, line)),
        });
        Device.Current.Host = hasHost ? this : null;
        Construction.Complete(AddServices);
    }

    public Run Run { get; }

    public FakeTimeProvider Calendar { get; }

    public PreferenceStore Profile => Run.Options.Preferences;

    public Game Game => MainManager.GetGame();

    public List<(LogLevel Level, string Line)> Log { get; } = [];

    /// <summary>Each call's method and arguments, joined by spaces.</summary>
    public List<string> HostCalls { get; } = [];

    public List<(string Name, bool Loops)> Sounds { get; } = [];

    /// <summary>A profile that is past the tutorial and owns the starters.</summary>
    public static PreferenceStore Veteran(params (string Key, int Value)[] values)
    {
        var profile = new PreferenceStore
        {
            Ints = { ["first_open_game"] = 1, ["player_level_xizhuang"] = 1, ["player_level_mengnan"] = 1, ["player_level_nvqiangshou"] = 1 },
        };
        foreach (var (key, value) in values)
            profile.Ints[key] = value;
        return profile;
    }

    public static void AddServices()
    {
        new SceneObject("Platform").Add<Platform>();
        var audio = new SceneObject("Audio");
        audio.Add<SoundSource>();
        audio.Add<SoundSource>();
        audio.Add<AudioManager>();
    }

    /// <summary>An exception in a handler is only logged, so every step looks for one.</summary>
    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            Run.Step();
        Assert.DoesNotContain(Log, entry => entry.Level == LogLevel.Error);
    }

    public void Advance(float seconds) => Step((int)MathF.Round(seconds * Run.StepsPerSecond));

    /// <summary>Long enough for every bundle and its retry.</summary>
    public void FinishDownloads() => Advance(2);

    /// <summary>Quits, and starts a new run on what was saved.</summary>
    public CoreRun Restart(TimeSpan later = default)
    {
        Run.Quit();
        return new CoreRun(Profile.Copy(), Calendar.GetLocalNow().DateTime + later, seed: Run.Options.Seed + 1);
    }

    object? IHostActivity.Call(string method, params object[] arguments)
    {
        HostCalls.Add(string.Join(' ', [method, .. arguments]));
        return null;
    }

    void ISoundOutput.Play(SoundSource source, Sound sound, bool loop) => Sounds.Add((sound.Name, loop));

    void ISoundOutput.Stop(SoundSource source)
    {
    }

    void ISoundOutput.SetVolume(SoundSource source, float volume)
    {
    }
}
