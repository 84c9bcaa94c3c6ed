/*
 * Opens the menus on prepared profiles and checks where the main screen's buttons lead, why online
 * play is refused, what the settings keep, when hints go, and whether widgets stay clear of each
 * other. A profile has to be filled in before InMenus is called with it, as that call starts the
 * game on it. The tests then press buttons by their path and read the outcome from labels, widget
 * boxes, Game or AudioManager. The hint tests own a single item, EquipmentCount(1, 3) set to 1,
 * and use FightersHintSeen to choose between the hints.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.Host;
using TripleBout.Core.Navigation;
using TripleBout.Core.State;
using TripleBout.Core.State.Profile;
using TripleBout.Core.State.Roster;
using TripleBout.Engine.Widgets;
using TripleBout.Headless;
using TripleBout.Windowless.Input;

namespace TripleBout.Layouts.Tests.MainMenu;

public class MainMenuTests
{
    [Theory]
    [InlineData("Career", ScreenNames.CareerMap)]
    [InlineData("Online", ScreenNames.OnlineLobby)]
    [InlineData("Fighters", ScreenNames.Package)]
    [InlineData("Team", ScreenNames.TeamEditor)]
    [InlineData("Store", ScreenNames.Store)]
    [InlineData("Lottery", ScreenNames.Store)]
    [InlineData("Gifts", ScreenNames.Store)]
    [InlineData("Achievements", ScreenNames.Achievements)]
    public void Each_button_opens_its_screen_and_the_back_key_returns_to_the_career_team(string button, string screen)
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran());
        run.Press(button);
        Assert.Equal(screen, run.Screen);

        run.Tap(Key.Escape);
        // Coming back has to restore the normal mode as well as the main screen, whichever button
        // was pressed.
        Assert.Equal((ScreenNames.Main, true), (run.Screen, Game.IsNormalMode));

        // A screen may make sounds of its own on its first visit.
        run.Advance(0.5f);
        // Skipping the sounds counted so far leaves those of the second press, which must be one
        // click and nothing else.
        var heard = run.Sounds.Count;
        run.Press(button);
        Assert.Equal([AudioManager.ButtonClick], run.Sounds.Skip(heard));
    }

    [Theory]
    [InlineData(0, true, "Online Fight opens once you hire")]
    [InlineData(1, false, "No network access!")]
    public void A_refused_way_online_says_why(int hasHired, bool hasNetwork, string reason)
    {
        using var run = TestRun.InMenus(SampleProfiles.Newcomer().With(ProfileKeys.BoughtAFighter, hasHired));
        Device.Current.IsNetworkReachable = hasNetwork;
        // The lock follows the hiring alone: in the second case the network is missing, yet no
        // lock is shown and the reason comes only after the press.
        Assert.Equal(hasHired == 0, run.Find("Online/Lock").Require<Sprite>().IsVisible);

        run.Press("Online");
        Assert.StartsWith(reason, run.Find("OnlineRefusal/Window/Text").Require<Label>().Text);
        // The refusal window blocks the buttons beneath it, and Escape has to free them again.
        Assert.False(run.CanPress("Career"));

        run.Tap(Key.Escape);
        Assert.True(run.CanPress("Career"));
    }

    /// <summary>Fighters won in the career do not open online play, so a team of eight must hear that one has to be hired in the store.</summary>
    [Fact]
    public void A_team_of_won_fighters_is_told_that_online_wants_one_hired_in_the_store()
    {
        // The store's hint must still be unseen, since its bubble is one of the three places whose
        // words are compared.
        var profile = SampleProfiles.Newcomer().With(ProfileKeys.StoreHintSeen, 0);
        foreach (var listing in RoleCatalog.Listings.Take(8))
            profile.With(ProfileKeys.RoleLevel(listing.Role), 5);
        using var run = TestRun.InMenus(profile);
        // The last entry is filled in after the press, because the refusal window has its text
        // only then.
        string[] words = [run.Find("Online/Caption").Require<Label>().Text, run.Find("StoreHint/Bottom/Place/Bubble/Label").Require<Label>().Text, ""];
        run.Press("Online");
        words[^1] = run.Find("OnlineRefusal/Window/Text").Require<Label>().Text;

        // A label may break its text anywhere between words, so line ends become spaces before the
        // phrase is searched for.
        Assert.All(words, said => Assert.Contains("in the store", said.ReplaceLineEndings(" ")));
    }

    [Fact]
    public void The_settings_save_their_switches_and_set_the_volumes()
    {
        using var run = TestRun.InMenus();
        run.Press("Settings");
        run.Advance(0.5f);
        run.Press("SoundRow/Sound");
        run.Press("ParticlesRow/Particles");
        run.Step();
        // Music was not touched and must still read ON. The particles switch, pressed as well, is
        // checked in the later run below.
        Assert.Equal(("ON", "OFF"), (run.Text("MusicRow/Music/State"), run.Text("SoundRow/Sound/State")));
        run.Drag("MusicVolume", new Vector2(-200, 0));
        // The drag takes the music down to 0. The sound volume stays at 1 although its switch is
        // off, so switch and volume are separate settings.
        Assert.Equal((0f, 1f), (AudioManager.Instance!.GetMusicVolume(), AudioManager.Instance.GetSoundVolume()));

        run.Tap(Key.Escape);
        Assert.True(run.CanPress("Career"));
        // A second run on a copy of the profile proves that the switches were saved, and not
        // merely remembered by the first run.
        using var later = TestRun.InMenus(run.Profile.Copy());
        Assert.Equal((true, false, false), (Game.IsMusicOn(), Game.IsSoundOn(), Game.IsParticleOn()));
    }

    [Theory]
    [InlineData("Fighters", 0)]
    [InlineData("Store", 1)]
    public void A_hint_shows_until_its_button_is_pressed(string button, int fightersHintSeen)
    {
        // With FightersHintSeen at 0 the item is announced at the fighters button; at 1 that hint
        // is done with and the store's takes its turn.
        var profile = SampleProfiles.Newcomer().With(ProfileKeys.EquipmentCount(1, 3), 1).With(ProfileKeys.FightersHintSeen, fightersHintSeen);
        using var run = TestRun.InMenus(profile);
        var bubble = run.Find(button + "Hint").GetBelow<Label>()!;
        Assert.True(bubble.IsVisible);

        run.Press(button);
        run.Press("BackButton");
        Assert.False(bubble.IsVisible);
    }

    [Fact]
    public void The_hints_about_an_item_go_once_it_is_sold()
    {
        using var run = TestRun.InMenus(SampleProfiles.Newcomer().With(ProfileKeys.EquipmentCount(1, 3), 1));
        var bubble = run.Find("FightersHint").GetBelow<Label>()!;
        Assert.True(bubble.IsVisible);

        // The team editor opens the bag too, without the fighters button.
        run.Press("Team");
        run.Press("SceneTeamEdit/Worn1/Picture");
        run.Step(3);
        Assert.NotNull(World.Find("Equipment/DragHint"));
        run.Press("Item/Sell");
        run.Step(2);
        // The one item owned is sold, so the count falls to 0 and the hint about dragging it has
        // nothing left to point at.
        Assert.Equal((0, null), (run.Game.GetPropertyNumber(1, 3), World.Find("Equipment/DragHint")));

        // Two presses are needed, as the bag was opened on top of the team editor.
        run.Tap(Key.Escape);
        run.Tap(Key.Escape);
        run.Step(2);
        Assert.Equal((ScreenNames.Main, false), (run.Screen, bubble.IsVisible));
    }

    [Theory]
    [InlineData("Fighters", 0, 1280, 720)]
    [InlineData("Store", 1, 1280, 720)]
    [InlineData("Store", 1, 1024, 768)]
    [InlineData("Store", 1, 1680, 720)]
    public void A_hint_keeps_clear_of_every_podium(string button, int fightersHintSeen, int width, int height)
    {
        var profile = SampleProfiles.Newcomer().With(ProfileKeys.EquipmentCount(1, 3), 1).With(ProfileKeys.FightersHintSeen, fightersHintSeen);
        using var run = TestRun.InMenus(profile, options: new() { Size = new(width, height) });
        // The label's own box holds only the words, so the box is taken from the widget one level
        // up.
        var bubble = run.Find(button + "Hint").GetBelow<Label>()!.Owner.Parent!.Require<Widget>().ScreenBox;

        var podiums = World.FindAll<Widget>().Where(widget => widget.Owner.Name == "Base" && widget.Owner.Parent!.Name == "Podium" && widget.IsVisible);
        // Assert.All passes on an empty list, so without this line a renamed podium would go
        // unnoticed.
        Assert.NotEmpty(podiums);
        Assert.All(podiums, podium => Assert.False(podium.ScreenBox.Overlaps(bubble), $"The hint covers the podium at {podium.ScreenBox}."));
    }

    public static TheoryData<int, int, int> TwoHintsInEveryWindow
    {
        get
        {
            // Two states of the hint times four window sizes make eight cases.
            var cases = new TheoryData<int, int, int>();
            foreach (var fightersHintSeen in new[] { 0, 1 })
            {
                foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080), (1680, 720) })
                    cases.Add(fightersHintSeen, width, height);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(TwoHintsInEveryWindow))]
    public void Two_hints_and_the_side_buttons_keep_clear_of_the_podiums_and_of_each_other(int fightersHintSeen, int width, int height)
    {
        // Won an item and a fighter, as after the first fight: the team's hint beside the fighters' one, or beside the store's once that
        // has gone.
        var profile = SampleProfiles.Newcomer().With(ProfileKeys.EquipmentCount(1, 3), 1).With(ProfileKeys.RoleLevel("renzhe"), 1)
            .With(ProfileKeys.FightersHintSeen, fightersHintSeen);
        using var run = TestRun.InMenus(profile, options: new() { Size = new(width, height) });
        var bubbles = World.FindAll<Widget>().Where(widget => widget.Owner.Name == "Bubble" && widget.IsVisible).ToList();
        var sides = new[] { "DailyBonus", "Gifts", "Video", "SaleHolder/Sale" }.Select(name => run.Find(name).Require<Widget>());
        var podiums = World.FindAll<Widget>().Where(widget => widget.Owner.Name == "Base" && widget.Owner.Parent!.Name == "Podium" && widget.IsVisible)
            .ToList();
        // The exact counts keep the overlap checks from passing on missing widgets, and guarantee
        // the two entries that bubbles[0] and bubbles[1] read below.
        Assert.Equal((2, 3), (bubbles.Count, podiums.Count));

        foreach (var cover in bubbles.Concat(sides))
        {
            Assert.All(podiums, podium => Assert.False(podium.ScreenBox.Overlaps(cover.ScreenBox), $"{cover.Owner.Path} covers the podium at {podium.ScreenBox}."));
        }
        Assert.False(bubbles[0].ScreenBox.Overlaps(bubbles[1].ScreenBox), "The hints cover each other.");
        Assert.Empty(LayoutCheck.Faults());
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_ways_into_a_fight_are_readable_in_any_window(int width, int height)
    {
        using var run = TestRun.InMenus(SampleProfiles.Veteran());
        // The window changes size after the menus are open, so the layout has to follow a change
        // and not just start at the right size.
        Display.Resize(width, height);
        run.Step(2);
        // The order is a walk through the menus: three presses lead into the career, two
        // BackButton presses return to the main screen, and the rest go through the online lobby.
        // Moving an entry would leave a later one with no button to press.
        foreach (var button in new[] { "Career", "Stages5/Stage2", "Carried/Slot1", "BackButton", "BackButton", "Online", "Stake1/Enter", "Fight" })
        {
            run.Press(button);
            run.Advance(0.5f);
            Assert.Empty(LayoutCheck.Faults());
        }
    }
}
