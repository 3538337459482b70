/*
 * Paints the name as two sprites of equal size, made to be laid exactly over each other. Outer has
 * the tagline, the outlines and the raised body of the letters; Inner has just the faces, so a
 * cover can tint or fill them separately. Both share the tilt and the centre, which must stay
 * equal or the faces slip off the body.
 */
namespace Veltrago.Content;

/// <summary>The game's name in two layers: the body of the letters, and their white faces, which each cover tints.</summary>
sealed class Logo
{
    const float Tilt = 5;
    const int Depth = 30;

    public static readonly Vector2 Size = new(1000, 460);

    public static readonly Logo English = new("VELTRAGO", 188, tagline: "SWIPE · STACK · SLIDE");
    public static readonly Logo Chinese = new("维特拉高", 200, tagline: "V E L T R A G O");

    Logo(string name, float fontSize, string tagline)
    {
        var centre = new Vector2(0, 50);
        Outer = new Sprite(p => p.At(default, Tilt, 1, () =>
        {
            PaintTagline(p, tagline);
            // The wide white outline is finished at all six depths before the narrower dark one
            // begins; otherwise later white copies would cover the dark edge.
            foreach (var (color, width) in (ReadOnlySpan<(Color, float)>)[(Color.White, 30), (Palette.Ink, 17)])
                for (int down = Depth; down >= 0; down -= 6) Letters(down, color, width);
            // Copies only 2 units apart merge into a solid side below the face.
            for (int down = Depth - 6; down > 0; down -= 2) Letters(down, Color.Hex(0x4C5BB0), 0);
            Letters(0, Color.White, 0);

            void Letters(int down, Color color, float outline) =>
                p.Text(name, centre - new Vector2(0, down), fontSize, color, color, outline);
        }));
        Inner = new Sprite(p => p.At(default, Tilt, 1, () =>
        {
            p.Text(name, centre, fontSize, Color.White);
            // Painted 4 units lower than the white copy, which leaves a thin bright rim along the
            // top of the letters.
            p.Text(name, centre - new Vector2(0, 4), fontSize, Brush.Vertical(Color.White, new Color(1, 0.84f, 0.72f)));
        }));
    }

    public Sprite Outer { get; }
    public Sprite Inner { get; }

    /// <summary>An arrow, as of a swipe, that underlines the name.</summary>
    static void PaintTagline(IPainter p, string tagline) => p.At(new(0, -165), 0, 1, () =>
    {
        Vector2[] arrow =
            [new(-330, 38), new(270, 38), new(270, 66), new(365, 0), new(270, -66), new(270, -38), new(-330, -38), new(-300, 0)];
        // From wide to narrow: each layer leaves the rim of the one before it visible.
        p.Polygon(arrow, Brush.Stroke(Color.White, 34), 8);
        p.Polygon(arrow, Brush.Stroke(Palette.Ink, 14), 8);
        p.Polygon(arrow, Brush.Vertical(Palette.Red.Lighter(0.15f), Palette.Red.Darker(0.1f)), 8);
        p.Text(tagline, new(5, 2), 48, Color.White, Palette.Ink, 4);
    });
}
