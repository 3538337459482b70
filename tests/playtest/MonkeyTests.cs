/*
 * Checks that a Monkey run repeats exactly from its seed, and that the watchdog throws when the
 * game is broken on purpose. Each key in Sabotage is both a test case and the words that the
 * watchdog's message must contain. Complaint attaches the watchdog first, does the damage, then
 * plays on until it throws.
 */
namespace Veltrago.Tests;

public class MonkeyTests
{
    static readonly Dictionary<string, Action> Sabotage = new()
    {
        ["shows as well"] = () => Scene.One<SettingsState>().settingsCanvas.Object.Active = true,
        ["-1 keys"] = () => KeysData.instance.AddKeys(-1),
        ["paid twice"] = () => Money.instance.AddMoneyLevelToGeneral(),
        ["counted twice"] = () => Shared.Variables.Level.Value++,
        ["fell back"] = () => Shared.Variables.Level.Value--,
    };

    [Fact]
    public void The_same_seed_gives_the_same_run_and_it_breaks_nothing()
    {
        var (first, second) = (new Monkey(seed: 1), new Monkey(seed: 1));
        first.Run(frames: 8000);
        second.Run(frames: 8000);
        Assert.Equal(first.Diary, second.Diary);
        Assert.Contains("Victory", first.ScreensSeen);
    }

    [Theory]
    [InlineData("shows as well"), InlineData("-1 keys"), InlineData("paid twice"), InlineData("counted twice")]
    [InlineData("fell back")]
    public void The_watchdog_sees_a_broken_game(string complaint)
    {
        using var game = HeadlessGame.AtLevel(2);
        game.WinLevel();
        game.RunUntil(() => game.CanTap("Continue"));
        Assert.Contains(complaint, Complaint(game, Sabotage[complaint]));
    }

    [Fact]
    public void The_watchdog_sees_a_character_that_takes_no_more_swipes()
    {
        using var game = HeadlessGame.AtLevel(1, services: """{ "interstitials": false }""");
        Assert.Contains("no more swipes", Complaint(game, game.Player.DontAllowSwipe));
    }

    [Fact]
    public void No_scene_outlives_two_hundred_reloads_of_levels_and_the_zoo_but_one_that_is_held()
    {
        using var game = HeadlessGame.InFullZoo();
        var watchdog = new Watchdog(game);
        void Reload(bool toZoo)
        {
            Data.instance.isZooMap = toZoo;
            game.Reload();
            game.Swipe(Direction.North);
            game.RunFrames(10);
            watchdog.Check();
        }

        // Reloads 0, 20, 40 and so on up to 180 go to the zoo, the other 190 to a level.
        for (int reload = 0; reload < 200; reload++) Reload(toZoo: reload % 20 == 0);
        watchdog.CheckOldScenesAreGone();

        // This reference keeps the current scene reachable through the next reload, so exactly one
        // old scene must be reported.
        var held = GameStateController.instance;
        Reload(toZoo: false);
        Assert.Contains("1 are still alive", Assert.Throws<GameBrokenException>(watchdog.CheckOldScenesAreGone).Message);
        // Without this, the collector could take the object before the check, as nothing reads the
        // local later.
        GC.KeepAlive(held);
    }

    static string Complaint(HeadlessGame game, Action sabotage)
    {
        var watchdog = new Watchdog(game);
        sabotage();
        return Assert.Throws<GameBrokenException>(() =>
        {
            // Each step runs one frame, so this allows 1800 frames, or 30 seconds of play; with no
            // complaint by then, the assertion fails.
            for (int frame = 0; frame < 30 * 60; frame++)
            {
                watchdog.Check();
                game.Autoplayer.Step();
            }
        }).Message;
    }
}
