/*
 * Describes the winter decor: a Place with an icy surface, falling snow, three board looks, and
 * props drawn by the private methods. Those methods start from Floe, which lays the island with
 * its own seed and returns the builder, so that the figures can be chained on at height Land.
 * Present is the shared piece, used under the tree and for the trinket of two parcels. The lists
 * store methods, and drawing waits until one is called with a MeshBuilder.
 */
using static Veltrago.Content.Landscaping;

namespace Veltrago.Content;

/// <summary>Snowy islands in the holidays, among drifting ice.</summary>
static class Winter
{
    static readonly Color Water = Hex(0x5FB0E8), Ice = Hex(0xBDE6FA), Frost = Hex(0xE3F6FF), Pine = Hex(0x1F9160);
    static readonly Color Carrot = Hex(0xFF8A2B), Violet = Hex(0x9B6BFF);

    /// <summary>
    /// The colours above must be set before this runs, since static fields initialise in text
    /// order.
    /// </summary>
    public static readonly Place Place = new("Winter holiday")
    {
        Surface = new(Water, Surface.Cells(net: Hex(0x6DB9EE), Hex(0x93CFF5), Hex(0xAADCF9), netWidth: 4, across: 4)),
        Shoreline = Frost,
        Sky = Hex(0x6C9BE8),
        Fog = Hex(0xE8F3FF),
        Weather = new(0.17f, Rises: false, Snow),
        Landmarks =
        [
            Prop.Landmark(Snowman), Prop.Landmark(HolidayTree), Prop.Landmark(Cabin), Prop.Landmark(Firs), Prop.Landmark(Igloo),
        ],
        Trinkets = [Prop.Trinket(Presents), Prop.Trinket(Penguin, Prop.Bobbing), Prop.Trinket(CandyCane)],
        Looks =
        [
            Place.Look(floor: 0xFAFCFF, walls: 0xE83B45, arrow: 0x2F5BE0, puck: 0x62E06E, endWalls: 0x1FA565),
            Place.Look(floor: 0xFFFCF5, walls: 0x1C9E63, arrow: 0x2F5BE0, puck: 0xFFB81F, endWalls: 0xE83B45),
            Place.Look(floor: 0xF6FAFF, walls: 0x4763DE, arrow: 0x1C9E63, puck: 0xFF8AC4, endWalls: 0x9B6BFF),
        ],
    };

    static MeshBuilder Floe(MeshBuilder m, int seed, float radius = 1.6f) => m.Islet(Snow, Ice, Frost, seed, radius);

    /// <summary>
    /// The whole figure hangs in one lean, so the hat, nose and arms tilt with the body. The hat's
    /// red band has radius 0.335 against the crown's 0.32, otherwise it would be hidden inside.
    /// </summary>
    static void Snowman(MeshBuilder m) => Floe(m, 1).Leaning(Up(Land), new(10, 12, 0), () => m
        .Sphere(Up(0.55f), 0.75f, Frost).Sphere(Up(1.55f), 0.55f, Snow).Torus(Up(1.15f), 0.42f, 0.13f, Red, 10)
        .Box(new(0.25f, 0.9f, -0.62f), new(0.22f, 0.5f, 0.1f), Red, 0.04f)
        .Cone(new(0, 1.58f, -0.5f), new(0, 1.58f, -1), 0.1f, Carrot, 6)
        .Sphere(new(-0.05f, 0.75f, -0.7f), 0.07f, Ink, 5).Sphere(new(-0.05f, 0.48f, -0.73f), 0.07f, Ink, 5)
        .Mirrored(() =>
            m.Sphere(new(0.19f, 1.75f, -0.46f), 0.07f, Ink, 6).Cylinder(new(0.6f, 0.9f, 0), new(1.25f, 1.45f, 0), 0.05f, Bark, 4))
        .Leaning(new(0, 2, 0.1f), new(15, 0, 0), () =>
            m.Post(default, 0.06f, 0.48f, Ink, 12).Post(default, 0.55f, 0.32f, Ink, 12).Post(default, 0.2f, 0.335f, Red, 12)));

    static void HolidayTree(MeshBuilder m)
    {
        Color[] baubles = [Red, Gold, Pane, Snow];
        Floe(m, 2).Fir(Up(Land), 1.2f, Pine)
            .Leaning(Up(3.35f), new(25, 0, 0), () => m.Extrude(default, Outline.Star(5, 0.36f, 0.17f), 0.14f, Gold, 0.04f));
        // The rings narrow with the tree: 7, 6 and 5 baubles at heights 0.98, 1.64 and 2.30, at
        // distances 0.86, 0.64 and 0.42. Adding tier to i shifts the colour order, so the rings do
        // not all start with red.
        for (int tier = 0; tier < 3; tier++)
            m.Around(7 - tier, i =>
                m.Sphere(new(0, 0.98f + 0.66f * tier, 0.86f - 0.22f * tier), 0.12f, baubles[(i + tier) % 4], 6));
        Present(m, new(0.75f, Land, -0.85f), 0.45f, Red);
        Present(m, new(-0.8f, Land, -0.75f), 0.38f, Violet);
    }

    /// <summary>
    /// The wreath's torus lies flat by default; the 90 degree lean stands it up against the front
    /// wall, at z = -0.73 where the wall is at -0.7.
    /// </summary>
    static void Cabin(MeshBuilder m) => Floe(m, 3)
        .Fir(new(1, Land, 0.5f), 0.7f, Pine, Snow).Put(new(-0.2f, Land, 0), 15, 1, () => m
        .House(new(1.5f, 0.95f, 1.4f), Hex(0xB5623A), Snow, Gold).Block(new(0.4f, 1.1f, 0.2f), new(0.3f, 0.8f, 0.3f), Red)
        .Sphere(new(0.45f, 2.15f, 0.3f), 0.16f, Frost, 6).Sphere(new(0.6f, 2.5f, 0.45f), 0.24f, Frost, 8)
        .Leaning(new(0, 1.1f, -0.73f), new(90, 0, 0), () => m.Torus(default, 0.15f, 0.06f, Pine, 8, 4)));

    static void Firs(MeshBuilder m) => Floe(m, 4).Fir(new(0.3f, Land, 0.45f), 1.2f, Pine, Snow)
        .Fir(new(-0.7f, Land, -0.2f), 0.8f, Pine, Snow).Fir(new(0.55f, Land, -0.75f), 0.55f, Pine, Snow);

    /// <summary>
    /// The two blue rings follow the dome of radius 1: at height 0.38 its skin is about 0.925 out,
    /// and the ring reaches 0.935, so a thin seam shows. The dark cylinder ends 0.02 in front of
    /// the ice tunnel, which makes it read as an opening.
    /// </summary>
    static void Igloo(MeshBuilder m) => Floe(m, 5).Put(new(0, Land, 0.2f), 20, 1, () => m.Dome(default, new(1), Frost, 14)
        .Torus(Up(0.38f), 0.9f, 0.035f, Water, 14, 4).Torus(Up(0.72f), 0.67f, 0.035f, Water, 14, 4)
        .Cylinder(Up(0.1f), new(0, 0.1f, -1.25f), 0.46f, Ice)
        .Cylinder(Up(0.1f), new(0, 0.1f, -1.27f), 0.3f, Ink).Flag(Up(0.95f), 0.7f, Red));

    /// <summary>
    /// Turns the parcel by its x position, so neighbours don't line up: x = 0.75 gives 55 degrees,
    /// x = -0.8 gives -7. Measures are for a box one unit wide and size scales them all. The
    /// ribbons are 0.02 proud of the paper on either side, or they would sink into it.
    /// </summary>
    static void Present(MeshBuilder m, Vector3 foot, float size, Color paper) => m.Put(foot, 25 + foot.X * 40, size, () => m
        .Block(default, new(1, 0.9f, 1), paper, 0.06f).Around(2, _ => m.Sphere(new(0.2f, 1.02f, 0), 0.2f, Gold, 6))
        .Block(default, new(1.04f, 0.93f, 0.22f), Gold).Block(default, new(0.22f, 0.93f, 1.04f), Gold));

    static void Presents(MeshBuilder m)
    {
        // Floe is evaluated first, as an argument, so the island is laid before the parcels.
        Present(Floe(m, 6, 0.7f), new(0.15f, Land, 0.15f), 0.58f, Red);
        Present(m, new(-0.3f, Land, -0.3f), 0.36f, Pine);
    }

    static void Penguin(MeshBuilder m) => Floe(m, 7, 0.65f).Leaning(Up(Land), new(12, -15, 0), () => m
        .Ellipsoid(Up(0.42f), new(0.33f, 0.46f, 0.3f), Ink, 10).Ellipsoid(new(0, 0.35f, -0.1f), new(0.25f, 0.32f, 0.24f), Snow, 8)
        .Peepers(new(0.1f, 0.68f, -0.2f), 0.07f).Cone(new(0, 0.6f, -0.25f), new(0, 0.58f, -0.45f), 0.07f, Carrot, 5)
        .Cone(new(0, 0.8f, 0.03f), new(0.1f, 1.2f, 0.1f), 0.2f, Red, 8).Sphere(new(0.1f, 1.2f, 0.1f), 0.07f, Snow, 6)
        .Mirrored(() => m.Dome(new(0.14f, 0, -0.22f), new(0.1f, 0.08f, 0.15f), Carrot, 6)));

    /// <summary>
    /// The hook's centre is at x = 0.09, which is the stick's -0.15 plus the ring radius 0.24, so
    /// the ring passes through the top of the stick. Move one and the other must follow. The arc
    /// covers 200 degrees.
    /// </summary>
    static void CandyCane(MeshBuilder m) => Floe(m, 8, 0.6f).Striped(new(-0.15f, Land, 0), 0.95f, 0.1f, 0.1f, 6, Red, Snow)
        .Leaning(new(0.09f, Land + 0.95f, 0), new(-90, 0, 0), () => m.Torus(default, 0.24f, 0.1f, Red, 6, from: -90, to: 110));
}
