/*
 * Builds a sweet-themed setting: Place holds its milk surface, colours and looks, and refers to
 * the private shape methods as delegates that draw into a MeshBuilder on demand. Larger sweets are
 * stacked from simple solids whose heights are written out by hand, with each part sunk slightly
 * into the one below. Sugars is shared by the surface pattern, Doughnut and Gumdrops, which index
 * it by position.
 */
using static Veltrago.Content.Landscaping;

namespace Veltrago.Content;

/// <summary>Sweets afloat in strawberry milk.</summary>
static class CandyLand
{
    static readonly Color Milk = Hex(0xFFA3C8), Cream = Hex(0xFFF4E6), Froth = Hex(0xFFD6E7), Biscuit = Hex(0xE9AC62);
    static readonly Color Chocolate = Hex(0x7D4630), Mint = Hex(0x6FE5C0), Berry = Hex(0xFF4F93), Grape = Hex(0xA57BFF);
    /// <summary>
    /// Mint and Grape must be initialised before this line. Doughnut takes entries 0 to 3 and
    /// Gumdrops 0 to 2, so fewer than four entries would throw, and reordering recolours both.
    /// Grape, being last, turns up only among the strewn sugars.
    /// </summary>
    static readonly Color[] Sugars = [Gold, Mint, Pane, Snow, Grape];

    public static readonly Place Place = new("Candy land")
    {
        Surface = new(Milk, Surface.Bands(Hex(0xFFB5D3), count: 4, width: 26, swing: 13) + Surface.Strewn(34, (p, dice) =>
            p.RoundedRect(default, new(7, 2.4f), 1.2f, Color.Lerp(dice.Pick<Color>(Sugars), Milk, 0.25f)))),
        Shoreline = Froth,
        Sky = Hex(0xB79BFF),
        Fog = Hex(0xFFE2F0),
        Landmarks =
        [
            Prop.Landmark(Lollipops), Prop.Landmark(Cake), Prop.Landmark(IceCream), Prop.Landmark(Doughnut, Prop.Bobbing),
            Prop.Landmark(Cupcake),
        ],
        Trinkets = [Prop.Trinket(Toffee, Prop.Bobbing), Prop.Trinket(Gumdrops), Prop.Trinket(Strawberry, Prop.Bobbing)],
        Looks =
        [
            Place.Look(floor: 0xFFF8EE, walls: 0x22C7B0, arrow: 0x7A4DF0, puck: 0xFF6FB5, endWalls: 0xA57BFF),
            Place.Look(floor: 0xFFF3DF, walls: 0x93522F, arrow: 0xFF4583, puck: 0x2ED6C0, endWalls: 0xFF7DB0),
            Place.Look(floor: 0xFFF7FC, walls: 0x9061F2, arrow: 0x14B8A0, puck: 0xFFC61A, endWalls: 0x2ECFBE),
        ],
    };

    static void Lollipops(MeshBuilder m)
    {
        m.Islet(Mint, Biscuit, Froth, seed: 2).Dome(new(0.1f, Land, -0.8f), new(0.25f, 0.35f, 0.25f), Gold, 8);
        Lollipop(new(0.3f, Land, 0.4f), 1.9f, 0.85f, Berry);
        Lollipop(new(-0.7f, Land, -0.3f), 1.1f, 0.52f, Grape);

        // The disc is built lying flat and then leaned by 55 degrees to show its face. The whorl
        // sits at 0.08, just under the disc's top at 0.1, so the icing tube is partly sunk into
        // the sweet.
        void Lollipop(Vector3 foot, float height, float radius, Color color) => m.Post(foot, height, 0.06f, Snow, 6)
            .Leaning(foot + Up(height), new(-55, 0, 0), () => m
                .Cylinder(Up(-0.1f), Up(0.1f), radius, color, 16, bevel: 0.06f)
                .Tube([.. Enumerable.Range(0, 26).Select(i => Whorl(i / 25f) * radius + Up(0.08f))], radius * 0.1f, Snow, 4));

        // A spiral of 2.2 turns for t from 0 to 1, running from 0.08 to 0.88 of the radius so that
        // it stops short of the rim. At t = 0.5 it has made 1.1 turns and is 0.48 out. The caller
        // divides by 25f because integer division would collapse the points.
        static Vector3 Whorl(float t) => new Vector3(float.SinPi(4.4f * t), 0, float.CosPi(4.4f * t)) * (0.08f + 0.8f * t);
    }

    static void Cake(MeshBuilder m)
    {
        m.Shallows(1.8f, Froth).Post(default, 0.15f, 1.4f, Snow, 16, top: 1.6f);
        Tier(0.15f, 1.2f, Chocolate, Cream);
        Tier(0.95f, 0.75f, Berry.Lighter(0.3f), Cream);
        m.Around(8, _ => m.Sphere(new(0, 1.02f, 0.98f), 0.14f, Red, 6))
            .Striped(Up(1.75f), 0.7f, 0.09f, 0.09f, 4, Pane, Snow).Ellipsoid(Up(2.6f), new(0.12f, 0.2f, 0.12f), Gold, 6);

        // Icing starts 0.04 below the top of the sponge and ends 0.8 above y. The tier at 0.15
        // therefore ends at 0.95, where the next begins, and that one ends at 1.75, where the
        // candle stands.
        void Tier(float y, float radius, Color sponge, Color icing) => m.Post(Up(y), 0.6f, radius, sponge, 16)
            .Cylinder(Up(y + 0.56f), Up(y + 0.8f), radius + 0.05f, icing, 16, bevel: 0.08f);
    }

    /// <summary>
    /// The hook of the cane is centred 0.25 to the side, which is its own ring radius, so one end
    /// comes down over the stick at x -0.75. Both are 0.11 thick.
    /// </summary>
    static void IceCream(MeshBuilder m) => m.Islet(Cream, Chocolate, Froth, seed: 4)
        .Striped(new(0.2f, Land, 0.2f), 1.3f, 0.15f, 0.6f, 5, Biscuit, Biscuit.Darker(0.12f))
        .Sphere(new(0.2f, 1.9f, 0.2f), 0.68f, Mint).Sphere(new(0.2f, 2.55f, 0.2f), 0.54f, Hex(0xFFE27A))
        .Sphere(new(0.2f, 3.15f, 0.2f), 0.17f, Red, 8)
        .Striped(new(-0.75f, Land, -0.4f), 1.1f, 0.11f, 0.11f, 6, Red, Snow)
        .Leaning(new(-0.5f, 1.5f, -0.4f), new(-90, 0, 0), () => m.Torus(default, 0.25f, 0.11f, Red, 6, from: -90, to: 100));

    /// <summary>
    /// Remainders and a 67 degree step scatter the sprinkles without random numbers, so the result
    /// repeats. They sit at 0.8, 0.94 or 1.08 from the centre, near the crest of the icing, which
    /// tops out at 0.34 + 0.45 = 0.79.
    /// </summary>
    static void Doughnut(MeshBuilder m) => m.Shallows(1.7f, Froth, seed: 6)
        .Torus(Up(0.2f), 0.95f, 0.5f, Biscuit, 16, 8).Torus(Up(0.34f), 0.95f, 0.45f, Chocolate, 16, 8)
        .Around(15, i => m.Put(new(0, 0.73f, 0.8f + i % 3 * 0.14f), i * 67, 1, () =>
            m.Block(default, new(0.24f, 0.09f, 0.08f), Sugars[i % 4])));

    /// <summary>
    /// The pleats run 0.02 inside the flaring wall, from 0.78 to 1.06 against 0.8 to 1.08, so their
    /// 0.08 radius leaves ridges showing.
    /// </summary>
    static void Cupcake(MeshBuilder m) => m.Shallows(1.45f, Froth, seed: 7).Post(default, 0.9f, 0.8f, Pane, 12, top: 1.08f)
        .Around(12, _ => m.Cylinder(new(0, 0, 0.78f), new(0, 0.9f, 1.06f), 0.08f, Pane.Lighter(0.5f), 4))
        .Torus(Up(1.05f), 0.78f, 0.34f, Grape.Lighter(0.2f), 14).Torus(Up(1.45f), 0.5f, 0.32f, Grape.Lighter(0.4f), 12)
        .Sphere(Up(1.75f), 0.45f, Grape.Lighter(0.6f), 10).Sphere(Up(2.3f), 0.24f, Red, 8);

    static void Toffee(MeshBuilder m) => m.Shallows(0.7f, Froth).Put(Up(0.15f), 30, 1, () => m
        .Ellipsoid(default, new(0.42f, 0.3f, 0.3f), Gold, 10).Cylinder(new(-0.08f, 0, 0), new(0.08f, 0, 0), 0.33f, Snow, 10)
        .Mirrored(() => m.Cone(new(0.75f, 0, 0), new(0.3f, 0, 0), 0.27f, Gold.Lighter(0.3f), 6)));

    static void Gumdrops(MeshBuilder m) => m.Shallows(0.8f, Froth, seed: 3)
        .Around(3, i => m.Dome(new(0, 0, 0.36f), new(0.32f, 0.5f + 0.12f * i, 0.32f), Sugars[i], 10));

    /// <summary>
    /// Seeds alternate between two rows whose points lie just inside the berry's surface, so they
    /// poke out. Recalculate both if the berry is resized.
    /// </summary>
    static void Strawberry(MeshBuilder m) => m
        .Shallows(0.7f, Froth, seed: 5).Ellipsoid(Up(0.15f), new(0.48f, 0.55f, 0.48f), Red, 10)
        .Around(8, i => m.Sphere(i % 2 == 0 ? new(0, 0.3f, 0.45f) : new(0, 0.5f, 0.36f), 0.04f, Gold, 4))
        .Fern(Up(0.68f), 0.36f, Hex(0x45C455));
}
