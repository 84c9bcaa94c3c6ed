using TripleBout.Engine.Storage;
using TripleBout.Engine.Widgets;
using TripleBout.Layouts;
using TripleBout.Layouts.Startup;
using TripleBout.Windowless.Host;
using TripleBout.Windowless.Pages;

namespace TripleBout.Windowless.Startup;

/// <summary>The one place where a game is put together. The window and the test harness differ only in the options that they give.</summary>
public static class GameSetup
{
    /// <summary>Logged once a window shows the game; whatever started the game in a process of its own waits for it.</summary>
    public const string FirstFrameMessage = "The first frame is on the screen.";

    private const string FontPage = $"resources/{WidgetContent.FontPage}.png";

    /// <summary>A run that knows every scene and template. It opens a scene when one is loaded and it is stepped.</summary>
    /// <exception cref="DamagedContentException">An installed file that the game cannot do without is missing or damaged.</exception>
    public static Run CreateRun(RunOptions options)
    {
        var run = new Run(options);
        InstalledContent.Verify();
        VerifyFontPage(options.Content);
        GameScenes.Define();
        LocalHost.Install();
        return run;
    }

    /// <summary>The font's page is only drawn by the window, so it is checked here. A page that reads once is sound for good.</summary>
    private static void VerifyFontPage(ContentFolder content) => ResourceStore.Decode(content, FontPage, bytes =>
    {
        PagePng.Read(bytes).Dispose();
        return FontPage;
    });
}
