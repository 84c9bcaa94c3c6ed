using TripleBout.Core.State;
using TripleBout.Engine.Widgets;
using TripleBout.Fight.Flow;
using static System.FormattableString;

namespace TripleBout.Fight.Results;

/// <summary>One fighter's card on the career result panel. It pays the fight's experience as its bar fills.</summary>
public sealed class OverRole : Component
{
    private const int FramesToFill = 100;

    /// <summary>The team slot, 0 to 2.</summary>
    public int Index;

    public required Sprite roleIcon;
    public required Sprite roleExp;
    public required Label levelLabel;
    public required Label nameLabel;
    public required Label gainLabel;

    private Game mGame = null!;
    private string Id = "";
    private int Level;
    private int AddExp;
    private int ExpAddSpeed = 1;

    /// <summary>True until all of the experience has been paid.</summary>
    public bool ShouldSave { get; private set; }

    /// <summary>Whether the fighter has gained a level on this card.</summary>
    public bool HasRisen { get; private set; }

    private bool IsAtTop => Level >= Game.RoleLevelMax;

    protected override void OnFirstFrame()
    {
        ShouldSave = true;
        mGame = MainManager.GetGame();
        Id = mGame.GetTeamPlayerBase0(Index);
        Level = mGame.GetRoleLevel(Id);
        roleIcon.SpriteName = mGame.GetRoleIconName(Id);
        roleIcon.UseNaturalSize();
        levelLabel.Text = Invariant($"LV.{Level}");
        nameLabel.Text = mGame.GetRoleNameInGame(Id);
        gainLabel.Text = IsAtTop ? "MAX" : "";
        ShowBar();
        if (IsAtTop || !Game.IsNormalMode || GameStaticData.gameStatus != GameStaticData.GameStatus.Win)
            return;
        int[] opponentLevels = [mGame.GetAIRole1Level(), mGame.GetAIRole2Level(), mGame.GetAIRole3Level()];
        AddExp = opponentLevels.Sum(level => Game.LevelExp[level - 1]);
        ExpAddSpeed = Math.Max(AddExp / FramesToFill, 1);
        gainLabel.Text = Invariant($"+{AddExp} EXP");
    }

    protected override void OnFrame() => Pay(Math.Min(ExpAddSpeed, AddExp));

    // What was earned is kept, however soon the player leaves.
    protected override void OnDestroy() => Pay(AddExp);

    protected override void OnQuit() => Pay(AddExp);

    private void Pay(int experience)
    {
        if (experience > 0)
        {
            AddExp -= experience;
            mGame.AddExp(Id, experience);
            RaiseLevel();
            ShowBar();
        }

        ShouldSave = AddExp > 0;
    }

    private void RaiseLevel()
    {
        // The same fighter may stand on two cards, so its level is read afresh.
        var shown = Level;
        for (Level = mGame.GetRoleLevel(Id); !IsAtTop && mGame.IsExpEnoughForUpgrade(Id, Level); Level++)
            mGame.UpgradeLevel(Id);
        if (Level != shown)
            (levelLabel.Text, HasRisen) = (Invariant($"LV.{Level}      Lvlup"), true);
        if (IsAtTop)
            AddExp = 0;
    }

    private void ShowBar() => roleExp.FillAmount = IsAtTop ? 1 : mGame.GetUpgradeExpPer(Id, Level);
}
