/*
 * Grants what a fight's end drops and presents it. GetEquipmentReward and GetRoleReward ask the
 * game for a drop only after a win, hide their icon on the result panel when there is none, and
 * otherwise fill it in and record the prize. An item, or a fighter not yet bought, also opens a
 * pop-up, and closing one only hides it. AnimateShowcase keeps the won fighter moving, and
 * EquipmentHelp later decides where Next and Retry lead.
 */
using TripleBout.Core.State;
using TripleBout.Core.State.Rewards;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Fighters;
using TripleBout.Fight.Flow;
using static System.FormattableString;
using static TripleBout.Fight.Flow.GameStaticData;

namespace TripleBout.Fight.Results;

// The item and the fighter that a won career stage may drop, and the pop-ups that present them.
public sealed partial class FightResults
{
    public const int ShowcaseLayer = 12;
    public const string ShowcaseClip = "tiebiren@idle01";

    private const int EquipmentLessonStage = 2;

    public static readonly Vector3 ShowcasePosition = new(-0.52f, 0, 5);

    /// <summary>
    /// Indexed by item level minus one, so level 1 takes Kuang_1 and only levels 1 to 3 have a
    /// frame.
    /// </summary>
    private static readonly string[] equipmentFrame = ["Kuang_1", "Kuang_2", "Kuang_3"];

    // On the result panel.
    public Sprite gameOverEquipment => Widgets.CareerResult.gameOverEquipment;
    public Sprite gameOverEquipmentLevel => Widgets.CareerResult.gameOverEquipmentLevel;
    public Label gameOverEquipmentName => Widgets.CareerResult.gameOverEquipmentName;
    public Sprite gameOverRoleReward => Widgets.CareerResult.gameOverRoleReward;
    public Label gameOverRoleRewardLabel => Widgets.CareerResult.gameOverRoleRewardLabel;

    // The item's pop-up.
    public SceneObject GameRewardEquipment => Widgets.Prizes.GameRewardEquipment;
    public Sprite RewardEquipment => Widgets.Prizes.RewardEquipment;
    public Label RewardEquipmentName => Widgets.Prizes.RewardEquipmentName;
    public Label RewardEquipmentDes => Widgets.Prizes.RewardEquipmentDes;

    // The fighter's showcase. GameRewardFather carries the clip player of the model that is put under it.
    public SceneObject GameRewardCamera => Widgets.Prizes.GameRewardCamera;
    public SceneObject GameRewardFather => Widgets.Prizes.GameRewardFather;
    public SceneObject GameRewardUI => Widgets.Prizes.GameRewardUI;
    public Label rewardName => Widgets.Prizes.rewardName;
    public Label rewardAttack => Widgets.Prizes.rewardAttack;
    public Label rewardDefence => Widgets.Prizes.rewardDefence;
    public Label rewardHp => Widgets.Prizes.rewardHp;
    public Label rewardLevel => Widgets.Prizes.rewardLevel;

    /// <summary>The first item was won, so the way out leads to the main menu and its hint.</summary>
    public bool EquipmentHelp;

    public void EquipmentRewardOkButton() => GameRewardEquipment.Active = false;

    /// <summary>
    /// Undoes the last step of ShowGameReward; the fighter's level has already been set by then.
    /// </summary>
    public void CloseGameReward() => GameRewardCamera.Active = GameRewardUI.Active = false;

    private void GetEquipmentReward()
    {
        // After a loss the game is not asked, and the id of 0 left here means no item.
        var (id, level) = (0, 0);
        if (IsWon)
            game.GetEquipmentReward(out id, out level);
        gameOverEquipment.Owner.Active = id > 0;
        if (id == 0)
            return;

        // Reached only when an item dropped, so a fight without one leaves the flag as it was.
        EquipmentHelp = Game.NormalGameLevel == EquipmentLessonStage;
        gameOverEquipment.SpriteName = RewardEquipment.SpriteName = Invariant($"E{id}");
        gameOverEquipmentLevel.SpriteName = equipmentFrame[level - 1];
        gameOverEquipmentName.Text = game.GetPropertyName(id);
        game.ChangeEquipmentNumber(level, id, 1);
        // Follows the change of SpriteName, since the natural size is that of the sprite now set.
        RewardEquipment.UseNaturalSize();
        ShowEquipmentReward(game.GetPropertyName(id), game.GetPropertyDes(id, 1));
        // Moves the object far to the right without switching it off; nothing happens when there
        // is none.
        NormalVedioGO?.LocalPosition = VideoParked;
    }

    private void ShowEquipmentReward(string name, string des)
    {
        RewardEquipmentName.Text = name;
        RewardEquipmentDes.Text = des;
        GameRewardEquipment.Active = true;
    }

    private void GetRoleReward()
    {
        if (!IsWon || !game.GetRoleReward(out var role))
        {
            gameOverRoleReward.Owner.Active = false;
            return;
        }

        FightRewards.RoleRewardInGame = role;
        gameOverRoleReward.SpriteName = game.GetRoleIconName(role);
        gameOverRoleRewardLabel.Text = game.GetRoleNameInGame(role);
        gameOverRoleReward.Owner.Active = true;
        // A fighter already bought still shows its icon, but keeps its level and gets no showcase.
        if (game.IsRoleBought(role))
            return;
        // Up to LastBeginnerStage the fighter starts at the stage's own number, later at 1. This
        // must precede the showcase, which reads the level back for its figures.
        game.SetRoleLevel(role, Game.NormalGameLevel <= LastBeginnerStage ? Game.NormalGameLevel : 1);
        ShowGameReward(role);
    }

    private void ShowGameReward(string role)
    {
        var model = game.GetRole(role).Spawn(GameRewardFather);
        model.Name = NewAnimationsMirel_GameController.Bip001;
        model.LocalPosition = ShowcasePosition;
        model.LocalRotation = Rotation.FromAngles(270, 270, 0);
        model.SetLayerOfTree(ShowcaseLayer);

        var level = game.GetRoleLevel(role);
        rewardAttack.Text = Invariant($"ATK : {game.GetPlayerAttack(role, level)}");
        rewardDefence.Text = Invariant($"DEF : {game.GetPlayerDefence(role, level)}");
        rewardHp.Text = Invariant($"HP : {game.GetPlayerHp(role, level)}");
        rewardName.Text = game.GetRoleNameInGame(role).ToUpperInvariant();
        rewardLevel.Text = Invariant($"Lv.{level}");
        GameRewardCamera.Active = GameRewardUI.Active = true;
    }

    /// <summary>Called every frame: the fighter won poses while its showcase is open.</summary>
    public void AnimateShowcase()
    {
        // Play is repeated on each frame with the stand active, and a hidden stand is left alone.
        if (GameRewardFather.IsActiveInScene)
            GameRewardFather.Require<ClipPlayer>().Play(ShowcaseClip);
    }
}
