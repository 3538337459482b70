using static Veltrago.Content.HeroKit;
using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>The characters with fur, feathers or scales.</summary>
static class Creatures
{
    public static readonly HeroParts Cat = new(
        Mesh.Of(m => m.Tummy(Steel, Snow, Snow).Band(Red, 0.61f, 0.18f).Sphere(new(0, 0.55f, 0.23f), 0.05f, Gold, 6)
            .Tube([new(0, 0.2f, -0.2f), new(0.1f, 0.22f, -0.45f), new(0.2f, 0.5f, -0.55f), new(0.3f, 0.68f, -0.48f)], 0.06f, Steel)),
        Mesh.Of(m => m.Skull(Steel).Eyes(0.31f).Muzzle(Snow, 0.07f).PointedEars(Steel, Pink, 0.3f).Mirrored(() => m
            .Capsule(new(0.14f, 0.18f, 0.31f), new(0.42f, 0.23f, 0.3f), 0.01f, Snow, 3)
            .Capsule(new(0.14f, 0.15f, 0.31f), new(0.42f, 0.11f, 0.3f), 0.01f, Snow, 3))),
        Arm(Steel, Snow));

    public static readonly HeroParts Panda = new(
        Mesh.Of(m => m.Tummy(Snow, Snow, Coal).Band(Coal, 0.54f, 0.19f, 0.08f).Sphere(new(0, 0.2f, -0.24f), 0.08f, Coal, 6)),
        Mesh.Of(m => m.Skull(Snow).Muzzle(Snow).RoundEars(Coal, Coal).Mirrored(() => m
            .Ellipsoid(new(0.15f, 0.3f, 0.265f), new(0.1f, 0.12f, 0.05f), Coal, 8).Eyeball(new(0.14f, 0.31f, 0.29f), 0.045f))),
        Arm(Coal, Coal))
    {
        RightArm = Arm(Coal, Coal, m => m.Cylinder(new(0, -0.1f, -0.08f), new(0.06f, 0.36f, 0.32f), 0.035f, Lime, 6)
            .Ellipsoid(new(0.16f, 0.36f, 0.32f), new(0.13f, 0.04f, 0.05f), Pine, 6)),
    };

    public static readonly HeroParts Frog = new(
        Mesh.Of(m => m.Tummy(Lime, Cream).Mirrored(() => m.Ellipsoid(new(0.25f, 0.17f, 0), new(0.13f, 0.15f, 0.19f), Lime, 8))),
        Mesh.Of(m => m.Ellipsoid(new(0, 0.22f, 0), new(0.43f, 0.28f, 0.33f), Lime).Smile(0.28f, 0.315f, 0.14f).Cheeks(0.2f, 0.28f)
            .Mirrored(() => m.Sphere(new(0.21f, 0.47f, 0.08f), 0.15f, Lime, 8).Eyeball(new(0.21f, 0.48f, 0.14f), 0.11f))
            .Around(5, _ => m.Cone(new(0, 0.48f, 0.06f), new(0, 0.74f, 0.1f), 0.05f, Gold, 4))),
        Arm(Lime, Lime));

    public static readonly HeroParts Fox = new(
        Mesh.Of(m => m.Tummy(Orange, Snow, Cocoa).Capsule(new(0, 0.22f, -0.2f), new(0.12f, 0.42f, -0.5f), 0.07f, Orange, 8, 0.17f)
            .Cone(new(0.14f, 0.48f, -0.56f), new(0.22f, 0.76f, -0.7f), 0.14f, Snow, 8)),
        Mesh.Of(m => m.Skull(Orange).Eyes(0.32f).Muzzle(Snow, 0.18f).PointedEars(Orange, Cocoa, 0.42f)
            .Mirrored(() => m.Cone(new(0.2f, 0.16f, 0.14f), new(0.5f, 0.1f, 0.08f), 0.14f, Snow, 6))),
        Arm(Orange, Cocoa));

    public static readonly HeroParts Penguin = new(
        Mesh.Of(m => m.Tummy(Navy, Snow, Orange).Band(Teal, 0.6f, 0.21f, 0.07f).Box(new(0.13f, 0.46f, 0.26f), new(0.1f, 0.24f, 0.04f), Teal)),
        Mesh.Of(m => m.Skull(Navy).Mirrored(() => m.Ellipsoid(new(0.11f, 0.25f, 0.22f), new(0.17f, 0.19f, 0.1f), Snow, 8)
                .Sphere(new(0.36f, 0.3f, 0), 0.13f, Pink, 8).Tube([new(0.36f, 0.3f, 0), new(0.28f, 0.56f, 0), new(0, 0.62f, 0)], 0.03f, Pink, 4))
            .Eyes(0.3f, 0.305f).Cone(new(0, 0.2f, 0.28f), new(0, 0.18f, 0.48f), 0.08f, Orange, 6)),
        Wing(Navy));

    public static readonly HeroParts Dinosaur = new(
        Mesh.Of(m => m.Tummy(Teal, Cream).Capsule(new(0, 0.26f, -0.12f), new(0, 0.12f, -0.66f), 0.19f, Teal, 8, 0.04f)
            .Cone(new(0, 0.34f, -0.28f), new(0, 0.54f, -0.42f), 0.08f, Orange, 4).Cone(new(0, 0.22f, -0.48f), new(0, 0.38f, -0.58f), 0.06f, Orange, 4)),
        Mesh.Of(m =>
        {
            m.Skull(Teal).RoundedBox(new(0, 0.17f, 0.26f), new(0.52f, 0.28f, 0.42f), Teal, 0.12f).Mirrored(() => m
                .Eyeball(new(0.16f, 0.42f, 0.23f), 0.085f).Sphere(new(0.09f, 0.27f, 0.44f), 0.025f, Navy, 4)
                .Cone(new(0.13f, 0.08f, 0.43f), new(0.13f, -0.04f, 0.44f), 0.04f, Snow, 4));
            for (int i = 0; i < 4; i++)
                using (m.At(HeadCentre, new(10 - i * 35, 0, 0))) m.Cone(new(0, 0.26f, 0), new(0, 0.5f, 0), 0.1f, Orange, 4);
        }),
        Arm(Teal, Teal));

    public static readonly HeroParts Bee = new(
        Mesh.Of(m => m.Tummy(Gold, Gold, Coal).Band(Coal, 0.24f, 0.235f, 0.05f).Band(Coal, 0.44f, 0.245f, 0.05f)
            .Cone(new(0, 0.22f, -0.2f), new(0, 0.16f, -0.44f), 0.07f, Coal, 6).Mirrored(() =>
            {
                using (m.At(new(0.32f, 0.66f, -0.34f), new(-20, 20, -50))) m.Ellipsoid(default, new(0.16f, 0.32f, 0.03f), Sky.Lighter(0.5f), 10);
            })),
        Mesh.Of(m => m.Face(Gold).Mirrored(() => m.Tube([new(0.12f, 0.55f, 0), new(0.16f, 0.75f, 0.02f), new(0.26f, 0.84f, 0.1f)], 0.02f, Coal, 4)
            .Sphere(new(0.26f, 0.84f, 0.1f), 0.065f, Coal, 6))),
        Arm(Coal, Gold));

    public static readonly HeroParts Unicorn = new(
        Mesh.Of(m => m.Tummy(Snow, Pink.Lighter(0.5f), Violet)
            .Tube([new(0, 0.3f, -0.22f), new(0, 0.42f, -0.42f), new(0, 0.14f, -0.56f)], 0.06f, Pink, 6, 0.11f)),
        Mesh.Of(m =>
        {
            m.Skull(Snow).Eyes(0.34f).Ellipsoid(new(0, 0.15f, 0.27f), new(0.21f, 0.13f, 0.14f), Pink.Lighter(0.5f), 10).Smile(0.16f, 0.4f)
                .PointedEars(Snow, Pink, 0.22f).Cone(new(0, 0.52f, 0.14f), new(0, 1, 0.3f), 0.09f, Gold, 8);
            foreach (var (i, color) in ((Color[])[Pink, Violet, Sky, Lime, Gold]).Index())
                using (m.At(HeadCentre, new(-5 - i * 30, 0, 0))) m.Sphere(new(0, 0.33f, 0), 0.14f, color, 8);
        }),
        Arm(Snow, Violet));

    public static readonly HeroParts Shark = new(
        Mesh.Of(m => m.Tummy(Blue, Snow).Capsule(new(0, 0.26f, -0.1f), new(0, 0.24f, -0.5f), 0.16f, Blue, 8, 0.05f)
            .Cone(new(0, 0.22f, -0.48f), new(0, 0.54f, -0.68f), 0.09f, Blue, 5).Cone(new(0, 0.26f, -0.48f), new(0, 0.04f, -0.64f), 0.08f, Blue, 5)),
        Mesh.Of(m =>
        {
            m.Ellipsoid(new(0, 0.27f, 0.04f), new(0.36f, 0.32f, 0.42f), Blue).Ellipsoid(new(0, 0.15f, 0.16f), new(0.29f, 0.18f, 0.29f), Snow, 10)
                .Ellipsoid(new(0, 0.16f, 0.34f), new(0.19f, 0.08f, 0.13f), Red, 8).Mirrored(() => m.Eyeball(new(0.19f, 0.39f, 0.31f), 0.075f));
            for (int i = -2; i <= 2; i++)
                m.Cone(new(i * 0.065f, 0.23f, 0.46f - i * i * 0.012f), new(i * 0.065f, 0.14f, 0.475f - i * i * 0.012f), 0.035f, Snow, 4);
            using (m.At(new(0, 0.52f, -0.05f), new(0, 90, 0)))
                m.Extrude(default, [new(-0.2f, 0), new(0.22f, -0.05f), new(0.2f, 0.4f), new(-0.02f, 0.26f)], 0.1f, Blue, 0.03f);
        }),
        Wing(Blue));

    public static readonly HeroParts Chick = new(
        Mesh.Of(m => m.Tummy(Gold.Lighter(0.25f), Gold.Lighter(0.25f), Orange)
            .Lathe(default, [new(0.1f, 0.06f), new(0.28f, 0.14f), new(0.33f, 0.32f), new(0, 0.3f)], Snow)
            .Around(8, _ => m.Cone(new(0, 0.3f, 0.26f), new(0, 0.45f, 0.3f), 0.09f, Snow, 4))),
        Mesh.Of(m => m.Sphere(HeadCentre, 0.35f, Gold.Lighter(0.25f)).Eyes(0.32f, 0.305f).Cheeks(0.2f, 0.26f)
            .Cone(new(0, 0.22f, 0.3f), new(0, 0.2f, 0.48f), 0.08f, Orange, 6)
            .Around(3, _ => m.Capsule(new(0, 0.6f, 0), new(0, 0.76f, 0.09f), 0.04f, Red, 6, 0.06f))),
        Wing(Gold));
}
