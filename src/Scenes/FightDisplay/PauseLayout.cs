/*
 * Adds the pause button, the pause key and the panel, and stores the panel in the fight's
 * gamePause. RESUME and LEAVE call the fight directly.
 */
using TripleBout.Fight.Flow;
using TripleBout.Fight.Pause;

namespace TripleBout.Scenes.FightDisplay;

/// <summary>The pause button and the panel that it opens.</summary>
internal static class PauseLayout
{
    public static void Build(SceneObject root, GameStaticData fight)
    {
        root.Edge(Anchor.Top).AddIconButton("Pause", "glyph_pause", Look.Quiet, 0, -28).OnClick(fight.PauseGame);
        // The key sits on the root, so it does not depend on the panel being active.
        root.Add(new PauseKey { gameStaticData = fight });

        var dialog = root.AddDialog("PausePanel", "PAUSED", 360, 160);
        dialog.Window.AddButton("Resume", "RESUME", Look.Primary, 80, dialog.ButtonRow).OnClick(fight.ResumeGame);
        dialog.Window.AddButton("Leave", "LEAVE", Look.Danger, -80, dialog.ButtonRow).OnClick(fight.Next);
        fight.gamePause = dialog.Owner;
    }
}
