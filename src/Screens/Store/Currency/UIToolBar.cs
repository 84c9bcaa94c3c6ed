using TripleBout.Core.Audio;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Store.Currency;

/// <summary>The currency bar over every menu screen: the player's gold and gems, each a way to its store page.</summary>
public sealed class UIToolBar : Component
{
    /// <summary>How long a change takes to count up or down to the new amount.</summary>
    public const float CountSeconds = 0.7f;

    private readonly Tally money1 = new();
    private readonly Tally money2 = new();

    public required Label MoneyLabel1 { get; init; }

    public required Label MoneyLabel2 { get; init; }

    /// <summary>Called with a label whose amount has just changed, for the layout to draw the eye to it.</summary>
    public Action<Label>? Changed { get; init; }

    private Game mGame => field ??= MainManager.GetGame();

    private GoStoreForMoney1 goStore => field ??= Owner.Require<GoStoreForMoney1>();

    public void OpenGoldPage() => Open(goStore.Go);

    public void OpenGemPage() => Open(goStore.Go2);

    // After the frame, once a change of the window's size has stretched the dimmed layers: until then a popup seems not to cover the bar.
    protected override void OnAfterFrame()
    {
        Show(MoneyLabel1, money1, mGame.Money1);
        Show(MoneyLabel2, money2, mGame.Money2);
    }

    /// <summary>
    /// The first amount is shown as it is; a change counts there, so that the eye sees what was gained or spent. While a popup covers the
    /// bar, as when a gift brings gold, the count waits, and it starts again once the popup has closed.
    /// </summary>
    private void Show(Label label, Tally tally, int held)
    {
        if (tally.Target < 0)
        {
            label.SetNumber((int)(tally.Shown = tally.Target = held));
            return;
        }

        if (tally.Target == held && tally.Shown == held)
            return;
        if (IsCovered(label))
        {
            tally.IsWaiting = true;
            return;
        }

        if (tally.Target != held || tally.IsWaiting)
        {
            Changed?.Invoke(label);
            (tally.Target, tally.IsWaiting) = (held, false);
            tally.Speed = MathF.Max(Math.Abs(held - tally.Shown) / CountSeconds, 1);
        }

        var step = tally.Speed * Clock.RealFrameTime;
        tally.Shown = held > tally.Shown ? MathF.Min(tally.Shown + step, held) : MathF.Max(tally.Shown - step, held);
        label.SetNumber((int)MathF.Round(tally.Shown));
    }

    /// <summary>Whether a touch could not reach the purse, as under a dialog's dimmed layer.</summary>
    private static bool IsCovered(Label label) => label.Owner.GetAbove<HitArea>()?.FindReachablePixel() is null;

    private void Open(Action go)
    {
        // Once a stake is paid the match is on its way, and the player must not wander off.
        var screen = SceneManager.Find().CurrentScreen;
        if (screen == ScreenNames.OnlineSearch)
            return;
        AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
        goStore.setScene = screen == ScreenNames.Store;
        go();
    }

    /// <summary>An amount on its way to what is held.</summary>
    private sealed class Tally
    {
        public int Target { get; set; } = -1;

        public float Shown { get; set; }

        public float Speed { get; set; }

        /// <summary>A count was held back while the bar was covered.</summary>
        public bool IsWaiting { get; set; }
    }
}
