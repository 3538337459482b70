/*
 * Covers buying, wearing and unlocking in the skin, puck and decor shops, including prices,
 * videos, gifts, bundle items and damaged saves. A test opens a shop from the menu, picks an item
 * in the grid, uses its button, and then reads the worn skin, the puck on the board or the wallet.
 * A change takes effect through a scene load, so tests wait for one or restart before reading it.
 * InUse picks the reading that fits the shop.
 */
namespace Veltrago.Tests;

public class ItemShopTests
{
    /// <summary>
    /// Any name but "SkinShop" reads the puck, so this does not serve the decor shop.
    /// </summary>
    static string InUse(string shop) => shop == "SkinShop" ? Shopper.WornSkin : Shopper.PuckOnBoard;

    [Theory]
    [InlineData("PuckShop", "Menu"), InlineData("DecorsShop", "DecorsShop")]
    public void After_a_change_in_a_shop_the_bundle_item_shows_the_offer_and_the_change_waits_for_play(string shop, string back)
    {
        using var game = Shopper.At(level: 3, wallet: 50_000);
        game.Tap(shop);
        if (shop == "PuckShop")
        {
            // A purchase made first leaves a change that would need a reload, which is what the
            // offer must not set off.
            game.TapInGrid("Building block");
            game.Tap("Buy");
            game.Tap("Wear");
        }
        else
        {
            game.TapInGrid("Decor 2");
            game.Tap("BuyDecor");
            game.Tap("Close");
        }
        game.TapInGrid(shop == "PuckShop" ? "Present" : "Decor 10");
        game.RunSeconds(1);
        Assert.Equal(("BundlePopUp", false), (game.Screen, game.Engine.ReloadPending));

        game.Tap("Close");
        Assert.Equal(back, game.Screen);
        // Closing the offer leads back into the decor shop, where the change must go on waiting
        // until Back is tapped. From the puck shop it leads to the menu, so the load follows
        // without another tap.
        if (shop == "DecorsShop")
        {
            Assert.False(game.Engine.ReloadPending);
            game.Tap("Back");
        }
        // Counts loads from the moment of the call, so the load must still lie ahead here.
        game.WaitForNextLoad();
        Assert.Equal("Menu", game.Screen);
        if (shop == "PuckShop") Assert.Equal("Building block", Shopper.PuckOnBoard);
        else Assert.True(Shared.Variables.UnlockedDecors[2]);
    }

    [Theory]
    [InlineData("SkinShop", "Shark", "Scout"), InlineData("PuckShop", "Building block", "Classic")]
    public void An_item_is_paid_once_worn_at_once_and_kept_over_a_restart(string shop, string item, string first)
    {
        using var game = Shopper.At(level: 3, wallet: 50_000);
        game.Tap(shop);
        game.TapInGrid(item);
        game.DoubleTap("Buy");
        game.RunFrames(1);
        if (game.CanTap("Wear")) game.Tap("Wear");
        Assert.Equal(item, game.Shown(item).Object.Get<SkinButton>().Item?.Object.Name);
        // A further tap on the item already worn must neither charge again nor take it off; the
        // checks below cover both.
        game.TapInGrid(item);
        game.Tap("Back");
        game.WaitUntilReady();
        Assert.Equal(item, InUse(shop));

        game.Restart();
        // One price is gone in spite of the double tap on Buy and the second tap on the item.
        Assert.Equal((item, 50_000 - Shopper.PriceOf(item)), (InUse(shop), game.Wallet));

        game.Tap(shop);
        game.TapInGrid(first);
        game.Tap("Back");
        game.Restart();
        Assert.Equal(first, InUse(shop));
    }

    [Fact]
    public void Five_levels_without_a_video_pay_for_a_first_skin_and_a_first_puck()
    {
        using var game = HeadlessGame.AtLevel(1, services: """{"interstitials": false}""");
        // Levels 1 to 5 are won, and the loop ends on reaching level 6.
        while (game.Level <= 5)
        {
            game.WinLevel();
            game.GoToNextLevel();
        }
        // A sale needs more than the price, hence the + 1: after paying for the Cat, at least the
        // Cookie's price plus one is left. A wallet equal to the Shark's price still cannot buy
        // it, so the upper bound may be included.
        Assert.InRange(game.Wallet, Shopper.PriceOf("Cat") + Shopper.PriceOf("Cookie") + 1, Shopper.PriceOf("Shark"));
    }

    [Theory]
    [InlineData(-1, false), InlineData(0, false), InlineData(1, true)]
    public void The_wallet_must_hold_more_than_the_price(int spare, bool sold)
    {
        // Runs after At has set the wallet to its default of 0, so this amount is the one that
        // stays.
        using var game = Shopper.At(level: 3, prepare: () => Shared.Variables.Wallet.Value = Shopper.PriceOf("Cat") + spare);
        game.Tap("SkinShop");
        game.TapInGrid("Cat");
        // The button is looked up with Shown because the press has to be made in the refused cases
        // too. With a spare of 0 the wallet equals the price and nothing is sold; with 1 the sale
        // leaves 1.
        game.Tap(game.Shown("Buy"));
        game.Restart();
        Assert.Equal(sold ? ("Cat", 1) : ("Scout", Shopper.PriceOf("Cat") + spare), (Shopper.WornSkin, game.Wallet));
    }

    [Theory]
    [InlineData("SkinShop", "Frog"), InlineData("PuckShop", "Star")]
    public void Only_a_whole_video_unlocks_a_video_item(string shop, string item)
    {
        using var game = Shopper.At(level: 3, wallet: 500);
        game.Tap(shop);
        game.TapInGrid(item);
        game.Tap("UnlockByVideo");
        // Ends the video early, which must not unlock the item; the full video below does.
        game.FinishSheet("CloseAd");
        game.RunSeconds(1);
        Assert.False(game.CanTap("Wear"));

        game.WatchVideoOf("UnlockByVideo");
        game.Tap("Wear");
        game.TapInGrid(item);
        Assert.False(game.CanTap("UnlockByVideo"));
        game.Restart();
        // The wallet still holds its 500, so the video was the whole price.
        Assert.Equal((item, 500), (InUse(shop), game.Wallet));
    }

    [Theory]
    [InlineData("SkinShop", "Panda", "Santa"), InlineData("PuckShop", "Doughnut", "Present")]
    public void Gifts_are_not_for_sale_and_bundle_items_lead_to_the_bundle(string shop, string gift, string bundled)
    {
        using var game = Shopper.At(level: 3, wallet: 50_000);
        game.Tap(shop);
        game.TapInGrid(gift);
        game.RunSeconds(1);
        // Comparing the full list of usable buttons rules out a sale, a video and wearing in one
        // check.
        Assert.Equal(["Close"], game.UsableButtons().Select(button => button.Object.Name));
        game.Tap("Close");
        game.TapInGrid(bundled);
        Assert.Equal("BundlePopUp", game.Screen);
    }

    [Theory]
    [InlineData("SkinShop"), InlineData("PuckShop"), InlineData("DecorsShop")]
    public void The_free_coins_video_pays_what_its_button_says_in_a_burst_that_ends(string shop)
    {
        using var game = Shopper.At(level: 13, wallet: 7);
        game.Tap(shop);
        game.RunFrames(2);
        // The label must be the only text starting with "+ ", or Single throws; the slice drops
        // these two characters and leaves the number.
        int promised = int.Parse(game.Texts().Single(text => text.StartsWith("+ "))[2..]);
        game.WatchVideoOf("FreeCoins");
        // Waits for the coins to appear before waiting for them to go, since a count of zero is
        // also true before the burst begins.
        game.RunUntil(() => Scene.All<CoinImage>().Count > 0, seconds: 1);
        game.RunUntil(() => Scene.All<CoinImage>().Count == 0, seconds: 3);
        Assert.Contains($"{7 + promised}", game.Texts());
        game.Restart();
        Assert.Equal(7 + promised, game.Wallet);
    }

    [Theory]
    [InlineData(-3), InlineData(77)]
    public void Short_flag_lists_read_as_locked_and_a_selection_outside_the_catalogue_shows_item_0(int selection)
    {
        // Writes a save with one-entry flag lists, an empty list of rejected skins and selections
        // outside the catalogue. It must be saved here, because the restart below reads it back
        // from storage.
        using var game = Shopper.At(level: 3, wallet: 50_000, prepare: () =>
        {
            var saved = Shared.Variables;
            foreach (var flags in (FlagList[])[saved.UnlockedSkins, saved.UnlockedPucks, saved.UnlockedDecors])
                flags.ReplaceWith([true]);
            saved.RejectedSkins.ReplaceWith([]);
            saved.SelectedSkin.Value = saved.SelectedPuck.Value = saved.SelectedDecor.Value = selection;
            PuckData.instance.SaveData();
            DecorData.instance.SaveData();
            ShadowsSkinRejectedData.instance.SaveData();
        });
        game.Restart();
        // The count is still 1: missing flags are read as locked without the list being
        // lengthened.
        Assert.Equal(("Scout", "Classic", 1), (Shopper.WornSkin, Shopper.PuckOnBoard, Shared.Variables.UnlockedSkins.Count));

        game.Tap("SkinShop");
        // Scout is item 0 and has the only flag, so the flag for Pharaoh lies past the end of the
        // list and the purchase has to make room for it.
        game.TapInGrid("Pharaoh");
        game.Tap("Buy");
        game.Restart();
        Assert.Equal("Pharaoh", Shopper.WornSkin);

        // A trial is the one level whose colours come from the saved choice.
        game.Tap("DecorsShop");
        // No decor is picked in the grid, so the trial is for the one the shop opens with, decor
        // 1. The stored choice of -3 or 77 must by then read as 0.
        game.WatchVideoOf("TryDecor");
        game.WaitUntilReady();
        Assert.Equal((1, 0), (Shopper.DecorShown, Shared.Variables.SelectedDecor.Value));
    }

    [Fact]
    public void A_save_that_owns_nothing_gets_the_first_items_for_free()
    {
        using var game = Shopper.At(level: 3, wallet: 40);
        game.OpenCheatScreen();
        game.Cheat("Forget Skins");
        game.Cheat("Forget Pucks");
        game.Restart();
        // The first skin and puck are back although both lists were wiped, and the unchanged 40
        // shows that they cost nothing.
        Assert.Equal((true, true, 40), (Shared.Variables.UnlockedSkins[0], Shared.Variables.UnlockedPucks[0], game.Wallet));
    }
}
