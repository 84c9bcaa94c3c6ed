using TripleBout.Core.State;
using TripleBout.Core.State.Rewards;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.Upgrade;

/// <summary>Opens the level-up panel for the fighter of the place where the button stands.</summary>
public sealed class UpgradeFighterButton : Component
{
    public enum PlaceType
    {
        FighterEdit,
        TeamEdit,
        Gaming,
    }

    public required UpgradeFighterPanel upgradeFighterPanel { get; init; }

    public required PlaceType mType { get; init; }

    private SceneObject UpgradeFighter => upgradeFighterPanel.Owner;

    private Game game => field ??= MainManager.GetGame();

    private Button Button => field ??= Owner.Require<Button>();

    /// <summary>The place's fighter, if it is owned and has a level left to gain.</summary>
    private string? Candidate => Fighter is { Length: > 0 } role && game.GetRoleLevel(role) is > 0 and < Game.RoleLevelMax ? role : null;

    private string? Fighter => mType switch
    {
        PlaceType.FighterEdit => Game.CharacterHeroName,
        PlaceType.TeamEdit => Game.TeamEditRoleName,
        _ => FightRewards.RoleRewardInGame,
    };

    public void ButtonClick()
    {
        if (Candidate is not { } role)
            return;
        upgradeFighterPanel.SetInfo(role);
        UpgradeFighter.LocalPosition = Vector3.Zero;
        UpgradeFighter.Active = true;
    }

    protected override void OnFrame() => Button.Enabled = Candidate is not null;
}
