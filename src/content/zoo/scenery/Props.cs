/*
 * Draws the small scenery as extensions of `MeshBuilder`, each prop about its own foot at the
 * origin. `Biome` picks them as delegates, and `Plant` sets a frame on the turf and runs one in
 * it. Props that return the builder can be chained, while those that return nothing are complete.
 * Several are made from others: a palm wears a fern, the parasol and the kiosk share `Canopy`, and
 * the two pools share `Rim`.
 */
namespace Veltrago.Content;

/// <summary>The trees, shrubs and stones of the zoo's islands. Trees are about 2 high; the rest stay low.</summary>
static class Props
{
    public static readonly Color Bark = Color.Hex(0x94603A), Timber = Color.Hex(0xE8B070), Straw = Color.Hex(0xFFDC6A);

    static readonly Color Leaf = Color.Hex(0x3FAE4A);
    /// <summary>
    /// `Gumdrops` reads one colour for each of its three drops, so this needs at least three
    /// entries.
    /// </summary>
    static readonly Color[] Sweets = [Palette.Teal, Palette.Gold, Palette.Purple];

    /// <summary>Stands a prop on the turf, a little turned and resized so that no two are alike.</summary>
    public static MeshBuilder Plant(this MeshBuilder m, Action<MeshBuilder> prop, Vector3 place, Dice dice)
    {
        // The height in `place` is replaced by the turf's, so only its x and z count. The turn is
        // rolled before the size. The frame closes before the builder is returned, so a chained
        // call draws in the caller's frame again.
        using (m.At(place with { Y = Grounds.Turf }, new(0, dice.Range(-35f, 35f), 0), dice.Range(0.88f, 1.12f))) prop(m);
        return m;
    }

    public static void RoundTree(this MeshBuilder m, int leaves, int? fruit = null)
    {
        var color = Color.Hex(leaves);
        m.Cylinder(default, new(0, 1, 0), 0.17f, Bark, 5, endRadius: 0.11f)
            .Sphere(new(0, 1.5f, 0), 0.62f, color.Lighter(0.12f), 9)
            .Around(3, _ => m.Sphere(new(0, 1.15f, 0.38f), 0.46f, color, 7));
        // No fruit is drawn when `fruit` is null. The dots alternate between two heights, and
        // their distance follows the crown: at 1.62 the sphere is about 0.61 wide and the dot sits
        // at 0.6, at 1.87 it is 0.5 and the dot sits at 0.47, so each is half sunk in the leaves.
        if (fruit is { } dot)
            m.Around(5, i => m.Sphere(new(0, 1.62f + i % 2 * 0.25f, 0.6f - i % 2 * 0.13f), 0.1f, Color.Hex(dot), 5));
    }

    public static void Palm(this MeshBuilder m, int fronds)
    {
        m.Tube([default, new(0.1f, 0.8f, 0), new(0.02f, 1.6f, 0)], 0.15f, Bark.Lighter(0.2f), 5, endRadius: 0.1f);
        // The crown is a fern enlarged by 1.45 and set slightly below the trunk's end at 1.6,
        // which hides the joint. Its ridges reach about 1.97, the height of a tree.
        using (m.At(new(0.02f, 1.45f, 0), default, 1.45f)) m.Fern(fronds);
        m.Mirrored(() => m.Sphere(new(0.14f, 1.45f, -0.12f), 0.12f, Bark.Darker(0.2f), 5));
    }

    /// <summary>
    /// Each of the seven fronds is folded along a ridge: two triangles on one side, mirrored to the
    /// other. Every second frond is lighter, so they can be told apart.
    /// </summary>
    public static void Fern(this MeshBuilder m, int fronds) => m.Around(7, i =>
    {
        var color = Color.Hex(fronds).Lighter(i % 2 * 0.16f);
        Vector3 ridge = new(0, 0.36f, 0.34f), tip = new(0, 0.1f, 0.72f);
        m.Mirrored(() => m
            .Triangle(new(0, 0.08f, 0), ridge, new(0.16f, 0.27f, 0.36f), color)
            .Triangle(ridge, tip, new(0.16f, 0.27f, 0.36f), color));
    });

    public static void Acacia(this MeshBuilder m) => m
        .Tube([default, new(0.05f, 0.8f, 0), new(-0.25f, 1.6f, 0)], 0.13f, Bark, 5, endRadius: 0.07f)
        .Cylinder(new(0.05f, 0.7f, 0), new(0.45f, 1.25f, -0.2f), 0.06f, Bark, 4)
        .Ellipsoid(new(-0.2f, 1.7f, 0), new(0.82f, 0.22f, 0.72f), Color.Hex(0x7FB83A), 9)
        .Ellipsoid(new(0.45f, 1.3f, -0.25f), new(0.5f, 0.16f, 0.46f), Color.Hex(0x9CC844), 8);

    public static void SnowyFir(this MeshBuilder m)
    {
        m.Cylinder(default, new(0, 0.4f, 0), 0.13f, Bark, 5);
        // The cones are 0.95 tall but only 0.52 apart, so each covers the tip of the one below.
        // The last ends at 2.29.
        for (int tier = 0; tier < 3; tier++)
        {
            float foot = 0.3f + tier * 0.52f, radius = 0.76f - tier * 0.17f;
            m.Cone(new(0, foot, 0), new(0, foot + 0.95f, 0), radius, Color.Hex(0x23967A), 7);
        }
        // Slightly wider than the top cone at this height, 0.28 against 0.24, and taller, so the
        // snow covers the green.
        m.Cone(new(0, 1.75f, 0), new(0, 2.34f, 0), 0.28f, Color.White, 7);
    }

    public static void Cactus(this MeshBuilder m) => m
        .Capsule(default, new(0, 1.45f, 0), 0.25f, Leaf, 7).Sphere(new(0, 1.72f, 0), 0.12f, Palette.Pink, 5)
        .Tube([new(0, 0.6f, 0), new(0.5f, 0.65f, 0), new(0.54f, 1.15f, 0)], 0.15f, Leaf, 6)
        .Tube([new(0, 0.85f, 0), new(-0.46f, 0.9f, 0), new(-0.5f, 1.35f, 0)], 0.14f, Leaf, 6);

    public static void Sunflowers(this MeshBuilder m)
    {
        foreach (var head in (Vector3[])[new(-0.3f, 1.35f, 0.2f), new(0.32f, 0.95f, -0.2f)])
        {
            m.Cylinder(head with { Y = 0 }, head, 0.05f, Leaf, 4)
                .Ellipsoid(head with { Y = 0.45f }, new(0.32f, 0.05f, 0.13f), Leaf, 5);
            // The flower is drawn upright about its own centre, then tilted so that its front
            // looks half up and half toward -z.
            using (m.At(head, new(45, 0, 0)))
                m.Extrude(default, Outline.Star(9, 0.48f, 0.3f), 0.12f, Palette.Gold)
                    .Ellipsoid(default, new(0.23f, 0.23f, 0.13f), Bark, 8);
        }
    }

    public static void Lollipop(this MeshBuilder m)
    {
        m.Cylinder(default, new(0, 1.2f, 0), 0.06f, Color.White, 5);
        // Tips the disc, which is drawn lying flat, until its upper face looks mostly toward -z.
        // The frame lasts to the end of the method, so the rings tilt with it.
        using var head = m.At(new(0, 1.45f, 0), new(-55, 0, 0));
        m.Cylinder(new(0, -0.1f, 0), new(0, 0.1f, 0), 0.62f, Palette.Red, 14);
        // Each ring is smaller and 0.01 higher than the one before, with radii 0.47, 0.32 and
        // 0.17. The smaller discs thus stay visible and no two share a plane.
        for (int ring = 1; ring < 4; ring++)
            m.Disc(new(0, 0.1f + ring * 0.01f, 0), 0.62f - ring * 0.15f, ring == 2 ? Palette.Teal : Color.White, 12);
    }

    public static void Planet(this MeshBuilder m)
    {
        m.Cone(default, new(0, 1.2f, 0), 0.18f, Color.White, 5).Sphere(new(0, 1.4f, 0), 0.45f, Palette.Orange, 10);
        // The ring leaves a gap of 0.17 around the planet: 0.68 less its own thickness of 0.06 and
        // the planet's 0.45.
        using (m.At(new(0, 1.4f, 0), new(15, 0, 20))) m.Torus(default, 0.68f, 0.06f, Palette.Teal, 14, 4);
    }

    public static void Bush(this MeshBuilder m, int leaves) => m
        .Dome(new(-0.12f, 0, 0.08f), new(0.45f, 0.55f, 0.42f), Color.Hex(leaves), 8)
        .Dome(new(0.28f, 0, -0.16f), new(0.32f, 0.36f, 0.3f), Color.Hex(leaves).Lighter(0.15f), 7);

    public static void Boulders(this MeshBuilder m, int stone) => m
        .Cylinder(new(-0.1f, 0, 0.1f), new(-0.14f, 0.5f, 0.1f), 0.46f, Color.Hex(stone), 5, endRadius: 0.28f)
        .Cylinder(new(0.36f, 0, -0.25f), new(0.36f, 0.24f, -0.25f), 0.27f, Color.Hex(stone).Lighter(0.15f), 5, endRadius: 0.17f);

    /// <summary>
    /// Needs at least three colours, one for each bloom; further ones are ignored.
    /// </summary>
    public static void Flowers(this MeshBuilder m, params int[] petals) =>
        m.Dome(default, new(0.46f, 0.26f, 0.46f), Leaf, 7).Around(3, i =>
    {
        using var bloom = m.At(new(0, 0.28f, 0.26f), new(15, 0, 0));
        // The inner turn ignores its own index and keeps the outer `i`, so the five petals of a
        // bloom share one colour.
        m.Around(5, _ => m.Disc(new(0, 0, 0.12f), 0.095f, Color.Hex(petals[i]), 5))
            .Disc(new(0, 0.02f, 0), 0.075f, Palette.Orange, 6);
    });

    /// <summary>A tuft of grass when thin, a cluster of crystals when thick.</summary>
    public static void Spikes(this MeshBuilder m, int color, float width) =>
        m.Cone(default, new(0, 0.8f, 0), width * 1.3f, Color.Hex(color), 4)
        .Around(5, _ => m.Cone(new(0, 0, 0.12f), new(0, 0.5f, 0.44f), width, Color.Hex(color).Lighter(0.2f), 4));

    /// <summary>
    /// Each cane is 0.2 taller than the last, 0.7, 0.9 and 1.1, and its leaf rises with it to stay
    /// 0.15 below the top.
    /// </summary>
    public static void Bamboo(this MeshBuilder m) => m.Around(3, i => m
        .Cylinder(new(0, 0, 0.2f), new(0, 0.7f + i * 0.2f, 0.25f), 0.075f, Color.Hex(0x5CBF3C), 5)
        .Ellipsoid(new(0, 0.55f + i * 0.2f, 0.42f), new(0.09f, 0.03f, 0.22f), Leaf.Darker(0.1f), 4));

    /// <summary>
    /// The green tuft is a cone upside down: its wide end is at 0.48 and its point goes down into
    /// the carrot.
    /// </summary>
    public static void Carrots(this MeshBuilder m) =>
        m.Box(new(0, 0.04f, 0), new(0.95f, 0.12f, 0.95f), Bark, omit: Faces.Bottom).Around(4, _ => m
        .Dome(new(0.23f, 0.1f, 0.23f), new(0.14f), Palette.Orange, 6)
        .Cone(new(0.23f, 0.48f, 0.26f), new(0.23f, 0.15f, 0.23f), 0.11f, Leaf, 4));

    /// <summary>
    /// The red bands have a radius of 0.375 against the bale's 0.36, just enough to stand out from
    /// the straw.
    /// </summary>
    public static void HayBale(this MeshBuilder m) => m
        .Cylinder(new(-0.38f, 0.34f, 0), new(0.38f, 0.34f, 0), 0.36f, Straw, 9)
        .Mirrored(() => m.Cylinder(new(0.14f, 0.34f, 0), new(0.21f, 0.34f, 0), 0.375f, Palette.Red, 9));

    public static void Pumpkin(this MeshBuilder m) => m.Cylinder(new(0, 0.4f, 0), new(0.05f, 0.62f, 0), 0.06f, Leaf, 4)
        .Around(5, i => m.Sphere(new(0, 0.24f, 0.17f), 0.26f, Color.Hex(0xFF7A1A).Lighter(i % 2 * 0.1f), 6));

    public static void Starfish(this MeshBuilder m) => m
        .Slab(new(-0.1f, 0.05f, 0), Outline.Star(5, 0.4f, 0.18f), 0.12f, Color.Hex(0xFF7060))
        .Dome(new(0.4f, 0, 0.3f), new(0.17f, 0.12f, 0.2f), Color.White, 6);

    public static void Parasol(this MeshBuilder m) =>
        m.Cylinder(default, new(0, 0.9f, 0), 0.035f, Color.White, 4).Canopy(0.75f, 0.65f, Palette.Red);

    public static void Gumdrops(this MeshBuilder m) =>
        m.Around(3, i => m.Dome(new(0, 0, 0.27f), new(0.23f, 0.4f, 0.23f), Sweets[i], 7));

    /// <summary>
    /// The icing is a thinner ring set 0.08 higher, so it shows on top while the dough still shows
    /// around the outside.
    /// </summary>
    public static void Doughnut(this MeshBuilder m) =>
        m.Torus(new(0, 0.14f, 0), 0.32f, 0.18f, Timber, 10, 5).Torus(new(0, 0.22f, 0), 0.32f, 0.15f, Color.Hex(0x7A452C), 10, 5);

    /// <summary>
    /// At y = 0.1 the rim's inner slope has a radius of about 0.375, so a disc of 0.38 fills it to
    /// the edge.
    /// </summary>
    public static void LavaPool(this MeshBuilder m) =>
        m.Rim(Color.Hex(0x3E3548)).Disc(new(0, 0.1f, 0), 0.38f, Color.Hex(0xFF5A1E), 8)
            .Disc(new(0, 0.11f, 0), 0.2f, Palette.Gold, 7);

    /// <summary>
    /// The same disc lies lower than in the lava pool, at 0.05, so the hollow looks nearly empty
    /// and the disc's edge is hidden under the rim.
    /// </summary>
    public static void MoonCrater(this MeshBuilder m) =>
        m.Rim(Color.Hex(0xB2A4F5)).Disc(new(0, 0.05f, 0), 0.38f, Color.Hex(0x5A4AA8), 8);

    /// <summary>A striped, pointed roof.</summary>
    public static MeshBuilder Canopy(this MeshBuilder m, float height, float radius, Color stripe) => m.Around(8, i => m.Triangle(
        new(0, height + radius * 0.5f, 0), new(-radius * 0.383f, height, radius * 0.924f),
        new(radius * 0.383f, height, radius * 0.924f),
        i % 2 == 0 ? stripe : Color.White));

    /// <summary>
    /// The posts end at 1.35, above the canopy's edge at 1.3 but below its slope, so they don't
    /// poke through. The gold ball at 1.82 covers the peak at 1.775.
    /// </summary>
    public static void Kiosk(this MeshBuilder m) => m
        .Cylinder(default, new(0, 0.55f, 0), 0.62f, Palette.Teal, 8).Disc(new(0, 0.56f, 0), 0.68f, Color.White, 8)
        .Around(4, _ => m.Cylinder(new(0.38f, 0.5f, 0.38f), new(0.38f, 1.35f, 0.38f), 0.045f, Color.White, 4))
        .Canopy(1.3f, 0.95f, Palette.Red).Sphere(new(0, 1.82f, 0), 0.12f, Palette.Gold, 6);

    public static void Balloons(this MeshBuilder m)
    {
        Color[] colors = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Purple, Palette.Pink];
        // The count comes from `colors`, so a new colour adds a balloon. The heights repeat in
        // threes, 1.55, 1.8 and 2.05, and the strings all start from the middle of the box's top.
        m.Box(new(0, 0.25f, 0), new(0.7f, 0.5f, 0.5f), Palette.Gold, 0.06f).Around(colors.Length, i =>
        {
            var balloon = new Vector3(0, 1.55f + i % 3 * 0.25f, 0.45f);
            m.Cylinder(new(0, 0.5f, 0), balloon, 0.015f, Color.White, 3).Ellipsoid(balloon, new(0.3f, 0.36f, 0.3f), colors[i], 9);
        });
    }

    /// <summary>
    /// The profile climbs from the outer foot to a crest of 0.2 and drops to 0.04 inside. The
    /// middle is left open, so the caller must close it with a disc.
    /// </summary>
    static MeshBuilder Rim(this MeshBuilder m, Color color) =>
        m.Lathe(default, [new(0.6f, 0), new(0.45f, 0.2f), new(0.33f, 0.04f)], color, 8);
}
