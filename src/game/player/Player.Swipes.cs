/*
 * Turns swipes, and the turns that tiles make, into slides. Go drops a direction during the end
 * sequence, buffers it while swipeAllow is false, hands it to the ride on a bridge, and otherwise
 * sets off. The buffered direction waits in swipeRecorder until HitWall plays it back.
 */
namespace Veltrago.Game;

// How a swipe is accepted, buffered or dropped.
public sealed partial class Player
{
    public Direction direction = Direction.Zero;

    /// <summary>Whether a swipe acts now. Otherwise it is buffered.</summary>
    public bool swipeAllow = true;

    public void GoNorth() => Swipe(Direction.North);

    public void GoSouth() => Swipe(Direction.South);

    public void GoEast() => Swipe(Direction.East);

    public void GoWest() => Swipe(Direction.West);

    public void AllowSwipe() => swipeAllow = true;

    public void DontAllowSwipe() => swipeAllow = false;

    public void ContinueToPlayAfterAdMidLevel() => AllowSwipe();

    public void StopPlayingBeforeAdMidLevel() => DontAllowSwipe();

    public Vector3 DirectionToVector3() => direction.ToVector();

    public void SimulateSwipeAfterSpline(Direction way)
    {
        if (way != Direction.Zero) Go(way);
    }

    void Swipe(Direction way)
    {
        // Raised here and not in Go, because arrows, corners and the end run call Go as well.
        if (Go(way)) OnSwipe.Raise();
    }

    /// <returns>Whether the character set off across the board.</returns>
    bool Go(Direction way)
    {
        if (isEndSequence) return false;
        if (!swipeAllow) swipeRecorder.AddDirectionToRecordSwipe(way);
        else if (onTheSplineBridge) SteerRide(way);
        else
        {
            SetOff(way);
            return true;
        }
        return false;
    }

    void SetOff(Direction way)
    {
        // The last arm also catches Zero, which would turn the character west, so callers that may
        // hold Zero test for it first.
        var (line, yaw) = way switch
        {
            Direction.North => ("Go North", 0),
            Direction.South => ("goSouth", 180),
            Direction.East => ("GoEast", 90),
            _ => ("goWest", 270),
        };
        Log.Info(line);
        objectToRotateModel.Rotation = Geometry.Yaw(yaw);
        swipeAllow = false;
        // Must be set before the next line, which reads it through DirectionToVector3.
        direction = way;
        NeoRaycastDirection(DirectionToVector3());
    }

    void SimulateSwipeFromRecorder()
    {
        // Read before Clear, which would lose it.
        direction = swipeRecorder.DirectionRecorded();
        Log.Info($"swipeRecorder.DirectionRecorded() ={direction}");
        swipeRecorder.Clear();
        NeoRaycastDirection(DirectionToVector3());
        OnSwipe.Raise();
    }
}
