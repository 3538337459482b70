/*
 * Draws one mesh for each kind of floater and pairs it with the component that drives it. Create
 * chooses the pair by cell element; each call makes a new object and component, while the mesh is
 * shared. Several shapes reach below their origin, which hides their lower ends under the surface.
 */
using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>
/// The movers and obstacles that liven up the space around a piece. They are toys that suit water, sand and sky alike, and
/// they stand tall enough to show over a wall. Their origin is on the surface.
/// </summary>
static class Floaters
{
    static readonly Mesh Bee = Mesh.Of(m =>
    {
        // The head is toward +z in the drawing, so a yaw of 150 turns it mostly toward -z, a
        // little off straight.
        using var facingThePlayer = m.At(new(0, 1.9f, 0), new(-20, 150, 0));
        m.Sphere(new(0, 0, -0.2f), 0.25f, Gold, 10).Sphere(new(0, 0.05f, 0.2f), 0.29f, Gold, 10)
            .Cylinder(new(0, 0, -0.1f), new(0, 0, 0.04f), 0.28f, Coal, 10)
            .Cone(new(0, 0, -0.3f), new(0, 0, -0.6f), 0.21f, Coal, 10)
            .Mirrored(() => m
                .Sphere(new(0.12f, 0.14f, 0.4f), 0.1f, Snow, 8).Sphere(new(0.13f, 0.17f, 0.47f), 0.055f, Coal, 6)
                .Leaning(new(0.33f, 0.3f, -0.12f), new(0, 20, 25), () =>
                    m.Ellipsoid(default, new(0.28f, 0.04f, 0.17f), Snow, 8)));
    });

    static readonly Mesh Balloons = Mesh.Of(m => m.Around(3, i =>
    {
        // Knots stand at 1.35, 1.57 and 1.79, so the balloons are staggered. Each string starts
        // 0.3 below the surface, more than the mover's amplitude of 0.2, so that its end stays out
        // of sight.
        var knot = new Vector3(0, 1.35f + 0.22f * i, 0.27f);
        m.Cylinder(new(0, -0.3f, 0), knot, 0.018f, Snow, 4)
            .Ellipsoid(knot + new Vector3(0, 0.32f, 0), new(0.29f, 0.35f, 0.29f), BoardEffects.Party[i], 10);
    }));

    static readonly Mesh Kite = Mesh.Of(m =>
    {
        m.Cylinder(default, new(0, 1.9f, 0.1f), 0.018f, Snow, 4);
        using var inTheWind = m.At(new(0, 2, 0.1f), new(-30, 0, 0));
        // The first tip is repeated at the end, so that tips[i + 1] closes the fourth triangle.
        Vector2[] tips = [new(0, 0.45f), new(0.45f, 0), new(0, -0.7f), new(-0.45f, 0), new(0, 0.45f)];
        for (int i = 0; i < 4; i++) m.Slab(default, [default, tips[i], tips[i + 1]], 0.05f, i % 2 == 0 ? Red : Gold);
        // The tail starts just beyond the tip at -0.7. These bows use Party[2] to Party[4], so
        // that palette needs at least five colours.
        for (int bow = 0; bow < 3; bow++)
            m.Ellipsoid(new(0.08f * (bow % 2), 0, -0.8f - 0.17f * bow), new(0.15f, 0.04f, 0.06f), BoardEffects.Party[bow + 2], 6);
    });

    static readonly Mesh Pinwheel = Mesh.Of(m => m
        .Cylinder(new(0, -1.2f, 0), new(0, 1, 0), 0.07f, Snow, 6).Sphere(new(0, 1.05f, 0), 0.12f, Snow, 8)
        .Around(5, i => m.Slab(new(0, 0.95f, 0), [new(0, 0), new(-0.08f, 0.4f), new(0.16f, 0.6f), new(0.36f, 0.3f)],
            0.06f, BoardEffects.Party[i])));

    /// <summary>
    /// The box is centred on the surface, so half of its 2.6 is below and the missing bottom face
    /// lies at -1.3. The face looks toward -z.
    /// </summary>
    static readonly Mesh Totem = Mesh.Of(m => m.Box(new(0, 0, 0), new(0.72f, 2.6f, 0.72f), Silver, 0.14f, Faces.Bottom)
        .Dome(new(0, 1.27f, 0), new(0.36f, 0.2f, 0.36f), Lime, 8).Box(new(0, 0.5f, -0.36f), new(0.26f, 0.08f, 0.04f), Coal)
        .Mirrored(() => m.Sphere(new(0.16f, 0.9f, -0.33f), 0.12f, Snow, 8).Sphere(new(0.16f, 0.92f, -0.42f), 0.055f, Coal, 6)));

    static readonly Mesh Post = Mesh.Of(m =>
    {
        // Nine bands run from -2.1 up to 0.6, and the ball covers the open top. The test against 0
        // also works below zero, where an odd band leaves -1 and not 1.
        for (int band = -7; band < 2; band++)
            m.Lathe(new(0, band * 0.3f, 0), [new(0.2f, 0), new(0.2f, 0.3f)], band % 2 == 0 ? Snow : Teal, 8);
        m.Sphere(new(0, 0.7f, 0), 0.27f, Gold, 10);
    });

    /// <summary>
    /// Elements without a floater, such as a railing, throw, so the caller must sort them out
    /// first.
    /// </summary>
    public static SceneObject Create(CellElement element) => element switch
    {
        CellElement.HorizontalMover =>
            Moving("Bee", Bee, new() { moveType = MoveType.horizontal, amplitude = 1, moveSpeed = 0.6f, randomDir = true }),
        CellElement.VerticalMover =>
            Moving("Balloons", Balloons,
                new() { moveType = MoveType.vertical, amplitude = 0.2f, moveSpeed = 0.3f, pauseTime = 0.15f }),
        CellElement.SwingingMover =>
            Moving("Kite", Kite,
                new() { moveType = MoveType.rotBackAndForth, rotSpeed = 45, rotationAngle = 60, pauseTime = 0.3f }),
        CellElement.TurningMover =>
            Moving("Pinwheel", Pinwheel, new() { moveType = MoveType.rotContinuous, rotSpeed = 140, switchRotEvery = 6 }),
        CellElement.SinkingObstacle => BoardMaterials.Part("Totem", Totem).With(new Obstacle()),
        CellElement.RandomObstacle => BoardMaterials.Part("Post", Post).With(new Obstacle_RandomPos()),
        _ => throw new ArgumentOutOfRangeException(nameof(element), element, "It does not float."),
    };

    static SceneObject Moving(string name, Mesh mesh, MovingObject3D motion) => BoardMaterials.Part(name, mesh).With(motion);
}
