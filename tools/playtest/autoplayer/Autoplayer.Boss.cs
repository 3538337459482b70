namespace Veltrago.Playtest;

// The boss fight: gather pucks, fire them from a cannon, and keep out of the marked rings.
public sealed partial class Autoplayer
{
    const int PucksWorthATrip = 30;
    const float SafeDistance = Boss.BlastRadius + 0.2f;

    /// <summary>A bomb this low is about to land, anywhere along a slide.</summary>
    const float FallingBombHeight = 14;

    Direction? SwipeAgainstBoss()
    {
        var player = game.Player;
        if (PlacedPiece.Under(player.Object.Position) is not { } piece || !piece.Map.Has(CellKind.Cannon))
            return IsBombFalling() ? null : SwipeForEveryPuck();

        var here = piece.PositionOf(player);
        var marks = Marks();
        bool IsSafe(Spot spot) => marks.TrueForAll(mark => Vector3.Distance(mark, piece.PointOf(spot)) > SafeDistance);
        bool EndsOn(Slide slide, CellKind kind) => piece.Map[slide.End.Spot].Kind == kind && IsSafe(slide.End.Spot);
        Direction? Toward(Func<Slide, bool> goal) => FirstSwipeToward(piece, here, goal);

        if (IsBombFalling() && IsSafe(here.Spot)) return null;
        if (Scene.Find<Boss>() is not { bossIsKilled: false } boss) return Toward(slide => slide.Outcome == Outcome.LeavesByExit);

        int pucks = player.stackedPucks.Count - 1;
        if (pucks > 0 && player.characterWarrior.target != null && IsSafe(here.Spot)) return null;
        var swipe = pucks >= MathF.Min(PucksWorthATrip, boss.currentHealthPoints)
            ? Toward(slide => EndsOn(slide, CellKind.Cannon)) ?? Toward(slide => EndsOn(slide, CellKind.BuyPuck))
            : Toward(slide => slide.Outcome == Outcome.Rests
                && (slide.End.PucksLeft != here.PucksLeft || EndsOn(slide, CellKind.BuyPuck)));

        // Pucks are fetched from a ring too, but with nothing left to do there the character mustn't wait for the bomb.
        return swipe ?? (IsSafe(here.Spot) ? null : Toward(slide => slide.Outcome == Outcome.Rests && IsSafe(slide.End.Spot)));
    }

    static List<Vector3> Marks() =>
        [.. Scene.All<Animation>().Where(mark => mark.Object.Name == "BombMark").Select(mark => mark.Object.Position)];

    static bool IsBombFalling() => Scene.All<Animation>().Select(part => part.Object.Root)
        .Any(bomb => bomb.Name == "Bomb" && bomb.Position.Y < FallingBombHeight && PlacedPiece.Under(bomb.Position) != null);

    /// <summary>Searches the places to rest, the nearest first, for a slide that meets the goal.</summary>
    static Direction? FirstSwipeToward(PlacedPiece arena, Position from, Func<Slide, bool> goal)
    {
        Spot[] gate =
            arena.Object.FindInChildren<BossGate>()!.barrier.Enabled ? [new(arena.Map.ExitColumn, arena.Map.Rows - 1)] : [];
        var seen = new HashSet<Spot> { from.Spot };
        var open = new Queue<(Position At, Direction? First)>([(from, null)]);
        while (open.TryDequeue(out var next))
        {
            foreach (var slide in arena.Rules.SlidesFrom(next.At, gate))
            {
                if (goal(slide)) return next.First ?? slide.Swipe;
                if (slide.Outcome == Outcome.Rests && seen.Add(slide.End.Spot))
                    open.Enqueue((slide.End, next.First ?? slide.Swipe));
            }
        }
        return null;
    }
}
