namespace Veltrago.Game;

/// <summary>A corner's two open sides, in clockwise order.</summary>
public enum CornerDirection { nordEast, eastSouth, southWest, westNorth }

/// <summary>Turns a slide through a right angle.</summary>
public sealed class CornerCube : TurningTile
{
    public CornerDirection cornerdirection;

    /// <summary>The north or south way out.</summary>
    public Direction directionA;

    /// <summary>The west or east way out.</summary>
    public Direction directionB;

    public bool noSound;

    public void SetNoSound(bool silent) => noSound = silent;

    public bool GetNoSound() => noSound;

    protected override void OnCreate()
    {
        anim = Object.Find<Animation>();
        if (SnapYaw() is { } quarters) Open((CornerDirection)quarters);
    }

    protected override void Mirror()
    {
        Open((CornerDirection)(CornerDirection.westNorth - cornerdirection));
        model?.Rotation = Geometry.Yaw(90 * (int)cornerdirection);
    }

    void Open(CornerDirection sides)
    {
        cornerdirection = sides;
        directionA = sides is CornerDirection.nordEast or CornerDirection.westNorth ? Direction.North : Direction.South;
        directionB = sides is CornerDirection.nordEast or CornerDirection.eastSouth ? Direction.East : Direction.West;
    }
}
