/*
 * Runs a headless game against simulated ad services and checks when interstitials and rewarded
 * videos open, what they pay and how the game goes on afterwards. The services text sets load
 * times, fill and remote values at the start, and some tests change the live settings later. An
 * open ad appears as Services.Sheet, and the game waits until FinishSheet closes it. Time moves
 * only when a test runs frames or seconds or advances the clock, so the order of these calls
 * decides which timer is due.
 */
namespace Veltrago.Tests;

public class AdTests
{
    const string NoInterstitials = """{"interstitials": false}""";

    /// <summary>
    /// Value 2 opens the animals from level 4 and the map from level 8, and 3 from 12 and 16.
    /// Without the value the zoo is off and both levels are a million.
    /// </summary>
    [Theory]
    [InlineData("""{"ZooMapSettings": 2}""", true, 4, 8), InlineData("""{"ZooMapSettings": 3}""", true, 12, 16)]
    [InlineData("{}", false, 1_000_000, 1_000_000)]
    public void The_remote_value_gates_the_zoo_once_the_sdk_is_ready(string remote, bool zoo, int animalsFrom, int mapFrom)
    {
        using var game = new HeadlessGame(services: $$"""{"remote": {{remote}}}""");
        game.RunFrames(2);
        var ads = AdsManager.instance;
        // Must be read before WaitUntilReady, because the pattern count changes from
        // PatternsBeforeReady to PatternsPerLevel once the start is complete.
        Assert.Equal((false, AdsManager.PatternsBeforeReady), (ads.halvernReady, ads.numPlatforms));
        game.WaitUntilReady();
        Assert.Equal((AdsManager.PatternsPerLevel, zoo, animalsFrom, mapFrom),
            (ads.numPlatforms, ads.haveZooMode, ads.showAnimalsFromLevel, ads.zooAccessibleFromLevel));
        Assert.True(game.Services.Ads.IsBannerShown);
    }

    [Fact]
    public void The_ad_quality_service_starts_with_the_game_and_its_key()
    {
        using var game = new HeadlessGame(services: """{"adQualityKey": "quality-key"}""");
        game.WaitUntilReady();
        Assert.Contains("ad-quality started quality-key", game.Services.Events.Reports);
    }

    /// <summary>
    /// Without a swipe there is no ad even five seconds past the cool-down, and with one there is
    /// none a second before its end. In the last row an ad is due but its show fails, so the replay
    /// must reload at once.
    /// </summary>
    [Theory]
    [InlineData(false, 5, false, false), InlineData(true, -1, false, false), InlineData(true, 1, false, true)]
    [InlineData(true, 1, true, false)]
    public void A_replay_always_reloads_and_shows_an_ad_only_after_the_cool_down(
        bool swipe, int secondsPastCoolDown, bool showFails, bool adShown)
    {
        using var game = HeadlessGame.AtLevel(2);
        game.Services.Ads.FailShows = showFails;
        // The idle ad opens a sheet as well, so it has to stay away during the long wait or it
        // would be taken for the replay's ad.
        Scene.One<TestNoTouch>().NoTouchMode(int.MaxValue);
        if (swipe) game.Swipe(Direction.South);
        game.RunSeconds(AdsManager.InterstitialCoolDown + secondsPastCoolDown);
        var loads = game.Engine.SceneLoads;

        game.Press(KeyCode.R);
        game.RunSeconds(1);
        Assert.Equal(adShown, game.Services.Sheet != null);
        if (adShown)
        {
            // The reload is held back while the ad is open and comes within a frame of its
            // closing. Either way the replay loads the scene exactly once.
            Assert.Equal(loads, game.Engine.SceneLoads);
            game.FinishSheet("CloseAd");
            game.RunFrames(1);
        }
        Assert.Equal(loads + 1, game.Engine.SceneLoads);
    }

    [Theory]
    [InlineData(false, "Victory", 3), InlineData(true, "Game", 2)]
    public void A_won_level_shows_one_ad_either_at_its_last_hole_or_once_it_is_counted(bool adBefore, string screen, int level)
    {
        // With no load time the next ad could be ready at once, so a missing second ad can't be
        // put down to loading.
        using var game = HeadlessGame.AtLevel(2, services: """{"interstitialLoadSeconds": 0}""");
        AdsManager.instance.ABTestInterstitialBefore = adBefore;
        Scene.One<TestNoTouch>().NoTouchMode(int.MaxValue);
        game.Swipe(Direction.South);
        game.RunSeconds(AdsManager.InterstitialCoolDown + 1);

        game.Autoplayer.PlayUntil(() => game.Services.Sheet != null);
        Assert.Equal((screen, level), (game.Screen, game.Level));
        // Ends the cool-down for the same reason: what keeps a second ad away must be that this
        // win has already had one.
        AdsManager.instance.SetInterstitialTimer(0);
        game.FinishSheet("BackToGame");

        game.Autoplayer.PlayUntil(() => !game.IsReady || game.Services.Sheet != null);
        Assert.Null(game.Services.Sheet);
        game.Restart();
        Assert.Equal(3, game.Level);
    }

    /// <summary>
    /// The limit itself is not yet due: 7000 ms shows nothing and 7001 ms does. A clock set back an
    /// hour gives a negative wait, which counts as due so that the ad isn't put off until the clock
    /// catches up.
    /// </summary>
    [Theory]
    [InlineData(7000, false), InlineData(7001, true), InlineData(-3_600_000, true)]
    public void The_idle_ad_is_due_after_seven_seconds_or_when_the_clock_goes_back(int milliseconds, bool due)
    {
        using var game = HeadlessGame.AtLevel(2);
        Scene.One<TimerLastTouch>().TimeSwipeClick();
        game.WallClock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        game.Engine.RunFrame();
        Assert.Equal(due, game.Services.Sheet?.Kind == SheetKind.Interstitial);
    }

    [Fact]
    public void After_an_idle_ad_the_game_asks_once_per_delay_until_the_next_has_loaded()
    {
        using var game = HeadlessGame.AtLevel(2, services: """{"interstitialLoadSeconds": 17}""");
        var refusals = new List<string>();
        InterstitialManager.OnPlayingAdsNoTouch.Add(AdsManager.instance, refusals.Add);
        game.RunSeconds(8);
        game.FinishSheet("BackToGame");
        // The next ad needs 17 seconds to load and the game asks about every 7. It is refused at
        // about 7 and 14 seconds and gets the ad at about 21, hence two refusals.
        game.RunUntil(() => game.Services.Sheet != null);
        Assert.Equal(["Interstitial not ready", "Interstitial not ready"], refusals);
        Assert.Equal("Menu", game.Screen);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_video_pays_once_and_only_when_watched_even_after_one_closed_early(bool closeBeforeReward)
    {
        using var game = HeadlessGame.AtLevel(2, services: NoInterstitials);
        game.Services.Settings.CloseBeforeReward = closeBeforeReward;
        var prize = Money.instance.ReturnPriceForBonusCoin();
        // A null button means the video is watched to its end. Early closes and full views
        // alternate in one game, so a reward left over from one video would show in the next: the
        // wallet goes 0, prize, prize, twice the prize.
        foreach (var (button, wallet) in new[] { ("CloseAd", 0), (null, prize), ("CloseAd", prize), (null, 2 * prize) })
        {
            game.RunUntil(() => Sdk.Ads.IsRewardedVideoAvailable);
            GameManager.instance.ShowRV("Shop_Coins");
            game.FinishSheet(button);
            Assert.Equal(wallet, game.Wallet);
        }
    }

    /// <summary>
    /// A failure is reported only where a show was tried and failed. With no video, no connection
    /// or a placement whose name differs in case, nothing is reported.
    /// </summary>
    [Theory]
    [InlineData("""{"rewardedVideos": false}""", false, "Shop_Coins", false)]
    [InlineData("""{"online": false}""", false, "Shop_Coins", false), InlineData("{}", true, "Shop_Coins", true)]
    [InlineData("""{"videoShowsFail": true}""", false, "Shop_Coins", true), InlineData("{}", false, "shop_coins", false)]
    public void No_fill_a_failed_show_and_an_unknown_placement_pay_nothing(
        string services, bool showFails, string placement, bool failureReported)
    {
        using var game = HeadlessGame.AtLevel(2, services: services);
        game.Services.Ads.FailShows = showFails;
        int failures = 0;
        Sdk.Ads.VideoShowFailed.Add(AdsManager.instance, () => failures++);
        GameManager.instance.ShowRV(placement);
        game.RunSeconds(4);
        // The engine must not stay held, or the scene would be frozen with no video to close.
        Assert.Equal((0, false), (game.Wallet, game.Engine.IsHeld));
        Assert.Equal(failureReported ? 1 : 0, failures);
    }

    [Fact]
    public void A_video_holds_the_scene_and_its_reward_restarts_both_ad_timers()
    {
        using var game = HeadlessGame.AtLevel(2);
        game.Swipe(Direction.South);
        // Lets both timers run down first, or their reset below would prove nothing. Six seconds
        // stays short of the seven after which an idle ad would open.
        game.RunSeconds(6);
        var coolDown = Scene.One<TimerInterstitial>();
        GameManager.instance.ShowRV("Double_Diamonds");
        game.RunFrames(1);
        var left = coolDown.timeLeft;
        game.RunSeconds(2);
        Assert.Equal(left, coolDown.timeLeft);
        game.FinishSheet();
        Assert.Equal(AdsManager.InterstitialCoolDown, coolDown.timeLeft, tolerance: 0.1);
        Assert.Equal(7, Scene.One<TimerLastTouch>().secondLeftDebug, tolerance: 0.1);
    }

    [Fact]
    public void A_video_button_greys_while_the_next_video_loads_and_then_shows_one_again()
    {
        using var game = HeadlessGame.AtLevel(3, services: """{"interstitials": false, "rewardedVideoLoadSeconds": 5}""");
        game.Tap("SkinShop");
        var button = game.Shown("FreeCoins");
        var green = button.Image.Color;
        game.WatchVideoOf("FreeCoins");
        int paid = game.Wallet;
        Assert.True(paid > 0);

        // The next video takes 5 seconds. At 4.5 the button is still grey, and a tap on it must
        // neither open a video nor be remembered when the time reaches 4.9.
        game.RunSeconds(4.5f);
        Assert.Equal((false, false), (game.CanTap("FreeCoins"), button.Image.Color == green));
        game.Tap(button);
        game.RunSeconds(0.4f);
        Assert.Equal((null, paid), (game.Services.Sheet, game.Wallet));

        game.RunUntil(() => game.CanTap("FreeCoins"), seconds: 1);
        Assert.Equal(green, button.Image.Color);
        game.WatchVideoOf("FreeCoins");
        Assert.Equal(2 * paid, game.Wallet);
    }

    [Fact]
    public void A_grey_video_button_turns_green_even_if_it_was_hidden_meanwhile()
    {
        using var game = HeadlessGame.AtLevel(2, services: """{"rewardedVideos": false}""");
        var (button, image, label) = (new Button(), new Image(), new Label());
        Scene.Add(new SceneObject("Video").With(button, image, label, new HideIfRVNotAvailable
        {
            buttonToDesactivate = button,
            imageColorToMakeGrey = image,
            textColorToMakeGrey = label,
            greenButton = Color.Green,
        }));
        game.RunFrames(1);
        Assert.False(button.Interactable);
        // Hides and shows the button while it is grey. It must still notice the video that becomes
        // available afterwards, within 1.1 seconds.
        button.Object.Active = false;
        button.Object.Active = true;
        game.Services.Settings.RewardedVideos = true;
        game.RunSeconds(1.1f);
        Assert.Equal((true, Color.Green), (button.Interactable, image.Color));
    }
}
