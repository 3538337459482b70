namespace Veltrago.Playtest;

/// <summary>Where slides lead on the zoo map as it stands, found with the same rays as the character's.</summary>
public static class ZooRoutes
{
    const float LookAhead = 500;

    /// <summary>The zones that open a pop-up.</summary>
    public static readonly string[] ZoneTags = [Tags.ZooBridge, Tags.HabitatEvolution, Tags.FreeAnimalCentralIsland];

    static readonly Vector3 RayLift = new(0, 0.1f, 0);
    static readonly Direction[] Ways = [Direction.North, Direction.East, Direction.South, Direction.West];

    /// <summary>The four slides from a cell, and the cells on which they end.</summary>
    public static IEnumerable<(Direction Way, Vector3 End)> Slides(Vector3 from) => Ways.Select(way =>
    {
        if (!Physics.Raycast(from + RayLift, way.ToVector(), LookAhead, out var hit, Layers.WallMask))
            throw new InvalidOperationException($"Nothing ends a slide {way} from {from}.");
        return (way, CellOf(hit.Object) - (hit.Object.Tag == Tags.Wall ? way.ToVector() : Vector3.Zero));
    });

    /// <summary>Every cell that can be stopped on, with the fewest swipes that lead there.</summary>
    public static Dictionary<Vector3, Direction[]> From(Vector3 start)
    {
        var routes = new Dictionary<Vector3, Direction[]> { [start] = [] };
        var open = new Queue<Vector3>([start]);
        while (open.TryDequeue(out var cell))
        {
            foreach (var (way, end) in Slides(cell))
                if (routes.TryAdd(end, [.. routes[cell], way])) open.Enqueue(end);
        }
        return routes;
    }

    public static Vector3 CellOf(SceneObject thing) => Vector3.Round(thing.Position with { Y = 0 });
}
