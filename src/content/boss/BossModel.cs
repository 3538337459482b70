/*
 * Builds the boss's body from meshes and animates it in code. Assemble creates the hierarchy and
 * stores the animator, the life belt's renderer and the flinch in the Boss it is given. The
 * animator's states are the pose functions Bob, Hurl and Shake, which find parts by name and share
 * Wave for the arms. The names in Assemble and in the pose functions must therefore match.
 */
using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>The boss: a pirate octopus in a life belt. It faces +z, and floats with its origin on the water.</summary>
static class BossModel
{
    const int Arms = 6;
    const float BeltRadius = 1.25f;
    const float ShakeSeconds = 3;

    static readonly Color Hide = Color.Hex(0xA55BF5);
    /// <summary>
    /// Used both to create the arms and to find them in a pose, which keeps the two in step.
    /// </summary>
    static readonly string[] ArmNames = [.. Enumerable.Range(0, Arms).Select(i => $"Arm{i}")];

    /// <summary>Eight arcs of 45 degrees, each of six steps: 48 around, as round as the boss ever looks.</summary>
    static readonly Mesh Belt = Mesh.Of(m =>
    {
        for (int i = 0; i < 8; i++)
            m.Torus(new(0, 0.25f, 0), BeltRadius, 0.42f, i % 2 == 0 ? Snow : Red, 6, 8, i * 45, i * 45 + 45);
    });

    static readonly Mesh Head = Mesh.Of(m =>
    {
        // The parts in Mirrored are drawn on one side and copied to the other; the skull and the
        // mouth lie on the axis and are drawn once.
        m.Ellipsoid(new(0, 1.05f, 0), new(1.2f, 1.2f, 1.1f), Hide, 16)
            .Mirrored(() => m
                .Eyeball(new(0.42f, 1.15f, 0.85f), 0.34f)
                .Capsule(new(0.12f, 1.36f, 1.13f), new(0.76f, 1.6f, 0.92f), 0.1f, Coal, 6)
                .Ellipsoid(new(0.8f, 0.76f, 0.74f), new(0.18f, 0.12f, 0.1f), Pink, 6)
                .Cone(new(0.2f, 0.62f, 1.07f), new(0.2f, 0.42f, 1.05f), 0.09f, Snow, 5))
            .Ellipsoid(new(0, 0.56f, 0.9f), new(0.42f, 0.16f, 0.16f), Cocoa, 8);
        Hat(m);
    });

    static readonly Mesh Arm = Mesh.Of(m =>
    {
        Vector3[] curl =
            [new(0, -0.3f, 0), new(0, 0.15f, 0.35f), new(0, 0.65f, 0.42f), new(0, 1.05f, 0.6f), new(0, 1.12f, 0.92f)];
        m.Tube(curl, 0.27f, Hide, 7, 0.1f);
        // The suckers sit on the side toward the body, at z offsets of -0.215, -0.17 and -0.125:
        // closer to the curl each time, as the arm grows thinner toward its tip.
        for (int i = 1; i < 4; i++) m.Sphere(curl[i] + new Vector3(0, 0.04f, 0.045f * i - 0.26f), 0.09f, Pink, 5);
    });

    static readonly Mesh Foam = Mesh.Of(m => m.Torus(default, 1.75f, 0.1f, Color.White, 20, 4));

    /// <summary>
    /// Combat_Shoot falls back to idling by itself. Shake has no successor and does not loop, since
    /// it ends with the body shrunk to nothing.
    /// </summary>
    static readonly AnimatorGraph Moves = new()
    {
        BlendSeconds = 0.1f,
        States = new()
        {
            ["Combat_Idle"] = new(2.4f, Bob) { Loops = true },
            ["Combat_Shoot"] = new(0.7f, Hurl) { Next = "Combat_Idle" },
            ["Shake"] = new(ShakeSeconds, Shake),
        },
    };

    /// <summary>Shorter than the time between two shots, so that each one shows.</summary>
    static readonly Clip Flinch = new(0.12f, (pose, t) =>
    {
        pose.Root.Euler.X = -7 * Ease.Arc(t);
        pose.Root.Scale = Vector3.One + new Vector3(0.06f, -0.08f, 0.06f) * Ease.Arc(t);
    });

    public static SceneObject Assemble(Boss boss)
    {
        boss.animator = new Animator(Moves);
        boss.meshRendererLifebelt = new MeshRenderer { Mesh = Belt, Material = new() { Gloss = 0.6f, Glow = 0.15f } };
        boss.flinch = new Animation(Flinch);
        // The flinch plays on the face inside the head, because the animator already poses the
        // head; on one object the two would write to the same transform.
        var head = new SceneObject("Head").At(0, 0.35f, 0.2f).Turned(-22, 0, 0).Containing(Part("Face", Head).With(boss.flinch));
        // The foam is a sibling of the body, so it stays on the water while the body bobs with the
        // belt, the head and the arms.
        return new SceneObject("Model").With(boss.animator).Containing(
            Part("Foam", Foam),
            new SceneObject("Body")
                .Containing(new SceneObject("Lifebelt").With(boss.meshRendererLifebelt), head)
                .Containing(ArmNames.Select(PlacedArm)));
    }

    static SceneObject Part(string name, Mesh mesh) => new SceneObject(name).With(new MeshRenderer { Mesh = mesh });

    static SceneObject PlacedArm(string name, int index)
    {
        // Six arms at 45, 99, 153, 207, 261 and 315 degrees leave a gap of 90 in front of the
        // face. The step is 270 / 5, so it has to change along with Arms.
        float yaw = 45 + index * 54;
        // Sets the arm 1.55 out in the direction it faces, within the belt, which reaches from
        // 0.83 to 1.67.
        return Part(name, Arm).Turned(0, yaw, 0).At(Vector3.Transform(Vector3.UnitZ * 1.55f, Geometry.Yaw(yaw)));
    }

    static void Hat(MeshBuilder m)
    {
        Vector2[] brim =
        [
            new(-1.35f, 0), new(-1.2f, 0.4f), new(-0.65f, 0.5f), new(-0.35f, 0.95f),
            new(0.35f, 0.95f), new(0.65f, 0.5f), new(1.2f, 0.4f), new(1.35f, 0),
        ];
        // The whole hat is drawn in one tilted frame, so its parts keep together. The trim and the
        // star lie at z 0.68 and 0.72 to show on the front of the brim, which is centred on 0.6.
        using (m.At(new(0, 1.85f, 0.1f), new(-8, 0, 8)))
            m.Dome(new(0, 0, -0.15f), new(0.9f, 0.7f, 0.8f), Coal)
                .Extrude(new(0, 0, 0.6f), Outline.Smooth(brim), 0.22f, Coal, 0.04f)
                .Capsule(new(-1.2f, 0.02f, 0.68f), new(1.2f, 0.02f, 0.68f), 0.08f, Gold, 6)
                .Star(new(0, 0.48f, 0.72f), 0.3f, Gold);
    }

    static void Wave(Pose pose, float t, float degrees, float lift = 0)
    {
        // Each arm runs two radians ahead of the one before, so they never swing as one. A
        // positive lift is subtracted, as a negative pitch raises the tip.
        for (int i = 0; i < Arms; i++) pose[ArmNames[i]].Euler.X = degrees * MathF.Sin(t * MathF.Tau + i * 2) - lift;
    }

    static void Bob(Pose pose, float t)
    {
        var (sin, cos) = MathF.SinCos(t * MathF.Tau);
        pose["Body"].Offset.Y = 0.1f * sin;
        pose["Body"].Euler = new(3 * cos, 0, 4 * sin);
        pose["Head"].Euler.Y = 10 * cos;
        // The foam moves against the bob: it is widest, 1.12, when the body is lowest and 0.98
        // when it is highest.
        pose["Foam"].Scale = new(1.05f - 0.07f * sin);
        // Two whole waves to a loop bring the arms back to where they began, so the idle repeats
        // without a jerk.
        Wave(pose, 2 * t, 16);
    }

    static void Hurl(Pose pose, float t)
    {
        float stretch = Ease.Wobble(t, 1.5f);
        pose["Body"].Offset.Y = 0.5f * Ease.Arc(2 * t);
        // The head narrows as it lengthens, so it seems to stretch rather than grow: at a stretch
        // of 1 it is 1.4 high and 0.8 wide.
        pose["Head"].Scale = new(1 - 0.2f * stretch, 1 + 0.4f * stretch, 1 - 0.2f * stretch);
        Wave(pose, t, 8, lift: 40 * Ease.Arc(t));
    }

    /// <summary>Spins and shrivels like a burst balloon, to clear the way out and be gone when the sinking ends.</summary>
    static void Shake(Pose pose, float t)
    {
        const int shudders = 9;
        // Two and a half turns, complete at two thirds of the time, while the body rocks nine
        // times.
        pose["Body"].Euler = new(0, 900 * Ease.InQuad(t * 1.5f), 9 * MathF.Sin(t * shudders * MathF.Tau));
        // Squared, so most of the shrinking comes early: at half time a quarter of the size is
        // left.
        pose["Body"].Scale = new((1 - t) * (1 - t));
        pose["Foam"].Scale = Vector3.Zero;
        Wave(pose, t * shudders, 35);
    }
}
