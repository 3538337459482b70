/*
 * Checks time attack and the challenge selection, and how they keep apart from the normal levels.
 * Time attack is a flag in the saved data, set before the level loads by InTimeAttack or by a
 * test's own prepare step, or through the menu. The tests then compare the level type built, the
 * countdown and the two level counters. Countdown, HasTrail and LevelType ask the current scene
 * each time, so they stay valid after a reload.
 */
namespace Veltrago.Tests;

public class ModeTests
{
    const string NoZoo = """{ "remote": { "ZooMapSettings": 0 } }""";

    static TimeAttackManager Countdown => Scene.One<TimeAttackManager>();
    static bool HasTrail => Scene.One<ThemeManager>().trail!.IsRunning;
    static LevelBuilder.LevelType LevelType => Scene.One<LevelBuilder>().lvType;

    /// <summary>
    /// The flag is set before the caller's own preparation runs, so both are in place when the
    /// level is built.
    /// </summary>
    static HeadlessGame InTimeAttack(Action? prepare = null) => HeadlessGame.AtLevel(12, services: TestBoard.NoAds, prepare: () =>
    {
        Data.instance.isTimeAttackMode = true;
        prepare?.Invoke();
    });

    [Fact]
    public void Time_attack_is_entered_through_its_pop_up_counts_its_own_levels_and_is_left_from_the_menu()
    {
        using var game = HeadlessGame.AtLevel(12, services: NoZoo);
        game.Tap("TimeAttack");
        Assert.Contains("1/30", game.Texts());
        game.Tap("Close");
        // Closing the pop-up must leave the flag unset; only the play button enters the mode.
        Assert.Equal(("Menu", false), (game.Screen, Data.instance.isTimeAttackMode));

        game.Tap("TimeAttack");
        game.Tap("PlayTimeAttack");
        game.WaitUntilReady();
        Assert.Equal((LevelBuilder.LevelType.TA, true), (LevelType, HasTrail));
        game.WinLevel();
        game.GoToNextLevel();
        Assert.Contains("2/30", game.Texts());

        game.Tap("NormalMode");
        game.WaitUntilReady();
        // Back in normal mode the level is still 12, as the win above counted only for time
        // attack.
        Assert.Equal((LevelBuilder.LevelType.Normal, 12), (LevelType, game.Level));
    }

    [Theory]
    [InlineData(12), InlineData(13)]
    public void A_win_that_frees_an_animal_or_ends_at_an_offer_counts_for_the_normal_levels(int level)
    {
        using var game = HeadlessGame.AtLevel(level, prepare: () =>
        {
            Data.instance.isTimeAttackMode = true;
            KeysData.instance.AddKeys(10);
        });
        game.WinLevel();
        game.GoToNextLevel();
        // The next level is still built for time attack, yet its own counter stays at 1 and the
        // normal level rises by one.
        Assert.Equal((LevelBuilder.LevelType.TA, 1, level + 1),
            (LevelType, TimeAttackData.instance.GetCurrentLevel(), game.Level));
    }

    [Fact]
    public void A_perfect_run_at_a_human_pace_has_about_a_third_of_its_time_to_spare()
    {
        using var game = InTimeAttack();
        // Read before the first swipe, while the countdown still holds the whole allowance.
        float allowed = Countdown.timer;
        game.Autoplayer.SecondsPerSwipe = Autoplayer.PractisedPace;
        game.WinLevel();
        Assert.True(game.Player.madeAPerfect);
        // With an allowance of 30 seconds, for example, 8.4 to 12 would have to be left.
        Assert.InRange(Countdown.timer / allowed, 0.28f, 0.4f);
    }

    [Fact]
    public void The_countdown_waits_for_the_first_swipe_and_a_revive_after_a_time_up_buys_ten_seconds()
    {
        using var game = InTimeAttack();
        float allowed = Countdown.timer;
        // This second must cost nothing. If it counted, the time would be up before the check for
        // the Game screen below.
        game.RunSeconds(1);
        game.Swipe(Direction.South);
        game.RunSeconds(allowed - 0.1f);
        Assert.Equal("Game", game.Screen);

        game.Swipe(Direction.North);
        // Together with the wait before it this passes the allowance by 0.1 seconds.
        game.RunSeconds(0.2f);
        Assert.Equal("Defeat", game.Screen);
        game.Revive();
        Assert.Equal(10, Countdown.timer, 0.1f);
        game.RunSeconds(1);
        Assert.Equal(9, Countdown.timer, 0.1f);
        game.Slide("S");
        Assert.Equal(Vector3.Zero, game.Travelled());
    }

    [Fact]
    public void A_fall_stops_the_countdown_and_its_revive_adds_five_seconds()
    {
        using var game = InTimeAttack();
        game.FallOffTheBoard();
        // Read right after the fall. If 20 seconds are left, the revive must give 25; a countdown
        // that ran on during the two seconds of waiting would give 23.
        float left = Countdown.timer;

        game.RunSeconds(2);
        game.Revive();
        Assert.Equal(left + 5, Countdown.timer, 0.1f);
        Assert.True(HasTrail);
        game.WinLevel();
    }

    [Theory]
    [InlineData(LevelBuilder.LevelType.Bonus), InlineData(LevelBuilder.LevelType.Zoo)]
    public void A_level_without_an_allowance_has_no_countdown_in_time_attack(LevelBuilder.LevelType type)
    {
        using var game = InTimeAttack(() =>
            (Data.instance.isBonusLevel, Data.instance.isZooMap) =
                (type == LevelBuilder.LevelType.Bonus, type == LevelBuilder.LevelType.Zoo));
        // Waits until swipes are heard, since one made earlier would not start the level and the
        // test would prove nothing.
        game.Autoplayer.PlayUntil(() => SwipeInput.IsListening);
        game.Swipe(Direction.North);
        game.RunSeconds(1);
        Assert.Equal((type, GameStateEnum.playing), (LevelType, GameManager.instance.gameState));
        Assert.NotEqual("Defeat", game.Screen);
    }

    [Fact]
    public void A_fall_on_a_bonus_level_won_in_time_attack_offers_the_normal_revive()
    {
        using var game = HeadlessGame.AtLevel(15, services: NoZoo, prepare: () => Data.instance.isTimeAttackMode = true);
        game.WinLevel();
        game.Tap("Continue");
        game.Tap("PlayBonus");
        // The old scene still counts as ready just after the tap, so the test first waits for that
        // to end; WaitUntilReady alone could return before the bonus level loads.
        game.RunUntil(() => !game.IsReady);
        game.WaitUntilReady();
        Assert.Equal((LevelBuilder.LevelType.Bonus, true), (LevelType, Data.instance.isTimeAttackMode));

        game.FallOffTheBoard();
        Assert.Equal((LevelBuilder.LevelType.Bonus, 16), (LevelType, game.Level));
        Assert.Contains("Oops!", game.Texts());
        Assert.Contains("Go on from your last stop", game.Texts());
        // Neither the offer of extra seconds nor an empty clock may show, although the time attack
        // flag is still set.
        Assert.DoesNotContain(game.Texts(), text => text.Contains("seconds") || text == "0.00");

        // The clock must be the same after the revive and a second of play: no seconds are added
        // and none run off.
        float clock = Countdown.timer;
        game.Revive();
        game.RunSeconds(1);
        Assert.Equal((clock, "Game"), (Countdown.timer, game.Screen));
        game.WinLevel();
    }

    [Fact]
    public void Choosing_an_unlocked_challenge_marks_and_records_it_and_starts_nothing()
    {
        using var game = HeadlessGame.AtLevel(12, prepare: () =>
        {
            Shared.Variables.UnlockedChallenges[41] = true;
            ChallengeModeData.instance.SaveData();
        });
        game.Tap("Challenges");
        var levels = Scene.One<ChallengeManager>();
        // Indexes count from zero, and the first challenge is open besides the one unlocked above.
        Assert.Equal([0, 41], levels.allButton.Index().Where(level => level.Item.Interactable).Select(level => level.Index));

        game.ScrollTo(levels.allButton[41]);
        game.Tap(levels.allButton[41]);
        // Button 42 is locked, so the choice must stay at 41; the swipe after it must not start a
        // level either.
        game.Tap(levels.allButton[42]);
        game.Swipe(Direction.East);
        Assert.Equal((41, "ChallengeSelection"), (levels.selectionnedLevelChallengeIndex, game.Screen));
        Assert.Equal(levels.allButton[41].Object.Position, levels.selectionMark.Position);

        game.Tap("Back");
        // The swipe that did nothing on the selection screen starts a level once the menu is back,
        // so input was only held off.
        game.Swipe(Direction.North);
        Assert.Equal("Game", game.Screen);
    }
}
