/*
 * Builds both teams' cards and appends them to the fight's PlayerCards and AICards, through which
 * other code reaches them. Each card stacks its covers, frame and life bar on a face, and a
 * HeroCard receives those widgets. The player's cards also get a touch area, a shortcut and signs
 * that follow the fight's state. The column is mirrored for the computer, so lettering belongs
 * outside it or on the player's cards.
 */
using System.Globalization;
using TripleBout.Core.State;
using TripleBout.Fight.Cards;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Hud;
using TripleBout.Layouts.Shortcuts;

namespace TripleBout.Layouts.Hud;

/// <summary>The two columns of fighter cards. Both use the left column's places; the computer's is mirrored.</summary>
internal static class CardsLayout
{
    /// <summary>From the screen's edge to the middle of a column.</summary>
    public const float Inset = 44;

    private const float Size = Look.TileSize;
    private const float BarY = -40;

    /// <summary>
    /// Run it once for a fight, on empty lists: slot 1 has to land at index 0, as the boss label's
    /// lookup relies on it.
    /// </summary>
    public static void Build(SceneObject hud, GameStaticData fight)
    {
        for (var side = GameStaticData.PLAYER_INDEX; side <= GameStaticData.AI_INDEX; side++)
        {
            // Taking off ColumnX lets a card that stands at ColumnX within the column end up 44
            // from the edge. On the computer's side both terms change sign, giving -(44 - ColumnX)
            // - ColumnX = -44.
            var x = HudParts.Inward(side) * (Inset - HeroCard.ColumnX);
            var column = hud.TopCorner(side).AddGroup("Cards", x, 2 - (Canvas.LayoutSize.Y / 2)).MirroredFor(side);
            for (var slot = 1; slot <= GameStaticData.TeamSize; slot++)
                (side == GameStaticData.PLAYER_INDEX ? fight.PlayerCards : fight.AICards).Add(AddCard(column, fight, side, slot));
        }

        // Hangs on the screen's edge, not in the mirrored column, so that the word reads the right
        // way round.
        var boss = hud.Edge(Anchor.TopRight).AddPanel("Boss", "slant", x: -Inset, y: -88, width: 68, height: 20).Tinted(Look.Red).Owner;
        boss.AddText("Label", "BOSS", Look.Title with { Size = 15, Outline = 1.5f });
        // Index 1 is the computer's second card. While it is inactive the opponent stands alone,
        // and the label shows.
        boss.ShownWhile(() => !fight.AICards[1].Owner.Active);
    }

    private static HeroCard AddCard(SceneObject column, GameStaticData fight, int side, int slot)
    {
        var owner = column.AddGroup(FormattableString.Invariant($"Card{slot}"));
        owner.Add(new MoveTween { Enabled = false, Easing = Easing.Out });
        var face = owner.AddGroup("Face");
        var tile = face.AsFighterTile("icon_xizhuang", 0);
        var nearDeath = face.AddPanel("NearDeath", "card_alarm", x: 0, y: 0, width: Size, height: Size);
        var changing = face.AddPanel("Changing", "white", x: 0, y: 0, width: Size, height: Size);
        var coolDown = face.AddPanel("CoolDown", "white", x: 0, y: 0, width: Size - 8, height: Size - 8).Tinted(Look.Ink.WithAlpha(0.7f));
        coolDown.Fill = FillMode.Anticlockwise;
        // Done after the three covers are added, so that the frame comes later than they do and is
        // not buried under them.
        tile.Frame.Owner.SetParent(face);
        face.Add(new CardPose { Fight = fight, Side = side, Slot = slot, Frame = tile.Frame, FrameOf = FrameOf });

        // The active fighter's life is shown by the long bar instead.
        var bar = face.AddGroup("Bar", 0, BarY).ShownWhile(() => fight.CurrentIndexOf(side) != slot);
        // 4 units larger than the life bar both ways, so it shows as a rim of 2 around it.
        var flash = bar.AddPanel("Flash", "rounded", x: 0, y: 0, width: Size + 4, height: 18);
        var blood = bar.AddBar("Blood", Look.Green, x: 0, y: 0, width: Size, height: 14);
        var card = owner.Add(new HeroCard
        {
            Index = slot,
            RoleIdentity = side,
            hero = tile.Picture,
            nearDeath = nearDeath,
            dead = face.AddPicture("Dead", "knocked_out", size: 52),
            chaning = changing,
            coolDownParent = coolDown.Owner,
            CoolDown = coolDown,
            bloodFrame = flash,
            bloodDown = blood.AddUnderlay(Look.Red),
            bloodUp = blood.AddUnderlay(Look.Green),
            blood = blood,
        });
        // Must follow the initializer, since the card needs its widgets before it can show the
        // fighter's life.
        card.SetCurrentBlood();
        if (side == GameStaticData.PLAYER_INDEX)
            MakePressable(card, tile, fight);
        return card;
    }

    private static void MakePressable(HeroCard card, Tile tile, GameStaticData fight)
    {
        // Reaches half a gap beyond the tile on each side, so a near miss still counts.
        card.Owner.Add(new HitArea { Size = new Vector2(Size + Look.Gap) });
        // Slots count from 1, so slot 1 gives FirstCard and slot 3 gives FirstCard + 2. The
        // shortcuts for the cards must therefore stay consecutive and in slot order.
        card.Owner.Add(new ShortcutTarget { Shortcut = Shortcut.FirstCard + card.Index - 1 });
        tile.AddSelection().Owner.PopsUpWhile(() => IsComingIn(card, fight), fromScale: 1.3f);

        // The lit frame alone would read as a choice that waits for more; the call says that the fighter is on its way.
        var call = card.Owner.AddPanel("ComingIn", "slant", x: 6, y: 30, width: 90, height: 18).Tinted(Look.Green).Owner;
        call.AddText("Label", "COMING IN", Look.Tag with { Size = 13 });
        call.PopsUpWhile(() => IsComingIn(card, fight), fromScale: 1.6f);
        // The key is offered just where a switch makes sense: not on the fighter already in the
        // ring, nor on a dead one.
        card.Owner.AddKeyCap(card.Index.ToString(CultureInfo.InvariantCulture), 30, -14).Owner
            .ShownWhile(() => fight.CurrentPlayerIndex != card.Index && !card.IsDead);
    }

    /// <summary>
    /// ChangePlayerFlag is compared as a slot number, the same 1-based count as Index.
    /// </summary>
    private static bool IsComingIn(HeroCard card, GameStaticData fight) => fight.ChangePlayerFlag == card.Index;

    /// <summary>
    /// Passed to CardPose as a function, so the colour level is looked up in the game's state at
    /// each call and not fixed when the card is built.
    /// </summary>
    private static string FrameOf(string role) => SpriteNames.FighterFrame(MainManager.GetGame().GetRoleColorLevel(role));
}
