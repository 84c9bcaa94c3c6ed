/*
 * Keeps the due day and the claim status in run-wide state, which the day cells read to draw
 * themselves. OnCreate and OpenDailyBonus ask the host for the day. A press on a due cell leads to
 * GetDailyBonus, which tells the host, grants the reward for that day and shows it in the second
 * panel. Panels open and close by moving between the origin and an offset.
 */
using System.Globalization;
using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Rewards.DailyBonus;

/// <summary>The seven-day login bonus. The host says which day is due; this opens the panel and hands the day's reward over.</summary>
public sealed class DailyBonusButton : Component
{
    public const int Days = 7;
    public const int ItemDay = 2;
    public const int FighterDay = 6;

    private const int NothingDue = -1;
    private const int ItemKinds = 14;

    private static readonly Vector3 dismissPosition = new(2000, 0, 0);

    /// <summary>The last day gives the first of these that the player does not own.</summary>
    private static readonly string[] SaleRoles = ["sibada", "taiquan", "wuseng", "tiebiren", "kongshoudao"];

    /// <summary>The panel with the seven days.</summary>
    public required SceneObject dailyBonus;

    /// <summary>The panel that shows what a claim gave.</summary>
    public required SceneObject dailyBonusShow;
    public required Sprite showIcon;
    public required Label des;
    public required SceneObject RedPoint;

    /// <summary>Shows whom the last day gives.</summary>
    public Sprite? FighterPreview;

    public enum Status
    {
        /// <summary>A bonus can be claimed.</summary>
        Running,
        Over,
    }

    /// <summary>The days that pay money, counted from 0.</summary>
    public static IReadOnlyDictionary<int, (int Amount, bool InGems)> MoneyDays { get; } = new Dictionary<int, (int, bool)>
    {
        // Days 2 and 6 have no entry, because GetDailyBonus sends them to GrantItem and
        // GrantFighter. A due day with neither an entry nor a case of its own would make the
        // lookup there throw.
        [0] = (500, false),
        [1] = (10, true),
        [3] = (15, true),
        [4] = (1500, false),
        [5] = (20, true),
    };

    public static ref Status status => ref Run.State<Statics>().Status;

    /// <summary>The day that is due, from 0; -1 for none.</summary>
    public static ref int BonusIndex => ref Run.State<Statics>().BonusIndex;

    private Game game => field ??= MainManager.GetGame();

    /// <summary>
    /// Worked out afresh on each read, so the answer moves on once a fighter is owned. With only
    /// "sibada" owned it gives "taiquan"; with all five owned it falls back to "sibada".
    /// </summary>
    private string NextFighter => SaleRoles.FirstOrDefault(role => !game.HaveRole(role), SaleRoles[0]);

    /// <summary>Asks the host afresh, since midnight may have passed.</summary>
    public void OpenDailyBonus()
    {
        AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
        AskHost();
        // Must follow AskHost, since the cells read the status and the index that it has just set.
        dailyBonus.GetAllBelow<DailyBonus>().ForEach(day => day.Refresh());
        dailyBonus.LocalPosition = Vector3.Zero;
    }

    public void CloseDailyBonus() => dailyBonus.LocalPosition = dismissPosition;

    public void CloseDailyBonusShow() => dailyBonusShow.LocalPosition = dismissPosition;

    public void GetDailyBonus()
    {
        // A claim sets the status to Over, so a further call pays nothing until the host names a
        // due day again.
        if (status != Status.Running)
            return;

        // The log counts days from 1, so index 0 is reported as 1.
        Platform.FlurryLog("View", "Daily Bonus", BonusIndex + 1);
        Platform.internalSetBonusCount();
        (showIcon.SpriteName, des.Text) = BonusIndex switch
        {
            ItemDay => GrantItem(),
            FighterDay => GrantFighter(),
            _ => GrantMoney(MoneyDays[BonusIndex]),
        };
        showIcon.UseNaturalSize();
        SetStatus(Status.Over);
        dailyBonusShow.LocalPosition = Vector3.Zero;
        AudioManager.Instance?.PlayAudioEffect(AudioManager.PrizeSound);
    }

    protected override void OnCreate()
    {
        AskHost();
        // The panel opens by itself when a bonus is due.
        dailyBonus.LocalPosition = status == Status.Running ? Vector3.Zero : dismissPosition;
        CloseDailyBonusShow();
    }

    private void AskHost()
    {
        BonusIndex = Platform.internalGetBonusCount();
        SetStatus(BonusIndex == NothingDue ? Status.Over : Status.Running);
        // Without a preview sprite the whole assignment is skipped.
        FighterPreview?.SpriteName = game.GetRoleIconName(NextFighter);
    }

    private void SetStatus(Status value) => (status, RedPoint.Active) = (value, value == Status.Running);

    private (string Picture, string Text) GrantMoney((int Amount, bool InGems) money)
    {
        if (money.InGems)
            game.AddMoney2(money.Amount);
        else
            game.AddMoney1(money.Amount);
        return (money.InGems ? "shangdian_zhuanshi6" : "shangdian_jinbi6", money.Amount.ToString(CultureInfo.InvariantCulture));
    }

    private (string Picture, string Text) GrantItem()
    {
        // The upper bound is exclusive, hence the + 1: kinds run from 1 to 14.
        var kind = Dice.Roll(1, ItemKinds + 1);
        game.ChangeEquipmentNumber(1, kind, 1);
        MenuSignals.EquipmentTypeChange = true;
        return (FormattableString.Invariant($"E{kind}"), game.GetPropertyName(kind));
    }

    private (string Picture, string Text) GrantFighter()
    {
        // Kept in a local, because NextFighter would name another fighter once this one is owned,
        // and the panel would show the wrong one.
        var role = NextFighter;
        // False only when all five are owned. The fallback fighter then keeps its level instead of
        // being set to 1, and is still shown.
        if (!game.HaveRole(role))
            game.SetRoleLevel(role, 1);
        return (game.GetRoleIconName(role), game.GetRoleNameInGame(role));
    }

    private sealed class Statics
    {
        public Status Status;
        public int BonusIndex = NothingDue;
    }
}
