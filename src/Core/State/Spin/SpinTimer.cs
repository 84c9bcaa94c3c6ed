using TripleBout.Core.State.Profile;
using TripleBout.Engine.Storage;

namespace TripleBout.Core.State.Spin;

/// <summary>The lottery's free spin: one a day, after a countdown of real time that goes on across restarts.</summary>
public sealed class SpinTimer
{
    private const float SpinCountdownSeconds = 300;

    /// <summary>The day of the year after the one on which the free spin was last taken.</summary>
    private int SpinDay;

    /// <summary>Today's free spin has been taken.</summary>
    public bool SpinOver { get; private set; }

    public bool SpinReady { get; private set; }

    /// <summary>The seconds of the countdown that are left.</summary>
    public float SpinLastTime { get; private set; }

    /// <summary>The real time at which the countdown was last advanced.</summary>
    public float CurrentSpinTime { get; private set; }

    private bool SpinTakenToday => SpinDay == Clock.Now.DayOfYear + 1;

    public void LoadSpin()
    {
        SpinDay = Preferences.ReadInt(ProfileKeys.SpinDay, Clock.Now.DayOfYear);
        SpinOver = SpinTakenToday;
        if (SpinOver)
            Preferences.Remove(ProfileKeys.SpinTime);
        else
            StartSpinCountdown();
    }

    public void SetSpinOver()
    {
        (SpinReady, SpinOver) = (false, true);
        Preferences.Remove(ProfileKeys.SpinTime);
        Preferences.Write(ProfileKeys.SpinDay, SpinDay = Clock.Now.DayOfYear + 1);
    }

    public void SaveSpinLastTime() => Preferences.Write(ProfileKeys.SpinTime, SpinLastTime);

    /// <summary>Counts down the real time since the last call, and starts the next day's countdown after midnight.</summary>
    public void AdvanceSpinCountdown()
    {
        if (SpinOver && SpinTakenToday)
            return;
        if (SpinOver)
            StartSpinCountdown();

        SpinLastTime = Math.Max(0, SpinLastTime - (Clock.RealTime - CurrentSpinTime));
        CurrentSpinTime = Clock.RealTime;
        SpinReady = SpinLastTime <= 0;
    }

    private void StartSpinCountdown()
    {
        SpinOver = false;
        SpinLastTime = Saved.Float(ProfileKeys.SpinTime, SpinCountdownSeconds, float.MinValue, SpinCountdownSeconds);
        CurrentSpinTime = Clock.RealTime;
        SpinReady = SpinLastTime <= 0;
    }
}
