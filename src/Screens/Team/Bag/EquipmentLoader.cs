using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Engine.Widgets;
using TripleBout.Screens.Team.Fighters;
using TripleBout.Screens.Team.Package;

namespace TripleBout.Screens.Team.Bag;

/// <summary>The equipment bag: an icon for everything that the player owns, and the selected fighter's three slots.</summary>
public sealed partial class EquipmentLoader : Component
{
    public const string equipmentIconStr = "Prefab/UIPackage/EquipmentIcon";

    /// <summary>The career's first item, which the drag hint is about.</summary>
    private const int HintedItem = 3;

    private static readonly Vector3 HiddenInfo = new(10000, 0, 0);

    private readonly Dictionary<int, EquipmentIcon> level1Equipment = [];
    private readonly Dictionary<int, EquipmentIcon> level2Equipment = [];
    private readonly Dictionary<int, EquipmentIcon> level3Equipment = [];

    /// <summary>The owned items changed, and the bag has yet to show it.</summary>
    public static ref bool EquipmentTypeChange => ref MenuSignals.EquipmentTypeChange;

    /// <summary>The three slots, each a drop container whose name ends in its number.</summary>
    public required IReadOnlyList<SceneObject> equipmentParent { get; init; }

    public CharacterInfo currentEquipmentInfo { get; set; } = null!;

    public bool RePosition { get; set; }

    /// <summary>Another fighter was selected, and the slots have yet to show it.</summary>
    public bool UpdateNewRole { get; set; }

    /// <summary>A page of the package has picked a fighter, whom the page that opens later must keep.</summary>
    public bool IsFighterChosen { get; set; }

    /// <summary>The panel that a long press brings up.</summary>
    public required SceneObject EquipmentInfo { get; init; }

    public required Label EquipmentName { get; init; }

    public required Label EquipmentDes { get; init; }

    public required Sprite EquipmentSprite { get; init; }

    /// <summary>Where that panel stands, whichever item it explains.</summary>
    public required Vector3 InfoPlace { get; init; }

    public required Button ConbineButton { get; init; }

    public required Button SellButton { get; init; }

    public SceneObject? Hint { get; set; }

    /// <summary>Whether a long press has that panel up.</summary>
    public bool IsExplaining => EquipmentInfo.LocalPosition != HiddenInfo;

    /// <summary>The bag's cell of the item that the drag hint is about, if it has one.</summary>
    public SceneObject? HintedCell
    {
        get
        {
            for (var i = 0; i < mGrid.Cells.Count; i++)
            {
                if (mGrid.Cells[i].Get<EquipmentIcon>() is { Level: 1, Index: HintedItem })
                    return mGrid.Cells[i];
            }

            return null;
        }
    }

    /// <summary>Told of the kind and level of the item that the player has just combined two into, to show it.</summary>
    public Action<int, int>? Combined { get; init; }

    private Grid mGrid => field ??= Owner.Require<Grid>();

    private Game mGame => field ??= MainManager.GetGame();

    public static void SetButton(Button button, bool status)
    {
        if (button.Enabled != status)
            button.Enabled = status;
    }

    /// <summary>Goes from another screen to the bag, with a fighter selected.</summary>
    public void OpenFor(string role)
    {
        (Game.CharacterHeroName, IsFighterChosen) = (role, true);
        SceneManager.Find().pushScene(ScreenNames.Package, new SceneParam { subSceneName = ScreenNames.PackageEquipment });
    }

    public void UpdateCurrentInfo()
    {
        LoadEquipments();
        SetCurrnetRoleProperty();
        mGrid.Arrange();
    }

    public void LoadEquipments()
    {
        for (var level = 1; level <= Game.PropertyGradeNumber; level++)
            GenerateIcon(mGame.GetPropertyNumber(level), level, IconsOf(level));
    }

    /// <summary>Adds the icons that one level lacks.</summary>
    public void GenerateIcon(IReadOnlyList<int> counts, int level, Dictionary<int, EquipmentIcon> icons)
    {
        for (var id = 1; id <= counts.Count; id++)
        {
            if (counts[id - 1] <= 0 || icons.ContainsKey(id))
                continue;
            icons[id] = AddEquipment(counts[id - 1], id, level);
            if (EquipmentIcon.CurrentEquipmentIcon is null)
                icons[id].SetNewSelectIcon();
        }
    }

    public EquipmentIcon AddEquipment(int number, int index, int level) => AddIcon(Owner, number, index, level);

    public void SetCurrnetRoleProperty()
    {
        foreach (var (index, slot) in equipmentParent.Index())
        {
            var worn = WornItem.Of(mGame, Game.CharacterHeroName, index + 1);
            SetRoleProperty(slot, worn.Level, worn.Id);
        }
    }

    /// <summary>Makes a slot show an item, or none.</summary>
    public void SetRoleProperty(SceneObject slot, int level, int property)
    {
        var icon = slot.GetBelow<EquipmentIcon>();
        if (property <= 0)
        {
            icon?.Dismiss();
        }
        else if (icon is null)
        {
            AddIcon(slot, 0, property, level);
        }
        else
        {
            icon.ChangeEquippedStatus(level, property);
            if (icon == EquipmentIcon.CurrentEquipmentIcon)
                icon.SetNewSelectIcon();
        }
    }

    public void ShowEquipmentInfo(string name, string des, string sprite)
    {
        EquipmentInfo.LocalPosition = InfoPlace;
        (EquipmentName.Text, EquipmentDes.Text, EquipmentSprite.SpriteName) = (name, des, sprite);
    }

    public void DismissEquipmentInfo() => EquipmentInfo.LocalPosition = HiddenInfo;

    public void CheckHelp()
    {
        if (Saved.Flag(ProfileKeys.EquipHintSeen) || mGame.GetPropertyNumber(1, HintedItem) <= 0)
            RemoveHint();
    }

    public void HelpOver()
    {
        Saved.SetFlag(ProfileKeys.EquipHintSeen);
        RemoveHint();
    }

    protected override void OnCreate() => DismissEquipmentInfo();

    protected override void OnFirstFrame()
    {
        CheckHelp();
        (RePosition, UpdateNewRole) = (false, true);
        if (!IsFighterChosen)
            (Game.CharacterHeroName, IsFighterChosen) = (mGame.GetTeamPlayerBase0(0), true);
        UpdateCurrentInfo();
        if (mGrid.Cells is [var first, ..])
            first.Require<EquipmentIcon>().SetNewSelectIcon();
    }

    protected override void OnFrame()
    {
        if (RePosition)
            mGrid.Arrange();

        // The drag hint is about the career's first item, so it goes with the last of those, sold or combined away.
        if (RePosition && Hint is not null)
            CheckHelp();
        if (UpdateNewRole)
            SetCurrnetRoleProperty();

        // Not every gain raises the flag, so missing icons are looked for in any case.
        if (EquipmentTypeChange)
            UpdateCurrentInfo();
        else
            LoadEquipments();
        RePosition = UpdateNewRole = EquipmentTypeChange = false;

        if (EquipmentIcon.CurrentEquipmentIcon is not { } selected)
            return;
        SetButton(ConbineButton, selected.IsCanCombine());
        SetButton(SellButton, selected.CanSell());
    }

    private Dictionary<int, EquipmentIcon> IconsOf(int level) => level switch
    {
        1 => level1Equipment,
        2 => level2Equipment,
        _ => level3Equipment,
    };

    private EquipmentIcon AddIcon(SceneObject parent, int number, int index, int level)
    {
        var icon = Templates.Spawn(equipmentIconStr, parent).Require<EquipmentIcon>();
        (icon.Number, icon.Index, icon.Level, icon.mLoader) = (number, index, level, this);
        icon.Init(IsEquipped: parent != Owner, currentEquipmentInfo, mGrid);
        return icon;
    }

    private void RemoveHint()
    {
        Hint?.Destroy();
        Hint = null;
    }
}
