using System.Globalization;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Storage;
using TripleBout.Fight.Combat;

namespace TripleBout.Fight.Fighters;

// Reads the fighter's clip list and gives its clips the events that call back into the fighter.
public sealed partial class NewAnimationsMirel_GameController
{
    private const string ClipListFolder = "AnimationData/";
    private const int ATTACK_TYPE_1 = 1;
    private const int ATTACK_TYPE_2 = 2;
    private const int StepsInChain = 4;
    private const int SKILL_INDEX = 5;
    private const int CHECK_NEXT_FRAME = 2;
    private const float luodihuichenFrame = 0.6f;
    private const string CheckBeAttackStr = nameof(CheckOppentBeAttack);
    private const string TryAttackAgainStr = nameof(TryAttackAgain);
    private const string PLAY_SKILL_SOUND = nameof(PlaySkillSound);
    private const string PLAY_SKILL_HIT = nameof(PlaySkillHit);
    private const string LuodiStr = nameof(SetLuodi);
    private const string JI_TUI = "shangduanshoujijitui";
    private const string ExtraSuffix = "_extra";

    /// <summary>The clip list's codes of the specials' sound frames and bones.</summary>
    private static readonly int[] SpecialDetailCodes = [11, 12, 23, 24];

    /// <summary>For the clip list's codes 1 to 10: the code of the reaction's key, the chain, and the step from 0.</summary>
    private static readonly (int HitCode, int Chain, int Index)[] MoveCodes =
    [
        (13, ATTACK_TYPE_1, 0), (14, ATTACK_TYPE_1, 1), (15, ATTACK_TYPE_1, 2), (17, ATTACK_TYPE_1, 3),
        (18, ATTACK_TYPE_2, 0), (19, ATTACK_TYPE_2, 1), (20, ATTACK_TYPE_2, 2), (22, ATTACK_TYPE_2, 3),
        (11, ATTACK_TYPE_1, SKILL_INDEX), (12, ATTACK_TYPE_2, SKILL_INDEX),
    ];

    /// <summary>The reactions that this fighter puts on its opponent, and its own specials, by key.</summary>
    public readonly Dictionary<string, Clip> animationDic = [];

    public Clip jifeidaodi01 = null!;
    public Clip jifeidaodi02 = null!;

    private readonly Dictionary<string, string?> hitNameDic = [];
    private readonly List<int> skill1Times = [];
    private readonly List<int> skill2Times = [];
    private readonly List<string> skill1Hit = [];
    private readonly List<string> skill2Hit = [];
    private readonly List<int> A1TouchTime = [];
    private readonly List<int> A2TouchTime = [];
    private readonly List<float> Attack1Speed = [];
    private readonly List<float> Attack2Speed = [];
    private ClipEvent? luodiEvent;

    private static float TimeOf(int frame) => frame / (float)ClipMotion.FramesPerSecond;

    private void LoadAnimation()
    {
        var entries = ReadClipList();

        // A special's events are made with its clip, so its frames and bones come first.
        foreach (var code in SpecialDetailCodes.Where(entries.ContainsKey))
            LoadEntry(code, entries[code]);

        // A list with no moves leaves the fighter without any; one that lacks some was cut short, and stand-ins fill it.
        for (var code = 1; code <= MoveCodes.Length && entries.Count > 0; code++)
            LoadEntry(code, entries.GetValueOrDefault(code) ?? StandInMove(code));

        jifeidaodi01 = LoadKnockDown(nameof(jifeidaodi01));
        jifeidaodi02 = LoadKnockDown(nameof(jifeidaodi02));
        RecacheAnimations();
        AnnounceClips();
    }

    /// <summary>Tells everyone who may have to play this fighter's clips of them now, so that no blow has to wait for that.</summary>
    private void AnnounceClips()
    {
        Clip[] all = [.. animationDic.Values, jifeidaodi01, jifeidaodi02, extraHit, gameStaticData.GetUpClip(isFaceDown: true), gameStaticData.GetUpClip(isFaceDown: false)];
        foreach (var fighter in gameStaticData.GetTeam(1 - roleIdentity).Append(this))
            Array.ForEach(all, fighter.Owner.Require<ClipPlayer>().Expect);
    }

    /// <summary>
    /// The entries of the fighter's clip list by code. A list that is missing, an entry that cannot be read and a move
    /// that it does not name are reported once, as a damaged file.
    /// </summary>
    private Dictionary<int, string> ReadClipList()
    {
        var file = $"resources/{ClipListFolder}{role}.txt";
        var text = ResourceStore.Optional(file, () => ResourceStore.Text(ClipListFolder + role), () => "");
        var entries = new Dictionary<int, string>();
        var whole = true;
        foreach (var entry in text.Split(',').Where(entry => !string.IsNullOrWhiteSpace(entry)))
        {
            whole &= entry.Split(':') is [var code, var value]
                && int.TryParse(code, CultureInfo.InvariantCulture, out var number)
                && (number is not (11 or 12) || value.Split(XIA_HUA_XIAN).All(frame => int.TryParse(frame, CultureInfo.InvariantCulture, out _)))
                && entries.TryAdd(number, value);
        }

        if (!whole || !Enumerable.Range(1, MoveCodes.Length).All(entries.ContainsKey))
            ContentLosses.Report(file, "cannot be read");
        return entries;
    }

    private static string StandInMove(int code) => MoveCodes[code - 1] switch
    {
        { Index: SKILL_INDEX, Chain: var chain } => FormattableString.Invariant($"{FighterClips.StandIn}{chain}"),
        var (_, _, index) => FormattableString.Invariant($"A1_{index + 1}"),
    };

    private void LoadEntry(int code, string value)
    {
        switch (code)
        {
            case >= 1 and <= 10:
                var (hitCode, chain, index) = MoveCodes[code - 1];
                LoadAttackHitAnimation(value, AnimationEdit.Keys[code], AnimationEdit.Keys[hitCode], chain, index);
                break;
            case 11 or 12:
                (code == 11 ? skill1Times : skill2Times).AddRange(value.Split(XIA_HUA_XIAN).Select(ParseNumber));
                break;
            case 23 or 24:
                (code == 23 ? skill1Hit : skill2Hit).AddRange(value.Split(XIA_HUA_XIAN));
                break;
        }
    }

    private void LoadAttackHitAnimation(string realName, string attackKey, string hitKey, int chain, int index)
    {
        hitNameDic[attackKey] = gameStaticData.Attacks.GetHitName(realName);
        if (index == SKILL_INDEX)
            LoadSpecial(realName, attackKey, hitKey, chain);
        else
            LoadStrike(realName, attackKey, hitKey, chain, index);
    }

    private void LoadStrike(string realName, string attackKey, string hitKey, int chain, int index)
    {
        var (played, strike, reaction) = LoadMove(realName, FormattableString.Invariant($"A1_{index + 1}"), LoadAnimationClip);
        (chain == ATTACK_TYPE_1 ? A1TouchTime : A2TouchTime).Add(gameStaticData.Attacks.GetTouchTime(played));
        (chain == ATTACK_TYPE_1 ? Attack1Speed : Attack2Speed).Add(gameStaticData.Attacks.GetAttackMoveSpeed(played));
        AddAnimation(strike, attackKey, chain, index);
        animationDic[hitKey] = reaction;
        if (hitKey.EndsWith(ExtraSuffix, StringComparison.Ordinal))
            animationDic[hitKey[..^ExtraSuffix.Length]] = FighterClips.Attack(JI_TUI);
    }

    private void LoadSpecial(string realName, string attackKey, string hitKey, int chain)
    {
        var (_, shared, reaction) = LoadMove(realName, FormattableString.Invariant($"{FighterClips.StandIn}{chain}"), LoadSkillAnimationClip);
        var (frames, bones) = chain == ATTACK_TYPE_1 ? (skill1Times, skill1Hit) : (skill2Times, skill2Hit);

        // Clips are shared between fighters and fights, so events added to the original would pile up.
        var special = shared.Copy();
        foreach (var frame in frames)
            special.AddEvent(new ClipEvent(TimeOf(frame), PLAY_SKILL_SOUND, subject: Owner));
        foreach (var (frame, bone) in frames.Zip(bones))
            special.AddEvent(new ClipEvent(TimeOf(frame), PLAY_SKILL_HIT, text: bone, subject: Owner));
        animationDic[attackKey] = special;
        animationDic[hitKey] = reaction;
    }

    /// <summary>A move and its reaction are in step with each other, so when either is missing both are replaced.</summary>
    private (string Name, Clip Move, Clip Reaction) LoadMove(string name, string standIn, Func<string, Clip?> load)
    {
        if (load(name) is { } move && load(gameStaticData.Attacks.GetBeAttack(name)) is { } reaction)
            return (name, move, reaction);
        // A missing or damaged file has been named already; a bundle that is still loading has not.
        var playedInstead = $"The move \"{name}\" of {role} could not be loaded; \"{standIn}\" is played instead.";
        if (game.IsAnimationAssetBundleExist(name) && !game.IsAnimationLoadOver())
            Log.Warning(playedInstead);
        else
            Log.Info(playedInstead);
        return (standIn, FighterClips.Attack(standIn), FighterClips.Attack(gameStaticData.Attacks.GetBeAttack(standIn)));
    }

    private Clip? LoadSkillAnimationClip(string name) =>
        game.IsAnimationAssetBundleExist(name) ? game.GetAnimationClip(name) : LoadAnimationClip(name);

    /// <summary>Strikes get events, so each fighter takes a copy of its own.</summary>
    private static Clip? LoadAnimationClip(string name)
    {
        var clip = FighterClips.Find(FighterClips.AttackFolder + name);
        return name.StartsWith('A') ? clip?.Copy(AttackTable.CopyName(name)) : clip;
    }

    private void AddAnimation(Clip clip, string key, int chain, int index)
    {
        var touchFrame = (chain == ATTACK_TYPE_1 ? A1TouchTime : A2TouchTime)[index];
        clip.AddEvent(new ClipEvent(TimeOf(touchFrame), CheckBeAttackStr, gameStaticData.Attacks.GetBeAttackSoundType(clip.Name), subject: Owner));
        if (index < StepsInChain - 1)
            clip.AddEvent(new ClipEvent(TimeOf(touchFrame + CHECK_NEXT_FRAME), TryAttackAgainStr, index + 1));
        PutClip(key, clip);
    }

    private Clip LoadKnockDown(string name)
    {
        var clip = FighterClips.Attack(name);
        luodiEvent = new ClipEvent(luodihuichenFrame, LuodiStr, subject: Owner);
        clip.AddEvent(luodiEvent);
        return clip;
    }

    private void PutClip(string key, Clip clip) => clips.AddClip(clip, key);
}
