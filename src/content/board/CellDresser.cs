/*
 * Walks a pattern cell by cell and hangs on the grid the tile for its kind, a blocker over a void,
 * a linked pair of teleports and the objects of its element. Pieces.Build calls Dress once the
 * raised walls and floor are in, then searches the grid for a PuckBonus, so the dressing must be
 * done by then.
 */
namespace Veltrago.Content;

/// <summary>
/// Puts on a piece every tile and element that acts or moves. Each is a child of the grid, so it mirrors by itself.
/// </summary>
static class CellDresser
{
    public static void Dress(PatternMap map, SceneObject grid)
    {
        var teleports = new Dictionary<Spot, Teleport>();
        foreach (var spot in map.Spots)
        {
            var (cell, centre) = (map[spot], map.Centre(spot));
            if (TileFor(cell) is { } tile) grid.Containing(tile.At(centre));
            // The blocker's height already counts the cell's, so it stands at Y 0 instead of at
            // the centre's own height.
            if (cell.Kind == CellKind.Void)
                grid.Containing(Tiles.Blocker(Tags.Void, cell.Height + Tiles.WallHeight).At(centre with { Y = 0 }));
            // Both ends are made at whichever is met first, and the twin is skipped later because
            // the dictionary holds it. Two entries a pair make Count / 2 number the pairs 0, 1, 2.
            if (cell.Link is { } twin && !teleports.ContainsKey(spot))
            {
                (teleports[spot], teleports[twin]) = Portals.Pair(teleports.Count / 2);
                grid.Containing(teleports[spot].Object.At(centre), teleports[twin].Object.At(map.Centre(twin)));
            }
            grid.Containing(ElementsFor(map, spot));
        }
    }

    static SceneObject? TileFor(Cell cell) => cell.Kind switch
    {
        CellKind.Stop => Tiles.Stop(),
        CellKind.Arrow => Tiles.Arrow(cell.Direction),
        CellKind.Corner => Tiles.Corner(cell.Direction),
        CellKind.Hole => Tiles.Hole(),
        CellKind.Slope => Tiles.Slope(cell.Direction),
        CellKind.PopUpWall => Tiles.PopUpWall(),
        CellKind.Cannon => Tiles.Cannon(),
        CellKind.BuyPuck => Tiles.BuyPucks(),
        _ => null,
    };

    /// <summary>
    /// The last arm sends every element not named before it to Floaters at water level, so one that
    /// belongs on land needs its own arm.
    /// </summary>
    static IEnumerable<SceneObject> ElementsFor(PatternMap map, Spot spot) => map[spot].Element switch
    {
        CellElement.None or CellElement.Railing or CellElement.BombTarget => [],
        CellElement.Checkpoint => Waymarks.Checkpoint(map.Centre(spot), Flanks(map, spot)),
        CellElement.Confetti => Waymarks.Confetti(map.Centre(spot), Flanks(map, spot)),
        CellElement.BonusPile => [BonusPile.Create().At(map.Centre(spot))],
        var floating => [Floaters.Create(floating).At(map.Centre(spot) with { Y = Island.WaterLevel })],
    };

    /// <summary>Where ornaments stand for a cell: on two of the walls beside it, west and east for choice.</summary>
    static Vector3[] Flanks(PatternMap map, Spot spot) =>
    [
        .. Tiles.Sides.Select(spot.Step).Where(beside => map[beside].Kind == CellKind.Wall).Take(2)
            .Select(wall => map.Centre(wall) with { Y = Island.TopOf(map, wall) }),
    ];
}
