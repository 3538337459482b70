/*
 * Checks the cage that holds an animal after certain levels: which animal comes, how many locks it
 * has, and how keys, videos and leaving deal with it. A lock opens by a key or by a fully watched
 * video; once all are open the animal joins the list that Waiting counts. AtCage plays a level to
 * its end, sets the exact number of keys and stops on the victory screen, where the tests take
 * over.
 */
namespace Veltrago.Tests;

public sealed class CageTests
{
    static AnimalsCage Cage => Scene.One<AnimalsCage>();
    /// <summary>
    /// Relies on an opened lock no longer running, so the count falls as locks break.
    /// </summary>
    static int ClosedLocks => Scene.All<Game.Lock>().Count(padlock => padlock.IsRunning);
    static int Waiting => ZooCentralIslandData.instance.allAnimalsVariations.Count;

    [Fact]
    public void The_first_prizes_come_in_order_and_need_one_lock_but_for_the_rare_one()
    {
        using var game = HeadlessGame.AtLevel(4);
        // Select is lazy: the levels are loaded one after the other only while the assertion walks
        // through the list, and a second walk would load them all again.
        var prizes = ((int[])[4, 6, 8, 10, 12, 14]).Select(level =>
        {
            Shared.Variables.Level.Value = level;
            Data.instance.SaveData();
            game.Reload();
            var shown = Cage.Object.AllInChildren<AnimalVariation>().Single();
            return $"{shown.animalRarity} {shown.animalType} {ClosedLocks}";
        });
        Assert.Equal(["common Rabbit 1", "common Pig 1", "common Rabbit 1", "rare Cow 2", "common Rabbit 1", "common Pig 1"],
            prizes);
    }

    [Fact]
    public void Every_kind_has_variants_of_each_rarity_that_the_cage_can_lock_and_a_save_can_tell_apart()
    {
        using var game = HeadlessGame.AtLevel(4);
        var models = Cage.allAnimals.ConvertAll(model => model.Get<Animal>());
        // Leaves out the first enum value and compares sorted lists, so a missing kind and a kind
        // with two models both fail.
        Assert.Equal(Enum.GetValues<AnimalType>()[1..], models.Select(model => model.animalType).Order());
        Assert.All(models, model =>
            Assert.True(model is { commonsVariations.Count: >= 2, rareVariations.Count: > 0, epicVariations.Count: > 0 }));
        var variants = models.SelectMany(model => model.allAnimalsVariations).Select(look => look.Get<AnimalVariation>())
            .ToList();
        Assert.Distinct(variants.Select(variant => variant.animalName));
        // A variant that needed more locks than the cage has could not be shown, and one with none
        // would stand open.
        Assert.All(variants, variant => Assert.InRange(variant.numberOfLockNeeded, 1, Cage.allLocks.Count));
    }

    [Fact]
    public void With_too_few_keys_the_video_breaks_the_locks_that_are_left()
    {
        using var game = AtCage(level: 10, keys: 1);
        game.Tap("OpenLocks");
        // The cage on level 10 has two locks: the single key opened one and is spent, and the
        // animal is not won yet.
        Assert.Equal((1, 0, 0), (ClosedLocks, KeysData.instance.numberOfKeys, Waiting));
        Assert.False(game.CanTap("OpenLocks"));

        game.Tap("OpenCage");
        // Breaking off the video must open nothing, but it must leave the player a way out.
        game.FinishSheet("CloseAd");
        game.RunUntil(() => game.CanTap("LeaveIt"), seconds: 2);
        Assert.Equal(1, ClosedLocks);

        game.Tap("OpenCage");
        // Without an answer the sheet runs to its end, and the last lock breaks without a key: the
        // count stays at 0 and does not fall below.
        game.FinishSheet();
        game.RunSeconds(1);
        Assert.Equal((0, 0, 1), (ClosedLocks, KeysData.instance.numberOfKeys, Waiting));
        Assert.Equal(("OpenDoor", "Cheer"), (Cage.animator.State, Cage.animatorAnimal.State));
        game.RunUntil(() => game.Screen == "ZooMap");
    }

    [Fact]
    public void The_key_counter_follows_the_keys_as_they_change()
    {
        using var game = AtCage(level: 10, keys: 3);
        var counter = Scene.One<KeyTextUpdater>().keysText;
        Assert.True(counter.IsRunning);
        Assert.Equal("3", counter.Text);
        game.Tap("OpenLocks");
        // Read straight after the tap, when one of the three keys is gone; the four added below
        // make 2 + 4 = 6.
        Assert.Equal(("2", 2), (counter.Text, KeysData.instance.numberOfKeys));
        KeysData.instance.AddKeys(4);
        Assert.Equal("6", counter.Text);
    }

    [Theory]
    [InlineData(1, false, false), InlineData(0, true, false), InlineData(0, false, true)]
    public void The_first_animal_can_be_left_only_when_nothing_opens_its_cage(int keys, bool videos, bool canLeave)
    {
        using var game = AtCage(level: 4, keys, videos);
        game.RunSeconds(5);
        Assert.Equal(canLeave, game.CanTap("LeaveIt"));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Leaving_pays_once_whether_it_is_repeated_or_the_video_opens_the_cage_meanwhile(bool video)
    {
        using var game = AtCage(level: 10, keys: 0);
        // Worked out before leaving as the sum to be paid exactly once. The score counts a tenth
        // in whole numbers, so 57 points add 5.
        int due = game.Wallet + Shared.Variables.LevelMoney.Value + Shared.Variables.Score.Value / 10;
        game.RunUntil(() => game.CanTap("LeaveIt"));
        if (video)
        {
            game.Tap("OpenCage");
            // Waits until one of the two locks is broken, so that leaving falls in the middle of
            // the opening.
            game.RunUntil(() => ClosedLocks == 1);
        }
        game.Tap("LeaveIt");
        // Calls the step to the money panel directly on top of the tap, as a repeated press would,
        // and the payment must not double.
        Scene.One<VictoryState>().GoToVictoryMoneyPanel();
        game.Autoplayer.PlayUntil(() => game.Level > 10 && game.IsReady);

        Assert.Equal((due, 11, video ? 1 : 0), (game.Wallet, game.Level, Waiting));
    }

    /// <summary>A game that has just reached the cage, with so many keys whatever it found on the way.</summary>
    static HeadlessGame AtCage(int level, int keys, bool videos = true)
    {
        var game = HeadlessGame.AtLevel(level,
            services: $$"""{"interstitials": false, "rewardedVideos": {{(videos ? "true" : "false")}} }""");
        game.Autoplayer.PlayUntil(() => game.Player.isEndSequence);
        // Adds the difference, which is negative if more keys were found than wanted: 3 found and
        // 1 wanted adds -2. It happens before the victory screen, so the cage sees the final
        // number.
        KeysData.instance.AddKeys(keys - KeysData.instance.numberOfKeys);
        game.RunUntil(() => game.Screen == "Victory");
        return game;
    }
}
