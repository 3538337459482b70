/*
 * Takes the slide direction from the yaw that the tile was laid with, and swaps west and east when
 * the base class calls Mirror on a mirrored piece. A tile laid askew keeps the direction it
 * already had.
 */
namespace Veltrago.Game;

public enum ArrowDirection { north, south, west, east }

/// <summary>Sends the character the way it points.</summary>
public sealed class Arrow : TurningTile
{
    /// <summary>
    /// Indexed by quarter turns, so a yaw of 90 gives index 1, East. The enum's own order differs:
    /// a cast of 1 would give South.
    /// </summary>
    static readonly Direction[] Clockwise = [Direction.North, Direction.East, Direction.South, Direction.West];

    public Direction direction;
    public ArrowDirection arrowDirection;

    public void InitTheArrows()
    {
        if (SnapYaw() is { } quarters) Point(Clockwise[quarters]);
        Log.Info($"ARROW {Object.Name} -- Rotation = {Object.EulerAngles} -- Direction = {direction}");
    }

    protected override void OnCreate()
    {
        anim = Object.FindInChildren<Animation>();
        InitTheArrows();
    }

    protected override void Mirror()
    {
        if (direction is not (Direction.West or Direction.East)) return;
        Point(direction == Direction.West ? Direction.East : Direction.West);
        model?.Rotate(0, 180, 0);
    }

    /// <summary>
    /// The cast relies on both enums listing their ways in the same order, with West as 2 in each.
    /// </summary>
    void Point(Direction way) => (direction, arrowDirection) = (way, (ArrowDirection)way);
}
