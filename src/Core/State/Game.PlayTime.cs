namespace TripleBout.Core.State;

// The achievement for time played: seconds of this run, counted afresh from each new day. It is not saved.
public sealed partial class Game
{
    public const float TenMinutes = 600;
    public const float ThirtyMinutes = 1800;
    public const float SixtyMinutes = 3600;

    private static readonly float[] PlayTimeBar = [TenMinutes, ThirtyMinutes, SixtyMinutes];

    private float PlayTime;
    private float LastAddPlayTime;

    public void ResetPlayTime() => (PlayTime, LastAddPlayTime) = (0, Clock.GameTime);

    /// <summary>Brings the play time up to date and measures it for one of its slots, marking the slot when it is reached.</summary>
    public float GetPlayTimeProcess(int index, int level)
    {
        if (!SameDay)
            ResetPlayTime();
        if (!SameDay || AllRewardStatus[index] != AchievementRewardStatus.Running)
            return 0;

        PlayTime += Clock.GameTime - LastAddPlayTime;
        LastAddPlayTime = Clock.GameTime;
        if (PlayTime < PlayTimeBar[level - 1])
            return PlayTime / PlayTimeBar[level - 1];
        AllRewardStatus[index] = AchievementRewardStatus.Get;
        return 1;
    }
}
