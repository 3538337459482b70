/*
 * Turns one character of a pattern file into the cell it starts out as, through a single
 * case-sensitive switch. PatternParser calls Read for each cell, then works out what a lone
 * character cannot tell: heights, the way a slope climbs and the link between teleports.
 */
namespace Veltrago.Content;

/// <summary>What each character of a pattern file stands for.</summary>
static class Legend
{
    /// <summary>
    /// Both read as the same floor with a puck, so the difference lives only in the text.
    /// RaiseFloors starts from the raised one and faults where it runs into the low one.
    /// </summary>
    public const char LowFloor = '.', RaisedFloor = ':';

    /// <summary>
    /// An unknown character gives null, not a default cell: the default kind is Water, so a typing
    /// error would pass unnoticed.
    /// </summary>
    public static Cell? Read(char symbol) => symbol switch
    {
        LowFloor or RaisedFloor => new(CellKind.Floor, HasPuck: true),
        ',' => new(CellKind.Floor),
        'S' => new(CellKind.Start),
        '#' => new(CellKind.Wall),
        '=' => new(CellKind.Wall, Element: CellElement.Railing),
        '~' => new(CellKind.Water),
        'x' => new(CellKind.Void),
        '+' => new(CellKind.Stop),
        '^' => new(CellKind.Arrow, Direction: Direction.North),
        'v' => new(CellKind.Arrow, Direction: Direction.South),
        '<' => new(CellKind.Arrow, Direction: Direction.West),
        '>' => new(CellKind.Arrow, Direction: Direction.East),
        'L' => new(CellKind.Corner, HasPuck: true, Direction.North),
        'F' => new(CellKind.Corner, HasPuck: true, Direction.East),
        '7' => new(CellKind.Corner, HasPuck: true, Direction.South),
        'J' => new(CellKind.Corner, HasPuck: true, Direction.West),
        'O' => new(CellKind.Hole),
        '/' => new(CellKind.Slope, HasPuck: true),
        '1' or '2' or '3' => new(CellKind.Teleport),
        'P' => new(CellKind.PopUpWall),
        'C' => new(CellKind.Cannon),
        '$' => new(CellKind.BuyPuck),
        '!' => new(CellKind.Floor, HasPuck: true, Element: CellElement.Checkpoint),
        '%' => new(CellKind.Floor, HasPuck: true, Element: CellElement.Confetti),
        '*' => new(CellKind.Floor, HasPuck: true, Element: CellElement.BombTarget),
        '@' => new(CellKind.Floor, Element: CellElement.BonusPile),
        'h' => new(CellKind.Water, Element: CellElement.HorizontalMover),
        'b' => new(CellKind.Water, Element: CellElement.VerticalMover),
        's' => new(CellKind.Water, Element: CellElement.SwingingMover),
        't' => new(CellKind.Water, Element: CellElement.TurningMover),
        'i' => new(CellKind.Water, Element: CellElement.SinkingObstacle),
        'r' => new(CellKind.Water, Element: CellElement.RandomObstacle),
        _ => null,
    };
}
