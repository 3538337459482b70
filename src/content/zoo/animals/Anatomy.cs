namespace Veltrago.Content;

/// <summary>An ellipsoid that eyes, spots and stripes can be put on.</summary>
readonly record struct Blob(Vector3 Center, Vector3 Radii)
{
    /// <summary>The point of the skin that lies in a direction from the centre, lifted off it a little.</summary>
    public Vertex Skin(Vector3 direction, float lift, Color color)
    {
        var onBall = Vector3.Normalize(direction / Radii);
        var normal = Vector3.Normalize(onBall / Radii);
        return new(Center + onBall * Radii + normal * lift, normal, color);
    }
}

/// <summary>The parts that animals share. A hundred may be alive at once, so each part has as few triangles as will do.</summary>
static class Anatomy
{
    const float SkinDepth = 0.004f;

    public static readonly Color Dark = Color.Hex(0x2A2238);

    static readonly Color Blush = Color.Hex(0xFF8FA3);

    public static MeshBuilder Blob(this MeshBuilder m, Blob blob, Color color, int sides = 10) =>
        m.Ellipsoid(blob.Center, blob.Radii, color, sides);

    /// <summary>An oval marking. Its place is given in degrees: around from the front, and up from the middle.</summary>
    public static MeshBuilder Spot(this MeshBuilder m, Blob on, float around, float up, Vector2 radii, Color color, int sides = 7)
    {
        var turn = Geometry.Euler(-up, around, 0);
        var middle = Heading(around, up) * on.Radii;
        int rings = m.Roundness, spokes = sides * m.Roundness;
        float lift = SkinDepth + radii.LengthSquared() / (rings * rings) / on.Radii.Length() / 4;
        Vertex Point(int ring, int spoke)
        {
            var (x, y) = MathF.SinCos(MathF.Tau * spoke / spokes);
            var offset = new Vector3(x * radii.X, y * radii.Y, 0) * 1.1f * ring / rings;
            return on.Skin(middle + Vector3.Transform(offset, turn), lift, color);
        }
        return m.Sheet(from ring in Enumerable.Range(0, rings + 1)
                       from spoke in Enumerable.Range(0, spokes + 1)
                       select Point(ring, spoke), spokes + 1);
    }

    /// <summary>A curved line for a mouth, whose middle lies so many degrees up the blob.</summary>
    public static MeshBuilder Smile(this MeshBuilder m, Blob on, float up, float width)
    {
        Vector3 Point(float along) => on.Center + Heading(along * width, up + along * along * width / 2) * on.Radii;
        return m.Tube([Point(-1), Point(-0.5f), Point(0), Point(0.5f), Point(1)], 0.013f, Dark, 3);
    }

    /// <summary>Two glossy eyes, and rosy cheeks below them.</summary>
    public static MeshBuilder Face(this MeshBuilder m, Blob skull, float apart = 30, float up = 14, float size = 0.075f) =>
        m.Mirrored(() =>
        {
            using (m.OnSurface(skull, apart, up, new(size, size, size * 1.25f)))
            {
                m.Lathe(default, [new(1.05f, -0.2f), new(0.75f, 0.45f), new(0, 0.65f)], Dark, 8);
                m.Disc(new(0.2f, 0.67f, -0.35f), 0.36f, Color.White, 6);
            }
            m.Spot(skull, apart + 24, up - 22, new(size, size * 0.7f), Blush, 6);
        });

    public static MeshBuilder Nostrils(this MeshBuilder m, Blob muzzle, Color color, float apart = 24, float up = 22) =>
        m.Mirrored(() => m.Spot(muzzle, apart, up, new(0.03f, 0.038f), color, 5));

    /// <summary>A pair of ears that grow upward from <paramref name="root"/> and lean outward by some degrees.</summary>
    public static MeshBuilder Ears(
        this MeshBuilder m, Vector3 root, float lean, float width, float length, Color fur, Color inner) =>
        m.Mirrored(() =>
        {
            using (m.At(root, new(0, 0, -lean)))
            {
                var ear = new Blob(new(0, length * 0.75f, 0), new(width, length, width * 0.55f));
                m.Blob(ear, fur, 6).Spot(ear, 0, 0, new Vector2(width, length) * 0.7f, inner, 6);
            }
        });

    /// <summary>Four stout legs under a trunk, at ± <paramref name="stance"/> along x and z.</summary>
    public static MeshBuilder Legs(this MeshBuilder m, Vector2 stance, float height, float radius, Color fur, Color foot) =>
        m.Mirrored(() =>
        {
            foreach (float z in (float[])[stance.Y - 0.08f, -stance.Y - 0.08f])
            {
                m.Lathe(new(stance.X, 0, z), [new(radius * 1.05f, 0), new(radius, 0.09f)], foot, 5);
                m.Lathe(new(stance.X, 0, z), [new(radius, 0.09f), new(radius * 1.2f, height)], fur, 5);
            }
        });

    /// <summary>A thin tail that ends in a tuft.</summary>
    public static MeshBuilder TuftedTail(this MeshBuilder m, Vector3 root, Color fur, Color tuft)
    {
        var end = root + new Vector3(0, -0.14f, -0.18f);
        return m.Cone(root, end, 0.045f, fur, 4).Sphere(end, 0.08f, tuft, 5);
    }

    /// <summary>What a rare animal wears.</summary>
    public static void Bow(this MeshBuilder m, Color color) => m
        .Mirrored(() => m.Cone(new(0.2f, 0.09f, 0), new(-0.02f, 0.06f, 0), 0.11f, color, 5))
        .Sphere(new(0, 0.07f, 0), 0.06f, color.Lighter(0.4f), 5);

    /// <summary>What an epic animal wears.</summary>
    public static void Crown(this MeshBuilder m) => m
        .Cylinder(default, new(0, 0.11f, 0), 0.14f, Palette.Gold, 5, endRadius: 0.17f)
        .Dome(new(0, 0.11f, 0), new(0.1f), Palette.Red, 5)
        .Around(5, _ => m.Cone(new(0, 0.09f, 0.115f), new(0, 0.28f, 0.19f), 0.065f, Palette.Gold, 3));

    static Vector3 Heading(float around, float up) => Vector3.Transform(Vector3.UnitZ, Geometry.Euler(-up, around, 0));

    /// <summary>Shapes stand on the blob's skin: y points out of it, and z down along it.</summary>
    static MeshBuilder.Scope OnSurface(this MeshBuilder m, Blob blob, float around, float up, Vector3 scale)
    {
        var heading = Heading(around, up);
        var outward = Geometry.LookRotation(heading / blob.Radii).ToEuler();
        return m.At(blob.Center + heading * blob.Radii * 0.985f, outward + new Vector3(90, 0, 0), scale);
    }
}
