/*
 * Draws puck designs, each method adding one to the mesh builder it is given. Bodies come first
 * and markings follow, with the helpers of PuckKit. Flat markings are layered by a coat number,
 * and a higher coat lies over a lower one, so overlapping shapes need different coats.
 */
using static Veltrago.Content.Paints;
using static Veltrago.Content.PuckKit;

namespace Veltrago.Content;

/// <summary>The pucks that are found out of doors, and the treasures.</summary>
static class Finds
{
    /// <summary>
    /// Runs clockwise from the bottom tip: left flank, left lobe, notch, right lobe, right flank.
    /// Angles count clockwise from the top, so -90 is the left side of a lobe.
    /// </summary>
    public static readonly Vector2[] HeartOutline =
    [
        new(0, -0.46f), new(-0.39f, -0.02f), .. Outline.Arc(new(-0.22f, 0.17f), 0.24f, -90, 40, 4),
        new(0, 0.24f), .. Outline.Arc(new(0.22f, 0.17f), 0.24f, -40, 90, 4), new(0.39f, -0.02f),
    ];

    public static void Heart(MeshBuilder m, Color color) => m.SoftCutout(HeartOutline, color)
        .Oval(-0.26f, 0.24f, 0.08f, 0.17f, color.Lighter(0.7f), 45).Grin(z: -0.02f);

    /// <summary>
    /// A slightly larger orange star lies beneath the gold one and shows as its edge.
    /// </summary>
    public static void Star(MeshBuilder m) => m.Cutout(Outline.Star(5, 0.52f, 0.29f), Orange, 0, 0.12f)
        .Cutout(Outline.Star(5, 0.5f, 0.275f), Gold, 0.12f).Grin().Mirrored(() => m.Dot(0.16f, -0.04f, 0.04f, Blush));

    /// <summary>
    /// Every fourth of the 24 points is a tip and the one midway between tips a notch, which gives
    /// six arms to match the six turns of the markings.
    /// </summary>
    public static void Snowflake(MeshBuilder m) => m
        .Cutout(Rosette(24, i => (i % 4) switch { 0 => 0.5f, 2 => 0.25f, _ => 0.4f }), Blue.Lighter(0.3f))
        .Around(6, _ => m.Patch(0, 0.22f, 0.045f, 0.42f, Snow).Mirrored(() => m.Patch(0.04f, 0.32f, 0.035f, 0.11f, Snow, 45)))
        .Mark(0, 0, Outline.Star(6, 0.1f, 0.17f), Snow, 2).Dot(0, 0, 0.06f, Sky, 3);

    public static void Emerald(MeshBuilder m)
    {
        const float girdle = 0.12f;
        var green = Color.Hex(0x14C97B);
        // Eight steps give nine points, the last repeating the first, so that i + 1 is valid for
        // the last side.
        var outline = Outline.Arc(default, 1, 22.5f, 382.5f, 8);
        Vector3 Corner(int i, float radius, float y) => new(outline[i].X * radius, y, outline[i].Y * radius);
        for (int i = 0; i < 8; i++)
        {
            Vector3 left = Corner(i, 0.47f, girdle), right = Corner(i + 1, 0.47f, girdle);
            Vector3 topLeft = Corner(i, 0.28f, Top), topRight = Corner(i + 1, 0.28f, Top), middle = (left + right) / 2;
            // Each side has a lower facet that widens from 0.42 to 0.47 at the girdle, three
            // triangles leaning in to the table at 0.28, and a slice of the table. The tints vary
            // with i so that neighbouring facets stay distinct.
            m.Quad(Corner(i, 0.42f, 0), Corner(i + 1, 0.42f, 0), right, left, green.Darker(i % 2 * 0.2f))
                .Triangle(left, middle, topLeft, green.Darker(0.22f)).Triangle(middle, right, topRight, green)
                .Triangle(middle, topRight, topLeft, green.Lighter(0.3f + i % 2 * 0.25f))
                .Triangle(new(0, Top, 0), topLeft, topRight, green.Lighter(i % 4 * 0.09f));
        }
        m.Glint(-0.13f, 0.13f, 0.17f);
    }

    /// <summary>
    /// The notches fall at every fifth point, so petals are centred 36 degrees past them. One thus
    /// points straight down, which is why the first oval lies at -0.27.
    /// </summary>
    public static void Flower(MeshBuilder m, Color petals) => m
        .SoftCutout(Rosette(25, i => (i % 5) switch { 0 => 0.24f, 1 or 4 => 0.42f, _ => 0.5f }), petals)
        .Around(5, _ => m.Oval(0, -0.27f, 0.15f, 0.26f, petals.Lighter(0.5f))).Dot(0, 0, 0.19f, Gold, 2).Grin(coat: 3);

    public static void Log(MeshBuilder m)
    {
        m.Stripes(Brown, Brown.Darker(0.2f)).Dot(0, 0, Radius, Brown, 0)
            .Cylinder(new(0.26f, 0.1f, -0.2f), new(0.42f, 0.18f, -0.33f), 0.07f, Brown, 5)
            .Oval(0.41f, -0.2f, 0.15f, 0.28f, Lime, 15, 6);
        // Each ring is smaller than the last, from 0.36 down to 0.088, and one coat higher, so the
        // wider ones do not hide it.
        for (int ring = 0; ring < 5; ring++)
            m.Dot(0, 0, 0.36f - ring * 0.068f, ring % 2 == 0 ? Toast.Lighter(0.45f) : Toast, ring + 1);
    }

    public static void Ladybird(MeshBuilder m)
    {
        // Moves the body back a little to make room for the head; the shift ends with the block,
        // before the head is drawn.
        using (m.At(new(0, 0, 0.05f)))
        {
            m.Round(Red, radius: 0.39f, bevel: 0.09f).Patch(0, 0, 0.03f, 0.6f, Coal)
                .Mirrored(() => m.Dot(0.12f, 0.16f, 0.06f, Coal).Dot(0.21f, 0.01f, 0.06f, Coal).Dot(0.11f, -0.15f, 0.07f, Coal));
        }
        m.Dome(new(0, 0, -0.3f), new(0.24f, 0.24f, 0.2f), Coal, 8).Mirrored(() =>
        {
            // Each eye has its own tilted frame, in which the pupil lies 0.006 above the white.
            using (m.At(new(0.085f, 0.17f, -0.435f), new(-55, -20, 0)))
                m.Disc(default, 0.07f, Snow, 7).Disc(new(-0.012f, 0.006f, -0.012f), 0.04f, Coal, 6);
        });
    }

    public static void GoldBar(MeshBuilder m)
    {
        Vector3 foot = new(0.47f, 0, 0.34f), top = new(0.38f, Top, 0.24f), flipX = new(-1, 1, 1), flipZ = new(1, 1, -1);
        // One long and one short side are drawn, and the half turn supplies the opposite two. The
        // first patch, 0.76 by 0.48, is twice the top corner's 0.38 and 0.24, so it closes the bar
        // exactly.
        m.Around(2, _ => m.Quad(foot * flipX, foot, top, top * flipX, Gold)
            .Quad(foot, foot * flipZ, top * flipZ, top, Gold.Darker(0.1f)))
            .Patch(0, 0, 0.76f, 0.48f, Gold.Lighter(0.45f), coat: 0).Patch(0, 0, 0.66f, 0.38f, Gold)
            .Mark(0, -0.01f, Outline.Star(5, 0.16f, 0.075f), Orange, 2)
            .Mirrored(() => m.Patch(0.24f, 0, 0.035f, 0.22f, Orange, coat: 2)).Glint(-0.33f, 0.2f, 0.15f, 3)
            .Glint(0.33f, -0.2f, 0.08f, 3);
    }

    /// <summary>The rims of successive pucks run through the colours, so a stack is a rainbow too.</summary>
    public static void Rainbow(MeshBuilder m, Color rim)
    {
        m.Round(rim, radius: 0.44f, bevel: 0.03f).Dot(0, 0, 0.38f, Sky);
        // The bands are half discs that shrink by 0.052 each, on rising coats, so only the outer
        // strip of each shows. The last is the sky colour again and opens the arch.
        foreach (var (i, band) in ((Color[])[Red, Orange, Gold, Lime, Violet, Sky]).Index())
            m.Wedge(-90, 90, 0.35f - i * 0.052f, band, i + 2, z: -0.08f - i * 0.004f);
        // Coat 8 puts the clouds over the bands, whose coats end at 7, and hides the feet of the
        // arch.
        m.Mirrored(() => m.Dot(0.29f, -0.12f, 0.09f, Snow, 8).Dot(0.18f, -0.1f, 0.1f, Snow, 8).Dot(0.16f, -0.18f, 0.08f, Snow, 8)
            .Dot(0.25f, -0.18f, 0.07f, Snow, 8));
    }
}
