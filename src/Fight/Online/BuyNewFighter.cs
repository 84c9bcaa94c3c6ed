using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Online;

/// <summary>The popup that says why the online lobby was refused.</summary>
public sealed class BuyNewFighter : Component
{
    private const string TooWeak =
        "Your team's fights power is too low to access Online Fight.\nYou need to hire one stronger fighter to unlock this mode.";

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
        downloadWord.Text = Platform.IsNetworkOk() ? TooWeak : Offline;
    }
}
