/*
 * Draws the farm animals, one class for each, out of simple solids. AnimalModels calls Body and
 * Head for each coat to fill two separate meshes. Body is drawn from the ground up with the front
 * towards +z, while Head is drawn around its own origin, which is set at Neck. Skull and Crest are
 * in the head's space, and members left out here keep what Species gives them.
 */
namespace Veltrago.Content;

sealed class Rabbit : Species
{
    public override AnimalType Kind => AnimalType.Rabbit;
    public override int Locks => 1;
    public override Vector3 Neck => new(0, 0.48f, 0.06f);
    public override Vector3 Crest => new(0, 0.52f, 0.22f);
    public override float Scale => 0.82f;

    /// <summary>
    /// The order decides the rarity: two common coats, then a rare one that wears a bow and an epic
    /// one with a crown and a glossier material. The name is also what gets saved, and each of its
    /// words needs an entry in AnimalNames to be shown in Chinese.
    /// </summary>
    public override Coat[] Coats =>
    [
        new("Snowy Rabbit", 0xFFFFFF, 0xFFF1F1, 0xFF9DB5), new("Toffee Rabbit", 0xD9A066, 0xFFF3E0, 0xFFB0A8),
        new("Lilac Rabbit", 0xC3A4FF, 0xFFFFFF, 0xFF9DD0), new("Golden Rabbit", 0xFFD04A, 0xFFF8DC, 0xFF9A5C),
    ];

    /// <summary>
    /// The trunk's underside lies at 0.3 - 0.32 = -0.02, so the rabbit sits on the ground and has
    /// paws and feet but no Legs.
    /// </summary>
    public override void Body(MeshBuilder m, Coat coat) => m
        .Blob(new(new(0, 0.3f, -0.04f), new(0.36f, 0.32f, 0.38f)), coat.Fur)
        .Sphere(new(0, 0.3f, -0.48f), 0.15f, Color.White, 6)
        .Mirrored(() => m.Sphere(new(0.15f, 0.33f, 0.31f), 0.085f, coat.Soft, 5))
        .Mirrored(() => m.Dome(new(0.19f, 0, 0.14f), new(0.14f, 0.16f, 0.24f), coat.Soft, 7));

    /// <summary>
    /// The two cheeks lie 0.07 off the middle with a radius of 0.09, so they merge into one muzzle,
    /// with the nose above and the teeth below.
    /// </summary>
    public override void Head(MeshBuilder m, Coat coat) => m
        .Blob(Skull, coat.Fur, 12).Face(Skull)
        .Ears(new(0.16f, 0.48f, 0.02f), 12, 0.15f, 0.38f, coat.Fur, coat.Mark)
        .Mirrored(() => m.Sphere(new(0.07f, 0.13f, 0.43f), 0.09f, coat.Soft, 6))
        .Sphere(new(0, 0.21f, 0.48f), 0.05f, Pink, 5)
        .Box(new(0, 0.04f, 0.45f), new(0.08f, 0.09f, 0.03f), Color.White);
}

sealed class Pig : Species
{
    public override AnimalType Kind => AnimalType.Pig;
    public override int Locks => 1;
    public override Vector3 Neck => new(0, 0.44f, 0.2f);

    public override Coat[] Coats =>
    [
        new("Rosy Pig", 0xFFB3C1, 0xFF84A0, 0xFFB3C1), new("Muddy Pig", 0xFFC9B0, 0xFF9A8A, 0x9A6A4E),
        new("Minty Pig", 0x8FE8C8, 0xFF9DB5, 0xFFFFFF), new("Golden Pig", 0xFFD04A, 0xFF9F3C, 0xFFF3B0),
    ];

    public override void Body(MeshBuilder m, Coat coat)
    {
        // Kept as a value because the spots are laid on its skin. Its underside reaches down to
        // 0.44 - 0.34 = 0.1, so the legs, 0.3 high, end inside it and leave no gap.
        var trunk = new Blob(new(0, 0.44f, -0.14f), new(0.42f, 0.34f, 0.46f));
        m.Blob(trunk, coat.Fur).Legs(new(0.22f, 0.22f), 0.3f, 0.1f, coat.Fur, coat.Soft)
            .Tube([new(0, 0.55f, -0.55f), new(0.08f, 0.6f, -0.7f), new(0, 0.72f, -0.68f), new(-0.05f, 0.62f, -0.76f)], 0.035f,
                coat.Soft, 4);
        // Rosy Pig has the same colour for fur and marks, so its spots would cost triangles and
        // not be seen.
        if (coat.Mark != coat.Fur) m.Spot(trunk, 120, 40, new(0.15f), coat.Mark).Spot(trunk, -110, 30, new(0.13f), coat.Mark);
    }

    /// <summary>
    /// The snout ends flat at z 0.56, so its nostrils are thin ellipsoids set on that face;
    /// Anatomy.Nostrils needs the skin of a Blob.
    /// </summary>
    public override void Head(MeshBuilder m, Coat coat) => m
        .Blob(Skull, coat.Fur, 12).Face(Skull, apart: 33, up: 20)
        .Cylinder(new(0, 0.16f, 0.38f), new(0, 0.16f, 0.56f), 0.155f, coat.Soft, 10, bevel: 0.03f)
        .Mirrored(() => m
            .Ellipsoid(new(0.06f, 0.17f, 0.56f), new(0.032f, 0.055f, 0.015f), coat.Soft.Darker(0.5f), 5)
            .Cone(new(0.24f, 0.44f, 0.08f), new(0.42f, 0.68f, 0.22f), 0.15f, coat.Soft, 5));
}

sealed class Cow : Species
{
    public override AnimalType Kind => AnimalType.Cow;
    public override int Locks => 1;
    public override float Scale => 1.06f;

    public override Coat[] Coats =>
    [
        new("Daisy Cow", 0xFFFFFF, 0xFFB3C1, 0x3A3448), new("Cocoa Cow", 0xA9683F, 0xFFCDB0, 0xFFF5E6),
        new("Berry Cow", 0xFFF4F7, 0xFFC2D1, 0xFF5C9A), new("Golden Cow", 0xFFD04A, 0xFFF0C8, 0xE8871E),
    ];

    public override void Body(MeshBuilder m, Coat coat)
    {
        // Markings go by degrees around from the front, so 195 lies on the rump, just past
        // straight behind. They are placed one by one, not mirrored, which keeps the two sides
        // unlike.
        var trunk = new Blob(new(0, 0.5f, -0.14f), new(0.39f, 0.31f, 0.48f));
        m.Blob(trunk, coat.Fur).Legs(new(0.21f, 0.23f), 0.38f, 0.1f, coat.Fur, Hoof)
            .Spot(trunk, 100, 25, new(0.19f, 0.16f), coat.Mark).Spot(trunk, -85, 20, new(0.17f), coat.Mark)
            .Spot(trunk, 195, 50, new(0.16f), coat.Mark)
            .TuftedTail(new(0, 0.6f, -0.56f), coat.Fur, coat.Mark)
            .Cone(new(0, 0.3f, 0.4f), new(0, 0.52f, 0.36f), 0.09f, Palette.Gold, 6);
    }

    public override void Head(MeshBuilder m, Coat coat)
    {
        var muzzle = new Blob(new(0, 0.07f, 0.36f), new(0.3f, 0.18f, 0.2f));
        m.Blob(Skull, coat.Fur, 12).Spot(Skull, 42, 48, new(0.16f, 0.13f), coat.Mark).Face(Skull, up: 20)
            .Blob(muzzle, coat.Soft, 8).Nostrils(muzzle, coat.Soft.Darker(0.5f))
            .Ears(new(0.36f, 0.34f, 0.04f), 88, 0.11f, 0.16f, coat.Mark, Pink)
            .Mirrored(() => m.Cone(new(0.2f, 0.48f, 0.06f), new(0.33f, 0.76f, 0.08f), 0.08f, Horn, 5));
    }
}

sealed class Goat : Species
{
    public override AnimalType Kind => AnimalType.Goat;
    public override int Locks => 2;
    public override Blob Skull => new(new(0, 0.24f, 0.1f), new(0.36f, 0.33f, 0.35f));
    /// <summary>
    /// At z 0.22 the skull's skin is about 0.55 high, so 0.51 sinks the bow or crown a little way
    /// in. Move it along with Skull, since nothing ties the two.
    /// </summary>
    public override Vector3 Crest => new(0, 0.51f, 0.22f);

    public override Coat[] Coats =>
    [
        new("Billy Goat", 0xF4F1EA, 0xFFFFFF, 0xA8743F), new("Pebble Goat", 0x9AA0B4, 0xF2F2F7, 0x5A4A52),
        new("Frosty Goat", 0x9CD8FF, 0xFFFFFF, 0x5470E0), new("Golden Goat", 0xFFD04A, 0xFFF8DC, 0xD2691E),
    ];

    public override void Body(MeshBuilder m, Coat coat) => m
        .Blob(new(new(0, 0.5f, -0.12f), new(0.3f, 0.26f, 0.42f)), coat.Fur, 8)
        .Legs(new(0.16f, 0.2f), 0.42f, 0.075f, coat.Fur, Hoof)
        .Cone(new(0, 0.6f, -0.44f), new(0, 0.84f, -0.62f), 0.08f, coat.Soft, 5);

    public override void Head(MeshBuilder m, Coat coat)
    {
        // The ears lean 112 degrees, past level, and so droop. The horns follow four points, up to
        // 0.86 and then back and down, thinning from 0.085 to 0.025.
        var muzzle = new Blob(new(0, 0.12f, 0.38f), new(0.18f, 0.14f, 0.19f));
        m.Blob(Skull, coat.Fur, 12).Face(Skull, apart: 33, up: 18, size: 0.07f)
            .Blob(muzzle, coat.Soft, 8).Spot(muzzle, 0, 28, new(0.06f, 0.04f), Pink)
            .Cone(new(0, 0.04f, 0.42f), new(0, -0.2f, 0.48f), 0.09f, coat.Mark.Lighter(0.35f), 5)
            .Ears(new(0.3f, 0.32f, 0.04f), 112, 0.085f, 0.19f, coat.Fur, Pink)
            .Mirrored(() => m.Tube(
                [new(0.13f, 0.48f, 0.1f), new(0.18f, 0.74f, 0.04f), new(0.27f, 0.86f, -0.14f), new(0.36f, 0.76f, -0.3f)],
                0.085f, coat.Mark, 5, endRadius: 0.025f));
    }
}

sealed class Horse : Species
{
    public override AnimalType Kind => AnimalType.Horse;
    public override int Locks => 2;
    /// <summary>
    /// Body runs the neck capsule to 0.1 above this point, so that it ends within the skull and
    /// follows when the head is moved.
    /// </summary>
    public override Vector3 Neck => new(0, 0.84f, 0.24f);
    public override Blob Skull => new(new(0, 0.2f, 0.06f), new(0.32f, 0.32f, 0.34f));
    /// <summary>
    /// Above the skull, whose top is at 0.52, but within the forelock, which reaches 0.62.
    /// </summary>
    public override Vector3 Crest => new(0, 0.58f, 0.08f);

    public override Coat[] Coats =>
    [
        new("Chestnut Horse", 0xC0703A, 0xF3D2B0, 0x4E2E22), new("Silver Horse", 0xEDEFF7, 0xC9B8C4, 0x6C7390),
        new("Candy Horse", 0xFFF4FB, 0xFFC2DD, 0xB06BFF), new("Golden Horse", 0xFFD04A, 0xFFF3C8, 0xFF6A3C),
    ];

    public override void Body(MeshBuilder m, Coat coat) => m
        .Blob(new(new(0, 0.58f, -0.12f), new(0.3f, 0.26f, 0.46f)), coat.Fur, 8)
        .Legs(new(0.17f, 0.24f), 0.5f, 0.09f, coat.Fur, Hoof)
        .Capsule(new(0, 0.6f, 0.14f), Neck + new Vector3(0, 0.1f, 0), 0.2f, coat.Fur, 6)
        .Dome(new(0, 0.72f, -0.2f), new(0.29f, 0.16f, 0.19f), Palette.Red, 6)
        .Capsule(new(0, 0.7f, -0.58f), new(0, 0.36f, -0.72f), 0.07f, coat.Mark, 5, endRadius: 0.13f);

    public override void Head(MeshBuilder m, Coat coat)
    {
        // A cylinder bridges skull and muzzle, ending at the muzzle's centre so that the join is
        // hidden. The mane is part of the head and so follows each nod.
        var muzzle = new Blob(new(0, 0.03f, 0.52f), new(0.21f, 0.18f, 0.18f));
        m.Blob(Skull, coat.Fur).Face(Skull, apart: 42, up: 22, size: 0.07f)
            .Cylinder(new(0, 0.14f, 0.18f), muzzle.Center, 0.23f, coat.Fur, 8, endRadius: 0.18f)
            .Blob(muzzle, coat.Soft, 8).Nostrils(muzzle, coat.Soft.Darker(0.6f), apart: 28)
            .Mirrored(() => m.Cone(new(0.19f, 0.42f, 0), new(0.26f, 0.74f, 0), 0.1f, coat.Fur, 5))
            .Ellipsoid(new(0, 0.5f, 0.14f), new(0.13f, 0.12f, 0.2f), coat.Mark, 6)
            .Ellipsoid(new(0, 0.18f, -0.2f), new(0.12f, 0.42f, 0.22f), coat.Mark, 6);
    }
}

sealed class Alpaca : Species
{
    public override AnimalType Kind => AnimalType.Alpaca;
    public override int Locks => 2;
    public override Vector3 Neck => new(0, 1.02f, 0.18f);
    public override Blob Skull => new(new(0, 0.16f, 0.06f), new(0.33f, 0.29f, 0.3f));
    public override Vector3 Crest => new(0, 0.54f, 0.08f);

    public override Coat[] Coats =>
    [
        new("Fluffy Alpaca", 0xFFF8EC, 0xF2D3B3, 0xFF5A7A), new("Caramel Alpaca", 0xDDA56C, 0xFFF0DC, 0x22BFB0),
        new("Bubblegum Alpaca", 0xFFB0DA, 0xFFF4F8, 0x7A6BFF), new("Golden Alpaca", 0xFFD04A, 0xFFF8DC, 0xE0407A),
    ];

    /// <summary>
    /// Two spheres form the neck: one reaches up to 0.93 and the other down to 0.70, so they
    /// overlap. The blanket is 0.39 wide to each side against the trunk's 0.36, which keeps it
    /// outside the wool.
    /// </summary>
    public override void Body(MeshBuilder m, Coat coat) => m
        .Blob(new(new(0, 0.5f, -0.14f), new(0.36f, 0.3f, 0.42f)), coat.Fur, 8)
        .Legs(new(0.17f, 0.2f), 0.36f, 0.075f, coat.Soft, Hoof)
        .Sphere(new(0, 0.66f, 0.16f), 0.27f, coat.Fur, 7).Sphere(new(0, 0.92f, 0.18f), 0.22f, coat.Fur, 7)
        .Sphere(new(0, 0.64f, -0.56f), 0.13f, coat.Fur, 5)
        .Dome(new(0, 0.56f, -0.22f), new(0.39f, 0.29f, 0.24f), coat.Mark, 8);

    public override void Head(MeshBuilder m, Coat coat)
    {
        // The skull takes the soft colour and the wool around it the fur colour, so the face
        // stands out. The tuft on top reaches 0.66, so a bow or crown at 0.54 is bedded in it.
        var muzzle = new Blob(new(0, 0.07f, 0.32f), new(0.15f, 0.12f, 0.13f));
        m.Blob(Skull, coat.Soft).Face(Skull, apart: 34, up: 10, size: 0.062f)
            .Blob(muzzle, Color.White, 6).Spot(muzzle, 0, 25, new(0.05f, 0.035f), Anatomy.Dark)
            .Sphere(new(0, 0.48f, 0.06f), 0.18f, coat.Fur, 6)
            .Mirrored(() => m.Sphere(new(0.18f, 0.35f, 0.02f), 0.17f, coat.Fur, 6))
            .Ears(new(0.22f, 0.42f, -0.02f), 14, 0.075f, 0.2f, coat.Fur, Pink);
    }
}
