/*
 * Shows an item in one of two forms: a bag cell, whose count is polled from the game each frame,
 * or the worn item of a slot, which has no count label. Index, Level, Number and mLoader must be
 * set before Init, which draws from them and takes the info panel and the grid. A press makes the
 * icon the shared selection, which each icon compares itself with every frame. A drop into a slot
 * turns an icon into the worn form.
 */
using System.Globalization;
using TripleBout.Core.State;
using TripleBout.Core.State.Items;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.DragAndDrop;
using TripleBout.Screens.Team.Fighters;
using TripleBout.Screens.Team.Package;

namespace TripleBout.Screens.Team.Bag;

/// <summary>One kind and level of item, in the bag with its count or worn in a slot. It is pressed to select and held to explain.</summary>
public sealed partial class EquipmentIcon : DragItem
{
    private const float LongPressSeconds = 0.6f;

    // The grid sorts by name: the best level first, and what is used up last.
    private const string UsedUpPrefix = "y";
    /// <summary>
    /// Indexed by level less 1. Item 5 is named "a_3_5" at level 3 and "c_1_5" at level 1, and
    /// "ya_3_5" once used up, so it sorts behind both.
    /// </summary>
    private static readonly string[] PreName = ["c_", "b_", "a_"];
    private static readonly Color UsedUpTint = Color.White.Shaded(0.4f);

    private readonly PropertyBase propertyInfo = new();
    private CharacterInfo currentPropertyInfo = null!;
    private Grid grid = null!;
    private float pressTime;
    private bool IsPressed;

    /// <summary>The selected icon; one that no longer exists counts as none.</summary>
    public static EquipmentIcon? CurrentEquipmentIcon
    {
        get => Run.State<Statics>().Selected is { Owner.IsDestroyed: false } icon ? icon : null;
        set => Run.State<Statics>().Selected = value;
    }

    public int Index { get; set; }

    public int Level { get; set; }

    /// <summary>How many the bag holds, as last read.</summary>
    public int Number { get; set; }

    public required Sprite mSprite { get; init; }

    public required Sprite selectSprite { get; init; }

    public required Sprite levelBg { get; init; }

    /// <summary>
    /// Null once the icon is worn, so code that uses it must test for that.
    /// </summary>
    public required Label? numberLabel { get; set; }

    public EquipmentLoader mLoader { get; set; } = null!;

    /// <summary>The marker of the selected icon.</summary>
    public required Sprite Current { get; init; }

    public bool IsEquipped { get; private set; }

    public required Sprite newSPrite { get; init; }

    private Game mGame => field ??= MainManager.GetGame();

    public void Init(bool IsEquipped, CharacterInfo info, Grid bagGrid)
    {
        this.IsEquipped = IsEquipped;
        Init(info, bagGrid);
    }

    public void Init(CharacterInfo info, Grid bagGrid)
    {
        (currentPropertyInfo, grid) = (info, bagGrid);
        newSPrite.Alpha = !IsEquipped && Saved.FirstTime(ProfileKeys.EquipmentSeen(Level, Index)) ? 1 : 0;
        // A bag icon stays in its cell for the items that are left, while a worn one is dragged
        // itself.
        DragsCopy = !IsEquipped;
        // Must come before ShowNumber, which returns early without a label. A worn icon is made
        // with a Number of 0 and would otherwise get the used-up tint.
        if (IsEquipped)
            RemoveCount();
        ChangeEquippedStatus(Level, Index);
        ShowNumber();
    }

    public void SetName() => Owner.Name = $"{(Number == 0 ? UsedUpPrefix : "")}{PreName[Level - 1]}{Level}_{Index}";

    public void UpdateNumber()
    {
        Number = mGame.GetPropertyNumber(Level, Index);
        ShowNumber();
        // The name depends on whether the count is 0, so it is renewed with the count. The caller
        // has to arrange the grid afterwards.
        SetName();
    }

    /// <summary>Turns the icon into another item; an index of 0 leaves it blank.</summary>
    public void ChangeEquippedStatus(int level, int index)
    {
        (Level, Index) = (level, index);
        new WornItem(index, level).Show(mSprite, levelBg, empty: "");
        propertyInfo.Init(index, level);
        // SetName reads PreName[Level - 1] and needs a level of at least 1, which a blank icon may
        // not have.
        if (index > 0)
            SetName();
        else
            numberLabel?.Text = "";
    }

    /// <summary>
    /// Has to take effect at once, since Combine tests right afterwards whether the selected icon
    /// is gone.
    /// </summary>
    public void Dismiss() => Owner.DestroyNow();

    public void SetNewSelectIcon()
    {
        CurrentEquipmentIcon = this;
        newSPrite.Alpha = 0;
        ReportToPanel();
    }

    public void StopShowEquipmentInfo()
    {
        (IsPressed, pressTime) = (false, 0);
        mLoader.DismissEquipmentInfo();
    }

    public bool IsCanCombine() => Number >= EquipmentLoader.ItemsToCombine && Level != Game.PropertyGradeNumber && !IsEquipped;

    public bool CanSell() => Number > 0 && !IsEquipped;

    public override void OnPress(bool isPressed)
    {
        // Runs on press and release alike: a new hold counts from 0, and letting go closes the
        // explanation.
        StopShowEquipmentInfo();
        IsPressed = isPressed;
        if (isPressed)
            SetNewSelectIcon();
    }

    protected override void OnFrame()
    {
        // A worn icon has no count to follow. For a bag icon, a count that reaches or leaves 0
        // changes its name and so its place in the grid.
        if (!IsEquipped && !IsCopy && Number != mGame.GetPropertyNumber(Level, Index))
        {
            UpdateNumber();
            grid.ArrangeSoon();
        }

        Current.Alpha = !IsEquipped && this == CurrentEquipmentIcon ? 1 : 0;
        selectSprite.Alpha = this == CurrentEquipmentIcon && !IsDragging ? 1 : 0;
        // Time is added only while the icon is pressed, as the first test ends the condition
        // otherwise. With frames of 0.25 s the sum goes 0.25, 0.5, 0.75, and the third frame goes
        // on to explain the item. Clearing IsPressed below keeps that to once per press.
        if (!IsPressed || (pressTime += Clock.FrameTime) <= LongPressSeconds)
            return;

        (IsPressed, pressTime) = (false, 0);
        mLoader.ShowEquipmentInfo(mGame.GetPropertyName(Index), mGame.GetPropertyDes(Index, Level), mSprite.SpriteName);
    }

    private void ReportToPanel()
    {
        propertyInfo.Init(Index, Level);
        currentPropertyInfo.UpdateInfo(propertyInfo, Level, IsEquipped);
    }

    private void ShowNumber()
    {
        if (numberLabel is null)
            return;
        numberLabel.Text = Number == 0 ? "" : Number.ToString(CultureInfo.InvariantCulture);
        mSprite.Color = levelBg.Color = Number == 0 ? UsedUpTint : Color.White;
    }

    private void RemoveCount()
    {
        numberLabel?.Owner.DestroyNow();
        numberLabel = null;
    }

    private sealed class Statics
    {
        public EquipmentIcon? Selected;
    }
}
