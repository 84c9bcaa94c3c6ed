using TripleBout.Core.State.Profile;
using TripleBout.Core.Tables;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State;

/// <summary>
/// The one game state of a run: the saved profile, the economy and the tables behind them. Get it from
/// <see cref="MainManager"/>. Every change is written to the preferences at once. Each concern has a file of its own.
/// </summary>
public sealed partial class Game : Component
{
    public const int FIRST_OPEN_GAME = 0;
    public const int NOT_FIRST_OPEN_GAME = 1;
    public const string IS_FIRST_OPEN_GAME_STR = ProfileKeys.TutorialDone;

    /// <summary>True in career mode, false in online mode.</summary>
    public static ref bool IsNormalMode => ref Shared.IsNormalMode;

    public static ref bool isEquipmentHelp => ref Shared.IsEquipmentHelp;

    public static ref string CurrentStoreSelectedRoleName => ref Shared.CurrentStoreSelectedRoleName;

    public static ref int CurrentSelectedConsumablesIndex => ref Shared.CurrentSelectedConsumablesIndex;

    public static ref string TeamEditRoleName => ref Shared.TeamEditRoleName;

    /// <summary>The fighter whose equipment is shown.</summary>
    public static ref string CharacterHeroName => ref Shared.CharacterHeroName;

    /// <summary>The consumable that the store shows.</summary>
    public static ref int StoreCurrentShowProperty => ref Shared.StoreCurrentShowProperty;

    public static bool HaveNewRole
    {
        get => Shared.HaveNewRole;
        set => Saved.SetFlag(ProfileKeys.HaveNewRole, Shared.HaveNewRole = value);
    }

    public static bool HaveNewEquipment
    {
        get => Shared.HaveNewEquipment;
        set => Saved.SetFlag(ProfileKeys.HaveNewEquipment, Shared.HaveNewEquipment = value);
    }

    /// <summary>True until the tutorial fight's help steps have been completed once.</summary>
    public bool IsFirstOpenGame { get; private set; }

    /// <summary>A fighter has been bought in the store, which opens online mode. Only true is ever saved.</summary>
    public bool HaveBuyAFighter
    {
        get;
        set
        {
            field = value;
            if (value)
                Saved.SetFlag(ProfileKeys.BoughtAFighter);
        }
    }

    /// <summary>Asks for the popup that explains why online mode is closed.</summary>
    public bool IsBuyAFighterShow { get; set; }

    private static Statics Shared => Run.State<Statics>();

    public void OverFirstGame()
    {
        if (!IsFirstOpenGame)
            return;
        Preferences.Write(IS_FIRST_OPEN_GAME_STR, NOT_FIRST_OPEN_GAME);
        IsFirstOpenGame = false;
    }

    protected override void OnCreate()
    {
        // Tables come before anything is saved, so that a damaged one stops the game without writing over the profile.
        var tables = GameTables.Read();
        downloadOverRewardFlag = Preferences.ReadInt(ProfileKeys.DownloadReward);
        spin.LoadSpin();
        StartDownloads();
        HaveBuyAFighter = Saved.Flag(ProfileKeys.BoughtAFighter);
        IsFirstOpenGame = Preferences.ReadInt(IS_FIRST_OPEN_GAME_STR) == FIRST_OPEN_GAME;
        ReadGrades(tables);
        LoadTeams();

        // The counters come before the levels, because granting the starters adds to them.
        achievements.LoadAchievements();
        LoadLevels();
        LoadWeakness();
        ReadSkillNames(tables);
        LoadOnlineRecord();
        Shared.HaveNewRole = Saved.Flag(ProfileKeys.HaveNewRole);
        Shared.HaveNewEquipment = Saved.Flag(ProfileKeys.HaveNewEquipment);
        LoadMoney();
        LoadSettings();
        LoadStages();
        StartArenaDownloads();
        ReadStats(tables);
        LoadExperience();
        LoadConsumables();
        LoadEquipment();
        ReadStageOpponents(tables);
        online.LoadOnlineTiers();
    }

    protected override void OnQuit()
    {
        if (!SpinOver)
            SaveSpinLastTime();
    }

    private sealed class Statics
    {
        public bool IsNormalMode = true;
        public bool IsPhoneBad;
        public bool IsEquipmentHelp;
        public bool HaveNewRole;
        public bool HaveNewEquipment;
        public int NormalGameLevel = 1;
        public int PlayerTitleIndex;
        public int CurrentSelectedConsumablesIndex = 1;
        public int StoreCurrentShowProperty = 1;
        public int MusicStatus;
        public int SoundStatus;
        public int ParticleStatus;
        public string CurrentStoreSelectedRoleName = "shannv";
        public string TeamEditRoleName = "mengnan";
        public string CharacterHeroName = "mengnan";
    }
}
