/*
 * Works out where a move in a given direction ends and starts it. NeoRaycastDirection takes the
 * slope underfoot, or else the first object a ray meets on the wall layer, and AimAt looks its tag
 * up in Destinations. The result is left in hitObject, nextTileType and nextPosition, which
 * StartSlide reads right after, so AimAt has to run first. When nothing is met, swipes are allowed
 * again and the character stays where it is.
 */
namespace Veltrago.Game;

// Where a slide ends, and what waits there.
public sealed partial class Player
{
    const float LookAhead = 500;

    static readonly Vector3 RayLift = new(0, 0.1f, 0);

    static readonly Dictionary<string, (TypeTile Type, Halt Halt, bool RevivesHere)> Destinations = new()
    {
        [Tags.CubeArrow] = (TypeTile.arrow, Halt.OnTile, false),
        [Tags.CubeStop] = (TypeTile.stop, Halt.OnTile, true),
        [Tags.CubeCorner] = (TypeTile.corner, Halt.OnTile, false),
        [Tags.Teleport] = (TypeTile.teleport, Halt.OnTile, false),
        [Tags.CubeHole] = (TypeTile.holeNoPuck, Halt.OnTile, false),
        [Tags.SlopeUp] = (TypeTile.slopeUp, Halt.OnTile, true),
        [Tags.SlopeDown] = (TypeTile.slopeDown, Halt.OnTile, true),
        [Tags.Wall] = (TypeTile.nothing, Halt.BeforeTile, true),
        [Tags.BridgeSplineEntrance] = (TypeTile.bridgeTileEntrance, Halt.BeforeTile, true),
        [Tags.BridgeSplineExit] = (TypeTile.bridgeTileExit, Halt.BeforeTile, true),
        [Tags.EndEntranceBlock] = (TypeTile.endEntrance, Halt.OnTile, false),
        [Tags.CubeHoleVictory] = (TypeTile.cubeHolePerfect, Halt.BeforeTile, false),
        [Tags.Void] = (TypeTile.cubeVoid, Halt.LevelWithTile, false),
        [Tags.CubeCannon] = (TypeTile.cannon, Halt.OnTile, false),
        [Tags.CubeBuyPuck] = (TypeTile.buyPuck, Halt.OnTile, false),
    };

    /// <summary>
    /// A bit mask, not a layer number: bit 9 here and bit 8 for pucks.
    /// </summary>
    public int layerWall = 1 << 9;
    public int layerPuck = 1 << 8;
    public Vector3 nextPosition;
    public TypeTile nextTileType;

    SceneObject hitObject = null!;

    enum Halt { OnTile, BeforeTile, LevelWithTile }

    /// <summary>Finds what ends a slide in a direction, and starts that slide.</summary>
    public void NeoRaycastDirection(Vector3 dir)
    {
        characterWarrior.StopShooting();
        if ((SlopeUnderfoot(dir) ?? TileAhead(dir)) is { } tile)
        {
            AimAt(tile, dir);
            StartSlide(dir);
        }
        else swipeAllow = true;
        animatorStack.Play("Idle");
    }

    SceneObject? TileAhead(Vector3 dir) =>
        Physics.Raycast(Position + RayLift, dir, LookAhead, out var hit, layerWall) ? hit.Object : null;

    /// <summary>A revive can leave the character on a slope's end, where the ray would miss the slope that it faces.</summary>
    SceneObject? SlopeUnderfoot(Vector3 dir)
    {
        var end = Physics.OverlapSphere(Position + RayLift, 0.01f, layerWall)?.Object;
        if (end?.Tag is not (Tags.SlopeUp or Tags.SlopeDown)) return null;
        // The dot product is positive when the swipe points up or down the slope. With the other
        // end 4 cells ahead it is 4, while a sideways swipe gives 0 and falls through to the ray.
        return Vector3.Dot(OtherEndOfSlope(end).Position - end.Position, dir) > 0.5f ? end : null;
    }

    void AimAt(SceneObject tile, Vector3 dir)
    {
        hitObject = tile;
        if (!Destinations.TryGetValue(tile.Tag, out var destination)) return;

        // Taking the character's own height keeps the slide level, whatever height the tile's
        // origin has.
        var cell = tile.Position with { Y = Position.Y };
        nextTileType = destination.Type;
        // From (0, 0, 0) along (0, 0, 1), a tile at (0, 0, 5) gives z 5 on the tile and z 4 before
        // it. Level with a tile at (2, 0, 5) gives (0, 0, 5), since the projection drops the
        // sideways part.
        nextPosition = destination.Halt switch
        {
            Halt.OnTile => cell,
            Halt.BeforeTile => cell - dir,
            _ => Position + dir * Vector3.Dot(cell - Position, dir),
        };
        // Recorded on aiming, before the slide gets there, so a revive during the slide already
        // uses this stop.
        if (destination.RevivesHere) lastPositionRecorder.AddPositionToListPosition(nextPosition);
    }
}
