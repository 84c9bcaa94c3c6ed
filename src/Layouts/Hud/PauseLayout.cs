/*
 * Lays out the pause button of the fight's HUD and the panel behind it, and wires both to the
 * running fight. AddButton puts the button on the crest and sends its click to PauseGame, while
 * Build makes a dialog with a settings page and a credits page and returns its owner. Build also
 * stores the leave button in fight.NextButton. The two notes that AddSwitches makes read that
 * field through callbacks, so it has to be set before those are first evaluated.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Fight.Flow;
using TripleBout.Fight.Pause;
using TripleBout.Layouts.Shortcuts;
using static TripleBout.Core.Audio.UIPauseMusicButton;

namespace TripleBout.Layouts.Hud;

/// <summary>The pause button and the panel that it opens: the switches, the controls, the credits and the way out.</summary>
internal static class PauseLayout
{
    /// <summary>
    /// Both columns use this width. Centred at -148 and 148 they run from 8 to 288 on either side,
    /// which leaves 16 units between them and 22 to the edge of the 620-wide window.
    /// </summary>
    private const float ColumnWidth = 280;

    private static readonly (string Name, string Glyph, ButtonType Type)[] Switches =
    [
        ("Music", "glyph_music", ButtonType.Music), ("Sound", "glyph_sound", ButtonType.Sound), ("Effects", "glyph_effects", ButtonType.Paticle),
    ];

    private static readonly (string Move, string Keys)[] Moves =
    [
        ("Attack", "[Space] or [mouse_left]"),
        ("Guard", "hold [K] or [mouse_right]"),
        ("Specials", "[U] [I]"),
        ("Change fighter", "[1] [2] [3]"),
        ("Swipe", "[glyph_left] [glyph_up] [glyph_down] [glyph_right]"),
        ("Pause", "[Esc]"),
    ];

    /// <summary>The crest between the life bars, which names the stage and holds the button.</summary>
    public static void AddButton(SceneObject hud, GameStaticData fight)
    {
        // Above the mini-games, which take every other touch.
        var crest = hud.AddOverlay("Crest", depth: 2).Owner.Edge(Anchor.Top).AddPicture("Plate", "stage_crest", 0, -33).Owner;
        var stage = Game.IsNormalMode ? FormattableString.Invariant($"STAGE {Game.NormalGameLevel}") : "ONLINE";
        crest.AddText("Stage", stage, Look.Tag with { Size = HudParts.SmallestText, Color = Look.Gold, Outline = 0 }, 0, 22);
        var pause = crest.AddGroup("Pause", 0, -5);
        pause.AddPicture("Icon", "glyph_pause", size: 26);
        // The icon is 26 units in size, so the area that takes the touch is set separately and
        // made larger.
        pause.Add(new HitArea { Size = new Vector2(64, 56) });
        pause.Add(new Button()).OnClick(fight.PauseGame);
    }

    /// <summary>The panel, which is active while the fight is paused.</summary>
    public static SceneObject Build(SceneObject root, GameStaticData fight)
    {
        // The key listens on the root, because the dialog is inactive while the fight runs and Esc
        // has to work then too.
        root.Add(new PauseKey { gameStaticData = fight });
        var dialog = root.AddDialog("PausePanel", "PAUSED", 620, 330);
        // Both pages share the window, and PauseCredit switches between them. The title further
        // down takes a credits page at local position zero to be the one shown.
        var pages = dialog.Window.Add(new PauseCredit { Setting = dialog.Window.AddGroup("Setting"), Credit = dialog.Window.AddGroup("Credit") });

        AddSwitches(pages.Setting.AddGroup("Switches", -148, 20), fight);
        AddMoves(pages.Setting.AddPanel("Controls", Look.Inset, x: 148, y: 20, width: ColumnWidth, height: 200).Owner);
        fight.NextButton = pages.Setting.AddButton("Leave", "LEAVE", Look.Danger, -218, dialog.ButtonRow, icon: "glyph_home").OnClick(fight.Next).Button;
        pages.Setting.AddButton("Credits", "CREDITS", Look.Quiet, -72, dialog.ButtonRow).OnClick(pages.OpenCredit);
        pages.Setting.AddButton("Resume", "RESUME", Look.Primary, x: 188, y: dialog.ButtonRow, width: 200, height: 50, icon: "glyph_play")
            .OnClick(fight.ResumeGame).Button.AnswersEnter(dialog.Frame, textSize: HudParts.SmallestText);

        pages.Credit.AddCredits();

        // The ribbon names the page that is shown, as the credits are no longer the paused fight's settings.
        dialog.Owner.Add(new Watcher(() => dialog.Title.Text = pages.Credit.LocalPosition == Vector3.Zero ? "CREDITS" : "PAUSED"));
        pages.Credit.AddButton("Back", "BACK", Look.Primary, 0, dialog.ButtonRow).OnClick(pages.CloseCredit).Button.AnswersEnter(dialog.Frame, textSize: HudParts.SmallestText);
        return dialog.Owner;
    }

    private static void AddSwitches(SceneObject column, GameStaticData fight)
    {
        foreach (var (row, (name, glyph, type)) in Switches.Index())
        {
            // Rows go down by 52 from 78, so the three stand at 78, 26 and -26. A fourth would
            // land at -78, where the notes are.
            column.AddSwitchRow(name, name, glyph, x: 0, y: 78 - (row * 52), width: ColumnWidth)
                .Owner.Add(new UIPauseMusicButton { mType = type, musicType = MusicType.FightMusic });
        }

        var warning = Game.IsNormalMode ? "Leaving now earns nothing and uses up the consumables that you carry." : "Leaving now counts as a loss.";
        // The two conditions are opposites, so the notes can share one place.
        AddNote("Warning", warning).ShownWhile(() => fight.NextButton!.Enabled);
        AddNote("FirstFight", "Win this first fight to open the rest of the game.").ShownWhile(() => !fight.NextButton!.Enabled);

        SceneObject AddNote(string name, string text) => column.AddParagraph(name, text, Look.Caption with { Size = HudParts.SmallestText }, x: 0, y: -78, width: ColumnWidth - 20, height: 40).Owner;
    }

    private static void AddMoves(SceneObject panel)
    {
        const float Edge = (ColumnWidth / 2) - 14;
        foreach (var (row, (move, keys)) in Moves.Index())
        {
            // Negated because y grows upwards, while the list reads from the top down.
            var y = -Placing.InRow(row, Moves.Length, 31);
            panel.AddText(move, move, Look.Strong, x: -Edge, y: y, width: 0, align: Anchor.Left);
            panel.AddKeyLine("Keys", keys, Look.Caption with { Size = HudParts.SmallestText }, x: Edge, y: y, align: Anchor.Right);
        }
    }
}
