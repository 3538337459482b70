/*
 * Sets up a desert: Place gives the still, sandy surface, sky, weather and looks, and names the
 * shape methods that later draw cacti, rocks and a wagon into a MeshBuilder. The props rest on a
 * Shallows patch with their feet at y 0, not on a raised islet. Strata is the common rock stack
 * behind Mesa and Arch, while Saguaro stays local to Cacti and captures its builder.
 */
using static Veltrago.Content.Landscaping;

namespace Veltrago.Content;

/// <summary>Red rock and cactus among the dunes.</summary>
static class Canyon
{
    static readonly Color Dune = Hex(0xF6C174), Dust = Hex(0xE8A95C), Clay = Hex(0xD9663B), Ochre = Hex(0xF0925A);
    static readonly Color Green = Hex(0x45B060), Bone = Hex(0xFFF5E0), Turquoise = Hex(0x2CC9D4);

    /// <summary>
    /// The two sets of bands share a count of 5 and a swing of 9 and differ in width and colour.
    /// Change those values in both to keep the thin lines matched to the broad ones.
    /// </summary>
    public static readonly Place Place = new("Canyon")
    {
        Surface = new(Dune, Surface.Bands(Hex(0xF9CD88), count: 5, width: 20, swing: 9) + Surface.Bands(Hex(0xEDB264), 5, 2.5f, 9)
            + Surface.Strewn(23, (p, _) => p.Ellipse(default, new(2.2f, 1.5f), Dust)))
        { Flows = false, Glow = 0.15f },
        Shoreline = Dust,
        Sky = Hex(0x58BDF0),
        Fog = Hex(0xFFE6BC),
        Weather = new(0.1f, Rises: true, Bone, Dust),
        Landmarks = [Prop.Landmark(Cacti), Prop.Landmark(Mesa), Prop.Landmark(Wagon), Prop.Landmark(Arch), Prop.Landmark(Oasis)],
        Trinkets = [Prop.Trinket(PricklyPear), Prop.Trinket(Skull), Prop.Trinket(Boulders)],
        Looks =
        [
            Place.Look(floor: 0xFFF9EC, walls: 0x17B0B8, arrow: 0x7A45D6, puck: 0xFF8F26, endWalls: 0xE0573B),
            Place.Look(floor: 0xFFF6E6, walls: 0xD8482F, arrow: 0x2B58D8, puck: 0x1FCFD6, endWalls: 0x17B0B8),
            Place.Look(floor: 0xFFF8F0, walls: 0x7C55D9, arrow: 0xF0503C, puck: 0x6FD62E, endWalls: 0xF0803C),
        ],
    };

    static void Cacti(MeshBuilder m)
    {
        // The flower is placed outside the cactus's own Put, so it does not follow its scale. The
        // crown is at (2.05 + 0.3) * 1.15 = 2.70, hence 2.72 here; resize the cactus and this must
        // move too.
        m.Shallows(1.5f, Dust).Rock(new(0.8f, 0, -0.7f), 0.55f, Ochre).Flower(new(0.25f, 2.72f, 0.25f), 0.2f, Hex(0xFF6FA5));
        Saguaro(new(0.25f, 0, 0.3f), 10, 1.15f);
        Saguaro(new(-0.75f, 0, -0.5f), 160, 0.65f);

        // Both arms start on the trunk's axis, which hides their open ends, and leave it at
        // different heights, 0.8 and 1.2.
        void Saguaro(Vector3 foot, float yaw, float scale) => m.Put(foot, yaw, scale, () => m
            .Capsule(default, Up(2.05f), 0.3f, Green)
            .Tube([Up(0.8f), new(0.55f, 0.82f, 0), new(0.72f, 1.05f, 0), new(0.72f, 1.55f, 0)], 0.19f, Green.Lighter(0.1f))
            .Tube([Up(1.2f), new(-0.5f, 1.22f, 0), new(-0.66f, 1.45f, 0), new(-0.66f, 1.85f, 0)], 0.18f, Green.Lighter(0.1f)));
    }

    static void Mesa(MeshBuilder m)
    {
        m.Shallows(1.8f, Dust, seed: 2).Rock(new(0.9f, 0, -1.1f), 0.45f, Clay);
        Strata(m, new(0.15f, 0, 0.25f), 1.35f, 6, seed: 3);
        Strata(m, new(-1, 0, -0.8f), 0.55f, 3, seed: 5);
    }

    /// <summary>
    /// Only one pillar is described, at x 1; Mirrored supplies its twin. The top layer lies at 0.2
    /// + 0.42 * 3 = 1.46 and the lintel reaches down to 1.6, so they overlap.
    /// </summary>
    static void Arch(MeshBuilder m) => m.Shallows(1.7f, Dust, seed: 4).Mirrored(() => Strata(m, new(1, 0, 0), 0.62f, 4, seed: 8))
        .Box(Up(1.85f), new(2.9f, 0.5f, 0.95f), Clay, 0.18f).Box(new(0.2f, 2.22f, 0), new(1.9f, 0.35f, 0.8f), Ochre, 0.14f)
        .Rock(new(0.4f, 2.5f, 0), 0.5f, Clay).Fern(new(0, 0, -0.8f), 0.5f, Green);

    static void Strata(MeshBuilder m, Vector3 foot, float radius, int layers, int seed)
    {
        // Layers are 0.42 apart but 0.44 thick, so neighbours overlap and no slit shows. The
        // radius factor shrinks towards 0.72 with 0.05 added on odd layers: 1, 0.91, 0.81, 0.84
        // and so on, which makes ledges. The unchanged seed keeps the same outline throughout the
        // stack.
        for (int i = 0; i < layers; i++)
            m.Slab(foot + Up(0.2f + 0.42f * i),
                Blob(radius * (0.72f + 0.28f / (1 + i) + i % 2 * 0.05f), seed, smoothing: 0), 0.44f,
                i % 2 == 0 ? Clay : Ochre, bevel: 0.06f);
    }

    static void Wagon(MeshBuilder m) => m
        .Shallows(1.6f, Dust, seed: 6).Post(new(0.9f, 0, -0.9f), 0.5f, 0.24f, Bark).Put(default, 55, 1, () =>
    {
        // The dark cylinder begins at z -0.77, 0.02 in front of the canvas, so it shows as an
        // opening; the rest of it is hidden inside.
        m.Block(Up(0.45f), new(1.1f, 0.5f, 2.1f), Turquoise.Darker(0.15f), 0.05f)
            .Cylinder(new(0, 1.2f, -0.75f), new(0, 1.2f, 0.95f), 0.66f, Bone)
            .Cylinder(new(0, 1.2f, -0.77f), Up(1.2f), 0.42f, Bark.Darker(0.5f));
        // The cast gives the collection expression a type, without which foreach does not compile.
        // Hoops of radius 0.69 stand 0.03 proud of the canvas.
        foreach (float z in (float[])[-0.6f, 0.1f, 0.8f])
            m.Cylinder(new(0, 1.2f, z - 0.04f), new(0, 1.2f, z + 0.04f), 0.69f, Dust);
        // Two z positions, mirrored, make four wheels, each stood upright by the 90 degree lean. A
        // bar crosses the full hub, so three turns of 120 degrees show six spokes; with an even
        // count, bars would fall on top of each other.
        foreach (float z in (float[])[-0.65f, 0.65f])
            m.Mirrored(() => m.Leaning(new(0.66f, 0.45f, z), new(0, 0, 90), () => m.Torus(default, 0.4f, 0.07f, Bark, 10, 4)
                .Around(3, _ => m.Box(default, new(0.06f, 0.06f, 0.8f), Gold))));
    });

    /// <summary>
    /// Grass and pool share seed 9 so that their outlines match and the bank follows the water.
    /// </summary>
    static void Oasis(MeshBuilder m) => m
        .Shallows(1.7f, Hex(0x9CD35A), seed: 9).Shallows(1.15f, Turquoise, seed: 9, height: 0.05f)
        .Palm(new(0.9f, 0, 0.8f), 160, 1.1f, Green).Fern(new(-1.1f, 0, 0.4f), 0.7f, Green).Rock(new(-0.7f, 0, -1), 0.5f, Ochre);

    static void PricklyPear(MeshBuilder m) => m.Shallows(0.65f, Dust).Ellipsoid(Up(0.35f), new(0.33f, 0.42f, 0.16f), Green, 8)
        .Mirrored(() => m.Ellipsoid(new(0.3f, 0.85f, 0), new(0.22f, 0.28f, 0.12f), Green.Lighter(0.15f), 8)
            .Sphere(new(0.38f, 1.14f, 0), 0.1f, Hex(0xFF5C9A), 6));

    static void Skull(MeshBuilder m) => m.Shallows(0.7f, Dust, seed: 2).Put(Up(0.15f), 20, 1, () => m
        .Box(default, new(0.5f, 0.34f, 0.45f), Bone, 0.12f).Box(new(0, -0.04f, -0.32f), new(0.3f, 0.22f, 0.4f), Bone, 0.08f)
        .Mirrored(() => m.Sphere(new(0.13f, 0.13f, -0.12f), 0.08f, Ink, 6)
            .Tube([new(0.2f, 0.05f, 0.1f), new(0.55f, 0.1f, 0.12f), new(0.68f, 0.42f, 0.2f)], 0.09f, Bone, 5, 0)));

    static void Boulders(MeshBuilder m) => m.Shallows(0.8f, Dust, seed: 3).Rock(new(0.15f, 0, 0.1f), 0.8f, Clay)
        .Rock(new(0.1f, 0.6f, 0.1f), 0.45f, Ochre).Sphere(new(-0.45f, 0.12f, -0.35f), 0.24f, Green, 8);
}
