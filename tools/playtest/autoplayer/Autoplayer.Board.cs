namespace Veltrago.Playtest;

// Which way to swipe.
public sealed partial class Autoplayer
{
    /// <summary>A corner holds the character for fewer frames than this before it sends it on.</summary>
    const int FramesToSettle = 5;

    /// <summary>The next slide from every position on a route found so far, since the same pieces come round again.</summary>
    static readonly Dictionary<(SlideRules, Position), Slide> KnownSlides = [];

    Vector3 lastPlace;
    int framesStill;

    Direction? NextSwipe()
    {
        var player = game.Player;
        framesStill = player.Object.Position == lastPlace ? framesStill + 1 : 0;
        lastPlace = player.Object.Position;
        if (!player.swipeAllow || player.isMovingToTarget || player.atTheEnd) return null;
        if (player.direction != Direction.Zero && framesStill < FramesToSettle) return null;

        if (player.onTheSplineBridge)
            return player.pathFollower.speed == 0 ? player.pathFollower.GetOppositeDirectionFromDirectionOnThePath()[0] : null;
        return Scene.One<LevelBuilder>().lvType == LevelBuilder.LevelType.Boss ? SwipeAgainstBoss() : SwipeForEveryPuck();
    }

    /// <summary>The next swipe of the shortest route that clears the piece underfoot; null while a pop-up wall is in its way.</summary>
    Direction? SwipeForEveryPuck()
    {
        var player = game.Player;
        if (PlacedPiece.Under(player.Object.Position) is not { } piece) return SwipeOnStraightBridge(player);
        var slide = BestSlide(piece.Rules, piece.PositionOf(player));
        return slide.Path.Intersect(piece.RaisedWalls()).Any() ? null : slide.Swipe;
    }

    static Direction SwipeOnStraightBridge(Player player)
    {
        var ahead = player.Object.Position + Vector3.UnitZ;
        bool isStuck = !player.CanIShoot()
            && Scene.All<CubeHole>().Any(hole => hole is { IsRunning: true, isAlreadyTrigger: false }
                && Vector3.Distance(hole.Object.Position, ahead) < 0.5f);
        return isStuck ? Direction.South : Direction.North;
    }

    static Slide BestSlide(SlideRules rules, Position from)
    {
        if (KnownSlides.TryGetValue((rules, from), out var known)) return known;
        var solver = new Solver(rules);
        var route = solver.PerfectRoute(from) ?? solver.WayOut(from)
            ?? throw new InvalidOperationException($"{rules.Map.Name} has no way out from {PieceProof.Name(from.Spot)}.");
        foreach (var slide in route)
        {
            KnownSlides[(rules, from)] = slide;
            from = slide.End with { Stack = Math.Min(slide.End.Stack, int.PopCount(slide.End.OpenHoles)) };
        }
        return route[0];
    }
}
