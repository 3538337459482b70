namespace Veltrago.Content;

/// <summary>The faces, clothes and limbs that the characters have in common. Head pieces are placed from the neck.</summary>
static class HeroKit
{
    const float FaceZ = 0.285f;

    public static readonly Vector3 HeadCentre = new(0, 0.28f, 0);
    public static readonly Vector3 TummyCentre = new(0, 0.36f, 0), TummyRadii = new(0.29f, 0.33f, 0.25f);
    public static readonly Vector3 Hand = new(0, -0.25f, 0);

    /// <summary>Stands a level ring or disc up, so that it faces forward.</summary>
    public static readonly Vector3 Upright = new(90, 0, 0);

    public static Mesh Arm(Color sleeve, Color hand) =>
        Mesh.Of(m => m.Capsule(Vector3.Zero, Hand * 0.75f, 0.078f, sleeve, 6).Sphere(Hand, 0.085f, hand, 6));

    public static Mesh Wing(Color color) => Mesh.Of(m => m.Ellipsoid(Hand * 0.6f, new(0.05f, 0.22f, 0.13f), color, 8));

    public static MeshBuilder Skull(this MeshBuilder m, Color color) =>
        m.RoundedBox(HeadCentre, new(0.68f, 0.6f, 0.6f), color, 0.24f);

    /// <summary>A round patch that lies on an ellipsoid, with a clean edge.</summary>
    /// <param name="turn">Turns it from the top: <see cref="Upright"/> puts it in front.</param>
    /// <param name="spread">Degrees from its middle to its edge.</param>
    public static MeshBuilder Spot(this MeshBuilder m, Vector3 centre, Vector3 radii, Vector3 turn, float spread, Color color)
    {
        using var ellipsoid = m.At(centre, default, radii * 1.04f);
        using var place = m.At(default, turn);
        return m.Lathe(default, Outline.Arc(default, 1, spread, 0, (int)(spread / (m.IsFine ? 6 : 18)) + 1), color);
    }

    /// <summary>Repeats a shape from the brow over the crown and down the back of the head. Its y points outward.</summary>
    public static MeshBuilder Crest(this MeshBuilder m, int count, float first, float step, Action<int> shape)
    {
        for (int i = 0; i < count; i++)
            using (m.At(HeadCentre, new(first - i * step, 0, 0))) shape(i);
        return m;
    }

    /// <summary>A head with eyes, cheeks and a smile.</summary>
    public static MeshBuilder Face(this MeshBuilder m, Color skin) => m.Skull(skin).Eyes().Smile().Cheeks();

    public static MeshBuilder Eyes(this MeshBuilder m, float y = 0.28f, float z = FaceZ, float apart = 0.135f, float size = 1) =>
        m.Mirrored(() => m.Eye(new(apart, y, z), size));

    public static MeshBuilder Eye(this MeshBuilder m, Vector3 at, float size = 1) => m
        .Ellipsoid(at, new Vector3(0.055f, 0.075f, 0.035f) * size, Paints.Coal.Darker(0.4f), 8)
        .Sphere(at + new Vector3(0.012f, 0.026f, 0.026f) * size, 0.021f * size, Paints.Snow, 4);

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

    /// <summary>The hair that shows under a hat.</summary>
    public static MeshBuilder Nape(this MeshBuilder m, Color color) =>
        m.RoundedBox(new(0, 0.3f, -0.09f), new(0.72f, 0.46f, 0.5f), color, 0.22f);

    public static MeshBuilder Crown(this MeshBuilder m, Color color, float y = 0.44f, float height = 0.28f) =>
        m.Dome(new(0, y, -0.01f), new(0.39f, height, 0.37f), color, 14);

    /// <summary>A rib over the top of a <see cref="Crown"/>, from back to front unless it is turned.</summary>
    public static MeshBuilder Rib(this MeshBuilder m, Color color, float thickness, float yaw = 0)
    {
        using var crown = m.At(new(0, 0.44f, -0.01f), default, new Vector3(1, 0.72f, 0.95f));
        using var upright = m.At(default, new(0, yaw, 90));
        return m.Torus(default, 0.385f, thickness, color, 8, 4, 0, 180);
    }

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

    public static MeshBuilder Muzzle(this MeshBuilder m, Color color, Color nose, float length = 0.1f) => m
        .Ellipsoid(new(0, 0.16f, 0.27f), new(0.15f, 0.1f, length), color, 8)
        .Ellipsoid(new(0, 0.21f, 0.25f + length), new(0.048f, 0.032f, 0.036f), nose, 6).Smile(0.17f, 0.262f + length, 0.045f);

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
        .Ellipsoid(TummyCentre, TummyRadii, coat, 10).Spot(TummyCentre, TummyRadii, new(95, 0, 0), 42, belly).Feet(feet ?? coat);

    public static MeshBuilder Robe(this MeshBuilder m, Color color, Color hem, float flare = 0.34f) => m
        .Lathe(default, [new(flare, 0.04f), new(flare * 0.85f, 0.24f), new(0.2f, 0.46f), new(0.2f, 0.6f), new(0, 0.66f)], color)
        .Band(hem, 0.05f, flare);

    public static MeshBuilder Belt(this MeshBuilder m, Color color) => m
        .Box(new(0, 0.3f, 0), new(0.49f, 0.08f, 0.39f), color, 0.035f)
        .Box(new(0, 0.3f, 0.19f), new(0.12f, 0.11f, 0.04f), Paints.Gold);

    /// <summary>The game's camera sees much of a cape, so it has a hem and a badge.</summary>
    public static MeshBuilder Cape(this MeshBuilder m, Color color, Color trim)
    {
        Vector2[] Cloth(float length) => [new(-0.2f, 0), new(0.2f, 0), .. Outline.Arc(default, length, 143, 217, 5)];
        using (m.At(new(0, 0.62f, -0.17f), new(36, 0, 0)))
        {
            return m.Extrude(default, Cloth(0.64f), 0.03f, trim).Extrude(default, Cloth(0.58f), 0.05f, color)
                .Star(new(0, -0.37f, -0.02f), 0.13f, trim);
        }
    }

    public static MeshBuilder Scarf(this MeshBuilder m, Color color) => m.Band(color, 0.6f, 0.21f, 0.07f)
        .Tube([new(0.1f, 0.6f, -0.2f), new(0.22f, 0.52f, -0.38f), new(0.38f, 0.5f, -0.48f)], 0.06f, color, 5, 0.075f);

    public static MeshBuilder Backpack(this MeshBuilder m, Color color) =>
        m.Box(new(0, 0.42f, -0.26f), new(0.38f, 0.36f, 0.22f), color, 0.06f);

    public static MeshBuilder Buttons(this MeshBuilder m, Color color, float z = 0.185f) =>
        m.Sphere(new(0, 0.49f, z), 0.035f, color, 5).Sphere(new(0, 0.38f, z), 0.035f, color, 5);

    public static MeshBuilder Star(this MeshBuilder m, Vector3 at, float radius, Color color) =>
        m.Extrude(at, Outline.Star(5, radius, radius * 0.48f), radius * 0.4f, color);
}
