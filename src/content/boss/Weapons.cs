/*
 * Supplies the projectile templates of the player and the boss, and the health bar that floats in
 * the world. Both shots come from Shot and differ in name, mesh and streak, while the glowing
 * material and the sparks of a hit are shared.
 */
namespace Veltrago.Content;

/// <summary>The shots and health bars of the two fighters.</summary>
static class Weapons
{
    /// <summary>
    /// Turns canvas units into world units, so the 400 unit fill is four cells wide. Whatever is
    /// put inside the bar is scaled too.
    /// </summary>
    const float CanvasUnit = 0.01f;

    static readonly Gradient HealthColors = new(Palette.Red, Palette.Gold, Palette.Green);
    static readonly Material Glowing = new() { Glow = 0.6f };

    static readonly Template Sparks = new("Sparks", () => new SceneObject("Sparks").With(new ParticleSystem
    {
        Mesh = BoardEffects.Star,
        Colors = [Palette.Gold, Palette.Orange, Color.White],
        Burst = 5,
        DestroyWhenDone = true,
        Area = new(0.4f),
        Speed = (7, 12),
        Drag = 4,
        Spin = 400,
        Size = (0.5f, 0.85f),
        Lifetime = (0.25f, 0.45f),
    }));

    public static readonly Template PuckShot = Shot("PuckShot", Mesh.Of(m => m.Round(Paints.Gold, radius: 0.44f)), Palette.Gold);
    public static readonly Template InkShot =
        Shot("InkShot", Mesh.Of(m => m.Sphere(default, 0.3f, Paints.Violet, 8)), Palette.Purple);

    public static HealthBar HealthBar()
    {
        // The backing of 424 by 70 leaves a border of 12 units on every side of this fill.
        var fill = new SceneObject("Fill")
            .Add(new Image { Sprite = Sprites.Pill, Size = new(400, 46), Color = Palette.Green, Fill = FillMethod.Horizontal });
        return new SceneObject("HealthBar").Scaled(CanvasUnit)
            .With(new Canvas { InWorld = true })
            .Containing(Ui.Picture(Sprites.Pill, 424, 70, Palette.Ink), fill)
            .Add(new HealthBar { colorHealthBar = HealthColors, healthBarImage = fill });
    }

    /// <summary>
    /// The mesh is built once by the caller and shared, while the lambda makes a new object for
    /// each shot. BossMask is a bit mask, hence the shift of the layer's number.
    /// </summary>
    static Template Shot(string name, Mesh mesh, Color streak) => new(name, () =>
        new SceneObject(name) { Tag = Tags.Projectile }.With(
            new MeshRenderer { Mesh = mesh, Material = Glowing, CastsShadow = false },
            new Trail { Color = streak, Width = 0.6f, Lifetime = 0.1f },
            new Projectile { particleHit = Sparks, BossMask = 1 << Layers.Boss }));
}
