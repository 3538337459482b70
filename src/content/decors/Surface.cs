namespace Veltrago.Content;

/// <summary>
/// What the board stands in: water or its like. It is one flat sheet with a repeating picture, which costs little.
/// </summary>
sealed class Surface(Color color, Action<IPainter> pattern)
{
    const float Tile = 256, Half = Tile / 2;

    public Color Color => color;
    public bool Flows { get; init; } = true;

    /// <summary>How far the surface ignores shadows, from 0 to 1.</summary>
    public float Glow { get; init; } = 0.3f;

    public Material Material => field ??= new() { Texture = new(Paint), TextureSize = 11, Gloss = 0, Glow = Glow };

    /// <summary>Pools of the surface's colour in a net of light.</summary>
    public static Action<IPainter> Cells(Color net, Color pool, Color otherPool, float netWidth, int across = 5) => p =>
    {
        p.RoundedRect(default, new(3 * Tile), 0, net);
        var seeds = new List<Vector2>();
        var dice = new Dice(across);
        for (int i = 0; i < across * across; i++)
            seeds.Add(new Vector2(i % across + dice.Range(0.1f, 0.9f), i / across + dice.Range(0.1f, 0.9f)) * Tile / across);
        var neighbours = seeds.SelectMany(seed => Repeats.Select(shift => seed + shift)).ToList();
        foreach (var seed in seeds)
        {
            var cell = Outline.Smooth(CellAround(seed, neighbours, netWidth / 2), passes: 3);
            var shade = Color.Lerp(pool, otherPool, dice.Next());
            Repeat(p, new(-Half), () => p.Polygon(cell, shade));
        }
    };

    /// <summary>Wavy bands across the whole picture.</summary>
    public static Action<IPainter> Bands(Color color, int count, float width, float swing) => p =>
    {
        for (int band = -1; band <= count; band++)
        {
            float y = band * Tile / count - Half, phase = 2f * band / count;
            float Wave(float x) => swing * (float.SinPi(x / Half + phase) + 0.4f * float.SinPi(3 * x / Half - 2 * phase));
            p.Line([.. Enumerable.Range(-40, 81).Select(i => new Vector2(4 * i, y + Wave(4 * i)))], width, color);
        }
    };

    /// <summary>A motif, painted about the origin, at random places.</summary>
    public static Action<IPainter> Strewn(int count, Action<IPainter, Dice> motif, float turn = 180) => p =>
    {
        var dice = new Dice(count);
        for (int i = 0; i < count; i++)
        {
            // Steps of two irrational lengths cover the square evenly, with no rows and no clumps.
            var place = new Vector2(i * 0.7549f % 1, i * 0.5698f % 1) * Tile + dice.Within(new(9)).AsVector4().AsVector2();
            var (degrees, scale, seed) = (dice.Range(-turn, turn), dice.Range(0.7f, 1.2f), dice.Range(0, 9999));
            Repeat(p, place - new Vector2(Half), () => p.At(default, degrees, scale, () => motif(p, new Dice(seed))));
        }
    };

    /// <summary>Little wave crests.</summary>
    public static Action<IPainter> Ripples(Color color) =>
        Strewn(17, (p, _) => p.Path("M -12 0 Q -6 -5 0 0 Q 6 -5 12 0", Brush.Stroke(color, 1.8f)), turn: 0);

    /// <summary>Soft patches of another colour.</summary>
    public static Action<IPainter> Patches(Color color, int count = 6) =>
        Strewn(count, (p, _) => p.Ellipse(default, new(42, 28), Brush.Soft(color, 26)));

    static IEnumerable<Vector2> Repeats => Enumerable.Range(0, 9).Select(i => new Vector2(i % 3 - 1, i / 3 - 1) * Tile);

    /// <summary>What spills over one edge comes in at the other.</summary>
    static void Repeat(IPainter p, Vector2 place, Action paint)
    {
        foreach (var shift in Repeats) p.At(place + shift, 0, 1, paint);
    }

    /// <summary>The ground that is nearer to a seed than to any other, less a margin.</summary>
    static Vector2[] CellAround(Vector2 seed, List<Vector2> seeds, float margin)
    {
        var cell = Array.ConvertAll(Outline.Star(2, Half, Half), corner => corner + seed);
        foreach (var other in seeds.Where(other => other != seed))
        {
            float Overshoot(Vector2 point) => Vector2.Dot(point - (seed + other) / 2, Vector2.Normalize(other - seed)) + margin;
            var kept = new List<Vector2>();
            foreach (var (from, to) in cell.Zip([.. cell[1..], cell[0]]))
            {
                float here = Overshoot(from), there = Overshoot(to);
                if (here <= 0) kept.Add(from);
                if (here * there < 0) kept.Add(Vector2.Lerp(from, to, here / (here - there)));
            }
            cell = [.. kept];
        }
        // Points near the corners keep the sides straight when the cell is rounded.
        return [.. cell.Zip([.. cell[1..], cell[0]]).SelectMany(side => (Vector2[])[side.First, (side.First + side.Second) / 2])];
    }

    void Paint(IPainter p)
    {
        p.RoundedRect(default, new(3 * Tile), 0, color);
        pattern(p);
    }
}
