/*
 * Drives the hidden cheat screen, the debug panel and the keyboard shortcuts through a headless
 * game, and checks what they change and what survives a load. Cheats are tapped by name after
 * OpenCheatScreen. Reload or Restart then separates saved progress from settings that last only
 * until the next load. Interstitials are switched off in Start, so no ad sheet gets in the way of
 * the taps.
 */
namespace Veltrago.Tests;

public class DeveloperToolTests
{
    static HeadlessGame Start(int level = 2) => HeadlessGame.AtLevel(level, services: """{"interstitials": false}""");

    [Fact]
    public void The_eleventh_tap_opens_the_cheat_screen_and_the_count_starts_again()
    {
        using var game = Start();
        // The second round needs the same eleven taps, which fails if the count isn't cleared when
        // the screen opens.
        for (var round = 0; round < 2; round++)
        {
            for (var tap = 0; tap < 10; tap++) game.Tap("HiddenCheat");
            Assert.Equal("Menu", game.Screen);
            game.Tap("HiddenCheat");
            Assert.Equal("Cheat", game.Screen);
            game.Tap("Back");
        }
    }

    [Fact]
    public void The_debug_panel_needs_a_tap_on_each_hidden_button()
    {
        using var game = Start();
        game.Tap("HiddenDebug");
        // A second tap on the same button must not stand in for the missing tap on HiddenCheat.
        game.Tap("HiddenDebug");
        Assert.Null(Scene.Find<DebugPanel>());
        game.Tap("HiddenCheat");
        game.Tap("HiddenDebug");
        Assert.Contains("ABTestChangeBackGroundAuto == 3", game.Texts());
    }

    [Fact]
    public void Cheated_progress_is_saved_and_cheated_configuration_is_not()
    {
        using var game = Start();
        game.OpenCheatScreen();
        // The order matters. Time attack starts at 1, where -5 leaves it, so +5 gives 6; without
        // that floor it would end at 1. The 100 coins must be there before the speed upgrade,
        // which leaves 50. Taking 100 off the best score stops at 0.
        foreach (var name in (string[])
            ["Level +10", "Time attack -5", "Time attack +5", "Coins +100", "Keys +10",
                "Diamonds +1000", "Best score -100", "Speed Upgrade"])
            game.Cheat(name);
        Assert.Contains("TA  6", game.Texts());
        game.Cheat("Cool-down 3");
        game.Cheat("Zoo 0");
        Assert.Equal((30, false), (AdsManager.instance.timerInterstitial.timeLeft, AdsManager.instance.haveZooMode));
        Assert.Equal(Color.Green, Scene.One<ButtonSelector>().ABMiddleLevelAds[3].Image.Color);

        game.Reload();
        // The cool-down and the zoo are back at their configured values, while the progress
        // checked next has been kept.
        Assert.Equal((AdsManager.InterstitialCoolDown, true), (AdsManager.instance.timerInterstitial.timeLeft, AdsManager.instance.haveZooMode));
        Assert.Equal((12, 50, 1, 0), (game.Level, game.Wallet, Shared.Variables.SpeedLevel.Value, Shared.Variables.HighScore.Value));
        Assert.Equal((10, 1000), (KeysData.instance.numberOfKeys, DiamondsData.instance.numberOfDiamonds));
        game.Restart();
        Assert.Equal((12, 6), (game.Level, Shared.Variables.TimeAttackLevel.Value));
    }

    [Fact]
    public void A_boss_raised_past_the_main_level_stays_raised_after_a_load()
    {
        using var game = Start(9);
        game.OpenCheatScreen();
        // Five steps from boss 1 give 6.
        for (int i = 0; i < 5; i++) game.Cheat("Boss +1");
        game.Reload();
        Assert.Equal(6, BossData.instance.levelBoss);
        Assert.Contains("Lv.6", game.Texts());
    }

    [Fact]
    public void The_save_reset_starts_the_game_over_and_keeps_the_preferences()
    {
        using var game = Start(14);
        // Puts an older save with level 20 beside the current one. The reset has to delete it as
        // well, or progress could come back from it at a later start.
        SaveFile.Save(SaveFiles.OlderMain, new PlayerData { bestLevelEver = 20, money = 5 });
        Prefs.SetString("sound", "soundOff");
        game.Reload();
        game.OpenCheatScreen();
        foreach (var name in (string[])["Boss +1", "Keys +3", "Saves Reset all"]) game.Cheat(name);
        game.Restart();
        Assert.Equal((1, 0, 1, 0), (game.Level, game.Wallet, BossData.instance.levelBoss, KeysData.instance.numberOfKeys));
        Assert.Equal((false, "soundOff"), (DataFolder.Current.Exists(SaveFiles.OlderMain), Prefs.GetString("sound")));
    }

    [Fact]
    public void The_no_ads_switch_works_both_ways_from_the_next_load()
    {
        using var game = Start();
        foreach (var removed in (bool[])[true, false])
        {
            game.OpenCheatScreen();
            game.Cheat("Simulate No ads");
            // The switch is read at load, so the banner is checked only after this. The second
            // pass starts with ads removed and must bring the banner back.
            game.Reload();
            Assert.Equal((removed, !removed), (Sdk.Publisher.IsNoAds, game.Services.Ads.IsBannerShown));
        }
    }

    [Fact]
    public void Keys_move_pause_and_slow_the_game_but_do_not_move_it_under_a_window()
    {
        using var game = Start();
        game.Tap("Settings");
        game.Press(KeyCode.Up);
        Assert.Equal("Settings", game.Screen);
        game.Tap("Close");
        var start = game.Player.Object.Position;
        game.Press(KeyCode.Up);
        game.RunSeconds(0.5f);
        Assert.Equal("Game", game.Screen);
        Assert.True(game.Player.Object.Position.Z > start.Z);

        // Each press depends on the scale before it. P pauses at 0, S then resumes at 1 instead of
        // slowing, a second S slows to 0.1, and P goes from slow straight back to 1.
        foreach (var (key, scale) in new[] { (KeyCode.P, 0), (KeyCode.S, 1), (KeyCode.S, 0.1f), (KeyCode.P, 1) })
        {
            game.Press(key);
            Assert.Equal(scale, Time.Scale);
        }
    }

    [Fact]
    public void Every_pattern_is_photographed_under_its_number_and_name()
    {
        using var game = Start();
        var photographer = ScreenshotHandler.instance;
        // Answers each capture request with a single byte in place of a real picture. Clearing the
        // request keeps it from being answered again at the next one.
        game.OnPicture = () =>
        {
            photographer.myCamera.PendingCapture?.OnPng([1]);
            photographer.myCamera.PendingCapture = null;
        };
        game.OpenCheatScreen();
        game.Cheat("Show Photograph patterns");
        game.RunUntil(() => game.Screen == "Menu", seconds: 300);
        // Writes may still be pending, so they are flushed before the files are counted on disk.
        DataFolder.Current.Flush();
        Assert.Equal(photographer.AllPatterns.Length, Directory.GetFiles(game.DataDirectory, "*.png").Length);
        // Numbers start at 1 and have four digits, so the pattern at index 2 is 0003.
        Assert.True(DataFolder.Current.Exists($"0003_{photographer.AllPatterns[2].Name}.png"));
    }
}
