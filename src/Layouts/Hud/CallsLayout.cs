/*
 * Builds the fight's call-outs in one overlay and leaves them idle until something in the fight
 * sets them off. The READY and FIGHT! banners and the two figures go back to the caller in
 * CallWidgets. The K.O., revival and special calls go to two Announcers instead, one for each
 * side, which share the first two. The call after the tutorial needs neither, as it follows the
 * fight's state by itself.
 */
using TripleBout.Fight.Flow;
using TripleBout.Fight.Hud;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Layouts.Hud;

/// <summary>What the fight calls out: the damage and life-steal figures, the banners and the names of the specials.</summary>
internal static class CallsLayout
{
    /// <summary>
    /// Scales for the damage figure, where 1 is a plain blow: with lettering of size 38, a heavy
    /// blow comes to about 55 and a guarded one to about 27.
    /// </summary>
    private const float HeavyBlow = 1.45f;
    private const float GuardedBlow = 0.7f;
    private const float ShadeDarkness = 1;

    /// <summary>
    /// As bands of the special calls, Navy marks the player's side and Wine the computer's.
    /// </summary>
    private static readonly Color Wine = Color.FromHex("#b3153e");
    private static readonly Color Navy = Color.FromHex("#1f4fd0");
    private static readonly Lettering Shout = Look.Banner with { Size = 62, Outline = 5 };

    public static CallWidgets Build(SceneObject hud, GameStaticData fight)
    {
        var calls = hud.AddOverlay("Calls", depth: 1).Owner;
        var (attackValue, attackTween, suckValue, suckTween) = AddFigures(calls, fight);

        var floor = calls.Edge(Anchor.Bottom).AddGroup("Floor", 0, 50);
        var banners = floor.AddGroup("Banners");
        // READY is left visible while FIGHT! starts hidden, so the two do not lie over each other
        // at the same spot.
        var readyBanner = AddBanner(banners, "READY", Shout with { Color = Color.White, Lower = Look.Sky }, Navy, 1.5f).Owner;
        var fightBanner = AddBanner(banners, "FIGHT!", Shout, Wine, 0.8f).Hidden().Owner;

        // The tutorial has no banners, so its end gets a call of its own.
        var afterTutorial = AddBanner(floor.AddGroup("AfterTutorial"), "FIGHT!", Shout, Wine, 2.2f).Hidden();
        afterTutorial.Owner.AddText("Tip", "Keep tapping to chain a combo", Look.Title with { Size = 16 }, 0, -35);
        // The condition alone shows and hides this banner, which is why it is missing from the
        // widgets returned below.
        afterTutorial.Owner.ShownWhile(() => fight.helpProcess == HelpProcess.Over);

        // One banner serves both sides, so it is made before the loop and given to both
        // Announcers.
        var knockOut = Waiting(AddBanner(floor, "K.O.", Shout with { Size = 72, Lower = Look.Red }, Wine, 1.1f));
        var revival = Waiting(AddBanner(floor, "REVIVED!", Shout with { Size = 48, Color = Color.White, Lower = Look.Green }, Navy, 1.1f));
        for (var side = PLAYER_INDEX; side <= AI_INDEX; side++)
        {
            var (special, name) = AddSpecialCall(calls, side);
            calls.Add(new Announcer { Fight = fight, Side = side, KnockOut = knockOut, Revival = revival, Special = special, SpecialName = name });
        }

        return new CallWidgets
        {
            readyBanner = readyBanner,
            fightBanner = fightBanner,
            attackValue = attackValue,
            attackTween = attackTween,
            suckValue = suckValue,
            suckTween = suckTween,
        };
    }

    private static (Label Damage, Tween DamageTween, Label LifeSteal, Tween LifeStealTween) AddFigures(SceneObject calls, GameStaticData fight)
    {
        var damage = calls.AddText("Damage", "", Look.Banner with { Size = 38, Outline = 6 });
        // The style is passed as a function because it depends on the last blow, which is not
        // known while the scene is being built.
        var damageTween = Throw(damage, 70, () => DamageStyle(fight), fight.AttackTweenOver);

        var lifeSteal = calls.AddText("LifeSteal", "", Look.Title, align: Anchor.Left);
        // A child of the figure, so it travels along. Centred at -14 and 24 wide, it ends 2 units
        // before the left-aligned digits.
        lifeSteal.Owner.AddPicture("Heart", "life", -14, 0, 24);
        // Life-steal figures take the player's side whoever struck last, unlike the damage
        // figures.
        var lifeStealTween = Throw(lifeSteal, 10, () => new(PLAYER_INDEX, Color.White, Look.Green, 1), fight.SuckTweenOver);
        return (damage, damageTween, lifeSteal, lifeStealTween);

        Tween Throw(Label figure, float height, Func<FigureTween.Style> choose, Action finished)
        {
            // Together with the disabled tween this keeps the figure unseen until it is thrown.
            figure.Alpha = 0;
            // Built with no size and handed to the tween below; the depth of -1 keeps it behind
            // the digits.
            var shade = figure.Owner.AddPanel("Shade", "glow", x: 0, y: 0, width: 0, height: 0).Tinted(Look.Ink.WithAlpha(ShadeDarkness));
            shade.Depth = -1;
            return figure.Owner.Add(new FigureTween
            {
                Fight = fight,
                Choose = choose,
                Height = height,
                Shade = shade,
                Duration = 0.7f,
                Enabled = false,
                Finished = finished,
            });
        }
    }

    /// <summary>A blow's figure goes to the one who struck it, in that side's colour, so that it never reads as the other's.</summary>
    private static FigureTween.Style DamageStyle(GameStaticData fight)
    {
        // LastHitSide is the side that took the blow, so the striker is the other one. This relies
        // on the sides being 0 and 1: if the computer (1) was hit, 1 - 1 = 0 gives the player and
        // the sky colour.
        var striker = 1 - fight.LastHitSide;
        var colour = striker == PLAYER_INDEX ? Look.Sky : Look.Red;
        if (fight.GetHero(fight.LastHitSide).IsGuarding())
            return new(striker, Look.Mist, colour, GuardedBlow);
        // Reached only when the blow was not guarded, so a heavy blow against a guard still gets
        // the small, pale figure.
        var scale = fight.GetHero(striker).AttackIndex >= ExtraAttackStep ? HeavyBlow : 1;
        return new(striker, Color.White, colour, scale);
    }

    /// <summary>
    /// The text names the group as well as filling the label. The tween sits on the group, so band
    /// and words scale together.
    /// </summary>
    private static CallTween AddBanner(SceneObject parent, string text, Lettering style, Color band, float seconds)
    {
        var banner = parent.AddGroup(text).Add(new Panel()).Owner;
        banner.AddPanel("Band", "call_band", x: 0, y: 0, width: 480, height: 62).Tinted(band);
        banner.AddText("Label", text, style, 0, 2);
        return banner.Add(new CallTween { FromScale = 2.4f, Duration = seconds, RealTime = false });
    }

    private static (Tween Call, Label Name) AddSpecialCall(SceneObject calls, int side)
    {
        var inward = HudParts.Inward(side);
        // The outer group holds the resting place and the inner one is what the tween moves. For
        // the player it slides from 215 - 420 = -205, where the band, 340 wide, ends at -35, still
        // outside the screen's edge; the computer's call comes from the other side.
        var call = calls.TopCorner(side).AddGroup("Special", inward * 215, -88).AddGroup("Call").Add(new Panel()).Owner;
        call.AddPanel("Band", "call_band", x: 0, y: 0, width: 340, height: 40).Tinted(side == PLAYER_INDEX ? Navy : Wine);
        var name = call.AddText("Name", "", Look.Banner with { Size = 27, Outline = 3 }, x: 0, y: 1, width: 260);
        return (Waiting(call.Add(new CallTween { FromX = -inward * 420, Duration = 1.3f, RealTime = false })), name);
    }

    /// <summary>
    /// Disabling stops the call from playing as soon as the scene starts, and rewinding puts it in
    /// its starting pose, ready to be enabled.
    /// </summary>
    private static CallTween Waiting(CallTween call)
    {
        call.Enabled = false;
        call.Rewind();
        return call;
    }
}
