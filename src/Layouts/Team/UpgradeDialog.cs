/*
 * Builds the dialog that levels a fighter up for gems, switched off at first, and wires the button
 * that opens it. The window's labels come first, because UpgradeFighterPanel takes them as its
 * properties; the portrait, the buy button and the close button are then wired back to that panel.
 * The opener reaches the same panel through an UpgradeFighterButton on its own object. Watchers
 * refresh the gem balance and the buy button's look, so the panel need not push either.
 */
using TripleBout.Core.State;
using TripleBout.Layouts.Shortcuts;
using TripleBout.Screens.Team.Fighters;
using TripleBout.Screens.Team.Upgrade;

namespace TripleBout.Layouts.Team;

/// <summary>The level-up dialog, for the menus and for a fight's result.</summary>
public static class UpgradeDialog
{
    private const float CurrentX = 20;
    /// <summary>
    /// Halfway between the two number columns: (20 + 180) / 2.
    /// </summary>
    private const float ArrowX = 100;
    private const float NextX = 180;

    /// <param name="parent">Must stand at the screen's centre.</param>
    /// <param name="opener">Is wired to open it.</param>
    public static void Build(SceneObject parent, Button opener, UpgradeFighterButton.PlaceType place)
    {
        // It can open over another dialog.
        var dialog = parent.AddDialog("UpgradePanel", "UPGRADE", 560, 320, Look.DialogDepth + 10);
        dialog.Owner.Active = false;
        var window = dialog.Window;
        window.AddShine(Look.Gold.WithAlpha(0.7f), -182, 36, 190);
        var tile = window.AddFighterTile("Portrait", "", grade: 0, x: -182, y: 36, size: 116);
        var cheer = tile.Owner.AddCheer();
        var (life, attack, defence) = (AddRow(window, Look.Life, 54), AddRow(window, Look.Attack, 8), AddRow(window, Look.Defence, -38));
        AddBalance(window, dialog.ButtonRow + 6);
        var buy = window.AddPriceButton("Buy", "LEVEL UP", Look.GemIcon, "", Look.Primary, x: 150, y: dialog.ButtonRow + 6, width: 200);
        var panel = dialog.Owner.Add(new UpgradeFighterPanel
        {
            roleName = window.AddText("Name", "", Look.Title with { Size = 19 }, x: -182, y: -44, width: 150),
            roleCurrLevel = window.AddText("CurrentLevel", "", Look.Strong with { Color = Look.Mist }, x: CurrentX, y: 94, width: 130),
            roleNextLevel = window.AddText("NextLevel", "", Look.Heading, x: NextX, y: 94, width: 130),
            roleCurrHp = life.Current,
            roleNextHp = life.Next,
            roleCurrAtk = attack.Current,
            roleNextAtk = attack.Next,
            roleCurrDef = defence.Current,
            roleNextDef = defence.Next,
            Gem = buy.Label,
            Upgraded = AddLevelUpCall(window, tile.Owner, cheer),
        });
        tile.Owner.Add(new FighterMarks { Source = () => panel.Role, Portrait = tile.Picture, Frame = tile.Frame });
        buy.OnClick(panel.Upgrade).Button.AnswersEnter(dialog.Frame);
        // Sets the look alone, leaving Enabled as it is, and asks again every frame, so it follows
        // whatever CanPay answers.
        window.Add(new Watcher(() => buy.Button.LooksDisabled = !panel.CanPay));
        dialog.AddCloseButton().WithSound().OnClick(panel.Close);
        opener.WithSound().OnClick(opener.Owner.Add(new UpgradeFighterButton { upgradeFighterPanel = panel, mType = place }).ButtonClick);
    }

    /// <summary>A bought level shows itself on the portrait: it swells and lights up, and a call rises from it and fades.</summary>
    private static Action AddLevelUpCall(SceneObject window, SceneObject portrait, Tween cheer)
    {
        const float Seconds = 1.1f;
        // The call is a child of the window, not of the portrait, so that it does not swell with
        // it; its start is therefore the portrait's own place plus 20. With the portrait at y 36
        // it rises from 56 to 106.
        var start = portrait.LocalPosition + new Vector3(0, 20, 0);
        var glow = portrait.AddGlow(Look.Gold, 0, 0, 190);
        var call = window.AddText("LevelUp", "LEVEL UP!", Look.Banner with { Size = 30 }, start.X, start.Y);
        (glow.Alpha, call.Alpha) = (0, 0);
        // The added tweens start disabled and the glow and the call start transparent, so nothing
        // shows until the returned action runs. The last three share one duration and end
        // together.
        Tween[] tweens =
        [
            cheer,
            glow.Owner.Add(new AlphaTween { From = 1, To = 0, Duration = Seconds, Enabled = false }),
            call.Owner.Add(new AlphaTween { From = 1, To = 0, Duration = Seconds, Easing = Easing.In, Enabled = false }),
            call.Owner.Add(new MoveTween { From = start, To = start + new Vector3(0, 50, 0), Duration = Seconds, Easing = Easing.Out, Enabled = false }),
        ];
        // Restarting takes each tween back to its beginning, so a second level bought during the
        // first call plays it afresh.
        return () => Array.ForEach(tweens, tween => tween.Restart());
    }

    /// <summary>A fight's result has no currency bar, and in the menus the dialog dims it.</summary>
    private static void AddBalance(SceneObject window, float y)
    {
        var plate = window.AddPanel("Balance", Look.Inset, x: -156, y: y, width: 196, height: 40).Owner;
        plate.AddText("Caption", "YOU HAVE", Look.Caption, x: -84, y: 0, width: 0, align: Anchor.Left);
        var gems = plate.AddAmount("Gems", Look.GemIcon, "", 0, 0).Label;
        // Read every frame, so a purchase shows here without any word from the panel.
        plate.Add(new Watcher(() => gems.SetNumber(MainManager.GetGame().Money2)));
    }

    /// <summary>
    /// Returns empty labels for the panel to fill. The row's group stands at x 0, so CurrentX and
    /// NextX mean the same inside it as in the window, and the numbers line up under the level
    /// texts.
    /// </summary>
    private static (Label Current, Label Next) AddRow(SceneObject window, StatStyle stat, float y)
    {
        var row = window.AddGroup(stat.Caption, 0, y);
        row.AddPanel("Plate", Look.Inset, x: 78, y: 0, width: 352, height: 40);
        row.AddPicture("Icon", stat.Icon, -76, 0, 28);
        row.AddText("Caption", stat.Caption, Look.Caption, x: -56, y: 0, width: 0, align: Anchor.Left);
        row.AddPicture("Arrow", "glyph_right", ArrowX, 0, 18).Tinted(Look.Steel);
        return (row.AddText("Current", "", Look.Number, CurrentX), row.AddText("Next", "", Look.Number with { Size = 20, Color = Look.Green }, NextX));
    }
}
