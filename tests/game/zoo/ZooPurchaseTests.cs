/*
 * Checks what zoo pieces cost, when they may be bought and how animals move into the room that is
 * gained. The first test pins the price formulas, and the others play through the pop-ups that
 * appear where the player stops. Money, level and waiting animals are set up in the saves, so a
 * refused purchase can be put down to one cause at a time.
 */
namespace Veltrago.Tests;

public sealed class ZooPurchaseTests
{
    static ZooMapManager Manager => Scene.One<ZooMapManager>();

    [Fact]
    public void Prices_grow_with_what_is_already_bought()
    {
        // After three fixed prices a bridge costs 100 × 1.5^(open − 1), cut to a whole number:
        // 337.5 becomes 337. A habitat uses twice that exponent and is cut to a multiple of 5:
        // 1139.06 becomes 1135.
        Assert.Equal([0, 1, 10, 225, 337, 506], Enumerable.Range(0, 6).Select(open => ZooPrices.Bridge(open, 100, 1.5f)));
        Assert.Equal([0, 1, 15, 505, 1135, 2560], Enumerable.Range(0, 6).Select(open => ZooPrices.Habitat(open, 100, 1.5f)));
        Assert.Equal([5, 60, 115, 170, 225, 280, 335, 390, 445, 500, 550, 600],
            Enumerable.Range(0, 12).Select(ZooPrices.Upgrade));
    }

    [Fact]
    public void A_piece_is_sold_only_at_its_pop_up_for_its_price_and_from_its_level()
    {
        using var game = Zoo.Visit(() => ZooSaves.Settle("Meadow"), level: 11);
        // Called with no pop-up open, the purchase must do nothing. The count stays at 2, the
        // bridge and habitat that Settle unlocked.
        Manager.BuyThisMapExtention();
        Assert.Equal(2, MapExtensionsData.instance.GetNumberOfExtensionsUnlocked());

        game.WalkTo("AutumnBridge");
        Zoo.AssertShows(game, "BRIDGE", "1");
        Assert.False(game.CanTap("BuyExtension"));
        game.Walk(Direction.South);
        Assert.DoesNotContain("BRIDGE", game.Texts());

        DiamondsData.instance.AddDiamonds(100);
        game.BuyInZoo("AutumnBridge");
        game.WalkTo("AutumnHabitat");
        Zoo.AssertShows(game, "HABITAT", "Lvl. 12");
        Assert.False(game.CanTap("BuyExtension"));
        game.Walk(Direction.South);
        // The habitat's pop-up has been left, so this call must not buy it either. What remains is
        // 3 pieces and 100 − 1 = 99 diamonds.
        Manager.BuyThisMapExtention();
        Assert.Equal((3, 99),
            (MapExtensionsData.instance.GetNumberOfExtensionsUnlocked(), DiamondsData.instance.numberOfDiamonds));
    }

    [Fact]
    public void Upgrades_make_room_for_waiting_animals_up_to_the_largest_pen()
    {
        using var game = Zoo.Visit(() =>
        {
            ZooSaves.Settle("Farm");
            ZooSaves.Settle("Meadow");
            ZooSaves.Rescue(Enumerable.Repeat("Rosy Pig", 5));
            // Exactly the price of the first two upgrades, 5 + 60.
            DiamondsData.instance.AddDiamonds(65);
        });
        // Each card holds the places taken, the rate and the next price. An upgrade draws waiting
        // pigs in at once, so the pen goes from 1 to 4 and then to all 5, at 2.0 a minute each.
        foreach (string[] card in (string[][])[["1/1 (FULL)", "2.0/min", "5"], ["4/4 (FULL)", "8.0/min", "60"]])
        {
            game.WalkTo("FarmHabitat");
            Zoo.AssertShows(game, ["UPGRADE", "PIGS : ", .. card]);
            game.BuyInZoo("FarmHabitat");
        }
        game.WalkTo("FarmHabitat");
        Zoo.AssertShows(game, "(MAX SIZE)", "5/9", "10.0/min", "MAX");
        Assert.False(game.CanTap("UpgradeHabitat"));
        Assert.Equal(5, Zoo.AnimalsIn(game, "FarmHabitat").Count());

        game.WalkTo("MeadowHabitat");
        Zoo.AssertShows(game, "(EMPTY PEN)");
        Assert.False(game.CanTap("UpgradeHabitat"));
    }

    /// <summary>
    /// Arrival houses the first cow and leaves the rabbit caged although the meadow has room, so
    /// the player frees it by hand. The second cow stays caged even though the beach stands empty,
    /// because a free pen elsewhere doesn't serve its kind.
    /// </summary>
    [Fact]
    public void An_animal_skipped_by_one_pass_is_freed_from_the_island_and_a_full_kind_waits()
    {
        using var game = Zoo.VisitWithThreeOnTheIsland();
        Assert.Equal(["Daisy Cow"], Zoo.AnimalsIn(game, "FarmHabitat"));
        Assert.Equal(["Lilac Rabbit", "Cocoa Cow"], Zoo.Caged);

        game.WalkTo(Scene.FindTagged(Tags.FreeAnimalCentralIsland)[0]);
        Zoo.AssertShows(game, "Free the Rabbit");
        game.Tap("FreeAnimal");
        Assert.Equal(["Snowy Rabbit", "Lilac Rabbit"], Zoo.AnimalsIn(game, "MeadowHabitat"));
        Assert.Equal(["Cocoa Cow"], Zoo.Caged);
        Zoo.AssertShows(game, "You need a new island for the Cow");
        Assert.False(game.CanTap("FreeAnimal"));
    }
}
