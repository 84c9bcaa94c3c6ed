/*
 * Splits the rules of the fight's screens into four helpers, for results, specials, pause and
 * tutorial, and keeps their members reachable on the controller. The constructor creates the
 * helpers and hands each one the controller, so calls run both ways. Nearly everything else is a
 * one-line forward that holds no state here: a read or write lands in the helper, or in Widgets
 * for the buttons and sprites of the specials. A change of behaviour therefore belongs in the
 * helper, while a change of name or type here affects the controller's callers.
 */
using TripleBout.Core.State.Rewards;
using TripleBout.Core.State.Sale;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Pause;
using TripleBout.Fight.Results;
using TripleBout.Fight.Specials;
using TripleBout.Fight.Tutorial;

namespace TripleBout.Fight.Flow;

// The rules of the fight's screens, each in its screen's folder, and the names by which the fight controller has always offered them.
public sealed partial class GameStaticData
{
    /// <summary>
    /// The field initialisers of all the partial declarations have run by this point, so the
    /// helpers receive a controller whose lists and tables exist. The widgets do not exist yet,
    /// because the layout builds them after the controller; a helper's constructor must not read
    /// them.
    /// </summary>
    public GameStaticData()
    {
        Results = new FightResults(this);
        Specials = new FightSpecials(this);
        Pausing = new FightPause(this);
        Tutorial = new FightTutorial(this);
    }

    /// <summary>
    /// The four helpers have no setter, so each stays the same object for the controller's whole
    /// life and may be held by reference.
    /// </summary>
    public FightResults Results { get; }

    public FightSpecials Specials { get; }

    public FightPause Pausing { get; }

    public FightTutorial Tutorial { get; }

    // The results: what the fight's end pays and records, and the ways out.
    public ISaleOffer? saleTimeLimitPanel { get => Results.saleTimeLimitPanel; set => Results.saleTimeLimitPanel = value; }

    /// <summary>
    /// Nullable and settable, unlike the plain getters further down: whoever builds the screen
    /// assigns it, the value is kept in Results, and readers must allow for null.
    /// </summary>
    public SceneObject? SaleBg { get => Results.SaleBg; set => Results.SaleBg = value; }

    public SceneObject? SaleButton { get => Results.SaleButton; set => Results.SaleButton = value; }

    public SceneObject? Rate { get => Results.Rate; set => Results.Rate = value; }

    public SceneObject? NormalVedioGO { get => Results.NormalVedioGO; set => Results.NormalVedioGO = value; }

    public SceneObject? OnlineVedioGO { get => Results.OnlineVedioGO; set => Results.OnlineVedioGO = value; }

    public List<SceneObject> Stars => Results.Stars;

    /// <summary>
    /// Read-only here; the value is asked of Results on each access, so nothing is cached that
    /// could go stale.
    /// </summary>
    public SceneObject gameOver => Results.gameOver;

    public Sprite gameOverIcon => Results.gameOverIcon;

    public Label gameOverMoney1 => Results.gameOverMoney1;

    public Label gameOverMoney2 => Results.gameOverMoney2;

    public SceneObject gameOverGem => Results.gameOverGem;

    public Sprite gameOverEquipment => Results.gameOverEquipment;

    public Sprite gameOverEquipmentLevel => Results.gameOverEquipmentLevel;

    public Label gameOverEquipmentName => Results.gameOverEquipmentName;

    public Sprite gameOverRoleReward => Results.gameOverRoleReward;

    public Label gameOverRoleRewardLabel => Results.gameOverRoleRewardLabel;

    public SceneObject GameRewardEquipment => Results.GameRewardEquipment;

    public Sprite RewardEquipment => Results.RewardEquipment;

    public Label RewardEquipmentName => Results.RewardEquipmentName;

    public Label RewardEquipmentDes => Results.RewardEquipmentDes;

    public SceneObject GameRewardCamera => Results.GameRewardCamera;

    public SceneObject GameRewardFather => Results.GameRewardFather;

    public SceneObject GameRewardUI => Results.GameRewardUI;

    public Label rewardName => Results.rewardName;

    public Label rewardAttack => Results.rewardAttack;

    public Label rewardDefence => Results.rewardDefence;

    public Label rewardHp => Results.rewardHp;

    public Label rewardLevel => Results.rewardLevel;

    public SceneObject gameOverOnline => Results.gameOverOnline;

    public Sprite onlineOverIcon => Results.onlineOverIcon;

    public Label onlineScore => Results.onlineScore;

    public Label onlineTitle => Results.onlineTitle;

    public Sprite onlineMoney => Results.onlineMoney;

    public Label onlineMoneyNum => Results.onlineMoneyNum;

    /// <summary>
    /// The setter writes through to Results, so an amount changed here is the amount Results works
    /// with.
    /// </summary>
    public int GameWinMoney1Reward { get => Results.GameWinMoney1Reward; set => Results.GameWinMoney1Reward = value; }

    public int GameWinMoney2Reward { get => Results.GameWinMoney2Reward; set => Results.GameWinMoney2Reward = value; }

    public int oldOnlineScore => Results.oldOnlineScore;

    public bool EquipmentHelp { get => Results.EquipmentHelp; set => Results.EquipmentHelp = value; }

    /// <inheritdoc cref="FightResults.alivePlayer"/>
    public static ref int alivePlayer => ref FightResults.alivePlayer;

    /// <inheritdoc cref="FightResults.LoseTime"/>
    public static ref int LoseTime => ref FightResults.LoseTime;

    /// <inheritdoc cref="FightRewards.RoleRewardInGame"/>
    public static ref string? RoleRewardInGame => ref FightRewards.RoleRewardInGame;

    // The specials.
    public const float skillStopTime = FightSpecials.skillStopTime;

    /// <summary>
    /// These six come straight from Widgets and not from the Specials helper. They can be read once
    /// the layout has handed the widgets over.
    /// </summary>
    public Button xiaobisha => Widgets.Specials.xiaobisha;

    public Button dabisha => Widgets.Specials.dabisha;

    public Sprite skill1 => Widgets.Specials.skill1;

    public Sprite skill2 => Widgets.Specials.skill2;

    public Sprite skill1AI => Widgets.Specials.skill1AI;

    public Sprite skill2AI => Widgets.Specials.skill2AI;

    /// <summary>
    /// Held by the Specials helper, so the controller and that helper see the same value.
    /// </summary>
    public int SkillIndex { get => Specials.SkillIndex; set => Specials.SkillIndex = value; }

    public int SkillAttackPlayer { get => Specials.SkillAttackPlayer; set => Specials.SkillAttackPlayer = value; }

    // The pause through the fight's status.
    public SceneObject gamePause => Pausing.gamePause;

    /// <inheritdoc cref="FightPause.lastGameStatus"/>
    public static ref GameStatus lastGameStatus => ref FightPause.lastGameStatus;

    // The tutorial.
    public const string HELP_STR = FightTutorial.HELP_STR;

    public SceneObject? helpTransform { get => Tutorial.helpTransform; set => Tutorial.helpTransform = value; }

    public Button? NextButton { get => Tutorial.NextButton; set => Tutorial.NextButton = value; }

    /// <summary>
    /// CheckPlayerChange compares this with HelpProcess.ChangeRole after a player's change has been
    /// carried out, and calls NextHelp on a match. Setting it therefore decides whether the next
    /// change of fighter moves the tutorial on.
    /// </summary>
    public HelpProcess helpProcess { get => Tutorial.helpProcess; set => Tutorial.helpProcess = value; }

    public Sprite handLeft => Tutorial.handLeft;

    public Sprite handRight => Tutorial.handRight;

    public Label helpInfo => Tutorial.helpInfo;

    /// <summary>
    /// Public methods without arguments or results, down to CloseGameReward; each passes straight
    /// to Results and adds no check of its own.
    /// </summary>
    public void Next() => Results.Next();

    public void Store() => Results.Store();

    public void Retry() => Results.Retry();

    public void SaleButtonClick() => Results.SaleButtonClick();

    public void RateClick() => Results.RateClick();

    public void NoRate() => Results.NoRate();

    public void NormalVedioClick() => Results.NormalVedioClick();

    public void AddNormalVedioReward() => Results.AddNormalVedioReward();

    public void OnlineVedioClick() => Results.OnlineVedioClick();

    public void AddOnlineVedioReward() => Results.AddOnlineVedioReward();

    public void EquipmentRewardOkButton() => Results.EquipmentRewardOkButton();

    public void CloseGameReward() => Results.CloseGameReward();

    /// <summary>
    /// The specials return their helper's answer unchanged, so a caller may branch on the bool as
    /// if it had asked Specials directly.
    /// </summary>
    public bool IsPlaySkllAttack() => Specials.IsPlaySkllAttack();

    public void PlayXiao() => Specials.PlayXiao();

    public void PlayDa() => Specials.PlayDa();

    public void SetPlayerSkill() => Specials.SetPlayerSkill();

    public bool AITrySkillAttack() => Specials.AITrySkillAttack();

    public bool SkillAttack(int attacker) => Specials.SkillAttack(attacker);

    /// <summary>
    /// OnInput calls this whenever the controls report lost focus, so it can arrive at any stage,
    /// including before the fighters are set up or after the fight has ended.
    /// </summary>
    public void PauseGame() => Pausing.PauseGame();

    public void ResumeGame() => Pausing.ResumeGame();

    /// <summary>
    /// Called by buttons or code alike, and by CheckPlayerChange from the fight's own flow, so a
    /// step can advance without a press on NextButton.
    /// </summary>
    public void NextHelp() => Tutorial.NextHelp();
}
