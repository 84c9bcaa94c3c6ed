/*
 * Follows the sale through the menus, buying its three packs in turn, and then through the result
 * screen of a fight. The packs are reached by buying the one before, so the loop in TakeInMenus
 * cannot skip a purchase even where it saves fewer pictures.
 */
using TripleBout.Bots.Fights;
using TripleBout.Headless;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>The time-limited sale: its three offers, the view of what was bought, and the offer after a fight.</summary>
public sealed class SaleShots : IShotSet
{
    public string Name => "sale";

    public void Take(Studio studio)
    {
        TakeInMenus(studio);
        TakeAfterFight(studio);
    }

    private static void TakeAfterFight(Studio studio)
    {
        using var bout = Bout.Open(new() { Level = 1, OnlineTier = 1 }, TestRun.InMenus());
        // No bot is given, so the fight runs to its end without any touches, within 400 seconds.
        bout.Until(bout.Fight.IsGameOver, seconds: 400);
        bout.Advance(4);
        studio.SaveShapes(bout.Run, "sale-result-button");
        bout.Run.Press(bout.Fight.SaleButton!);
        bout.Advance(0.5f);
        studio.SaveShapes(bout.Run, "sale-result-offer");
    }

    private static void TakeInMenus(Studio studio)
    {
        using var run = TestRun.InMenus();
        Save("button");
        for (var pack = 1; pack <= 3; pack++)
        {
            run.Press("Sale");
            Save("offer" + pack);
            run.Press("SaleTimeLimit/Window/Buy");
            Save("sheet" + pack);
            run.Press("Confirm");
            // Five presses clear the rewards of a pack. They are needed for all packs, while only
            // the first three rewards of pack 1 are pictured.
            for (var reward = 0; reward < 5; reward++)
            {
                if (pack == 1 && reward < 3)
                    Save("reward" + reward);
                run.Press("SaleRewards/Scrim");
            }
        }

        void Save(string name)
        {
            // Half a second lets the panel that was just opened finish appearing.
            run.Advance(0.5f);
            studio.SaveShapes(run, "sale-" + name);
        }
    }
}
