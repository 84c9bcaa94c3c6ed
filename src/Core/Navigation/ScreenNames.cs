/*
 * Ties the navigator, its buttons and the pages together by string: a screen's name is both its
 * key in SceneManager and the name of its object under "UI Root/Camera", so a value can change
 * only together with the scene content.
 */
namespace TripleBout.Core.Navigation;

/// <summary>The names of the menu screens, and of the pages of the two screens that have tabs.</summary>
public static class ScreenNames
{
    public const string Main = "SceneMain";
    public const string CareerMap = "SceneLevel";
    public const string CareerTeam = "SceneTeam";
    public const string TeamEditor = "SceneTeamEdit";
    public const string OnlineLobby = "SceneOnlineLevel";
    public const string OnlineTeam = "SceneOnlineTeamEdit";
    public const string OnlineSearch = "SceneQuickPlayTeam";
    public const string Package = "ScenePackage";
    public const string Store = "SceneStore";
    /// <summary>
    /// Must keep containing "Achi": SceneManager.BuildEntry looks for that text to decide that this
    /// screen stays active while hidden.
    /// </summary>
    public const string Achievements = "SceneUIAchievement";

    public const string StoreCharacters = "StoreCharacters";
    public const string StoreSupplies = "StoreSupplies";

    /// <summary>The lottery's page.</summary>
    public const string StorePackages = "StorePackages";

    public const string StoreGiftPacks = "StoreDalibao";
    public const string StoreGold = "StoreGold";
    public const string StoreGem = "StoreGem";

    public const string PackageEquipment = "Equipment";
    public const string PackageProperty = "Property";
}
