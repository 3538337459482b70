using System.Globalization;

namespace Veltrago.Content;

/// <summary>
/// The shipped pieces in playing order, each list read when it is first asked for. A folder plays in the order of the numbers
/// that begin its file names, and a number may have decimals: <c>13.5-name.txt</c> goes between 13 and 14, with no renaming.
/// </summary>
public static class PatternLibrary
{
    /// <summary>A normal level whose number ends in this digit is a boss fight.</summary>
    public const int BossLevelDigit = 9;

    const int PiecesPerLevel = AdsManager.PatternsPerLevel;

    /// <summary>Which tutorial and early pieces each level of the shipped game plays.</summary>
    public static PlayingOrder Order => new(Tutorial.Count, EarlyVariety.Count, PiecesPerLevel, BossLevelDigit);

    public static IReadOnlyList<PatternMap> Start => field ??= Folder("start");
    public static IReadOnlyList<PatternMap> Tutorial => field ??= Folder("tutorial");

    /// <summary>The pieces after the tutorial, with every kind of tile brought in early: the list that ships.</summary>
    public static IReadOnlyList<PatternMap> EarlyVariety => field ??= Folder("early");

    /// <summary>The same pieces, with those that have no special tile first.</summary>
    public static IReadOnlyList<PatternMap> EarlyDefault => field ??= [.. Basic, .. EarlyVariety.Except(Basic)];

    /// <summary>The same pieces, with one to fall off in each of the first levels.</summary>
    public static IReadOnlyList<PatternMap> EarlyDeath => field ??= BringFallsForward();

    /// <summary>The early pieces made of floor and walls alone.</summary>
    public static IReadOnlyList<PatternMap> Basic => field ??=
        [.. EarlyVariety.Where(map =>
            map.Spots.All(spot => map[spot].Kind is CellKind.Water or CellKind.Wall or CellKind.Floor))];

    public static IReadOnlyList<PatternMap> Demo => field ??= Folder("demo");

    /// <summary>The five pieces of a time-attack level by slot: its start piece, then the four patterns.</summary>
    public static IReadOnlyList<PatternMap> TimeAttack => field ??= Folder("timeattack");

    /// <summary>Every pattern of every folder. No two have the same name.</summary>
    public static IReadOnlyList<PatternMap> All => field ??= ReadAll("patterns/");

    /// <summary>Reads the patterns of one folder beside this file, in the order of their file names.</summary>
    public static IReadOnlyList<PatternMap> Folder(string folder) => ReadAll($"patterns/{folder}/");

    static List<PatternMap> ReadAll(string prefix) =>
    [
        .. typeof(PatternLibrary).Assembly.GetManifestResourceNames()
            .Select(resource => (Resource: resource, Path: resource.Replace('\\', '/')))
            .Where(file => file.Path.StartsWith(prefix, StringComparison.Ordinal))
            .OrderBy(file => file.Path[..(file.Path.LastIndexOf('/') + 1)], StringComparer.Ordinal)
            .ThenBy(file => PlaceOf(file.Path))
            .ThenBy(file => file.Path, StringComparer.Ordinal)
            .Select(file => Read(file.Resource)),
    ];

    /// <summary>The number that begins a file's name, which is its place in its folder.</summary>
    static decimal PlaceOf(string path)
    {
        string file = path[(path.LastIndexOf('/') + 1)..];
        int dash = file.IndexOf('-');
        return dash > 0 && decimal.TryParse(file[..dash], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var place)
            ? place
            : throw new PatternException(path, 1, 1, "the file name must begin with the piece's place, as in 13.5-name.txt");
    }

    static PatternMap Read(string resource)
    {
        using var reader = new StreamReader(typeof(PatternLibrary).Assembly.GetManifestResourceStream(resource)!);
        return PatternParser.Parse(resource, reader.ReadToEnd());
    }

    static List<PatternMap> BringFallsForward()
    {
        var pieces = EarlyVariety.Where(map => !map.Has(CellKind.Void)).ToList();
        foreach (var (level, fall) in EarlyVariety.Except(pieces).ToList().Index())
            pieces.Insert(Math.Min(level * PiecesPerLevel, pieces.Count), fall);
        return pieces;
    }
}
