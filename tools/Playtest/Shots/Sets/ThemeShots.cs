/*
 * Starts each of the sampler's two screens as a run of its own and saves one picture of it; both
 * runs stay open until Take returns.
 */
namespace TripleBout.Playtest.Shots.Sets;

/// <summary>Every piece of the layout kit.</summary>
public sealed class ThemeShots : IShotSet
{
    public string Name => "theme";

    public void Take(Studio studio)
    {
        using var menu = studio.Start(ThemeSampler.BuildMenu);
        studio.Save(menu, "theme-menu");
        using var controls = studio.Start(ThemeSampler.BuildControls);
        studio.Save(controls, "theme-controls");
    }
}
