using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>The movers and obstacles that liven up the water around a piece. Their origin is on the surface.</summary>
static class Floaters
{
    static readonly Mesh Duck = Mesh.Of(m =>
    {
        using var facingThePlayer = m.At(default, new(0, 155, 0));
        m.Ellipsoid(new(0, 0.14f, 0), new(0.38f, 0.3f, 0.46f), Gold).Sphere(new(0, 0.58f, 0.2f), 0.27f, Gold)
            .Cone(new(0, 0.22f, -0.3f), new(0, 0.52f, -0.58f), 0.17f, Gold, 8).Ellipsoid(new(0, 0.54f, 0.47f), new(0.15f, 0.06f, 0.14f), Orange, 8)
            .Mirrored(() => m.Sphere(new(0.13f, 0.68f, 0.4f), 0.045f, Coal, 6)
                .Ellipsoid(new(0.34f, 0.22f, -0.04f), new(0.09f, 0.15f, 0.26f), Gold.Darker(0.08f), 8));
    });

    static readonly Mesh Buoy = Mesh.Of(m => m
        .Lathe(default, [new(0.3f, -0.4f), new(0.42f, 0.1f), new(0.38f, 0.26f), new(0.24f, 0.32f)], Red)
        .Lathe(default, [new(0.24f, 0.32f), new(0.19f, 0.62f)], Snow).Lathe(default, [new(0.19f, 0.62f), new(0.14f, 0.92f), new(0, 0.92f)], Red)
        .Sphere(new(0, 1.02f, 0), 0.15f, Gold, 8));

    static readonly Mesh Boat = Mesh.Of(m =>
    {
        using var heading = m.At(default, new(0, 55, 0));
        m.Slab(new(0, 0.08f, 0), Outline.Smooth([new(0, 0.75f), new(0.34f, 0.15f), new(0.28f, -0.55f), new(-0.28f, -0.55f), new(-0.34f, 0.15f)]),
            0.32f, Orange, 0.06f).Cylinder(new(0, 0.2f, 0.1f), new(0, 1.35f, 0.1f), 0.035f, Brown, 6)
            .Triangle(new(0, 0.36f, 0.06f), new(0, 1.3f, 0.06f), new(0, 0.36f, -0.55f), Snow, twoSided: true)
            .Triangle(new(0, 0.36f, 0.15f), new(0, 1.15f, 0.15f), new(0, 0.36f, 0.58f), Red, twoSided: true);
    });

    static readonly Mesh Pinwheel = Mesh.Of(m => m.Cylinder(new(0, -1.2f, 0), new(0, 1, 0), 0.07f, Snow, 6).Sphere(new(0, 1.05f, 0), 0.12f, Snow, 8)
        .Around(5, i => m.Slab(new(0, 0.95f, 0), [new(0, 0), new(-0.08f, 0.4f), new(0.16f, 0.6f), new(0.36f, 0.3f)], 0.06f, BoardEffects.Party[i])));

    static readonly Mesh Totem = Mesh.Of(m => m.Box(new(0, 0, 0), new(0.72f, 2.6f, 0.72f), Silver, 0.14f, Faces.Bottom)
        .Dome(new(0, 1.27f, 0), new(0.36f, 0.2f, 0.36f), Lime, 8).Box(new(0, 0.5f, -0.36f), new(0.26f, 0.08f, 0.04f), Coal)
        .Mirrored(() => m.Sphere(new(0.16f, 0.9f, -0.33f), 0.12f, Snow, 8).Sphere(new(0.16f, 0.92f, -0.42f), 0.055f, Coal, 6)));

    static readonly Mesh Post = Mesh.Of(m =>
    {
        for (int band = -7; band < 2; band++)
            m.Lathe(new(0, band * 0.3f, 0), [new(0.2f, 0), new(0.2f, 0.3f)], band % 2 == 0 ? Snow : Teal, 8);
        m.Sphere(new(0, 0.7f, 0), 0.27f, Gold, 10);
    });

    public static SceneObject Create(CellElement element) => element switch
    {
        CellElement.HorizontalMover =>
            Moving("Duck", Duck, new() { moveType = MoveType.horizontal, amplitude = 1, moveSpeed = 0.6f, randomDir = true }),
        CellElement.VerticalMover =>
            Moving("Buoy", Buoy, new() { moveType = MoveType.vertical, amplitude = 0.1f, moveSpeed = 0.2f, pauseTime = 0.15f }),
        CellElement.SwingingMover =>
            Moving("Boat", Boat, new() { moveType = MoveType.rotBackAndForth, rotSpeed = 25, rotationAngle = 50, pauseTime = 0.3f }),
        CellElement.TurningMover =>
            Moving("Pinwheel", Pinwheel, new() { moveType = MoveType.rotContinuous, rotSpeed = 140, switchRotEvery = 6 }),
        CellElement.SinkingObstacle => BoardMaterials.Part("Totem", Totem).With(new Obstacle()),
        CellElement.RandomObstacle => BoardMaterials.Part("Post", Post).With(new Obstacle_RandomPos()),
        _ => throw new ArgumentOutOfRangeException(nameof(element), element, "It does not float."),
    };

    static SceneObject Moving(string name, Mesh mesh, MovingObject3D motion) => BoardMaterials.Part(name, mesh).With(motion);
}
