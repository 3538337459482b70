namespace Veltrago.Platform;

/// <summary>A ramp through evenly spaced colours.</summary>
public sealed class Gradient(params Color[] colors)
{
    /// <summary>The colour at <paramref name="t"/>, which is held between 0 and 1.</summary>
    public Color Evaluate(float t)
    {
        var place = (t > 0 ? MathF.Min(t, 1) : 0) * (colors.Length - 1);
        var below = (int)place;
        return Color.Lerp(colors[below], colors[Math.Min(below + 1, colors.Length - 1)], place - below);
    }
}
