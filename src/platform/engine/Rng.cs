namespace Veltrago.Platform;

/// <summary>The run's one source of chance.</summary>
public static class Rng
{
    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Engine.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Engine.Current.Random.Next(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
