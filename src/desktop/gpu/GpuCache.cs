/*
 * Uploads a value when its key is first asked for and stamps it with the current picture's number
 * at each use, so that EndPicture, which advances that number, can dispose what has gone unused
 * too long.
 */
namespace Veltrago.Desktop;

interface IGpuResource : IDisposable
{
    /// <summary>
    /// Added to the cache's total on entry and subtracted on removal, so it must not change in
    /// between.
    /// </summary>
    int Bytes { get; }
}

/// <summary>Keeps what was uploaded for as long as it is drawn, so that nothing piles up over reloads.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> upload, long budgetBytes) : IDisposable
    where TKey : notnull where TValue : IGpuResource
{
    const int SweepEvery = 30, KeptPictures = 1800, KeptPicturesOverBudget = 2, MostEntries = 1500;

    sealed class Entry(TValue value)
    {
        public readonly TValue Value = value;
        public long LastUsed;
    }

    readonly Dictionary<TKey, Entry> entries = [];
    long picture, bytes;

    public int Count => entries.Count;

    public bool Holds(TKey key) => entries.ContainsKey(key);

    /// <summary>Keeps something uploaded elsewhere, as if it had been uploaded for this picture.</summary>
    public void Add(TKey key, TValue value)
    {
        entries.Add(key, new(value) { LastUsed = picture });
        bytes += value.Bytes;
    }

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                entries[key] = entry = new(upload(key));
                bytes += entry.Value.Bytes;
            }
            entry.LastUsed = picture;
            return entry.Value;
        }
    }

    public void EndPicture()
    {
        picture++;
        // What the ended picture used is now 1 old and stays, even over budget; what was last used
        // a picture earlier is 2 old and goes.
        if (bytes > budgetBytes || Count > MostEntries) DropUnusedFor(KeptPicturesOverBudget);
        else if (picture % SweepEvery == 0) DropUnusedFor(KeptPictures);
    }

    /// <summary>
    /// No age is below 0, so every entry goes.
    /// </summary>
    public void Dispose() => DropUnusedFor(0);

    void DropUnusedFor(int pictures)
    {
        foreach (var (key, entry) in entries)
        {
            if (picture - entry.LastUsed < pictures) continue;
            bytes -= entry.Value.Bytes;
            entry.Value.Dispose();
            // Dictionary allows removal during enumeration, but not adding.
            entries.Remove(key);
        }
    }
}
