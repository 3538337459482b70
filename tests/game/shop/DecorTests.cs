/*
 * Checks which decor lies under a level and how buying or trying one affects it. The level number
 * picks the decor, a purchase only sets an owned flag, and a trial dresses a single level. The
 * tests act in the decor shop and then read the ground placed in the scene through
 * Shopper.DecorShown.
 */
namespace Veltrago.Tests;

public class DecorTests
{
    [Theory]
    [InlineData(10, 0), InlineData(11, 1), InlineData(110, 10), InlineData(111, 0)]
    public void The_decor_changes_every_ten_levels(int level, int decor)
    {
        using var game = Shopper.At(level);
        Assert.Equal(decor, Shopper.DecorShown);
    }

    [Fact]
    public void A_decor_is_paid_once_and_stays_owned_while_the_level_keeps_its_own()
    {
        using var game = Shopper.At(level: 3, wallet: 5000);
        game.Tap("DecorsShop");
        game.TapInGrid("Decor 2");
        // Pressed twice within a frame, so the wallet check after the restart proves that the
        // price was taken once.
        game.DoubleTap("BuyDecor");
        game.Tap("Close");
        game.Tap("Back");
        Assert.True(game.Engine.ReloadPending);

        game.Restart();
        Assert.Equal(5000 - Scene.One<DecorsManager>().decors[2].price, game.Wallet);
        Assert.Equal([true, false, true], Shared.Variables.UnlockedDecors.Take(3));
        // Level 3 belongs to decor 0, and owning decor 2 does not change that.
        Assert.Equal(0, Shopper.DecorShown);
    }

    [Theory]
    [InlineData(14, false), InlineData(15, true)]
    public void A_gated_decor_is_neither_sold_nor_tried_before_its_level(int level, bool offered)
    {
        using var game = Shopper.At(level, wallet: 5000);
        game.Tap("DecorsShop");
        game.TapInGrid("Decor 5");
        game.RunSeconds(1);
        Assert.Equal((offered, offered, !offered),
            (game.CanTap("BuyDecor"), game.CanTap("TryDecor"), game.Texts().Contains("LV. 15")));
    }

    [Fact]
    public void A_decor_tried_in_the_shop_dresses_this_level_only()
    {
        using var game = Shopper.At(level: 2);
        game.Tap("DecorsShop");
        game.TapInGrid("Decor 3");
        game.WatchVideoOf("TryDecor");
        game.WaitUntilReady();
        // The level number is still 2: the trial reloads the same level in decor 3 and does not
        // move on.
        Assert.Equal((2, 3), (game.Level, Shopper.DecorShown));

        game.WinLevel();
        game.GoToNextLevel();
        Assert.Equal((3, 0, false), (game.Level, Shopper.DecorShown, Shared.Variables.UnlockedDecors[3]));
    }
}
