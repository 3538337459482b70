namespace Veltrago.Platform;

public struct Particle
{
    public Vector3 Position, Velocity, Axis;
    public Color Color;
    public float Age, Lifetime, Size, Angle;
}

/// <summary>Throws small meshes about: a burst when played, a steady stream, or both. Lengths scale with the object.</summary>
public sealed class ParticleSystem : Component
{
    const int MostParticles = 400;
    const float GrowShare = 0.1f, ShrinkShare = 0.4f;

    static readonly Mesh Ball = Mesh.Of(m => m.Sphere(Vector3.Zero, 0.5f, Color.White, sides: 8));
    static readonly Material Bright = new() { Glow = 0.5f };

    Particle[] particles = [];
    Dice? dice;
    int count;
    float owed, playedFor;

    /// <summary>The shape of one particle, about 1 unit across.</summary>
    public Mesh Mesh { get; set; } = Ball;
    public Material Material { get; set; } = Bright;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds after which the stream stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Destroys the object once it has played and its last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; set; } = (2, 4);
    public (float Min, float Max) Size { get; set; } = (0.15f, 0.3f);

    /// <summary>Degrees that a particle's heading may differ from the object's up; 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>Particles start within this distance of the object along each of its axes.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Downward acceleration; negative floats up.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second of tumbling. Particles that do not spin stay upright.</summary>
    public float Spin { get; set; }

    /// <summary>Particles swell at birth and dwindle at the end of their life.</summary>
    public bool Shrink { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    float Scale => Vector3.TransformNormal(Vector3.UnitY, Object.WorldMatrix).Length();

    /// <summary>Starts this system and those below it. The burst comes with the frame's late handlers, after any placing.</summary>
    public void Play() => SetPlaying(Object, true);

    /// <summary>Stops this system and those below it from emitting. Living particles fly on.</summary>
    public void Stop() => SetPlaying(Object, false);

    public Matrix4x4 MatrixOf(in Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        var size = particle.Size * (Shrink ? MathF.Min(1, MathF.Min(life / GrowShare, (1 - life) / ShrinkShare)) : 1);
        var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle);
        matrix.Translation = particle.Position;
        return matrix;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) SetPlaying(true);
    }

    protected override void OnDisable() => (count, IsPlaying) = (0, false);

    protected override void OnLateFrame()
    {
        if (count == 0 && !IsPlaying) return;
        if (IsPlaying) Emit();
        Move();
        if (DestroyWhenDone && count == 0 && !IsPlaying) Object.Destroy();
    }

    static void SetPlaying(SceneObject root, bool playing)
    {
        root.Find<ParticleSystem>()?.SetPlaying(playing);
        for (var i = 0; i < root.Children.Count; i++) SetPlaying(root.Children[i], playing);
    }

    void SetPlaying(bool playing) => (IsPlaying, playedFor, owed) = (playing, 0, Burst);

    void Emit()
    {
        playedFor += Time.Delta;
        for (owed += Rate * Time.Delta; owed >= 1; owed--)
            if (count < MostParticles) Add();
        IsPlaying = Rate > 0 && playedFor < Duration;
    }

    void Add()
    {
        dice ??= new((int)(Vector3.Dot(Object.Position, new(73, 179, 283)) + Burst));
        if (count == particles.Length) Array.Resize(ref particles, Math.Max(16, count * 2));
        particles[count++] = new()
        {
            Position = Vector3.Transform(dice.Within(Area), Object.WorldMatrix),
            Velocity = Vector3.Transform(Heading(dice, Spread), Object.Rotation) * dice.Range(Speed.Min, Speed.Max) * Scale,
            Axis = Heading(dice, 180),
            Angle = Spin == 0 ? 0 : dice.Range(0, MathF.Tau),
            Color = dice.Pick<Color>(Colors),
            Lifetime = dice.Range(Lifetime.Min, Lifetime.Max),
            Size = dice.Range(Size.Min, Size.Max) * Scale,
        };
    }

    static Vector3 Heading(Dice dice, float spread)
    {
        var up = dice.Range(MathF.Cos(float.DegreesToRadians(spread)), 1);
        var (x, z) = MathF.SinCos(dice.Range(0, MathF.Tau));
        var outward = MathF.Sqrt(MathF.Max(0, 1 - up * up));
        return new(x * outward, up, z * outward);
    }

    void Move()
    {
        float delta = Time.Delta, kept = MathF.Exp(-Drag * delta);
        var fall = Vector3.UnitY * (Gravity * Scale * delta);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Velocity = particle.Velocity * kept - fall;
            particle.Position += particle.Velocity * delta;
            particle.Angle += float.DegreesToRadians(Spin) * delta;
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime) particle = particles[--count];
        }
    }
}
