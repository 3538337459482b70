namespace Veltrago.Playtest;

/// <summary>
/// Proves a piece fair by trying every swipe from every place where the character can stop: also after a ride back from either
/// bridge, with or without spare pucks, and with any of the pop-up walls raised.
/// </summary>
public sealed class PieceProof
{
    /// <summary>A place to stop. The pucks matter to it only until the stack can pay for every open hole.</summary>
    sealed class Stop(Position position)
    {
        public readonly Position position = position;

        /// <summary>The swipes that the player can count on: those made with the pop-up walls down.</summary>
        public readonly List<(Slide Slide, UInt128 Haul, Stop To)> moves = [];

        /// <summary>The pucks that some way of getting here leaves behind.</summary>
        public UInt128 mayBeLeft;
    }

    readonly SlideRules rules;
    readonly UInt128 allPucks;
    readonly Dictionary<Position, Stop> stops = [];
    readonly SortedSet<string> faults = [];

    public PieceProof(PatternMap map)
    {
        rules = new(map);
        allPucks = rules.Beginning.PucksLeft;
        faults.UnionWith(PieceShape.Faults(map));
        Explore();
        CheckWaysOut();
    }

    public IReadOnlyCollection<string> Faults => faults;

    /// <summary>Every position in which the character can be at rest, or come in at a door.</summary>
    public IEnumerable<Position> Stops => stops.Keys;

    /// <summary>Every choice of pop-up walls that may stand.</summary>
    public List<Spot[]> WallSets => field ??= rules.Map.Spots.Where(spot => rules.Map[spot].Kind == CellKind.PopUpWall)
        .Aggregate((List<Spot[]>)[[]], (sets, wall) => [.. sets, .. sets.Select(set => (Spot[])[.. set, wall])]);

    void Explore()
    {
        var pending = new Queue<Stop>();

        Stop Reach(Position position, UInt128 left)
        {
            var holes = int.PopCount(position.OpenHoles);
            if (position.Stack >= holes) position = position with { PucksLeft = allPucks, Stack = holes };
            var isNew = stops.TryAdd(position, new(position));
            var stop = stops[position];
            if (isNew || (left & ~stop.mayBeLeft) != 0) pending.Enqueue(stop);
            stop.mayBeLeft |= left;
            return stop;
        }

        Reach(rules.Beginning, allPucks);
        Reach(rules.Beginning with { Stack = rules.Map.Holes }, allPucks);
        while (pending.TryDequeue(out var stop))
        {
            stop.moves.Clear();
            foreach (var raised in WallSets)
            {
                foreach (var slide in rules.SlidesFrom(stop.position, raised))
                {
                    Judge(stop.position.Spot, slide);
                    if (slide.Outcome is Outcome.Falls or Outcome.LeavesTheBoard or Outcome.NeverEnds) continue;
                    var haul = stop.position.PucksLeft & ~slide.End.PucksLeft;
                    var next = Reach(slide.End, stop.mayBeLeft & ~haul);
                    if (raised.Length == 0) stop.moves.Add((slide, haul, next));
                }
            }
        }
    }

    void Judge(Spot from, Slide slide)
    {
        var map = rules.Map;
        var popUps = slide.Path.Where(spot => map[spot].Kind == CellKind.PopUpWall).ToList();
        var fault = slide.Outcome switch
        {
            Outcome.NeverEnds => "never ends",
            Outcome.LeavesTheBoard => "leaves the board",
            not Outcome.Rests when !IsOnBoard(from) => "comes in from a bridge and finds no rest",
            Outcome.LeavesByExit when slide.End.OpenHoles != 0 => "leaves a hole open, which an empty stack could not cross",
            Outcome.Falls when slide.Path.Any(spot => map[spot].Kind == CellKind.Slope) =>
                "would be revived on a slope's landing",
            Outcome.Rests when PieceShape.IsOnSlope(map, slide.End.Spot) => "rests on a slope or its landing",
            _ when popUps.Distinct().Count() < popUps.Count => "crosses a pop-up wall twice",
            _ => null,
        };
        if (fault is not null) faults.Add($"a swipe {slide.Swipe} from {Name(from)} {fault}");
    }

    /// <summary>
    /// One last slide must be within reach of every stop, and so must every puck that it does not take and that may still lie
    /// there. Fetching one puck leads to another such stop, so all of them can be fetched, whatever the player did before.
    /// </summary>
    void CheckWaysOut()
    {
        var outlooks = stops.Values.Select(stop => (stop, Moves: MovesWithinReach(stop))).ToList();
        var lastHauls = outlooks
            .Select(outlook => outlook.Moves.Where(move => move.Slide.Outcome == Outcome.LeavesByExit).Select(move => move.Haul))
            .Aggregate((shared, more) => shared.Intersect(more).ToList());
        var lastHaul = lastHauls.OrderByDescending(SlideRules.Count).FirstOrDefault();
        UInt128 stranded = 0;
        foreach (var (stop, moves) in outlooks)
        {
            var fetched = moves.Where(move => move.Slide.Outcome == Outcome.Rests).Aggregate(lastHaul, (all, m) => all | m.Haul);
            if (!moves.Any(move => move.Slide.Outcome == Outcome.LeavesByExit))
                faults.Add($"the exit cannot be reached from {Name(stop.position.Spot)}");
            else if ((stop.mayBeLeft & ~fetched) != 0)
            {
                faults.Add($"some pucks cannot be fetched from {Name(stop.position.Spot)}");
                stranded |= stop.mayBeLeft & ~moves.Aggregate(UInt128.Zero, (all, move) => all | move.Haul);
            }
        }
        NameStranded(stranded);
    }

    /// <summary>
    /// Names the pucks that no slide within reach of such a stop takes, so that the author sees what to move: those that no slide
    /// ever takes, and those that some slide takes but that a way of playing can leave out of reach.
    /// </summary>
    void NameStranded(UInt128 stranded)
    {
        var everTaken = stops.Values.SelectMany(stop => stop.moves).Aggregate(UInt128.Zero, (all, move) => all | move.Haul);
        foreach (var spot in rules.PuckSpots(stranded & ~everTaken)) faults.Add($"no route reaches the puck at {Name(spot)}");
        foreach (var spot in rules.PuckSpots(stranded & everTaken))
            faults.Add($"a way of playing leaves the puck at {Name(spot)} where no route reaches it");
    }

    static List<(Slide Slide, UInt128 Haul, Stop To)> MovesWithinReach(Stop from)
    {
        var seen = new HashSet<Stop> { from };
        var moves = from.moves.ToList();
        for (var i = 0; i < moves.Count; i++)
            if (moves[i].Slide.Outcome == Outcome.Rests && seen.Add(moves[i].To)) moves.AddRange(moves[i].To.moves);
        return moves;
    }

    bool IsOnBoard(Spot spot) => spot.Row >= 0 && spot.Row < rules.Map.Rows;

    internal static string Name(Spot spot) => $"column {spot.Column}, row {spot.Row}";
}
