using TripleBout.Harness;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>The time-limited sale: its three offers and the view of what was bought.</summary>
public sealed class SaleShots : IShotSet
{
    public string Name => "sale";

    public void Take(Studio studio)
    {
        using var run = TestRun.InMenus();
        Save("button");
        for (var pack = 1; pack <= 3; pack++)
        {
            run.Press("Sale");
            Save("offer" + pack);
            run.Press("SaleTimeLimit/Window/Buy");
            run.Advance(0.5f);
            run.Press("Confirm");
            for (var reward = 0; reward < 5; reward++)
            {
                if (pack == 1 && reward < 3)
                    Save("reward" + reward);
                run.Press("SaleRewards/Scrim");
            }
        }

        void Save(string name)
        {
            run.Advance(0.5f);
            studio.SaveShapes(run, "sale-" + name);
        }
    }
}
