/*
 * Opens one sheet at a time and attaches the caller's callback to its Confirmed event, so the
 * callback waits for a confirmation. A request made while a sheet is open gets null from
 * OpenModal, and its callback is dropped.
 */
using TripleBout.Core.Host;

namespace TripleBout.Windowless.Host;

/// <summary>The purchases and videos that the local host shows over the game. Only one is open at a time, so a double press asks once.</summary>
internal sealed class HostOverlay
{
    private const float VideoSeconds = 5;

    /// <summary>
    /// Kept after the sheet closes: IsBusy asks the sheet itself whether it is open, so nothing has
    /// to clear this field.
    /// </summary>
    private HostSheet? modal;

    public bool IsBusy => modal is { IsOpen: true };

    public void OfferPurchase(Product product, Action onConfirmed)
    {
        var sheet = OpenModal(HostSheet.PurchaseTemplate, product.Title, "No money is charged. Confirm, and it is yours for free.", onConfirmed);
        sheet?.Picture?.SpriteName = product.Picture;
    }

    public void PlayVideo(Action onWatched)
    {
        var card = OpenModal(HostSheet.VideoTemplate, "BETWEEN ROUNDS", "Catch your breath. The reward is yours when the time runs out.", onWatched);
        card?.StartSequence(RunVideo(card));
    }

    private static IEnumerable<Wait> RunVideo(HostSheet card)
    {
        for (var played = 0f; played < VideoSeconds; played += Clock.RealFrameTime)
        {
            card.Progress?.FillAmount = played / VideoSeconds;
            // Rounded up, so that 4.2 seconds played shows 1, and 0 does not appear while the loop
            // runs.
            card.Countdown?.SetNumber((int)MathF.Ceiling(VideoSeconds - played));
            yield return Wait.NextFrame;
        }

        card.Confirm();
    }

    private HostSheet? OpenModal(string template, string title, string body, Action onConfirmed)
    {
        if (IsBusy)
            return null;
        modal = HostSheet.Open(template, title, body);
        modal.Confirmed += onConfirmed;
        modal.Owner.Add(new DismissOnBack(modal));
        return modal;
    }
}
