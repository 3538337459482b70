namespace Veltrago.Content;

/// <summary>What a cell does to a slide.</summary>
public enum CellKind
{
    Water, Wall, Floor, Start, Stop, Arrow, Corner, Hole, Slope, Teleport, Void, PopUpWall, Cannon, BuyPuck,
}

/// <summary>Something that stands on a cell without changing where a slide ends.</summary>
public enum CellElement
{
    None, Railing, Checkpoint, Confetti, BonusPile, BombTarget,
    HorizontalMover, VerticalMover, SwingingMover, TurningMover, SinkingObstacle, RandomObstacle,
}

/// <summary>A place on a pattern: columns count from the west, rows from the near end.</summary>
public readonly record struct Spot(int Column, int Row)
{
    public Spot Step(Direction direction) => direction switch
    {
        Direction.North => new(Column, Row + 1),
        Direction.South => new(Column, Row - 1),
        Direction.West => new(Column - 1, Row),
        Direction.East => new(Column + 1, Row),
        _ => this,
    };
}

/// <summary>One square of a pattern.</summary>
/// <param name="Direction">Where an arrow sends and a slope climbs. A corner opens this way and the next way clockwise.</param>
/// <param name="Height">1 for a raised tile and the walls around it, else 0. A slope has the height of its foot.</param>
/// <param name="Link">A teleport's twin.</param>
public readonly record struct Cell(
    CellKind Kind,
    bool HasPuck = false,
    Direction Direction = Direction.Zero,
    CellElement Element = CellElement.None,
    int Height = 0,
    Spot? Link = null)
{
    /// <summary>The character can be on it.</summary>
    public bool IsWalkable => Kind is not (CellKind.Water or CellKind.Wall or CellKind.Void);
}
