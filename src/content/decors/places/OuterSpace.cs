/*
 * Describes the space decor: a Place with a star-strewn glowing surface, three board looks, and
 * lists of landmarks and trinkets drawn by the private methods. Props are handed over as method
 * references and take shape when called with a MeshBuilder. Rocket and saucer have a second method
 * for their lights, which goes to the same Landmark call and must line up with the body, as the
 * two are separate methods with coordinates of their own.
 */
using static Veltrago.Content.Landscaping;

namespace Veltrago.Content;

/// <summary>Planets and spacecraft among the stars.</summary>
static class OuterSpace
{
    static readonly Color Void = Hex(0x1C1752), Moon = Hex(0xB8B3DE), Steel = Hex(0xDDE3F5), Alien = Hex(0x7DEB4F);
    static readonly Color Violet = Hex(0x9B6BFF), Peach = Hex(0xFFA45C), Cyan = Hex(0x4FE8F5);

    /// <summary>
    /// The colours above must be set first, because static fields initialise in text order and the
    /// surface reads Void at once. Glow belongs to the whole sum of patches and stars, not to the
    /// last Strewn alone.
    /// </summary>
    public static readonly Place Place = new("Outer space")
    {
        Surface = new(Void, Surface.Patches(Hex(0x3D1F7A), 5) + Surface.Patches(Hex(0x1B3585), 3)
            + Surface.Strewn(70, (p, dice) =>
                p.Circle(dice.Within(new(14)).AsVector4().AsVector2(), 0.8f, dice.Pick(Snow, Cyan, Violet)))
            + Surface.Strewn(9, (p, dice) => p.Polygon(Outline.Star(4, 4.5f, 1.1f), dice.Pick(Snow, Gold)), turn: 0))
        { Glow = 1 },
        Shoreline = Cyan,
        Sky = Hex(0x0E0B33),
        Fog = Hex(0x46288C),
        Landmarks =
        [
            Prop.Landmark(RingedPlanet, Prop.Hovering), Prop.Landmark(Rocket, Prop.Hovering, Exhaust),
            Prop.Landmark(Saucer, Prop.Hovering, SaucerLamps), Prop.Landmark(MoonBase), Prop.Landmark(Earth, Prop.Circling),
        ],
        Trinkets =
        [
            Prop.Trinket(Satellite, Prop.Circling), Prop.Trinket(Comet, Prop.Hovering), Prop.Trinket(Asteroids, Prop.Circling),
        ],
        Looks =
        [
            Place.Look(floor: 0xF0F2FF, walls: 0x1FB8E8, arrow: 0x7A3BE0, puck: 0xFF70C2, endWalls: 0x9B6BFF),
            Place.Look(floor: 0xF5F0FF, walls: 0xE046C4, arrow: 0x2F6BFF, puck: 0x62DB2E, endWalls: 0x1FB8E8),
            Place.Look(floor: 0xEFF3FF, walls: 0x7565FA, arrow: 0xF0457E, puck: 0xFFC21F, endWalls: 0xE046C4),
        ],
    };

    static void RingedPlanet(MeshBuilder m) => m.Leaning(Up(1.3f), new(-5, 0, 20), () =>
    {
        // The sine swings from -1 to 1, so the blend runs from 0, pure peach, to 1, pure pink. A
        // band repeats every 2π / 8, about 0.79, which gives some two and a half bands over the
        // 1.9 of the sphere. The factor 0.36 is about the tangent of the 20 degree lean.
        m.Painted((place, color) => Color.Lerp(color, Hex(0xFF6F7D), 0.5f + 0.5f * MathF.Sin(8 * (place.Y - 0.36f * place.X))),
            () => m.Sphere(default, 0.95f, Peach, 20));
        m.Lathe(default, [new(1.68f, 0), new(1.44f, 0.02f)], Gold.Lighter(0.4f), 24)
            .Lathe(default, [new(1.38f, 0), new(1.2f, 0.02f)], Violet, 24);
    });

    /// <summary>
    /// Rocket and Exhaust both go through this one pose, so the flames stay under the hull when it
    /// changes.
    /// </summary>
    static MeshBuilder Tilted(MeshBuilder m, Action shapes) => m.Leaning(new(-0.2f, 0.9f, -0.5f), new(32, 0, -18), shapes);

    static void Rocket(MeshBuilder m) => Tilted(m, () => m
        .Lathe(default, [new(0, 0), new(0.36f, 0), new(0.56f, 0.6f), new(0.58f, 1.2f), new(0.45f, 1.75f)], Snow)
        .Lathe(default, [new(0.46f, 1.75f), new(0.27f, 2.15f), new(0, 2.45f)], Red)
        .Cylinder(Up(1.2f), new(0, 1.2f, -0.6f), 0.27f, Red).Sphere(new(0, 1.2f, -0.5f), 0.2f, Cyan, 8)
        .Around(4, _ =>
            m.Extrude(default, [new(0.5f, 0.85f), new(0.95f, 0.3f), new(0.95f, -0.25f), new(0.35f, 0.1f)], 0.1f, Red)));

    static void Exhaust(MeshBuilder m) => Tilted(m, () => m
        .Cone(default, Up(-1), 0.28f, Gold, 8).Around(5, _ => m.Cone(new(0, 0, 0.2f), new(0, -0.55f, 0.3f), 0.13f, Peach, 5)));

    static void Saucer(MeshBuilder m) => m
        .Ellipsoid(Up(1), new(1.4f, 0.32f, 1.4f), Violet, 16).Post(Up(1.2f), 0.16f, 0.78f, Steel, 14, 0.68f)
        .Ellipsoid(Up(1.75f), new(0.52f, 0.46f, 0.46f), Alien).Peepers(new(0.2f, 1.9f, -0.33f), 0.16f)
        .Mirrored(() =>
            m.Cylinder(new(0.2f, 2.1f, 0), new(0.38f, 2.5f, 0), 0.03f, Alien, 4).Sphere(new(0.38f, 2.5f, 0), 0.1f, Gold, 6));

    /// <summary>
    /// At 1.08 from the axis the saucer's skin is about 1.20 high, so lamps of radius 0.13 centred
    /// at 1.18 stand half out of it. Change Saucer's ellipsoid and these must follow.
    /// </summary>
    static void SaucerLamps(MeshBuilder m) =>
        m.Around(8, i => m.Sphere(new(0, 1.18f, 1.08f), 0.13f, i % 2 == 0 ? Gold : Cyan, 6));

    /// <summary>
    /// Craters sit at height 0.66 and distance 1.05, where the ground ellipsoid is about 0.67 high.
    /// Torus and disc repeat the same radius formula, 0.16 for even i and 0.24 for odd, and must
    /// keep matching.
    /// </summary>
    static void MoonBase(MeshBuilder m) => m.Ellipsoid(Up(0.35f), new(1.55f, 0.45f, 1.5f), Moon, 14)
        .Around(5, i => m.Leaning(new(0, 0.66f, 1.05f), new(17, 0, 0), () => m
            .Torus(default, 0.16f + i % 2 * 0.08f, 0.06f, Moon.Lighter(0.3f), 8, 4)
            .Disc(Up(0.02f), 0.16f + i % 2 * 0.08f, Moon.Darker(0.25f), 8)))
        .Post(new(-0.2f, 0.7f, 0), 0.25f, 0.68f, Steel, 12).Dome(new(-0.2f, 0.95f, 0), new(0.6f), Cyan)
        .Post(new(0.7f, 0.7f, 0.4f), 1, 0.06f, Steel, 5).Flag(new(0.75f, 0.65f, -0.6f), 0.8f, Red)
        .Leaning(new(0.7f, 1.7f, 0.4f), new(-35, 0, -20), () =>
            m.Post(default, 0.2f, 0.1f, Snow, 10, 0.5f).Cone(Up(0.2f), Up(0.6f), 0.06f, Red, 5));

    /// <summary>
    /// The remainder scatters the land: i * 37 % 75 gives 0, 37, 74, 36, 73, 35, so the leans are
    /// 30, 67, 104, 66, 103 and 65 degrees. Domes reach 1.10 from the centre, 0.05 above the sea;
    /// the one at 104 degrees is the snowy one.
    /// </summary>
    static void Earth(MeshBuilder m) => m.Sphere(Up(1.2f), 1.05f, Hex(0x3D96FF), 16).Sphere(new(1.45f, 1.5f, 0), 0.25f, Moon, 8)
        .Around(6, i => m.Leaning(Up(1.2f), new(30 + i * 37 % 75, 0, 0), () => m
            .Dome(Up(0.86f), new(0.5f, 0.24f, 0.36f + i % 2 * 0.1f), i == 2 ? Snow : Hex(0x62D65A), 8)));

    /// <summary>
    /// Post, boom and panels are all inside the Leaning lambda, despite the indentation, so they
    /// tilt with the body.
    /// </summary>
    static void Satellite(MeshBuilder m) => m
        .Leaning(Up(0.7f), new(0, 0, 15), () => m.Box(default, new(0.36f, 0.36f, 0.5f), Gold, 0.06f)
        .Post(Up(0.18f), 0.16f, 0.04f, Snow, top: 0.22f).Box(default, new(1.4f, 0.04f, 0.06f), Steel)
        .Mirrored(() => m.Box(new(0.55f, 0.02f, 0), new(0.5f, 0.04f, 0.42f), Hex(0x3D96FF))));

    static void Comet(MeshBuilder m) => m.Leaning(new(-0.2f, 0.7f, -0.2f), new(60, 0, -35), () => m
        .Extrude(default, Outline.Star(5, 0.42f, 0.22f), 0.2f, Gold, 0.06f)
        .Extrude(default, [new(-0.2f, 0), new(0.2f, 0), new(0, 1.2f)], 0.05f, Cyan));

    static void Asteroids(MeshBuilder m) => m.Rock(new(0.1f, 0.5f, 0), 0.65f, Moon).Rock(new(-0.55f, 0.8f, 0.2f), 0.28f, Violet)
        .Rock(new(0.4f, 0.3f, -0.55f), 0.22f, Peach);
}
