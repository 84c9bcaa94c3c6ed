using TripleBout.Screens.Team.Editor;
using TripleBout.Screens.Team.Package;

namespace TripleBout.Layouts.Team;

/// <summary>The red points and the hint on the main menu's buttons that lead to the package and the team editor.</summary>
public static class TeamButtonsLayout
{
    public static void Build(MenuFrame frame)
    {
        var (package, team) = (frame.MainButtons.Fighters, frame.MainButtons.Team);
        package.Owner.Add(new PackageButton { RedPoint = AddRedPoint(package) });
        team.OnClick(team.Owner.Add(new UITeamEditButton { redPoint = AddRedPoint(team) }).OnTouch);

        // The hint waits for a fighter who could join.
        var hint = frame.MainButtons.AddHint(team, "Put your new fighter\nin the team!");
        var help = hint.Add<TeamEditButtonHelp>();
        hint.Children[0].ShownWhile(() => help.IsDue);
        team.OnClick(help.Over);
    }

    private static SceneObject AddRedPoint(ButtonParts button) => button.Owner.AddRedPoint(38, 28).Owner;
}
