/*
 * Makes the board's particle effects by pairing a small shared mesh with a configured
 * ParticleSystem. The two templates wrap a burst in an AutoDestroy whose delay outlasts the
 * longest particle; the factory methods return objects without one, so their callers decide when
 * these go. White meshes are coloured through Colors, while the coins carry their colour in the
 * mesh and set none.
 */
using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>Confetti, fireworks and sparkles.</summary>
static class BoardEffects
{
    /// <summary>
    /// EndMeshes.StageTrimmings indexes this from 0 to 5 for its balloons, so it needs at least six
    /// entries.
    /// </summary>
    public static readonly Color[] Party = [Pink, Gold, Teal, Blue, Red, Lime, Violet];

    /// <summary>
    /// A sheet of 1 by 0.6 without thickness, two-sided because it spins and would vanish whenever
    /// its back came round.
    /// </summary>
    static readonly Mesh Paper = Mesh.Of(m =>
        m.Quad(new(-0.5f, 0, -0.3f), new(-0.5f, 0, 0.3f), new(0.5f, 0, 0.3f), new(0.5f, 0, -0.3f), Color.White, twoSided: true));

    public static readonly Mesh Star = Mesh.Of(m => m.Extrude(default, Outline.Star(5, 0.5f, 0.24f), 0.14f, Color.White));
    static readonly Mesh Spark = Mesh.Of(m => m.Sphere(default, 0.5f, Color.White, 4));

    /// <summary>Goes off where a key is taken.</summary>
    public static readonly Template Fireworks =
        new("Fireworks", () => Stars(26, speed: 9).With(new AutoDestroy { delay = 1.5f }));

    /// <summary>Rains on a perfect finish.</summary>
    public static readonly Template Confetti =
        new("Confetti", () => Streamers(64).Scaled(1.15f).With(new AutoDestroy { delay = 3 }));

    /// <summary>
    /// At the default speed of 14 the streamers start at 6.02 to 14. They live 2.4 at most, which
    /// has to stay below Confetti's delay of 3.
    /// </summary>
    public static SceneObject Streamers(int count, float speed = 14) => new SceneObject("Streamers").With(new ParticleSystem
    {
        Mesh = Paper,
        Material = BoardMaterials.Glowing,
        Colors = Party,
        Burst = count,
        Spread = 32,
        Speed = (0.43f * speed, speed),
        Gravity = 7,
        Drag = 2.6f,
        Spin = 520,
        Size = (0.15f, 0.26f),
        Lifetime = (1.4f, 2.4f),
    });

    /// <summary>
    /// Fireworks passes 9 and so gets speeds from 5.4 to 9. The longest lifetime, 1.1, has to stay
    /// below its delay of 1.5.
    /// </summary>
    public static SceneObject Stars(int count, float speed) => new SceneObject("Stars").With(new ParticleSystem
    {
        Mesh = Star,
        Material = BoardMaterials.Glowing,
        Colors = [Gold, Snow, Pink, Orange],
        Burst = count,
        Speed = (speed * 0.6f, speed),
        Gravity = 3,
        Drag = 3,
        Spin = 300,
        Size = (0.3f, 0.55f),
        Lifetime = (0.6f, 1.1f),
    });

    /// <summary>A few sparks that keep rising from something magic.</summary>
    public static SceneObject Motes(Color color) => new SceneObject("Motes").With(new ParticleSystem
    {
        Mesh = Spark,
        Material = BoardMaterials.Glowing,
        Colors = [color, color.Lighter(0.6f)],
        Rate = 6,
        Area = new(0.35f, 0, 0.35f),
        Spread = 8,
        Speed = (0.7f, 1.3f),
        Size = (0.1f, 0.17f),
    });

    /// <summary>A fountain of coins.</summary>
    public static SceneObject Coins() => new SceneObject("Coins").With(new ParticleSystem
    {
        Mesh = Pickups.CoinMesh,
        Material = BoardMaterials.Shiny,
        Burst = 26,
        Rate = 26,
        Duration = 1.6f,
        Area = new(0.6f, 0, 0.3f),
        Spread = 26,
        Speed = (7, 11.5f),
        Gravity = 17,
        Spin = 420,
        Size = (0.45f, 0.65f),
        Lifetime = (1.1f, 1.4f),
    });
}
