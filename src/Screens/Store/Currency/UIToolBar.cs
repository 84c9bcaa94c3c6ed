using TripleBout.Core.Audio;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Store.Currency;

/// <summary>The currency bar over every menu screen: the player's gold and gems, each a way to its store page.</summary>
public sealed class UIToolBar : Component
{
    private int money1 = -1;
    private int money2 = -1;

    public required Label MoneyLabel1 { get; init; }

    public required Label MoneyLabel2 { get; init; }

    /// <summary>Called with a label whose amount has just changed, for the layout to draw the eye to it.</summary>
    public Action<Label>? Changed { get; init; }

    private Game mGame => field ??= MainManager.GetGame();

    private GoStoreForMoney1 goStore => field ??= Owner.Require<GoStoreForMoney1>();

    public void OpenGoldPage() => Open(goStore.Go);

    public void OpenGemPage() => Open(goStore.Go2);

    protected override void OnFrame()
    {
        Show(MoneyLabel1, ref money1, mGame.Money1);
        Show(MoneyLabel2, ref money2, mGame.Money2);
    }

    private void Show(Label label, ref int shown, int held)
    {
        if (shown == held)
            return;
        if (shown >= 0)
            Changed?.Invoke(label);
        label.SetNumber(shown = held);
    }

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
}
