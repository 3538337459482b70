/*
 * Builds the meshes that Tiles turns into scene objects, each held in a static field and drawn by
 * a lambda on a mesh builder. One unit is one cell, the floor lies at y = 0 and north is +z. Tiles
 * gives a material to the shapes drawn in white or with Shade, and uses those with paints of their
 * own without one. Some meshes must fit each other, such as bumper and stripe or rim and pit, so
 * their measures change together. Static fields are set in textual order, so the values that the
 * lambdas read stand above the meshes.
 */
using static Veltrago.Content.BoardMaterials;
using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>The shapes of the tiles. Those that point, point north.</summary>
static class TileMeshes
{
    /// <summary>
    /// A ramp climbs one unit over a run of two, so this is atan(1 / 2), about 26.57 degrees. Ramp
    /// tilts its treads by it and Tiles.Slope hands it on, so it has to follow the ramp's profile.
    /// </summary>
    public static readonly float RampAngle = float.RadiansToDegrees(MathF.Atan(0.5f));

    static readonly Color Abyss = Color.Hex(0x1B2147);
    static readonly Vector2 BumperCentre = new(0.3f);

    public static readonly Mesh Floor = Mesh.Of(m => m.Box(new(0, -0.5f, 0), Vector3.One, Color.White, 0.04f, Faces.Bottom));
    public static readonly Mesh Wall = Mesh.Of(m => m.Box(new(0, 0.15f, 0), new(1, 0.5f, 1), Color.White, 0.1f, Faces.Bottom));

    public static readonly Mesh Stop = Mesh.Of(m =>
    {
        // Seven steps of 45 degrees from 22.5 give eight corners; a further step to 382.5 would
        // repeat the first.
        Vector2[] Octagon(float radius) => Outline.Arc(default, radius, 22.5f, 337.5f, 7);
        m.Slab(new(0, 0.01f, 0), Octagon(0.51f), 0.06f, Snow, 0.02f).Fan(new(0, 0.05f, 0), Octagon(0.43f), Red)
            .Plane(new(0, 0.06f, 0), new(0.36f), Snow);
    });

    public static readonly Mesh ArrowPad = Mesh.Of(m =>
        m.Box(new(0, 0.02f, 0), new(0.94f, 0.12f, 0.94f), Color.White, 0.05f, Faces.Bottom));

    public static readonly Mesh ArrowSign = Mesh.Of(m => m.Slab(new(0, 0.09f, 0),
        [new(0, 0.39f), new(0.35f, 0), new(0.14f, 0), new(0.14f, -0.35f), new(-0.14f, -0.35f), new(-0.14f, 0), new(-0.35f, 0)],
        0.06f, Color.White, 0.015f));

    /// <summary>A curved cushion in the south-west, which sweeps a slide between north and east.</summary>
    public static readonly Mesh Bumper = Mesh.Of(m => m.Slab(new(0, 0.26f, 0),
        [.. Outline.Arc(BumperCentre, 0.76f, 170, 280, 7), .. Outline.Arc(BumperCentre, 1.14f, 277, 173, 7)],
        0.56f, Color.White, 0.07f));

    /// <summary>
    /// The radius of 0.95 is midway between the cushion's 0.76 and 1.14, and the ends stop short of
    /// the cushion's own, so the stripe stays on top of it.
    /// </summary>
    public static readonly Mesh BumperStripe = Mesh.Of(m =>
        m.Torus(new(BumperCentre.X, 0.53f, BumperCentre.Y), 0.95f, 0.05f, Color.White, 8, 4, from: 184, to: 266));

    public static readonly Mesh HoleRim = Mesh.Of(m => m.Around(4, _ =>
        m.Quad(new(-0.5f, -0.01f, 0.5f), new(0.5f, -0.01f, 0.5f), new(0.4f, -0.03f, 0.4f),
            new(-0.4f, -0.03f, 0.4f), Color.White)));

    /// <summary>
    /// The walls start where HoleRim ends, 0.4 out and 0.03 down. Paint goes by height: the upper
    /// edge at -0.03 is steel, while the foot at -0.6 takes the colour of the floor and merges with
    /// it.
    /// </summary>
    public static readonly Mesh Pit = Mesh.Of(m => m.Plane(new(0, -0.6f, 0), new(0.8f), Abyss).Painted(
        (place, _) => place.Y < -0.3f ? Abyss : Steel,
        () => m.Around(4, _ =>
            m.Quad(new(-0.4f, -0.03f, 0.4f), new(0.4f, -0.03f, 0.4f),
                new(0.4f, -0.6f, 0.4f), new(-0.4f, -0.6f, 0.4f), Color.White))));

    public static readonly Mesh Ramp = Mesh.Of(m =>
    {
        // The turn lays the profile's x along z. It rises from the centre of the cell behind, at
        // -1, to the centre of the raised cell, at 1, then runs level to that cell's far edge at
        // 1.5.
        using (m.At(default, new(0, -90, 0)))
            m.Extrude(default, [new(-1, 0), new(1, 1), new(1.5f, 1), new(1.5f, 0)], 1, Color.White);

        // Treads rather than arrows, since a slope is ridden both ways.
        using var tilted = m.At(new(0, 0.5f, 0), new(-RampAngle, 0, 0));
        // The tilted frame is centred halfway up, so the treads spread evenly both ways. The slope
        // is 2.24 long, and the outer treads, 0.88 from its middle, stay on it.
        for (int tread = -2; tread <= 2; tread++)
            m.Box(new(0, 0.01f, tread * 0.44f), new(0.7f, 0.06f, 0.1f), Color.White, omit: Faces.Bottom);
    });

    /// <summary>A carpet that grows lighter as it climbs, between two handrails.</summary>
    public static readonly Mesh RampCarpet = Mesh.Of(m => m
        .Painted((place, _) => Shade(0.62f + 0.6f * place.Y), () =>
            m.Quad(new(-0.5f, 0.015f, -1), new(-0.5f, 1.015f, 1), new(0.5f, 1.015f, 1), new(0.5f, 0.015f, -1), Color.White))
        .Mirrored(() => m.Tube(
            [new(0.62f, 0.3f, -1.2f), new(0.62f, 0.75f, -1.1f), new(0.62f, 1.7f, 0.8f),
                new(0.62f, 1.7f, 1.1f), new(0.62f, 1.3f, 1.2f)],
            0.09f, Shade(1.1f))));

    /// <summary>Its top is at its origin, so at rest it shows as a plate in the floor.</summary>
    public static readonly Mesh PopUpBlock = Mesh.Of(m =>
        m.Box(new(0, -0.52f, 0), new(0.9f, 1.1f, 0.9f), Color.White, 0.03f, Faces.Bottom));

    /// <summary>
    /// The studs stand at 0.03, which is the top of PopUpBlock: -0.52 plus half of 1.1.
    /// </summary>
    public static readonly Mesh PopUpStuds = Mesh.Of(m => m.Around(4, _ =>
        m.Cone(new(0.2f, 0.03f, 0.2f), new(0.2f, 0.17f, 0.2f), 0.14f, Snow, 8)));

    public static readonly Mesh Cannon = Mesh.Of(m =>
    {
        m.Cylinder(default, new(0, 0.05f, 0), 0.5f, Coal, 16).Disc(new(0, 0.06f, 0), 0.42f, Orange)
            .Disc(new(0, 0.07f, 0), 0.3f, Snow)
            .Disc(new(0, 0.08f, 0), 0.16f, Red);
        // The barrels are centred 0.62 to either side, past the cell's edge at 0.5, and rise 0.35
        // over 0.6, about 30 degrees, toward the north.
        m.Mirrored(() => m.Sphere(new(0.62f, 0.5f, -0.1f), 0.24f, Coal, 10)
            .Cylinder(new(0.62f, 0.5f, -0.1f), new(0.62f, 0.85f, 0.5f), 0.2f, Coal, 10, endRadius: 0.16f)
            .Cylinder(new(0.62f, 0.82f, 0.45f), new(0.62f, 0.89f, 0.57f), 0.21f, Gold, 10)
            .Cylinder(new(0.62f, 0, -0.1f), new(0.62f, 0.4f, -0.1f), 0.16f, Brown, 8));
    });

    public static readonly Mesh BuyPad = Mesh.Of(m =>
        m.Cylinder(default, new(0, 0.05f, 0), 0.5f, Snow, 16).Disc(new(0, 0.06f, 0), 0.44f, Palette.Green));
}
