/*
 * Holds the animal characters as ready-made parts: a body built up from the ground, a head built
 * from the neck and one arm, wing or fin, in that order. The shapes come from HeroKit's shared
 * pieces and from plain solids. Forward is +z, so faces have positive z and tails negative, and
 * Mirrored adds the same shape on the other side of x. The fields are filled once, in the order in
 * which they are written, so a colour must stand above the characters that use it.
 */
using static Veltrago.Content.HeroKit;
using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>The characters with fur, feathers or scales.</summary>
static class Creatures
{
    /// <summary>
    /// These stay above the characters, because static fields are set from top to bottom and a mesh
    /// built earlier would read an unset colour.
    /// </summary>
    static readonly Color Smoke = Color.Hex(0xA9B4D6), Down = Gold.Lighter(0.25f), Rose = Pink.Lighter(0.5f);

    /// <summary>
    /// The five stripes lie at 40, 6, -28, -62 and -96 degrees. Stripes 1 and 4 fall on the flat
    /// top and back of the skull, about 0.30 from its centre, while the others cross rounded edges
    /// that bulge to about 0.32. That is why those two sit 0.02 lower.
    /// </summary>
    public static readonly HeroParts Cat = new(
        Mesh.Of(m => m.Tummy(Smoke, Snow, Snow).Band(Red, 0.6f, 0.19f).Sphere(new(0, 0.54f, 0.24f), 0.055f, Gold, 6)
            .Tube([new(0, 0.2f, -0.2f), new(0.12f, 0.22f, -0.45f), new(0.32f, 0.42f, -0.55f), new(0.42f, 0.64f, -0.48f)], 0.07f,
                Smoke)
            .Sphere(new(0.43f, 0.67f, -0.47f), 0.085f, Snow, 6)),
        Mesh.Of(m => m.Skull(Smoke).Eyes(0.31f, size: 1.15f).Muzzle(Snow, Pink, 0.07f).PointedEars(Smoke, Pink, 0.3f)
            .Crest(5, 40, 34, i => m.Ellipsoid(new(0, i is 1 or 4 ? 0.29f : 0.31f, 0), new(0.15f, 0.035f, 0.04f), Navy, 6))
            .Mirrored(() => m
                .Capsule(new(0.16f, 0.18f, 0.3f), new(0.44f, 0.23f, 0.28f), 0.01f, Snow, 3)
                .Capsule(new(0.16f, 0.15f, 0.3f), new(0.44f, 0.11f, 0.28f), 0.01f, Snow, 3))),
        Arm(Smoke, Snow));

    /// <summary>
    /// The dark patches reach z 0.315 and the eyeballs 0.34, so the eyes stand out in front of
    /// them. Eyes is not used here, as its dark eyes would be lost on the patches.
    /// </summary>
    public static readonly HeroParts Panda = new(
        Mesh.Of(m => m.Tummy(Coal, Snow).Scarf(Red).Sphere(new(0, 0.2f, -0.25f), 0.09f, Snow, 6)),
        Mesh.Of(m => m.Skull(Snow).Muzzle(Snow, Coal).Cheeks(0.15f, 0.25f).RoundEars(Coal, Steel).Mirrored(() => m
            .Ellipsoid(new(0.15f, 0.32f, 0.265f), new(0.105f, 0.11f, 0.05f), Coal, 8).Eyeball(new(0.14f, 0.33f, 0.28f), 0.06f))),
        Arm(Coal, Coal))
    {
        // The stalk runs from 0.14 below the origin to 0.62 above it. The two bands reach 0.05
        // from its middle against the stalk's 0.04, so they show as joints.
        Held = Mesh.Of(m => m.Cylinder(new(0, -0.14f, 0), new(0, 0.62f, 0), 0.04f, Lime, 6)
            .Band(Pine, 0.2f, 0.035f, 0.015f).Band(Pine, 0.42f, 0.035f, 0.015f)
            .Ellipsoid(new(0.13f, 0.46f, 0), new(0.14f, 0.035f, 0.06f), Pine, 6)
            .Ellipsoid(new(0.06f, 0.66f, 0), new(0.12f, 0.05f, 0.06f), Pine, 6)),
    };

    /// <summary>
    /// The head is a wide ellipsoid in place of the shared skull, so the smile and cheeks are given
    /// their own depths to lie on its curve. Each eye bulge ends at z 0.23 and its eyeball at 0.25,
    /// so the white comes through.
    /// </summary>
    public static readonly HeroParts Frog = new(
        Mesh.Of(m => m.Tummy(Lime, Cream, Orange).Cape(Red, Snow)
            .Mirrored(() => m.Ellipsoid(new(0.25f, 0.17f, 0), new(0.13f, 0.15f, 0.19f), Lime, 8))),
        Mesh.Of(m => m.Ellipsoid(new(0, 0.22f, 0), new(0.43f, 0.28f, 0.33f), Lime).Smile(0.3f, 0.31f, 0.14f).Cheeks(0.2f, 0.28f)
            .Mirrored(() => m.Sphere(new(0.25f, 0.45f, 0.08f), 0.15f, Lime, 8).Eyeball(new(0.25f, 0.46f, 0.14f), 0.11f))
            .Cylinder(new(0, 0.47f, 0), new(0, 0.62f, 0), 0.1f, Gold, 10, 0.13f)
            .Around(5, _ => m.Cone(new(0, 0.6f, 0.09f), new(0, 0.76f, 0.13f), 0.05f, Gold, 4))),
        Arm(Lime, Lime));

    /// <summary>
    /// The dark ear tips depend on the ear height of 0.42. The ear's axis runs from (0.19, 0.48) to
    /// (0.3, 0.92) and passes (0.26, 0.76), where the tip starts. The ear is about 0.055 thick
    /// there and the tip 0.065, so it covers the ear; another height needs new numbers here.
    /// </summary>
    public static readonly HeroParts Fox = new(
        Mesh.Of(m => m.Tummy(Orange, Snow, Cocoa).Capsule(new(0, 0.22f, -0.2f), new(0.26f, 0.36f, -0.5f), 0.08f, Orange, 8, 0.2f)
            .Capsule(new(0.33f, 0.43f, -0.57f), new(0.52f, 0.64f, -0.68f), 0.16f, Snow, 8, 0.02f)),
        Mesh.Of(m => m.Skull(Orange).Eyes(0.33f).Muzzle(Snow, Coal, 0.16f).PointedEars(Orange, Snow, 0.42f).Mirrored(() => m
            .Cone(new(0.26f, 0.76f, 0), new(0.303f, 0.93f, 0), 0.065f, Cocoa, 6)
            .Capsule(new(0.17f, 0.14f, 0.17f), new(0.46f, 0.12f, 0.08f), 0.12f, Snow, 6, 0.015f))),
        Arm(Orange, Cocoa));

    /// <summary>
    /// The two white patches overlap at x 0 and form one mask, and the eyes and cheeks are moved
    /// forward to clear it. Each side draws half of the earmuffs' band, which ends at x 0 so that
    /// the halves meet over the head.
    /// </summary>
    public static readonly HeroParts Penguin = new(
        Mesh.Of(m => m.Tummy(Navy, Snow, Orange).Scarf(Teal).Cone(new(0, 0.16f, -0.16f), new(0, 0.06f, -0.44f), 0.11f, Navy, 6)),
        Mesh.Of(m => m.Skull(Navy).Eyes(0.3f, 0.305f).Cheeks(0.19f, 0.29f)
            .Cone(new(0, 0.2f, 0.28f), new(0, 0.18f, 0.48f), 0.08f, Orange, 6)
            .Mirrored(() => m.Ellipsoid(new(0.11f, 0.25f, 0.22f), new(0.18f, 0.19f, 0.1f), Snow, 10)
                .Sphere(new(0.38f, 0.3f, 0), 0.15f, Pink, 8)
                .Tube([new(0.37f, 0.3f, 0), new(0.28f, 0.55f, 0), new(0, 0.62f, 0)], 0.035f, Snow, 4))),
        Wing(Navy));

    /// <summary>
    /// The snout ends at z 0.26 + 0.42 / 2 = 0.47, so the smile is placed at 0.468 rather than on
    /// the skull. The spikes start 0.26 from the head's centre, inside the skull, which hides their
    /// bases.
    /// </summary>
    public static readonly HeroParts Dinosaur = new(
        Mesh.Of(m => m.Tummy(Teal, Cream)
            .Tube([new(0, 0.26f, -0.12f), new(0.04f, 0.15f, -0.48f), new(0.26f, 0.16f, -0.74f)], 0.19f, Teal, 8, 0.04f)
            .Cone(new(0, 0.34f, -0.28f), new(0, 0.58f, -0.42f), 0.1f, Orange, 5)
            .Cone(new(0.05f, 0.22f, -0.5f), new(0.07f, 0.42f, -0.6f), 0.08f, Orange, 5)),
        Mesh.Of(m => m.Skull(Teal).RoundedBox(new(0, 0.17f, 0.26f), new(0.52f, 0.28f, 0.42f), Teal, 0.12f)
            .Smile(0.2f, 0.468f, 0.09f)
            .Mirrored(() => m.Eyeball(new(0.16f, 0.42f, 0.23f), 0.095f).Sphere(new(0.09f, 0.27f, 0.44f), 0.025f, Navy, 4)
                .Sphere(new(0.2f, 0.17f, 0.41f), 0.045f, Blush, 6))
            .Crest(4, 15, 36, _ => m.Cone(new(0, 0.26f, 0), new(0, 0.56f, 0), 0.13f, Orange, 5))),
        Arm(Teal, Teal));

    /// <summary>
    /// The stripes are round but the body is narrower from front to back, so they are sized for its
    /// sides: at y 0.24 the body is 0.27 wide from its middle and the stripe reaches 0.285.
    /// </summary>
    public static readonly HeroParts Bee = new(
        Mesh.Of(m => m.Tummy(Gold, Gold, Coal).Band(Coal, 0.24f, 0.235f, 0.05f).Band(Coal, 0.44f, 0.245f, 0.05f)
            .Cone(new(0, 0.22f, -0.2f), new(0, 0.16f, -0.46f), 0.08f, Coal, 6).Mirrored(() =>
            {
                // Each wing has its own using, which ends before the next one starts. Otherwise
                // the lower wing would be placed relative to the upper one.
                using (m.At(new(0.4f, 0.72f, -0.3f), new(12, 0, -55)))
                    m.Ellipsoid(default, new(0.17f, 0.32f, 0.03f), Sky.Lighter(0.5f), 10);
                using (m.At(new(0.34f, 0.46f, -0.34f), new(12, 0, -110))) m.Ellipsoid(default, new(0.11f, 0.22f, 0.03f), Sky, 8);
            })),
        Mesh.Of(m => m.Face(Gold).Nape(Coal).Mirrored(() => m.Sphere(new(0.26f, 0.84f, 0.1f), 0.07f, Pink, 6)
            .Tube([new(0.12f, 0.55f, 0), new(0.16f, 0.75f, 0.02f), new(0.26f, 0.84f, 0.1f)], 0.02f, Coal, 4))),
        Arm(Coal, Gold));

    /// <summary>
    /// Stands above Unicorn, which reads it while it is built. The tail takes the first three
    /// colours and the crest takes them all, so a colour more adds a tuft 30 degrees further down
    /// the back of the head.
    /// </summary>
    static readonly Color[] Mane = [Pink, Violet, Sky, Lime, Gold];

    public static readonly HeroParts Unicorn = new(
        Mesh.Of(m =>
        {
            m.Tummy(Snow, Rose, Violet).Mirrored(() =>
            {
                // Holds until the end of this lambda, so all the feathers share one root and one
                // tilt.
                using var wing = m.At(new(0.16f, 0.5f, -0.24f), new(35, 0, 0));
                // Each feather is shorter and lower than the last, with tips at (0.48, 0.24),
                // (0.40, 0.07) and (0.32, -0.10), which spreads them like a fan.
                for (int i = 0; i < 3; i++)
                    m.Capsule(default, new(0.48f - i * 0.08f, 0.24f - i * 0.17f, 0), 0.04f, Rose, 5, 0.075f);
            });
            for (int i = -1; i <= 1; i++)
                m.Tube([new(0, 0.3f, -0.22f), new(i * 0.06f, 0.38f, -0.44f), new(i * 0.12f, 0.14f, -0.58f)], 0.04f, Mane[i + 1],
                    5, 0.08f);
        }),
        Mesh.Of(m => m.Skull(Snow).Eyes(0.35f).Ellipsoid(new(0, 0.15f, 0.27f), new(0.21f, 0.13f, 0.14f), Rose, 10)
            .Smile(0.17f, 0.4f)
            .PointedEars(Snow, Pink, 0.22f).Cone(new(0, 0.52f, 0.16f), new(0, 1, 0.32f), 0.09f, Gold, 8)
            .Ellipsoid(new(0.08f, 0.53f, 0.2f), new(0.19f, 0.09f, 0.12f), Violet, 8)
            .Crest(Mane.Length, -5, 30, i => m.Ellipsoid(new(0, 0.32f, 0), new(0.17f, 0.13f, 0.13f), Mane[i], 8))),
        Arm(Snow, Violet));

    public static readonly HeroParts Shark = new(
        Mesh.Of(m => m.Tummy(Blue, Snow).Capsule(new(0, 0.26f, -0.1f), new(0, 0.24f, -0.52f), 0.17f, Blue, 8, 0.06f)
            .Mirrored(() => m.Capsule(new(0, 0.24f, -0.52f), new(0.27f, 0.32f, -0.74f), 0.085f, Navy, 6, 0.015f))),
        Mesh.Of(m =>
        {
            // The head and both spots share these values, so a change to the head's shape carries
            // the belly and mouth with it. The eyes, gills, teeth and fin have fixed places and
            // must be moved by hand.
            Vector3 centre = new(0, 0.27f, 0.04f), radii = new(0.37f, 0.33f, 0.42f);
            // Measured from the top, the white covers 128 ± 48 degrees, 80 to 176, and the mouth
            // 114 ± 24, 90 to 138, so the mouth lies wholly on white. Its radii are 2% larger to
            // keep it in front.
            m.Ellipsoid(centre, radii, Blue).Spot(centre, radii, new(128, 0, 0), 48, Snow)
                .Spot(centre, radii * 1.02f, new(114, 0, 0), 24, Red).Mirrored(() =>
                {
                    m.Eyeball(new(0.19f, 0.41f, 0.31f), 0.085f);
                    // Each gill is set further back and 0.012 further in, to follow the head as it
                    // narrows.
                    for (int gill = 0; gill < 3; gill++)
                        m.Ellipsoid(new(0.335f - gill * 0.012f, 0.34f, 0.04f - gill * 0.08f), new(0.035f, 0.1f, 0.016f), Navy, 5);
                });
            // i * i is 1 for both outer teeth and 0 for the middle one, so the outer roots sit
            // 0.02 lower, along the curve of the lip.
            for (int i = -1; i <= 1; i++)
                m.Cone(new(i * 0.075f, 0.255f - i * i * 0.02f, 0.47f), new(i * 0.075f, 0.15f, 0.475f), 0.04f, Snow, 4);
            m.Tube([new(0, 0.52f, 0), new(0, 0.76f, -0.1f), new(0, 0.9f, -0.3f)], 0.16f, Navy, 6, 0.015f);
        }),
        Mesh.Of(m => m.Capsule(default, new(0.24f, -0.24f, -0.06f), 0.1f, Blue, 6, 0.02f)));

    /// <summary>
    /// The lower shell's profile turns inward at its rim to (0, 0.3), which closes it around the
    /// body. The cones on the rim make the broken edge.
    /// </summary>
    public static readonly HeroParts Chick = new(
        Mesh.Of(m => m.Tummy(Down, Down, Orange)
            .Lathe(default, [new(0.1f, 0.06f), new(0.3f, 0.14f), new(0.36f, 0.32f), new(0, 0.3f)], Snow)
            .Around(8, _ => m.Cone(new(0, 0.3f, 0.28f), new(0, 0.45f, 0.33f), 0.09f, Snow, 4))
            .Around(6, _ => m.Ellipsoid(new(0, 0.22f, 0.315f), new(0.05f, 0.05f, 0.025f), Teal, 5))),
        Mesh.Of(m =>
        {
            m.Sphere(HeadCentre, 0.35f, Down).Eyes(0.31f, 0.305f).Cheeks(0.2f, 0.26f)
                .Cone(new(0, 0.22f, 0.3f), new(0, 0.2f, 0.48f), 0.08f, Orange, 6);
            // Tilts all that follows in this lambda, so the head and face have to be drawn before
            // it.
            using var shell = m.At(new(0.05f, 0.55f, -0.04f), new(-10, 0, -14));
            // The spots repeat the dome's centre and radii, which must stay equal for them to lie
            // on the shell. The cones point down from the rim, as the broken edge that matches the
            // lower half.
            m.Dome(default, new(0.29f, 0.27f, 0.29f), Snow).Spot(default, new(0.29f, 0.27f, 0.29f), new(-40, 20, 0), 18, Pink)
                .Spot(default, new(0.29f, 0.27f, 0.29f), new(45, 30, 0), 15, Teal)
                .Around(8, _ => m.Cone(new(0, 0.02f, 0.22f), new(0, -0.11f, 0.3f), 0.08f, Snow, 4));
        }),
        Wing(Gold));
}
