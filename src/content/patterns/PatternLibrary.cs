namespace Veltrago.Content;

/// <summary>The shipped pieces in playing order, each list read when it is first asked for.</summary>
public static class PatternLibrary
{
    const int PiecesPerLevel = 3;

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
            .Where(name => name.Replace('\\', '/').StartsWith(prefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(Read),
    ];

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
