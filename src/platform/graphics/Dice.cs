namespace Veltrago.Platform;

/// <summary>Repeatable variety for authored things. It leaves the game's own chance untouched.</summary>
public sealed class Dice(int seed)
{
    uint state = (uint)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next()
    {
        var bits = state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    public float Range(float min, float max) => float.Lerp(min, max, Next());

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => min + (int)((double)Next() * (max - min));

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Range(0, choices.Length)];

    /// <summary>A point in the box that reaches <paramref name="extent"/> to each side of the origin.</summary>
    public Vector3 Within(Vector3 extent) => new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f)) * extent;
}
