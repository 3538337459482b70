/*
 * Sets up positions of the rules' model in a built game scene, lets the game play one swipe from
 * each, and reports the result in the model's terms. The constructor builds a short level around
 * the tested piece and notes where its pucks lie. Try then calls Arrange, swipes, and runs frames
 * until OutcomeSoFar names an ending. One scene serves trial after trial, so Arrange has to undo
 * what the last one left behind.
 */
namespace Veltrago.Tests;

/// <summary>One piece between two bridges in the real scene, on which any position can be set up and a swipe tried.</summary>
sealed class PieceBench : IDisposable
{
    const string Neighbour = "Boardwalk";

    readonly HeadlessGame game;
    /// <summary>
    /// Noted at construction, since playing takes pucks away; ArrangePucks puts them back at these
    /// places.
    /// </summary>
    readonly List<(SceneObject Puck, Vector3 Place)> laid;

    public PieceBench(PatternMap map, bool mirrored)
    {
        bool isStart = map.Start != null;
        game = Levels.BuiltWith(builder => Order(builder, map.Name, isStart, mirrored));
        Piece = PlacedPiece.Of(PlacedPiece.Objects[isStart ? 0 : 1]);
        laid = [.. Piece.PucksLeft.Select(puck => (puck, puck.Position))];
    }

    public PlacedPiece Piece { get; }

    Player Player => game.Player;
    Spot Spot => Piece.SpotOf(Player.Object.Position);

    /// <summary>Has the autoplayer cross the piece and the bridge behind it.</summary>
    public void PlayAcross()
    {
        float nextPiece = PlacedPiece.Objects[^1].Position.Z;
        game.Autoplayer.PlayUntil(() => Player.Object.Position.Z > nextPiece && !Player.onTheSplineBridge, seconds: 90);
    }

    /// <summary>Swipes from a position, and tells how the real rules ended the slide.</summary>
    public (Outcome Outcome, Position End) Try(Position from, Spot[] raisedWalls, Direction swipe)
    {
        Arrange(from, raisedWalls);
        game.Swipe(swipe);
        var outcome = Outcome.NeverEnds;
        // The outcome is read before each frame, and 600 frames without an ending leave it at
        // NeverEnds.
        for (int frames = 0; frames < 600 && (outcome = OutcomeSoFar()) == Outcome.NeverEnds; frames++) game.RunFrames(1);
        if (outcome == Outcome.Rests)
            Assert.True(Vector3.Distance(Player.Object.Position, Piece.PointOf(Spot)) < 0.01f, $"off {Spot}");
        return (outcome, Piece.PositionOf(Player));
    }

    public void Dispose() => game.Dispose();

    Outcome OutcomeSoFar()
    {
        bool atDoor = !Player.isMovingToTarget;
        // Past the last row the character has left unless it is heading back South; standing
        // still, it has left once its next tile is the bridge's.
        if (Spot.Row >= Piece.Map.Rows && Player.direction != Direction.South
            || atDoor && Player.nextTileType == TypeTile.bridgeTileEntrance) return Outcome.LeavesByExit;
        if (Spot.Row < 0 && Player.direction != Direction.North
            || atDoor && Player.nextTileType == TypeTile.bridgeTileExit) return Outcome.LeavesByEntry;
        if (!Player.camMover.following) return Outcome.Falls;
        return Player.swipeAllow && Player.direction == Direction.Zero ? Outcome.Rests : Outcome.NeverEnds;
    }

    void Arrange(Position position, Spot[] raisedWalls)
    {
        Player.RaiseMeUp();
        Player.nextTileType = TypeTile.nothing;
        // Standing at the beginning gives raised walls time to sink and loose pucks time to finish
        // dropping before the new position is laid out.
        Stand(Piece.Rules.Beginning.Spot);
        game.RunUntil(() => Piece.RaisedWalls().Count == 0 && laid.TrueForAll(entry => !IsDropping(entry.Puck)));

        // A pop-up wall rises when the character has been on it.
        foreach (var wall in raisedWalls) Stand(wall);
        Stand(position.Spot);
        if (raisedWalls.Length > 0) game.RunSeconds(0.2f);

        // An open hole gets an enabled collider and a cleared flag, a closed one the reverse. This
        // follows the last frame that Arrange runs, so standing on the walls can't alter it.
        foreach (var hole in Piece.Object.AllInChildren<CubeHole>())
            hole.isAlreadyTrigger =
                !(hole.Object.Get<Collider>().Enabled = Piece.Rules.IsOpen(position, Piece.SpotOf(hole.Object.Position)));
        ArrangePucks(position);
    }

    static void Order(LevelBuilder builder, string name, bool isStart, bool mirrored)
    {
        // These arrays are gathered before the builder's lists are replaced below, so Named still
        // searches the full lists.
        Template[][] lists =
        [
            builder.firstPieces, builder.patternsTutorial, builder.piecesEarly, builder.piecesDemoLevel, builder.piecesTimeAttack,
        ];
        Template Named(string wanted) => lists.SelectMany(list => list).First(piece => piece.Name == wanted);
        builder.firstPieces = [Named(isStart ? name : Neighbour)];
        builder.piecesDemoLevel = isStart ? [Named("Dog-leg")] : [Named(name), Named("Dog-leg")];
        (builder.demoMode, builder.lvType, builder.mustMirror) = (true, LevelBuilder.LevelType.DemoMode, mirrored);
    }

    static bool IsDropping(SceneObject puck) => puck is { Active: true, Parent: null };

    void Stand(Spot spot)
    {
        Player.Object.Position = Piece.PointOf(spot);
        game.RunFrames(1);
    }

    void ArrangePucks(Position position)
    {
        var placer = Piece.Object.Get<PuckPlacer>();
        // Keeps the last stacked puck and puts spares before it: a Stack of 3 gives a list of 4.
        // The list must not be empty here.
        foreach (var stacked in Player.stackedPucks[..^1]) stacked.Active = false;
        Player.stackedPucks.RemoveRange(0, Player.stackedPucks.Count - 1);
        for (int i = 0; i < position.Stack; i++) Player.stackedPucks.Insert(0, Scene.Add(new SceneObject("Spare")));

        foreach (var (puck, place) in laid)
        {
            // A puck that doesn't lie loses its parent but is inactive too, so IsDropping doesn't
            // take it for a falling one.
            bool lies = Piece.Rules.HasPuck(position, Piece.SpotOf(place));
            puck.SetParent(lies ? placer.puckParent : null);
            (puck.Active, puck.Position, puck.Tag, puck.Get<Collider>().Enabled) = (lies, place, Tags.Puck, true);
        }
    }
}
