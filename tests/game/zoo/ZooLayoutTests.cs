/*
 * Proves that the zoo map can be walked and bought without dead ends. ZooRoutes works out from a
 * cell where a sliding player can stop, and AssertSound compares those stops with what should be
 * open at that moment. The first test repeats this before each purchase and once after the last,
 * while the second looks only at the choice of a new player. IsOpen supplies the expected answer
 * from the positions of the pieces, independently of the routes.
 */
namespace Veltrago.Tests;

public sealed class ZooLayoutTests
{
    [Theory]
    [InlineData(1), InlineData(2)]
    public void The_whole_zoo_can_be_bought_in_any_order_and_is_sound_after_every_purchase(int order)
    {
        // The purse is filled far beyond need, so that only reachability limits the order of
        // purchases.
        using var game = Zoo.Visit(() => DiamondsData.instance.AddDiamonds(100_000));
        var (centre, dice) = (ZooRoutes.CellOf(game.Player), new Dice(order));
        var pieces = Scene.All<MapExtensions>().ToList();
        for (int bought = 0; bought < pieces.Count; bought++)
        {
            var stops = AssertSound(centre);
            // Only sale zones that the player can stop on are candidates. There are as many rounds
            // as pieces, so each round must open a new one, or the final check finds a piece still
            // locked.
            var next = dice.Pick<SceneObject>([.. Scene.FindTagged(Tags.ZooBridge)
                .Where(zone => stops.Contains(ZooRoutes.CellOf(zone)))]);
            game.BuyInZoo(next.FindInParents<MapExtensions>()!.Object.Name);
        }
        AssertSound(centre);
        Assert.All(pieces, piece => Assert.True(piece.is_unlocked));
    }

    [Fact]
    public void Whichever_bridge_is_the_free_one_it_leads_to_a_habitat_that_a_new_player_may_have()
    {
        using var game = Zoo.Visit(level: 5);
        var stops = ZooRoutes.From(ZooRoutes.CellOf(game.Player));
        var firstBridges = Scene.FindTagged(Tags.ZooBridge).Where(zone => stops.ContainsKey(ZooRoutes.CellOf(zone))).ToList();
        Assert.NotEmpty(firstBridges);
        // The owning pieces are collected in a list before the first one is unlocked. Bridges
        // opened in earlier rounds stay open, yet each habitat must still be free, because no
        // habitat has been bought.
        foreach (var bridge in firstBridges.ConvertAll(zone => zone.FindInParents<MapExtensions>()!))
        {
            bridge.UnlockExtensions();
            game.WalkTo(bridge.Object.Name.Replace("Bridge", "Habitat"));
            Zoo.AssertShows(game, "HABITAT", "FREE");
        }
    }

    /// <summary>Proves the map as it stands, and returns the cells that can be stopped on.</summary>
    static HashSet<Vector3> AssertSound(Vector3 centre)
    {
        var stops = ZooRoutes.From(centre).Keys.ToHashSet();
        // A slide stops only at its end but touches each cell on the way. One of length 3 adds the
        // cells at steps 1, 2 and 3, which relies on a cell being one unit wide.
        var crossed = stops.SelectMany(from => ZooRoutes.Slides(from).SelectMany(slide =>
            Enumerable.Range(1, (int)Vector3.Distance(from, slide.End)).Select(step => from + slide.Way.ToVector() * step)))
                .ToHashSet();

        // Every stop must lead back to the centre, otherwise a player could slide somewhere and be
        // stuck.
        Assert.All(stops, stop => Assert.Contains(centre, ZooRoutes.From(stop).Keys));
        foreach (var zone in ZooRoutes.ZoneTags.SelectMany(Scene.FindTagged))
            Assert.Equal(IsOpen(zone), stops.Contains(ZooRoutes.CellOf(zone)));
        foreach (var habitat in Scene.All<ZooHabitat>())
        {
            // Places for diamonds need only be crossed, since passing over one collects it, but
            // the corners must be real stops. Corners of all upgrade stages are checked, including
            // stages not reached yet. The set merges places that share a cell, so at least 8
            // different cells are required.
            var places = habitat.Object.Get<DiamondPlacer>().allPositionsSpawn.Select(ZooRoutes.CellOf).ToHashSet();
            var corners = habitat.evolutions.SelectMany(stage => stage.Get<EvolutionHabitat>().fourCorners)
                .Select(ZooRoutes.CellOf);
            bool isBought = habitat.Object.Get<MapExtensions>().is_unlocked;
            Assert.True(places.Count >= 8);
            Assert.All(places, place => Assert.Equal(isBought, crossed.Contains(place)));
            Assert.All(corners, corner => Assert.Equal(isBought, stops.Contains(corner)));
        }
        return stops;
    }

    /// <summary>A sale is open when its zone lies on the central island or on a piece that is bought.</summary>
    static bool IsOpen(SceneObject zone)
    {
        if (zone.Tag != Tags.ZooBridge) return true;
        var piece = zone.FindInParents<MapExtensions>()!;
        // The piece under the zone is taken to be the nearest one of another type. Without that
        // filter the piece for sale could be picked as its own ground.
        var ground = Scene.All<MapExtensions>().Where(other => other.mapExtensionType != piece.mapExtensionType)
            .MinBy(other => Vector3.Distance(other.Object.Position, zone.Position))!;
        var plaza = Scene.One<ZooCentralIsland>().Object;
        return ground.is_unlocked || Vector3.Distance(plaza.Position, zone.Position) < 8;
    }
}
