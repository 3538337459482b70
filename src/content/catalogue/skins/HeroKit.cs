namespace Veltrago.Content;

/// <summary>The paint box of the skins and the pucks.</summary>
static class Paints
{
    public static readonly Color
        Fair = Color.Hex(0xFFD2A8), Tan = Color.Hex(0xE3A36F), Umber = Color.Hex(0x9C6340), Blush = Color.Hex(0xFF9C9C),
        Snow = Color.Hex(0xFAFCFF), Cream = Color.Hex(0xFFF0CF), Silver = Color.Hex(0xC3CEDF), Steel = Color.Hex(0x7F8DA8),
        Coal = Color.Hex(0x343A52), Navy = Color.Hex(0x33488F), Blue = Color.Hex(0x3B8BFF), Sky = Color.Hex(0x8FDCFF),
        Teal = Color.Hex(0x26CDB8), Lime = Color.Hex(0x8BDE45), Pine = Color.Hex(0x2AA457), Gold = Color.Hex(0xFFC928),
        Orange = Color.Hex(0xFF8A26), Red = Color.Hex(0xF2434B), Pink = Color.Hex(0xFF7FBC), Violet = Color.Hex(0x8A5CF0),
        Toast = Color.Hex(0xE8A94F), Brown = Color.Hex(0x94582E), Cocoa = Color.Hex(0x5E3822);
}

/// <summary>The faces, clothes and limbs that the characters have in common. Head pieces are placed from the neck.</summary>
static class HeroKit
{
    const float FaceZ = 0.285f;

    public static readonly Vector3 HeadCentre = new(0, 0.28f, 0);
    public static readonly Vector3 Hand = new(0, -0.25f, 0);

    /// <summary>Stands a level ring or disc up, so that it faces forward.</summary>
    public static readonly Vector3 Upright = new(90, 0, 0);

    public static Mesh Arm(Color sleeve, Color hand, Action<MeshBuilder>? holding = null) => Mesh.Of(m =>
    {
        m.Capsule(Vector3.Zero, Hand * 0.75f, 0.078f, sleeve, 6).Sphere(Hand, 0.085f, hand, 6);
        using (m.At(Hand)) holding?.Invoke(m);
    });

    public static Mesh Wing(Color color) => Mesh.Of(m => m.Ellipsoid(Hand * 0.6f, new(0.05f, 0.22f, 0.13f), color, 8));

    public static MeshBuilder Skull(this MeshBuilder m, Color color) => m.RoundedBox(HeadCentre, new(0.68f, 0.6f, 0.6f), color, 0.24f);

    /// <summary>A head with eyes, cheeks and a smile.</summary>
    public static MeshBuilder Face(this MeshBuilder m, Color skin) => m.Skull(skin).Eyes().Smile().Cheeks();

    public static MeshBuilder Eyes(this MeshBuilder m, float y = 0.28f, float z = FaceZ, float apart = 0.135f, float size = 1) =>
        m.Mirrored(() => m.Eye(new(apart, y, z), size));

    public static MeshBuilder Eye(this MeshBuilder m, Vector3 at, float size = 1) => m
        .Ellipsoid(at, new Vector3(0.05f, 0.068f, 0.035f) * size, Paints.Coal.Darker(0.4f), 8)
        .Sphere(at + new Vector3(0.012f, 0.026f, 0.026f) * size, 0.018f * size, Paints.Snow, 4);

    /// <summary>A white eyeball with a pupil, which stands out of a dark or plain face.</summary>
    public static MeshBuilder Eyeball(this MeshBuilder m, Vector3 at, float radius) =>
        m.Sphere(at, radius, Paints.Snow, 8).Eye(at + Vector3.UnitZ * radius * 0.82f, radius * 8.5f);

    public static MeshBuilder Smile(this MeshBuilder m, float y = 0.19f, float z = FaceZ + 0.012f, float radius = 0.065f)
    {
        using (m.At(new(0, y, z), Upright)) return m.Torus(default, radius, 0.015f, Paints.Cocoa, 14, 4, -65, 65);
    }

    public static MeshBuilder Cheeks(this MeshBuilder m, float y = 0.18f, float z = 0.262f) =>
        m.Mirrored(() => m.Ellipsoid(new(0.215f, y, z), new(0.055f, 0.036f, 0.025f), Paints.Blush, 6));

    /// <summary>Covers the top, sides and back of the head: hair, a hood or a helmet.</summary>
    public static MeshBuilder Hair(this MeshBuilder m, Color color) => m
        .RoundedBox(new(0, 0.34f, -0.08f), new(0.74f, 0.58f, 0.54f), color, 0.24f)
        .Ellipsoid(new(0, 0.5f, 0.1f), new(0.33f, 0.14f, 0.23f), color, 10);

    public static MeshBuilder Crown(this MeshBuilder m, Color color, float y = 0.42f, float height = 0.27f) =>
        m.Dome(new(0, y, 0), new(0.385f, height, 0.355f), color);

    public static MeshBuilder Brim(this MeshBuilder m, Color color, float radius, float y = 0.5f) =>
        m.Cylinder(new(0, y, 0), new(0, y + 0.04f, 0), radius, color, 14);

    public static MeshBuilder Band(this MeshBuilder m, Color color, float y, float radius = 0.34f, float thickness = 0.045f) =>
        m.Torus(new(0, y, 0), radius, thickness, color, 14, 5);

    public static MeshBuilder RoundEars(this MeshBuilder m, Color outer, Color inner) => m.Mirrored(() => m
        .Ellipsoid(new(0.27f, 0.58f, 0), new(0.13f, 0.13f, 0.08f), outer, 8)
        .Ellipsoid(new(0.27f, 0.59f, 0.05f), new(0.07f, 0.07f, 0.04f), inner, 6));

    public static MeshBuilder PointedEars(this MeshBuilder m, Color outer, Color inner, float height) => m.Mirrored(() => m
        .Cone(new(0.19f, 0.48f, 0), new(0.3f, 0.5f + height, 0), 0.15f, outer, 6)
        .Cone(new(0.2f, 0.52f, 0.07f), new(0.285f, 0.45f + height, 0.03f), 0.08f, inner, 5));

    public static MeshBuilder Muzzle(this MeshBuilder m, Color color, float length = 0.1f) => m
        .Ellipsoid(new(0, 0.16f, 0.27f), new(0.15f, 0.1f, length), color, 8)
        .Sphere(new(0, 0.2f, 0.26f + length), 0.042f, Paints.Coal, 6);

    public static MeshBuilder Beard(this MeshBuilder m, Color color, float length) => m
        .Ellipsoid(new(0, 0.13f - length / 2, 0.22f), new(0.27f, 0.07f + length / 2, 0.15f), color, 10).Moustache(color);

    public static MeshBuilder Moustache(this MeshBuilder m, Color color) =>
        m.Mirrored(() => m.Capsule(new(0.04f, 0.19f, 0.33f), new(0.17f, 0.17f, 0.32f), 0.045f, color, 6, 0.025f));

    public static MeshBuilder Outfit(this MeshBuilder m, Color shirt, Color trousers, Color shoes) => m
        .RoundedBox(new(0, 0.43f, 0), new(0.47f, 0.42f, 0.37f), shirt, 0.15f)
        .Mirrored(() => m.Cylinder(new(0.115f, 0.06f, 0), new(0.115f, 0.3f, 0), 0.09f, trousers, 8, 0.11f)).Feet(shoes);

    public static MeshBuilder Feet(this MeshBuilder m, Color color) =>
        m.Mirrored(() => m.Dome(new(0.125f, 0, 0.04f), new(0.11f, 0.12f, 0.16f), color, 8));

    /// <summary>A pear-shaped body with a paler belly.</summary>
    public static MeshBuilder Tummy(this MeshBuilder m, Color coat, Color belly, Color? feet = null) => m
        .Ellipsoid(new(0, 0.36f, 0), new(0.29f, 0.33f, 0.25f), coat, 10)
        .Ellipsoid(new(0, 0.33f, 0.1f), new(0.2f, 0.23f, 0.17f), belly, 8).Feet(feet ?? coat);

    public static MeshBuilder Robe(this MeshBuilder m, Color color, Color hem, float flare = 0.34f) => m
        .Lathe(default, [new(flare, 0.04f), new(flare * 0.85f, 0.24f), new(0.2f, 0.46f), new(0.2f, 0.6f), new(0, 0.66f)], color)
        .Band(hem, 0.05f, flare);

    public static MeshBuilder Belt(this MeshBuilder m, Color color) => m
        .Box(new(0, 0.3f, 0), new(0.49f, 0.08f, 0.39f), color, 0.035f).Box(new(0, 0.3f, 0.19f), new(0.12f, 0.11f, 0.04f), Paints.Gold);

    public static MeshBuilder Cape(this MeshBuilder m, Color color)
    {
        using (m.At(new(0, 0.62f, -0.17f), new(28, 0, 0)))
            return m.Extrude(default, [new(-0.2f, 0), new(0.2f, 0), new(0.38f, -0.58f), new(0, -0.53f), new(-0.38f, -0.58f)], 0.05f, color);
    }

    public static MeshBuilder Backpack(this MeshBuilder m, Color color) => m.Box(new(0, 0.42f, -0.26f), new(0.38f, 0.36f, 0.22f), color, 0.06f);

    public static MeshBuilder Buttons(this MeshBuilder m, Color color, float z = 0.185f) =>
        m.Sphere(new(0, 0.49f, z), 0.035f, color, 5).Sphere(new(0, 0.38f, z), 0.035f, color, 5);

    public static MeshBuilder Star(this MeshBuilder m, Vector3 at, float radius, Color color) =>
        m.Extrude(at, Outline.Star(5, radius, radius * 0.48f), radius * 0.4f, color);
}
