/*
 * Builds the meshes of characters made from simple solids, such as machines, plants and food, as
 * parts for HeroRig to join. Much of the detail comes from repetition: Mirrored supplies the other
 * side, and Around repeats a shape about the vertical axis, passing an index that picks the colour
 * or height. Where the usual arm or shoulder position doesn't suit a shape, the character brings
 * its own.
 */
using static Veltrago.Content.HeroKit;
using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>The characters that are neither people nor animals.</summary>
static class Oddities
{
    /// <summary>
    /// Kept above the characters that use them, since static fields initialise in text order.
    /// </summary>
    static readonly Color Mist = Color.Hex(0xB9A2FF), Strawberry = Pink.Lighter(0.2f);

    /// <summary>
    /// The rod and the two rings behind the back form a wind-up key; at x = 0.12 with an outer
    /// radius of 0.125, the rings just touch in the middle. The small mirrored boxes, set 0.025
    /// above the mouth bar, turn it into a smile.
    /// </summary>
    public static readonly HeroParts Robot = new(
        Mesh.Of(m => m.Box(new(0, 0.42f, 0), new(0.48f, 0.4f, 0.38f), Teal, 0.05f).Buttons(Gold, 0.19f)
            .Cylinder(new(0, 0.42f, -0.15f), new(0, 0.42f, -0.48f), 0.035f, Gold, 5).Mirrored(() => m
                .Box(new(0.16f, 0.1f, 0), new(0.18f, 0.2f, 0.44f), Coal, 0.06f)
                .Torus(new(0.12f, 0.42f, -0.5f), 0.09f, 0.035f, Gold, 8, 4))),
        Mesh.Of(m => m.Box(HeadCentre, new(0.7f, 0.52f, 0.56f), Silver.Lighter(0.3f), 0.08f)
            .Box(new(0, 0.36f, -0.08f), new(0.28f, 0.4f, 0.44f), Teal, 0.07f)
            .Box(new(0, 0.28f, 0.26f), new(0.54f, 0.34f, 0.08f), Navy, 0.03f)
            .Mirrored(() => m.Box(new(0.13f, 0.33f, 0.3f), new(0.1f, 0.13f, 0.03f), Sky, 0.015f))
            .Box(new(0, 0.18f, 0.3f), new(0.14f, 0.035f, 0.02f), Sky)
            .Mirrored(() => m.Box(new(0.085f, 0.205f, 0.3f), new(0.035f), Sky))
            .Cylinder(new(-0.43f, 0.28f, 0), new(0.43f, 0.28f, 0), 0.11f, Red, 8)
            .Cylinder(new(0, 0.5f, 0), new(0, 0.76f, 0), 0.02f, Steel, 5).Sphere(new(0, 0.78f, 0), 0.08f, Red, 8)),
        Arm(Steel, Red));

    /// <summary>
    /// The saucer is a profile of radius and height turned about the axis, widest at 0.54. Its
    /// eight lights alternate by index, and an even count keeps two of one colour from meeting. The
    /// shoulders are raised from the default 0.54 to 0.62.
    /// </summary>
    public static readonly HeroParts Alien = new(
        Mesh.Of(m => m.Ellipsoid(new(0, 0.46f, 0), new(0.23f, 0.22f, 0.21f), Violet, 10)
            .Cylinder(default, new(0, 0.14f, 0), 0.24f, Sky, 10, 0.14f).Band(Violet, 0.36f, 0.27f)
            .Lathe(default, [new(0.14f, 0.12f), new(0.54f, 0.22f), new(0.54f, 0.26f), new(0.26f, 0.37f)], Silver, 16)
            .Around(8, i => m.Dome(new(0, 0.28f, 0.44f), new(0.06f), i % 2 == 0 ? Gold : Pink, 6))),
        Mesh.Of(m => m.Ellipsoid(HeadCentre, new(0.4f, 0.3f, 0.32f), Lime).Eyeball(new(0, 0.35f, 0.22f), 0.15f)
            .Smile(0.19f, 0.28f, 0.08f)
            .Mirrored(() => m.Tube([new(0.18f, 0.5f, 0), new(0.24f, 0.68f, 0), new(0.32f, 0.76f, 0.03f)], 0.04f, Lime, 5)
                .Eyeball(new(0.33f, 0.8f, 0.04f), 0.09f))),
        Arm(Violet, Lime))
    { Shoulder = new(0.24f, 0.62f) };

    /// <summary>
    /// Odd spines start at 0.55 and even ones at 0.46, giving two staggered rows; with nine, the
    /// first and last are low neighbours. The arm is a bent tube that starts at x = -0.05 so that
    /// its end is buried in the trunk.
    /// </summary>
    public static readonly HeroParts Cactus = new(
        Mesh.Of(m => m.Cylinder(default, new(0, 0.3f, 0), 0.22f, Orange.Darker(0.12f), 12, 0.29f)
            .Band(Orange, 0.31f, 0.28f, 0.055f)
            .Capsule(new(0, 0.3f, 0), new(0, 0.6f, 0), 0.23f, Pine, 10)),
        Mesh.Of(m => m.Capsule(new(0, 0.12f, 0), new(0, 0.36f, 0), 0.3f, Pine.Lighter(0.1f), 12).Eyes(z: 0.265f).Smile()
            .Cheeks(z: 0.21f)
            .Around(9, i => m.Cone(new(0, 0.46f + i % 2 * 0.09f, 0.21f), new(0, 0.54f + i % 2 * 0.12f, 0.37f), 0.028f, Cream, 3))
            .Around(6, _ => m.Ellipsoid(new(0, 0.69f, 0.14f), new(0.08f, 0.045f, 0.13f), Pink, 6))
            .Sphere(new(0, 0.71f, 0), 0.075f, Gold, 6)),
        Mesh.Of(m => m.Tube([new(-0.05f, -0.05f, 0), new(0.14f, -0.14f, 0), new(0.27f, 0.06f, 0)], 0.09f, Pine, 7)));

    /// <summary>
    /// Painted recolours all the shapes inside its callback by height: pure Mist up to y = 0.06,
    /// the shape's own colour from about 0.69, and a blend between, such as 38% at y = 0.3.
    /// </summary>
    public static readonly HeroParts Ghost = new(
        Mesh.Of(m => m.Painted((at, color) => Color.Lerp(Mist, color, Math.Clamp(at.Y * 1.6f - 0.1f, 0, 1)), () => m
            .Lathe(default, [new(0, 0.16f), new(0.38f, 0.16f), new(0.34f, 0.45f), new(0.33f, 0.8f)], Snow)
            .Around(8, _ => m.Sphere(new(0, 0.16f, 0.27f), 0.125f, Snow, 6))
            .Tube([new(0, 0.3f, -0.2f), new(0.06f, 0.2f, -0.5f), new(0.24f, 0.32f, -0.66f)], 0.18f, Snow, 7, 0.02f))),
        Mesh.Of(m =>
        {
            m.Sphere(new(0, 0.2f, 0), 0.35f, Snow).Eyes(0.24f, 0.31f, size: 1.2f).Cheeks(0.11f, 0.265f)
                .Ellipsoid(new(0, 0.08f, 0.32f), new(0.055f, 0.06f, 0.03f), Coal, 8);
            // Within this block heights count from the hat's base, hence the brim at 0. The face
            // is drawn before it, so it stays upright under the tilted hat.
            using (m.At(new(0.1f, 0.5f, 0), new(0, 0, -18)))
                m.Brim(Violet, 0.27f, 0).Band(Orange, 0.07f, 0.15f, 0.035f).Cone(default, new(0, 0.42f, -0.05f), 0.18f, Violet);
        }),
        Wing(Snow))
    { Shoulder = new(0.34f, 0.6f) };

    /// <summary>
    /// The last point dips the upper edge to 0.01 between corners at 0.06, which makes the grin;
    /// the outline is therefore concave.
    /// </summary>
    static readonly Vector2[] Leer = [new(-0.2f, 0.06f), new(-0.1f, -0.06f), new(0.1f, -0.06f), new(0.2f, 0.06f), new(0, 0.01f)];

    /// <summary>
    /// Eight overlapping ellipsoids form the ribs, and i % 2 * 0.08 darkens every other one so that
    /// the grooves can be seen.
    /// </summary>
    public static readonly HeroParts Pumpkin = new(
        Mesh.Of(m => m.Outfit(Violet, Coal, Brown).Belt(Toast).Cape(Coal, Lime)),
        Mesh.Of(m => m.Around(8, i => m.Ellipsoid(new(0, 0.28f, 0.17f), new(0.21f, 0.3f, 0.22f), Orange.Darker(i % 2 * 0.08f), 8))
            .Mirrored(() => m.Extrude(new(0.14f, 0.34f, 0.34f), Outline.Star(3, 0.11f, 0.055f), 0.09f, Cocoa)
                .Sphere(new(0.135f, 0.335f, 0.375f), 0.03f, Gold, 5))
            .Extrude(new(0, 0.17f, 0.35f), Leer, 0.09f, Cocoa)
            .Ellipsoid(new(-0.16f, 0.6f, -0.06f), new(0.17f, 0.03f, 0.1f), Lime, 6)
            .Tube([new(0, 0.5f, 0), new(0.02f, 0.68f, 0), new(0.12f, 0.76f, 0)], 0.07f, Pine, 6, 0.04f)),
        Arm(Violet, Pine));

    /// <summary>
    /// The bands follow the cone's taper: at y = 0.44 its radius is 0.29 * 0.42 / 0.62 = 0.196, so
    /// the band uses 0.19. Recalculate both if the cone changes. The sauce has a radius of 0.235 to
    /// lie just over the 0.23 scoop.
    /// </summary>
    public static readonly HeroParts IceCream = new(
        Mesh.Of(m => m.Cone(new(0, 0.64f, 0), new(0, 0.02f, 0), 0.29f, Toast).Band(Toast.Darker(0.15f), 0.44f, 0.19f, 0.02f)
            .Band(Toast.Darker(0.15f), 0.28f, 0.115f, 0.02f).Feet(Red)),
        Mesh.Of(m => m.Sphere(new(0, 0.24f, 0), 0.34f, Strawberry)
            .Around(9, _ => m.Sphere(new(0, 0.03f, 0.26f), 0.1f, Strawberry, 6))
            .Eyes(0.29f, 0.3f).Smile(0.22f, 0.335f).Sphere(new(0, 0.58f, 0), 0.23f, Teal.Lighter(0.5f), 10)
            .Spot(new(0, 0.58f, 0), new(0.235f), default, 58, Brown).Sphere(new(0, 0.87f, 0), 0.08f, Red, 8)
            .Around(7, i => m.Capsule(new(-0.02f, 0.42f, -0.29f), new(0.03f, 0.46f, -0.26f), 0.018f, i % 2 == 0 ? Gold : Blue, 3))
            .Cylinder(new(0.1f, 0.6f, -0.05f), new(0.38f, 0.92f, -0.1f), 0.045f, Cream, 6)),
        Arm(Toast, Snow));

    /// <summary>
    /// The twig arm starts at the shoulder joint and heads outwards to +x, as a right arm must,
    /// because HeroRig flips it for the left. The mitten's centre lies just past the twig's end,
    /// hiding it.
    /// </summary>
    public static readonly HeroParts Snowman = new(
        Mesh.Of(m => m.Sphere(new(0, 0.32f, 0), 0.35f, Snow).Buttons(Coal, 0.325f).Scarf(Red)),
        Mesh.Of(m => m.Sphere(HeadCentre, 0.32f, Snow).Eyes(0.33f, 0.275f, 0.12f).Smile(0.2f, 0.29f).Cheeks(0.21f, 0.22f)
            .Cone(new(0, 0.25f, 0.28f), new(0, 0.24f, 0.58f), 0.055f, Orange, 6).Brim(Navy, 0.36f)
            .Cylinder(new(0, 0.52f, 0), new(0, 0.86f, 0), 0.22f, Navy, 12, 0.24f).Band(Red, 0.58f, 0.21f)
            .Dome(new(0, 0.86f, 0), new(0.2f, 0.06f, 0.2f), Snow, 10)),
        Mesh.Of(m => m.Capsule(default, new(0.16f, -0.22f, 0), 0.03f, Brown, 5).Sphere(new(0.17f, -0.24f, 0), 0.085f, Pine, 6)));
}
