/*
 * Photographs the victory cage with and without keys, then a zoo built up purchase by purchase,
 * then a full one, and ends with contact sheets of the animals. Each visit opens and disposes its
 * own games, so the visits don't depend on one another, but the steps inside each do. Zoo contents
 * are written through ZooSaves before the map loads.
 */
namespace Veltrago.Playtest;

/// <summary>The cage, a new zoo and a full one, their pop-ups, and every animal.</summary>
sealed class ZooLeg : ITourLeg
{
    const string NoInterstitials = """{"interstitials": false}""";

    public void Walk(Tour tour)
    {
        VisitCages(tour);
        VisitNewZoo(tour);
        VisitFullZoo(tour);
    }

    static void Shoot(Tour tour, HeadlessGame game, string name, float after = 0.7f)
    {
        game.RunSeconds(after);
        tour.Shoot(name);
    }

    /// <summary>
    /// Saves have to be stocked before the map loads, so prepare goes to AtLevel and the Zoo tap
    /// comes after. The caller disposes the game.
    /// </summary>
    static HeadlessGame InZoo(Tour tour, int level, Action prepare)
    {
        var game = tour.AtLevel(level, NoInterstitials, prepare);
        game.Tap("Zoo");
        game.RunUntil(() => game.Screen == "ZooMap");
        return game;
    }

    static void VisitCages(Tour tour)
    {
        using (var game = tour.AtLevel(4, NoInterstitials))
        {
            // Winning with a key in hand is what lets OpenLocks be tapped on the victory screen.
            game.Autoplayer.PlayUntil(() => KeysData.instance.numberOfKeys > 0);
            Shoot(tour, game, "Game-key", after: 0.35f);
            game.WinLevel();
            Shoot(tour, game, "Victory-cage", after: 2);
            game.Tap("OpenLocks");
            // The delays add up: these three pictures fall 0.2, 1.4 and 3.4 seconds after the tap.
            Shoot(tour, game, "Victory-cage-bursting", after: 0.2f);
            Shoot(tour, game, "Victory-cage-open", after: 1.2f);
            Shoot(tour, game, "Victory-cage-money", after: 2);
        }
        using (var game = tour.AtLevel(70, NoInterstitials))
        {
            game.Autoplayer.PlayUntil(() => game.Player.isEndSequence);
            // Adding the negated count leaves zero, for example 2 + -2. It waits for the end
            // sequence so that keys picked up along the way are removed too.
            KeysData.instance.AddKeys(-KeysData.instance.numberOfKeys);
            game.WinLevel();
            Shoot(tour, game, "Victory-cage-no-keys", after: 3);
        }
    }

    static void VisitNewZoo(Tour tour)
    {
        using var game = InZoo(tour, 9, () => ZooSaves.Rescue("Snowy Rabbit", "Rosy Pig", "Toffee Rabbit"));
        Shoot(tour, game, "ZooMap");
        game.Tap("ZooHelp");
        Shoot(tour, game, "ZooMapPopUp");
        game.Tap("CloseZooHelp");
        game.WalkTo(Scene.FindTagged(Tags.FreeAnimalCentralIsland)[0]);
        Shoot(tour, game, "ZooMap-island");
        game.WalkTo("MeadowBridge");
        Shoot(tour, game, "ZooMap-buy-bridge");
        game.BuyInZoo("MeadowBridge");
        game.WalkTo("MeadowHabitat");
        Shoot(tour, game, "ZooMap-buy-habitat");
        game.BuyInZoo("MeadowHabitat");
        DiamondsData.instance.AddDiamonds(30);
        // Looks up the habitat's zone again now that it is bought. If the player already stands on
        // that cell the route is empty and nothing is swiped.
        game.WalkTo("MeadowHabitat");
        Shoot(tour, game, "ZooMap-upgrade", after: 1.4f);

        game.Tap("UpgradeHabitat");
        Shoot(tour, game, "ZooMap-upgrading", after: 0.25f);
        game.RunSeconds(1);
        game.Tap("BoostDiamonds");
        // The boost is paid for with a sheet, which must be finished before the walk goes on.
        game.FinishSheet();
        game.WalkTo("MeadowHabitat");
        Shoot(tour, game, "ZooMap-boost", after: 6.4f);
        game.Walk(Direction.West, Direction.North);
        Shoot(tour, game, "ZooMap-collecting", after: 0.1f);
        // Only the bridge is bought: at level 9 the habitat beyond it still asks for a higher
        // level, which is the picture wanted.
        game.BuyInZoo("AutumnBridge");
        game.WalkTo("AutumnHabitat");
        Shoot(tour, game, "ZooMap-level-needed");
        // Each bridge precedes its habitat, because WalkTo finds only cells that slides can reach
        // and throws for others. Every purchase gets 50 diamonds beforehand.
        foreach (string piece in (string[])["FarmBridge", "FarmHabitat", "BeachBridge", "BeachHabitat"])
        {
            DiamondsData.instance.AddDiamonds(50);
            game.BuyInZoo(piece);
        }
        game.WalkTo("BeachHabitat");
        Shoot(tour, game, "ZooMap-empty-pen");
    }

    static void VisitFullZoo(Tour tour)
    {
        using var game = InZoo(tour, 61, ZooSaves.Fill);
        Shoot(tour, game, "ZooMap-full", after: 10);
        // The list is taken before walking, since the game runs on between the pictures.
        foreach (var habitat in Scene.All<ZooHabitat>().ToList())
        {
            game.WalkTo(habitat.Object.Name);
            Shoot(tour, game, $"ZooMap-full-{habitat.Object.Name}", after: 2);
        }

        var looks = Scene.One<LevelBuilder>().cageRoom.Root.FindInChildren<AnimalsCage>()!.allAnimals
            .SelectMany(model => model.Get<Animal>().allAnimalsVariations).ToList();
        // With 40 looks the chunk size is 20, giving Animals-1 and Animals-2; the index starts at
        // 0, hence the + 1.
        foreach (var (sheet, half) in looks.Chunk(looks.Count / 2).Index())
            tour.Photographer.ContactSheet(tour.PathOf($"Animals-{sheet + 1}"), half.Select(look => (look.Name, look)), yaw: 25);
    }
}
