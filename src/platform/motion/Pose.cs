namespace Veltrago.Platform;

/// <summary>What a clip moves: the animated object and the objects below it, each relative to where it rests.</summary>
public sealed class Pose
{
    readonly Dictionary<string, Bone> byName = [];
    readonly List<Bone> bones = [];
    readonly Dictionary<string, float> parameters = [];

    internal Pose(SceneObject animated)
    {
        Object = animated;
        bones.Add(Root = new Bone(animated));
    }

    public SceneObject Object { get; }

    public Bone Root { get; }

    /// <summary>The object of this name below the animated one. Posing one that the model lacks does nothing.</summary>
    public Bone this[string name]
    {
        get
        {
            if (!byName.TryGetValue(name, out var bone)) bones.Add(byName[name] = bone = new Bone(Object.FindChild(name)));
            return bone;
        }
    }

    /// <summary>A number given to the animator with <see cref="Animator.SetFloat"/>; 0 until then.</summary>
    public float Parameter(string name) => parameters.GetValueOrDefault(name);

    internal void SetParameter(string name, float value) => parameters[name] = value;

    internal void BeginBlend()
    {
        foreach (var bone in bones) bone.BeginBlend();
    }

    internal void Show(Clip clip, float progress, float blend)
    {
        foreach (var bone in bones) bone.Relax();
        clip.Sample(this, progress);
        foreach (var bone in bones) bone.Apply(blend);
    }
}

/// <summary>One posed object. Its position, rotation and scale are each left alone until a clip first changes them.</summary>
public sealed class Bone
{
    public Vector3 Offset;

    /// <summary>Degrees, on top of the rest rotation.</summary>
    public Vector3 Euler;

    public Vector3 Scale = Vector3.One;

    readonly SceneObject? target;
    readonly Placement rest;
    Placement shown = Placement.Neutral;
    Placement blendFrom = Placement.Neutral;
    bool moves, turns, scales;

    internal Bone(SceneObject? target)
    {
        this.target = target;
        if (target != null) rest = new Placement(target.LocalPosition, target.LocalRotation, target.LocalScale);
    }

    internal void BeginBlend() => blendFrom = shown;

    internal void Relax() => (Offset, Euler, Scale) = (Vector3.Zero, Vector3.Zero, Vector3.One);

    internal void Apply(float blend)
    {
        if (target == null) return;
        moves |= Offset != Vector3.Zero;
        turns |= Euler != Vector3.Zero;
        scales |= Scale != Vector3.One;

        shown = new Placement(Offset, turns ? Geometry.Euler(Euler) : Quaternion.Identity, Scale);
        if (blend < 1) shown = Placement.Lerp(blendFrom, shown, blend);
        if (moves) target.LocalPosition = rest.Position + shown.Position;
        if (turns) target.LocalRotation = rest.Rotation * shown.Rotation;
        if (scales) target.LocalScale = rest.Scale * shown.Scale;
    }

    readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static readonly Placement Neutral = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

        public static Placement Lerp(Placement a, Placement b, float t) =>
            new(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Slerp(a.Rotation, b.Rotation, t), Vector3.Lerp(a.Scale, b.Scale, t));
    }
}
