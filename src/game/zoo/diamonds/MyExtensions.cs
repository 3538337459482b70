namespace Veltrago.Game;

public static class MyExtensions
{
    /// <summary>Draws a whole number below its argument from the run's one source of chance.</summary>
    static readonly Func<int, int> rng = count => Rng.Range(0, count);

    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int drawn = rng(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
