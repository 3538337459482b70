/*
 * Defines the farm decor: one Place with its surface, weather, colours and props, followed by the
 * methods that model those props. The methods are handed to Prop as callbacks and run while Place
 * is being initialised, drawing with the shapes from Landscaping. They model about the origin,
 * with the front toward -z.
 */
using static Veltrago.Content.Landscaping;

namespace Veltrago.Content;

/// <summary>A farm at harvest time, in a meadow strewn with leaves.</summary>
static class AutumnFarm
{
    static readonly Color Meadow = Hex(0xA3B545), Soil = Hex(0x8A9638), Amber = Hex(0xFF9A26), Rust = Hex(0xE5532D);
    static readonly Color Hay = Hex(0xF7CF5C), Plaster = Hex(0xFFF1D9), Pine = Hex(0x3E8F55);

    /// <summary>
    /// Static fields are initialised from top to bottom, so the colours must stay above this one,
    /// or the place and its models would be built with default colours. The surface's patterns are
    /// joined with + and paint in that order: patches, grass, then leaves on top. The first three
    /// landmarks and first two trinkets make the shop's picture.
    /// </summary>
    public static readonly Place Place = new("Autumn farm")
    {
        Surface = new(Meadow, Surface.Patches(Hex(0xC2BB4A))
            + Surface.Strewn(29, (p, _) => p.Path("M -3 3 L -1.5 0 M 0 4.5 L 0 0 M 3 3 L 1.5 0", Brush.Stroke(Soil, 1)), turn: 10)
            + Surface.Strewn(37, (p, dice) => p.Path("M -4 0 Q 0 4.5 4.5 0 Q 0 -4.5 -4 0 Z", dice.Pick(Amber, Rust, Hay))))
        { Flows = false, Glow = 0.1f },
        Shoreline = Soil,
        Sky = Hex(0x7FBDEB),
        Fog = Hex(0xFFE3B0),
        Weather = new(0.22f, Rises: false, Amber, Rust, Hay),
        Landmarks =
        [
            Prop.Landmark(Maples), new(1.8f, 3.4f, Windmill) { Wheel = (new(0, 2.1f, -0.75f), Mesh.Of(Sails)) },
            Prop.Landmark(Barn), Prop.Landmark(Scarecrow), Prop.Landmark(Copse),
        ],
        Trinkets = [Prop.Trinket(Squash), Prop.Trinket(Toadstools), Prop.Trinket(Bale)],
        Looks =
        [
            Place.Look(floor: 0xFFF7E6, walls: 0xD9452E, arrow: 0x2468C9, puck: 0xFFC21F, endWalls: 0xFF9A26),
            Place.Look(floor: 0xFFF6EA, walls: 0x8E48B5, arrow: 0x1F9E6B, puck: 0xFF8A1F, endWalls: 0xE5532D),
            Place.Look(floor: 0xFFF9EC, walls: 0xF7871E, arrow: 0x8E3BB5, puck: 0x2A8CF0, endWalls: 0x8E48B5),
        ],
    };

    static void Maples(MeshBuilder m) => m.Shallows(1.6f, Color.Lerp(Meadow, Amber, 0.6f))
        .Tree(new(0.35f, 0, 0.4f), 1.3f, Rust).Tree(new(-0.75f, 0, -0.6f), 0.8f, Gold);

    static void Copse(MeshBuilder m) => m.Shallows(1.6f, Soil, seed: 3).Fir(new(0.7f, 0, 0.6f), 1.25f, Pine)
        .Tree(new(-0.45f, 0, -0.1f), 1.1f, Amber).Mushroom(new(0.7f, 0, -0.9f), 0.6f, Red);

    /// <summary>
    /// The axle runs forward at height 2.1, the height of the wheel's hub given in Place; move them
    /// together. The roof is wider than the tower's top, 0.74 against 0.58, and so overhangs it.
    /// </summary>
    static void Windmill(MeshBuilder m) => m.Shallows(1.5f, Soil, seed: 2).Post(default, 2, 0.9f, Plaster, 10, top: 0.58f)
        .Post(Up(2), 0.85f, 0.74f, Rust, 10, top: 0).Block(new(0, 0, -0.85f), new(0.4f, 0.6f, 0.14f), Bark)
        .Cylinder(Up(2.1f), new(0, 2.1f, -0.85f), 0.12f, Bark, 6).Sphere(new(0.95f, 0.2f, -0.6f), 0.35f, Amber, 8);

    /// <summary>
    /// Modelled about the hub, since this mesh is turned as a whole about z. A block stands on its
    /// foot, so each spar reaches 1.4 outward, at 20, 110, 200 and 290 degrees.
    /// </summary>
    static void Sails(MeshBuilder m)
    {
        for (int sail = 0; sail < 4; sail++)
            m.Leaning(default, new(0, 0, 20 + 90 * sail), () => m.Block(default, new(0.08f, 1.4f, 0.08f), Bark)
                .Box(new(0.22f, 0.9f, 0), new(0.38f, 0.95f, 0.04f), Snow));
    }

    /// <summary>
    /// The house's front is at z = -0.85. The white frame and the brown door are each set 0.02
    /// farther forward than the layer behind, so they cover the small door that House draws and do
    /// not flicker against each other.
    /// </summary>
    static void Barn(MeshBuilder m) => m.Shallows(1.75f, Hay.Darker(0.12f), seed: 4)
        .Post(new(1.05f, 0, 0.6f), 1.9f, 0.45f, Hex(0xC9D2E0), 10).Dome(new(1.05f, 1.9f, 0.6f), new(0.48f), Hex(0x4F8BD6), 10)
        .Put(new(-0.3f, 0, 0), 12, 1, () => m.House(new(1.7f, 1.15f, 1.7f), Hex(0xD93B35), Hex(0x6B5560), Snow)
            .Block(new(0, 0, -0.87f), new(0.66f, 0.72f, 0.06f), Snow).Block(new(0, 0, -0.89f), new(0.5f, 0.64f, 0.06f), Bark));

    static void Scarecrow(MeshBuilder m)
    {
        // The whole figure is inside one leaning frame, and the hat leans further within it. The
        // pumpkins are added after that frame closes, so they stand upright.
        m.Shallows(1.6f, Bark, seed: 6).Leaning(new(0, 0, 0.4f), new(12, 10, 0), () => m
            .Post(default, 1, 0.07f, Bark, 5).Post(Up(0.7f), 0.85f, 0.4f, Hex(0x4F8BD6), top: 0.27f)
            .Capsule(new(-0.75f, 1.4f, 0), new(0.75f, 1.4f, 0), 0.15f, Red, 6)
            .Mirrored(() => m.Cone(new(1.15f, 1.4f, 0), new(0.7f, 1.4f, 0), 0.17f, Hay, 5))
            .Sphere(Up(1.88f), 0.38f, Plaster, 10).Peepers(new(0.14f, 1.9f, -0.3f), 0.09f)
            .Cone(new(0, 1.8f, -0.3f), new(0, 1.78f, -0.6f), 0.07f, Amber, 5)
            .Leaning(new(0, 2.12f, 0.08f), new(25, 0, 0), () =>
                m.Post(default, 0.05f, 0.58f, Hay, 10).Post(default, 0.55f, 0.33f, Hay.Darker(0.1f), top: 0.08f)));
        Pumpkin(m, new(-0.75f, 0, -0.6f), 0.8f);
        Pumpkin(m, new(0.7f, 0, -0.7f), 0.6f);
    }

    /// <summary>
    /// Six overlapping ribs around the axis form the body, in two alternating shades. They reach
    /// 0.02 below the foot, so no gap shows at the ground.
    /// </summary>
    static void Pumpkin(MeshBuilder m, Vector3 foot, float scale) => m.Put(foot, 0, scale, () => m
        .Around(6, i => m.Ellipsoid(new(0, 0.36f, 0.25f), new(0.3f, 0.38f, 0.32f), Hex(0xFF8419).Lighter(i % 2 * 0.1f), 8))
        .Post(Up(0.6f), 0.3f, 0.09f, Pine, 5, top: 0.06f));

    /// <summary>
    /// Gives Pumpkin the single-parameter form that Prop takes, and the prop its name.
    /// </summary>
    static void Squash(MeshBuilder m) => Pumpkin(m, default, 1);

    static void Toadstools(MeshBuilder m) =>
        m.Mushroom(new(0.15f, 0, 0.15f), 1.05f, Red).Mushroom(new(-0.42f, 0, -0.35f), 0.6f, Amber);

    /// <summary>
    /// The bale lies on its side and sinks 0.03 into the ground, as its radius is 0.45 and its
    /// centre 0.42 up. The darker core sticks out 0.02 at both ends and the band is 0.015 wider
    /// than the hay, which keeps them visible.
    /// </summary>
    static void Bale(MeshBuilder m) => m
        .Put(Up(0.42f), 35, 1, () => m.Cylinder(new(0, 0, -0.4f), new(0, 0, 0.4f), 0.45f, Hay, bevel: 0.07f)
        .Cylinder(new(0, 0, -0.42f), new(0, 0, 0.42f), 0.24f, Hay.Darker(0.14f), 8)
        .Cylinder(new(0, 0, -0.04f), new(0, 0, 0.04f), 0.465f, Rust));
}
