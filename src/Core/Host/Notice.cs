namespace TripleBout.Core.Host;

/// <summary>A card at the top of the screen that tells the player something, over every scene, and goes by itself. A new one replaces the last.</summary>
public static class Notice
{
    public const float UsualSeconds = 2.5f;

    private static ref HostSheet? Shown => ref Run.State<Statics>().Shown;

    public static void Show(string title, string body, float seconds = UsualSeconds)
    {
        Shown?.Dismiss();
        var sheet = HostSheet.Open(HostSheet.NoticeTemplate, title, body);
        sheet.StartSequence(Expire(sheet, seconds));
        Shown = sheet;
    }

    private static IEnumerable<Wait> Expire(HostSheet sheet, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        sheet.Dismiss();
    }

    private sealed class Statics
    {
        public HostSheet? Shown;
    }
}
