/*
 * Walks the store in one scripted run and saves a picture after nearly every press, so each press
 * depends on the page or dialog that the one before it left open. A newcomer's store is taken
 * first, in a run of its own that is disposed before the veteran's run starts.
 */
using TripleBout.Core.Navigation;
using TripleBout.Headless;
using TripleBout.Screens.Store.Fighters;
using TripleBout.Windowless.Input;

namespace TripleBout.Playtest.Shots.Sets;

/// <summary>The store's pages and dialogs.</summary>
public sealed class StoreShots : IShotSet
{
    public string Name => "store";

    public void Take(Studio studio)
    {
        using (var newcomer = TestRun.InMenus(screen: ScreenNames.Store))
            studio.SaveShapes(newcomer, "store-fighters-newcomer");

        using var run = TestRun.InMenus(SampleProfiles.Veteran(), ScreenNames.Store);
        // Picks the last icon whose role the profile has not bought, so that BuyForGold has a role
        // to sell; Last throws if every role is owned.
        run.Press(World.FindAll<CharacterIcon>().Last(icon => !run.Game.IsRoleBought(icon.roleName)).Owner);
        Save("fighters");
        PressAndSave("BuyForGold", "recruited");
        run.Tap(Key.Escape);
        PressAndSave("ButtonStoreSupplies", "supplies");
        PressAndSave("ButtonStoreGold", "gold");
        PressAndSave("ButtonStoreGem", "gems");
        PressAndSave("Pack1/Foot/Buy", "gems-sheet");
        run.Press("Confirm");
        // Taken straight after Confirm, without the half second that Save waits, so the strip
        // catches the counting as it begins.
        studio.SaveStrip(run, "store-gems-counting", frames: 8, stepsBetween: 6);
        PressAndSave("ButtonStoreDalibao", "gifts");
        PressAndSave("Gift2/Buy", "gift-bundle");
        PressAndSave("Ok", "gifts-sold");
        PressAndSave("Gift5/Buy", "gift-roulette");
        PressAndSave("GiftResult/Scrim", "gift-prize");

        void PressAndSave(string button, string name)
        {
            run.Press(button);
            Save(name);
        }

        void Save(string name)
        {
            run.Advance(0.5f);
            studio.SaveShapes(run, "store-" + name);
        }
    }
}
