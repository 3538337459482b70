/*
 * Sets out the states of an animal, their lengths, and the functions that pose it at a moment t,
 * which runs from 0 to 1 through a state. Idle and Cheer loop, while the other states lead back to
 * Idle. Triggers and the "animation" integer choose a state from outside.
 */
namespace Veltrago.Content;

/// <summary>The animations that all animals share. They pose a "Body" and the "Head" on it.</summary>
static class AnimalMoves
{
    const string Idle = "Idle";

    public static readonly AnimatorGraph Graph = new()
    {
        DefaultState = Idle,
        BlendSeconds = 0.15f,
        States = new()
        {
            [Idle] = new(4.2f, Breathe) { Loops = true },
            ["Walk"] = new(0.7f, Waddle) { Next = Idle },
            ["Eat"] = new(1.8f, Graze) { Next = Idle },
            ["JumpOnce"] = new(0.7f, (pose, t) => Hop(pose, t, height: 0.8f)) { Next = Idle },
            ["Cheer"] = new(1.3f, Cheer) { Loops = true },
        },
        Triggers = new() { ["WalkOnce"] = "Walk", ["EatOnce"] = "Eat" },
        Integers = new() { [("animation", 0)] = Idle, [("animation", 3)] = "Cheer" },
    };

    static float Wave(float t, float times) => MathF.Sin(t * times * MathF.Tau);

    /// <summary>
    /// Narrows as it grows taller, to keep the volume about equal: 0.1 gives 0.95 × 1.1 × 0.95 =
    /// 0.99.
    /// </summary>
    static Vector3 Stretched(float amount) => new(1 - amount / 2, 1 + amount, 1 - amount / 2);

    /// <summary>Each animal keeps its own time, taken from where it stands, so that a herd does not nod as one.</summary>
    static void Breathe(Pose pose, float t)
    {
        // The shift does not break the loop, because each Wave below runs a whole number of times
        // and so joins up with itself.
        t += (pose.Object.Position.X + pose.Object.Position.Z * 0.6f) * 0.5f;
        pose["Body"].Scale = Stretched(0.03f * Wave(t, 3));
        pose["Head"].Euler = new(3 * Wave(t, 3), 14 * Wave(t, 1), 6 * Wave(t, 2));
    }

    static void Waddle(Pose pose, float t)
    {
        pose["Body"].Offset.Y = 0.1f * MathF.Abs(Wave(t, 2));
        pose["Body"].Euler.Z = 10 * Wave(t, 2);
        pose["Head"].Euler.Z = -8 * Wave(t, 2);
    }

    static void Graze(Pose pose, float t)
    {
        float bowed = Ease.InOut(3 * Ease.Arc(t));
        pose["Body"].Euler.X = 18 * bowed;
        pose["Head"].Euler.X = (42 + 8 * Wave(t, 6)) * bowed;
    }

    static void Hop(Pose pose, float t, float height)
    {
        const float crouch = 0.2f;
        // The argument is 0 when the crouch ends at t = 0.2, and 1 at the landing.
        float flight = Ease.Arc((t - crouch) / (1 - crouch));
        pose["Body"].Offset.Y = height * flight;
        pose["Body"].Scale = Stretched(0.12f * flight - 0.22f * Ease.Arc(t / crouch));
        pose["Head"].Euler.X = -14 * flight;
    }

    /// <summary>Two hops, the second with a twirl.</summary>
    static void Cheer(Pose pose, float t)
    {
        Hop(pose, t * 2 % 1, height: 0.4f);
        // The second hop starts at 0.5 and leaves its crouch at 0.5 + 0.2 / 2 = 0.6, where the
        // twirl begins. A full 360 degrees leaves the animal facing the way the loop starts.
        pose["Body"].Euler.Y = 360 * Ease.InOut((t - 0.6f) / 0.4f);
        pose["Head"].Euler.Z = 14 * Wave(t, 2);
    }
}
