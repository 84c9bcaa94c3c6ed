using TripleBout.Core.Navigation;
using TripleBout.Core.State;

namespace TripleBout.Screens.Team.Editor;

/// <summary>A screen with a team editor. The teams can change while it is away, so it reads them anew on every entry.</summary>
public sealed class TeamEditScreen : Scene
{
    public override void sceneEnter(SceneParam? param)
    {
        if (Owner.Name == ScreenNames.OnlineTeam)
            Game.IsNormalMode = false;
        base.sceneEnter(param);
        Owner.GetBelow<RoleIconFactory>()?.SetTeamIcons();
    }
}
