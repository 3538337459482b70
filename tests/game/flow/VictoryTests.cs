/*
 * Plays levels to their end and checks what a victory pays and where it leads: the multiplied
 * score, the coins, the video slider, the offers that follow, and the bonus and time attack modes.
 * Most tests begin with Won, which wins a level with interstitials off and the zoo setting at 0.
 * The static Score and LevelMoney change while the victory counts up, so tests wait until Continue
 * can be tapped before they take the earned sum. The wallet is compared after GoToNextLevel, once
 * the coins have been paid in.
 */
namespace Veltrago.Tests;

public class VictoryTests
{
    const string NoZooNoInterstitials = """{ "interstitials": false, "remote": { "ZooMapSettings": 0 } }""";

    static int Score => Shared.Variables.Score.Value;
    static int LevelMoney => Shared.Variables.LevelMoney.Value;

    [Fact]
    public void A_win_pays_a_tenth_of_the_multiplied_score_and_keeps_it_over_a_restart()
    {
        using var game = Won(2);
        // Taken right after the win, while Score still holds the points before multiplication; the
        // count-up later replaces them with this product.
        int final = FinalRoom.MultipliedScore(game.Player.multiplicatorVictory, Score);
        Assert.True(final > Score);

        game.Tap("Continue");
        Assert.Contains($"分数: {final}", game.Texts());
        // Continue alone pays nothing yet: the coins reach the wallet on the way to the next
        // level.
        Assert.Equal(0, game.Wallet);
        game.GoToNextLevel();
        game.Restart();

        Assert.Equal((3, final / 10, final), (game.Level, game.Wallet, Shared.Variables.HighScore.Value));
    }

    [Fact]
    public void A_room_pays_its_multiplier_exactly_and_the_badge_reads_as_its_sign()
    {
        // A level plays the same each time, so a first run tells its score, and the rooms played again are those whose
        // multiplier as a float would fall short on that score.
        int levelsPlayed = 0;
        for (int level = 2; level < 30 && levelsPlayed < 2; level++)
        {
            int points = PlayToTheRoom(level, tenths: 50).points;
            // Picks the multipliers whose float product is cut to one point too few. With 90
            // points and 13 tenths, 1.3f lies just below 1.3, so the float way gives 116 where the
            // integer way gives 90 * 13 / 10 = 117.
            int[] shortRooms = [.. Enumerable.Range(10, 40).Where(tenths => (int)(points * (tenths / 10f)) < points * tenths / 10)];
            if (shortRooms.Length == 0) continue;
            levelsPlayed++;
            // The added 10 brings in a whole multiplier, for the badge without a decimal.
            foreach (int tenths in shortRooms.Take(2).Append(10))
            {
                var (_, score, money, badge) = PlayToTheRoom(level, tenths);
                int final = points * tenths / 10;
                Assert.Equal((level, tenths, final, final / 10), (level, tenths, score, money));
                // The badge writes a whole multiplier without its decimal, where the room's sign reads "1.0x".
                Assert.Equal(tenths % 10 == 0 ? $"{tenths / 10}x" : $"{tenths / 10}.{tenths % 10}x", badge);
            }
        }
        // Without this the test would pass with nothing checked if no level had such a room.
        Assert.Equal(2, levelsPlayed);
    }

    /// <summary>Wins a level whose closing room is re-priced, and reads the victory once it has counted up.</summary>
    static (int points, int score, int money, string badge) PlayToTheRoom(int level, int tenths)
    {
        using var game = HeadlessGame.AtLevel(level, services: NoZooNoInterstitials);
        // The closing room is known by its multiplier of 5, and Single fails if the level has none
        // or several. A price of 50 tenths leaves it unchanged, which suits the first run.
        Scene.All<FinalRoom>().Single(room => room.multiplicateurFinalRoom == 5).UpdateMultiplier(tenths / 10f);
        game.Autoplayer.PlayUntil(() => game.Screen == "Victory");
        // This has to be read as the victory screen appears; by the time Continue can be tapped,
        // Score holds the multiplied sum.
        int points = Score;
        game.RunUntil(() => game.CanTap("Continue"));
        return (points, Score, LevelMoney, Scene.One<VictoryState>().multiplicatorText.Text);
    }

    [Fact]
    public void Every_room_from_one_to_four_point_nine_pays_the_decimal_product_of_any_score()
    {
        using var game = HeadlessGame.AtLevel(2, services: NoZooNoInterstitials);
        var room = Scene.All<FinalRoom>().First(room => room.multiplierText != null);
        var wrong = new List<string>();
        float running = 1;
        // Adding 0.1f again and again lets rounding errors pile up, so the room is given values
        // slightly off the decimal, and its sign and pay must still match the exact tenths.
        for (int tenths = 10; tenths < 50; tenths++, running += 0.1f)
        {
            room.UpdateMultiplier(running);
            string sign = $"{tenths / 10}.{tenths % 10}x";
            if (room.multiplierText!.Text != sign) wrong.Add($"{sign} reads {room.multiplierText.Text}");
            for (int score = 1; score <= 3000; score++)
            {
                int paid = FinalRoom.MultipliedScore(room.multiplicateurFinalRoom, score);
                // Mismatches are gathered rather than asserted one by one, so a failure shows all
                // the wrong pairs of sign and score.
                if (paid != score * tenths / 10) wrong.Add($"{sign} pays {paid} for {score}");
            }
        }
        Assert.Empty(wrong);
    }

    [Theory]
    [InlineData(0f, 0.1f, 2), InlineData(0.68f, 0.8f, 3), InlineData(0.42f, 0.58f, 5)]
    public void The_video_pays_what_the_slider_promised(float from, float to, int factor)
    {
        using var game = Won(2);
        game.RunUntil(() => game.CanTap("Continue"));
        int promised = LevelMoney * factor;
        // The slider keeps moving, so the tap must follow at once, while the value is still in the
        // stretch that stands for this factor.
        game.RunUntil(() => Scene.One<Slider>().Value >= from && Scene.One<Slider>().Value <= to);

        game.Tap("Multiply");
        Assert.Contains($"+{promised}", game.Texts());
        game.FinishSheet();
        game.RunSeconds(0.5f);
        Assert.False(game.CanTap("Multiply"));
        game.GoToNextLevel();

        // The promised sum replaces the earned coins and is not added to them: 2 times the coins
        // is all that the wallet gets at factor 2.
        Assert.Equal(promised, game.Wallet);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_reward_reported_frames_after_the_close_still_multiplies_the_coins_once(bool closeBeforeReward)
    {
        const int apart = 20;
        // The extra settings begin with a comma because Won splices them into an existing JSON
        // object. The bool is spelled out since C# would write it as "True", which is not JSON.
        using var game = Won(2, $$""", "videoCallbackFrames": {{apart}}, "closeBeforeReward": {{(closeBeforeReward ? "true" : "false")}}""");
        game.RunUntil(() => game.CanTap("Continue"));
        int earned = LevelMoney;
        game.Tap("Multiply");
        game.FinishSheet();
        // Two frames short of the gap the coins must be untouched and the slider still there; the
        // two frames after that must bring the reward.
        game.RunFrames(apart - 2);
        Assert.Equal((earned, true), (LevelMoney, Scene.One<SliderMultiplier>().Object.Active));

        game.RunFrames(2);
        int multiplied = LevelMoney;
        // The factor depends on where the slider stood at the tap, which this test leaves open, so
        // it asks only for a whole multiple from 2 to 5.
        Assert.Equal((0, false), (multiplied % earned, Scene.One<SliderMultiplier>().Object.Active));
        Assert.InRange(multiplied / earned, 2, 5);
        game.GoToNextLevel();
        Assert.Equal(multiplied, game.Wallet);
    }

    [Fact]
    public void Without_a_video_a_tap_still_stops_the_slider_on_its_promise_and_continue_pays_the_coins_as_they_are()
    {
        using var game = HeadlessGame.AtLevel(2, services: """{ "interstitials": false, "rewardedVideos": false }""");
        game.WinLevel();
        game.RunUntil(() => game.CanTap("Continue"));
        int earned = LevelMoney;
        game.RunUntil(() => Scene.One<Slider>().Value is >= 0.42f and <= 0.58f);

        // The second tap must find the slider where the first one stopped it, with the promise of
        // five times the coins still shown.
        for (int tap = 0; tap < 2; tap++)
        {
            game.Tap("Multiply");
            float stoppedAt = Scene.One<Slider>().Value;
            game.RunSeconds(1);
            Assert.Equal(stoppedAt, Scene.One<Slider>().Value);
            Assert.Contains($"+{earned * 5}", game.Texts());
        }
        // The promise is only displayed: with no video watched, the coins stay as earned.
        Assert.Equal(earned, LevelMoney);
        game.GoToNextLevel();

        Assert.Equal(earned, game.Wallet);
    }

    [Fact]
    public void Continue_closes_the_reward_panel_and_pays_once_however_often_it_is_pressed()
    {
        using var game = Won(2);
        game.RunUntil(() => game.CanTap("Continue"));
        int earned = LevelMoney;
        Assert.True(game.CanTap("Multiply"));

        game.Tap("Continue");
        Assert.False(game.CanTap("Multiply"));
        for (int press = 0; press < 2; press++)
        {
            // As if the button's guard had run out.
            Scene.One<TapToContinueDesactivator>().button.Interactable = true;
            game.RunSeconds(0.4f);
            game.Tap("Continue");
        }
        game.GoToNextLevel();

        Assert.Equal((3, earned), (game.Level, game.Wallet));
    }

    [Fact]
    public void A_second_victory_and_a_second_way_on_count_the_level_once()
    {
        using var game = Won(5);
        game.RunUntil(() => game.CanTap("Continue"));
        var (score, earned) = (Score, LevelMoney);

        // Victory is called again on a level already won. Three seconds give a second count-up
        // time to show in the score, the coins or the rating reports.
        GameManager.instance.Victory();
        game.RunSeconds(3);
        Assert.Equal((score, earned), (Score, LevelMoney));
        Assert.Single(game.Services.Events.Reports, report => report.StartsWith("rating"));

        game.Tap("Continue");
        game.Tap("NoThanks");
        // NoThanks has already led on from the offer, so this call is the second way on and must
        // not raise the level from 6 to 7.
        GameManager.instance.InterstitialAndGoNextLevel();
        game.GoToNextLevel();
        Assert.Equal(6, game.Level);
        Assert.Single(game.Services.Events.Reports, report => report.Contains("level_achieved_5"));
    }

    [Theory]
    [InlineData(21, "NewSkinOffer"), InlineData(23, "NewSkinOffer"), InlineData(27, "NewSkinOffer")]
    [InlineData(29, "NewSkinOffer")]
    [InlineData(20, "NewLevelBonusOffer"), InlineData(25, "NewLevelBonusOffer"), InlineData(28, "NewPuckPopup")]
    [InlineData(22, "Menu"), InlineData(24, "Menu"), InlineData(26, "Menu")]
    public void The_last_digit_of_a_won_level_picks_what_follows(int level, string screen)
    {
        using var game = Won(level);
        game.Tap("Continue");
        game.RunUntil(() => game.Screen != "Victory");

        // The level rises only once the menu is back: 22 then reads 23, while 21 still reads 21 as
        // its offer is open.
        Assert.Equal((screen, screen == "Menu" ? level + 1 : level), (game.Screen, game.Level));
    }

    [Theory]
    [InlineData(26, "Menu", 1), InlineData(21, "NewSkinOffer", 0)]
    public void Time_attack_pays_a_fixed_sum_and_follows_the_digit_of_the_normal_level(int level, string screen, int levelsGained)
    {
        using var game = HeadlessGame.AtLevel(level, services: NoZooNoInterstitials,
            prepare: () => Data.instance.isTimeAttackMode = true);
        int before = Shared.Variables.TimeAttackLevel.Value;
        game.WinLevel();
        game.Tap("Continue");
        game.RunUntil(() => game.Screen != "Victory");

        // The normal level stays put and the pay is 100 whatever the score. The time attack level
        // rises at 26, which returns to the menu, but not yet at 21, where an offer is open.
        Assert.Equal((screen, level, 100), (game.Screen, game.Level, game.Wallet));
        Assert.Equal(before + levelsGained, Shared.Variables.TimeAttackLevel.Value);
    }

    [Theory]
    [InlineData(false, 1), InlineData(true, 5)]
    public void A_bonus_level_goes_from_its_offer_to_its_payout_without_counting_as_a_level(bool watchesVideo, int factor)
    {
        using var game = Won(15);
        game.Tap("Continue");
        game.Tap("PlayBonus");
        Assert.False(game.CanTap("NoThanks"));
        // Waits for the load to begin first; otherwise WaitUntilReady could return at once on the
        // old scene.
        game.RunUntil(() => !game.IsReady);
        game.WaitUntilReady();
        Assert.Equal((16, LevelBuilder.LevelType.Bonus), (game.Level, Scene.One<LevelBuilder>().lvType));
        Assert.False(game.CanTap("TimeAttack"));

        // Level 15 has already been paid in, so the bonus payout is measured from this sum.
        int wallet = game.Wallet;
        game.WinLevel();
        game.RunUntil(() => game.CanTap("Continue"));
        int coins = LevelMoney;
        Assert.True(coins > 0);
        // Five times the coins is shown before the choice is made; only the watched video pays it,
        // and otherwise the coins count once.
        Assert.Contains($"+{coins * 5}", game.Texts());
        Assert.False(game.CanTap("Multiply"));
        if (watchesVideo)
        {
            game.Tap("Double");
            game.FinishSheet();
        }
        game.GoToNextLevel();

        Assert.Equal((16, wallet + coins * factor), (game.Level, game.Wallet));
        Assert.Equal(LevelBuilder.LevelType.Normal, Scene.One<LevelBuilder>().lvType);
    }

    [Fact]
    public void The_chinese_build_has_a_name_of_its_own_for_every_caged_animal()
    {
        using var game = HeadlessGame.AtLevel(4, language: Language.Chinese, services: """{ "interstitials": false }""");
        game.WinLevel();
        game.RunUntil(() => game.CanTap("OpenLocks"));
        var looks = ZooSaves.Map.animalsToInstantiate.SelectMany(model => model.allAnimalsVariations);
        var names = looks.Select(look => AnimalNames.In(Language.Chinese, look.Get<AnimalVariation>().animalName)).ToList();

        Assert.Contains(Scene.One<VictoryState>().animalNameText.Text, names);
        // A name left in English would contain ASCII letters and fail here.
        Assert.All(names, name => Assert.DoesNotContain(name, char.IsAsciiLetter));
    }

    /// <param name="services">More service settings, each after a comma.</param>
    static HeadlessGame Won(int level, string services = "")
    {
        // The extra settings go in just before the outer closing brace. The game is returned
        // running, and the caller must dispose of it.
        var game = HeadlessGame.AtLevel(level, services: NoZooNoInterstitials.Insert(NoZooNoInterstitials.Length - 1, services));
        game.WinLevel();
        return game;
    }
}
