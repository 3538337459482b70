namespace Veltrago.Game;

/// <summary>The four ways along the grid: north is +z, east is +x.</summary>
public enum Direction { North, South, West, East, Zero }
