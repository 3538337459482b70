namespace Veltrago.Content;

/// <summary>Every decor, in id order. Levels walk through them, ten levels to each.</summary>
public static class DecorCatalogue
{
    static readonly (Place Place, int Price)[] Places =
    [
        (Lagoon.Place, 0), (CandyLand.Place, 400), (Canyon.Place, 600), (BlossomGarden.Place, 800), (Volcano.Place, 1000),
        (Harbour.Place, 1200), (Jungle.Place, 1500), (CloudKingdom.Place, 1800), (AutumnFarm.Place, 2100),
        (OuterSpace.Place, 2500), (Winter.Place, 3000),
    ];

    static readonly PerRun<List<SO_Decors>> all = new(() => [.. Places.Select(ToDecor)]);

    /// <summary>The shop writes to these, so each run of the game has its own.</summary>
    public static List<SO_Decors> All => all.Value;

    /// <summary>The board's colours in the first decor and in the zoo.</summary>
    public static List<Themes> Themes => [.. Lagoon.Place.Looks];

    static SO_Decors ToDecor((Place Place, int Price) entry, int id) => new()
    {
        idDecor = id,
        nameDecor = entry.Place.Name,
        price = entry.Price,
        imageButton = entry.Place.Picture,
        objectsInDecor = [.. entry.Place.Templates],
        decorUnlockType = id == Products.BundleDecor ? DecorUnlockType.bundle : DecorUnlockType.normal,
        decorsColorPattern = entry.Place.Looks.ConvertAll(look => new SO_DecorsColorsPattern
        {
            water = entry.Place.Surface.Color,
            ground = look.ground,
            walls = look.walls,
            arrow = look.arrow,
            puck = look.puck,
            endWalls = look.endWalls,
        }),
    };
}
