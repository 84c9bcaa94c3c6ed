/*
 * Builds the dialog for selling a fighter and connects it to the button that opens it. SellButton,
 * placed on the opener, opens the dialog, decides through CanSell whether a sale is possible and
 * carries it out, while CancelButton closes it. The stat rows are returned empty, and the caller
 * passes them to the loader that also fills the card.
 */
using TripleBout.Core.Audio;
using TripleBout.Screens.Team.Package;

namespace TripleBout.Layouts.Team;

/// <summary>Asks before a fighter is sold, or says why it cannot be.</summary>
internal static class SellDialog
{
    private const string Terms = "Equipment goes back to the bag, and another fighter takes any place in a team.";
    private const string Refusal = "You need three fighters to make a team. Hire another before you sell this one.";

    /// <returns>The dialog's stats, for the fighter list to fill in.</returns>
    public static StatSet Build(SceneObject parent, Button opener)
    {
        var dialog = parent.AddDialog("SellPanel", "SELL FIGHTER", 460, 330);
        dialog.Owner.Active = false;
        var window = dialog.Window;
        // Lives on the opener and not in the dialog, so it is still active while the dialog is
        // hidden.
        var sell = opener.Owner.Add(new SellButton { SellPanel = dialog.Owner });
        var cancel = window.Add(new CancelButton { SellPanel = dialog.Owner });
        opener.WithSound().OnClick(sell.Open);

        var tile = window.AddFighterTile("Portrait", "", grade: 0, x: -140, y: 58, size: 116);
        tile.Owner.Add(new SellRoleIcon { Icon = tile.Picture, ColorLevel = tile.Frame });
        tile.AddCount().Owner.Add<RoleLevel>();
        window.AddText("Name", "", Look.Title with { Size = 21 }, x: -62, y: 112, width: 250, align: Anchor.Left).Owner.Add<RoleName>();
        var stats = FighterPageLayout.StatsOf(Stat(Look.Life, 78), Stat(Look.Attack, 44), Stat(Look.Defence, 10));

        var note = window.AddPanel("Note", Look.Inset, x: 0, y: -48, width: 404, height: 54).Owner;
        // Terms and refusal fill the same space under opposite conditions, so exactly one of them
        // is shown at any time.
        note.AddParagraph("Terms", Terms, Look.Body with { Size = 14 }, x: 0, y: 0, width: 370, height: 48).Owner.ShownWhile(() => sell.CanSell);
        var refusal = note.AddParagraph("Refusal", Refusal, Look.Strong with { Size = 14, Color = Look.Gold }, x: 0, y: 0, width: 370, height: 48);
        refusal.Owner.ShownWhile(() => !sell.CanSell);

        dialog.AddCloseButton().WithSound().OnClick(cancel.Cancel);
        window.AddButton("Cancel", "KEEP", Look.Quiet, x: -96, y: dialog.ButtonRow + 6, width: 170, height: 54).Button.WithSound().OnClick(cancel.Cancel);
        var confirm = window.AddPriceButton("Confirm", "SELL", Look.GoldIcon, "", Look.Danger, x: 96, y: dialog.ButtonRow + 6, width: 170);
        // The price button is built with an empty text, and MoneyLabel is added to that label's
        // object.
        confirm.Label.Owner.Add<MoneyLabel>();
        // Tied to the same CanSell as the notes, so the button is off exactly when the refusal
        // shows.
        confirm.Button.EnabledWhile(() => sell.CanSell).WithSound(AudioManager.GoldSound).OnClick(sell.Sell);
        return stats;

        // The three rows differ only in style and height, and their order in the call to StatsOf
        // must stay life, attack, defence.
        StatRow Stat(StatStyle style, float y) => window.AddStatRow(style, 68, y, 264);
    }
}
