/*
 * Follows the road between levels and zoo: earning a key, opening a cage, visiting the map,
 * leaving and coming back. The first test plays it from a new player's start to the pay for an
 * hour away, so each of its steps needs the state left by the one before. The others look at
 * single stretches: the timing of a visit, the remote setting that opens the road, and a lost
 * connection. Revisit makes one round trip and measures it by the change in collected diamonds.
 */
namespace Veltrago.Tests;

public sealed class ZooRoadTests
{
    static int Diamonds => DiamondsData.instance.numberOfDiamonds;

    [Fact]
    public void A_new_player_frees_an_animal_houses_it_earns_an_upgrade_and_is_paid_for_an_hour_away()
    {
        using var game = new HeadlessGame(services: Zoo.NoInterstitials);
        game.WaitUntilReady();
        game.Autoplayer.PlayUntil(() => KeysData.instance.numberOfKeys == 1, seconds: 600);
        Assert.Equal(4, game.Level);
        game.RunSeconds(0.3f);
        Assert.Equal("1", Scene.Find<KeysUiDuringGame>()!.textKeyUiDuringGame.Text);
        game.RunSeconds(1);
        Assert.Null(Scene.Find<KeysUiDuringGame>());

        game.WinLevel();
        game.Tap("OpenLocks");
        // The name is read before the map loads, because the cage belongs to the scene that is
        // about to go.
        string freed = Scene.One<AnimalsCage>().animalName;
        game.RunUntil(() => game.Screen == "ZooMap");
        Assert.Equal(0, KeysData.instance.numberOfKeys);
        Assert.Equal([freed], Zoo.Caged);

        game.BuyInZoo("MeadowBridge");
        game.BuyInZoo("MeadowHabitat");
        Assert.Equal([freed], Zoo.AnimalsIn(game, "MeadowHabitat"));
        Assert.Empty(Zoo.Caged);

        // The first diamond comes at once and the others every 30 seconds, so 125 seconds give 1 +
        // 4 = 5. That is just the price of the first upgrade, which leaves 0.
        game.RunSeconds(125);
        game.WalkAround("MeadowHabitat");
        Assert.Equal(5, Diamonds);
        Assert.Equal("5", Scene.Find<DiamondText>()!.Object.Get<Label>().Text);
        game.BuyInZoo("MeadowHabitat");
        var grown = game.ZooPiece("MeadowHabitat").Get<ZooHabitat>().evolutions[1];
        Assert.True(grown.IsActiveInScene);
        // The player stood at the pen when it grew and must end up on a corner of the larger one,
        // where routes continue.
        Assert.Contains(game.Player.Object.Position, grown.Get<EvolutionHabitat>().fourCorners.Select(corner => corner.Position));
        Assert.Equal(0, Diamonds);

        game.Tap("LeaveZoo");
        game.WaitUntilReady();
        Assert.Equal(("Menu", 5), (game.Screen, game.Level));
        // Pending writes have to reach the disk before the event log is read.
        DataFolder.Current.Flush();
        Assert.Single(File.ReadLines(Path.Combine(game.DataDirectory, EventLog.FileName)), line => line.Contains("ZooMapTimer"));

        game.WallClock.Advance(TimeSpan.FromHours(1));
        game.Restart();
        // An hour at 30 seconds each would be 120 diamonds, but the pay for time away stops at 15.
        // The second visit finds only the first throw, so the same hour isn't paid twice.
        const int catchUp = 15, firstThrow = 1;
        Assert.Equal(catchUp + firstThrow, Revisit(game));
        Assert.Equal(firstThrow, Revisit(game));
    }

    [Fact]
    public void The_help_card_is_part_of_the_visit_which_is_timed_once_and_stamped_when_the_player_leaves()
    {
        using var game = Zoo.Visit();
        game.Slide("ES");
        // Moving the clock makes any new stamp differ from the arrival's, so the comparisons below
        // can tell whether one was written.
        game.WallClock.Advance(TimeSpan.FromMinutes(1));
        string arrival = TimerData.instance.savedTime;

        // The card is opened and closed during the slide. The player must still be moving and
        // refuse swipes afterwards, as if the card had never been there.
        game.Swipe(Direction.North);
        game.Tap("ZooHelp");
        game.Tap("CloseZooHelp");
        Assert.Equal(("ZooMap", true, false), (game.Screen, game.Player.isMovingToTarget, game.Player.swipeAllow));
        Assert.Equal(arrival, TimerData.instance.savedTime);
        game.Settle();

        game.Tap("LeaveZoo");
        game.WaitUntilReady();
        Assert.Single(game.Services.Events.Reports, report => report == "design timerGAZooMap");
        Assert.Single(game.Services.Events.Reports, report => report.StartsWith("design ZooMapTimer "));
        Assert.NotEqual(arrival, TimerData.instance.savedTime);
    }

    /// <summary>
    /// In these rows setting 0 brings no cage at level 12. Setting 2 has cages at 6 and the zoo at
    /// 8, and setting 3 has cages at 12, not at 10, and the zoo at 16.
    /// </summary>
    [Theory]
    [InlineData(0, 12, false, false), InlineData(2, 6, true, false), InlineData(2, 8, true, true)]
    [InlineData(3, 10, false, false), InlineData(3, 12, true, false), InlineData(3, 16, true, true)]
    public void The_remote_setting_decides_when_cages_come_and_when_they_lead_to_the_zoo(int setting, int level, bool cage,
        bool zoo)
    {
        // With two dollar signs a value is written in double braces, and the spaces after it keep
        // its closing braces apart from those of the JSON.
        using var game = HeadlessGame.AtLevel(level, prepare: () => KeysData.instance.AddKeys(5),
            services: $$"""{"interstitials": false, "remote": {"ZooMapSettings": {{setting}} } }""");
        Assert.False(game.CanTap("Zoo"));
        game.WinLevel();
        // The player starts with 5 keys, so a cage level shows itself by the extra key that it
        // pays.
        Assert.Equal(cage, KeysData.instance.numberOfKeys > 5);
        game.Tap(cage ? "OpenLocks" : "Continue");
        game.Autoplayer.PlayUntil(() => game.Level > level && game.IsReady);
        game.RunFrames(2);

        Assert.Equal(zoo ? "ZooMap" : "Menu", game.Screen);
        // The freed animal is kept for the island even when the player is sent back to the menu.
        Assert.Equal(cage ? 1 : 0, ZooCentralIslandData.instance.allAnimalsVariations.Count);
    }

    [Fact]
    public void A_lost_connection_covers_the_map_until_it_is_back()
    {
        using var game = Zoo.Visit();
        game.Services.Settings.Online = false;
        game.RunUntil(() => !game.CanTap("LeaveZoo"), seconds: 2.1f);
        Assert.DoesNotContain("Swipe to explore", game.Texts());
        game.Services.Settings.Online = true;
        game.RunUntil(() => game.CanTap("LeaveZoo"), seconds: 2.1f);
        Zoo.AssertShows(game, "Swipe to explore");
    }

    /// <summary>Goes from the menu to the zoo and back, and returns the diamonds found there.</summary>
    static int Revisit(HeadlessGame game)
    {
        // Taking the difference leaves out what earlier visits earned. The 5 seconds on the map
        // let the pay and the first throw land before the walk collects them.
        int before = Diamonds;
        game.Tap("Zoo");
        game.RunUntil(() => game.Screen == "ZooMap");
        game.RunSeconds(5);
        game.WalkAround("MeadowHabitat");
        game.Tap("LeaveZoo");
        game.WaitUntilReady();
        return Diamonds - before;
    }
}
