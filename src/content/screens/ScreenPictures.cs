/*
 * Paints icons by stacking vector shapes, so the order of the calls matters: later shapes cover
 * earlier ones. An outline is an ink stroke laid down first, whose inner part the fill then hides.
 * Square lets a picture use fixed coordinates around its centre, while Star works from its real
 * size because its outline stops growing.
 */
namespace Veltrago.Content;

/// <summary>The pictures of the screens around a level. Most are painted on a square of 100.</summary>
static class ScreenPictures
{
    static readonly Brush Edge = Brush.Stroke(Palette.Ink, 9);
    static readonly Brush Gilding = Brush.Vertical(Color.Hex(0xFFF08A), Color.Hex(0xFFA51E));

    public static readonly Sprite Star = new(p =>
    {
        float r = p.Size.X / 2;
        var outline = Outline.Star(5, r, r * 0.56f);
        // The outline is a fifth of the radius until that reaches 14, at a radius of 70: a star
        // 108 wide gets 10.8, one 190 wide gets 14 instead of 19.
        p.Polygon(outline, Brush.Stroke(Palette.Ink, MathF.Min(14, r * 0.2f)), r * 0.16f);
        p.Polygon(outline, Gilding, r * 0.16f);
        p.Polygon(Outline.Star(5, r * 0.7f, r * 0.4f), Brush.Vertical(Color.Hex(0xFFD23C), Color.Hex(0xFFC02E)), r * 0.1f);
    });

    /// <summary>The icon font's turning arrow is too thin to stand beside the other marks.</summary>
    public static readonly Sprite Replay = Square(p =>
    {
        var turn = Outline.Arc(new(2, -2), 33, -45, 235, 24);
        Vector2[] head = [new(-40, 44), new(-41, 3), new(0, 6)];
        // Both ink strokes come before both white shapes, so that arc and arrowhead merge without
        // an ink seam where they meet.
        p.Line(turn, 30, Palette.Ink);
        p.Polygon(head, Brush.Stroke(Palette.Ink, 13), 4);
        p.Line(turn, 17, Color.White);
        p.Polygon(head, Color.White, 4);
    });

    public static readonly Sprite Heart = Square(p =>
    {
        const string shape = "M 0 -42 C -16 -30 -47 -10 -47 16 C -47 46 -10 51 0 26 C 10 51 47 46 47 16 C 47 -10 16 -30 0 -42 Z";
        p.Path(shape, Brush.Stroke(Palette.Ink, 7));
        p.Path(shape, Brush.Vertical(Color.Hex(0xFF8592), Color.Hex(0xF02E55)));
        p.Line(Outline.Arc(new(-24, 17), 14, -85, 5, 8), 6, Color.White.WithAlpha(0.8f));
    });

    public static readonly Sprite Stopwatch = Square(p =>
    {
        var centre = new Vector2(0, -7);
        // One pass per brush, not per part: the whole silhouette in ink, then all of it in gold,
        // so no ink line separates the knobs from the case.
        foreach (var brush in (Brush[])[Brush.Stroke(Palette.Ink, 8), Gilding])
        {
            p.RoundedRect(new(0, 42), new(26, 10), 4, brush);
            p.At(new(31, 25), -45, 1, () => p.RoundedRect(default, new(14, 12), 3, brush));
            p.Circle(centre, 39, brush);
        }
        p.Circle(centre, 30, Color.Hex(0xD9820F));
        p.Circle(centre, 28, Color.White);
        p.Polygon([centre, .. Outline.Arc(centre, 24, 0, 110)], Palette.Red.Lighter(0.35f));
        p.Line([centre + new Vector2(0, 20), centre, centre + new Vector2(15, -6)], 6, Palette.Ink);
    });

    public static readonly Sprite Medal = Square(p =>
    {
        foreach (var (side, color) in ((int, Color)[])[(-1, Palette.Blue), (1, Palette.Red)])
        {
            Vector2[] band = [new(side * 36, 45), new(side * 10, 45), new(side * -12, 0), new(side * 14, 0)];
            p.Polygon(band, Edge, 3);
            p.Polygon(band, color.Lighter(0.15f), 3);
        }
        // The disc spans 16 to -46 in height, so it hides the lower ends of the ribbons, which
        // stop at 0, and must follow them.
        p.Circle(new(0, -15), 31, Edge);
        p.Circle(new(0, -15), 31, Gilding);
        p.Circle(new(0, -15), 22, Color.Hex(0xF59A12));
        p.At(new(0, -15), 0, 1, () => p.Polygon(Outline.Star(5, 19, 9), Color.Hex(0xFFF6B8), 2));
    });

    public static readonly Sprite Lion = Square(p =>
    {
        var mane = Outline.Smooth(Outline.Star(10, 54, 38));
        p.Polygon(mane, Edge);
        p.Polygon(mane, Brush.Vertical(Color.Hex(0xF58A2A), Color.Hex(0xC85A1A)));
        // The ears lie about 32.6 from the face's centre. The face, of radius 31, is painted
        // afterwards and tucks their inner parts away.
        p.Circle(new(-21, 23), 10, Palette.Gold);
        p.Circle(new(21, 23), 10, Palette.Gold);
        p.Circle(new(0, -2), 31, Brush.Vertical(Color.Hex(0xFFE970), Color.Hex(0xFFC533)));
        foreach (int side in (int[])[-1, 1])
        {
            p.Circle(new(side * 8, -15), 10, Color.White);
            p.Ellipse(new(side * 13, 5), new(4, 5.5f), Palette.Ink);
        }
        p.Polygon([new(-8, -4), new(8, -4), new(0, -14)], Palette.Ink, 2);
    });

    public static readonly Sprite NoSignal = Square(p =>
    {
        var foot = new Vector2(-4, -30);
        foreach (var (width, color) in ((float, Color)[])[(17, Palette.Ink), (11, Palette.Blue)])
        {
            // The waves get radii of 24, 45 and 66. Widths of 17 and then 11 leave 3 units of ink
            // on each side, and the foot's radii, 11.5 and 8.5, leave the same rim.
            for (int wave = 1; wave <= 3; wave++) p.Line(Outline.Arc(foot, 3 + wave * 21, -45, 45, 16), width, color);
            p.Circle(foot, width / 2 + 3, color);
        }
        p.Circle(new(31, -22), 20, Palette.Ink);
        p.Circle(new(31, -22), 17, Palette.Red);
        p.Line([new(24, -29), new(38, -15)], 5.5f, Color.White);
        p.Line([new(24, -15), new(38, -29)], 5.5f, Color.White);
    });

    /// <summary>
    /// Moves the origin to the centre and scales by width alone, so coordinates run from -50 to 50
    /// across; a picture 110 wide is painted at 1.1.
    /// </summary>
    static Sprite Square(Action<IPainter> paint) => new(p => p.At(default, 0, p.Size.X / 100, () => paint(p)));
}
