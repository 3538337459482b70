/*
 * Defines the stack's animator graph: both states call Bend, Idle with no lean and StopAnims with
 * one that wobbles over time.
 */
namespace Veltrago.Content;

/// <summary>The stack's animations. It bends like a reed: the higher an entry, the further it goes.</summary>
static class StackMoves
{
    const float LeanPerHeight = 0.5f;
    const float ShortestReed = 1.5f;

    public static readonly AnimatorGraph Graph = new()
    {
        DefaultState = "Idle",
        States = new()
        {
            ["Idle"] = new(0.05f, (pose, _) => Bend(pose, 0)),
            ["StopAnims"] = new(1.2f, (pose, t) => Bend(pose, Ease.Wobble(t, 2.5f))),
        },
    };

    static void Bend(Pose pose, float amount)
    {
        var entries = pose.Object.Children;
        float height = MathF.Max(entries.Count * PuckKit.Top, ShortestReed);
        // The offset grows with y squared over height, so the top of a stack 3 high moves by 0.5 *
        // 3 = 1.5 at full blend. The least height keeps the divisor above zero for an empty stack.
        var lean = new Vector3(pose.Parameter("blendX"), 0, pose.Parameter("blendY")) * amount * LeanPerHeight / height;
        // Undoes the object's own rotation, so the lean keeps its direction however the stack is
        // turned.
        lean = Vector3.Transform(lean, Quaternion.Inverse(pose.Object.Rotation));
        for (int i = 0; i < entries.Count; i++)
        {
            float y = entries[i].LocalPosition.Y;
            entries[i].LocalPosition = (lean * y * y) with { Y = y };
        }
    }
}
