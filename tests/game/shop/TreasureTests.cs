/*
 * Checks the treasure chest of the menu: its countdown, its prize, the doubling by video and its
 * behaviour during a defeat. The countdown follows the wall clock, which the tests move forward by
 * hand, while RunSeconds and RunFrames let the game react. Wallet readings before and after tell
 * what was paid.
 */
namespace Veltrago.Tests;

public class TreasureTests
{
    [Theory]
    [InlineData(19, 50, false), InlineData(20, 100, true), InlineData(50, 150, false)]
    public void The_chest_counts_down_pays_its_prize_once_and_starts_again(int level, int leastPrize, bool doubled)
    {
        using var game = Shopper.At(level);
        game.RunSeconds(5);
        Assert.False(game.CanTap("Chest"));

        // This case gives a countdown of one minute, which reads 0:59 two frames after the chest
        // is opened.
        game.ChooseChestCase(1);
        game.Tap("Chest");
        game.RunFrames(2);
        Assert.Contains("0:59", game.Texts());
        Assert.False(game.CanTap("TakePrize"));

        game.WallClock.Advance(TimeSpan.FromMinutes(1));
        game.RunUntil(() => game.CanTap("TakePrize"), seconds: 1);
        int prize = int.Parse(Scene.One<TreasurePopupState>().amountTreasureChestText.Text);
        Assert.InRange(prize, leastPrize, 2 * leastPrize);
        // The wallet starts at 0, so the final check proves the exact sum: twice the prize after
        // the video, and once after a double tap.
        if (doubled) game.WatchVideoOf("DoublePrize");
        else game.DoubleTap("TakePrize");
        game.RunUntil(() => game.Screen == "Menu");

        game.Tap("Chest");
        game.RunSeconds(1);
        Assert.False(game.CanTap("TakePrize"));
        game.Restart();
        Assert.Equal(doubled ? 2 * prize : prize, game.Wallet);
    }

    [Fact]
    public void A_prize_taken_during_a_fall_is_paid_and_leaves_the_defeat_screen_up()
    {
        using var game = Shopper.At(level: 8);
        // Plays on until a deadly swipe is at hand, so that the chest can be made ready first and
        // the fall started on demand.
        game.Autoplayer.PlayUntil(() => game.FatalSwipe() != null, seconds: 900);
        AdsManager.instance.SetTimerTreasureChest(AdsManager.instance.ABTestTreasureChest = 1);
        game.RunUntil(() => game.CanTap("Chest"));
        game.WallClock.Advance(TimeSpan.FromMinutes(1));
        game.RunSeconds(1);
        // Read just before the fall, so that money earned on the way is not mistaken for the
        // prize.
        int wallet = game.Wallet;

        game.Swipe(game.FatalSwipe()!.Value);
        game.Tap("Chest");
        game.Tap("TakePrize");
        game.RunSeconds(4);
        Assert.Equal("Defeat", game.Screen);
        Assert.True(game.Wallet > wallet);
    }
}
