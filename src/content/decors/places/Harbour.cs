/*
 * Defines a seaport setting: Place carries the sea pattern, colours and looks, and lists the shape
 * methods as delegates to be run with a MeshBuilder. Houses, Crane and Towers first call Quay,
 * which lays a deck with its top at Land, and then build on it at that height. Local functions
 * repeat containers and tower blocks with the captured builder. Detail such as ribs and windows is
 * made by letting thin blocks stick out of plain ones.
 */
using static Veltrago.Content.Landscaping;

namespace Veltrago.Content;

/// <summary>Quays, cranes and painted houses on a deep blue sea.</summary>
static class Harbour
{
    static readonly Color Sea = Hex(0x2478D4), Foam = Hex(0x8FCDF7), Concrete = Hex(0xD5D9E3), Stone = Hex(0x8E99B3);
    static readonly Color Orange = Hex(0xFF8A33), Teal = Hex(0x25C2B0), Tiles = Hex(0xD9573F), Navy = Hex(0x2C3A73);

    public static readonly Place Place = new("Harbour")
    {
        Surface = new(Sea, Surface.Bands(Hex(0x2B84DE), count: 6, width: 20, swing: 5) + Surface.Ripples(Hex(0x74BBF5))),
        Shoreline = Foam,
        Sky = Hex(0x5AAEF5),
        Fog = Hex(0xD3EAFB),
        Landmarks =
        [
            Prop.Landmark(Houses), Prop.Landmark(Lighthouse), Prop.Landmark(Tug, Prop.Bobbing), Prop.Landmark(Crane),
            Prop.Landmark(Towers),
        ],
        Trinkets = [Prop.Trinket(Buoy, Prop.Bobbing), Prop.Trinket(Gull), Prop.Trinket(Dinghy, Prop.Bobbing)],
        Looks =
        [
            Place.Look(floor: 0xF7F9FC, walls: 0xFFB81F, arrow: 0x14A86B, puck: 0x9257F5, endWalls: 0xF0534A),
            Place.Look(floor: 0xFFF9EE, walls: 0xF0504A, arrow: 0x2C4AB8, puck: 0x1FC9C0, endWalls: 0xFFB81F),
            Place.Look(floor: 0xF6FBF8, walls: 0x2BC48A, arrow: 0x7A45D6, puck: 0xFF8226, endWalls: 0xFF8A33),
        ],
    };

    /// <summary>
    /// The cap starts at Land - 0.12 and is 0.12 high, so the deck ends exactly at Land, and it
    /// overlaps the stone by 0.02. Returning the builder lets callers chain straight on.
    /// </summary>
    static MeshBuilder Quay(MeshBuilder m) => m.Box(default, new(3.1f, 0.06f, 2.9f), Foam, 0.03f)
        .Block(default, new(2.8f, Land - 0.1f, 2.6f), Stone).Block(Up(Land - 0.12f), new(2.9f, 0.12f, 2.7f), Concrete, 0.04f)
        .Mirrored(() => m.Post(new(1.2f, Land, -1.15f), 0.2f, 0.08f, Navy, 6, 0.11f));

    static void Houses(MeshBuilder m)
    {
        Quay(m);
        // Houses stand at x -0.9, 0 and 0.9 and are 0.86 wide, leaving a gap of 0.04. The middle
        // one is 0.45 taller and takes Navy in place of Tiles.
        foreach (var (i, paint) in ((Color[])[Gold, Teal, Hex(0xFF8FA8)]).Index())
            m.Put(new(0.9f * (i - 1), Land, 0.3f), 0, 1, () =>
                m.House(new(0.86f, 1.35f + i % 2 * 0.45f, 1.3f), paint, i == 1 ? Navy : Tiles, Snow));
    }

    /// <summary>
    /// The tower starts at Land, but the parts above it have fixed heights that follow on from each
    /// other: 2.4, 2.5, then 2.95 where the lamp ends and the roof begins. A change of Land or
    /// tower height means moving them.
    /// </summary>
    static void Lighthouse(MeshBuilder m) => m.Islet(Hex(0x86D35A), Stone, Foam, seed: 3)
        .Striped(Up(Land), 2, 0.66f, 0.42f, 5, Red, Snow).Post(Up(2.4f), 0.12f, 0.62f, Navy, 12)
        .Post(Up(2.5f), 0.45f, 0.32f, Gold.Lighter(0.3f)).Cone(Up(2.95f), Up(3.4f), 0.46f, Red)
        .Block(new(0, Land, -0.62f), new(0.28f, 0.4f, 0.1f), Navy).Rock(new(1, 0.2f, -0.7f), 0.6f, Stone)
        .Rock(new(-1.1f, 0.2f, -0.4f), 0.45f, Stone);

    /// <summary>
    /// The glass block is wider than the cabin and reaches 0.02 further forward, yet stops short of
    /// its back, so windows show in front and at the sides only.
    /// </summary>
    static void Tug(MeshBuilder m) => m.Put(default, 35, 1, () => m.Hull(2.9f, Red, Hex(0xF2C98A))
        .Block(new(0, Land, 0.1f), new(0.85f, 0.8f, 1.1f), Snow, 0.08f).Block(new(0, 0.82f, 0), new(0.88f, 0.24f, 0.94f), Pane)
        .Block(new(0, 1.2f, 0), new(1, 0.1f, 1.1f), Navy, 0.04f).Post(new(0, 1.3f, 0.25f), 0.5f, 0.22f, Gold)
        .Post(new(0, 1.8f, 0.25f), 0.15f, 0.23f, Ink)
        .Sphere(new(0, 2.25f, 0.45f), 0.18f, Snow, 6).Sphere(new(0, 2.55f, 0.8f), 0.27f, Snow, 8)
        .Flag(new(0, Land, -1.1f), 0.6f, Gold));

    static void Crane(MeshBuilder m)
    {
        // The cable spans 2 to 2.7, from just inside the hanging container, whose top is at 1.55 +
        // 0.48 = 2.03, into the jib at 2.65. Move those three together.
        Quay(m).Block(new(0.85f, Land, 0.7f), new(0.36f, 2.3f, 0.36f), Gold)
            .Block(new(0.85f, 2.1f, 0.6f), new(0.62f, 0.55f, 0.7f), Snow, 0.06f)
            .Block(new(0.85f, 2.3f, 0.26f), new(0.45f, 0.25f, 0.05f), Pane)
            .Block(new(0.15f, 2.65f, 0.7f), new(2.7f, 0.2f, 0.26f), Gold)
            .Post(new(-0.6f, 2, 0.7f), 0.7f, 0.025f, Ink, 4);
        Container(new(-0.6f, 1.55f, 0.7f), Teal);
        Container(new(-0.6f, Land, -0.55f), Red);
        Container(new(0.65f, Land, -0.65f), Orange);
        Container(new(-0.5f, Land, 0.1f), Navy.Lighter(0.25f));

        void Container(Vector3 foot, Color color)
        {
            m.Block(foot, new(1.1f, 0.48f, 0.5f), color);
            // Five ribs, 0.22 apart, reach x -0.44 to 0.44 within the 0.55 half length. They are
            // 0.02 higher than the body and stand out 0.02 at front and back.
            for (int rib = -2; rib <= 2; rib++)
                m.Block(foot + new Vector3(0.22f * rib, 0, 0), new(0.07f, 0.5f, 0.54f), color.Lighter(0.25f));
        }
    }

    static void Towers(MeshBuilder m)
    {
        // The flag's height is fixed to suit the six-floor tower and does not follow the floor
        // count.
        Quay(m).Tree(new(0.6f, Land, -0.75f), 0.42f, Hex(0x52C24F)).Flag(new(0.55f, 3.1f, 0.5f), 0.5f, Red);
        Tower(new(0.55f, Land, 0.5f), 6, Hex(0x8F7BF0));
        Tower(new(-0.65f, Land, 0), 4, Orange);

        void Tower(Vector3 foot, int floors, Color color)
        {
            m.Block(foot, new(1.05f, 0.45f * floors, 1.05f), color, 0.05f)
                .Block(foot, new(0.6f, 0.45f * floors + 0.12f, 0.6f), Concrete);
            // Two crossed blocks per floor, 1.08 long against walls of 1.05, show as windows on
            // four sides and leave the corners solid.
            for (int floor = 0; floor < floors; floor++)
                m.Block(foot + Up(0.12f + 0.45f * floor), new(0.8f, 0.2f, 1.08f), Pane.Lighter(0.5f))
                    .Block(foot + Up(0.12f + 0.45f * floor), new(1.08f, 0.2f, 0.8f), Pane.Lighter(0.5f));
        }
    }

    static void Buoy(MeshBuilder m) => m.Shallows(0.65f, Foam).Cylinder(default, Up(0.22f), 0.45f, Red, bevel: 0.06f)
        .Striped(Up(0.2f), 0.75f, 0.31f, 0.1f, 3, Snow, Red).Sphere(Up(1.03f), 0.14f, Gold, 8);

    /// <summary>
    /// Posts are 0.7, 0.55 and 0.4 high. The bird's body, centred at 0.88 with a half height of
    /// 0.18, rests on the first and tallest, so adjust both together.
    /// </summary>
    static void Gull(MeshBuilder m) => m
        .Shallows(0.65f, Foam, seed: 2).Around(3, i => m.Post(new(0, 0, 0.22f), 0.7f - 0.15f * i, 0.19f, Bark.Lighter(0.1f * i)))
        .Put(new(0, 0.88f, 0.2f), 50, 1, () =>
            m.Ellipsoid(default, new(0.19f, 0.18f, 0.32f), Snow, 8).Sphere(new(0, 0.24f, -0.2f), 0.15f, Snow, 8)
            .Cone(new(0, 0.22f, -0.3f), new(0, 0.2f, -0.54f), 0.06f, Orange, 5)
            .Mirrored(() => m.Ellipsoid(new(0.15f, 0.04f, 0.1f), new(0.07f, 0.12f, 0.3f), Stone, 6)
                .Sphere(new(0.1f, 0.3f, -0.29f), 0.03f, Ink, 4)));

    /// <summary>
    /// The 0.7 scale also applies to Land inside the lambda, which keeps the seats level with the
    /// shrunken hull.
    /// </summary>
    static void Dinghy(MeshBuilder m) => m.Put(default, -30, 0.7f, () => m.Hull(2, Gold, Bark)
        .Block(new(0, Land, 0.3f), new(0.8f, 0.06f, 0.25f), Snow).Block(new(0, Land, -0.3f), new(0.8f, 0.06f, 0.25f), Snow));
}
