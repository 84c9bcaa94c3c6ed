/*
 * Polls a derived class's value and bonus each frame and redraws the bar and label only when
 * either differs from what was last drawn; the maximum is read once, on the first frame.
 */
using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.Package;

/// <summary>The base of a stat bar that shows a value together with its bonus.</summary>
public abstract class HeroDataBase : Component
{
    /// <summary>
    /// NaN equals nothing, so the first comparison in OnFrame fails and even a stat of 0+0 gets
    /// drawn.
    /// </summary>
    private float data = float.NaN;
    private float buff;
    private float max;

    public required Sprite mSprite { get; init; }

    public required Label mLabel { get; init; }

    protected Game game => field ??= MainManager.GetGame();

    public abstract float GetMax();

    public abstract float GetData();

    public abstract float GetBuffData();

    protected override void OnFirstFrame() => max = GetMax();

    protected override void OnFrame()
    {
        if (data == GetData() && buff == GetBuffData())
            return;
        (data, buff) = (GetData(), GetBuffData());
        mSprite.FillAmount = (data + buff) / max;
        mLabel.Text = FormattableString.Invariant($"{data}+{buff}");
    }
}
