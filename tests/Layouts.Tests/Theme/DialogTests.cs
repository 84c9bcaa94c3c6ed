/*
 * Stacks two dialogs over a main button and checks that Escape closes the upper one first, and
 * that the button takes presses only when both are gone.
 */
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Layouts.Theme;
using TripleBout.Windowless.Input;

namespace TripleBout.Layouts.Tests.Theme;

public class DialogTests
{
    [Fact]
    public void Dialogs_block_the_screen_and_the_back_key_closes_them_from_the_top_down()
    {
        List<string> closed = [];
        using var run = TestRun.Start(() =>
        {
            var screen = new SceneObject("UI Root").Add(new Canvas()).Owner;
            foreach (var name in new[] { "Lower", "Upper" })
            {
                var dialog = screen.AddDialog(name, name, 300, 200);
                // One handler notes the name and the other hides the dialog, so that the next
                // Escape reaches the one below.
                dialog.AddCloseButton().OnClick(() => closed.Add(name)).OnClick(() => dialog.Owner.Active = false);
            }

            screen.AddMainAction("Fight", "FIGHT");
        });

        run.Tap(Key.Escape);
        Assert.Equal(["Upper"], closed);
        Assert.False(run.CanPress("Fight"));

        run.Tap(Key.Escape);
        Assert.Equal(["Upper", "Lower"], closed);
        Assert.True(run.CanPress("Fight"));
    }
}
