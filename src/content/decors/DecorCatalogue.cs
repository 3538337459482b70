namespace Veltrago.Content;

/// <summary>Every decor, in id order. Levels walk through them, ten levels to each.</summary>
public static class DecorCatalogue
{
    static readonly Place[] Places =
    [
        Lagoon.Place, CandyLand.Place, Canyon.Place, BlossomGarden.Place, Volcano.Place, Harbour.Place, Jungle.Place,
        CloudKingdom.Place, AutumnFarm.Place, OuterSpace.Place, Winter.Place,
    ];

    static readonly PerRun<List<SO_Decors>> all = new(() => [.. Places.Select(ToDecor)]);

    /// <summary>The shop prices these and marks them owned, so each run of the game has its own.</summary>
    public static List<SO_Decors> All => all.Value;

    static SO_Decors ToDecor(Place place, int id) => new()
    {
        idDecor = id,
        nameDecor = place.Name,
        imageButton = place.Picture,
        objectsInDecor = [.. place.Templates],
        decorsColorPattern = place.Looks.ConvertAll(look => new SO_DecorsColorsPattern
        {
            water = place.Surface.Color,
            ground = look.ground,
            walls = look.walls,
            arrow = look.arrow,
            puck = look.puck,
            endWalls = look.endWalls,
        }),
    };
}
