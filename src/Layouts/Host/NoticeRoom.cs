namespace TripleBout.Layouts.Host;

/// <summary>Where a notice stands while the screen that holds this is shown: how far below the top edge its card begins.</summary>
internal sealed class NoticeRoom : Component
{
    public required float Top { get; init; }

    protected override void OnShown() => Live<NoticeRoom>.All.Add(this);

    protected override void OnHidden() => Live<NoticeRoom>.All.Remove(this);
}
