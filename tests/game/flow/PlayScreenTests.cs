/*
 * Plays the game headless, through taps, swipes and simulated time, and checks what a player meets
 * around a level: the start-up cover, the menu's modes and level dots, defeat, revive and replay,
 * the connection pop-up, the skip button and the bundle offer. A test starts its own HeadlessGame,
 * drives it to the moment in question, then reads the screen name, the buttons that can be tapped
 * and the static game state in Shared.Variables and Data.instance. Much of what is checked is
 * timing, so the frames or seconds run between two assertions are part of the expectation.
 */
namespace Veltrago.Tests;

public class PlayScreenTests
{
    const string NoInterstitials = """{ "interstitials": false }""";

    /// <summary>However late the publisher gets ready, the cover waits for it, and goes about a second after.</summary>
    [Theory]
    [InlineData(0), InlineData(8)]
    public void The_cover_holds_back_swipes_and_the_start_up_logo_goes_for_good(int publisherLateSeconds)
    {
        // With $$ a value goes in double braces and single braces stay JSON, so 8 gives
        // {"publisherLateSeconds": 8}.
        using var game = new HeadlessGame(services: $$"""{"publisherLateSeconds": {{publisherLateSeconds}}}""");
        game.RunFrames(2);
        Assert.NotNull(Scene.Find<CanvasProtectionFirstTime>());
        int frames = 2;
        // Only the swipe moves the game on here, and the count takes each swipe as one frame, on
        // top of the two run before.
        for (; !game.IsReady; frames++)
        {
            Assert.Equal("Menu", game.Screen);
            game.Swipe(Direction.North);
        }
        // At 60 frames a second, a publisher that is 0 seconds late allows 45 to 90 frames, and
        // one that is 8 seconds late 525 to 570.
        Assert.InRange(frames, publisherLateSeconds * 60 + 45, publisherLateSeconds * 60 + 90);
        Assert.Null(Scene.Find<CanvasProtectionFirstTime>());

        game.Swipe(Direction.North);
        Assert.Equal("Game", game.Screen);
        game.Tap("Replay");
        game.RunFrames(1);
        // The replay's load must still be under way here, since that is when a returning logo
        // would show.
        Assert.False(game.IsReady);
        Assert.Null(Scene.Find<CanvasProtectionFirstTime>());
    }

    [Theory]
    [InlineData(4, false, false, false), InlineData(5, false, true, false), InlineData(9, false, true, false)]
    [InlineData(10, false, true, true), InlineData(11, true, false, false)]
    public void The_menu_offers_the_modes_that_the_level_has_reached(int level, bool bonus, bool zoo, bool timeAttack)
    {
        using var game = HeadlessGame.AtLevel(level, prepare: () => Data.instance.isBonusLevel = bonus);
        // Level 4 offers neither mode, 5 and 9 only the zoo, 10 both. Level 11 is past both
        // thresholds but offers neither, because it is played as a bonus level.
        Assert.Equal((zoo, timeAttack), (game.CanTap("Zoo"), game.CanTap("TimeAttack")));

        game.Tap("Settings");
        game.Tap("Close");
        game.RunSeconds(0.5f);
        // Coming back from another screen must leave the same buttons as the first showing of the
        // menu.
        Assert.Equal((zoo, timeAttack), (game.CanTap("Zoo"), game.CanTap("TimeAttack")));
        Assert.Equal(!bonus, game.Texts().Contains($"关卡 {level}"));
    }

    [Fact]
    public void A_reload_of_the_first_menu_of_a_run_still_offers_the_modes_that_the_level_has_reached()
    {
        using var game = new HeadlessGame();
        game.WaitUntilReady();
        Shared.Variables.Level.Value = 10;
        // The level is saved before the restart so that the new run opens its first menu at level
        // 10, where both modes are due.
        Data.instance.SaveData();
        game.Restart();
        Assert.True(AdsManager.instance.HVAdsReady);
        Assert.Equal((true, true), (game.CanTap("Zoo"), game.CanTap("TimeAttack")));

        game.Press(KeyCode.R);
        // Without this check the test could pass on the old scene, whose menu already offers both
        // modes.
        Assert.True(game.Engine.ReloadPending);
        game.WaitUntilReady();
        Assert.True(Data.instance.isFirstplayOfSession);
        Assert.Equal((true, true), (game.CanTap("Zoo"), game.CanTap("TimeAttack")));
    }

    [Theory]
    [InlineData(7, 6), InlineData(10, 6), InlineData(11, 11)]
    public void The_dots_show_the_block_of_five_that_holds_the_level(int level, int first)
    {
        using var game = HeadlessGame.AtLevel(level);
        var dots = Scene.Find<ProgressionLevelPanel>()!;

        Assert.Equal(Enumerable.Range(first, 5), dots.textPastilleProgression.Select(label => int.Parse(label.Text)));
        // White dots stand for the levels of the block before the current one, whose dot is
        // yellow: level 10 in the block from 6 has four white dots and the fifth yellow, level 11
        // has no white one and the first yellow.
        Assert.Equal(level - first, dots.imagesPastilleProgression.Count(dot => dot.Color == Color.White));
        Assert.Equal(Color.Yellow, dots.imagesPastilleProgression[level - first].Color);
    }

    [Fact]
    public void A_revive_goes_on_with_the_score_and_the_level_can_still_be_won()
    {
        using var game = HeadlessGame.AtLevel(1, services: NoInterstitials);
        game.FallOffTheBoard();
        var (score, loads) = (Shared.Variables.Score.Value, game.Engine.SceneLoads);

        game.Tap("Revive");
        game.FinishSheet();
        game.RunUntil(() => game.Screen == "Game", seconds: 1);
        Assert.Equal(score, Shared.Variables.Score.Value);
        game.WinLevel();

        // An unchanged count of scene loads shows that the revive and the win took place in the
        // scene of the fall, not in a fresh copy of the level.
        Assert.Equal(loads, game.Engine.SceneLoads);
    }

    [Fact]
    public void A_defeat_offers_the_replay_after_a_moment_and_it_starts_the_same_level()
    {
        using var game = HeadlessGame.AtLevel(1, services: """{ "interstitials": false, "rewardedVideos": false }""");
        game.FallOffTheBoard();
        var (level, wallet) = (game.Level, game.Wallet);
        game.RunSeconds(0.5f);
        // No button may be usable half a second after the fall. The tap that follows has no wait
        // of its own, so it relies on Tap to run the game until Replay can be used.
        Assert.Empty(game.UsableButtons());

        game.Tap("Replay");
        game.WaitUntilReady();

        Assert.Equal(("Menu", level, wallet, 0), (game.Screen, game.Level, game.Wallet, Shared.Variables.Score.Value));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_lost_connection_stops_play_until_it_is_back_unless_ads_were_removed(bool adsRemoved)
    {
        using var game = HeadlessGame.AtLevel(2, services: NoInterstitials);
        if (adsRemoved)
        {
            game.Tap("NoAds");
            game.FinishSheet("ConfirmPurchase");
        }
        game.Autoplayer.PlayUntil(() => game.Screen == "Game");

        game.Services.Settings.Online = false;
        game.RunSeconds(2.1f);
        // With ads removed the pair is (true, false): swipes are still heard and no pop-up shows.
        // Otherwise it is (false, true).
        Assert.Equal((adsRemoved, !adsRemoved), (SwipeInput.IsListening, game.CanTap("ToMenu")));

        game.Services.Settings.Online = true;
        game.RunSeconds(2.1f);
        Assert.False(game.CanTap("ToMenu"));
        // Winning the level afterwards shows that play really resumes, not only that the pop-up
        // has gone.
        game.WinLevel();
    }

    [Fact]
    public void The_connection_pop_up_does_not_outstay_the_level()
    {
        using var game = HeadlessGame.AtLevel(2, services: NoInterstitials);
        game.Autoplayer.PlayUntil(() => game.Player.atTheEnd);
        game.Services.Settings.Online = false;
        game.RunUntil(() => game.CanTap("ToMenu"));

        // The connection stays off, so it is the end of the level that has to close the pop-up,
        // not a reconnection.
        game.RunUntil(() => game.CanTap("Continue"));
        Assert.False(game.CanTap("ToMenu"));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_skip_button_comes_when_a_normal_level_drags_on(bool bonus)
    {
        using var game = HeadlessGame.AtLevel(2, services: NoInterstitials, prepare: () => Data.instance.isBonusLevel = bonus);
        game.Autoplayer.PlayUntil(() => game.Screen == "Game");
        // Together the two waits put the button's arrival between 14 and 16 seconds of play; a
        // bonus level must still lack it after 16.
        game.RunSeconds(14);
        Assert.False(game.CanTap("Skip"));
        game.RunSeconds(2);
        Assert.Equal(!bonus, game.CanTap("Skip"));
        if (bonus) return;

        game.Tap("Skip");
        game.GoToNextLevel();
        // Skipping level 2 moves on to level 3 but pays no coins.
        Assert.Equal((3, 0), (game.Level, game.Wallet));
    }

    [Fact]
    public void The_skip_button_still_comes_after_an_early_revive()
    {
        using var game = HeadlessGame.AtLevel(1, services: NoInterstitials);
        game.FallOffTheBoard();
        game.Revive();
        Assert.False(game.CanTap("Skip"));
        // The whole 16 seconds are run after the revive, so the test holds whether the wait starts
        // again there or carries on from before the fall.
        game.RunSeconds(16);
        Assert.True(game.CanTap("Skip"));
    }

    [Fact]
    public void The_no_ads_button_offers_the_bundle_once_a_day_until_its_end_date()
    {
        using var game = HeadlessGame.AtLevel(6, services: NoInterstitials);
        // Each call moves the clock on from where the last one left it, so the four calls below
        // depend on their order.
        bool Offered(TimeSpan later)
        {
            game.WallClock.Advance(later);
            game.Restart();
            game.Tap("NoAds");
            game.RunSeconds(0.5f);
            return game.Screen == "BundlePopUp";
        }

        Assert.False(Offered(TimeSpan.Zero));
        Assert.True(Offered(new DateTime(2021, 12, 20) - Clock.Now));
        // The jump before this lands on midnight: 23 hours later it is still the same day, and one
        // hour more begins the next.
        Assert.False(Offered(TimeSpan.FromHours(23)));
        Assert.True(Offered(TimeSpan.FromHours(1)));
    }
}
