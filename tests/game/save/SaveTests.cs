/*
 * Checks what the game writes to its data folder and how it starts from files that are old,
 * damaged, edited or missing. A test changes data through the live instances, or writes a file
 * directly with Put, then calls Restart or Reload and reads the instances again. The game may hold
 * saves back, so DataFolder.Current.Flush comes before a test reads, replaces or deletes files of
 * a game that has been running. Zoo and ZooSaves set up the zoo and read it back.
 */
namespace Veltrago.Tests;

public class SaveTests
{
    const string NoAds = """{"interstitials": false}""";

    [Fact]
    public void A_first_start_creates_the_twelve_files_with_their_defaults()
    {
        using var game = new HeadlessGame();
        game.WaitUntilReady();
        // Saves may still be waiting, and the folder is listed right after this.
        DataFolder.Current.Flush();
        // The listing has no promised order, so it is sorted, by ordinal value to be independent
        // of the culture.
        Assert.Equal(
            [
                "bossdata", "centralIslandData", "challengeData", "data1113", "decorData", "diamondsdata", "keysdata", "puckData",
                "shadowsRejectedData", "timeAttackData", "timeData", "zooExtentions",
            ],
            Directory.GetFiles(game.DataDirectory, "*.dat").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal));
        var shared = Shared.Variables;
        Assert.Equal((1, 1, 1, 0), (game.Level, shared.TimeAttackLevel.Value, BossData.instance.levelBoss, game.Wallet));
        // 150 challenges with just the first one open.
        Assert.Equal([true, .. new bool[149]], shared.UnlockedChallenges);
        Assert.Equal(new bool[100], shared.RejectedSkins);
    }

    /// <summary>What the game reports goes to its event log and standard error; standard output stays for the options' answers.</summary>
    [Fact]
    public void A_level_played_says_nothing_on_standard_output()
    {
        var output = Console.Out;
        var said = new StringWriter();
        // Console output belongs to the whole process, so it has to be put back even after a
        // failure. The game is disposed at the end of the try block, so whatever it says while
        // closing is caught as well.
        Console.SetOut(said);
        try
        {
            using var game = HeadlessGame.AtLevel(4, services: NoAds);
            game.WinLevel();
            game.GoToNextLevel();
        }
        finally
        {
            Console.SetOut(output);
        }
        Assert.Empty(said.ToString());
    }

    [Theory]
    [InlineData(12, 12, "/data1111.dat"), InlineData(13, 12, "/data1113.dat"), InlineData(null, 12, "/data1111.dat")]
    [InlineData(5, null, "/data1113.dat")]
    public void The_older_main_file_is_used_until_the_current_one_is_ahead(int? current, int? older, string chosen)
    {
        using var game = new HeadlessGame();
        // The files must be there before the first frames run, since the game picks its main file
        // at the start.
        if (current != null) Put(game, SaveFiles.Main, new PlayerData { bestLevelEver = current.Value });
        if (older != null) Put(game, SaveFiles.OlderMain, new PlayerData { bestLevelEver = older.Value });
        game.RunFrames(1);
        // Money earned after the choice must come back from the chosen file after the restart, so
        // this checks saving as well as loading.
        Money.instance.AddMoneyToGeneral(70);
        game.Restart();
        // At 12 against 12 the older file still wins; at 13 against 12 the current one does.
        // Either way the level is the higher of the two.
        Assert.Equal((chosen, Math.Max(current ?? 0, older ?? 0), 70), (Data.savedFileName, game.Level, game.Wallet));
    }

    [Fact]
    public void A_reload_keeps_the_session_and_sees_files_changed_from_outside()
    {
        using var game = HeadlessGame.AtLevel(3);
        var data = Data.instance;
        data.testPuckIncrement = 2;
        // Without this, a save still waiting could overwrite the files put there next.
        DataFolder.Current.Flush();
        // The selected numbers here and below lie outside their lists, and two lists are empty.
        // The reload has to survive that.
        Put(game, SaveFiles.Main, new PlayerData { bestLevelEver = 7, unlockedBoolSkins = [true], selectionnedSkin = 999 });
        Put(game, SaveFiles.Pucks, new PuckDataSerializable { unlockedPuckBools = [], selectionnedPuck = -4 });
        Put(game, SaveFiles.Decors, new DecorDataSerializable { unlockedDecor = [], selectionnedDecor = 999 });
        Put(game, SaveFiles.Diamonds, new DiamondsDataInFile { numberOfDiamonds = 9 });
        game.Reload();

        Assert.Same(data, Assert.Single(Scene.All<Data>()));
        // The increment is kept from the running session, while level and diamonds come from the
        // changed files.
        Assert.Equal((2, 7, 9), (data.testPuckIncrement, game.Level, DiamondsData.instance.numberOfDiamonds));
        // Saving after such a load must work too, and must keep the one skin entry of the file and
        // not pad the list.
        data.SaveData();
        Assert.Single(Shared.Variables.UnlockedSkins);
    }

    [Fact]
    public void A_damaged_file_costs_only_itself()
    {
        using var game = HeadlessGame.AtLevel(6, prepare: () => KeysData.instance.AddKeys(4));
        DataFolder.Current.Flush();
        File.WriteAllText(PathOf(game, SaveFiles.Keys), "garbage");
        game.Restart();
        Assert.Equal((6, 0), (game.Level, KeysData.instance.numberOfKeys));
        // The unreadable content is kept beside the original under an added ending, while keys
        // start again at 0 and the level stays 6.
        Assert.Equal("garbage", File.ReadAllText(PathOf(game, SaveFiles.Keys) + ".damaged"));
    }

    [Fact]
    public void Random_damage_never_stops_a_start()
    {
        using var game = HeadlessGame.AtLevel(6, services: NoAds, prepare: FillZoo);
        DataFolder.Current.Flush();
        // The intact bytes are kept in memory, so each trial damages a fresh copy and the damage
        // does not pile up.
        var whole = Directory.GetFiles(game.DataDirectory, "*.dat").Order().ToDictionary(path => path, File.ReadAllBytes);
        var random = new Random(1);
        for (var trial = 0; trial < 12; trial++)
        {
            // The previous start may have saves waiting, which would otherwise land on top of the
            // damaged files.
            DataFolder.Current.Flush();
            foreach (var (path, bytes) in whole)
            {
                // Trials 0, 4 and 8 also cut the file to between 1 byte and one less than its
                // length. The range makes a new array, so the kept bytes stay whole.
                var damaged = bytes[..(trial % 4 == 0 ? random.Next(1, bytes.Length) : bytes.Length)];
                // One byte in the second half gets a random value, which may happen to be the one
                // it had.
                damaged[random.Next(damaged.Length / 2, damaged.Length)] = (byte)random.Next(256);
                File.WriteAllBytes(path, damaged);
            }
            game.Restart();
            Assert.Equal("Menu", game.Screen);
        }
    }

    [Theory]
    [InlineData(0), InlineData(-7), InlineData(int.MinValue), InlineData(int.MaxValue)]
    public void A_level_number_that_no_play_reaches_still_starts(int level)
    {
        using var game = new HeadlessGame();
        // The cases include both ends of the int range, where one step further would overflow.
        Put(game, SaveFiles.Main, new PlayerData { bestLevelEver = level });
        game.WaitUntilReady();
        Assert.Equal("Menu", game.Screen);
    }

    [Fact]
    public void The_zoo_survives_a_restart_and_houses_animals_in_buying_order()
    {
        using var game = HeadlessGame.AtLevel(2, prepare: FillZoo);
        game.Restart();
        var zoo = MapExtensionsData.instance;
        // The bridge, number 2, counts as unlocked but is missing from the list below, which holds
        // habitats.
        Assert.Equal([1, 2, 3], zoo.zooUnlockedExtentions);
        Assert.Equal([1, 3], zoo.allZooExtensions.Select(habitat => habitat.idExtensions));
        // Habitat 1 is full with its one cow, and the empty habitat 3 is not offered to a kind
        // that already has a home. One more level on habitat 1 makes room again.
        Assert.Equal(-1, zoo.IsThereAnIslandForThisParticularAnimal(AnimalType.Cow));
        zoo.AddOneLevelToExtension(1);
        Assert.Equal(1, zoo.IsThereAnIslandForThisParticularAnimal(AnimalType.Cow));
        Assert.Equal(3, zoo.IsThereAnIslandForThisParticularAnimal(AnimalType.Pig));
        game.Restart();
        // The test has put no animal in habitat 3, just asked about a pig, yet a goat finds no
        // place after the restart.
        Assert.Equal(-1, MapExtensionsData.instance.IsThereAnIslandForThisParticularAnimal(AnimalType.Goat));

        var waiting = ZooCentralIslandData.instance.allAnimalsVariations;
        var first = waiting[0];
        ZooCentralIslandData.instance.RemoveAWaitingAnimalOnCentralIsland(waiting[1]);
        // The two waiting cows have the same content, so the one that stays is checked by
        // identity. The list read before the removal must itself have shrunk.
        Assert.Same(first, Assert.Single(waiting));
    }

    [Fact]
    public void A_data_folder_deleted_in_play_gets_the_next_save()
    {
        using var game = HeadlessGame.AtLevel(3);
        // With nothing left waiting, the keys added below are what has to bring the folder back.
        DataFolder.Current.Flush();
        Directory.Delete(game.DataDirectory, recursive: true);
        KeysData.instance.AddKeys(2);
        game.Restart();
        Assert.Equal(2, KeysData.instance.numberOfKeys);
    }

    [Fact]
    public void An_animal_freed_from_the_island_stays_freed_after_a_restart()
    {
        using var game = Zoo.VisitWithThreeOnTheIsland();
        game.WalkTo(Scene.FindTagged(Tags.FreeAnimalCentralIsland)[0]);
        game.Tap("FreeAnimal");
        Assert.Equal(["Cocoa Cow"], Zoo.Caged);

        ReturnToZoo(game);
        // The same list is checked on both sides of the restart: a freed animal must not return to
        // its cage, and the one still waiting must not get lost.
        Assert.Equal(["Cocoa Cow"], Zoo.Caged);
        Assert.Equal(["Snowy Rabbit", "Lilac Rabbit"], Zoo.AnimalsIn(game, "MeadowHabitat"));
        Assert.Equal(["Daisy Cow"], Zoo.AnimalsIn(game, "FarmHabitat"));
    }

    /// <summary>
    /// A pen holds no more animals than its level has room for, a pen that no kind has claimed holds none, and a bridge is no pen.
    /// </summary>
    [Fact]
    public void An_edited_zoo_file_loads_repaired()
    {
        using var game = Zoo.Visit(() =>
        {
            ZooSaves.Settle("Farm", 0, "Rosy Pig");
            ZooSaves.Settle("Meadow", 0, "Snowy Rabbit");
        });
        DataFolder.Current.Flush();
        var path = PathOf(game, SaveFiles.ZooExtensions);
        var zoo = RecordReader.Read<ZooMapExtensionsInFile>(File.ReadAllBytes(path));
        // Both habitats are picked out before the bridge is inserted at the front, which moves
        // their positions up by one.
        var (farm, meadow) = (zoo.allZooExtensions[0], zoo.allZooExtensions[1]);
        // Four pigs in a pen with room for one; the count below is changed to match, so the two
        // agree and just the limit is broken.
        farm.allAnimalsVariationsInThisHabitat.AddRange(Enumerable.Repeat(farm.allAnimalsVariationsInThisHabitat[0], 3));
        farm.numberOfAnimals = 4;
        // The rabbit stays in the list while the pen loses its kind, so the load has to empty the
        // pen.
        meadow.animalType = AnimalType.none;
        // The number is read from the bridge in the scene, so the false entry points at a piece
        // that exists.
        var bridge = game.ZooPiece("FarmBridge").Get<MapExtensions>().idExtension;
        zoo.allZooExtensions.Insert(0,
            new(bridge, MapExtensionType.Bridge, 0, AnimalType.Pig, 1, 0, 0, [], [.. farm.allAnimalsVariationsInThisHabitat]));
        File.WriteAllBytes(path, RecordWriter.Write(zoo));

        ReturnToZoo(game);
        // The bridge entry is dropped and the two habitats keep their order.
        Assert.Equal([farm.idExtensions, meadow.idExtensions],
            MapExtensionsData.instance.allZooExtensions.Select(habitat => habitat.idExtensions));
        Assert.Equal(["Rosy Pig"], Zoo.AnimalsIn(game, "FarmHabitat"));
        Assert.Empty(Zoo.AnimalsIn(game, "MeadowHabitat"));
        game.WalkTo("FarmHabitat");
        Zoo.AssertShows(game, "1/1 (FULL)");
    }

    /// <summary>An upgrade costs more for every upgrade bought in any habitat.</summary>
    [Fact]
    public void The_upgrade_price_after_a_restart_follows_the_upgrades_of_two_habitats()
    {
        using var game = Zoo.Visit(() =>
        {
            ZooSaves.Settle("Farm", 2, "Rosy Pig");
            ZooSaves.Settle("Meadow", 1, "Snowy Rabbit");
        });
        ReturnToZoo(game);
        game.WalkTo("MeadowHabitat");
        // Two upgrades on the farm and one on the meadow make three, so the meadow shows the price
        // for three although it has had just one itself.
        Zoo.AssertShows(game, "UPGRADE", $"{ZooPrices.Upgrade(3)}");
    }

    [Fact]
    public void Time_away_is_counted_from_the_stamp_and_an_unreadable_stamp_is_now()
    {
        using var game = HeadlessGame.AtLevel(2);
        TimerData.instance.ResetTime();
        // The game's clock is moved on by hand, so 90 seconds pass without waiting.
        game.WallClock.Advance(TimeSpan.FromSeconds(90));
        Assert.Equal(90, TimerData.instance.GetTotalSecondsLastSaveAndNow());
        // There is no month 31, so the stamp cannot be read as a date. The result must then be 0
        // seconds, not an exception.
        TimerData.instance.savedTime = "31.31.2026";
        Assert.Equal(0, TimerData.instance.GetTotalSecondsLastSaveAndNow());
    }

    /// <summary>
    /// Two habitats with a bridge between them in buying order, one cow in the first, and the same
    /// cow twice on the central island. The habitat is unlocked before the cow is added to it.
    /// </summary>
    static void FillZoo()
    {
        var zoo = MapExtensionsData.instance;
        var cow = new AnimalVariation(AnimalType.Cow, AnimalRarity.common, "Cow", 1);
        zoo.AddOneIdToUnlockedExtensionsFile(1, MapExtensionType.Habitat);
        zoo.AddOneIdToUnlockedExtensionsFile(2, MapExtensionType.Bridge);
        zoo.AddOneIdToUnlockedExtensionsFile(3, MapExtensionType.Habitat);
        zoo.AddAnimalForHabitatData(1, zoo.TransformClassAnimalVariationToSerializable(cow));
        ZooCentralIslandData.instance.SetANewAnimalToTheCentralIsland(cow);
        ZooCentralIslandData.instance.SetANewAnimalToTheCentralIsland(cow);
    }

    /// <summary>Quits, starts again and opens the zoo.</summary>
    static void ReturnToZoo(HeadlessGame game)
    {
        // The restart makes the zoo come from the files and not from what is still in memory.
        game.Restart();
        game.Tap("Zoo");
        game.RunUntil(() => game.Screen == "ZooMap");
    }

    /// <summary>
    /// The parts are joined without a separator, so the name has to bring its own, as
    /// "/data1113.dat" does. Path.Combine would drop the folder in front of such a name.
    /// </summary>
    static string PathOf(HeadlessGame game, string name) => game.DataDirectory + name;

    /// <summary>
    /// Writes straight to disk, past the game's own saving. The game sees the record at its next
    /// start or reload, and a save still waiting can replace it, so flush first if the game has
    /// run.
    /// </summary>
    static void Put(HeadlessGame game, string name, object record) => File.WriteAllBytes(PathOf(game, name), RecordWriter.Write(record));
}
