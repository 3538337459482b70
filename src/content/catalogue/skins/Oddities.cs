using static Veltrago.Content.HeroKit;
using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>The characters that are neither people nor animals.</summary>
static class Oddities
{
    public static readonly HeroParts Robot = new(
        Mesh.Of(m => m.Box(new(0, 0.42f, 0), new(0.48f, 0.4f, 0.38f), Silver, 0.05f).Buttons(Red, 0.19f).Mirrored(() => m
            .Box(new(0.15f, 0.1f, 0), new(0.17f, 0.2f, 0.44f), Coal, 0.06f).Ellipsoid(new(0.11f, 0.45f, -0.36f), new(0.11f, 0.09f, 0.03f), Gold, 8))
            .Cylinder(new(0, 0.45f, -0.15f), new(0, 0.45f, -0.36f), 0.03f, Gold, 5)),
        Mesh.Of(m => m.Box(HeadCentre, new(0.7f, 0.52f, 0.56f), Silver, 0.08f).Box(new(0, 0.28f, 0.26f), new(0.54f, 0.34f, 0.08f), Navy, 0.03f)
            .Mirrored(() => m.Box(new(0.13f, 0.33f, 0.3f), new(0.1f, 0.12f, 0.02f), Sky)).Box(new(0, 0.18f, 0.3f), new(0.2f, 0.035f, 0.02f), Sky)
            .Cylinder(new(-0.42f, 0.28f, 0), new(0.42f, 0.28f, 0), 0.1f, Red, 8)
            .Cylinder(new(0, 0.5f, 0), new(0, 0.76f, 0), 0.02f, Steel, 5).Sphere(new(0, 0.78f, 0), 0.07f, Red, 8)),
        Arm(Steel, Red));

    public static readonly HeroParts Alien = new(
        Mesh.Of(m => m.Outfit(Violet, Violet, Silver).Band(Silver, 0.6f, 0.24f, 0.05f).Belt(Silver)),
        Mesh.Of(m => m.Ellipsoid(HeadCentre, new(0.4f, 0.3f, 0.32f), Lime).Eyeball(new(0, 0.34f, 0.22f), 0.15f).Smile(0.18f, 0.275f, 0.08f)
            .Mirrored(() => m.Tube([new(0.18f, 0.5f, 0), new(0.26f, 0.68f, 0), new(0.32f, 0.76f, 0.03f)], 0.04f, Lime, 5)
                .Eyeball(new(0.33f, 0.8f, 0.04f), 0.09f).Cone(new(0.56f, 0.32f, 0), new(0.3f, 0.26f, 0), 0.09f, Lime, 6))),
        Arm(Violet, Lime));

    public static readonly HeroParts Cactus = new(
        Mesh.Of(m => m.Cylinder(default, new(0, 0.3f, 0), 0.22f, Orange.Darker(0.12f), 12, 0.29f).Band(Orange, 0.31f, 0.28f, 0.055f)
            .Capsule(new(0, 0.3f, 0), new(0, 0.6f, 0), 0.23f, Pine, 10)),
        Mesh.Of(m => m.Capsule(new(0, 0.12f, 0), new(0, 0.36f, 0), 0.3f, Pine, 12).Eyes().Smile().Cheeks(z: 0.21f)
            .Around(7, i => m.Cone(new(0.1f, 0.36f + i % 2 * 0.12f, 0.22f), new(0.16f, 0.42f + i % 2 * 0.16f, 0.36f), 0.022f, Cream, 3))
            .Around(6, _ => m.Ellipsoid(new(0, 0.69f, 0.11f), new(0.07f, 0.04f, 0.11f), Pink, 6)).Sphere(new(0, 0.71f, 0), 0.06f, Gold, 6)),
        Mesh.Of(m => m.Tube([new(-0.05f, -0.05f, 0), new(0.14f, -0.14f, 0), new(0.27f, 0.06f, 0)], 0.085f, Pine, 7)));

    public static readonly HeroParts Ghost = new(
        Mesh.Of(m => m.Lathe(default, [new(0, 0.14f), new(0.36f, 0.14f), new(0.33f, 0.45f), new(0.33f, 0.8f)], Snow)
            .Around(8, _ => m.Sphere(new(0, 0.14f, 0.26f), 0.12f, Snow, 6))),
        Mesh.Of(m => m.Sphere(new(0, 0.2f, 0), 0.35f, Snow).Eyes(0.24f, 0.31f, size: 1.35f).Cheeks(0.11f, 0.265f)
            .Ellipsoid(new(0, 0.08f, 0.325f), new(0.055f, 0.07f, 0.03f), Coal, 8)
            .Tube([new(0, 0.45f, 0), new(0.03f, 0.62f, -0.08f), new(0.14f, 0.68f, -0.2f)], 0.15f, Snow, 8, 0.03f)),
        Wing(Snow))
    { Shoulder = new(0.34f, 0.6f) };

    public static readonly HeroParts Pumpkin = new(
        Mesh.Of(m => m.Outfit(Violet, Coal, Brown).Belt(Toast).Cape(Coal)),
        Mesh.Of(m => m.Around(8, i => m.Ellipsoid(new(0, 0.28f, 0.16f), new(0.21f, 0.3f, 0.22f), Orange.Darker(i % 2 * 0.08f), 8))
            .Mirrored(() => m.Extrude(new(0.15f, 0.33f, 0.34f), Outline.Star(3, 0.09f, 0.045f), 0.08f, Cocoa))
            .Extrude(new(0, 0.16f, 0.35f), [new(-0.18f, 0.05f), new(-0.08f, -0.05f), new(0.08f, -0.05f), new(0.18f, 0.05f), new(0, 0.01f)], 0.07f, Cocoa)
            .Tube([new(0, 0.5f, 0), new(0.02f, 0.68f, 0), new(0.12f, 0.76f, 0)], 0.07f, Pine, 6, 0.04f)),
        Arm(Violet, Pine));

    public static readonly HeroParts IceCream = new(
        Mesh.Of(m => m.Cone(new(0, 0.64f, 0), new(0, 0.02f, 0), 0.29f, Toast).Band(Toast.Darker(0.15f), 0.44f, 0.19f, 0.02f)
            .Band(Toast.Darker(0.15f), 0.28f, 0.115f, 0.02f).Feet(Red)),
        Mesh.Of(m => m.Sphere(new(0, 0.24f, 0), 0.34f, Pink.Lighter(0.2f)).Around(9, _ => m.Sphere(new(0, 0.03f, 0.25f), 0.1f, Pink.Lighter(0.2f), 6))
            .Eyes(0.29f, 0.3f).Smile(0.22f, 0.335f).Sphere(new(0, 0.58f, 0), 0.23f, Teal.Lighter(0.5f), 10).Sphere(new(0, 0.85f, 0), 0.08f, Red, 8)
            .Cylinder(new(0.1f, 0.6f, -0.05f), new(0.36f, 0.92f, -0.1f), 0.04f, Cocoa, 6)),
        Arm(Toast, Snow));

    public static readonly HeroParts Snowman = new(
        Mesh.Of(m => m.Sphere(new(0, 0.32f, 0), 0.35f, Snow).Buttons(Coal, 0.325f).Band(Red, 0.61f, 0.22f, 0.07f)
            .Capsule(new(0.16f, 0.6f, -0.2f), new(0.28f, 0.42f, -0.36f), 0.06f, Red, 5)),
        Mesh.Of(m => m.Sphere(HeadCentre, 0.32f, Snow).Eyes(0.33f, 0.28f, 0.12f).Smile(0.2f, 0.29f)
            .Cone(new(0, 0.25f, 0.28f), new(0, 0.24f, 0.58f), 0.055f, Orange, 6).Brim(Coal, 0.36f)
            .Cylinder(new(0, 0.52f, 0), new(0, 0.86f, 0), 0.22f, Coal, 12, 0.24f).Band(Pine, 0.58f, 0.21f)),
        Mesh.Of(m => m.Capsule(default, new(0.14f, -0.24f, 0), 0.03f, Brown, 5).Sphere(new(0.14f, -0.26f, 0), 0.08f, Red, 6)));
}
