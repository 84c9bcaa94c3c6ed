using TripleBout.Core.State;
using TripleBout.Layouts.Shortcuts;

namespace TripleBout.Layouts.Store;

/// <summary>Pieces that several of the store's pages and dialogs share.</summary>
internal static class StoreArt
{
    private static readonly string[] GradeNames = ["PRIMARY", "ADVANCED", "LEGENDARY"];

    public static string GradeName(int grade) => GradeNames[grade - 1];

    /// <summary>A card with a sunburst in a colour of its own.</summary>
    public static SceneObject AddShowcase(this SceneObject parent, string name, Color color, float x, float y, float width, float height)
    {
        var card = parent.AddPanel(name, Look.Card, x, y, width, height).Owner;
        card.AddPanel("Burst", "store_burst", x: 0, y: 0, width: width - 8, height: height - 8).Tinted(color);
        return card;
    }

    /// <summary>The portrait of a pack's fighter, framed in its grade. The two labels get its name and its grade.</summary>
    public static void AddPackFighter(this SceneObject parent, string role, float x, float y, float size, Label name, Label grade)
    {
        var tile = parent.AddFighterTile("Fighter", "", grade: 0, x: x, y: y, size: size);
        tile.Owner.Add(new FillFromGame(game =>
        {
            var level = game.GetRoleColorLevel(role);
            (tile.Picture.SpriteName, tile.Frame.SpriteName) = (game.GetRoleIconName(role), SpriteNames.FighterFrame(level));
            (name.Text, grade.Text, grade.Color) = (game.GetRoleNameInGame(role), GradeName(level), Look.Grade(level));
        }));

        // A fighter is never granted twice, so the player should know before paying.
        var owned = tile.Owner.AddPanel("Owned", Look.Pill, x: 0, y: size / 2 - 5, width: 72, height: 20).Owner;
        owned.AddText("Label", "OWNED", Look.Tag with { Color = Look.Green });
        owned.ShownWhile(() => MainManager.GetGame().IsRoleBought(role));
    }

    /// <summary>A dark tile with a golden rim, to stand behind a prize of any kind.</summary>
    public static void AddPrizeFrame(this SceneObject parent, float size)
    {
        parent.AddPanel("Frame", Look.Slot, x: 0, y: 0, width: size, height: size);
        parent.AddPanel("Rim", "selection", x: 0, y: 0, width: size + 12, height: size + 12);
    }

    /// <summary>A dialog that presents a prize in turning light, hidden until code shows it.</summary>
    public static Dialog AddPrizeDialog(this SceneObject parent, string name, string title, float width, float height, int depth = Look.DialogDepth)
    {
        var dialog = parent.AddDialog(name, title, width, height, depth);
        dialog.Window.AddPanel("Burst", "store_burst", x: 0, y: 0, width: width - 16, height: height - 16).Tinted(Look.Amber.WithAlpha(0.55f));
        dialog.Owner.Active = false;
        return dialog;
    }

    /// <summary>The gold button at the foot of a sheet that shows what was won or bought. Enter and Space click it, and so does the back key.</summary>
    public static ButtonParts AddOkButton(this Dialog dialog, string text = "OK")
    {
        var ok = dialog.Window.AddButton("Ok", text, Look.Primary, x: 0, y: dialog.ButtonRow, width: 170);
        ok.Button.AnswersEnter(dialog.Frame, received: true).AnswersEsc(dialog.Frame);
        return ok;
    }

    /// <summary>Makes a click anywhere on the dialog count.</summary>
    public static Button AsTouchArea(this Dialog dialog) => dialog.Owner.Find("Scrim")!.Add(new Button { Swells = false });
}
