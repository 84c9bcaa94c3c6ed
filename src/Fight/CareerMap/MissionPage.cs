using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.CareerMap;

/// <summary>Fades a page as it slides away and then switches it off, because a wide window reaches to where the other pages wait.</summary>
public sealed class MissionPage : Component
{
    public required Panel Content { get; init; }

    protected override void OnAfterFrame()
    {
        Content.Alpha = Math.Clamp(2 * (1 - Math.Abs(Owner.LocalPosition.X) / UILevel.PageDistance), 0, 1);
        Content.Owner.Active = Content.Alpha > 0;
    }
}
