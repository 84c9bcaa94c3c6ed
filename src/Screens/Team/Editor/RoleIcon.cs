/*
 * One component serves the grid icons, the copies dragged from them and the team's slots, told
 * apart by IsInTeam and IsCopy. Pressing an icon makes its fighter the editor's selected one,
 * which the other panels read from Game.TeamEditRoleName. On release, a slot icon swaps fighters
 * with the slot under it, while a copy seats its fighter there and is destroyed. Seating writes
 * through EditedTeam, and grid icons poll that team each frame to show who is taken.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.DragAndDrop;

namespace TripleBout.Screens.Team.Editor;

/// <summary>A fighter in the team editor: in the grid, from where a copy is dragged, or in one of the team's slots.</summary>
public sealed class RoleIcon : DragItem
{
    private static readonly Color MemberTint = Color.White.Shaded(0.4f);

    /// <summary>Where a slot icon belongs.</summary>
    public SceneObject? HeroFather { get; init; }

    /// <summary>Whether this is a slot icon, which is also the slot's drop container.</summary>
    public bool IsInTeam { get; init; }

    /// <summary>The slot, counted from 1.</summary>
    public int HeroOrder { get; init; }

    public required Sprite selectFrame { get; init; }

    public string RoleName { get; private set; } = "";

    public required Sprite uiSprite { get; init; }

    public SceneObject? newIcon { get; set; }

    /// <summary>Shown on a grid icon whose fighter is in the team.</summary>
    public SceneObject? MemberMark { get; init; }

    /// <summary>
    /// Shared by all icons, so that selecting one can hide the frame of the one before.
    /// </summary>
    private static ref Sprite? lastSelectFrame => ref Run.State<Statics>().LastSelectFrame;

    private Game game => field ??= MainManager.GetGame();

    private HitArea Area => field ??= Owner.Require<HitArea>();

    public void Change(string newName)
    {
        RoleName = newName;
        uiSprite.SpriteName = game.GetRoleIconName(newName);
    }

    public void SetSelected()
    {
        // Hiding comes before showing, so selecting the same icon twice leaves its frame visible.
        lastSelectFrame?.Alpha = 0;
        lastSelectFrame = selectFrame;
        selectFrame.Alpha = 1;
        Game.TeamEditRoleName = RoleName;
    }

    public void ResetPosition()
    {
        Owner.SetParent(HeroFather);
        Owner.LocalPosition = Vector3.Zero;
    }

    public override void OnPress(bool isPressed)
    {
        if (isPressed)
        {
            SetSelected();
        }
        else if (newIcon is not null)
        {
            Saved.SetFlag(ProfileKeys.RoleSeenInTeamEditor(RoleName));
            RemoveBadge();
        }
    }

    protected override void OnFirstFrame()
    {
        // The icon may have been selected before its first frame, and then its frame must stay.
        if (selectFrame != lastSelectFrame)
            selectFrame.Alpha = 0;
        if (Saved.Flag(ProfileKeys.RoleSeenInTeamEditor(RoleName)))
            RemoveBadge();
    }

    protected override void OnFrame()
    {
        // A copy keeps its look even if its fighter joins the team during the drag.
        if (IsCopy)
            return;
        var isTaken = !IsInTeam && EditedTeam.Has(game, RoleName);
        Area.Enabled = !isTaken;
        uiSprite.Color = isTaken ? MemberTint : Color.White;
        MemberMark?.Active = isTaken;
    }

    protected override void PrepareCopy(DragItem copy) => ((RoleIcon)copy).Change(RoleName);

    protected override void OnDragDropRelease(SceneObject? surface)
    {
        var other = DropContainer.At(surface)?.Owner.Get<RoleIcon>();
        if (IsInTeam)
        {
            // The icon goes back to its own slot even on a hit, because a swap exchanges names,
            // not objects.
            ResetPosition();
            if (other is null)
                return;
            // Seat overwrites RoleName, so the old name is kept for the other slot. With A in slot
            // 1 dropped on B in slot 3, B is written to index 0, then A to index 2.
            var mine = RoleName;
            Seat(other.RoleName);
            other.Welcome(mine);
            return;
        }

        // Two fingers can each carry a copy of the same fighter.
        if (other is not null && !EditedTeam.Has(game, RoleName))
        {
            other.Welcome(RoleName);
            TeamEditHelp.Over();
        }

        Owner.DestroyNow();
    }

    private void Seat(string role)
    {
        Change(role);
        // HeroOrder counts from 1 and the team from 0.
        EditedTeam.Set(game, HeroOrder - 1, role);
    }

    private void Welcome(string role)
    {
        Seat(role);
        SetSelected();
        AudioManager.Instance?.PlayAudioEffect(AudioManager.EquipSound);
    }

    private void RemoveBadge()
    {
        newIcon?.DestroyNow();
        newIcon = null;
    }

    private sealed class Statics
    {
        public Sprite? LastSelectFrame;
    }
}
