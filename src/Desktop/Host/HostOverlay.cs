/*
 * Spawns a sheet for a purchase, a timed video or a notice. The first two share one modal slot,
 * and a request made while its sheet is open is dropped without calling its action. A notice has
 * its own slot, where a new one dismisses the last.
 */
using TripleBout.Core.Host;

namespace TripleBout.Desktop.Host;

/// <summary>What the local host shows over the game. Only one purchase or video is open at a time, so a double press asks once.</summary>
internal sealed class HostOverlay
{
    private const float VideoSeconds = 5;
    private const float NoticeSeconds = 2.5f;

    private HostSheet? modal;
    private HostSheet? notice;

    /// <summary>
    /// A closed sheet stays in the field, so the sheet itself is asked whether it is open.
    /// </summary>
    public bool IsBusy => modal is { IsOpen: true };

    public void OfferPurchase(Product product, Action onConfirmed)
    {
        var sheet = OpenModal(HostSheet.PurchaseTemplate, product.Title, "No money is charged. Confirm, and it is yours for free.", onConfirmed);
        sheet?.Picture?.SpriteName = product.Picture;
    }

    public void PlayVideo(Action onWatched)
    {
        var card = OpenModal(HostSheet.VideoTemplate, "Between rounds", "Catch your breath. The reward is yours when the time runs out.", onWatched);
        // With no card, the argument is not evaluated either, so no sequence starts.
        card?.StartSequence(RunVideo(card));
    }

    public void ShowNotice(string title, string body)
    {
        notice?.Dismiss();
        notice = Open(HostSheet.NoticeTemplate, title, body);
        notice.StartSequence(Expire(notice));
    }

    private static HostSheet Open(string template, string title, string body)
    {
        var sheet = Templates.Spawn(template).Require<HostSheet>();
        sheet.Owner.SurvivesSceneChange = true;
        (sheet.Title.Text, sheet.Body.Text) = (title, body);
        return sheet;
    }

    private static IEnumerable<Wait> RunVideo(HostSheet card)
    {
        // The countdown rounds up: 5 at the start, 1 at 4.2 seconds played, and never 0, because
        // the loop ends first and confirms.
        for (var played = 0f; played < VideoSeconds; played += Clock.RealFrameTime)
        {
            card.Progress?.FillAmount = played / VideoSeconds;
            card.Countdown?.SetNumber((int)MathF.Ceiling(VideoSeconds - played));
            yield return Wait.NextFrame;
        }

        card.Confirm();
    }

    /// <summary>
    /// Holds its own sheet, not the field, so the wait of a replaced notice cannot close its
    /// successor.
    /// </summary>
    private static IEnumerable<Wait> Expire(HostSheet sheet)
    {
        yield return Wait.RealSeconds(NoticeSeconds);
        sheet.Dismiss();
    }

    private HostSheet? OpenModal(string template, string title, string body, Action onConfirmed)
    {
        if (IsBusy)
            return null;
        modal = Open(template, title, body);
        modal.Confirmed += onConfirmed;
        modal.Owner.Add(new DismissOnBack(modal));
        return modal;
    }
}
