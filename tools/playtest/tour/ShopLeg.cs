/*
 * Photographs the shops and offers in three games, each disposed before the next begins: level 13
 * for the shops, bundle and chest, level 3 for the skin offer, level 8 for the puck and decor
 * offers. Walk stores the running game and the tour in fields, which the helpers read. Within a
 * game the helpers depend on their order, since each starts from the screen, and the coins, that
 * the last one left.
 */
namespace Veltrago.Playtest;

/// <summary>The three shops with their buy panels, the bundle, the chest and the three offers.</summary>
sealed class ShopLeg : ITourLeg
{
    /// <summary>
    /// Given to AtLevel as its services argument, so that no interstitial sheet comes between the
    /// taps.
    /// </summary>
    const string NoInterstitials = """{"interstitials": false}""";

    /// <summary>Without the zoo no cage takes the place of the puck gift.</summary>
    const string NoZoo = """{"interstitials": false, "remote": {"ZooMapSettings": 0}}""";

    /// <summary>
    /// Both fields are null until Walk assigns them, so the helpers can run only from inside its
    /// using blocks.
    /// </summary>
    Tour tour = null!;
    HeadlessGame game = null!;

    public void Walk(Tour tour)
    {
        this.tour = tour;
        // The 1240 coins have to pay for Ninja and then Watermelon, yet leave Pharaoh and Rainbow
        // out of reach for the too-dear pictures.
        using (game = tour.AtLevel(13, NoInterstitials, () => Shared.Variables.Wallet.Value = 1240))
        {
            ItemShop("SkinShop", forCoins: "Ninja", gift: "Panda", forVideo: "Frog", last: "Pharaoh");
            ItemShop("PuckShop", forCoins: "Watermelon", gift: "Burger", forVideo: "Star", last: "Rainbow");
            DecorShop();
            Bundle();
            Chest();
        }
        // The gauge starts at 0.5 because SkinOffer watches a single AddProgress video and then
        // expects it to be full.
        using (game = tour.AtLevel(3, NoInterstitials, () => Prefs.SetFloat("gaugeReward", 0.5f))) SkinOffer();
        using (game = tour.AtLevel(8, NoZoo)) PuckAndDecorOffers();
    }

    void Shoot(string name, float afterSeconds = 0.6f)
    {
        game.RunSeconds(afterSeconds);
        tour.Shoot(name);
    }

    /// <summary>
    /// Called with SkinShop it saves SkinShop-buy and SkinShop-bought, then plain SkinShop once the
    /// item is worn, then the video, gift and too-dear panels, and last SkinShop-end.
    /// </summary>
    void ItemShop(string screen, string forCoins, string gift, string forVideo, string last)
    {
        game.Tap(screen);
        game.TapInGrid(forCoins);
        Shoot($"{screen}-buy");
        game.Tap("Buy");
        Shoot($"{screen}-bought");
        game.Tap("Wear");
        Shoot(screen);
        foreach (var (item, state) in new[] { (forVideo, "video"), (gift, "gift"), (last, "too-dear") })
        {
            game.TapInGrid(item);
            Shoot($"{screen}-{state}");
            game.Tap("Close");
        }
        Shoot($"{screen}-end");
        game.Tap("Back");
        game.WaitUntilReady();
    }

    void DecorShop()
    {
        game.Tap("DecorsShop");
        Shoot("DecorsShop");
        game.TapInGrid("Decor 2");
        Shoot("DecorsShop-buy");
        game.Tap("Close");
        // The name is built from Products.BundleDecor, so the scroll follows the bundle's decor if
        // that value changes.
        game.ScrollTo(game.Shown($"Decor {Products.BundleDecor}"));
        game.WatchVideoOf("FreeCoins");
        Shoot("DecorsShop-free-coins");
        game.Tap("Back");
    }

    void Bundle()
    {
        game.Tap("Promotion");
        Shoot("BundlePopUp");
        game.Tap("Close");
    }

    void Chest()
    {
        game.ChooseChestCase(1);
        game.RunUntil(() => game.CanTap("Chest"));
        Shoot("Menu-chest");
        game.Tap("Chest");
        Shoot("TreasurePopup-waiting");
        // Moves the wall clock on a minute without playing it out, which ends the chest's wait and
        // lets TakePrize be tapped.
        game.WallClock.Advance(TimeSpan.FromMinutes(1));
        Shoot("TreasurePopup");
        game.Tap("TakePrize");
        // Timed at 0.85 seconds to catch the payout while it is still running.
        Shoot("TreasurePopup-paying", afterSeconds: 0.85f);
    }

    void SkinOffer()
    {
        game.PlayToOffer();
        Shoot("NewSkinOffer", afterSeconds: 2.4f);
        game.WatchVideoOf("AddProgress");
        Shoot("NewSkinOffer-full", afterSeconds: 2);
        game.WatchVideoOf("ClaimSkin");
        Shoot("NewSkinOffer-claimed");
    }

    void PuckAndDecorOffers()
    {
        game.PlayToOffer();
        Shoot("NewPuckPopup", afterSeconds: 2.4f);
        game.Tap("DecorOffer");
        Shoot("NewDecorOffer", afterSeconds: 2.4f);
    }
}
