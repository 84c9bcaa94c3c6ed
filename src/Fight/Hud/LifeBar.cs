/*
 * Copies the fills of the side's current card onto the long bar after each frame, then colours the
 * bar by that fill. The numbers and the name come from the active fighter itself, so a change of
 * fighter shows without any call to this component.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Cards;
using TripleBout.Fight.Flow;

namespace TripleBout.Fight.Hud;

/// <summary>The long bar of one side: the active fighter's card, shown large, with the fighter's name and level.</summary>
public sealed class LifeBar : Component
{
    private const float CriticalLife = 0.25f;
    private const float BlinksPerSecond = 2.5f;

    public required GameStaticData Fight { get; init; }

    public required int Side { get; init; }

    public required Sprite Life { get; init; }

    public required Sprite Trail { get; init; }

    public required Label Points { get; init; }

    public required Label FighterName { get; init; }

    public required Label Level { get; init; }

    public required (Color Healthy, Color Hurt, Color Critical) Colors { get; init; }

    protected override void OnAfterFrame()
    {
        var card = Fight.GetCard(Side);
        Life.FillAmount = card.blood.FillAmount;
        Trail.FillAmount = card.bloodDown.FillAmount;
        // Goes by the displayed fill, not by Hp. Below a quarter the mixing share swings between 0
        // and 0.5, peaking 2.5 times a second: at 0.2 seconds the sine is 1 and the share 0.5.
        Life.Color = Life.FillAmount switch
        {
            < CriticalLife => Color.Mix(Colors.Critical, Colors.Hurt, MathF.Abs(MathF.Sin(Clock.GameTime * BlinksPerSecond * MathF.PI)) / 2),
            < HeroCard.NearDeathLimit => Colors.Hurt,
            _ => Colors.Healthy,
        };

        var fighter = Fight.GetHero(Side);
        // Rounded up, so a fighter with 0.4 left shows 1, and negative life shows 0.
        Points.SetNumber((int)MathF.Ceiling(Math.Max(fighter.dataRole.Hp, 0)));
        Level.SetNumber(fighter.dataRole.roleLevel);
        FighterName.Text = MainManager.GetGame().GetRoleNameInGame(fighter.role);
    }
}
