using TripleBout.Core.Navigation;
using TripleBout.Headless;
using TripleBout.Windowless.Input;

namespace TripleBout.Screens.Tests.Store;

/// <summary>The sheets that show what a purchase gave go on from the keyboard as from their gold button.</summary>
public sealed class ReceivedSheetTests
{
    /// <summary>Opens a sheet and says how many times it must be gone on from before it closes.</summary>
    private static readonly Dictionary<string, Func<TestRun, int>> Sheets = new()
    {
        ["SaleRewards"] = run =>
        {
            run.Press("SaleHolder/Sale");
            run.PressTwiceAtOnce("SaleTimeLimit/Window/Buy");
            run.Answer("Confirm");

            // The fighter, the gold and three items.
            return 5;
        },
        ["GiftResult"] = run =>
        {
            run.Press("GemPurse");
            run.Advance(0.3f);
            run.Press("Button" + ScreenNames.StoreGiftPacks);
            run.Advance(0.3f);
            run.Press("Gift1/Buy");
            return 1;
        },
    };

    public static TheoryData<string, Key> Cases
    {
        get
        {
            var cases = new TheoryData<string, Key>();
            foreach (var sheet in Sheets.Keys)
            {
                foreach (var key in new[] { Key.Enter, Key.KeypadEnter, Key.Space })
                    cases.Add(sheet, key);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Enter_and_space_go_on_from_each_thing_received(string sheet, Key key)
    {
        using var run = TestRun.InMenus(Shopping.Holding(gems: 500));
        var taps = Sheets[sheet](run);
        var shown = run.Find(sheet);
        for (var tap = 0; tap < taps; tap++)
        {
            run.Advance(0.5f);
            Assert.True(shown.Active, $"The sheet closed after {tap} of {taps} taps.");
            run.Tap(key);
        }

        run.Step(2);
        Assert.False(shown.Active);
        Assert.True(run.CanPress("Career") || run.CanPress("BackButton"));
    }
}
