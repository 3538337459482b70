/*
 * Describes one decor as data: a Place with a sea surface, sky and fog colours, and lists of
 * landmarks and trinkets. The lists hold the private methods as delegates, so setting up Place
 * draws nothing; a method adds its shapes when it is handed a MeshBuilder. Lambdas inside the
 * methods draw on that same builder, within a moved, turned or mirrored frame.
 */
using static Veltrago.Content.Landscaping;

namespace Veltrago.Content;

/// <summary>Palms and sand in a turquoise sea: where the game begins, and where the zoo lies.</summary>
static class Lagoon
{
    static readonly Color Sea = Hex(0x25BFE6), Foam = Hex(0x9CF1F2), Sand = Hex(0xFFE3A1), Grass = Hex(0x86DD55);
    static readonly Color Leaf = Hex(0x39C24F), Stone = Hex(0xA9B4C8), Straw = Hex(0xF2B84B), Coral = Hex(0xFF7A66);

    /// <summary>
    /// Static fields are set in text order, so the colours must stay above Place: moved below it,
    /// Sea and Foam would still hold their default value when this initialiser reads them.
    /// </summary>
    public static readonly Place Place = new("Lagoon")
    {
        Surface = new(Sea, Surface.Cells(net: Hex(0x55D6F0), Sea, Hex(0x2CC9E8), netWidth: 2.2f)),
        Shoreline = Foam,
        Sky = Hex(0x4DB5FF),
        Fog = Hex(0xC4F3FF),
        Landmarks =
        [
            Prop.Landmark(Palms), Prop.Landmark(Hut), Prop.Landmark(Sailboat, Prop.Bobbing), Prop.Landmark(Beach),
            Prop.Landmark(Whale, Prop.Bobbing),
        ],
        Trinkets = [Prop.Trinket(SwimRing, Prop.Bobbing), Prop.Trinket(Turtle, Prop.Circling), Prop.Trinket(Reef)],
        Looks = [.. BoardThemes.All],
    };

    static void Palms(MeshBuilder m) => m.Islet(Grass, Sand, Foam, seed: 1)
        .Palm(new(0, Land, 0.3f), -30, 1.15f, Leaf).Palm(new(-0.3f, Land, -0.2f), 150, 0.75f, Leaf.Lighter(0.15f))
        .Rock(new(0.8f, Land, -0.5f), 0.5f, Stone).Flower(new(0.1f, Land + 0.05f, -0.85f), 0.2f, Coral);

    static void Hut(MeshBuilder m)
    {
        // The upper roof starts at 1.85, inside the lower one that runs from 1.4 to 1.95, so no
        // gap opens between them. Its top radius of 0 closes it to a point at 2.5, and the flag's
        // foot at 2.4 is sunk into it.
        m.Islet(Sand.Lighter(0.3f), Sand, Foam, seed: 2)
            .Post(new(0, Land, 0.2f), 1.1f, 0.72f, Hex(0xD9975A), 10)
            .Block(new(0, Land, -0.5f), new(0.42f, 0.62f, 0.1f), Bark.Darker(0.4f))
            .Post(new(0, 1.4f, 0.2f), 0.55f, 1.05f, Straw, 10, top: 0.5f)
            .Post(new(0, 1.85f, 0.2f), 0.65f, 0.68f, Straw.Lighter(0.25f), 10, 0)
            .Flag(new(0, 2.4f, 0.2f), 0.6f, Red).Fern(new(-0.9f, Land, -0.5f), 0.6f, Leaf)
            .Leaning(new(0.85f, 0.9f, -0.45f), new(12, -20, 8), () => m.Ellipsoid(default, new(0.22f, 0.7f, 0.06f), Coral, 8));
        // Planks 0.22 deep at steps of 0.26 leave gaps of 0.04, from z = -0.85 out to -1.63.
        for (int plank = 0; plank < 4; plank++)
            m.Block(new(0, 0.36f, -0.85f - 0.26f * plank), new(0.65f, 0.08f, 0.22f), Bark.Lighter(0.2f));
    }

    /// <summary>
    /// The coral stripe follows the slanting edge of the white sail: at height 0.35 that edge is at
    /// about 1.16, at 0.7 about 1.02. It is 0.08 thick against 0.06, so it shows on the cloth.
    /// Reshape both together.
    /// </summary>
    static void Sailboat(MeshBuilder m) => m.Put(default, 55, 1, () => m
        .Hull(2.7f, Red, Sand).Post(new(0, Land, -0.2f), 2.3f, 0.05f, Bark, 5).Flag(new(0, 2.6f, -0.2f), 0.35f, Gold)
        .Put(new(0, 0.7f, -0.2f), -90, 1, () => m
            .Extrude(default, [new(0.08f, 0), new(1.3f, 0), new(0.85f, 1.1f), new(0.08f, 1.95f)], 0.06f, Snow)
            .Extrude(default, [new(0.08f, 0.35f), new(1.16f, 0.35f), new(1.02f, 0.7f), new(0.08f, 0.7f)], 0.08f, Coral)
            .Extrude(default, [new(-0.08f, 0), new(-1, 0), new(-0.08f, 1.6f)], 0.06f, Gold)));

    /// <summary>
    /// Ten parasol panels span 36 degrees each, and 0.95 times the tangent of 18 degrees gives the
    /// half width 0.31, so neighbours meet. An even count keeps red and white alternating all the
    /// way round.
    /// </summary>
    static void Beach(MeshBuilder m) => m.Islet(Sand.Lighter(0.3f), Sand, Foam, seed: 5)
        .Leaning(new(0.3f, Land, 0.35f), new(0, 0, -10), () => m.Post(default, 1.6f, 0.04f, Snow, 5).Around(10, i =>
            m.Triangle(Up(1.7f), new(-0.31f, 1.3f, 0.95f), new(0.31f, 1.3f, 0.95f), i % 2 == 0 ? Red : Snow, twoSided: true)))
        .Put(new(0.35f, Land, -0.5f), 20, 1, () => m.Block(default, new(0.5f, 0.03f, 0.95f), Hex(0x4F8BFF)))
        .Put(new(-0.65f, Land, -0.25f), 20, 1, () => m.Block(default, new(0.55f, 0.35f, 0.55f), Straw)
            .Around(4, _ => m.Post(new(0.27f, 0, 0.27f), 0.55f, 0.14f, Straw.Lighter(0.2f), 6)).Flag(Up(0.35f), 0.6f, Coral));

    static void Whale(MeshBuilder m) => m.Shallows(1.45f, Foam, seed: 3).Put(default, 25, 1, () => m
        .Ellipsoid(new(0, 0.15f, -0.2f), new(0.9f, 0.85f, 1.1f), Hex(0x4A78E8), 14)
        .Ellipsoid(new(0, 0, -0.36f), new(0.86f, 0.42f, 1.02f), Snow).Peepers(new(0.42f, 0.62f, -0.92f), 0.15f)
        .Tube([new(0, 0.1f, 0.6f), new(0, 0.3f, 1.15f), new(0, 0.9f, 1.35f)], 0.42f, Hex(0x4A78E8), 8, 0.14f)
        .Mirrored(() => m.Leaning(new(0.28f, 1.05f, 1.35f), new(0, 0, 25), () =>
            m.Ellipsoid(default, new(0.4f, 0.17f, 0.1f), Hex(0x4A78E8), 8)))
        .Put(new(0, 1, -0.1f), 0, 1, () => m.Post(default, 0.6f, 0.05f, Foam, 6, 0.12f)
            .Around(5, _ => m.Sphere(new(0, 0.62f, 0.22f), 0.15f, Foam.Lighter(0.6f), 6))));

    /// <summary>
    /// The red bands have radius 0.205 against the ring's 0.18, so they wrap it instead of
    /// vanishing inside.
    /// </summary>
    static void SwimRing(MeshBuilder m) => m.Shallows(0.75f, Foam).Torus(Up(0.1f), 0.42f, 0.18f, Snow, 12)
        .Around(4, _ => m.Cylinder(new(-0.11f, 0.1f, 0.41f), new(0.11f, 0.1f, 0.41f), 0.205f, Red, 8));

    /// <summary>
    /// The disc lies at 0.305, just above the shell's top at 0.3, to stay visible.
    /// </summary>
    static void Turtle(MeshBuilder m) => m.Put(new(0.2f, 0, 0), 0, 1, () => m
        .Dome(default, new(0.38f, 0.3f, 0.45f), Hex(0x2F9E5B), 8).Disc(Up(0.305f), 0.15f, Grass, 6)
        .Sphere(new(0, 0.1f, -0.55f), 0.19f, Grass, 8).Peepers(new(0.09f, 0.22f, -0.62f), 0.06f)
        .Mirrored(() =>
            m.Dome(new(0.42f, 0, -0.25f), new(0.24f, 0.08f, 0.12f), Grass, 6).Dome(new(0.3f, 0, 0.38f), new(0.13f), Grass, 6)));

    static void Reef(MeshBuilder m) => m.Shallows(0.8f, Foam, seed: 4).Rock(new(0.1f, 0, 0.1f), 0.8f, Stone)
        .Rock(new(-0.42f, 0, -0.3f), 0.42f, Stone.Lighter(0.2f))
        .Leaning(new(0.1f, 0.58f, 0.05f), new(-10, 0, 10), () =>
            m.Slab(default, Outline.Star(5, 0.36f, 0.16f), 0.12f, Coral, 0.04f));
}
