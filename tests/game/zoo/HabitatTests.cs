/*
 * Checks how a pen turns its animals into diamonds: the rate, the pay for time away, the piles,
 * the boost and the collecting. The tests about play hand Zoo.Visit a saved zoo, drive the player
 * with taps and walks, and let game time pass with RunSeconds. Results are read in two places:
 * Zoo.LyingDiamonds counts what is on the ground, and DiamondsData holds what was collected. Time
 * away is made by moving WallClock while the player is in the menu, so no diamond is thrown on
 * screen for it.
 */
namespace Veltrago.Tests;

public sealed class HabitatTests
{
    /// <summary>
    /// The rows fit 30 seconds divided by max(1, commons) × (1 + rares) × (1 + epics): 4, 2 and 1
    /// give 30 / 24 = 1.25. One common beside one rare therefore changes nothing, and both rows
    /// give 15. Two rows show the limits: an empty pen waits a million seconds, and 100 commons
    /// stop at 0.5 instead of 0.3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1_000_000), InlineData(1, 0, 0, 30), InlineData(2, 0, 0, 15), InlineData(0, 1, 0, 15)]
    [InlineData(1, 1, 0, 15)]
    [InlineData(0, 1, 1, 7.5), InlineData(4, 2, 1, 1.25), InlineData(100, 0, 0, 0.5)]
    public void More_and_rarer_animals_throw_sooner(int commons, int rares, int epics, float seconds) =>
        Assert.Equal(seconds, DiamondPlacer.Interval(commons, rares, epics));

    /// <summary>
    /// One Minty Pig throws every 15 seconds, so 100 seconds pay 100 / 15 = 6 whole diamonds. An
    /// hour would be 240 but is cut to 15, and a clock that was set back pays nothing instead of a
    /// negative number.
    /// </summary>
    [Theory]
    [InlineData(100, 6), InlineData(3600, 15), InlineData(-3600, 0)]
    public void Time_away_is_paid_by_the_interval_up_to_a_limit(int secondsAway, int diamonds)
    {
        using var game = Zoo.Visit(() => ZooSaves.Settle("Farm", 0, "Minty Pig"));
        game.Tap("LeaveZoo");
        game.WaitUntilReady();
        // The clock has to move between leaving and coming back, because only that span counts as
        // time away.
        game.WallClock.Advance(TimeSpan.FromSeconds(secondsAway));
        game.Tap("Zoo");
        game.RunUntil(() => game.Screen == "ZooMap");
        game.RunSeconds(5);
        // The extra diamond is the first throw of the new visit, which falls within the 5 seconds
        // just run; the next would need another 15.
        Assert.Equal(diamonds + 1, Zoo.LyingDiamonds);
    }

    /// <summary>What was earned while away is paid at the rate of that time, however soon the boost comes.</summary>
    [Fact]
    public void A_boost_taken_on_arrival_leaves_the_pay_for_time_away_alone()
    {
        // Both runs boost in the same way, so the diamonds thrown on screen cancel out and the
        // difference is the pay for 100 seconds. It stays at 100 / 15 = 6; at the boosted rate it
        // would be larger.
        Assert.Equal(LyingAfterBoostOnArrival(secondsAway: 0) + 6, LyingAfterBoostOnArrival(secondsAway: 100));
    }

    static int LyingAfterBoostOnArrival(int secondsAway)
    {
        using var game = Zoo.Visit(() => ZooSaves.Settle("Farm", 0, "Minty Pig"));
        game.Tap("LeaveZoo");
        game.WaitUntilReady();
        // The video is awaited in the menu so that the boost can be tapped as soon as the map
        // allows it.
        game.RunUntil(() => game.Services.Ads.IsRewardedVideoAvailable);
        game.WallClock.Advance(TimeSpan.FromSeconds(secondsAway));
        game.Tap("Zoo");
        game.RunUntil(() => game.Screen == "ZooMap" && game.CanTap("BoostDiamonds"));
        game.Tap("BoostDiamonds");
        game.FinishSheet();
        // Without a running boost the two counts would differ by 6 anyway and the comparison would
        // prove nothing.
        Assert.True(game.ZooPiece("FarmHabitat").Get<DiamondPlacer>().isInDoubleMode);
        game.RunSeconds(5);
        return Zoo.LyingDiamonds;
    }

    /// <summary>
    /// Goes from no animals to four in one visit. The empty pen must throw nothing, and the first
    /// diamond must come within a second of stocking, not after the long wait of an empty pen.
    /// </summary>
    [Fact]
    public void A_pen_that_was_empty_fills_all_its_places_once_stocked_and_then_piles_diamonds_up()
    {
        using var game = Zoo.Visit(() => ZooSaves.Settle("Farm", 1));
        var producer = game.ZooPiece("FarmHabitat").Get<DiamondPlacer>();
        game.RunSeconds(10);
        Assert.Equal(0, Zoo.LyingDiamonds);

        ZooSaves.Rescue("Minty Pig", "Minty Pig", "Golden Pig", "Golden Pig");
        game.WalkTo(Scene.FindTagged(Tags.FreeAnimalCentralIsland)[0]);
        game.Tap("FreeAnimal");
        game.RunSeconds(1);
        Assert.Equal(1, Zoo.LyingDiamonds);

        game.RunSeconds(100);
        int lying = Zoo.LyingDiamonds;
        // As many places are taken as exist, so the surplus checked next can only lie on top of
        // other diamonds.
        Assert.Equal(producer.allPositionsSpawn.Count, producer.allPuckDiamondInPlace.Count);
        Assert.True(lying > producer.allPositionsSpawn.Count);
        game.WalkAround("FarmHabitat");
        // Collected and still lying add up to the count before the walk, so none is lost. The next
        // line then leaves zero on the ground; it relies on the player starting with no diamonds.
        Assert.Equal(lying, DiamondsData.instance.numberOfDiamonds + Zoo.LyingDiamonds);
        Assert.Equal(lying, DiamondsData.instance.numberOfDiamonds);
    }

    [Fact]
    public void Piles_left_alone_stop_growing_taller_but_still_pay_every_diamond()
    {
        using var game = Zoo.Visit(() => ZooSaves.Settle("Farm", 1, "Minty Pig", "Minty Pig", "Golden Pig", "Golden Pig"));
        game.RunSeconds(600);
        // The height limit concerns only what is seen. The payout is checked after the walk, and
        // 178 diamonds in 600 seconds is about one every 3.4 seconds, with room above for those
        // thrown while walking.
        Assert.All(Scene.All<PuckDiamond>().Where(layer => layer.IsRunning), layer => Assert.True(layer.Object.Position.Y < 3));
        game.WalkAround("FarmHabitat");
        Assert.InRange(DiamondsData.instance.numberOfDiamonds, 178, 196);
    }

    /// <summary>
    /// A single Rosy Pig makes 2.0 a minute, and the boost lifts that to 30.0. While the countdown
    /// runs the button is blocked, so boosts can't be stacked.
    /// </summary>
    [Fact]
    public void The_boost_speeds_production_up_for_a_minute()
    {
        using var game = Zoo.Visit(() => ZooSaves.Settle("Farm", 0, "Rosy Pig"));
        game.WalkTo("FarmHabitat");
        game.RunSeconds(5);
        game.Tap("BoostDiamonds");
        game.FinishSheet();
        game.RunUntil(() => game.Texts().Contains("60 s."), seconds: 1);
        Zoo.AssertShows(game, "30.0/min");
        Assert.False(game.CanTap("BoostDiamonds"));

        game.RunUntil(() => game.CanTap("BoostDiamonds"), seconds: 61);
        // A boosted minute gives 30, and the seconds just before and after it account for the
        // other one or two.
        Assert.InRange(Zoo.LyingDiamonds, 31, 32);
        Zoo.AssertShows(game, "2.0/min");
        Assert.DoesNotContain(game.Texts(), text => text.EndsWith(" s."));
    }

    [Fact]
    public void The_boost_is_grey_until_there_is_a_video()
    {
        // Zoo.Visit fixes the services to its own setting, so the game is started directly here to
        // switch the rewarded videos off as well.
        using var game = HeadlessGame.InZoo(services: """{"interstitials": false, "rewardedVideos": false}""");
        game.RunSeconds(2);
        Assert.False(game.CanTap("BoostDiamonds"));
        game.Services.Settings.RewardedVideos = true;
        game.RunUntil(() => game.CanTap("BoostDiamonds"), seconds: 3);
    }

    [Fact]
    public void Diamonds_taken_behind_the_help_card_reach_the_counter()
    {
        using var game = Zoo.Visit(() => ZooSaves.Settle("Farm", 1, "Golden Pig", "Golden Pig", "Minty Pig"));
        game.WalkTo("FarmHabitat");
        game.RunSeconds(60);
        // Stepping aside first gives the swipe back north a path over diamonds. Swipe doesn't wait
        // for the slide to end, so the help card opens while the player is still collecting.
        game.Walk(Direction.West);
        int before = DiamondsData.instance.numberOfDiamonds;
        game.Swipe(Direction.North);
        game.Tap("ZooHelp");
        game.RunSeconds(1);
        game.Tap("CloseZooHelp");
        Assert.True(DiamondsData.instance.numberOfDiamonds > before);
        Zoo.AssertShows(game, $"{DiamondsData.instance.numberOfDiamonds}");
    }

    [Fact]
    public void The_developer_keys_free_an_animal_into_a_pen_and_boost_it_for_good()
    {
        using var game = Zoo.Visit(() => ZooSaves.Settle("Farm"));
        game.WalkTo("FarmHabitat");
        game.Press(KeyCode.C);
        Assert.Single(Zoo.AnimalsIn(game, "FarmHabitat"));
        game.Press(KeyCode.X);
        // An ordinary boost ends after 60 seconds, so a rate that is still 30 after 90 shows that
        // this one doesn't run out.
        game.RunSeconds(90);
        Assert.Equal(30, game.ZooPiece("FarmHabitat").Get<MapExtensions>().rateDiamonds);
    }

    [Fact]
    public void Animals_greet_a_visitor_with_a_jump_and_hearts_and_never_stray_from_their_pen()
    {
        using var game = Zoo.Visit(() => ZooSaves.Settle("Farm", 1, "Rosy Pig", "Muddy Pig"));
        var habitat = game.ZooPiece("FarmHabitat");
        var hearts = habitat.FindInChildren<Hearts_Trigger>()!.heartsParticle;
        var herd = habitat.Get<ZooHabitat>().allAnimalInThisHabitat;
        game.WalkTo("FarmHabitat");
        // All animals must be in the jump at the same moment, since the condition is tested on the
        // whole herd at once.
        game.RunUntil(() => herd.TrueForAll(animal => animal.animalAnimator.State == "JumpOnce"), seconds: 1.5f);
        Assert.NotEqual(0, hearts.Particles.Length);

        game.WalkTo("MeadowBridge");
        game.RunSeconds(240);
        Assert.Equal(0, hearts.Particles.Length);
        // AnimalsIn counts only animals less than 3 units from the pen, so one that had strayed in
        // the 240 seconds would be missing here.
        Assert.Equal(2, Zoo.AnimalsIn(game, "FarmHabitat").Count());
    }
}
