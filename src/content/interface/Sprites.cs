/*
 * Defines shared sprites as functions that paint layers from back to front, with the origin at the
 * centre and y pointing up. Plates, cards and buttons measure their rims in fixed units, so a
 * border keeps its width when the sprite grows. Marks such as Diamond, Key and Video are drawn on
 * a square of 100 and scaled by the sprite's width. Icon makes glyph sprites on request and keeps
 * them by name.
 */
namespace Veltrago.Content;

/// <summary>The pictures that every screen shares. The white ones take their colour from the image that shows them.</summary>
static class Sprites
{
    /// <summary>
    /// Height of the darker edge that shows below a button's face. A pressed button must sink by
    /// less than this, or its face would run over the rim.
    /// </summary>
    const float Lip = 14;
    const float Rim = 5;

    /// <summary>
    /// Filled by Icon, so a second request for a name returns the same Sprite.
    /// </summary>
    static readonly Dictionary<string, Sprite> icons = [];

    public static readonly Sprite Button = new(p => PaintButton(p, sunk: 0));
    public static readonly Sprite ButtonPressed = new(p => PaintButton(p, sunk: 9));

    /// <summary>The card of a window.</summary>
    public static readonly Sprite Panel = new(p =>
    {
        p.RoundedRect(new(0, -14), p.Size, 64, Brush.Soft(Color.Black.WithAlpha(0.3f), 18));
        p.RoundedRect(default, p.Size, 64, Palette.Ink);
        // Taking 14 off the size leaves a rim of 7 on each side, and the radius drops by the same
        // 7 to keep the corners parallel.
        p.RoundedRect(default, p.Size - new Vector2(14), 57, Shade(0.8f));
        // Being 18 shorter than the layer below and raised by 9, it meets that layer at the top
        // and leaves a shaded strip of 18 at the bottom.
        p.RoundedRect(new(0, 9), p.Size - new Vector2(14, 32), 57, Brush.Vertical(Color.White, Shade(0.96f)));
    });

    /// <summary>A flat rounded plate.</summary>
    public static readonly Sprite Plate = new(p => p.RoundedRect(default, p.Size, MathF.Min(36, p.Size.Y / 2), Color.White));

    /// <summary>A flat plate with fully round ends; square, it is a disc.</summary>
    public static readonly Sprite Pill = new(p => p.RoundedRect(default, p.Size, MathF.Min(p.Size.X, p.Size.Y) / 2, Color.White));

    /// <summary>A pill with a dark rim, in the colour of the image that shows it; square, it is a disc.</summary>
    public static readonly Sprite Badge = new(p =>
    {
        p.RoundedRect(default, p.Size, p.Size.Y / 2, Palette.Ink);
        p.RoundedRect(default, p.Size - new Vector2(12), p.Size.Y / 2 - 6, Brush.Vertical(Color.White, Shade(0.88f)));
    });

    /// <summary>A dark plate with a bright rim, to set numbers off from a busy scene.</summary>
    public static readonly Sprite Plaque = new(p =>
    {
        // A counter 88 high gets radius 44, which makes its ends fully round, and rim 4. The debug
        // panel, 370 high, gets 52 and 6. Each inner layer loses one rim from its radius.
        float radius = MathF.Min(52, p.Size.Y / 2), rim = p.Size.Y < 150 ? 4 : 6;
        p.RoundedRect(new(0, -5), p.Size, radius, Brush.Soft(Color.Black.WithAlpha(0.22f), 5));
        p.RoundedRect(default, p.Size, radius, Palette.Ink);
        p.RoundedRect(default, p.Size - new Vector2(rim * 2), radius - rim,
            Brush.Vertical(Color.Hex(0xC3D0FF), Color.Hex(0x7488F0)));
        p.RoundedRect(default, p.Size - new Vector2(rim * 4), radius - rim * 2,
            Brush.Vertical(Color.Hex(0x2C3A94), Color.Hex(0x4559CF)));
    });

    /// <summary>The banner that carries a window's title.</summary>
    public static readonly Sprite Ribbon = new(p =>
    {
        var (w, h) = (p.Size.X / 2, p.Size.Y / 2);
        foreach (int side in (int[])[-1, 1])
        {
            // The side mirrors the tail. At width 820 the right one runs from 300 to 410, while
            // the band ends at 345 and so covers its inner end; the tails must therefore be
            // painted first.
            float root = side * (w - 110), tip = side * w;
            Vector2[] tail = [new(root, h - 34), new(tip, h - 34), new(tip - side * 34, -14), new(tip, 4 - h), new(root, 4 - h)];
            p.Polygon(tail, Brush.Stroke(Palette.Ink, Rim * 2), 6);
            p.Polygon(tail, Brush.Vertical(Shade(0.86f), Shade(0.72f)), 6);
            // The dark fold between tail and band. It reaches 44 past the root, 1 short of the
            // band's end, so it never sticks out sideways.
            p.Polygon([new(root, 4 - h), new(root + side * 44, 40 - h), new(root, 40 - h)], Shade(0.45f));
        }
        var band = new Vector2(p.Size.X - 130, p.Size.Y - 24);
        p.RoundedRect(new(0, 12), band, 30, Palette.Ink);
        p.RoundedRect(new(0, 12), band - new Vector2(Rim * 2), 25, Shade(0.78f));
        // Shorter by 10 and raised by 5, which leaves a strip of shade along the band's lower
        // edge.
        p.RoundedRect(new(0, 17), band - new Vector2(Rim * 2, Rim * 2 + 10), 25, Brush.Vertical(Color.White, Shade(0.92f)));
    });

    /// <summary>The gleam in a button's upper left corner.</summary>
    public static readonly Sprite Gleam = new(p => p.At(default, 0, p.Size.X / 100, () =>
        p.Line(Outline.Arc(new(30, -30), 70, -75, -15, 8), 19, Color.White.WithAlpha(0.6f))));

    /// <summary>Rays of light, to turn behind a prize.</summary>
    public static readonly Sprite Rays = new(p =>
    {
        // Each ray fills 15 of its 30 degrees, and 12 times 30 closes the circle. Another count
        // needs other angles below.
        const int rays = 12;
        float reach = p.Size.X / 2;
        var fade = Brush.Radial(default, reach, Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0));
        for (int i = 0; i < rays; i++) p.Polygon([Vector2.Zero, .. Outline.Arc(default, reach, i * 30, i * 30 + 15, 2)], fade);
    });

    public static readonly Sprite Coin = new(p =>
    {
        // All radii are shares of this one, so the coin keeps its proportions at any size; the
        // brown rim takes the outer tenth.
        float r = p.Size.X / 2;
        p.Circle(default, r, Color.Hex(0x8A4B08));
        p.Circle(default, r * 0.9f, Brush.Vertical(Color.Hex(0xFFE970), Color.Hex(0xFFA51E)));
        p.Circle(default, r * 0.66f, Brush.Vertical(Color.Hex(0xF59A12), Color.Hex(0xFFC533)));
        p.Polygon(Outline.Star(5, r * 0.54f, r * 0.27f), Color.Hex(0xFFF6B8), r * 0.06f);
    });

    public static readonly Sprite Diamond = new(p => p.At(default, 0, p.Size.X / 100, () =>
    {
        Vector2[] gem = [new(-26, 36), new(26, 36), new(46, 10), new(0, -44), new(-46, 10)];
        // The outline goes first, so that the fills cover whatever part of it falls inside the
        // gem.
        p.Polygon(gem, Brush.Stroke(Palette.Ink, 10), 4);
        p.Polygon(gem, Color.Hex(0x35C4FF), 4);
        p.Polygon([new(-26, 36), new(26, 36), new(45, 10), new(-45, 10)], Color.Hex(0x8FE6FF));
        p.Polygon([new(0, 36), new(20, 10), new(-20, 10)], Color.Hex(0xE2FAFF));
        p.Polygon([new(-20, 10), new(20, 10), new(0, -42)], Color.Hex(0x6ADAFF));
    }));

    public static readonly Sprite Key = new(p => p.At(default, 40, p.Size.X / 100, () =>
    {
        // The key lies flat here and is turned by 40 degrees as a whole. All four parts get their
        // ink before any gets its fill; finishing them one by one would leave ink lines across the
        // joints.
        foreach (var brush in (Brush[])[Brush.Stroke(Palette.Ink, 11), Color.Hex(0xFFB62A)])
        {
            p.RoundedRect(new(-16, 0), new(64, 16), 7, brush);
            p.RoundedRect(new(-39, -12), new(12, 24), 4, brush);
            p.RoundedRect(new(-20, -10), new(11, 20), 4, brush);
            p.Circle(new(24, 0), 25, brush);
        }
        p.Line([new(-42, 3), new(2, 3)], 5, Color.Hex(0xFFE970));
        p.Circle(new(24, 0), 21, Brush.Vertical(Color.Hex(0xFFF08A), Color.Hex(0xFFC533)));
        p.Circle(new(27, 0), 9, Palette.Ink);
    }));

    /// <summary>The mark of every button that plays a video.</summary>
    public static readonly Sprite Video = new(p => p.At(default, 0, p.Size.X / 100, () =>
    {
        p.RoundedRect(default, new(100, 80), 24, Palette.Ink);
        p.RoundedRect(default, new(88, 68), 18, Color.White);
        p.Polygon([new(-14, 23), new(25, 0), new(-14, -23)], Palette.Ink, 6);
    }));

    /// <summary>A white, outlined glyph of the icon font, by its name in fonts/Phosphor-codepoints.tsv.</summary>
    public static Sprite Icon(string name) => icons.TryGetValue(name, out var sprite) ? sprite
        : icons[name] = new Sprite(p => p.Icon(name, default, p.Size.Y * 0.92f, Color.White, Palette.Ink, p.Size.Y * 0.06f));

    public static readonly Sprite Cross = Strokes([new(-26, -26), new(26, 26)], [new(-26, 26), new(26, -26)]);
    /// <summary>
    /// One bent stroke through three points. The outer brackets form the array of lines, which
    /// Cross fills with two separate arguments.
    /// </summary>
    public static readonly Sprite Tick = Strokes([[new(-30, 2), new(-9, -22), new(31, 24)]]);

    /// <summary>Bold outlined lines on a square of 100, for the marks that the icon font only has inside a box.</summary>
    static Sprite Strokes(params Vector2[][] lines) => new(p => p.At(default, 0, p.Size.X / 100, () =>
    {
        // Ink for all lines comes before any white, or the second bar of Cross would cut a dark
        // band through the first. Widths 34 and 21 leave a rim of 6.5.
        foreach (var line in lines) p.Line(line, 34, Palette.Ink);
        foreach (var line in lines) p.Line(line, 21, Color.White);
    }));

    /// <summary>
    /// A grey with a slight blue tint: 0.5 gives a blue of 0.51, while 1 stays pure white.
    /// </summary>
    static Color Shade(float brightness) => new(brightness, brightness, brightness * 0.98f + 0.02f);

    /// <summary>
    /// Sinking lowers the top and keeps the bottom edge in place. At height 160 the body's top
    /// falls from 80 to 71 when sunk is 9, its bottom stays at -80, and the visible lip shrinks
    /// from 14 to 5.
    /// </summary>
    static void PaintButton(IPainter p, float sunk)
    {
        float radius = MathF.Min(44, p.Size.Y * 0.3f);
        var body = p.Size - new Vector2(0, sunk);
        var inner = body - new Vector2(Rim * 2);
        p.RoundedRect(new(0, -7), p.Size, radius, Brush.Soft(Color.Black.WithAlpha(0.22f), 6));
        p.RoundedRect(new(0, -sunk / 2), body, radius, Palette.Ink);
        p.RoundedRect(new(0, -sunk / 2), inner, radius - Rim, Shade(0.68f));

        var face = p.Size - new Vector2(Rim * 2, Rim * 2 + Lip);
        // Unsunk, the centre is 7 above the middle, the same height at which Ui.Button places the
        // content of its face.
        var centre = new Vector2(0, Lip / 2 - sunk);
        p.RoundedRect(centre, face, radius - Rim, Color.White);
        p.RoundedRect(centre, face - new Vector2(12), radius - Rim - 6, Brush.Vertical(Color.White, Shade(0.88f)));
    }
}
