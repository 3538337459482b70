/*
 * Describes the lava decor: a Place with a glowing surface, rising weather, three board looks, and
 * props drawn by the private methods. The landmarks pair a body with a lights method; Moat serves
 * as lights by itself and is also the first step of Eruption and Brazier, which add their own
 * fire. Ledge and Crystal are shared building blocks for several bodies. Nothing is drawn until a
 * method receives a MeshBuilder.
 */
using static Veltrago.Content.Landscaping;

namespace Veltrago.Content;

/// <summary>Cones, crystals and a dragon on a field of cooling lava.</summary>
static class Volcano
{
    static readonly Color Crust = Hex(0x4A2438), Lava = Hex(0xFF6A1F), Flame = Hex(0xFFC233), Basalt = Hex(0x6B5470);
    static readonly Color Ash = Hex(0x917C96), Amethyst = Hex(0xC06BFF), Scales = Hex(0x4FCB6B), Bone = Hex(0xFFF0D6);

    /// <summary>
    /// These landmarks pass no motion, so their lights have to be named arguments. As static fields
    /// are set in text order, Lava and the other colours must stay declared above.
    /// </summary>
    public static readonly Place Place = new("Volcano")
    {
        Surface = new(Lava, Surface.Cells(net: Hex(0xE04A1E), Crust, Hex(0x64293A), netWidth: 2.8f)) { Glow = 0.7f },
        Shoreline = Flame,
        Sky = Hex(0x45204F),
        Fog = Hex(0xE0603A),
        Weather = new(0.12f, Rises: true, Flame, Lava),
        Landmarks =
        [
            Prop.Landmark(Crystals, lights: Moat), Prop.Landmark(Cone, lights: Eruption), Prop.Landmark(Dragon, lights: Moat),
            Prop.Landmark(Columns, lights: Brazier),
        ],
        Trinkets = [Prop.Trinket(Egg), Prop.Trinket(Vent), Prop.Trinket(Shard)],
        Looks =
        [
            Place.Look(floor: 0xFFF3E6, walls: 0x8A5CF0, arrow: 0xF0452B, puck: 0xFFB81F, endWalls: 0xFF7A2E),
            Place.Look(floor: 0xFFF4E4, walls: 0xFF9A1F, arrow: 0x7A3BE0, puck: 0x1FB9F0, endWalls: 0x8A5CF0),
            Place.Look(floor: 0xF2F8FA, walls: 0x1FB5AE, arrow: 0x7A3BE0, puck: 0xFF8F2B, endWalls: 0xFFB02E),
        ],
    };

    /// <summary>
    /// The inner sheet is smaller and 0.02 higher, so it covers the middle and leaves a rim of
    /// Lava. Both share Ledge's seed, and Ledge's radius of 1.5 leaves the 1.72 sheet showing
    /// around it.
    /// </summary>
    static void Moat(MeshBuilder m) =>
        m.Shallows(1.9f, Lava, seed: 2, height: 0.03f).Shallows(1.72f, Flame, seed: 2, height: 0.05f);

    static MeshBuilder Ledge(MeshBuilder m) => m.Islet(Ash, Basalt, Lava, seed: 2, radius: 1.5f);

    /// <summary>
    /// Painted closes after the Lathe, so only the rock gets lighter with height, by about 0.14 at
    /// the rim; the smoke keeps its own colours. The last profile point turns down to 1.6 and forms
    /// the crater that Eruption fills.
    /// </summary>
    static void Cone(MeshBuilder m) => m.Painted((place, color) => color.Lighter(place.Y * 0.07f), () =>
        m.Lathe(default, [new(1.55f, 0), new(1.05f, 0.7f), new(0.68f, 1.9f), new(0.52f, 1.95f), new(0.4f, 1.6f)], Basalt, 9))
        .Sphere(new(0.2f, 2.75f, 0.3f), 0.28f, Ash.Lighter(0.4f), 8).Sphere(new(0.5f, 3.2f, 0.55f), 0.4f, Ash.Lighter(0.55f), 8);

    static void Eruption(MeshBuilder m)
    {
        Moat(m);
        m.Dome(Up(1.8f), new(0.52f, 0.25f, 0.52f), Flame, 9).Around(5, i =>
        {
            Vector3[] flow = [new(0, 1.9f, 0.55f), new(0.05f, 1.3f, 0.8f), new(-0.05f, 0.7f, 1), new(0.05f, 0, 1.5f)];
            // Even streams take the first two points and stop at height 1.3; odd ones take all
            // four and reach the ground. With five streams, three are short and two long.
            m.Tube(flow.AsSpan(0, i % 2 == 0 ? 2 : 4), 0.15f, i % 2 == 0 ? Lava : Lava.Lighter(0.1f), 5, 0.11f);
        });
    }

    static void Crystals(MeshBuilder m) => Ledge(m).Put(Up(Land - 0.1f), 0, 1, () =>
    {
        Crystal(m, 2.3f, Amethyst);
        // Heights run 1, 1.3, 1.6, 1, 1.3 around the big crystal.
        m.Around(5, i =>
            m.Leaning(new(0, 0, 0.35f), new(28, 0, 0), () => Crystal(m, 1 + i % 3 * 0.3f, i % 2 == 0 ? Pane : Amethyst)));
    });

    /// <summary>
    /// Draws a five-sided crystal standing at height 0 and pointed at height, with all measures in
    /// proportion to height.
    /// </summary>
    static void Crystal(MeshBuilder m, float height, Color color) => m.Around(5, side =>
    {
        // The ratio 0.12 / 0.165 is about the tangent of 36 degrees, half of a fifth of a turn, so
        // neighbouring sides meet edge to edge. Another number of sides needs another ratio.
        float half = 0.12f * height, reach = 0.165f * height;
        Vector3 left = new(-half, 0.75f * height, -reach), right = left with { X = half };
        // The foot is the shoulder shrunk to 0.6 and lowered: 0.75 * 0.6 - 0.45 = 0, so it lands
        // on the ground whatever the height.
        m.Quad(left * 0.6f - Up(0.45f * height), left, right, right * 0.6f - Up(0.45f * height), color.Lighter(side % 2 * 0.15f))
            .Triangle(left, Up(height), right, color.Lighter(0.35f + side % 2 * 0.2f));
    });

    static void Dragon(MeshBuilder m) => Ledge(m).Dome(Up(Land), new(1.05f, 0.3f, 1.05f), Gold, 10).Put(Up(0.6f), 20, 1, () => m
        .Sphere(new(0, 0.45f, 0.15f), 0.6f, Scales, 10).Ellipsoid(new(0, 0.42f, -0.15f), new(0.4f, 0.45f, 0.35f), Bone, 8)
        .Sphere(new(0, 1.3f, -0.1f), 0.55f, Scales)
        .Ellipsoid(new(0, 1.15f, -0.58f), new(0.36f, 0.25f, 0.32f), Scales.Lighter(0.25f), 8)
        .Peepers(new(0.24f, 1.52f, -0.47f), 0.15f)
        .Tube([new(0, 0.2f, 0.5f), new(0.7f, 0.1f, 0.6f), new(1.1f, 0.2f, 0), new(1, 0.4f, -0.4f)], 0.25f, Scales, 6, 0.05f)
        .Mirrored(() => m.Cone(new(0.27f, 1.7f, 0), new(0.42f, 2.15f, 0.15f), 0.13f, Bone, 6)
            .Sphere(new(0.4f, 0.1f, -0.35f), 0.22f, Scales, 6)
            .Extrude(new(0.3f, 0.7f, 0.45f), [default, new(0.55f, 0.95f), new(1.1f, 0.35f), new(0.75f, 0.3f), new(0.6f, -0.05f)],
                0.08f, Lava)));

    /// <summary>
    /// The outer columns are 0.4, 0.7, 1, 1.3, 0.4 and 0.7 high, from i * 5 % 4. Each disc repeats
    /// that formula plus 0.01 to lie just on top. The bowl's rim is at 2, and Brazier's flames
    /// start at 1.95 inside it.
    /// </summary>
    static void Columns(MeshBuilder m) => m.Post(default, 1.7f, 0.55f, Basalt, 6).Post(Up(1.7f), 0.3f, 0.25f, Ink, top: 0.5f)
        .Around(6, i => m.Put(new(0.48f, 0, 0.84f), 0, 1, () =>
            m.Post(default, 0.4f + i * 5 % 4 * 0.3f, 0.54f, Basalt, 6).Disc(Up(0.41f + i * 5 % 4 * 0.3f), 0.48f, Ash, 6)));

    static void Brazier(MeshBuilder m)
    {
        Moat(m);
        m.Lathe(Up(1.95f), [new(0.3f, 0), new(0.36f, 0.25f), new(0.18f, 0.6f), new(0, 1)], Flame, 7)
            .Around(4, _ => m.Cone(new(0, 2, 0.26f), new(0, 2.55f, 0.4f), 0.18f, Lava, 5));
    }

    static void Egg(MeshBuilder m) => m.Shallows(0.8f, Flame).Around(5, _ => m.Rock(new(0, 0, 0.45f), 0.42f, Basalt))
        .Ellipsoid(Up(0.5f), new(0.36f, 0.5f, 0.36f), Bone, 10)
        .Around(5, i => m.Sphere(new(0, 0.62f + i % 2 * 0.17f, 0.27f - i % 2 * 0.06f), 0.1f, Scales, 6));

    static void Vent(MeshBuilder m) => m.Shallows(0.8f, Lava, seed: 3).Post(default, 0.55f, 0.65f, Basalt, 7, top: 0.34f)
        .Dome(Up(0.55f), new(0.26f, 0.14f, 0.26f), Flame, 8);

    /// <summary>
    /// Two crystals, 1 and 0.7 high, lean to opposite sides from the same point in the rock.
    /// </summary>
    static void Shard(MeshBuilder m) => m.Shallows(0.75f, Flame, seed: 4).Rock(default, 0.8f, Basalt)
        .Around(2, i => m.Leaning(Up(0.3f), new(0, 0, 20), () => Crystal(m, 1 - 0.3f * i, Amethyst)));
}
