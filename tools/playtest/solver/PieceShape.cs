/*
 * Checks a map cell by cell against layout rules and yields one message for each faulty spot,
 * which PieceProof collects before it follows any slide. FaultAt tries its cases in order, so a
 * spot reports only the first rule that it breaks. The helpers judge a spot by its neighbours, and
 * IsOnSlope also tells PieceProof where a slide must not come to rest.
 */
namespace Veltrago.Playtest;

/// <summary>What a piece's drawing must keep to for its tiles to act as they look.</summary>
static class PieceShape
{
    public static IEnumerable<string> Faults(PatternMap map) =>
        from spot in map.Spots
        let fault = FaultAt(map, spot)
        where fault is not null
        select $"{PieceProof.Name(spot)}: {fault}";

    public static bool IsOnSlope(PatternMap map, Spot spot) => map[spot].Kind == CellKind.Slope || IsLanding(map, spot);

    static string? FaultAt(PatternMap map, Spot spot) => map[spot] switch
    {
        { IsWalkable: true } when Beside(spot).Any(next => IsWater(map, next)) => "no wall holds the character in",
        { IsWalkable: true } cell when IsLanding(map, spot)
            && (cell.Kind != CellKind.Floor || cell.HasPuck || Ways(map, spot) != 2)
            => "a slope's landing is bare floor between walls",
        { Kind: CellKind.Corner } cell when !OpensAsDrawn(map, spot, cell.Direction) => "a corner has two ways and two walls",
        { Element: CellElement.HorizontalMover } when !HasRoom(map, spot, 1) => "the mover drifts into the board",
        { Element: CellElement.RandomObstacle } when !HasRoom(map, spot, 2) => "the obstacle may land on the board",
        _ => null,
    };

    static IEnumerable<Spot> Beside(Spot spot) => SlideRules.Swipes.Select(spot.Step);

    static bool IsWater(PatternMap map, Spot spot) => spot.Row >= 0 && spot.Row < map.Rows && map[spot].Kind == CellKind.Water;

    static bool IsLanding(PatternMap map, Spot spot) => Beside(spot).Any(next => map[next].Kind == CellKind.Slope);

    /// <summary>
    /// Whatever is not a wall counts as a way, void and water included.
    /// </summary>
    static int Ways(PatternMap map, Spot spot) => Beside(spot).Count(next => map[next].Kind != CellKind.Wall);

    /// <summary>
    /// A corner's direction names the first of its two openings; the second is the next in the
    /// order of Swipes. West is last there, so it wraps round: (3 + 1) % 4 = 0 pairs it with North.
    /// </summary>
    static bool OpensAsDrawn(PatternMap map, Spot spot, Direction first)
    {
        var second = SlideRules.Swipes[(Array.IndexOf(SlideRules.Swipes, first) + 1) % SlideRules.Swipes.Length];
        return Ways(map, spot) == 2 && map[spot.Step(first)].IsWalkable && map[spot.Step(second)].IsWalkable;
    }

    /// <summary>
    /// The spot itself is checked too: a reach of 1 covers the shifts -1, 0 and 1.
    /// </summary>
    static bool HasRoom(PatternMap map, Spot spot, int reach) =>
        Enumerable.Range(-reach, 2 * reach + 1).All(shift => map[spot.Column + shift, spot.Row].Kind == CellKind.Water);
}
