namespace Veltrago.Desktop;

/// <summary>
/// Paints repeating textures on spare threads before they are first drawn, such as those of a place that a cover still
/// hides, so that the place's first picture only has to upload them. A texture painted ahead and never drawn is let go.
/// </summary>
sealed class TilesAhead<TPainted>(Func<Sprite, TPainted> paint) : IDisposable
{
    /// <summary>After this many pictures, a texture painted ahead is taken to be unwanted.</summary>
    public const int KeptPictures = 1800;

    readonly Dictionary<Sprite, (Task<TPainted> Painting, long Asked)> ahead = [];
    long picture;

    public int Count => ahead.Count;

    /// <summary>Starts painting a texture on a spare thread, unless that has begun.</summary>
    public void Expect(Sprite sprite)
    {
        if (!ahead.ContainsKey(sprite)) ahead[sprite] = (Task.Run(() => paint(sprite)), picture);
    }

    /// <summary>The texture, painted ahead or now. It is the caller's from now on.</summary>
    public TPainted Take(Sprite sprite) =>
        ahead.Remove(sprite, out var entry) ? entry.Painting.GetAwaiter().GetResult() : paint(sprite);

    public void EndPicture()
    {
        picture++;
        foreach (var (sprite, entry) in ahead)
        {
            if (picture - entry.Asked < KeptPictures || !entry.Painting.IsCompleted) continue;
            ahead.Remove(sprite);
            Let(entry.Painting);
        }
    }

    public void Dispose()
    {
        foreach (var entry in ahead.Values) Let(entry.Painting);
        ahead.Clear();
    }

    static void Let(Task<TPainted> painting)
    {
        try
        {
            (painting.Result as IDisposable)?.Dispose();
        }
        catch (AggregateException)
        {
            // It failed to paint; whoever draws it will paint it again and see why.
        }
    }
}
