/*
 * Holds one piece of scenery and turns it into what two users need. Template builds scene objects
 * for the level, with motion, lights and a turning wheel; AddTo merges the same meshes, at rest
 * and without Enlargement, into the shop's picture. The meshes are made when the prop is
 * constructed and shared by whatever is built from it.
 */
namespace Veltrago.Content;

/// <summary>A model that stands beside the board. Its origin is on the water, and the camera sees its -z side.</summary>
sealed class Prop(float radius, float height, Action<MeshBuilder> shapes)
{
    /// <summary>Sizes all scenery against the board.</summary>
    const float Enlargement = 1.15f;

    public static readonly Clip Bobbing = new(3.4f, (pose, t) =>
    {
        // Time runs from 0 to 1, a full wave, so the loop closes without a jump. The tilt is a
        // quarter of a cycle off the rise.
        pose.Root.Offset.Y = 0.04f * MathF.Sin(t * MathF.Tau);
        pose.Root.Euler.Z = 4 * MathF.Cos(t * MathF.Tau);
    })
    { Loops = true };

    public static readonly Clip Hovering =
        new(4.5f, (pose, t) => pose.Root.Offset.Y = 0.2f * MathF.Sin(t * MathF.Tau)) { Loops = true };
    public static readonly Clip Circling = new(9, (pose, t) => pose.Root.Euler.Y = 360 * t) { Loops = true };

    static readonly Clip Wheeling = new(8, (pose, t) => pose.Root.Euler.Z = 360 * t) { Loops = true };
    static readonly Material Matt = new() { Gloss = 0.15f }, Lamplight = new() { Glow = 1 };

    readonly Mesh body = Mesh.Of(shapes);
    /// <summary>
    /// The scene object is named after the method passed in, so pass a named method: a lambda would
    /// give a generated name.
    /// </summary>
    readonly string name = shapes.Method.Name;

    public Clip? Motion { get; init; }

    /// <summary>The parts that shine by themselves.</summary>
    public Mesh? Lights { get; init; }

    /// <summary>A part that turns about z, and the place of its hub.</summary>
    public (Vector3 Hub, Mesh Mesh)? Wheel { get; init; }

    public Template Template => field ??= new(name, Build);

    public static Prop Landmark(Action<MeshBuilder> shapes, Clip? motion = null, Action<MeshBuilder>? lights = null) =>
        new(1.8f, 3.4f, shapes) { Motion = motion, Lights = lights == null ? null : Mesh.Of(lights) };

    public static Prop Trinket(Action<MeshBuilder> shapes, Clip? motion = null) => new(0.8f, 1, shapes) { Motion = motion };

    public void AddTo(MeshBuilder m)
    {
        m.Include(body);
        if (Lights != null) m.Include(Lights);
        // A missing wheel fails the pattern and ends the method here.
        if (Wheel is not var (hub, wheel)) return;
        using (m.At(hub)) m.Include(wheel);
    }

    SceneObject Build()
    {
        var model = Part(body, Matt);
        if (Motion != null) model.Playing(Motion);
        if (Lights != null) model.Containing(Part(Lights, Lamplight));
        if (Wheel is var (hub, wheel)) model.Containing(Part(wheel, Matt).At(hub).Playing(Wheeling));
        var scenery = new Scenery { radius = radius * Enlargement, height = height * Enlargement };
        // The size sits on an object of its own, above the model whose pose the clips move.
        // Scenery lies outside it, so its measures are multiplied separately: a landmark's radius
        // of 1.8 becomes 2.07.
        return new SceneObject(name).With(scenery).Containing(new SceneObject("Size").Scaled(Enlargement).Containing(model));
    }

    static SceneObject Part(Mesh mesh, Material material) =>
        new SceneObject("Model").With(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = material == Matt });
}
