namespace Veltrago.Game;

/// <summary>Finds where pucks go by looking straight down on every cell of a grid.</summary>
public abstract class GridPuckPlacer : Component
{
    const float RayHeight = 5, RayLength = 6;

    public Template puck = null!;
    public Template objToSpawn = null!;
    public Vector3 gridBottomLeftPoint;
    public int puckRows;
    public int puckColumns;
    public float puckSpacing = 1;
    public Vector3 puckOffsetFromGround;

    /// <summary>What lies on each cell, row by row from the near left one.</summary>
    protected IEnumerable<RayHit> ScanGrid()
    {
        float z = gridBottomLeftPoint.Z;
        for (int row = 0; row < puckRows; row++, z = Step(z))
        {
            float x = gridBottomLeftPoint.X;
            for (int column = 0; column < puckColumns; column++, x = Step(x))
            {
                var above = new Vector3(x, Object.Position.Y + RayHeight, z);
                if (Physics.Raycast(above, -Vector3.UnitY, RayLength, out var hit)) yield return hit;
            }
        }
    }

    float Step(float from) => MathF.Round(from + puckSpacing, 2);
}
