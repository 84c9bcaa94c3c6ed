using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.PreFight;

/// <summary>The tab that sends one of the three career teams into the fight.</summary>
public sealed class TeamChange : Component
{
    private Game mGame = null!;
    private Button mButton = null!;

    /// <summary>The team, 0..2.</summary>
    public int TeamIndex { get; init; }

    public void ChangeTeamStatus()
    {
        AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
        mGame.ChangeTeam(TeamIndex);
    }

    protected override void OnFirstFrame() => (mGame, mButton) = (MainManager.GetGame(), Owner.Require<Button>());

    protected override void OnFrame() => mButton.Tint = TeamIndex == mGame.GetCurrentTeamIndex() ? Color.White : Color.Grey;
}
