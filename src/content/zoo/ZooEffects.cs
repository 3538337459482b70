/*
 * Builds the zoo's particle effects from a few shared meshes, as templates or as objects made anew
 * by each call. Clouds and Stars are the one-off bursts behind the templates, while Flurry, Smoke,
 * Hearts and Spray emit at a steady rate. Cheers takes what Hearts builds and changes its
 * settings. Static fields initialise from top to bottom, so HeartOutline must stay above Heart,
 * which reads it.
 */
namespace Veltrago.Content;

/// <summary>The zoo's puffs, sparks and hearts.</summary>
static class ZooEffects
{
    /// <summary>
    /// The lobes are centred 0.25 to either side with a radius of 0.28, so each circle reaches 0.03
    /// past the middle and no gap opens between them.
    /// </summary>
    public static readonly Vector2[] HeartOutline =
        [new(0, -0.5f), .. Outline.Arc(new(-0.25f, 0.18f), 0.28f, -125, 55, 4),
            .. Outline.Arc(new(0.25f, 0.18f), 0.28f, -15, 125, 3)];

    static readonly Mesh Cloud = Mesh.Of(m => m.Sphere(default, 0.5f, Color.White, 6));
    /// <summary>
    /// A flat leaf that spins would vanish whenever its back faced the camera, hence both sides.
    /// </summary>
    static readonly Mesh Leaf = Mesh.Of(m =>
        m.Quad(new(-0.5f, 0, 0), new(0, 0, 0.32f), new(0.5f, 0, 0), new(0, 0, -0.32f), Color.White, twoSided: true));

    static readonly Mesh Heart = Mesh.Of(m =>
    {
        using (m.At(default, new(45, 0, 0))) m.Extrude(default, HeartOutline, 0.18f, Color.White);
    });

    /// <summary>Covers animals while they are exchanged.</summary>
    public static readonly Template Puff = new("Puff", () => Clouds(count: 12, area: 0.7f));

    /// <summary>Goes up over a piece that was just bought.</summary>
    public static readonly Template Building =
        new("BuildingPuff", () => Clouds(count: 30, area: 1.8f).Containing(Stars(22, speed: 11)));

    public static readonly Template LockBurst = new("LockBurst", () =>
    {
        // Stars leaves DestroyWhenDone unset. In Building it hangs under clouds that set it and
        // live up to 0.9 seconds against its 0.8; alone, it needs the flag itself.
        var burst = Stars(16, speed: 7);
        burst.Get<ParticleSystem>().DestroyWhenDone = true;
        return burst;
    });

    /// <summary>Glints where a pile of diamonds is picked up.</summary>
    public static readonly Template Glitter = new("Glitter", () =>
    {
        var burst = Stars(7, speed: 8).Scaled(0.8f);
        // Each call to Stars makes its own system, so these changes leave the other bursts gold.
        var glints = burst.Get<ParticleSystem>();
        (glints.Colors, glints.DestroyWhenDone) = ([Color.White, Color.Hex(0x7FDCFF), Color.Hex(0x22B8FF)], true);
        return burst;
    });

    /// <summary>Confetti from two points this far to either side, and hearts between them.</summary>
    public static SceneObject Cheers(float reach)
    {
        // Hearts comes switched off, so it is told to play here. A reach of 2 gives an area 2.8
        // wide between streamers at -2 and 2.
        var hearts = Hearts().At(0, -1.6f, 0);
        (hearts.PlayOnEnable, hearts.Rate, hearts.Area, hearts.Size) = (true, 4, new(reach * 1.4f, 0, 0.2f), (0.3f, 0.5f));
        return new SceneObject("Cheers").Containing(hearts,
            BoardEffects.Streamers(36).At(-reach, 0, 0).Turned(-35, 0, 15).Scaled(0.6f),
            BoardEffects.Streamers(36).At(reach, 0, 0).Turned(-35, 0, -15).Scaled(0.6f));
    }

    /// <summary>Leaves, petals or snow that drift down over an island.</summary>
    public static SceneObject Flurry(params int[] colors) => new SceneObject("Flurry").At(0, 3.2f, -3.5f).Turned(0, 0, 160)
        .With(new ParticleSystem
        {
            Mesh = Leaf,
            Colors = [.. colors.Select(Color.Hex)],
            Rate = 7,
            Area = new(5, 0, 5),
            Spread = 20,
            Speed = (0.8f, 1.1f),
            Spin = 140,
            Size = (0.32f, 0.46f),
            Lifetime = (2.8f, 3.4f),
        });

    public static SceneObject Smoke() => new SceneObject("Smoke").With(new ParticleSystem
    {
        Mesh = Cloud,
        Colors = [Color.White, Color.Hex(0xE4DCE8)],
        Rate = 2.5f,
        Spread = 18,
        Speed = (0.7f, 1),
        Size = (0.5f, 0.9f),
        Lifetime = (1.8f, 2.4f),
    });

    /// <summary>
    /// Returns the system, not its object, so that a caller can adjust it and start it.
    /// </summary>
    public static ParticleSystem Hearts() => new SceneObject("Hearts").Add(new ParticleSystem
    {
        Mesh = Heart,
        Colors = [Color.Hex(0xFF4D7E), Color.Hex(0xFF7FB0)],
        PlayOnEnable = false,
        Rate = 2.5f,
        Area = new(1.4f, 0, 1.4f),
        Spread = 12,
        Speed = (1, 1.5f),
        Size = (0.45f, 0.7f),
        Lifetime = (1.3f, 1.8f),
    });

    /// <summary>
    /// A drop thrown straight up at 3 is back after 2 × 3 / 9 = 0.67 seconds, and at 3.4 after
    /// 0.76, so a life of 0.75 to 0.85 ends near the starting height.
    /// </summary>
    public static ParticleSystem Spray() => new SceneObject("Spray").Add(new ParticleSystem
    {
        Mesh = Cloud,
        Colors = [Color.White, Color.Hex(0xA8E8FF)],
        Rate = 22,
        Spread = 20,
        Speed = (3, 3.4f),
        Gravity = 9,
        Size = (0.14f, 0.24f),
        Lifetime = (0.75f, 0.85f),
    });

    static SceneObject Clouds(int count, float area) => new SceneObject("Clouds").With(new ParticleSystem
    {
        Mesh = Cloud,
        Burst = count,
        DestroyWhenDone = true,
        Area = new(area, 0.2f, area),
        Spread = 80,
        Speed = (2, 5),
        Drag = 3,
        Size = (0.7f, 1.3f),
        Lifetime = (0.5f, 0.9f),
    });

    static SceneObject Stars(int count, float speed) => new SceneObject("Stars").With(new ParticleSystem
    {
        Mesh = BoardEffects.Star,
        Colors = [Palette.Gold, Palette.Orange, Color.White],
        Burst = count,
        Spread = 70,
        Speed = (speed / 2, speed),
        Gravity = 14,
        Spin = 360,
        Size = (0.3f, 0.55f),
        Lifetime = (0.5f, 0.8f),
    });
}
