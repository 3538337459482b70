/*
 * Turns the text of a pattern file into a PatternMap, or throws a PatternException that gives the
 * file, line and column of the fault. Parse splits the text into header and rows, then runs passes
 * that refine one cell array shared by the parser and its map, so each pass sees what the earlier
 * ones wrote. The header is read last, onto copies of the map that keep the same cells.
 */
using System.Globalization;

namespace Veltrago.Content;

/// <summary>A fault in a pattern file, with its place.</summary>
public sealed class PatternException(string file, int line, int column, string fault)
    : FormatException($"{file}:{line}:{column}: {fault}");

/// <summary>Reads the text of a pattern file; the README beside this file describes the format.</summary>
public sealed class PatternParser
{
    const int MostColumns = 19;
    static readonly Direction[] Sides = [Direction.North, Direction.South, Direction.West, Direction.East];

    readonly string file;
    readonly string[] lines;
    readonly int headerLines;
    readonly Cell[,] cells;
    readonly PatternMap map;

    /// <summary>
    /// ReadCells comes first because it also proves the rows equally long, which Symbol relies on.
    /// RaiseFloors must precede TurnSlopes, RaiseWalls and CheckEnds, which all read heights.
    /// </summary>
    public static PatternMap Parse(string file, string text)
    {
        var parser = new PatternParser(file, text);
        parser.ReadCells();
        parser.RaiseFloors();
        parser.TurnSlopes();
        parser.RaiseWalls();
        parser.LinkTeleports();
        parser.CheckEnds();
        return parser.ReadHeader();
    }

    PatternParser(string file, string text)
    {
        this.file = file;
        // Trailing blank lines are cut here, or they would count as rows.
        lines = text.ReplaceLineEndings("\n").TrimEnd().Split('\n');
        headerLines = Array.IndexOf(lines, "");
        if (headerLines < 0) throw new PatternException(file, 1, 1, "a blank line must part the header from the rows");
        // The first row sets the width. With 15 lines, 4 of them header, 15 - 4 - 1 leaves 10
        // rows.
        cells = new Cell[lines[headerLines + 1].Length, lines.Length - headerLines - 1];
        map = new PatternMap(cells) { Name = "" };
    }

    PatternMap ReadHeader()
    {
        var result = map;
        for (var i = 0; i < headerLines; i++)
        {
            result = lines[i].Split(':', 2, StringSplitOptions.TrimEntries) switch
            {
                ["name", var name] => result with { Name = name },
                ["cantMirror", var value] => result with { CantMirror = Value<bool>(value, i) },
                ["camOffset", var value] => result with { CamOffset = Value<float>(value, i) },
                ["seconds", var value] => result with { Seconds = Value<float>(value, i) },
                _ => throw new PatternException(file, i + 1, 1, $"unknown header line '{lines[i]}'"),
            };
        }
        return result.Name != "" ? result : throw new PatternException(file, 1, 1, "the header gives no name");
    }

    /// <summary>
    /// The value ends its trimmed line, so its column is counted back from there: "seconds: 1x" has
    /// 11 characters and the value 2, which gives column 11 - 2 + 1 = 10.
    /// </summary>
    T Value<T>(string text, int line) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new PatternException(file, line + 1, lines[line].TrimEnd().Length - text.Length + 1, $"bad value '{text}'");

    void ReadCells()
    {
        if (map.Columns % 2 == 0 || map.Columns > MostColumns)
            throw Fault(new(0, map.Rows - 1), $"a piece has an odd number of columns up to {MostColumns}, not {map.Columns}");
        for (var row = map.Rows - 1; row >= 0; row--)
        {
            var text = lines[^(row + 1)];
            if (text.Length != map.Columns)
                throw Fault(new(Math.Min(text.Length, map.Columns), row), $"the row has {text.Length} cells, not {map.Columns}");
            for (var column = 0; column < text.Length; column++)
                cells[column, row] = Legend.Read(text[column]) ?? throw Fault(new(column, row), $"unknown cell '{text[column]}'");
        }
    }

    /// <summary>
    /// Floods outward from the raised floor tiles, so that walkable tiles whose symbol tells no
    /// height, such as arrows, take the height of the floor they join.
    /// </summary>
    void RaiseFloors()
    {
        var pending = new Stack<Spot>(map.Spots.Where(spot => Symbol(spot) == Legend.RaisedFloor));
        while (pending.TryPop(out var spot))
        {
            // Slopes bound the flood and keep 0, the height of their foot. Skipping tiles already
            // raised ends the loop, and skipping water keeps Symbol from being asked for a spot
            // off the map.
            if (map[spot] is not { IsWalkable: true, Height: 0, Kind: not CellKind.Slope }) continue;
            if (Symbol(spot) == Legend.LowFloor) throw Fault(spot, "low floor joins raised floor without a slope");
            Set(spot, map[spot] with { Height = 1 });
            foreach (var side in Sides) pending.Push(spot.Step(side));
        }
    }

    void TurnSlopes()
    {
        foreach (var spot in SpotsOf(CellKind.Slope))
        {
            // Sorted by height, the lower neighbour comes first: with 0 to the south and 1 to the
            // north, the slope climbs north. Two slopes in a row fail, as the lower one has height
            // 0 on both sides.
            var ways = Sides.Where(side => map[spot.Step(side)].IsWalkable).OrderBy(side => map[spot.Step(side)].Height).ToList();
            if (ways is not [var down, var up] || spot.Step(down).Step(up) != spot
                || map[spot.Step(down)].Height == map[spot.Step(up)].Height)
                throw Fault(spot, "a slope runs straight from a low tile to a raised one");
            Set(spot, map[spot] with { Direction = up });
        }
    }

    void RaiseWalls()
    {
        foreach (var spot in map.Spots.Where(spot => map[spot].Kind is CellKind.Wall or CellKind.Void))
        {
            // The index walks the 3 by 3 block from (-1, -1) at 0 to (1, 1) at 8. Diagonals count
            // so that walls at the corners of a raised area rise too; a slope counts only from
            // beside it.
            var around = Enumerable.Range(0, 9).Select(i => map[spot.Column + i % 3 - 1, spot.Row + i / 3 - 1]);
            var beside = Sides.Select(side => map[spot.Step(side)]);
            if (around.Any(cell => cell is { IsWalkable: true, Height: 1 }) || beside.Any(cell => cell.Kind == CellKind.Slope))
                Set(spot, map[spot] with { Height = 1 });
        }
    }

    void LinkTeleports()
    {
        foreach (var twins in SpotsOf(CellKind.Teleport).GroupBy(Symbol))
        {
            if (twins.ToList() is not [var one, var other]) throw Fault(twins.Last(), $"teleport '{twins.Key}' needs one twin");
            Set(one, map[one] with { Link = other });
            Set(other, map[other] with { Link = one });
        }
    }

    void CheckEnds()
    {
        foreach (var row in (int[])[0, map.Rows - 1])
        {
            var openings = map.Spots.Where(spot => spot.Row == row && map[spot].IsWalkable).ToList();
            if (openings.Count > 1) throw Fault(openings[1], "an end row has one opening at most");
            if (openings is [var opening] && map[opening].Height != 0)
                throw Fault(opening, "a piece starts and ends at height 0");
        }
        if (SpotsOf(CellKind.Start).ToList() is [_, var second, ..]) throw Fault(second, "a piece has one start at most");
    }

    IEnumerable<Spot> SpotsOf(CellKind kind) => map.Spots.Where(spot => map[spot].Kind == kind);

    char Symbol(Spot spot) => lines[^(spot.Row + 1)][spot.Column];

    void Set(Spot spot, Cell cell) => cells[spot.Column, spot.Row] = cell;

    PatternException Fault(Spot spot, string fault) => new(file, lines.Length - spot.Row, spot.Column + 1, fault);
}
