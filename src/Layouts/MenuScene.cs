using TripleBout.Layouts.CareerMap;
using TripleBout.Layouts.MainMenu;
using TripleBout.Layouts.Online;
using TripleBout.Layouts.Rewards;
using TripleBout.Layouts.Store;
using TripleBout.Layouts.Team;
using TripleBout.Layouts.Team.PreFight;

namespace TripleBout.Layouts;

/// <summary>The scene that holds every menu screen.</summary>
public static class MenuScene
{
    /// <summary>The layouts, in the order of building. One that is wired to another stands after it.</summary>
    private static readonly Action<MenuFrame>[] Layouts =
    [
        // Ways into a fight.
        MainMenuLayout.Build,
        NoticeLayouts.Build,
        CareerMapLayout.Build,
        CareerTeamLayout.Build,
        OnlineLobbyLayout.Build,
        OnlineSearchLayout.Build,

        // The team and its equipment.
        PackageLayout.Build,
        TeamEditorLayout.BuildCareer,
        TeamEditorLayout.BuildOnline,
        TeamButtonsLayout.Build,

        // The store.
        StoreLayout.Build,
        FightersShopLayout.Build,
        SuppliesShopLayout.Build,
        GiftPageLayout.Build,
        CurrencyPagesLayout.Build,
        CurrencyBarLayout.Build,
        SaleLayout.BuildInMenus,

        // Rewards.
        LotteryLayout.Build,
        AchievementsLayout.Build,
        DailyBonusLayout.Build,
        MainPanelsLayout.Build,
    ];

    public static void Build()
    {
        var frame = new MenuFrame();
        foreach (var layout in Layouts)
            layout(frame);
    }
}
