using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Core.State.Online;
using TripleBout.Engine.Input;
using TripleBout.Engine.Widgets;

namespace TripleBout.Core.Navigation;

/// <summary>A navigation button, with the gates that refuse a switch. On an object named "BackButton" it also answers the back key.</summary>
public sealed class SceneSwitch : Component, IPressHandler
{
    public const string BackButtonName = "BackButton";

    private static readonly Vector3 HiddenRedPoint = new(10000, 10000, 0);

    private readonly SceneParam sceneParam = new();

    public string sceneName { get; init; } = "";

    public string? subSceneName { get; init; }

    /// <summary>Go back, instead of to <see cref="sceneName"/>.</summary>
    public bool popScene { get; init; }

    /// <summary>Replace the shown screen and leave the way back as it is, as a tab does.</summary>
    public bool setScene { get; init; }

    /// <summary>A red point that using the button puts away.</summary>
    public SceneObject? Red { get; set; }

    private Game game => field ??= MainManager.GetGame();

    private SceneManager sceneManager => field ??= SceneManager.Find();

    public void OnPress(bool isPressed)
    {
        if (!isPressed && Act(isPressed) && Red is { Active: true })
            Red.LocalPosition = HiddenRedPoint;
    }

    public void PressUp(bool isPressed) => Act(isPressed);

    protected override void OnFrame()
    {
        if (Owner.Name == BackButtonName && Controls.WasPressed(Controls.Back) && Math.Abs(Owner.WorldPosition.X) <= Canvas.WorldHalfWidth)
            OnPress(false);
    }

    /// <returns>Whether it got as far as asking for a switch.</returns>
    private bool Act(bool isPressed)
    {
        if (sceneName == ScreenNames.OnlineLobby && !(game.HaveBuyAFighter && Platform.IsNetworkOk()))
        {
            game.IsBuyAFighterShow = true;
            return false;
        }

        if (isPressed)
            return false;

        AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
        if (sceneName == ScreenNames.Store && subSceneName is ScreenNames.StoreCharacters or ScreenNames.StorePackages && !game.IsDownloadOver())
            game.isShouldShowDownloadInfo = true;

        sceneParam.subSceneName = subSceneName;
        if (!popScene)
            return setScene ? Replace() : GoForward();
        sceneManager.popScene();
        return true;
    }

    private bool Replace()
    {
        if (subSceneName is ScreenNames.StoreGiftPacks or ScreenNames.StorePackages && !game.IsDownloadOver())
        {
            game.LoadAllAssetBundle();
            game.LogDownLoadInfo();
            return false;
        }

        sceneManager.setScene(sceneName, sceneParam);
        return true;
    }

    private bool GoForward()
    {
        var stake = sceneName == ScreenNames.OnlineSearch ? OnlineStake.Of(game.NetEnermyLevel) : null;
        if (stake is not null && !stake.IsAffordable(game))
        {
            sceneManager.OpenStoreFor(stake.InGems);
            return false;
        }

        if (sceneName == ScreenNames.CareerMap)
        {
            Platform.HideFullScreenSmall();
            Platform.ShowFeatureView();
        }
        else
        {
            Platform.HideFeatureView();
        }

        // A switch can be refused, and then nothing may be charged and the mode must stay.
        if (!sceneManager.pushScene(sceneName, sceneParam))
            return true;
        if (sceneName == ScreenNames.OnlineLobby)
            Game.IsNormalMode = false;
        if (stake is not null)
        {
            stake.Charge(game);
            game.SetNetAI();
        }

        return true;
    }
}
