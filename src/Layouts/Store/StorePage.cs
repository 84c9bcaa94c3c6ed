using TripleBout.Core.Navigation;
using TripleBout.Screens.Store.Currency;

namespace TripleBout.Layouts.Store;

/// <summary>One page of the store under construction. Its three parts are shown together while its tab is chosen.</summary>
public sealed class StorePage(MenuFrame frame, string name)
{
    // The room under the tabs.
    public const float Width = 776;
    public const float Height = 368;
    public const float MiddleY = -44;

    private readonly MenuScreen screen = frame.Screen(ScreenNames.Store);

    public SceneObject Widgets => field ??= screen.Widgets.AddGroup(name);

    public SceneObject Models => field ??= screen.Models.AddChild(name);

    /// <summary>For the page's dialogs, which must cover its model and the currency bar.</summary>
    public SceneObject OverModels => field ??= screen.OverModels.AddGroup(name);

    /// <summary>Leads to the gold or gem page, and back here. It stands on <see cref="Widgets"/>.</summary>
    public GoStoreForMoney1 GoStore => field ??= Widgets.Add(new GoStoreForMoney1 { HomePage = name });
}
