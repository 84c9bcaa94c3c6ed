namespace TripleBout.Layouts.Host;

/// <summary>
/// Where a notice stands while the object that holds this is shown: how far below the top edge its card begins, or else just under
/// a widget, such as a dialog's window, whose ribbon and title the card would otherwise hide.
/// </summary>
internal sealed class NoticeRoom : Component
{
    public float Top { get; init; }

    /// <summary>While this is on the screen, the card begins under it. A dialog that is parked out of sight makes no room.</summary>
    public Widget? Under { get; init; }

    public bool IsOffered => Under is null || Under.IsVisible;

    /// <summary>In layout units from the top edge.</summary>
    public float TopOfCard(float gap) => Under is null ? Top : ((Display.Height - Under.ScreenBox.Min.Y) / Canvas.PixelsPerUnit) + gap;

    protected override void OnShown() => Live<NoticeRoom>.All.Add(this);

    protected override void OnHidden() => Live<NoticeRoom>.All.Remove(this);
}
