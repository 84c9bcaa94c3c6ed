/*
 * Works out its stage from the object names on the first frame, reads that stage's status once,
 * and strips away the decorations that do not fit it. The status then decides what a press does:
 * an open stage is chosen and its team screen pushed, while a locked one answers with a taunt or a
 * refusal. The taunt's text is set only on the last stage of a mission, and an empty text is how
 * OnPress knows that there is none.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Engine.Drawing;
using TripleBout.Engine.Widgets;
using TripleBout.Engine.Widgets.Tweens;

namespace TripleBout.Fight.CareerMap;

/// <summary>One stage's button on the map. Its name ends in its place on the page, and its parent's in the page's last digit.</summary>
public sealed class UILevelIcon : Component, IPressHandler
{
    public const string sceneName = ScreenNames.CareerTeam;
    public const int MaxStar = 3;
    public const float BossStarY = -33;

    // The kinds of stage.
    public const int Normal_ = 0;
    public const int Jingying_ = 1;
    public const int Boss_1 = 2;
    public const int Boss_2 = 3;
    public const int Boss_3 = 4;

    /// <summary>The first stage whose opponents come from the content bundles.</summary>
    public const int NetLimitLevel = 5;

    private const int PlainFaces = 8;

    /// <summary>
    /// One taunt to a mission, indexed by mission number less one, so there must be at least as
    /// many lines as missions.
    /// </summary>
    private static readonly string[] infos =
    [
        "You are doomed.",
        "Do you expect death? Quiet and free.",
        "Your life betrays you.",
        "Mortal man, are you dare to see my face?",
        "Your elements will return to nature.",
        "Neither alive, nor dead, just pieces.",
        "You are dead in my eyes.",
        "Your soul is within my grasp.",
        "Where is your life? I can't see it.",
        "Beat me, if you are not scared to death.",
    ];

    /// <summary>
    /// Keyed by stage. Being listed here also lowers the stage's stars and picks the boss badge
    /// over the elite one, whereas the face is used only if Type is not Normal_.
    /// </summary>
    private static readonly Dictionary<int, string> BossFaces = new()
    {
        [10] = "xuanGuan_boss_anNiu",
        [20] = "xuanGuan_bossNanCiKe_anNiu",
        [30] = "xuanGuan_bossLangRen_anNiu",
        [48] = "xuanGuan_3boss_anNiu",
    };

    private readonly SceneParam sceneParam = new();
    private Game mGame = null!;
    private SceneManager sceneManager = null!;
    /// <summary>
    /// Doubles as the number of stars earned once the stage is won. It is read on the first frame
    /// only, so a later change does not show on this button.
    /// </summary>
    private int status = Game.GameLock;

    /// <summary>The stage.</summary>
    public int Index { get; set; }

    public int Type { get; init; }

    public required Sprite mSprite { get; init; }

    public required Sprite[] stars { get; init; }

    /// <summary>The taunt's bubble.</summary>
    public required SceneObject Info { get; init; }

    public required Tween InfoTweener { get; init; }

    public required Label infoLabel { get; init; }

    public required SceneObject YellowLight { get; init; }

    public required Label levelNumber { get; init; }

    /// <summary>Marks the stage to play next.</summary>
    public required SceneObject texiao { get; init; }

    /// <summary>The elite or boss badge.</summary>
    public Sprite? SmallIcon { get; init; }

    /// <summary>Shown while the stage is locked, where the face does not say so itself.</summary>
    public SceneObject? Padlock { get; init; }

    /// <summary>Played when a locked stage that has no taunt is pressed, so that the press is seen to be refused.</summary>
    public Tween? Refusal { get; init; }

    /// <summary>The places of the stars, shown once the stage is open.</summary>
    public SceneObject? Sockets { get; init; }

    private bool IsLocked => status == Game.GameLock;

    /// <summary>Whether the stage is the last of its mission.</summary>
    public static bool IsMilestone(int stage) => stage % UILevel.StagesPerMission == 0 || stage == Game.LevelNumber;

    public void OnPress(bool isPressed)
    {
        // Acts on the release, not on the touch.
        if (isPressed)
            return;
        // Tested before the lock, so this stage raises the download notice even while it is
        // locked.
        if (Index == NetLimitLevel && !mGame.IsDownloadOver())
            mGame.isShouldShowDownloadInfoForLevel = true;
        else if (!IsLocked)
            Choose();
        else if (infoLabel.Text.Length > 0)
            Taunt();
        else
            Refusal?.Restart();
    }

    public void ShowStar()
    {
        foreach (var (i, star) in stars.Index())
        {
            // A status of 2 keeps stars 0 and 1 and destroys star 2.
            if (i >= status)
                star.Owner.Destroy();
            else if (BossFaces.ContainsKey(Index))
                star.Owner.LocalPosition = star.Owner.LocalPosition with { Y = BossStarY };
        }
    }

    public void PlayOver()
    {
        // Rewinding applies the tween's start value, so the bubble is shrunk to nothing afterwards
        // to have the last word.
        InfoTweener.Rewind();
        Info.LocalScale = Vector3.Zero;
    }

    protected override void OnFirstFrame()
    {
        (sceneManager, mGame) = (SceneManager.Find(), MainManager.GetGame());
        // A page whose name ends in 0 counts as the last mission, as a tenth page's would. Parent
        // 3 and own digit 2 give (3 - 1) * 5 + 2 = stage 12.
        var page = LastDigit(Owner.Parent!) is > 0 and var digit ? digit : UILevel.MissionCount;
        Index = (page - 1) * UILevel.StagesPerMission + LastDigit(Owner);
        status = mGame.GetNormalGameStatus(Index);

        ShowStar();
        // Keeps the bubble from playing by itself on a stage not yet won; Taunt enables the tween
        // again through Restart.
        if (status <= Game.GameUnlocked)
            InfoTweener.Enabled = false;
        if (status != Game.GameUnlocked)
            texiao.Destroy();
        ShowFace();
        infoLabel.Text = IsMilestone(Index) ? infos[UILevel.MissionOf(Index) - 1] : "";
    }

    /// <summary>
    /// Throws if the name is empty or does not end in a digit, so renaming these objects breaks the
    /// map.
    /// </summary>
    private static int LastDigit(SceneObject target) => int.Parse(target.Name.AsSpan(^1), provider: null);

    private void ShowFace()
    {
        var isBoss = BossFaces.TryGetValue(Index, out var bossFace);
        // A special stage shows its face even when locked, and one without an entry in BossFaces
        // gets the shared face. Plain faces run from 1 to 8 and repeat: stage 7 gives 8 and stage
        // 8 gives 1.
        mSprite.SpriteName = Type != Normal_ ? bossFace ?? "xuanGuan_guanQia_9_anNiu"
            : IsLocked ? "xuanGuan_guanQiaWeiJieSuo"
            : $"xuanGuan_guanQia_{Index % PlainFaces + 1}_anNiu";
        mSprite.UseNaturalSize();
        // The last stage of a mission keeps its full colour while locked, as it still answers a
        // press with its taunt.
        if (IsLocked && !IsMilestone(Index))
            mSprite.Color = Color.Grey;

        levelNumber.Owner.Destroy();
        if (IsLocked)
            YellowLight.Destroy();
        (IsLocked ? Sockets : Padlock)?.Destroy();
        // The badge survives only on an open stage that is not a normal one.
        if (IsLocked || Type == Normal_)
            SmallIcon?.Owner.Destroy();
        else
            SmallIcon?.SpriteName = isBoss ? "xuanGuan_BossTuBiao" : "xuanGuan_jinYingTuBiao";
    }

    private void Choose()
    {
        // Static, so the choice outlives this screen; SweepButton reads it to see whether the
        // stage has been won.
        Game.NormalGameLevel = Index;
        mGame.LoadCurrentGameAIData();
        AudioManager.Instance?.PlayAudioEffect(AudioManager.ButtonClick);
        sceneManager.pushScene(sceneName, sceneParam);
        Platform.HideFeatureView();
    }

    private void Taunt()
    {
        // Finished is called only by a tween that plays once, so the bubble hides itself only if
        // the tween does not repeat. Pressing again meanwhile starts the taunt over.
        InfoTweener.Finished = PlayOver;
        InfoTweener.Restart();
    }
}
