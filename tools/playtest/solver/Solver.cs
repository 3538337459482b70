namespace Veltrago.Playtest;

/// <summary>Finds the routes with the fewest swipes across a piece, with its pop-up walls down.</summary>
public sealed class Solver(SlideRules rules)
{
    /// <summary>The quickest way to the exit, or null when there is none.</summary>
    public List<Slide>? WayOut(Position from) => Search(from, wanted: 0, Outcome.LeavesByExit);

    /// <summary>The quickest way to the exit that takes every puck left, or null when there is none.</summary>
    public List<Slide>? PerfectRoute(Position from) => Search(from, from.PucksLeft, Outcome.LeavesByExit);

    /// <summary>The swipes a player makes on a route: the slide in from a bridge comes by itself.</summary>
    public int SwipesOf(List<Slide> route) => route.Count - (rules.Map.Start is null ? 1 : 0);

    sealed record Trail(Slide Slide, Trail? Before, int Length);

    List<Slide>? Search(Position from, UInt128 wanted, Outcome goal)
    {
        var rivals = PucksSharingASlide(wanted);
        var best = new Dictionary<Position, int>();
        var open = new PriorityQueue<Trail, (int Estimate, int Remaining)>();

        void Expand(Position position, Trail? before)
        {
            var length = (before?.Length ?? 0) + 1;
            foreach (var slide in rules.SlidesFrom(position))
            {
                var left = slide.End.PucksLeft & wanted;
                if (slide.Outcome != Outcome.Rests && (slide.Outcome != goal || left != 0)) continue;

                // Pucks that are not wanted matter only as far as they can pay for the holes.
                var canPay = Math.Min(slide.End.Stack, int.PopCount(slide.End.OpenHoles));
                var key = slide.End with { PucksLeft = left, Stack = canPay };
                if (best.TryGetValue(key, out var known) && known <= length) continue;
                best[key] = length;
                var remaining = SwipesAtLeast(left, rivals);
                open.Enqueue(new(slide, before, length), (length + remaining, remaining));
            }
        }

        Expand(from, null);
        while (open.TryDequeue(out var trail, out _))
        {
            if (trail.Slide.Outcome == goal) return Unwind(trail);
            Expand(trail.Slide.End, trail);
        }
        return null;
    }

    /// <summary>For each puck, the pucks that some slide takes together with it; the loneliest pucks come first.</summary>
    List<(UInt128 Puck, UInt128 Shared)> PucksSharingASlide(UInt128 wanted)
    {
        var hauls = rules.Map.Spots.Where(spot => rules.Map[spot].IsWalkable)
            .Append(rules.Beginning.Spot).Append(new(rules.Map.ExitColumn, rules.Map.Rows))
            .SelectMany(spot => rules.SlidesFrom(new(spot, wanted, OpenHoles: 0, Stack: 0)))
            .Select(slide => wanted & ~slide.End.PucksLeft).Distinct().ToList();
        return
        [
            .. Enumerable.Range(0, 128).Select(bit => UInt128.One << bit).Where(puck => (wanted & puck) != 0)
                .Select(puck => (puck, hauls.Where(haul => (haul & puck) != 0).Aggregate(puck, (all, haul) => all | haul)))
                .OrderBy(pair => SlideRules.Count(pair.Item2)),
        ];
    }

    /// <summary>Counts pucks of which no two lie on one slide, since each of them needs a swipe of its own.</summary>
    static int SwipesAtLeast(UInt128 left, List<(UInt128 Puck, UInt128 Shared)> rivals)
    {
        var swipes = 0;
        foreach (var (puck, shared) in rivals)
        {
            if ((left & puck) == 0) continue;
            left &= ~shared;
            swipes++;
        }
        return swipes;
    }

    static List<Slide> Unwind(Trail? trail)
    {
        var route = new List<Slide>();
        for (; trail is not null; trail = trail.Before) route.Insert(0, trail.Slide);
        return route;
    }
}
