using TripleBout.Core.Navigation;
using TripleBout.Harness;

namespace TripleBout.Playtest.Bench.Measurements;

/// <summary>The menus on the way to a fight. The versus screen, with six models, is the heaviest menu.</summary>
public sealed class WayToFightCost : IMeasurement
{
    private static readonly (string Name, string Screen)[] Screens =
    [
        ("main menu", ScreenNames.Main),
        ("career map", ScreenNames.CareerMap),
        ("versus screen", ScreenNames.CareerTeam),
        ("online lobby", ScreenNames.OnlineLobby),
    ];

    public string Name => "way-to-fight";

    public IEnumerable<Reading> Measure(Instruments instruments)
    {
        List<Reading> readings = [];
        foreach (var (name, screen) in Screens)
        {
            using var run = TestRun.InMenus(SampleProfiles.Veteran(), screen);
            readings.AddRange(instruments.DrawCost(name, run));
        }

        return readings;
    }
}
