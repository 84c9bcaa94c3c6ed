using TripleBout.Harness;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>The main menu.</summary>
public sealed class MainMenuShots : IShotSet
{
    public string Name => "main-menu";

    public void Take(Studio studio)
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran());
        studio.SaveShapes(run, "main-menu");
    }
}
