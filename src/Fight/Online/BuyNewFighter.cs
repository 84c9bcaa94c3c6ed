using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Online;

/// <summary>The popup that says why the online lobby was refused.</summary>
public sealed class BuyNewFighter : Component
{
    // Only a fighter hired in the store opens online play; those won in the career do not.
    private const string NotHired = "Online Fight opens once you hire a fighter in the store.\nFighters won in the career do not count.";

    private const string Offline = "No network access! Please try again later.";

    private Game game = null!;

    public required Label downloadWord { get; init; }

    public void Close() => Owner.LocalPosition = new Vector3(20000, 0, 0);

    protected override void OnFirstFrame()
    {
        game = MainManager.GetGame();
        Close();
    }

    protected override void OnFrame()
    {
        if (!game.IsBuyAFighterShow)
            return;
        game.IsBuyAFighterShow = false;
        if (Owner.LocalPosition == Vector3.Zero)
            return;
        Owner.LocalPosition = Vector3.Zero;
        downloadWord.Text = Platform.IsNetworkOk() ? NotHired : Offline;
    }
}
