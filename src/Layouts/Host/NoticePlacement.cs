namespace TripleBout.Layouts.Host;

/// <summary>Keeps a notice's card where the screen shown makes room for it, or else over the band at the top.</summary>
internal sealed class NoticePlacement : Component
{
    /// <summary>Over the band at the top of a menu: a dialog's ribbon rises almost to it.</summary>
    private const float OverTheBand = 2;

    public required float Height { get; init; }

    protected override void OnAfterFrame()
    {
        var top = Live<NoticeRoom>.All is [.., var room] ? room.Top : OverTheBand;
        Owner.LocalPosition = Owner.LocalPosition with { Y = -top - (Height / 2) };
    }
}
