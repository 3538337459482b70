namespace Veltrago.Content;

/// <summary>The zoo's puffs, sparks and hearts.</summary>
static class ZooEffects
{
    public static readonly Vector2[] HeartOutline =
        [new(0, -0.5f), .. Outline.Arc(new(-0.25f, 0.18f), 0.28f, -125, 55, 4), .. Outline.Arc(new(0.25f, 0.18f), 0.28f, -15, 125, 3)];

    static readonly Mesh Cloud = Mesh.Of(m => m.Sphere(default, 0.5f, Color.White, 6));
    static readonly Mesh Star = Mesh.Of(m => m.Extrude(default, Outline.Star(5, 0.5f, 0.24f), 0.14f, Color.White));

    static readonly Mesh Heart = Mesh.Of(m =>
    {
        using (m.At(default, new(45, 0, 0))) m.Extrude(default, HeartOutline, 0.18f, Color.White);
    });

    /// <summary>Covers animals while they are exchanged.</summary>
    public static readonly Template Puff = new("Puff", () => Clouds(count: 12, area: 0.7f));

    /// <summary>Goes up over a piece that was just bought.</summary>
    public static readonly Template Building = new("BuildingPuff", () => Clouds(count: 30, area: 1.8f).Containing(Stars(22, speed: 11)));

    public static readonly Template LockBurst = new("LockBurst", () =>
    {
        var burst = Stars(16, speed: 7);
        burst.Get<ParticleSystem>().DestroyWhenDone = true;
        return burst;
    });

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
        Mesh = Star,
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
