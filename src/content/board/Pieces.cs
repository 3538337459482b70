namespace Veltrago.Content;

/// <summary>Turns a pattern into the template of a piece: its island, its colliders and its tiles.</summary>
static class Pieces
{
    static readonly Dictionary<PatternMap, Template> library = [];

    /// <summary>The templates of library patterns. A pattern that is in several lists has one template.</summary>
    public static Template[] Of(IEnumerable<PatternMap> maps) =>
        [.. maps.Select(map => library.TryGetValue(map, out var piece) ? piece : library[map] = Of(map))];

    /// <param name="dress">Adds to the dormant piece whatever its pattern cannot say.</param>
    public static Template Of(PatternMap map, Action<SceneObject>? dress = null) => new(map.Name, () =>
    {
        var piece = Build(map);
        dress?.Invoke(piece);
        return piece;
    });

    static SceneObject Build(PatternMap map)
    {
        var grid = new SceneObject("Grid");
        var pattern = new LdPattern
        {
            patternLength = map.Rows,
            startXOffset = map.EntryColumn - map.Columns / 2,
            endXOffset = map.ExitColumn - map.Columns / 2,
            cantMirror = map.CantMirror,
            camOffset = map.CamOffset + CameraRig.OffsetToFit(map.Columns),
            gridBase = grid,
            wallsRoot = new SceneObject("Walls").Containing(Walls(map, height: 0)),
            groundBricksRoot = LowFloor(map),
            scenery = Island.Of(map),
        };
        var placer = new PuckPlacer { puckColumns = map.Columns, inGameKey = Pickups.Key };
        var piece = new SceneObject(map.Name).With(pattern, placer, new BouncersRef { bouncersParent = grid })
            .Containing(pattern.groundBricksRoot, pattern.wallsRoot, pattern.scenery, grid);

        // Raised things would end up under the board if they were turned over with the walls and bricks.
        grid.Containing(Walls(map, height: 1)).Containing(RaisedFloor(map));
        CellDresser.Dress(map, grid);

        if (map.Start is { } start) piece.Add(new FirstPiece { playerStartPosition = StartMarker(grid, map.Centre(start)) });
        if (map.Seconds > 0) piece.Containing(Stopwatch(map)).Add(new Timer_TimeAttack { timer = map.Seconds });
        if (grid.FindInChildren<PuckBonus>() != null) placer.startCountdownCollider = BonusPile.Countdown;
        return piece;
    }

    /// <summary>Colliders for the walls of one height that a slide can reach.</summary>
    public static IEnumerable<SceneObject> Walls(PatternMap map, int height) =>
        from spot in map.Spots
        where map[spot].Kind == CellKind.Wall && map[spot].Height == height
        where Tiles.Sides.Any(side => map[spot.Step(side)].IsWalkable)
        select Tiles.Blocker(Tags.Wall, height + Tiles.WallHeight).At(map.Centre(spot) with { Y = 0 });

    static SceneObject LowFloor(PatternMap map)
    {
        var bricks = new SceneObject("Floor") { Tag = Tags.Floor }.At(0, -0.5f).With(new LevelUpWall());
        foreach (var spot in PuckSpots(map, height: 0)) bricks.Add(new Collider { Center = map.Centre(spot) });
        return bricks;
    }

    static IEnumerable<SceneObject> RaisedFloor(PatternMap map) =>
        PuckSpots(map, height: 1).Select(spot => Tiles.Brick().At(map.Centre(spot)));

    static IEnumerable<Spot> PuckSpots(PatternMap map, int height) =>
        map.Spots.Where(spot => map[spot] is { Kind: CellKind.Floor, HasPuck: true } cell && cell.Height == height);

    /// <summary>Times the character over a piece, for whoever sets its allowance.</summary>
    static SceneObject Stopwatch(PatternMap map) =>
        Tiles.Trigger("Stopwatch", Vector3.One, centre: new(0, 0, 0.5f)).With(new ChallengeMode_DebugTimer { levelScale = map.Rows });

    static SceneObject StartMarker(SceneObject grid, Vector3 place)
    {
        var marker = new SceneObject("Start").At(place);
        grid.Containing(marker);
        return marker;
    }
}
