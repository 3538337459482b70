/*
 * Gathers the plaza, a bridge and a habitat for each site, and the stop and wall markers under one
 * grid, then hangs the level's components on the root. Those components refer to the very objects
 * that stand in the grid, so the objects are built first. The half-cell shift sits on the grid
 * alone, which lets `ZooPlan` count in whole cells.
 */
namespace Veltrago.Content;

/// <summary>The whole zoo, as the one piece of its level.</summary>
static class ZooMapPiece
{
    const float Length = 60;

    /// <summary>A piece is laid half a cell before the first row.</summary>
    const float FirstRow = 0.5f;

    public static readonly Template Template = new("ZooMap", () =>
    {
        var island = Plaza.Build();
        List<SceneObject> pieces =
            [.. ZooPlan.Sites.SelectMany(site => (SceneObject[])[ZooBridges.Build(site), Habitats.Build(site)])];
        List<Animal> animals = [.. AnimalModels.Herd.Select(model => model.Get<Animal>())];
        // Inside the grid the start is shifted too: the entrance at z = -3 ends up at -2.5 from
        // the root.
        var start = new SceneObject("Start").At(ZooPlan.Entrance);
        var grid = new SceneObject("Grid").At(0, 0, FirstRow).Containing(island, start).Containing(pieces)
            .Containing(ZooPlan.Stops.Select(cell => Grounds.Obstacle(Tags.CubeStop).At(cell)))
            .Containing(ZooPlan.Walls.Select(cell => Grounds.Obstacle(Tags.Wall).At(cell)));

        return new SceneObject("ZooMap").Containing(grid).With(
            new LdPattern { patternLength = Length, gridBase = grid, cantMirror = true },
            new PuckPlacer { dontPlacePucks = true },
            new FirstPiece { playerStartPosition = start },
            new AnimalsManager { animalList = animals },
            new ZooMap { allMapExtentions = pieces, zooCentralIsland = island, animalsToInstantiate = animals });
    });
}
