using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.Package;

/// <summary>One fighter in the list beside the bag.</summary>
public sealed class HeroIcon : Component, IPressHandler
{
    private static readonly Vector3 HiddenMarker = new(10000, 0, 0);

    private CharacterInfo characterInfo = null!;

    /// <summary>The fighter's key; empty while the icon is free.</summary>
    public string HeroName { get; private set; } = "";

    public required Sprite mSprite { get; init; }

    public required Sprite selectedSprite { get; init; }

    public required Sprite newSprite { get; init; }

    /// <summary>Gives the icon to a fighter, or frees it with an empty name.</summary>
    public void Init(string name, Game game, CharacterInfo info)
    {
        (HeroName, characterInfo) = (name, info);
        Owner.Active = name != "";
        if (name == "")
            return;
        mSprite.SpriteName = game.GetRoleIconName(name);
        newSprite.Alpha = Saved.Float(ProfileKeys.RoleBadgeInBag(name), fallback: 1, most: 1);
    }

    public void OnPress(bool isPressed)
    {
        if (!isPressed || HeroName == "")
            return;
        Game.CharacterHeroName = HeroName;
        characterInfo.UpdateInfo();
        if (newSprite.Alpha > 0)
            Preferences.Write(ProfileKeys.RoleBadgeInBag(HeroName), newSprite.Alpha = 0f);
    }

    protected override void OnAfterFrame() => selectedSprite.Owner.LocalPosition = HeroName == Game.CharacterHeroName ? Vector3.Zero : HiddenMarker;
}
