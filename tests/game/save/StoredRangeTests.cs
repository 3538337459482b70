/*
 * Feeds the game save records whose numbers are extreme or don't fit, then checks what it holds
 * once they are loaded. A Put overload usually stores the record first, because the game reads its
 * saves while it starts. Several tests then win, add or buy, so that the limit is also met in play
 * and not just on loading. The upper bounds expected come from StoredRange.
 */
namespace Veltrago.Tests;

/// <summary>Numbers in the save files that index, count or scale are read into a range in which the game works.</summary>
public class StoredRangeTests
{
    /// <summary>
    /// A stored -7 is read as 0 and a win makes it 1. At HighestLevel a win adds nothing, while one
    /// level below it the win still counts.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, StoredRange.HighestLevel, StoredRange.HighestLevel)]
    [InlineData(StoredRange.HighestLevel - 1, StoredRange.HighestLevel - 1, StoredRange.HighestLevel)]
    [InlineData(-7, 0, 1)]
    public void A_main_level_beyond_play_is_read_into_range_and_a_win_keeps_it_there(int stored, int read, int afterWin)
    {
        using var game = new HeadlessGame(services: TestBoard.NoAds);
        // Has to come before WaitUntilReady, or the game would start without this record. The
        // speed level and skin number are out of range too, and both are expected back as 0.
        Put(game, SaveFiles.Main,
            new PlayerData { bestLevelEver = stored, speedLevel = int.MinValue, selectionnedSkin = 100, money = int.MaxValue });
        game.WaitUntilReady();
        Assert.Equal((read, 0, 0), (game.Level, Shared.Variables.SpeedLevel.Value, Shared.Variables.SelectedSkin.Value));
        game.WinLevel();
        game.GoToNextLevel();
        game.Restart();
        Assert.Equal((afterWin, StoredRange.MostCount), (game.Level, game.Wallet));
    }

    /// <summary>
    /// The range reaches as far below zero as above it, so a negative count is kept: -5 with -1
    /// added gives -6. The first two rows would wrap round if the sum were done in an int on the
    /// stored number.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 1, StoredRange.MostCount), InlineData(int.MinValue, -1, -StoredRange.MostCount)]
    [InlineData(-5, -1, -6)]
    public void Keys_and_diamonds_never_count_past_the_range(int stored, int added, int counted)
    {
        using var game = HeadlessGame.AtLevel(2, prepare: () =>
        {
            Put(SaveFiles.Keys, new KeysDataInFile { numberOfKeys = stored });
            Put(SaveFiles.Diamonds, new DiamondsDataInFile { numberOfDiamonds = stored });
        });
        KeysData.instance.AddKeys(added);
        DiamondsData.instance.AddDiamonds(added);
        game.Restart();
        Assert.Equal((counted, counted), (KeysData.instance.numberOfKeys, DiamondsData.instance.numberOfDiamonds));
    }

    [Fact]
    public void Coins_added_to_a_full_wallet_leave_it_at_the_most_it_holds()
    {
        using var game = HeadlessGame.AtLevel(2, prepare: () => Money.instance.AddMoneyToGeneral(StoredRange.MostCount));
        Money.instance.AddMoneyToGeneral(100);
        Assert.Equal(StoredRange.MostCount, game.Wallet);
    }

    /// <summary>
    /// The lowest level is 1 here, not 0. Level 31 is kept although the screen counts out of 30, so
    /// its text reads 31/30.
    /// </summary>
    [Theory]
    [InlineData(-5, 1), InlineData(int.MinValue, 1), InlineData(31, 31), InlineData(int.MaxValue, StoredRange.HighestLevel)]
    public void Any_stored_time_attack_level_can_be_played(int stored, int read)
    {
        using var game = HeadlessGame.AtLevel(12, services: TestBoard.NoAds,
            prepare: () => Put(SaveFiles.TimeAttack, new TimeAttackSerializable { currentLevel = stored }));
        game.Tap("TimeAttack");
        Assert.Contains($"{read}/30", game.Texts());
        game.Tap("PlayTimeAttack");
        game.WaitUntilReady();
        Assert.Equal((LevelBuilder.LevelType.TA, read), (Scene.One<LevelBuilder>().lvType, TimeAttackData.instance.GetCurrentLevel()));
        game.WinLevel();
    }

    /// <summary>
    /// Health stays what the design gives at each level, and beyond the strongest boss it grows no more. The main level doesn't
    /// bound the boss's.
    /// </summary>
    [Theory]
    [InlineData(9, 1000, StoredRange.StrongestBoss, 2882), InlineData(19, 3, 3, 100), InlineData(19, 4, 4, 100)]
    [InlineData(129, 13, 13, 119), InlineData(9, 13, 13, 119)]
    [InlineData(499, 50, 50, 2882), InlineData(StoredRange.HighestLevel - 1, int.MaxValue, StoredRange.StrongestBoss, 2882)]
    [InlineData(9, int.MinValue, 1, 100)]
    public void The_boss_level_is_read_into_the_range_of_bosses_that_can_be_beaten(int level, int stored, int read, float health)
    {
        using var game = HeadlessGame.AtLevel(level, services: TestBoard.NoAds,
            prepare: () => Put(SaveFiles.Boss, new BossDataInFile { levelBossInData = stored }));
        var boss = Scene.One<Boss>();
        // Boss 13 has 119 health at main level 129 and at 9 alike. Boss 50 already has the 2882 of
        // StrongestBoss, and int.MinValue becomes boss 1 with 100.
        Assert.Equal((read, health), (BossData.instance.levelBoss, boss.currentHealthPoints));
        Assert.Contains($"Lv.{read}", game.Texts());
    }

    [Fact]
    public void A_zoo_whose_records_do_not_fit_its_map_opens_and_a_lost_habitat_can_be_bought_again()
    {
        const int Lost = 9_999;
        using var game = Zoo.Visit(() =>
        {
            ZooSaves.Settle("Meadow", 1, "Snowy Rabbit");
            ZooSaves.Buy("JungleBridge");
            // Copies the zoo as Settle and Buy left it, so those must run first. Lost and -1 are
            // added as unlocked ids, and Lost also gets two records below, a duplicate.
            var zoo = new ZooMapExtensionsInFile
            {
                unlockedExtensions = [.. MapExtensionsData.instance.zooUnlockedExtentions, Lost, -1],
                allZooExtensions = [.. MapExtensionsData.instance.allZooExtensions],
            };
            var meadow = zoo.allZooExtensions[0];
            (meadow.levelHabitat, meadow.numberOfAnimals) = (int.MaxValue, int.MaxValue);
            zoo.allZooExtensions.Add(new(Lost, MapExtensionType.Habitat, int.MinValue, AnimalType.none, -3, 0, 0, [], []));
            zoo.allZooExtensions.Add(new(Lost, MapExtensionType.Habitat, 0, AnimalType.none, 0, 0, 0, [], []));
            Put(SaveFiles.ZooExtensions, zoo);
            DiamondsData.instance.AddDiamonds(1_000);
        });
        var records = MapExtensionsData.instance.allZooExtensions;
        // The meadow's level is cut to the highest allowed, but its animal count becomes 1, which
        // matches the one rabbit settled there, not an upper bound.
        Assert.Equal([(StoredRange.HighestHabitatLevel, 1), (0, 0)],
            records.Select(habitat => (habitat.levelHabitat, habitat.numberOfAnimals)));
        Assert.Equal(["Snowy Rabbit"], Zoo.AnimalsIn(game, "MeadowHabitat"));

        // Removes the meadow's record and leaves the list of unlocked pieces alone. After the
        // reload the habitat must count as locked, or it couldn't be bought again.
        records.RemoveAt(0);
        MapExtensionsData.instance.SaveData();
        game.Reload();
        game.RunUntil(() => game.Screen == "ZooMap");
        Assert.False(game.ZooPiece("MeadowHabitat").Get<MapExtensions>().is_unlocked);
        game.BuyInZoo("MeadowHabitat");
        Assert.True(game.ZooPiece("MeadowHabitat").Get<MapExtensions>().is_unlocked);
    }

    [Fact]
    public void Only_so_many_animals_wait_on_the_island()
    {
        var cow = new AnimalVariationSerializable(AnimalType.Cow, AnimalRarity.common, "Cow", 1);
        using var game = Zoo.Visit(() => Put(SaveFiles.CentralIsland,
            new CentralIslandDataInFile { animalVariationSerializable = [.. Enumerable.Repeat(cow, 5_000)] }));
        Assert.Equal(StoredRange.MostWaitingAnimals, ZooCentralIslandData.instance.allAnimalsVariations.Count);
    }

    /// <summary>
    /// Folder and name are joined without a separator, so one of the two must supply it.
    /// </summary>
    static void Put(HeadlessGame game, string name, object record) =>
        File.WriteAllBytes(game.DataDirectory + name, RecordWriter.Write(record));

    static void Put(string name, object record) => DataFolder.Current.Write(name, RecordWriter.Write(record));
}
