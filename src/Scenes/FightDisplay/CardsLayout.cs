/*
 * Builds one card per fighter for both sides and hands them to the fight through PlayerCards and
 * AICards. AddCard makes the same card for either side, but only the player's can be touched or
 * reached by a shortcut. The cards are created at their column's origin, with an idle MoveTween to
 * move them later.
 */
using TripleBout.Engine.Input;
using TripleBout.Fight.Cards;
using TripleBout.Fight.Flow;

namespace TripleBout.Scenes.FightDisplay;

/// <summary>The two columns of fighter cards. Both use the left column's places; the computer's is mirrored.</summary>
internal static class CardsLayout
{
    public static void Build(SceneObject root, GameStaticData fight)
    {
        var left = root.Edge(Anchor.TopLeft).AddGroup("PlayerCards", 400, -240);
        var right = root.Edge(Anchor.TopRight).AddGroup("AICards", -400, -240);
        // The negative scale flips whatever is in the column, so a card moved to x = 50 appears 50
        // units left of the column's origin.
        right.LocalScale = new Vector3(-1, 1, 1);
        for (var slot = 1; slot <= GameStaticData.TeamSize; slot++)
        {
            // Slots count from 1 and are added in order, so the card with Index 1 comes first of
            // those added here.
            fight.PlayerCards.Add(AddCard(left, GameStaticData.PLAYER_INDEX, slot));
            fight.AICards.Add(AddCard(right, GameStaticData.AI_INDEX, slot));
        }
    }

    private static HeroCard AddCard(SceneObject column, int side, int slot)
    {
        var card = column.AddGroup(FormattableString.Invariant($"Card{slot}"));
        card.Add(new MoveTween { Enabled = false, Easing = Easing.Out });
        if (side == GameStaticData.PLAYER_INDEX)
        {
            card.Add(new HitArea { Size = new Vector2(Look.TileSize) });
            // Slot 1 gets FirstCard itself and slot 2 the value after it, so the card shortcuts
            // must stay consecutive in the enum.
            card.Add(new ShortcutTarget { Shortcut = Shortcut.FirstCard + slot - 1 });
        }

        var portrait = card.AddPicture("Hero", "icon_xizhuang");
        var nearDeath = Cover("NearDeath", Look.Red);
        var dead = card.AddPicture("Dead", "glyph_close", size: 48).Tinted(Look.Red);
        var changing = Cover("Changing", Look.Paper);
        var coolDown = Cover("CoolDown", Look.Scrim);
        coolDown.Fill = FillMode.Clockwise;
        // The frame and the three bars share one centre, and the initialiser creates them in the
        // order written, with Blood last.
        return card.Add(new HeroCard
        {
            Index = slot,
            RoleIdentity = side,
            hero = portrait,
            nearDeath = nearDeath,
            dead = dead,
            chaning = changing,
            coolDownParent = coolDown.Owner,
            CoolDown = coolDown,
            bloodFrame = card.AddPanel("BloodFrame", "white", 0, -34, 76, 12),
            bloodDown = Bar("BloodDown", Look.Red),
            bloodUp = Bar("BloodUp", Look.Green),
            blood = Bar("Blood", Look.Green),
        });

        Sprite Cover(string name, Color color) => card.AddPanel(name, "glow", 0, 0, Look.TileSize, Look.TileSize).Tinted(color);

        Sprite Bar(string name, Color color) => card.AddPanel(name, "white", 0, -34, Look.TileSize, 8).Tinted(color);
    }
}
