namespace Veltrago.Content;

/// <summary>The small movements that keep the interface alive. Each plays whenever its object appears.</summary>
static class Motions
{
    static readonly Clip Pop = new(0.32f, (pose, t) => pose.Root.Scale = new Vector3(0.5f + 0.5f * Ease.OutBack(t)));

    static readonly Clip Pulse = Loop(1.1f, (pose, t) => pose.Root.Scale = new Vector3(1 + 0.035f * MathF.Sin(t * MathF.Tau)));

    static readonly Clip Turn = Loop(24, (pose, t) => pose.Root.Euler.Z = -360 * t);

    static readonly Clip Sway = Loop(4, (pose, t) => pose.Root.Euler.Y = 20 * MathF.Sin(t * MathF.Tau));

    public static Clip Loop(float seconds, Action<Pose, float> sample) => new(seconds, sample) { Loops = true };

    public static SceneObject PoppingIn(this SceneObject target) => target.Playing(Pop);

    public static SceneObject Pulsing(this SceneObject target) => target.Playing(Pulse);

    public static SceneObject Turning(this SceneObject target) => target.Playing(Turn);

    /// <summary>Turns a model a little to either side.</summary>
    public static SceneObject Swaying(this SceneObject target) => target.Playing(Sway);

    public static SceneObject Playing(this SceneObject target, Clip clip) =>
        target.With(new Animation(clip) { PlaysWhenShown = true });
}

/// <summary>Makes its object jump whenever a label's text changes.</summary>
sealed class JumpOnChange(Label watched) : Component
{
    const float Growth = 0.22f, Seconds = 0.22f;

    /// <summary>A label is first written just after it appears, which is no change to the player.</summary>
    const float SettleSeconds = 0.1f;

    string seen = "";
    float shownAt, changedAt;

    protected override void OnEnable() => (shownAt, changedAt) = (Time.Now, float.MinValue);

    protected override void OnLateFrame()
    {
        if (watched.Text != seen && Time.Now > shownAt + SettleSeconds) changedAt = Time.Now;
        seen = watched.Text;
        var scale = new Vector3(1 + Growth * Ease.InQuad(1 - (Time.Now - changedAt) / Seconds));
        if (Object.LocalScale != scale) Object.LocalScale = scale;
    }
}
