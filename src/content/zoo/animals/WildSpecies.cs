/*
 * Gives six species their proportions and coats, and models each as two meshes. Body draws in the
 * animal's own space, with the ground at y = 0, while Head draws in a space whose origin is Neck.
 * A change to Neck therefore carries the head along but leaves the body shapes to be matched by
 * hand, except in the flamingo, whose body reads Neck. Shapes are sunk into one another to hide
 * their joints, and what stands inside Mirrored is given for one side only. The classes hold no
 * state: colours come from the Coat passed in or from shared constants.
 */
namespace Veltrago.Content;

sealed class Turtle : Species
{
    public override AnimalType Kind => AnimalType.Turtle;
    public override int Locks => 2;
    public override Vector3 Neck => new(0, 0.28f, 0.32f);
    public override Blob Skull => new(new(0, 0.16f, 0.16f), new(0.32f, 0.28f, 0.29f));

    /// <summary>
    /// Each read builds a new array of new coats, so a caller that needs it repeatedly should keep
    /// the result. The position in the array carries the rarity, so the order matters as much as
    /// the names.
    /// </summary>
    public override Coat[] Coats =>
    [
        new("Mossy Turtle", 0xA6E05A, 0x57C06A, 0x1F7F4A), new("Sandy Turtle", 0xC9DE7A, 0xE0A45C, 0x8C5A32),
        new("Lagoon Turtle", 0x8FE8E0, 0x9DB4FF, 0x4A55D6), new("Golden Turtle", 0xFFE58A, 0xFFD030, 0xE0801A),
    ];

    /// <summary>
    /// The shell is a dome 0.5 high set at y = 0.2, so it tops out at 0.7. The rim is turned about
    /// the same centre: it starts at radius 0.4 under the dome, swells to 0.56 and closes at 0.47
    /// against the dome's side. Its colour is a shared constant and stays the same in each coat.
    /// </summary>
    public override void Body(MeshBuilder m, Coat coat)
    {
        var shell = new Blob(new(0, 0.2f, -0.16f), new(0.48f, 0.5f, 0.5f));
        m.Dome(shell.Center, shell.Radii, coat.Mark, 12)
            .Lathe(shell.Center, [new(0.4f, -0.1f), new(0.56f, -0.02f), new(0.47f, 0.07f)], Horn, 12)
            .Spot(shell, 0, 89, new(0.16f), coat.Soft, 6)
            .Cone(new(0, 0.14f, -0.62f), new(0, 0.16f, -0.86f), 0.08f, coat.Fur, 4)
            .Mirrored(() => m
                .Dome(new(0.36f, 0, 0.16f), new(0.2f, 0.2f, 0.2f), coat.Fur, 6)
                .Dome(new(0.36f, 0, -0.46f), new(0.18f, 0.18f, 0.18f), coat.Fur, 6));
        // The plates lie at 30, 90, 150, 210, 270 and 330 degrees around the one on top. Starting
        // at 30 rather than 0 leaves a gap at the front and the back and keeps left and right
        // alike.
        for (int plate = 0; plate < 6; plate++) m.Spot(shell, 30 + plate * 60, 38, new(0.155f), coat.Soft, 6);
    }

    public override void Head(MeshBuilder m, Coat coat) => m
        .Blob(Skull, coat.Fur, 12).Face(Skull, apart: 32, up: 16, size: 0.068f)
        .Smile(Skull, up: -12, width: 17);
}

sealed class Flamingo : Species
{
    public override AnimalType Kind => AnimalType.Flamingo;
    public override int Locks => 3;
    public override Vector3 Neck => new(0, 1.22f, 0.16f);
    public override Blob Skull => new(new(0, 0.14f, 0.04f), new(0.29f, 0.27f, 0.28f));

    public override Coat[] Coats =>
    [
        new("Pinky Flamingo", 0xFF8FBE, 0xFFF0E6, 0xFF549A), new("Coral Flamingo", 0xFF9078, 0xFFF0DC, 0xF2574A),
        new("Sky Flamingo", 0x86CCFF, 0xFFFFFF, 0x4A7CF0), new("Golden Flamingo", 0xFFD04A, 0xFFF8DC, 0xFF9422),
    ];

    /// <summary>
    /// The legs are drawn singly, not mirrored, because it stands on one. The straight leg runs
    /// from the ground to y = 0.55, inside the body, whose underside is at 0.7 - 0.23 = 0.47; the
    /// other starts at the same height and is folded. The neck tube ends at Neck itself, so its end
    /// follows the head's pivot, but its three earlier points do not.
    /// </summary>
    public override void Body(MeshBuilder m, Coat coat) => m
        .Blob(new(new(0, 0.7f, -0.12f), new(0.28f, 0.23f, 0.38f)), coat.Fur, 8)
        .Cone(new(0, 0.72f, -0.36f), new(0, 0.92f, -0.7f), 0.15f, coat.Mark, 5)
        .Mirrored(() => m.Ellipsoid(new(0.25f, 0.74f, -0.18f), new(0.1f, 0.16f, 0.3f), coat.Mark, 6))
        .Tube([new(0, 0.72f, 0.16f), new(0, 0.88f, 0.32f), new(0, 1.06f, 0.2f), Neck], 0.095f, coat.Fur, 6, endRadius: 0.08f)
        .Cylinder(new(0.08f, 0, -0.1f), new(0.08f, 0.55f, -0.1f), 0.035f, coat.Mark, 4)
        .Dome(new(0.08f, 0, -0.03f), new(0.11f, 0.05f, 0.15f), coat.Mark, 5)
        .Tube([new(-0.1f, 0.55f, -0.1f), new(-0.16f, 0.36f, 0.14f), new(0.02f, 0.28f, -0.12f)], 0.033f, coat.Mark, 4);

    /// <summary>
    /// The bill bends: a capsule runs forward to z = 0.45, then a dark cone drops from z = 0.48 to
    /// below the neck's level. The cone's base, at 0.105, is a little wider than the capsule's end,
    /// at 0.095, and caps it.
    /// </summary>
    public override void Head(MeshBuilder m, Coat coat) => m
        .Blob(Skull, coat.Fur).Face(Skull, apart: 40, up: 18, size: 0.062f)
        .Capsule(new(0, 0.12f, 0.28f), new(0, 0.09f, 0.45f), 0.11f, coat.Soft, 6, endRadius: 0.095f)
        .Cone(new(0, 0.1f, 0.48f), new(0, -0.2f, 0.58f), 0.105f, Anatomy.Dark, 6);
}

sealed class Kangaroo : Species
{
    public override AnimalType Kind => AnimalType.Kangaroo;
    public override int Locks => 3;
    /// <summary>
    /// The body's top is at 0.5 + 0.44 = 0.94, so the pivot lies 0.06 inside it and the head needs
    /// no neck shape between.
    /// </summary>
    public override Vector3 Neck => new(0, 0.88f, 0.02f);
    public override Blob Skull => new(new(0, 0.2f, 0.05f), new(0.33f, 0.29f, 0.31f));

    public override Coat[] Coats =>
    [
        new("Rusty Kangaroo", 0xDE8B4A, 0xFFE6C4, 0xFF4A4F), new("Dusty Kangaroo", 0xAFA39E, 0xF7F0E8, 0x3B8BFF),
        new("Plum Kangaroo", 0xB088F0, 0xF6E8FF, 0x2FD6C3), new("Golden Kangaroo", 0xFFD04A, 0xFFF8DC, 0xE0407A),
    ];

    /// <summary>
    /// The small sphere above the belly patch, with its own ears and eyes, is a young one peeping
    /// out. Its eyes are 0.12 from its centre, which is its radius, so they stand half out of the
    /// surface; move them with it. Mark colours nothing here but the big round fists.
    /// </summary>
    public override void Body(MeshBuilder m, Coat coat) => m
        .Blob(new(new(0, 0.5f, -0.02f), new(0.31f, 0.44f, 0.3f)), coat.Fur, 8)
        .Ellipsoid(new(0, 0.34f, 0.2f), new(0.23f, 0.2f, 0.2f), coat.Soft, 6)
        .Sphere(new(0, 0.55f, 0.32f), 0.12f, coat.Fur, 6)
        .Tube([new(0, 0.3f, -0.2f), new(0, 0.12f, -0.55f), new(0.14f, 0.2f, -0.88f)], 0.15f, coat.Fur, 5, endRadius: 0.05f)
        .Mirrored(() => m
            .Cone(new(0.06f, 0.62f, 0.32f), new(0.12f, 0.78f, 0.34f), 0.04f, coat.Fur, 3)
            .Sphere(new(0.05f, 0.58f, 0.425f), 0.022f, Anatomy.Dark, 4)
            .Dome(new(0.25f, 0, 0.16f), new(0.12f, 0.16f, 0.34f), coat.Fur, 6)
            .Cylinder(new(0.18f, 0.74f, 0.02f), new(0.33f, 0.66f, 0.2f), 0.07f, coat.Fur, 5)
            .Sphere(new(0.33f, 0.66f, 0.24f), 0.13f, coat.Mark, 8));

    public override void Head(MeshBuilder m, Coat coat) => m
        .Blob(Skull, coat.Fur).Face(Skull, apart: 35, up: 18, size: 0.066f)
        .Ellipsoid(new(0, 0.1f, 0.33f), new(0.16f, 0.13f, 0.22f), coat.Soft, 6)
        .Sphere(new(0, 0.17f, 0.51f), 0.06f, Anatomy.Dark, 5)
        .Ears(new(0.19f, 0.38f, 0), 28, 0.125f, 0.25f, coat.Fur, Pink);
}

sealed class Giraffe : Species
{
    public override AnimalType Kind => AnimalType.Giraffe;
    public override int Locks => 3;
    public override Vector3 Neck => new(0, 1.42f, 0.2f);
    public override Blob Skull => new(new(0, 0.14f, 0.05f), new(0.32f, 0.28f, 0.3f));
    /// <summary>
    /// The default would put a bow at z = 0.05 + 0.03 = 0.08. This brings it forward to 0.16, clear
    /// of the horns that Head plants near z = 0.
    /// </summary>
    public override Vector3 Crest => new(0, 0.37f, 0.16f);

    public override Coat[] Coats =>
    [
        new("Sunny Giraffe", 0xFFCB52, 0xFFEFCB, 0xB5622A), new("Biscuit Giraffe", 0xF7E2BC, 0xE8B48C, 0x8A5636),
        new("Dreamy Giraffe", 0xA8E0FF, 0xFFFFFF, 0x9A62F0), new("Golden Giraffe", 0xFFB81E, 0xFFF8DC, 0xFFFBE8),
    ];

    /// <summary>
    /// The local neck is the long shape, while Neck is the pivot. The shape reaches y = 1.05 + 0.62
    /// = 1.67, above the pivot at 1.42, so its tip ends hidden inside the skull.
    /// </summary>
    public override void Body(MeshBuilder m, Coat coat)
    {
        var trunk = new Blob(new(0, 0.6f, -0.12f), new(0.29f, 0.24f, 0.39f));
        var neck = new Blob(new(0, 1.05f, 0.17f), new(0.165f, 0.62f, 0.165f));
        m.Blob(trunk, coat.Fur, 8).Blob(neck, coat.Fur, 8).Legs(new(0.16f, 0.19f), 0.54f, 0.075f, coat.Fur, Hoof)
            .TuftedTail(new(0, 0.68f, -0.46f), coat.Fur, coat.Mark)
            .Spot(trunk, 180, 58, new(0.1f), coat.Mark, 5)
            .Mirrored(() => m.Spot(trunk, 72, 18, new(0.1f), coat.Mark, 5).Spot(trunk, 128, 22, new(0.09f), coat.Mark, 5));
        // Each spot turns 135 degrees further and sits 6 degrees higher, from -26 to 22, which
        // winds them up the neck. Eight turns make 1080 degrees, so the ninth spot is back at the
        // first one's bearing, but higher.
        for (int spot = 0; spot < 9; spot++) m.Spot(neck, spot * 135, spot * 6 - 26, new(0.075f, 0.085f), coat.Mark, 5);
    }

    /// <summary>
    /// The horns rise to 0.68 above the neck, whereas Height stops at the skull's top, 0.42 above
    /// it. Anything placed by Height alone meets them.
    /// </summary>
    public override void Head(MeshBuilder m, Coat coat)
    {
        var muzzle = new Blob(new(0, 0.03f, 0.32f), new(0.22f, 0.15f, 0.2f));
        m.Blob(Skull, coat.Fur).Face(Skull, apart: 35, up: 22, size: 0.066f)
            .Blob(muzzle, coat.Soft, 8).Nostrils(muzzle, coat.Soft.Darker(0.6f))
            .Ears(new(0.27f, 0.25f, 0), 70, 0.085f, 0.15f, coat.Fur, Pink)
            .Mirrored(() => m
                .Cone(new(0.11f, 0.34f, 0), new(0.15f, 0.68f, -0.02f), 0.055f, coat.Fur, 4)
                .Sphere(new(0.145f, 0.62f, -0.02f), 0.072f, coat.Mark, 5));
    }
}

sealed class Tiger : Species
{
    public override AnimalType Kind => AnimalType.Tiger;
    public override int Locks => 4;
    public override Vector3 Neck => new(0, 0.5f, 0.2f);
    public override Blob Skull => new(new(0, 0.22f, 0.1f), new(0.45f, 0.36f, 0.37f));

    public override Coat[] Coats =>
    [
        new("Mango Tiger", 0xFF9226, 0xFFF8EC, 0x3A2A30), new("Snow Tiger", 0xF4F6FF, 0xFFE4E8, 0x4A4E68),
        new("Midnight Tiger", 0x6C7CF0, 0xE8F4FF, 0x22245C), new("Golden Tiger", 0xFFD04A, 0xFFFDF0, 0xC2561A),
    ];

    public override void Body(MeshBuilder m, Coat coat)
    {
        var trunk = new Blob(new(0, 0.44f, -0.14f), new(0.32f, 0.28f, 0.46f));
        m.Blob(trunk, coat.Fur).Legs(new(0.19f, 0.23f), 0.34f, 0.11f, coat.Fur, coat.Soft)
            .Tube([new(0, 0.5f, -0.54f), new(0, 0.62f, -0.78f), new(0.08f, 0.9f, -0.78f)], 0.06f, coat.Fur, 4)
            .Sphere(new(0.08f, 0.92f, -0.78f), 0.085f, coat.Mark, 5)
            .Spot(trunk, 180, 68, new(0.19f, 0.045f), coat.Mark, 4).Spot(trunk, 180, 42, new(0.17f, 0.045f), coat.Mark, 4);
        // The stripes lie at 72, 98 and 124 degrees on each flank. A for variable is shared by all
        // passes, so this counts on Mirrored running the lambda before the loop moves on.
        for (int stripe = 0; stripe < 3; stripe++)
            m.Mirrored(() => m.Spot(trunk, 72 + stripe * 26, 16, new(0.045f, 0.17f), coat.Mark, 4));
    }

    /// <summary>
    /// The forehead stripes widen as they climb, from 0.11 to 0.19. The two muzzle spheres are
    /// 0.085 off centre with a radius of 0.115, so they merge in the middle.
    /// </summary>
    public override void Head(MeshBuilder m, Coat coat) => m
        .Blob(Skull, coat.Fur, 12).Face(Skull, apart: 28)
        .Ears(new(0.27f, 0.44f, 0.04f), 28, 0.14f, 0.14f, coat.Fur, coat.Soft)
        .Sphere(new(0, 0.2f, 0.49f), 0.058f, Pink, 5)
        .Spot(Skull, 0, 38, new(0.11f, 0.032f), coat.Mark, 4).Spot(Skull, 0, 54, new(0.17f, 0.036f), coat.Mark, 4)
        .Spot(Skull, 0, 72, new(0.19f, 0.036f), coat.Mark, 4)
        .Mirrored(() => m
            .Sphere(new(0.085f, 0.11f, 0.41f), 0.115f, coat.Soft, 6)
            .Spot(Skull, 68, 24, new(0.14f, 0.034f), coat.Mark, 4).Spot(Skull, 74, 7, new(0.14f, 0.034f), coat.Mark, 4));
}

sealed class Gorilla : Species
{
    public override AnimalType Kind => AnimalType.Gorilla;
    public override int Locks => 4;
    public override Vector3 Neck => new(0, 0.74f, 0.14f);
    public override Blob Skull => new(new(0, 0.22f, 0.06f), new(0.36f, 0.38f, 0.33f));

    public override Coat[] Coats =>
    [
        new("Rocky Gorilla", 0x4E4C60, 0xBDB2BC, 0xA9AEC4), new("Mocha Gorilla", 0x7A4E36, 0xF0C8A0, 0xA87850),
        new("Yeti Gorilla", 0xF2F8FF, 0x8CC4F5, 0xC4E2FF), new("Golden Gorilla", 0xFFC232, 0xFFF0CC, 0xE8871E),
    ];

    /// <summary>
    /// The arms slope out and forward to the knuckles, whose domes stand 0.18 high and swallow the
    /// arm ends, which reach down to 0.22 - 0.15 = 0.07. The leg domes, 0.3 high, likewise rise
    /// into the trunk, whose underside is at 0.1.
    /// </summary>
    public override void Body(MeshBuilder m, Coat coat)
    {
        var trunk = new Blob(new(0, 0.52f, -0.08f), new(0.42f, 0.42f, 0.35f));
        m.Blob(trunk, coat.Fur, 8).Spot(trunk, 180, 30, new(0.24f, 0.2f), coat.Mark).Spot(trunk, 0, -10, new(0.24f), coat.Soft, 8)
            .Mirrored(() => m
                .Capsule(new(0.38f, 0.68f, 0), new(0.5f, 0.22f, 0.2f), 0.19f, coat.Fur, 6, endRadius: 0.15f)
                .Dome(new(0.5f, 0, 0.26f), new(0.17f, 0.18f, 0.18f), coat.Soft, 6)
                .Dome(new(0.22f, 0, -0.1f), new(0.17f, 0.3f, 0.22f), coat.Fur, 6));
    }

    /// <summary>
    /// The features go on the shape that is foremost where they sit. The skull ends at z = 0.39,
    /// the mask at 0.42 and the muzzle at 0.48, so eyes set on the skull would be buried behind the
    /// mask.
    /// </summary>
    public override void Head(MeshBuilder m, Coat coat)
    {
        var mask = new Blob(new(0, 0.24f, 0.22f), new(0.28f, 0.19f, 0.2f));
        var muzzle = new Blob(new(0, 0.06f, 0.3f), new(0.24f, 0.16f, 0.18f));
        m.Blob(Skull, coat.Fur).Blob(mask, coat.Soft, 8).Face(mask, apart: 26, up: 14, size: 0.058f)
            .Blob(muzzle, coat.Soft, 8).Nostrils(muzzle, Anatomy.Dark, apart: 14, up: 32)
            .Smile(muzzle, up: -12, width: 32)
            .Mirrored(() => m.Sphere(new(0.37f, 0.22f, 0.04f), 0.085f, coat.Soft, 5));
    }
}
