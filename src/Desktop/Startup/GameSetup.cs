using TripleBout.Desktop.Host;
using TripleBout.Scenes;

namespace TripleBout.Desktop.Startup;

/// <summary>The one place where a game is put together. The window and the test harness differ only in the options that they give.</summary>
public static class GameSetup
{
    /// <summary>A run that knows every scene and template. It opens a scene when one is loaded and it is stepped.</summary>
    public static Run CreateRun(RunOptions options)
    {
        var run = new Run(options);
        GameScenes.Define();
        LocalHost.Install();
        return run;
    }
}
