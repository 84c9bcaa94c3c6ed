namespace TripleBout.Layouts.Host;

/// <summary>Keeps a notice's card where the screen shown makes room for it, or else over the band at the top.</summary>
public sealed class NoticePlacement : Component
{
    /// <summary>Over the band at the top of a screen that has no room for it.</summary>
    private const float OverTheBand = 2;

    /// <summary>Between the card and what it stands under, and the card and the foot of the screen.</summary>
    private const float Gap = 4;

    public required float Height { get; init; }

    protected override void OnAfterFrame()
    {
        var top = OverTheBand;
        var rooms = Live<NoticeRoom>.All;
        for (var i = rooms.Count - 1; i >= 0; i--)
        {
            if (rooms[i].IsOffered)
            {
                top = MathF.Min(rooms[i].TopOfCard(Gap), Canvas.Size.Y - Height - Gap);
                break;
            }
        }

        Owner.LocalPosition = Owner.LocalPosition with { Y = -top - (Height / 2) };
    }
}
