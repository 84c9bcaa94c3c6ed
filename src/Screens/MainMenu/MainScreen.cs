using TripleBout.Core.Navigation;
using TripleBout.Core.State;

namespace TripleBout.Screens.MainMenu;

/// <summary>The main menu. It ends online mode, or its team button would show the career's tabs and edit the online team.</summary>
public sealed class MainScreen : Scene
{
    public override void sceneEnter(SceneParam? param)
    {
        Game.IsNormalMode = true;
        base.sceneEnter(param);
    }
}
