/*
 * Plants one layout mistake at a time in a small scene and expects LayoutCheck to report it, then
 * builds a scene full of harmless look-alikes and expects silence. Both tests build through Show,
 * which starts a headless run, hangs the scene under a canvas and lets time pass.
 * LayoutCheck.Faults takes no argument, so it must be called while that run is still alive.
 */
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Layouts.Theme;

namespace TripleBout.Desktop.Tests.WholeGame;

public class LayoutCheckTests
{
    /// <summary>
    /// Each key is both the name of a case and the words that its report must contain. The object
    /// at fault is named Bad, which the test looks for in the reported path. Half scale giving 7.5
    /// units means that body text is 15 high at full size.
    /// </summary>
    private static readonly Dictionary<string, Action<SceneObject>> Mistakes = new()
    {
        ["is only 7.5 units high"] = root => root.AddText("Bad", "Tiny", Look.Body).Owner.LocalScale = new Vector3(0.5f),
        ["does not fit its room"] = root => root.AddText("Bad", "Far too long for this", Look.Body, width: 40),
        ["leaves the screen"] = root => root.Edge(Anchor.Right).AddText("Bad", "Half gone", Look.Body),
        ["is cut off by a panel"] = root =>
            root.AddGroup("Window").Add(new Panel { Clips = true, Size = new Vector2(30) }).Owner.AddText("Bad", "Half gone", Look.Body),
        ["is covered by the button"] = root =>
        {
            root.AddText("Bad", "+350000", Look.Body, x: 0, width: 0, align: Anchor.Left);
            root.AddButton("Buy", "", Look.Confirm, x: 60, y: 0, width: 60);
        },
        ["is covered by the red point"] = root =>
        {
            root.AddText("Bad", "EQUIPMENT", Look.Body);
            root.AddRedPoint(30, 0);
        },
        ["is a card cut by its panel"] = root =>
        {
            // The second row of cards runs on under the list's lower edge.
            var list = root.AddScrollGrid("List", 0, 0, 150, 100, 130, 60).Owner;
            // Rows are 60 high in a list of 100, so A fits and the second row, from 60 to 120,
            // crosses the edge.
            list.AddPanel("A", Look.Panel, x: 0, y: 0, width: 120, height: 50);
            list.AddPanel("Bad", Look.Panel, x: 0, y: 0, width: 120, height: 50);
        },
        ["overlaps"] = root =>
        {
            root.AddText("Bad", "One", Look.Body);
            root.AddText("Other", "Two", Look.Body, 10, 4);
        },
    };

    public static TheoryData<string> Faults => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void Unreadable_text_is_reported_with_its_path(string fault)
    {
        // The fault text finds its own builder again. Single also fails a mistake that is reported
        // twice or sets off a second rule.
        using var run = Show(Mistakes[fault]);

        var report = Assert.Single(LayoutCheck.Faults());

        Assert.Contains("/Bad", report);
        Assert.Contains(fault, report);
    }

    [Fact]
    public void Text_that_is_parked_hidden_scrolled_away_or_under_a_dialog_is_no_fault()
    {
        using var run = Show(root =>
        {
            root.AddText("Under", "Covered", Look.Body);
            root.AddText("Hidden", "Hidden", Look.Body).Hidden();
            // This lies wholly off the screen, unlike the half-gone text in Mistakes, which is a
            // fault.
            root.AddText("Parked", "Parked", Look.Body, 10000);
            root.AddText("Footer", "Under the list", Look.Body, -200, -80);
            // Four whole rows show; the rest lie wholly under the list's edge.
            var list = root.AddScrollGrid("List", -200, 0, 150, 109, 130, 25).Owner;
            for (var row = 0; row < 20; row++)
                list.AddText("Row", "A row", Look.Body);
            root.AddDialog("Dialog", "TITLE", 300, 200).Window.AddText("Over", "Covering", Look.Body);
            // A button's own text lies on the button and must not count as covered by it.
            root.AddButton("Button", "ITS OWN TEXT", Look.Confirm, x: 200, y: 100);
        });

        Assert.Empty(LayoutCheck.Faults());
    }

    /// <summary>
    /// The caller owns the returned run and must dispose of it after checking.
    /// </summary>
    private static TestRun Show(Action<SceneObject> build)
    {
        var run = TestRun.Start(() => build(new SceneObject("UI Root").Add(new Canvas()).Owner));
        run.Advance(0.5f);
        return run;
    }
}
