namespace Veltrago.Platform;

/// <summary>Easing curves: each takes progress from 0 to 1, and holds its ends outside that range.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => Math.Clamp(t, 0, 1);

    public static float InQuad(float t) => Linear(t) * Linear(t);

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOut(float t) => InQuad(t) * (3 - 2 * Linear(t));

    /// <summary>Passes the end a little and settles back.</summary>
    public static float OutBack(float t) => 1 - InQuad(1 - t) * ((Overshoot + 1) * Linear(1 - t) - Overshoot);

    /// <summary>Up from 0 to 1 and down again.</summary>
    public static float Arc(float t) => 4 * Linear(t) * Linear(1 - t);

    /// <summary>Swings about 0, and dies away.</summary>
    public static float Wobble(float t, float swings) => MathF.Sin(t * swings * MathF.Tau) * InQuad(1 - t);
}
