namespace Veltrago.Content;

/// <summary>A piece of board as plain data, read from its text file.</summary>
public sealed record PatternMap
{
    readonly Cell[,] cells;

    internal PatternMap(Cell[,] cells) => this.cells = cells;

    public required string Name { get; init; }
    public bool CantMirror { get; init; }
    public float CamOffset { get; init; }

    /// <summary>The piece's time-attack allowance; 0 when it has none.</summary>
    public float Seconds { get; init; }

    public int Columns => cells.GetLength(0);
    public int Rows => cells.GetLength(1);

    /// <summary>Anything off the map is water.</summary>
    public Cell this[Spot spot] =>
        spot.Column >= 0 && spot.Column < Columns && spot.Row >= 0 && spot.Row < Rows ? cells[spot.Column, spot.Row] : default;

    public Cell this[int column, int row] => this[new Spot(column, row)];

    /// <summary>Every place, row by row from the near end.</summary>
    public IEnumerable<Spot> Spots => Enumerable.Range(0, Rows * Columns).Select(i => new Spot(i % Columns, i / Columns));

    public Spot? Start => Find(spot => this[spot].Kind == CellKind.Start);

    /// <summary>The opening in the near row. A start piece has none, and gives its middle column.</summary>
    public int EntryColumn => Find(spot => spot.Row == 0 && this[spot].IsWalkable)?.Column ?? Columns / 2;

    /// <summary>The opening in the far row, or the middle column of a piece with no way out.</summary>
    public int ExitColumn => Find(spot => spot.Row == Rows - 1 && this[spot].IsWalkable)?.Column ?? Columns / 2;

    public int Pucks => Spots.Count(spot => this[spot].HasPuck);
    public int Holes => Spots.Count(spot => this[spot].Kind == CellKind.Hole);

    public bool Has(CellKind kind) => Spots.Any(spot => this[spot].Kind == kind);

    /// <summary>The centre of a cell's top, in the piece's own space.</summary>
    public Vector3 Centre(Spot spot) => new(spot.Column - Columns / 2, this[spot].Height, spot.Row + 0.5f);

    /// <summary>The same piece with west and east exchanged.</summary>
    public PatternMap Mirrored()
    {
        var flipped = new Cell[Columns, Rows];
        foreach (var spot in Spots)
        {
            var cell = this[spot];
            flipped[Flip(spot).Column, spot.Row] = cell with
            {
                Direction = Flip(cell),
                Link = cell.Link is { } twin ? Flip(twin) : null,
            };
        }
        return new(flipped) { Name = Name, CantMirror = CantMirror, CamOffset = CamOffset, Seconds = Seconds };
    }

    Spot Flip(Spot spot) => spot with { Column = Columns - 1 - spot.Column };

    static Direction Flip(Cell cell) => (cell.Kind, cell.Direction) switch
    {
        (CellKind.Corner, Direction.North) => Direction.West,
        (CellKind.Corner, Direction.West) => Direction.North,
        (CellKind.Corner, Direction.East) => Direction.South,
        (CellKind.Corner, Direction.South) => Direction.East,
        (_, Direction.West) => Direction.East,
        (_, Direction.East) => Direction.West,
        _ => cell.Direction,
    };

    Spot? Find(Func<Spot, bool> test) => Spots.Where(test).Select(spot => (Spot?)spot).FirstOrDefault();
}
