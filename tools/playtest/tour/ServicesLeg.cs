/*
 * Plays one game from the menu of level 12 through settings, two ads, a cancelled purchase, the
 * bundle and the developer tools, saving a picture at each stop. The steps share that single
 * session, so each tap relies on the screen the step before it left open.
 */
namespace Veltrago.Playtest;

/// <summary>Settings, the ad cards, the bundle and the developer tools.</summary>
sealed class ServicesLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = tour.AtLevel(12);
        // Runs the game 0.6 seconds first, so that the picture shows more than the instant of the
        // tap.
        void Shoot(string name)
        {
            game.RunSeconds(0.6f);
            tour.Shoot(name);
        }

        game.Tap("Settings");
        Shoot("Settings");
        game.Tap("Privacy");
        Shoot("Settings-privacy");
        game.FinishSheet("ClosePrivacy");
        game.Tap("Close");

        // No tap opens this ad, so the leg waits until the game itself has put up a sheet.
        game.RunUntil(() => game.Services.Sheet != null);
        Shoot("Ad-interstitial");
        game.FinishSheet("BackToGame");
        game.Tap("SkinShop");
        game.Tap("FreeCoins");
        game.RunSeconds(1);
        Shoot("Ad-video");
        game.FinishSheet("CloseAd");
        game.Tap("Back");
        game.Tap("NoAds");
        Shoot("Menu-no-ads");
        game.FinishSheet("CancelPurchase");

        game.Tap("Promotion");
        Shoot("BundlePopUp");
        game.Tap("BuyBundle");
        Shoot("BundlePopUp-confirm");
        game.FinishSheet("ConfirmPurchase");
        Shoot("BundlePopUp-thanks");
        game.Tap("Collect");

        game.OpenCheatScreen();
        Shoot("Cheat");
        game.Cheat("Show Debug panel");
        Shoot("Cheat-tools");
        game.Tap("CloseDebug");
        game.Cheat("Simulate Bundle");
        Shoot("RewardPopUp");
    }
}
