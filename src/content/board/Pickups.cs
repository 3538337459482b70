using static Veltrago.Content.BoardMaterials;
using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>What the character picks up besides pucks: coins, bonus pucks and keys.</summary>
static class Pickups
{
    public static readonly Mesh CoinMesh = Mesh.Of(m => m
        .Lathe(default, [new(0.42f, 0.02f), new(0.42f, 0.19f), new(0.38f, 0.23f), new(0.32f, 0.23f)], Gold)
        .Disc(new(0, 0.228f, 0), 0.325f, Color.Hex(0xF5A312), 12).Fan(new(0, 0.24f, 0), Star(0.25f), Gold.Lighter(0.45f)));

    /// <summary>Upright, about a cell tall, and centred on its origin.</summary>
    public static readonly Mesh KeyMesh = Mesh.Of(m =>
    {
        using (m.At(new(0, 0.28f, 0), new(90, 0, 0))) m.Torus(default, 0.2f, 0.085f, Gold, 12);
        m.Capsule(new(0, 0.08f, 0), new(0, -0.45f, 0), 0.075f, Gold).Sphere(new(0, 0.28f, 0), 0.12f, Pink, 8)
            .Box(new(0.14f, -0.4f, 0), new(0.24f, 0.11f, 0.11f), Gold, 0.03f)
            .Box(new(0.12f, -0.22f, 0), new(0.2f, 0.11f, 0.11f), Gold, 0.03f);
    });

    /// <summary>One for each layer of a pile: a rainbow stands out among pucks of any colour.</summary>
    static readonly Mesh[] BonusPuckMeshes =
    [
        .. ((Color[])[Blue, Lime, Gold, Orange, Violet]).Select(color => Mesh.Of(m =>
            m.Square(color, bevel: 0.07f).Fan(new(0, 0.255f, 0), Star(0.3f), Snow))),
    ];

    /// <summary>Sets the key off from golden pucks.</summary>
    static readonly Mesh Medallion = Mesh.Of(m =>
    {
        using var upright = m.At(new(0, 0, 0.1f), new(-90, 0, 0));
        m.Disc(default, 0.62f, Navy).Torus(default, 0.62f, 0.06f, Snow, tubeSides: 4);
    });

    static readonly Clip Hover = new(2.4f, (pose, t) =>
    {
        pose.Root.Euler = new(45, 22 * MathF.Sin(t * MathF.Tau), -30);
        pose.Root.Offset.Y = 0.2f + 0.1f * MathF.Sin(2 * t * MathF.Tau);
    })
    { Loops = true };

    public static readonly Template Coin = new("Coin", () => Collectable(CoinMesh, layer: 0));

    /// <summary>What is left of a bonus pile that was not reached in time.</summary>
    public static readonly Template BonusPuck = new("BonusPuck", () => BonusPuckInPile(0));

    /// <summary>The key that hovers over a puck.</summary>
    public static readonly Template Key = new("Key", () => new SceneObject("Key").With(new Key())
        .Containing(Part("Model", KeyMesh, Shiny).Containing(Part("Medallion", Medallion)).Scaled(0.85f).Playing(Hover),
            BoardEffects.Motes(Color.White)));

    public static SceneObject BonusPuckInPile(int layer) => Collectable(BonusPuckMeshes[layer], layer);

    /// <summary>A star's outline that starts at its centre, as a fan needs.</summary>
    public static Vector2[] Star(float radius) => [default, .. Outline.Star(5, radius, radius * 0.48f), new(0, radius)];

    /// <summary>
    /// Its collider stays on the floor however high in a pile it lies, since that is where a slide looks for pucks.
    /// </summary>
    static SceneObject Collectable(Mesh mesh, int layer)
    {
        float height = layer * PuckKit.Top;
        return new SceneObject("Puck") { Tag = Tags.Puck, Layer = Layers.Puck }.At(0, height).With(
            new MeshRenderer { Mesh = mesh, Material = Shiny },
            new Collider { Center = new(0, PuckKit.Top / 2 - height, 0), Size = new(0.5f, PuckKit.Top, 0.5f) },
            new Puck());
    }
}
