/*
 * Follows a swipe cell by cell until the character rests, leaves the piece or falls, or until the
 * slide is seen to go round for good. The constructor numbers the map's pucks and holes, and these
 * numbers are the bit places in a Position, so a position means something only with the numbering
 * of its own map. SlidesFrom calls Follow for each allowed swipe; Follow lets Arrive pick up pucks
 * and Turn change the heading. Positions are values that are replaced and not altered, so
 * PieceProof and Solver can branch many slides from one of them.
 */
namespace Veltrago.Playtest;

/// <summary>How a swipe ends.</summary>
public enum Outcome { Rests, LeavesByExit, LeavesByEntry, Falls, LeavesTheBoard, NeverEnds }

/// <summary>The character at rest on a piece, with what is left there. Pucks and holes are bits, numbered by the rules.</summary>
public readonly record struct Position(Spot Spot, UInt128 PucksLeft, int OpenHoles, int Stack);

/// <summary>One swipe followed to its end, through every arrow, corner and slope.</summary>
public sealed record Slide(Direction Swipe, Outcome Outcome, Position End, IReadOnlyList<Spot> Path);

/// <summary>The game's sliding rules on a pattern's plain data, for planning without a scene.</summary>
public sealed class SlideRules
{
    /// <summary>
    /// The order is clockwise, and PieceShape depends on it to find a corner's second opening.
    /// </summary>
    public static readonly Direction[] Swipes = [Direction.North, Direction.East, Direction.South, Direction.West];

    readonly Dictionary<Spot, int> pucks, holes;

    public SlideRules(PatternMap map)
    {
        Map = map;
        pucks = Number(spot => map[spot].HasPuck);
        holes = Number(spot => map[spot].Kind == CellKind.Hole);
        if (pucks.Count > 128) throw new ArgumentException($"{map.Name} has more than 128 pucks.");
    }

    public PatternMap Map { get; }

    /// <summary>The untouched piece, with the character on its start or in the door before its entry.</summary>
    public Position Beginning => At(Map.Start ?? new(Map.EntryColumn, -1), _ => true, _ => true, stack: 0);

    /// <summary>
    /// Asks the two tests only about spots where the map itself has a puck or a hole. If hasPuck
    /// holds for the pucks numbered 0 and 2, PucksLeft is 1 + 4 = 5.
    /// </summary>
    public Position At(Spot spot, Func<Spot, bool> hasPuck, Func<Spot, bool> isOpen, int stack) => new(
        spot,
        pucks.Where(puck => hasPuck(puck.Key)).Aggregate(UInt128.Zero, (bits, puck) => bits | UInt128.One << puck.Value),
        holes.Where(hole => isOpen(hole.Key)).Sum(hole => 1 << hole.Value),
        stack);

    /// <summary>
    /// The spot must be one that held a puck on the map, taken since or not; for others the lookup
    /// throws.
    /// </summary>
    public bool HasPuck(Position position, Spot spot) => (position.PucksLeft & UInt128.One << pucks[spot]) != 0;

    /// <summary>Where the pucks of these bits lie.</summary>
    public IEnumerable<Spot> PuckSpots(UInt128 bits) =>
        pucks.Where(puck => (bits & UInt128.One << puck.Value) != 0).Select(puck => puck.Key);

    public bool IsOpen(Position position, Spot hole) => (position.OpenHoles & 1 << holes[hole]) != 0;

    /// <summary>In a door the character has no choice but to come in.</summary>
    public Direction[] SwipesAt(Spot spot) =>
        spot.Row < 0 ? [Direction.North] : spot.Row >= Map.Rows ? [Direction.South] : Swipes;

    /// <summary>Every swipe that moves the character.</summary>
    public IEnumerable<Slide> SlidesFrom(Position from, IReadOnlyCollection<Spot>? raisedWalls = null) =>
        SwipesAt(from.Spot).Select(swipe => Follow(from, swipe, raisedWalls))
            .Where(slide => slide.Path.Count > 0 || slide.Outcome != Outcome.Rests);

    /// <summary>
    /// The path lists the cells entered, so a swipe straight into a wall gives an empty path and
    /// Rests, which SlidesFrom drops. A slide that falls or meets water ends with the character
    /// still on the last cell before it.
    /// </summary>
    public Slide Follow(Position from, Direction swipe, IReadOnlyCollection<Spot>? raisedWalls = null)
    {
        var (now, heading) = (from, swipe);
        var path = new List<Spot>();
        Slide End(Outcome outcome) => new(swipe, outcome, now, path);

        // The way on depends only on the cell and the heading. A path longer than cells times
        // headings, 200 for 5 columns and 10 rows, has therefore repeated a pair and would repeat
        // it for ever.
        while (path.Count <= Map.Columns * Map.Rows * Swipes.Length)
        {
            var next = now.Spot.Step(heading);
            var cell = Map[next];
            // The end position keeps the row outside the map, from which SwipesAt allows only the
            // swipe back in.
            if (next.Row < 0 || next.Row >= Map.Rows)
            {
                now = now with { Spot = next };
                return End(next.Row < 0 ? Outcome.LeavesByEntry : Outcome.LeavesByExit);
            }
            if (cell.Kind == CellKind.Water) return End(Outcome.LeavesTheBoard);
            if (cell.Kind == CellKind.Void) return End(Outcome.Falls);
            if (cell.Kind == CellKind.Wall || raisedWalls?.Contains(next) == true) return End(Outcome.Rests);

            // The hole's own bit while it is open, or 0 when it is filled, which lets the slide
            // cross it like floor.
            var openHole = cell.Kind == CellKind.Hole ? now.OpenHoles & 1 << holes[next] : 0;
            if (openHole != 0 && now.Stack == 0) return End(Outcome.Rests);
            path.Add(next);
            now = Arrive(now, next);
            // Filling costs one puck and ends the slide on the hole: a stack of 3 with open holes
            // 0b101 becomes 2 with 0b001 after hole number 2.
            if (openHole != 0) now = now with { OpenHoles = now.OpenHoles & ~openHole, Stack = now.Stack - 1 };
            // The path keeps the cell that was entered, while the position moves on to its twin.
            if (cell.Link is { } twin) now = now with { Spot = twin };
            if (openHole != 0 || cell.Kind is CellKind.Stop or CellKind.Teleport or CellKind.Cannon or CellKind.BuyPuck)
                return End(Outcome.Rests);
            heading = Turn(cell, heading);
        }
        return End(Outcome.NeverEnds);
    }

    public static int Count(UInt128 bits) => (int)UInt128.PopCount(bits);

    /// <summary>
    /// A puck whose bit is already cleared adds nothing, so crossing its cell again leaves the
    /// stack as it is.
    /// </summary>
    Position Arrive(Position before, Spot spot)
    {
        var taken = Map[spot].HasPuck ? before.PucksLeft & UInt128.One << pucks[spot] : 0;
        return before with { Spot = spot, PucksLeft = before.PucksLeft & ~taken, Stack = before.Stack + Count(taken) };
    }

    /// <summary>
    /// A corner joins the side it names and the next one clockwise. One that names North joins
    /// north and east, so a character heading west turns north and one heading south turns east.
    /// </summary>
    static Direction Turn(Cell cell, Direction heading) => cell.Kind switch
    {
        CellKind.Arrow => cell.Direction,
        CellKind.Corner when heading is Direction.West or Direction.East =>
            cell.Direction is Direction.North or Direction.West ? Direction.North : Direction.South,
        CellKind.Corner => cell.Direction is Direction.North or Direction.East ? Direction.East : Direction.West,
        _ => heading,
    };

    Dictionary<Spot, int> Number(Func<Spot, bool> test) => Map.Spots.Where(test).Index().ToDictionary(p => p.Item, p => p.Index);
}
