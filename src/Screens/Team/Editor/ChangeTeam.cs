/*
 * Change stores the team index in the game first and then has the icon factory refill the slots,
 * which reads the team just made current. Lighting is separate: each frame compares the game's
 * index with this tab's own, so a tab also goes dark when another one takes over.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.Editor;

/// <summary>The tab of one career team. It is lit while that team is the current one, wherever that was chosen.</summary>
public sealed class ChangeTeam : Component
{
    private static readonly (Color Tint, float Scale) Light = (Color.White, 1.1f);
    private static readonly (Color Tint, float Scale) Gray = (Color.White.Shaded(0.85f), 0.9f);

    private bool? isLit;

    /// <summary>Counted from 0.</summary>
    public required int TeamId { get; init; }

    public required RoleIconFactory roleIconFactory { get; init; }

    public required Label TeamNumber { get; init; }

    public bool IsCurrent => mGame.GetCurrentTeamIndex() == TeamId;

    private Game mGame => field ??= MainManager.GetGame();

    private Button mButton => field ??= Owner.Require<Button>();

    public void Change()
    {
        mGame.ChangeTeam(TeamId);
        roleIconFactory.SetTeamIcons();
        AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
    }

    protected override void OnFirstFrame()
    {
        if (IsCurrent)
            Change();
    }

    protected override void OnFrame()
    {
        // Null differs from both true and false, so the first frame sets the look in either case.
        // Later frames pass only on a change, and TeamId 0 then writes "TEAM 1".
        if (isLit == IsCurrent)
            return;
        isLit = IsCurrent;
        var look = IsCurrent ? Light : Gray;
        (mButton.Tint, Owner.LocalScale) = (look.Tint, new Vector3(look.Scale));
        if (IsCurrent)
            TeamNumber.Text = "TEAM " + (TeamId + 1);
    }
}
