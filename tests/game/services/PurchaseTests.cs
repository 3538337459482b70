/*
 * Drives purchases along two paths, the store buttons of the cheat screen and the buttons of the
 * promotion pop-up, and checks what is granted, shown and reported. A purchase opens a sheet that
 * FinishSheet answers by button name; the tests then read the banner, the saved items and the
 * event reports. Where a test restarts the game before its last checks, it tells what was saved
 * from what lived only in memory. AskToBuy leaves the sheet unanswered, so its caller decides the
 * outcome. BundleItemsOwned reads the shared variables of the running game, so it belongs after a
 * start or restart.
 */
namespace Veltrago.Tests;

public class PurchaseTests
{
    [Theory]
    [InlineData(true, true), InlineData(true, false), InlineData(false, true), InlineData(false, false)]
    public void A_purchase_on_either_path_grants_nothing_when_cancelled_and_lasts_when_confirmed(bool throughStore, bool bundle)
    {
        using var game = HeadlessGame.AtLevel(2);
        Scene.One<TestNoTouch>().NoTouchMode(int.MaxValue);
        if (throughStore) game.OpenCheatScreen();
        else game.Tap("Promotion");
        // Runs twice without any navigation between, so it relies on a cancelled purchase leaving
        // the cheat screen or pop-up open with the same button usable.
        void Buy(string answer)
        {
            if (throughStore) game.Cheat(bundle ? "Store Bundle" : "Store No ads");
            else game.Tap(bundle ? "BuyBundle" : "BuyNoAds");
            game.FinishSheet(answer);
        }

        // The refusal comes first because a confirmed purchase would hide the banner and fill the
        // item count, and a wrong grant on cancelling could then no longer be seen.
        Buy("CancelPurchase");
        Assert.Equal((true, 0), (game.Services.Ads.IsBannerShown, BundleItemsOwned()));
        Buy("ConfirmPurchase");
        Assert.False(game.Services.Ads.IsBannerShown);
        // Of the four cases, only the bundle bought through the pop-up is thanked for; the other
        // three must not show the text.
        Assert.Equal(bundle && !throughStore, game.Texts().Contains("Thank you!"));

        game.Restart();
        // The banner is read ten seconds into the new run, so one that comes up late after the
        // restart is caught too.
        game.RunSeconds(10);
        Assert.Equal(bundle ? 7 : 0, BundleItemsOwned());
        Assert.Equal((false, false, false), (game.Services.Ads.IsBannerShown, game.Engine.IsHeld, game.CanTap("Promotion")));
        // The bundle reports the same event on both paths, while the removal of ads reports one
        // only through the cheat screen. The whole filtered list is compared, so a second report,
        // for instance one sent by the restart, fails as well.
        string[] reports = bundle ? ["design IAP_Bundle_Bought"] : throughStore ? ["design IAP_New_Bought"] : [];
        Assert.Equal(reports, game.Services.Events.Reports.Where(report => report.Contains("IAP")));
    }

    [Theory]
    [InlineData(true, true), InlineData(true, false), InlineData(false, true), InlineData(false, false)]
    public void From_the_grant_on_no_ad_shows_and_nothing_offers_to_remove_them_again(bool throughStore, bool bundle)
    {
        // With no loading time, a missing interstitial cannot be put down to one that was still
        // loading.
        using var game = HeadlessGame.AtLevel(2, services: """{"interstitialLoadSeconds": 0}""");
        AskToBuy(game, throughStore, bundle);
        game.FinishSheet("ConfirmPurchase");

        var adsSeen = new List<string>();
        // Hooked up only after the confirmation, so an ad pictured before the grant does not
        // count. An ad adds an entry for each picture it is on; Distinct below shortens that to
        // one entry per kind and screen.
        game.OnPicture = () =>
        {
            if (game.Services.Sheet is { Kind: SheetKind.Interstitial }) adsSeen.Add($"an interstitial on {game.Screen}");
            if (game.Services.Ads.IsBannerShown) adsSeen.Add($"the banner on {game.Screen}");
        };
        game.RunSeconds(10);
        // The three ways of buying end on different screens, and each has its own button out: the
        // cheat screen, the bundle's reward, or the pop-up after the ads are removed.
        game.Tap(throughStore ? "Back" : bundle ? "Collect" : "Close");
        game.RunSeconds(10);
        Assert.Equal((false, false), (game.CanTap("NoAds"), game.CanTap("Promotion")));

        game.Swipe(Direction.South);
        game.RunSeconds(21);
        game.WinLevel();
        game.GoToNextLevel();
        game.RunSeconds(10);
        Assert.Equal((false, false), (game.CanTap("NoAds"), game.CanTap("Promotion")));
        Assert.Empty(adsSeen.Distinct());
    }

    [Fact]
    public void The_connecting_notice_shows_for_three_seconds_and_goes_with_the_pop_up()
    {
        const string Notice = "Connecting to the store...";
        using var game = HeadlessGame.AtLevel(2);
        Scene.One<TestNoTouch>().NoTouchMode(int.MaxValue);
        game.Tap("Promotion");
        game.Tap("BuyBundle");
        game.FinishSheet("CancelPurchase");
        Assert.Contains(Notice, game.Texts());

        game.Tap("Close");
        // Reopened at once, well within the three seconds, so the missing notice shows that
        // closing removed it and not that its time ran out.
        game.Tap("Promotion");
        Assert.Equal("BundlePopUp", game.Screen);
        Assert.DoesNotContain(Notice, game.Texts());

        game.Tap("BuyBundle");
        game.FinishSheet("CancelPurchase");
        // Brackets the three seconds: at 2.5 the notice must still be there, and at 2.5 + 0.6 =
        // 3.1 it must be gone.
        game.RunSeconds(2.5f);
        Assert.Contains(Notice, game.Texts());
        game.RunSeconds(0.6f);
        Assert.DoesNotContain(Notice, game.Texts());
    }

    [Theory]
    [InlineData(true, true), InlineData(true, false), InlineData(false, true), InlineData(false, false)]
    public void A_product_that_the_store_cannot_sell_asks_nothing_grants_nothing_and_says_why(bool throughStore, bool bundle)
    {
        // All three product ids are refused, so each combination of path and product meets a store
        // that cannot sell.
        string[] unsellable = [Products.Bundle, Products.RemoveAds, LocalPublisher.NoAdsProduct];
        using var game = HeadlessGame.AtLevel(2,
            services: $$"""{"unsellableProducts": {{System.Text.Json.JsonSerializer.Serialize(unsellable)}}}""");
        Scene.One<TestNoTouch>().NoTouchMode(int.MaxValue);
        var lines = new List<string>();
        // The recorder is static and would outlive this test, which is why the finally block
        // clears it even when a step throws.
        Log.Recorder = (_, line) => lines.Add(line);
        try
        {
            AskToBuy(game, throughStore, bundle);
            game.RunSeconds(1);
        }
        finally
        {
            Log.Recorder = null;
        }
        Assert.Null(game.Services.Sheet);
        // Only the store path writes this line; on the pop-up's path its absence is required, not
        // merely allowed.
        Assert.Equal(throughStore,
            lines.Contains("(***)BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"));
        game.Restart();
        Assert.Equal((true, 0, 0), (game.Services.Ads.IsBannerShown, BundleItemsOwned(), Prefs.GetInt(Products.RemoveAdsKey)));
        Assert.DoesNotContain(game.Services.Events.Reports, report => report.Contains("IAP"));
    }

    [Fact]
    public void A_restored_bundle_comes_back_after_a_reset_and_is_not_reported_again()
    {
        using var game = HeadlessGame.AtLevel(2);
        IAPManager.instance.BuyRemoveAdsBundle();
        game.FinishSheet("ConfirmPurchase");
        Scene.One<CheatState>().DeleteAllSavedInGame();
        game.WaitUntilReady();

        // The order matters: the unsupported restore must leave 0 items, which could not be seen
        // once the supported one has brought back all 7.
        foreach (var (supported, owned) in new[] { (false, 0), (true, 7) })
        {
            game.Services.Store.CanRestore = supported;
            IAPManager.instance.RestorePurchases();
            game.RunSeconds(0.2f);
            Assert.Equal(owned, BundleItemsOwned());
        }
        // Looks for exactly one report equal to this text. The purchase sent it, so one more from
        // the restore would fail.
        Assert.Single(game.Services.Events.Reports, "design IAP_Bundle_Bought");
    }

    [Fact]
    public void A_store_that_failed_to_start_sells_nothing()
    {
        // Built without AtLevel because the failure has to be set before WaitUntilReady runs the
        // start-up in which the store would come up.
        using var game = new HeadlessGame();
        game.Services.Store.FailsToStart = true;
        game.WaitUntilReady();
        IAPManager.instance.BuyRemoveAds();
        Assert.Null(game.Services.Sheet);
    }

    [Theory]
    [InlineData("SkinShop", "SkinShop"), InlineData("DecorsShop", "DecorsShop"), InlineData("PuckShop", "Menu")]
    public void The_bundle_offer_closes_to_where_it_was_opened(string from, string back)
    {
        using var game = HeadlessGame.AtLevel(2);
        GameStateController.instance.SwitchState(from);
        GameStateController.instance.SwitchState("BundlePopUp");
        game.Tap("Close");
        Assert.Equal(back, game.Screen);
    }

    static int BundleItemsOwned()
    {
        var (skins, pucks, decors) = (Shared.Variables.UnlockedSkins, Shared.Variables.UnlockedPucks, Shared.Variables.UnlockedDecors);
        // Three skins, three pucks and one decor make 7 for a whole bundle; a partial grant gives
        // a number between and fails both the 0 and the 7 checks.
        return new[] { skins[25], skins[26], skins[27], pucks[6], pucks[7], pucks[8], decors[10] }.Count(owned => owned);
    }

    /// <summary>Asks for the bundle or the removal of ads, through the store's path (the cheat screen) or the publisher's (the offer).</summary>
    static void AskToBuy(HeadlessGame game, bool throughStore, bool bundle)
    {
        if (throughStore)
        {
            game.OpenCheatScreen();
            game.Cheat(bundle ? "Store Bundle" : "Store No ads");
        }
        else
        {
            game.Tap("Promotion");
            game.Tap(bundle ? "BuyBundle" : "BuyNoAds");
        }
    }
}
