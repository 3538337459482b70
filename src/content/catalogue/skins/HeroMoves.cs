/*
 * Poses the shared rig by writing angles, scales and offsets into its named parts. The graph
 * starts in Idle, lets StackReaction fall back to Idle and Salto lead into Dance, and loops the
 * rest. A pose function takes its progress t and sets the joints through the small helpers below,
 * so the part names must match those HeroRig creates.
 */
namespace Veltrago.Content;

/// <summary>The animations that all characters share.</summary>
static class HeroMoves
{
    const float WaistHeight = 0.6f, HeldLean = 22;

    public static readonly AnimatorGraph Graph = new()
    {
        DefaultState = "Idle",
        BlendSeconds = 0.08f,
        States = new()
        {
            ["Idle"] = new(2.4f, Idle) { Loops = true },
            ["StackReaction"] = new(0.4f, StackReaction) { Next = "Idle" },
            ["Surfing"] = new(0.9f, Surfing) { Loops = true },
            ["Dance"] = new(1.1f, Dance) { Loops = true },
            ["Cheer"] = new(1.1f, Cheer) { Loops = true },
            ["Salto"] = new(0.85f, Salto) { Next = "Dance" },
        },
    };

    /// <summary>
    /// Whole cycles give zero at both t = 0 and t = 1, so looping moves join without a jump.
    /// </summary>
    static float Wave(float t, int cycles = 1) => MathF.Sin(t * cycles * MathF.Tau);

    /// <summary>Whatever the hand holds keeps leaning away from the head.</summary>
    static void RaiseArms(Pose pose, float left, float right) =>
        (pose["ArmL"].Euler.Z, pose["ArmR"].Euler.Z, pose["Held"].Euler.Z) = (-left, right, -right - HeldLean);

    /// <summary>
    /// Widens what it flattens: 0.3 gives scales 1.15, 0.7, 1.15, and a negative amount stretches
    /// upwards.
    /// </summary>
    static void Squash(Pose pose, float amount) => pose["Body"].Scale = new(1 + amount / 2, 1 - amount, 1 + amount / 2);

    static void Idle(Pose pose, float t)
    {
        Squash(pose, 0.025f * Wave(t, 2));
        pose["Head"].Euler = new(0, 9 * Wave(t), 3 * Wave(t));
        RaiseArms(pose, 20 + 5 * Wave(t, 2), 20 + 5 * Wave(t, 2));
    }

    static void StackReaction(Pose pose, float t)
    {
        // As startle falls from 1 to 0, the arms drop from 110 to 20, where Idle begins.
        float startle = 1 - Ease.InOut(t);
        Squash(pose, 0.3f * Ease.Wobble(t, 1.5f));
        RaiseArms(pose, 20 + 90 * startle, 20 + 90 * startle);
    }

    static void Surfing(Pose pose, float t)
    {
        Squash(pose, 0.08f);
        pose["Body"].Euler = new(6, 55, 7 * Wave(t));
        // Turns against the body's 55, leaving the face about 10 degrees off forward.
        pose["Head"].Euler.Y = -45;
        RaiseArms(pose, 85 + 14 * Wave(t), 85 - 14 * Wave(t));
    }

    /// <summary>The cheer, turned round to face the game's camera.</summary>
    static void Dance(Pose pose, float t)
    {
        Cheer(pose, t);
        // Must follow Cheer, which assigns these values outright; the hop's peak doubles from 0.11
        // to 0.22.
        pose["Body"].Offset.Y *= 2;
        pose["Body"].Euler.Y += 180;
        pose["Head"].Euler.X = -18;
    }

    static void Cheer(Pose pose, float t)
    {
        float hop = MathF.Abs(Wave(t));
        Squash(pose, 0.12f - 0.18f * hop);
        pose["Body"].Offset.Y = 0.11f * hop;
        pose["Body"].Euler = new(0, 24 * Wave(t), 8 * Wave(t));
        pose["Head"].Euler.Z = -10 * Wave(t);
        RaiseArms(pose, 115 + 35 * Wave(t), 115 - 35 * Wave(t));
    }

    static void Salto(Pose pose, float t)
    {
        var body = pose["Body"];
        body.Euler = new(-360 * Ease.InOut(t), 180 * Ease.InOut(t), 0);
        var waist = Vector3.UnitY * WaistHeight;
        // Subtracting the rotated waist makes the body spin about it instead of the feet. Upside
        // down, the waist term adds 0.6 + 0.6 = 1.2 of height.
        body.Offset = Vector3.UnitY * 1.5f * Ease.Arc(t) + waist - Vector3.Transform(waist, Geometry.Euler(body.Euler));
        RaiseArms(pose, 140, 140);
    }
}
