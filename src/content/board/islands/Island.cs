using static Veltrago.Content.BoardMaterials;

namespace Veltrago.Content;

/// <summary>The look of all that stands still on a piece, merged into one mesh for each material.</summary>
static class Island
{
    public const float WaterLevel = -1;

    /// <summary>How far down everything that stands in the water reaches.</summary>
    public const float Bed = -2.2f;

    /// <summary>Just under the floor, so that the two never flicker.</summary>
    public const float LedgeTop = -0.02f;

    const float DarkTile = 0.94f;

    static readonly Plateau Cliff = new(0.4f, new(0.1f, Bed, 0, 1), new(0.02f, WaterLevel, 0, 1), new(0.02f, -0.3f, 0, 0.7f));
    static readonly Plateau Surf = new(0.45f, new(-0.4f, WaterLevel - 0.05f, 90, 1), new(-0.34f, WaterLevel + 0.04f, 90, 1));
    static readonly Plateau Terrace = new(0.1f, new(0.01f, 0, 0, 0.8f), new(0.01f, 1 + LedgeTop, 0, 0.95f));

    static readonly Plateau Ledge = new(0.36f,
        new(-0.08f, -0.36f, -30, 0.85f), new(-0.16f, -0.26f, 0, 0.95f), new(-0.16f, -0.1f, 10, 1), new(-0.09f, LedgeTop, 90, 1));

    /// <summary>A wall is laid in courses: one for a low wall, two beside a slope, three around a raised floor.</summary>
    static readonly Plateau[] Courses = [Course(-0.02f, 0.4f), Course(0.38f, 0.9f), Course(0.88f, 1.4f)];

    /// <summary>The low base of a fence, on each of the two floors. It has the walls' colour, as it stops a slide too.</summary>
    static readonly Plateau[] Kerbs = [Course(-0.02f, 0.16f), Course(0.88f, 1.16f)];

    /// <summary>The lighter dot on each cell of a wall, by which the eye counts cells.</summary>
    static readonly Vector2[] Inlay = Outline.Arc(default, 0.22f, 0, 330, 11);

    static readonly Dictionary<PatternMap, Mesh[]> drawn = [];

    /// <summary>A dormant object without colliders.</summary>
    public static SceneObject Of(PatternMap map)
    {
        if (!drawn.TryGetValue(map, out var meshes))
        {
            Action<MeshBuilder, PatternMap>[] layers = [DrawWalls, DrawGround, DrawCliff, Trimmings.Draw, DrawSurf];
            drawn[map] = meshes = [.. layers.Select(draw => Mesh.Of(m => draw(m, map)))];
        }
        return new SceneObject("Island").Containing(
            Part("Walls", meshes[0], Walls),
            Part("Ground", meshes[1], Ground),
            Part("Cliff", meshes[2], Walls, castsShadow: false).With(new CubeBottom()),
            Part("Trimmings", meshes[3]),
            Part("Surf", meshes[4], Shoreline, castsShadow: false));
    }

    /// <summary>The height at which an ornament stands on a cell.</summary>
    public static float TopOf(PatternMap map, Spot spot) =>
        IsFence(map[spot]) ? Kerbs[map[spot].Height].Top
        : CoursesAt(map, spot) is > 0 and var courses ? Courses[courses - 1].Top
        : map[spot].Height;

    static Plateau Course(float foot, float top) => new(0.3f,
        new(0.02f, foot, 0, 0.75f), new(0.02f, top - 0.13f, 5, 0.92f),
        new(0.06f, top - 0.04f, 45, 1.08f), new(0.16f, top, 90, 1.1f));

    static int CoursesAt(PatternMap map, Spot spot) => map[spot] switch
    {
        { Kind: not CellKind.Wall } => 0,
        { Element: CellElement.Railing } fence => 2 * fence.Height,
        { Height: 0 } => 1,
        _ => Tiles.Sides.Any(side => map[spot.Step(side)].Kind == CellKind.Slope) ? 2 : 3,
    };

    static bool IsFence(Cell cell) => cell.Element == CellElement.Railing;

    static bool IsLand(Cell cell) => cell.Kind is not (CellKind.Water or CellKind.Void);

    /// <summary>A slope's model covers its own cell and the one at its head.</summary>
    static bool IsUnderSlope(PatternMap map, Spot spot) => map[spot].Kind == CellKind.Slope
        || map[spot] is { IsWalkable: true, Height: 1 } && Tiles.Sides.Any(side => map[spot.Step(side)].Kind == CellKind.Slope);

    static void DrawWalls(MeshBuilder m, PatternMap map)
    {
        foreach (var spot in map.Spots.Where(spot => map[spot].Kind == CellKind.Wall && !IsFence(map[spot])))
            m.Fan(map.Centre(spot) with { Y = TopOf(map, spot) + 0.01f }, Inlay, Shade(1.14f + 0.04f * CoursesAt(map, spot)));
        for (int course = Courses.Length - 1; course >= 0; course--)
            Courses[course].Draw(m, map, spot => CoursesAt(map, spot) > course, _ => 1);
        foreach (var (height, kerb) in Kerbs.Index())
        {
            bool HasFence(Spot spot) => IsFence(map[spot]) && map[spot].Height == height;
            bool AdjoinsFence(Spot spot) => CoursesAt(map, spot) > 2 * height && Tiles.Sides.Select(spot.Step).Any(HasFence);
            kerb.Draw(m, map, spot => HasFence(spot) || AdjoinsFence(spot), _ => 1);
        }
    }

    static void DrawGround(MeshBuilder m, PatternMap map)
    {
        bool IsPaved(Spot spot) => map[spot] is { IsWalkable: true, Kind: not CellKind.Hole } && !IsUnderSlope(map, spot);
        float? TopAt(Spot spot) => map[spot].Kind == CellKind.Hole ? null : 1;

        foreach (var spot in map.Spots.Where(IsPaved))
            m.Plane(map.Centre(spot), Vector2.One, Shade((spot.Column + spot.Row) % 2 == 0 ? 1 : DarkTile));
        Terrace.Draw(m, map, spot => map[spot] is { Height: 1, IsWalkable: true } && !IsUnderSlope(map, spot), TopAt);
        Ledge.Draw(m, map, spot => IsLand(map[spot]), TopAt);
    }

    static void DrawCliff(MeshBuilder m, PatternMap map) => Cliff.Draw(m, map, spot => IsLand(map[spot]), _ => null);

    static void DrawSurf(MeshBuilder m, PatternMap map)
    {
        bool IsShore(Spot spot) => Tiles.Sides.Any(side => !IsLand(map[spot.Step(side)]));
        Surf.Draw(m, map, spot => IsLand(map[spot]), spot => IsShore(spot) ? 1 : null);
    }
}
