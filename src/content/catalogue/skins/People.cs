using static Veltrago.Content.HeroKit;
using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>The characters with a trade or a calling.</summary>
static class People
{
    static readonly Mesh ScoutBody = Mesh.Of(m => m.Outfit(Snow, Blue, Red).Backpack(Gold)
        .Capsule(new(-0.17f, 0.63f, -0.3f), new(0.17f, 0.63f, -0.3f), 0.07f, Teal, 6).Star(new(0, 0.42f, 0.19f), 0.1f, Red));

    public static readonly HeroParts Scout = new(ScoutBody,
        Mesh.Of(m => m.Face(Fair).Hair(Brown).Crown(Red, 0.46f).Sphere(new(0, 0.73f, 0), 0.05f, Snow, 6)
            .Ellipsoid(new(0, 0.48f, 0.34f), new(0.27f, 0.035f, 0.22f), Snow, 10)),
        Arm(Snow, Fair));

    public static readonly HeroParts ScoutGirl = new(ScoutBody,
        Mesh.Of(m => m.Face(Fair).Hair(Orange).Mirrored(() => m.Sphere(new(0.36f, 0.46f, -0.08f), 0.07f, Pink, 6)
            .Capsule(new(0.46f, 0.44f, -0.08f), new(0.52f, 0.16f, -0.08f), 0.11f, Orange, 8, 0.05f))),
        Arm(Snow, Fair));

    public static readonly HeroParts Ninja = new(
        Mesh.Of(m => m.Outfit(Coal, Coal, Steel).Belt(Red).Cylinder(new(-0.3f, 0.16f, -0.23f), new(0.3f, 0.7f, -0.3f), 0.04f, Silver, 6)
            .Capsule(new(0.3f, 0.7f, -0.3f), new(0.46f, 0.85f, -0.32f), 0.045f, Red, 6)),
        Mesh.Of(m => m.Skull(Coal).Box(new(0, 0.28f, 0.24f), new(0.48f, 0.19f, 0.14f), Fair, 0.05f).Eyes(z: 0.305f).Band(Red, 0.44f, 0.31f)
            .Mirrored(() => m.Capsule(new(0, 0.44f, -0.33f), new(0.16f, 0.3f, -0.55f), 0.04f, Red, 5))),
        Arm(Coal, Fair));

    public static readonly HeroParts Pirate = new(
        Mesh.Of(m => m.Outfit(Red, Snow, Cocoa).Belt(Cocoa).Buttons(Gold)),
        Mesh.Of(m => m.Face(Tan).Hair(Cocoa).Ellipsoid(new(0.135f, 0.28f, 0.3f), new(0.09f, 0.09f, 0.035f), Coal, 8).Crown(Coal, 0.48f)
            .Extrude(new(0, 0.48f, 0.24f), [new(-0.54f, 0), new(0.54f, 0), new(0.26f, 0.2f), new(0.14f, 0.36f), new(-0.14f, 0.36f), new(-0.26f, 0.2f)],
                0.16f, Coal, 0.03f)
            .Sphere(new(0, 0.68f, 0.31f), 0.075f, Snow, 6).Capsule(new(-0.1f, 0.57f, 0.32f), new(0.1f, 0.57f, 0.32f), 0.025f, Snow, 4)),
        Arm(Red, Tan))
    { RightArm = Arm(Red, Gold, m => m.Tube([default, new(0, 0.08f, 0.25f), new(0, 0.3f, 0.44f)], 0.05f, Silver, 4, 0.015f)) };

    public static readonly HeroParts Chef = new(
        Mesh.Of(m => m.Outfit(Snow, Steel, Coal).Buttons(Coal).Band(Red, 0.61f, 0.18f, 0.06f)),
        Mesh.Of(m => m.Face(Fair).Moustache(Cocoa).Cylinder(new(0, 0.48f, 0), new(0, 0.76f, 0), 0.28f, Snow)
            .Around(5, _ => m.Sphere(new(0, 0.8f, 0.19f), 0.18f, Snow, 8))),
        Arm(Snow, Fair))
    {
        RightArm = Arm(Snow, Fair, m => m.Capsule(default, new(0, 0, 0.2f), 0.03f, Brown, 4)
            .Cylinder(new(0, -0.03f, 0.36f), new(0, 0.03f, 0.36f), 0.19f, Coal).Disc(new(0, 0.034f, 0.36f), 0.13f, Snow)
            .Sphere(new(0, 0.035f, 0.36f), 0.05f, Gold, 6)),
    };

    public static readonly HeroParts Cowboy = new(
        Mesh.Of(m => m.Outfit(Toast, Blue, Brown).Belt(Cocoa).Band(Red, 0.6f, 0.19f, 0.06f).Star(new(0.1f, 0.45f, 0.19f), 0.07f, Gold)),
        Mesh.Of(m => m.Face(Tan).Hair(Gold).Band(Cream, 0.6f, 0.28f)
            .Lathe(new(0, 0.5f, 0), [new(0, 0), new(0.44f, 0.01f), new(0.58f, 0.12f), new(0.42f, 0.06f), new(0.29f, 0.06f), new(0.24f, 0.34f), new(0, 0.29f)],
                Brown, 14)),
        Arm(Toast, Tan));

    public static readonly HeroParts Astronaut = new(
        Mesh.Of(m => m.Outfit(Snow, Snow, Orange).Box(new(0, 0.43f, 0.18f), new(0.22f, 0.14f, 0.06f), Blue, 0.02f)
            .Mirrored(() => m.Capsule(new(0.11f, 0.28f, -0.29f), new(0.11f, 0.56f, -0.29f), 0.11f, Orange))),
        Mesh.Of(m => m.Sphere(HeadCentre, 0.4f, Snow, 14).Ellipsoid(new(0, 0.29f, 0.17f), new(0.3f, 0.23f, 0.26f), Navy)
            .Capsule(new(0.1f, 0.4f, 0.375f), new(0.18f, 0.33f, 0.365f), 0.025f, Sky, 5)
            .Cylinder(new(-0.44f, 0.28f, 0), new(0.44f, 0.28f, 0), 0.11f, Orange, 8)
            .Capsule(new(0.41f, 0.3f, 0), new(0.41f, 0.74f, 0), 0.016f, Steel, 4).Sphere(new(0.41f, 0.76f, 0), 0.05f, Red, 6)),
        Arm(Snow, Orange));

    public static readonly HeroParts Knight = new(
        Mesh.Of(m => m.Outfit(Silver, Steel, Steel).Belt(Brown).Cape(Blue)),
        Mesh.Of(m =>
        {
            m.Skull(Silver).Box(new(0, 0.3f, 0.26f), new(0.5f, 0.13f, 0.1f), Coal, 0.03f).Box(new(0, 0.3f, 0.3f), new(0.06f, 0.46f, 0.07f), Gold)
                .Mirrored(() => m.Sphere(new(0.13f, 0.3f, 0.3f), 0.04f, Snow, 6))
                .Tube([new(0, 0.56f, 0.05f), new(0, 0.78f, -0.05f), new(0, 0.78f, -0.28f), new(0, 0.5f, -0.46f)], 0.12f, Red, 7, 0.05f);
        }),
        Arm(Silver, Steel))
    {
        RightArm = Arm(Silver, Steel, m => m.Cone(new(0, 0.03f, 0.08f), new(0, 0.34f, 0.6f), 0.06f, Snow, 4)
            .Capsule(new(-0.1f, 0.04f, 0.1f), new(0.1f, 0.04f, 0.1f), 0.03f, Gold, 4)),
    };

    public static readonly HeroParts Wizard = new(
        Mesh.Of(m => m.Robe(Violet, Gold)),
        Mesh.Of(m => m.Face(Fair).Hair(Snow).Beard(Snow, 0.34f).Brim(Violet, 0.52f).Band(Gold, 0.57f, 0.29f)
            .Tube([new(0, 0.62f, 0), new(0, 0.86f, -0.03f), new(0, 1.04f, -0.18f)], 0.25f, Violet, 10, 0.03f).Star(new(0, 0.76f, 0.2f), 0.09f, Gold)),
        Arm(Violet, Fair))
    { RightArm = Arm(Violet, Fair, m => m.Capsule(new(0, -0.1f, -0.08f), new(0.08f, 0.4f, 0.32f), 0.025f, Brown, 5).Sphere(new(0.09f, 0.46f, 0.37f), 0.1f, Sky, 8)) };

    public static readonly HeroParts Viking = new(
        Mesh.Of(m => m.Outfit(Pine, Brown, Cocoa).Belt(Cocoa).Ellipsoid(new(0, 0.42f, -0.22f), new(0.27f, 0.27f, 0.05f), Toast)
            .Sphere(new(0, 0.42f, -0.26f), 0.08f, Silver, 6)),
        Mesh.Of(m => m.Face(Fair).Hair(Orange).Beard(Orange, 0.22f).Crown(Silver, 0.44f).Band(Toast, 0.45f, 0.36f)
            .Mirrored(() => m.Tube([new(0.3f, 0.55f, 0), new(0.5f, 0.62f, 0), new(0.54f, 0.88f, 0)], 0.09f, Cream, 6, 0.015f))),
        Arm(Fair, Fair));

    public static readonly HeroParts Firefighter = new(
        Mesh.Of(m => m.Outfit(Navy, Navy, Coal).Belt(Gold).Capsule(new(0, 0.3f, -0.29f), new(0, 0.52f, -0.29f), 0.13f, Gold)),
        Mesh.Of(m => m.Face(Umber).Crown(Red, 0.44f, 0.3f).Ellipsoid(new(0, 0.45f, -0.08f), new(0.44f, 0.04f, 0.54f), Red)
            .Ellipsoid(new(0, 0.62f, 0), new(0.06f, 0.18f, 0.34f), Red, 8).Star(new(0, 0.6f, 0.33f), 0.12f, Gold)),
        Arm(Navy, Gold));

    public static readonly HeroParts Diver = new(
        Mesh.Of(m => m.Outfit(Teal, Navy, Gold).Mirrored(() => m.Ellipsoid(new(0.15f, 0.03f, 0.22f), new(0.14f, 0.03f, 0.26f), Gold, 8))
            .Torus(new(0, 0.3f, 0), 0.3f, 0.1f, Pink, 12)),
        Mesh.Of(m => m.Face(Tan).Hair(Teal).Band(Gold, 0.32f, 0.35f, 0.035f).Box(new(0, 0.31f, 0.29f), new(0.52f, 0.24f, 0.14f), Gold, 0.06f)
            .Box(new(0, 0.31f, 0.32f), new(0.44f, 0.17f, 0.1f), Sky, 0.04f).Eyes(0.31f, 0.365f, 0.11f, 0.85f)
            .Tube([new(0.05f, 0.12f, 0.31f), new(0.38f, 0.14f, 0.2f), new(0.43f, 0.5f, 0.05f), new(0.42f, 0.84f, -0.06f)], 0.045f, Orange)),
        Arm(Teal, Tan));

    public static readonly HeroParts Princess = new(
        Mesh.Of(m => m.Robe(Pink, Snow, 0.42f).Band(Snow, 0.44f, 0.2f, 0.035f)),
        Mesh.Of(m => m.Face(Fair).Hair(Gold).Tube([new(0, 0.4f, -0.32f), new(0, 0.1f, -0.42f), new(0, -0.22f, -0.42f)], 0.16f, Gold, 8, 0.06f)
            .Band(Snow, 0.64f, 0.15f, 0.035f).Around(5, _ => m.Cone(new(0, 0.63f, 0.15f), new(0, 0.84f, 0.19f), 0.06f, Snow, 4)
                .Sphere(new(0, 0.84f, 0.19f), 0.035f, Pink, 5))),
        Arm(Pink, Snow))
    { RightArm = Arm(Pink, Snow, m => m.Capsule(default, new(0, 0.2f, 0.26f), 0.016f, Snow, 4).Star(new(0, 0.26f, 0.3f), 0.12f, Gold)) };

    public static readonly HeroParts Clown = new(
        Mesh.Of(m => m.Tummy(Gold, Blue, Red).Buttons(Red, 0.25f).Around(8, _ => m.Sphere(new(0, 0.61f, 0.22f), 0.09f, Snow, 5))),
        Mesh.Of(m => m.Face(Snow).Sphere(new(0, 0.22f, 0.34f), 0.07f, Red, 8).Sphere(new(0, 0.4f, -0.24f), 0.22f, Lime, 8)
            .Mirrored(() => m.Sphere(new(0.38f, 0.42f, -0.02f), 0.18f, Orange, 8).Sphere(new(0.22f, 0.48f, -0.2f), 0.17f, Sky, 8))
            .Cone(new(0, 0.55f, 0.04f), new(0.06f, 0.94f, 0.04f), 0.17f, Violet).Sphere(new(0.06f, 0.94f, 0.04f), 0.06f, Gold, 6)),
        Arm(Blue, Snow));

    public static readonly HeroParts Superhero = new(
        Mesh.Of(m => m.Outfit(Teal, Navy, Gold).Belt(Navy).Cape(Orange).Star(new(0, 0.47f, 0.19f), 0.11f, Snow)),
        Mesh.Of(m => m.Skull(Umber).Smile(0.16f).Hair(Coal).Box(new(0, 0.3f, 0.2f), new(0.66f, 0.18f, 0.22f), Orange, 0.07f)
            .Mirrored(() => m.Eyeball(new(0.135f, 0.3f, 0.28f), 0.065f))
            .Tube([new(0, 0.56f, -0.05f), new(0, 0.66f, 0.18f), new(0, 0.8f, 0.3f)], 0.16f, Coal, 7, 0.03f)),
        Arm(Teal, Gold));

    public static readonly HeroParts Pharaoh = new(
        Mesh.Of(m => m.Robe(Snow, Teal, 0.28f).Band(Gold, 0.57f, 0.22f, 0.07f).Band(Teal, 0.42f, 0.21f)),
        Mesh.Of(m =>
        {
            m.Face(Tan).Crown(Gold, 0.44f).Band(Blue, 0.46f, 0.35f).Capsule(new(0, 0.05f, 0.26f), new(0, -0.1f, 0.3f), 0.045f, Blue, 6)
                .Tube([new(0, 0.5f, 0.36f), new(0, 0.66f, 0.32f), new(0, 0.72f, 0.4f)], 0.04f, Red, 5);
            for (int i = 0; i < 6; i++)
                m.Box(new(0, 0.55f - i * 0.11f, -0.15f), new(0.7f + i * 0.075f, 0.115f, 0.36f), i % 2 == 0 ? Gold : Blue, 0.02f);
        }),
        Arm(Tan, Gold));

    static readonly Mesh RockerBody = Mesh.Of(m =>
    {
        m.Outfit(Coal, Violet, Snow);
        using (m.At(new(-0.08f, 0.34f, 0.25f), new(0, 0, -58)))
        {
            m.Ellipsoid(default, new(0.16f, 0.2f, 0.05f), Red, 8).Box(new(0, 0.32f, 0), new(0.06f, 0.44f, 0.04f), Toast)
                .Box(new(0, 0.56f, 0), new(0.1f, 0.11f, 0.05f), Snow).Sphere(new(0, 0, 0.02f), 0.05f, Snow, 6);
        }
    });

    public static readonly HeroParts Rocker = new(RockerBody,
        Mesh.Of(m =>
        {
            m.Skull(Fair).Smile(0.16f).Mirrored(() => m.Star(new(0.14f, 0.3f, 0.3f), 0.14f, Violet));
            for (int i = 0; i < 5; i++)
                using (m.At(HeadCentre, new(35 - i * 30, 0, 0))) m.Cone(new(0, 0.25f, 0), new(0, 0.64f, 0), 0.11f, Pink, 6);
        }),
        Arm(Fair, Coal));

    public static readonly HeroParts RockerGirl = new(RockerBody,
        Mesh.Of(m => m.Face(Umber).Hair(Violet).Mirrored(() => m.Sphere(new(0.3f, 0.66f, -0.06f), 0.2f, Violet, 8)
            .Cylinder(new(0.33f, 0.26f, 0.03f), new(0.43f, 0.26f, 0.03f), 0.13f, Teal, 8))),
        Arm(Umber, Coal));

    public static readonly HeroParts Santa = new(
        Mesh.Of(m => m.Tummy(Red, Red, Coal).Band(Coal, 0.33f, 0.265f).Box(new(0, 0.33f, 0.3f), new(0.13f, 0.12f, 0.04f), Gold)
            .Sphere(new(0.06f, 0.44f, -0.38f), 0.24f, Toast, 8)),
        Mesh.Of(m => m.Face(Fair).Hair(Snow).Beard(Snow, 0.2f).NightCap(Red)),
        Arm(Red, Snow));

    public static readonly HeroParts Elf = new(
        Mesh.Of(m => m.Outfit(Pine, Red, Gold).Belt(Cocoa).Around(7, _ => m.Cone(new(0, 0.62f, 0.14f), new(0, 0.5f, 0.3f), 0.08f, Red, 4))),
        Mesh.Of(m => m.Face(Fair).Hair(Brown).NightCap(Pine)
            .Mirrored(() => m.Cone(new(0.3f, 0.27f, 0.08f), new(0.6f, 0.42f, 0.02f), 0.09f, Fair, 6))),
        Arm(Pine, Fair))
    { RightArm = Arm(Pine, Fair, m => m.Tube([default, new(0, 0.22f, 0.2f), new(0, 0.28f, 0.32f), new(0, 0.18f, 0.38f)], 0.035f, Red)) };

    static MeshBuilder NightCap(this MeshBuilder m, Color color) => m.Band(Snow, 0.5f, 0.32f, 0.08f)
        .Tube([new(0, 0.56f, 0), new(0.04f, 0.8f, -0.04f), new(0.26f, 0.9f, -0.12f)], 0.3f, color, 10, 0.05f)
        .Sphere(new(0.33f, 0.88f, -0.14f), 0.1f, Snow, 8);
}
