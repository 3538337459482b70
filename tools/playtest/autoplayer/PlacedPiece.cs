namespace Veltrago.Playtest;

/// <summary>A piece as it lies in the scene, seen through its pattern. A piece's object bears its pattern's name.</summary>
public sealed class PlacedPiece
{
    static readonly Dictionary<(string Name, bool Mirrored), SlideRules> KnownRules = [];

    PlacedPiece(SceneObject piece, SlideRules rules) => (Object, Rules) = (piece, rules);

    public SceneObject Object { get; }

    /// <summary>The rules on the pattern as it lies, so mirrored if the piece is.</summary>
    public SlideRules Rules { get; }

    public PatternMap Map => Rules.Map;

    /// <summary>The pucks that the builder laid here and that nobody has taken.</summary>
    public IEnumerable<SceneObject> PucksLeft =>
        Object.Get<PuckPlacer>().puckParent?.Children.Where(child => child.Find<Puck>() != null) ?? [];

    /// <summary>The pieces of the level, from its start.</summary>
    public static List<SceneObject> Objects => [.. Scene.One<LevelBuilder>().levelRootPatterns.Children];

    /// <summary>The piece under a point, unless that is on a bridge or in the end rooms.</summary>
    public static PlacedPiece? Under(Vector3 point) => Objects
        .Where(piece => point.Z > piece.Position.Z && point.Z < piece.Position.Z + piece.Get<LdPattern>().patternLength)
        .Select(Of).FirstOrDefault();

    public static PlacedPiece Of(SceneObject piece)
    {
        var key = (piece.Name, Mirrored: piece.Get<LdPattern>().isMirror);
        if (!KnownRules.TryGetValue(key, out var rules))
        {
            var map = PatternLibrary.All.FirstOrDefault(map => map.Name == piece.Name)
                ?? throw new InvalidOperationException($"No pattern is named {piece.Name}.");
            KnownRules[key] = rules = new SlideRules(key.Mirrored ? map.Mirrored() : map);
        }
        return new PlacedPiece(piece, rules);
    }

    public Spot SpotOf(Vector3 point)
    {
        var local = point - Object.Position;
        return new Spot(Geometry.RoundToInt(local.X) + Map.Columns / 2, (int)MathF.Floor(local.Z));
    }

    public Vector3 PointOf(Spot spot) => Object.Position + Map.Centre(spot);

    /// <summary>Where the character stands and what is left around it. Pucks beyond what the holes ask for are not counted.</summary>
    public Position PositionOf(Player player)
    {
        var pucks = PucksLeft.Select(puck => SpotOf(puck.Position)).ToHashSet();
        var holes = Object.AllInChildren<CubeHole>().Where(hole => !hole.isAlreadyTrigger)
            .Select(hole => SpotOf(hole.Object.Position)).ToHashSet();
        int stack = Math.Min(player.stackedPucks.Count - 1, holes.Count);
        return Rules.At(SpotOf(player.Object.Position), pucks.Contains, holes.Contains, stack);
    }

    /// <summary>The pop-up walls that stand, or are about to.</summary>
    public List<Spot> RaisedWalls() =>
        [.. Object.AllInChildren<CubeAppear>().Where(wall => wall.active).Select(wall => SpotOf(wall.Object.Position))];
}
