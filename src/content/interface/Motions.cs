namespace Veltrago.Content;

/// <summary>The small movements that keep the interface alive. Each plays whenever its object appears.</summary>
static class Motions
{
    static readonly Clip Pop = new(0.32f, (pose, t) => pose.Root.Scale = new Vector3(0.5f + 0.5f * Ease.OutBack(t)));

    static readonly Clip Pulse = new(1.1f, (pose, t) => pose.Root.Scale = new Vector3(1 + 0.035f * MathF.Sin(t * MathF.Tau))) { Loops = true };

    static readonly Clip Turn = new(24, (pose, t) => pose.Root.Euler.Z = -360 * t) { Loops = true };

    public static SceneObject PoppingIn(this SceneObject target) => target.Playing(Pop);

    public static SceneObject Pulsing(this SceneObject target) => target.Playing(Pulse);

    public static SceneObject Turning(this SceneObject target) => target.Playing(Turn);

    public static SceneObject Playing(this SceneObject target, Clip clip) => target.With(new Animation(clip) { PlaysWhenShown = true });
}
