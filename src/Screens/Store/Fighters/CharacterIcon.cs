using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Store.Fighters;

/// <summary>One fighter in the store's grid. A tap selects it.</summary>
public sealed class CharacterIcon : Component
{
    public string roleName { get; set; } = "";

    /// <summary>The light around the selected fighter.</summary>
    public required Sprite IconFrame { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>The price in gold, whose parent is shown until the fighter is owned.</summary>
    public required Label Price { get; init; }

    public required SceneObject OwnedMark { get; init; }

    public required Action<int> ShowGrade { get; init; }

    private Game game => field ??= MainManager.GetGame();

    public void OnTap()
    {
        AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
        Game.CurrentStoreSelectedRoleName = roleName;
    }

    protected override void OnCreate()
    {
        ShowGrade(game.GetRoleColorLevel(roleName));
        Price.SetNumber(game.GetRolePrice1(roleName));
        OnFrame();
    }

    protected override void OnFrame()
    {
        IconFrame.Alpha = Game.CurrentStoreSelectedRoleName == roleName ? 1 : 0;
        OwnedMark.Active = game.IsRoleBought(roleName);
        Price.Owner.Parent!.Active = !OwnedMark.Active;
    }
}
