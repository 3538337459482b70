/*
 * Lays out a jungle river setting, where Place combines surface, weather and looks with the shape
 * methods, handed over as delegates and run later on a MeshBuilder. The landmarks rise from an
 * Islet and mostly measure from Land, while the trinkets sit low, on a lily pad or a patch of
 * Shallows. Temple works out its steps in loops, and the other shapes are single chains of calls.
 * Faces and entrances look towards -Z, and Put or Leaning then turns them.
 */
using static Veltrago.Content.Landscaping;

namespace Veltrago.Content;

/// <summary>Overgrown temples along a green river.</summary>
static class Jungle
{
    static readonly Color River = Hex(0x178F7A), Foam = Hex(0x5CCDA4), Mud = Hex(0x8A6A44), Moss = Hex(0x63C440);
    static readonly Color Leaf = Hex(0x2FA844), Lime = Hex(0x9BE03F), Stone = Hex(0xD6C79A), Orchid = Hex(0xFF4F9A);

    /// <summary>
    /// The strewn polygon starts at the centre and follows an arc from 30 to 350 degrees, so it is
    /// a round leaf with a 40 degree notch.
    /// </summary>
    public static readonly Place Place = new("Jungle temple")
    {
        Surface = new(River, Surface.Patches(Hex(0x0F7A72)) + Surface.Ripples(Hex(0x3DB596))
            + Surface.Strewn(11, (p, _) => p.Polygon([default, .. Outline.Arc(default, 5, 30, 350)], Hex(0x45B562)))),
        Shoreline = Foam,
        Sky = Hex(0x6FD1C4),
        Fog = Hex(0xC9F0B8),
        Weather = new(0.1f, Rises: true, Hex(0xF4FF8A)),
        Landmarks =
        [
            Prop.Landmark(Canopy), Prop.Landmark(Temple), Prop.Landmark(Idol), Prop.Landmark(Ruin), Prop.Landmark(Bloom),
        ],
        Trinkets = [Prop.Trinket(Frog, Prop.Bobbing), Prop.Trinket(Crocodile, Prop.Bobbing), Prop.Trinket(Thicket)],
        Looks =
        [
            Place.Look(floor: 0xFFF9E3, walls: 0xF2A922, arrow: 0x1B8FD6, puck: 0xB44CF0, endWalls: 0x63C440),
            Place.Look(floor: 0xFBFAE8, walls: 0x7CCB2E, arrow: 0x7A45D6, puck: 0xFF8A1F, endWalls: 0xF2A922),
            Place.Look(floor: 0xFFF6EC, walls: 0xD9479B, arrow: 0x1B8FD6, puck: 0xFFC61A, endWalls: 0xFF8A33),
        ],
    };

    /// <summary>
    /// The crown's Put is at 2.3, just under the trunk's end at 2.4, so the trunk runs up into the
    /// leaves. Vines start 1.1 below the crown and are 1 long, which ends them inside a leaf clump.
    /// With five clumps, the first and last are neighbours of the same shade.
    /// </summary>
    static void Canopy(MeshBuilder m) => m.Islet(Moss, Mud, Foam, seed: 1)
        .Tube([Up(Land), new(0.15f, 1.4f, 0.2f), new(0, 2.4f, 0.3f)], 0.32f, Bark, 7, 0.18f)
        .Put(new(0, 2.3f, 0.3f), 0, 1, () => m.Ellipsoid(Up(0.4f), new(0.85f, 0.5f, 0.85f), Lime, 10).Around(5, i => m
            .Ellipsoid(new(0, 0, 0.75f), new(0.62f, 0.38f, 0.62f), Leaf.Lighter(i % 2 * 0.12f), 8)
            .Post(new(0, -1.1f, 1.1f), 1, 0.035f, Lime, 4)))
        .Fern(new(-0.7f, Land, -0.6f), 0.8f, Leaf).Flower(new(0.6f, Land + 0.1f, -0.8f), 0.26f, Orchid);

    static void Temple(MeshBuilder m) => m
        .Islet(Moss, Mud, Foam, seed: 2).Fern(new(1.15f, Land, -0.8f), 0.6f, Leaf).Put(Up(0.3f), 15, 1, () =>
    {
        // Tiers are 2.2, 1.8, 1.4 and 1 wide and 0.4 high, so the top is at 1.6, where the shrine
        // stands.
        for (int step = 0; step < 4; step++)
            m.Block(Up(0.4f * step), new(2.2f - 0.4f * step, 0.4f, 2.2f - 0.4f * step), Stone.Darker(step % 2 * 0.1f), 0.05f);
        // Each stair climbs 0.2 and moves back 0.1, the same slope as the tiers, which recede 0.2
        // per 0.4. The flight thus stays 0.15 in front of them. The last stair ends at 1.4 + 0.21
        // = 1.61, level with the platform; a change to the tiers means redoing these numbers.
        for (int stair = 0; stair < 8; stair++)
            m.Block(new(0, 0.2f * stair, -1.05f + 0.1f * stair), new(0.5f, 0.21f, 0.4f), Stone.Lighter(0.4f));
        // The dark door is centred on the shrine's front face and is 0.04 deep, so half of it
        // stands out and shows. The moss domes rest on ledges, at the tier tops 0.4 and 1.2.
        m.Block(Up(1.6f), new(0.7f, 0.55f, 0.6f), Stone).Block(new(0, 1.6f, -0.3f), new(0.3f, 0.4f, 0.04f), Ink)
            .Block(Up(2.15f), new(0.9f, 0.16f, 0.8f), Gold, 0.04f).Sphere(Up(2.48f), 0.2f, Red, 6)
            .Dome(new(-0.8f, 0.4f, -0.8f), new(0.36f, 0.2f, 0.36f), Moss, 6)
            .Dome(new(0.62f, 1.2f, -0.4f), new(0.26f, 0.16f, 0.34f), Moss, 6);
    });

    /// <summary>
    /// The block is 1.1 deep, so its front is at z -0.55, and the facial features are set on or
    /// near that plane. They are drawn inside the lean and tilt with the stone.
    /// </summary>
    static void Idol(MeshBuilder m) => m.Islet(Moss, Mud, Foam, seed: 4).Fern(new(-0.95f, Land, -0.4f), 0.7f, Lime)
        .Leaning(new(0, 0.3f, 0.1f), new(14, 15, 0), () => m.Block(default, new(1.35f, 1.8f, 1.1f), Stone, 0.2f)
            .Block(new(0, 1.3f, -0.55f), new(1.25f, 0.2f, 0.25f), Stone.Darker(0.15f), 0.05f)
            .Block(new(0, 0.7f, -0.6f), new(0.32f, 0.6f, 0.3f), Stone.Lighter(0.2f), 0.08f)
            .Block(new(0, 0.36f, -0.55f), new(0.7f, 0.18f, 0.06f), Ink)
            .Mirrored(() => m.Sphere(new(0.36f, 1.08f, -0.52f), 0.16f, Hex(0x2CE0C8), 6)
                .Block(new(0.75f, 0.6f, 0), new(0.22f, 0.7f, 0.35f), Gold, 0.07f))
            .Fern(Up(1.8f), 1, Leaf));

    /// <summary>
    /// The columns grow from Land, but the lintel and its moss have fixed heights, 1.7 and 2, so a
    /// change of column height must be carried over by hand.
    /// </summary>
    static void Ruin(MeshBuilder m) => m.Islet(Moss, Mud, Foam, seed: 5).Palm(new(0.3f, Land, 0.8f), -40, 1.1f, Leaf)
        .Mirrored(() => m.Striped(new(0.65f, Land, -0.3f), 1.3f, 0.26f, 0.24f, 3, Stone, Stone.Darker(0.1f)))
        .Block(new(0, 1.7f, -0.3f), new(2, 0.32f, 0.6f), Stone, 0.06f)
        .Dome(new(-0.5f, 2, -0.3f), new(0.45f, 0.15f, 0.33f), Moss, 6)
        .Post(new(0, Land, -0.5f), 0.3f, 0.22f, Stone, 6).Sphere(new(0, 0.9f, -0.5f), 0.22f, Gold, 8);

    /// <summary>
    /// The stem is upright and separate from the leaning bloom, so the two meet only because their
    /// positions agree.
    /// </summary>
    static void Bloom(MeshBuilder m) => m.Islet(Moss, Mud, Foam, seed: 7).Fern(new(0, Land, 0.2f), 1.6f, Leaf)
        .Post(new(0, Land, 0.2f), 1.2f, 0.08f, Lime, 5)
        .Leaning(new(0, 1.6f, 0.1f), new(-25, 0, 0), () => m.Flower(default, 0.8f, Orchid))
        .Leaning(new(0.7f, 1, -0.6f), new(-25, 0, -15), () => m.Flower(default, 0.42f, Hex(0xFF8A33)));

    static void Frog(MeshBuilder m) => m
        .LilyPad(default, 0.72f, Moss).Ellipsoid(Up(0.25f), new(0.32f, 0.26f, 0.34f), Hex(0xFF6A3C), 8)
        .Peepers(new(0.17f, 0.5f, -0.14f), 0.12f).Mirrored(() => m.Sphere(new(0.32f, 0.14f, 0.1f), 0.16f, Hex(0x3D7BFF), 6));

    /// <summary>
    /// The snout and body are centred close to y 0, which leaves their lower parts beneath the
    /// surface and only the back, eyes and spines standing out.
    /// </summary>
    static void Crocodile(MeshBuilder m) => m.Shallows(0.75f, Foam, seed: 3).Put(default, 30, 1, () => m
        .Box(new(0, 0.06f, -0.35f), new(0.4f, 0.26f, 0.8f), Lime.Darker(0.15f), 0.1f)
        .Dome(new(0, 0, 0.25f), new(0.34f, 0.3f, 0.55f), Lime.Darker(0.15f), 8)
        .Peepers(new(0.14f, 0.3f, -0.08f), 0.11f)
        .Mirrored(() => m.Sphere(new(0.09f, 0.19f, -0.62f), 0.05f, Ink, 4)
            .Cone(new(0.12f, 0.2f, 0.35f), new(0.14f, 0.42f, 0.4f), 0.1f, Leaf, 4)));

    static void Thicket(MeshBuilder m) => m.Shallows(0.75f, Foam).Rock(default, 0.75f, Stone).Fern(Up(0.45f), 0.75f, Lime);
}
