/*
 * Holds the templates that the boss spawns: the bomb, the mark that shows where it will land, the
 * blast, and the poof and coins of its defeat. Meshes and clips are shared, while each template
 * builds its objects in a lambda. The ring, the shade and the flash all take their size from
 * Boss.BlastRadius, so what the player sees follows the radius in Boss.
 */
namespace Veltrago.Content;

/// <summary>The boss's bombs, and what it leaves when it goes down.</summary>
static class BossEffects
{
    /// <summary>
    /// Sets the length of Aiming, so a bomb must be in the air for this long if the shade is to
    /// fill on time.
    /// </summary>
    const float SecondsToLand = 5;

    static readonly Color Danger = Color.Hex(0xFF1A2E);
    /// <summary>
    /// Wash is for the meshes whose colours have an alpha below one, the shade and the flash; the
    /// sight is opaque and takes Paint.
    /// </summary>
    static readonly Material Paint = new() { Glow = 1 }, Wash = new() { Glow = 1, Transparent = true };

    static readonly Mesh Shell = Mesh.Of(m => m
        .Sphere(new(0, 0.55f, 0), 0.55f, Paints.Coal)
        .Cylinder(new(0, 1, 0), new(0, 1.22f, 0), 0.18f, Paints.Steel, 8)
        .Tube([new(0, 1.2f, 0), new(0.05f, 1.42f, 0), new(0.25f, 1.52f, 0)], 0.05f, Paints.Cream));

    /// <summary>Drawn just above the pucks, so that none hides it.</summary>
    static readonly Mesh Sight = Mesh.Of(m => m
        .Torus(new(0, 0.48f, 0), Boss.BlastRadius - 0.16f, 0.08f, Color.White, 32, 4)
        .Torus(new(0, 0.5f, 0), Boss.BlastRadius, 0.13f, Danger, 32, 4)
        .Torus(new(0, 0.5f, 0), 0.5f, 0.1f, Color.White, 14, 4)
        .Around(4, _ => m.Box(new(0, 0.55f, 0.65f), new(0.18f, 0.12f, 0.7f), Color.White)));

    /// <summary>
    /// Lies at 0.3, under the sight's rings at 0.48 and above, so the translucent red never covers
    /// them.
    /// </summary>
    static readonly Mesh Shade = Mesh.Of(m => m.Disc(new(0, 0.3f, 0), Boss.BlastRadius, Danger.WithAlpha(0.68f), 32));

    static readonly Mesh Glare = Mesh.Of(m => m.Dome(default, new(Boss.BlastRadius), Paints.Cream.WithAlpha(0.75f), 24));

    static readonly Clip Throbbing = new(0.4f, (pose, t) => pose.Root.Scale = new(1 + 0.15f * Ease.Arc(t))) { Loops = true };

    /// <summary>The shade fills the ring just as the bomb lands.</summary>
    static readonly Clip Aiming = new(SecondsToLand, (pose, t) =>
    {
        // Reaches full size at t = 1/14, about 0.36 seconds in. The argument then runs on to 14,
        // so this counts on the ease holding its end value past 1.
        pose["Sight"].Scale = new(Ease.OutBack(t * 14));
        // One turn in all, gathering speed: a quarter of it, 90 degrees, is done at half time.
        pose["Sight"].Euler.Y = 360 * Ease.InQuad(t);
        // Y stays at 1, as scaling it would shift the height of the disc. At 2.5 seconds the shade
        // reaches half the blast radius.
        pose["Shade"].Scale = new(t, 1, t);
    });

    /// <summary>
    /// The sparks sit at the end of the shell's cord, near (0.25, 1.52), so the two move together.
    /// They are a sibling of the shell, since Throbbing scales the object it plays on.
    /// </summary>
    public static readonly Template Bomb = new("Bomb", () => new SceneObject("Bomb").Containing(
        new SceneObject("Shell").With(new MeshRenderer { Mesh = Shell, Material = new() { Gloss = 0.9f } }).Playing(Throbbing),
        new SceneObject("Fuse").At(0.25f, 1.55f).With(new ParticleSystem
        {
            Mesh = BoardEffects.Star,
            Colors = [Palette.Gold, Palette.Orange],
            Rate = 24,
            Speed = (0.5f, 2),
            Spin = 400,
            Lifetime = (0.2f, 0.35f),
        })));

    /// <summary>
    /// Aiming finds these two children by name, so the names here and in the clip have to agree.
    /// </summary>
    public static readonly Template Mark = new("BombMark", () =>
        new SceneObject("BombMark").Containing(Marking("Shade", Shade, Wash), Marking("Sight", Sight, Paint)).Playing(Aiming));

    public static readonly Template Blast = new("BombBlast", () => Cloud(34, Palette.Gold, Palette.Orange, Palette.Red, Color.White)
        .Containing(Marking("Flash", Glare, Wash).With(new DisableAtStart())));

    /// <summary>
    /// White is listed twice to outweigh the red by two entries to one.
    /// </summary>
    public static readonly Template Poof = new("BossPoof", () => Cloud(46, Color.White, Color.White, Palette.Red));

    public static readonly Template Coins = new("BossCoins", () => new SceneObject("BossCoins").With(new ParticleSystem
    {
        Mesh = Pickups.CoinMesh,
        Burst = 36,
        DestroyWhenDone = true,
        Spread = 28,
        Speed = (9, 16),
        Gravity = 18,
        Spin = 420,
        Size = (0.6f, 0.9f),
        Lifetime = (1.5f, 2),
    }));

    static SceneObject Marking(string name, Mesh mesh, Material material) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = false });

    /// <summary>
    /// Makes a single burst of puffs that fly out fast, are soon slowed by the drag and then drift
    /// upward, as the gravity is negative.
    /// </summary>
    static SceneObject Cloud(int puffs, params Color[] colors) => new SceneObject("Cloud").With(new ParticleSystem
    {
        Colors = colors,
        Burst = puffs,
        DestroyWhenDone = true,
        Area = new(0.7f, 0.3f, 0.7f),
        Spread = 90,
        Speed = (4, 10),
        Drag = 5,
        Gravity = -3,
        Size = (0.7f, 1.4f),
        Lifetime = (0.45f, 0.9f),
    });
}
