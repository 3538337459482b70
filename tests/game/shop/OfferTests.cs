/*
 * Follows the offers that come after a won level: a skin earned by filling a gauge, a puck gift
 * and a decor trial. PlayToOffer brings the game to the offer, the test takes, declines or leaves
 * it, and a load or restart then shows what was kept. The gauge is stored as a fraction from 0 to
 * 1 under GaugeKey.
 */
namespace Veltrago.Tests;

public class OfferTests
{
    const string GaugeKey = "gaugeReward";

    /// <summary>
    /// Can be read only while the offer is up with its model in place, so it is called after
    /// PlayToOffer.
    /// </summary>
    static string SkinOnOffer => Scene.One<NewSkinOffer>().modelColorized!.Name;

    [Fact]
    public void The_gauge_keeps_its_fill_over_a_restart_and_a_full_one_gives_the_skin()
    {
        using var game = Shopper.At(level: 1);
        game.PlayToOffer();
        string prize = SkinOnOffer;
        game.RunUntil(() => game.Texts().Contains("25%"));
        game.WatchVideoOf("AddProgress");
        game.RunUntil(() => game.Texts().Contains("Tap To Continue"));
        // One video per offer: once it has been added, neither another video nor the skin is
        // available, as the gauge is not full yet.
        Assert.False(game.CanTap("AddProgress") || game.CanTap("ClaimSkin"));
        // A second press in the same frame must not skip a level, hence level 2 after the restart.
        game.DoubleTap("NoThanks");
        game.WaitForNextLoad();
        game.Restart();
        Assert.Equal((2, "Scout"), (game.Level, Shopper.WornSkin));

        game.WinLevel();
        game.GoToNextLevel();
        game.PlayToOffer();
        game.WatchVideoOf("AddProgress");
        game.WatchVideoOf("ClaimSkin");
        game.GoToNextLevel();
        game.Restart();
        // Level 1's fill outlived the restart, so the offer after level 3 could be filled and
        // claimed. It gives the skin first pictured, empties the gauge and leads to level 4.
        Assert.Equal((4, prize, 0f), (game.Level, Shopper.WornSkin, Prefs.GetFloat(GaugeKey)));
        Assert.DoesNotContain(prize, SkinsTool.instance.allShadowSkins.Select(skin => skin.Name));
    }

    [Fact]
    public void A_declined_skin_empties_the_gauge_and_is_sold_for_a_video()
    {
        // A win on level 1 adds 25%, so 0.75 becomes a full gauge and the skin can be claimed
        // without a video for progress.
        using var game = Shopper.At(level: 1, prepare: () => Prefs.SetFloat(GaugeKey, 0.75f));
        game.PlayToOffer();
        string prize = SkinOnOffer;
        game.RunUntil(() => game.CanTap("ClaimSkin"));
        game.GoToNextLevel();
        game.Restart();
        Assert.Equal(("Scout", 0f), (Shopper.WornSkin, Prefs.GetFloat(GaugeKey)));
        // The declined skin must no longer be first in the list, or the next gauge would fill for
        // it again.
        Assert.NotEqual(prize, SkinsTool.instance.allShadowSkins[0].Name);

        game.Tap("SkinShop");
        game.TapInGrid(prize);
        game.WatchVideoOf("UnlockByVideo");
        game.Tap("Wear");
        game.Tap("Back");
        Assert.Equal(prize, Shopper.WornSkin);
    }

    [Theory]
    [InlineData(0, "Doughnut"), InlineData(1, "Cannon shell")]
    public void The_puck_gift_is_kept_even_if_the_game_is_quit_at_once(int order, string gift)
    {
        using var game = Shopper.At(level: 8);
        // Set before the offer is reached, because the order decides which puck comes as the gift.
        AdsManager.instance.ABTestPuckOfferOrder = order;
        game.PlayToOffer();
        Assert.Equal("NewPuckPopup", game.Screen);
        // Restarted with the pop-up still open and nothing tapped, so the gift has to be saved by
        // the time it is shown.
        game.Restart();
        Assert.Equal(gift, Shopper.PuckOnBoard);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_decor_offer_leads_to_the_next_level_in_the_pictured_decor_if_it_is_taken(bool taken)
    {
        using var game = Shopper.At(level: 8);
        game.PlayToOffer();
        game.Tap("DecorOffer");
        game.RunSeconds(1);
        new Watchdog(game).Check();
        var picture = Scene.One<NewDecorOfferPopUp>().imageDecor.Sprite;
        // Turns the picture back into a decor number by its sprite. It must not be 0, the decor
        // that level 9 has anyway, or taking and declining would look the same.
        int pictured = Scene.One<DecorsManager>().decors.FindIndex(decor => decor.imageButton == picture);
        Assert.NotEqual(0, pictured);

        game.Tap(taken ? "TryDecor" : "NoThanks");
        game.WaitForNextLoad();
        Assert.Equal((9, taken ? pictured : 0), (game.Level, Shopper.DecorShown));
        // Loads level 9 once more: the trial covers one load and is not stored.
        game.Reload();
        Assert.Equal(0, Shopper.DecorShown);
    }

    [Theory]
    [InlineData(1), InlineData(8)]
    public void With_nothing_left_to_give_an_offer_goes_straight_on(int level)
    {
        using var game = Shopper.At(level, prepare: () =>
        {
            bool[] everything = [.. Enumerable.Repeat(true, 100)];
            Shared.Variables.UnlockedSkins.ReplaceWith(everything);
            Shared.Variables.UnlockedPucks.ReplaceWith(everything);
            PuckData.instance.SaveData();
        });
        game.PlayToOffer();
        // No button is tapped here, so the next load has to come from the game itself when no skin
        // or puck is left to offer.
        game.WaitForNextLoad();
        Assert.Equal(level + 1, game.Level);
    }
}
