namespace Veltrago.Game;

/// <summary>The four ways along the grid: north is +z, east is +x.</summary>
public enum Direction { North, South, West, East, Zero }

public static class Directions
{
    public static Vector3 ToVector(this Direction direction) => direction switch
    {
        Direction.North => Vector3.UnitZ,
        Direction.South => -Vector3.UnitZ,
        Direction.West => -Vector3.UnitX,
        Direction.East => Vector3.UnitX,
        _ => Vector3.Zero,
    };
}
