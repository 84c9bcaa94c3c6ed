using TripleBout.Core.Audio;
using TripleBout.Core.Navigation;
using TripleBout.Core.Startup;
using TripleBout.Core.State;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Input;

namespace TripleBout.Fight.CareerMap;

/// <summary>Refights a stage that has been won, for a gem, with the player's side attacking by itself.</summary>
public sealed class SweepButton : Component, IPressHandler
{
    public const int GemPrice = 1;

    private Game mGame = null!;
    private HitArea mBoxCollider = null!;
    private Sprite mSprite = null!;

    public required SceneManager sceneManger { get; init; }

    public bool IsSweepModeReady { get; private set; }

    public void OnPress(bool isPressed)
    {
        // The flag is already up when a second finger lifts before the scene has changed.
        if (isPressed || !IsSweepModeReady || TouchManager.RMB)
            return;
        if (mGame.Money2 < GemPrice)
        {
            sceneManger.OpenStoreFor(gems: true);
            return;
        }

        mGame.ReduceMoney2(GemPrice);
        TouchManager.RMB = true;
        AudioManager.Instance?.PlayAudioEffect("s_fightstart");
        SceneLoadMain.Open(SceneLoadMain.Fight);
    }

    protected override void OnFirstFrame()
    {
        TouchManager.RMB = false;
        (mGame, mBoxCollider, mSprite) = (MainManager.GetGame(), Owner.Require<HitArea>(), Owner.Require<Sprite>());
    }

    protected override void OnFrame()
    {
        IsSweepModeReady = mGame.GetNormalGameStatus(Game.NormalGameLevel) >= Game.GameStar1;
        mBoxCollider.Enabled = IsSweepModeReady;
        mSprite.Color = IsSweepModeReady ? Color.White : Color.Grey;
        Owner.Get<Button>()?.Enabled = IsSweepModeReady;
    }
}
