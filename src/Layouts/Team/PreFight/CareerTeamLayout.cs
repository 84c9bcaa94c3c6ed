/*
 * Builds the screen before a career fight from the shared VersusLayout, the team tabs, the
 * supplies and the buttons for fighting and sweeping. The opponents are laid out twice, as a trio
 * and as a lone boss, and StageBriefing receives both sets. Each set is an array of three roots,
 * because an opponent's widgets, model and marker lie in different layers of the screen.
 * VersusLayout.Build and the header come first, since later steps add to the one and look up the
 * title of the other.
 */
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Fight.CareerMap;
using TripleBout.Fight.Combat;
using TripleBout.Fight.Versus;
using TripleBout.Layouts.Shortcuts;
using TripleBout.Layouts.Versus;
using TripleBout.Screens.Team.PreFight;

namespace TripleBout.Layouts.Team.PreFight;

/// <summary>The last screen before a career fight: the choice of team, the opponents, what is carried, and the two ways to start.</summary>
public static class CareerTeamLayout
{
    private const float TopRow = 164;

    public static void Build(MenuFrame frame)
    {
        var screen = frame.Screen(ScreenNames.CareerTeam);
        var versus = new VersusLayout(screen, Floor: -46);
        versus.Build();
        // Empty at first, because StageBriefing gets this label as its Title. The header has to
        // exist before that lookup, or Find would have no title to return.
        screen.AddHeader("");
        AddTeamTabs(screen.Widgets);

        var prize = screen.Widgets.AddPanel("Prize", Look.Glass, x: 322, y: TopRow, width: 132, height: 32).Owner;
        prize.AddText("Caption", "PRIZE", Look.Tag with { Size = 14, Italic = true, Color = Look.Gold }, x: -57, y: 0, width: 0, align: Anchor.Left);
        screen.Widgets.Add(new StageBriefing
        {
            Title = screen.Widgets.Edge(Anchor.TopLeft).Find("Title")!.Require<Label>(),
            Gold = prize.AddAmount("Gold", Look.GoldIcon, "", x: 3, y: 0, size: 22).Label,
            Trio = AddTrio(screen, versus),
            LoneBoss = AddLoneBoss(screen, versus),
        });
        var power = versus.AddPower(isOpponent: true);
        // The component is put on the label's own object and is given that label as its score.
        power.Owner.Add(new BattleScore { score = power });

        SuppliesLayout.Build(screen);
        AddSweep(screen.Widgets.Edge(Anchor.BottomRight), frame.Navigator);
        screen.Widgets.AddMainAction("Fight", "FIGHT", "versus").Button.AnswersEnter().Owner.Add<ButtonFight>();
    }

    private static void AddSweep(SceneObject corner, SceneManager navigator)
    {
        const float X = -270;
        // The price is written into the button once, when the screen is built.
        var sweep = corner.AddPriceButton("Sweep", "SWEEP", Look.GemIcon, $"{SweepButton.GemPrice}", Look.Secondary, x: X, y: 40, width: 126)
            .Owner.Add(new SweepButton { sceneManger = navigator });
        var caption = corner.AddText("SweepCaption", "", Look.Caption, X + 4, 76);
        // The caption is chosen again at each update, so it changes as soon as IsSweepModeReady
        // does, without the button being rebuilt.
        corner.Add(new Watcher(() => caption.Text = sweep.IsSweepModeReady ? "Fights by itself" : "Win once to unlock"));
    }

    private static void AddTeamTabs(SceneObject screen)
    {
        for (var team = 0; team < Game.TeamNumber; team++)
        {
            // The tabs stand 92 apart and are 94 wide, so neighbours overlap by 2: the first three
            // are at -341, -249 and -157.
            var tab = screen.AddButton("Team" + (team + 1), "TEAM " + (team + 1), Look.Secondary, x: team * 92 - 341, y: TopRow, width: 94,
                height: Look.TabHeight);
            // The handler belongs to the TeamChange just added, which holds its own TeamIndex, so
            // each tab keeps its team after the loop has moved on.
            tab.Button.OnClick(tab.Owner.Add(new TeamChange { TeamIndex = team }).ChangeTeamStatus);
        }

        screen.AddButton("EditTeam", "EDIT", Look.Quiet, x: -61, y: TopRow, width: 94, height: Look.TabHeight, icon: "glyph_edit")
            .Owner.Add(new SceneSwitch { sceneName = ScreenNames.TeamEditor });
    }

    private static SceneObject[] AddTrio(MenuScreen screen, VersusLayout versus)
    {
        // Three groups with one name in three layers. They have to be shown and hidden together,
        // or a model would stand without its nameplate or its marker.
        var (widgets, models, markers) = (screen.Widgets.AddGroup("Trio"), screen.Models.AddChild("Trio"), screen.OverModels.AddGroup("Trio"));
        for (var place = 0; place < 3; place++)
        {
            var x = VersusLayout.XOf(place);
            versus.AddOpponent(widgets, models, place, x);
            versus.AddNameplate(widgets, x, place, isOpponent: true);
            var grade = markers.AddGroup("Grade" + (place + 1));
            // Both badges have the same x and start hidden, so they would cover each other if both
            // were shown.
            grade.Add(new AITeam
            {
                i = place,
                zi = versus.AddMarker(grade, "Legendary", "LEGENDARY", Look.Gem.Shaded(0.8f), x).Hidden().Owner,
                huang = versus.AddMarker(grade, "Advanced", "ADVANCED", Look.Gold.Shaded(0.9f), x).Hidden().Owner,
            });
        }

        return [widgets, models, markers];
    }

    private static SceneObject[] AddLoneBoss(MenuScreen screen, VersusLayout versus)
    {
        var (widgets, models, marker) = (screen.Widgets.AddGroup("Boss"), screen.Models.AddChild("Boss"), screen.OverModels.AddGroup("Boss"));
        widgets.AddShine(Look.Amber.WithAlpha(0.7f), VersusLayout.SideX, 60, 300);
        // The boss is opponent 0, as is the first of the trio, but stands at SideX, the place its
        // shine, nameplate and marker also use.
        versus.AddOpponent(widgets, models, 0, VersusLayout.SideX, 200);
        versus.AddNameplate(widgets, VersusLayout.SideX, 0, isOpponent: true);
        versus.AddMarker(marker, "Marker", "BOSS", Look.Red, VersusLayout.SideX);
        return [widgets, models, marker];
    }
}
