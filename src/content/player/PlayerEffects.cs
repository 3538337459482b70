/*
 * Holds the celebration meshes and two particle templates, each with a delegate that builds a new
 * object. Static fields initialise from top to bottom, so the meshes stand above the templates
 * that use them.
 */
namespace Veltrago.Content;

/// <summary>What the character celebrates with.</summary>
static class PlayerEffects
{
    public static readonly Mesh Coin = Mesh.Of(m => m.Round(Paints.Gold).Dot(0, 0, 0.3f, Paints.Orange));
    public static readonly Mesh Star = Mesh.Of(m => m.Extrude(default, Outline.Star(5, 0.5f, 0.24f), 0.14f, Color.White));

    static readonly Mesh Paper = Mesh.Of(m => m.Box(default, new(1, 0.6f, 0.04f), Color.White));

    /// <summary>
    /// Many slips thrown within a set spread, living 2 to 3.2.
    /// </summary>
    public static readonly Template Confetti = new("Confetti", () => new SceneObject("Confetti").With(new ParticleSystem
    {
        Mesh = Paper,
        Colors = [Palette.Red, Palette.Gold, Palette.Green, Palette.Blue, Palette.Pink, Palette.Purple, Color.White],
        Burst = 160,
        DestroyWhenDone = true,
        Spread = 42,
        Speed = (7, 20),
        Gravity = 8,
        Drag = 2.4f,
        Spin = 540,
        Size = (0.22f, 0.38f),
        Lifetime = (2, 3.2f),
    }));

    /// <summary>
    /// Fewer and larger pieces than the confetti, with no spread set, gone after 0.7 to 1.1.
    /// </summary>
    public static readonly Template Fireworks = new("Fireworks", () => new SceneObject("Fireworks").With(new ParticleSystem
    {
        Mesh = Star,
        Colors = [Palette.Gold, Palette.Orange, Palette.Pink, Color.White],
        Burst = 36,
        DestroyWhenDone = true,
        Speed = (7, 10),
        Gravity = 3,
        Drag = 3.5f,
        Spin = 300,
        Size = (0.3f, 0.55f),
        Lifetime = (0.7f, 1.1f),
    }));
}
