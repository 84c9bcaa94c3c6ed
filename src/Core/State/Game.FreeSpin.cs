using TripleBout.Core.State.Spin;

namespace TripleBout.Core.State;

// The lottery's free spin, which its own timer keeps.
public sealed partial class Game
{
    private readonly SpinTimer spin = new();

    /// <inheritdoc cref="SpinTimer.SpinOver"/>
    public bool SpinOver => spin.SpinOver;

    public bool SpinReady => spin.SpinReady;

    /// <inheritdoc cref="SpinTimer.SpinLastTime"/>
    public float SpinLastTime => spin.SpinLastTime;

    /// <inheritdoc cref="SpinTimer.CurrentSpinTime"/>
    public float CurrentSpinTime => spin.CurrentSpinTime;

    public void SetSpinOver() => spin.SetSpinOver();

    public void SaveSpinLastTime() => spin.SaveSpinLastTime();

    /// <inheritdoc cref="SpinTimer.AdvanceSpinCountdown"/>
    public void AdvanceSpinCountdown() => spin.AdvanceSpinCountdown();
}
