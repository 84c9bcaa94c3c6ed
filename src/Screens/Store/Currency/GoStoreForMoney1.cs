using TripleBout.Core.Navigation;

namespace TripleBout.Screens.Store.Currency;

/// <summary>Opens the store's gold or gem page, for a page or a button that finds the player short of money.</summary>
public sealed class GoStoreForMoney1 : Component
{
    private readonly SceneParam sceneParam = new();

    public string sceneName { get; init; } = ScreenNames.Store;

    public string subSceneName { get; init; } = ScreenNames.StoreGold;

    /// <summary>Replace the shown screen and leave the way back as it is, as a tab does.</summary>
    public bool setScene { get; set; }

    /// <summary>The store page that this stands on, if any: going back from the money page returns to it.</summary>
    public string? HomePage { get; init; }

    private SceneManager sceneManager => field ??= SceneManager.Find();

    public void Go() => Open(subSceneName);

    public void Go2() => Open(ScreenNames.StoreGem);

    /// <summary>Opens the page that sells what a price found short, and says why once it opens.</summary>
    public void GoFor(bool gems)
    {
        if (Open(gems ? ScreenNames.StoreGem : subSceneName))
            ShortOfMoney.Tell(gems);
    }

    // Going back re-enters the store with the parameter that it last had, which would show the money page a second time.
    protected override void OnHidden() => sceneParam.subSceneName = HomePage ?? sceneParam.subSceneName;

    private bool Open(string page)
    {
        if (!(setScene ? sceneManager.setScene(sceneName, sceneParam) : sceneManager.pushScene(sceneName, sceneParam)))
            return false;
        sceneParam.subSceneName = page;
        return true;
    }
}
