namespace Veltrago.Platform;

/// <summary>Why the last attempt to save failed, while something is still unsaved.</summary>
public enum SaveTrouble { None, DiskFull, CannotWrite }

// The background writer: it stores the files that changed, one at a time, and tries again those that failed.
public sealed partial class DataFolder
{
    /// <summary>How often, in frames, saves that failed are tried again.</summary>
    const int RetryFrames = 120;

    readonly List<string> queue = [];
    Task? writer;
    int framesToRetry;
    volatile SaveTrouble trouble;

    /// <summary>Waits until every change has been stored or has failed.</summary>
    public void Flush()
    {
        Task? running;
        lock (gate)
        {
            QueueUnsaved();
            running = writer;
        }
        running?.Wait();
    }

    /// <summary>Tries failed saves again now and then, so that they reach the disk once it has room.</summary>
    void IEngineService.Pump()
    {
        if (trouble == SaveTrouble.None || --framesToRetry > 0) return;
        framesToRetry = RetryFrames;
        lock (gate)
            if (writer == null) QueueUnsaved();
    }

    /// <summary>Whether the disk still has the file as last stored, as far as can be seen without reading it.</summary>
    bool StillThere(string name, byte[]? bytes) =>
        bytes == null ? FileKinds.Of(PathOf(name)) == FileKind.Missing : new FileInfo(PathOf(name)) is { Exists: true } file && file.Length == bytes.Length;

    static bool SameBytes(byte[]? one, byte[]? other) =>
        one == other || (one != null && other != null && one.AsSpan().SequenceEqual(other));

    void QueueUnsaved()
    {
        foreach (var name in unsaved)
            if (!queue.Contains(name) && !untouchable.Contains(name))
                queue.Add(name);
        if (queue.Count > 0) writer ??= Task.Run(StoreQueued);
    }

    void StoreQueued()
    {
        var renamed = false;
        while (true)
        {
            string name;
            byte[]? bytes, start;
            if (IsQueueEmpty())
            {
                // Once for all the files put in place since the last time.
                if (renamed) files.FlushFolder();
                renamed = false;
                files.RemoveStranded();
            }
            lock (gate)
            {
                if (queue.Count == 0)
                {
                    writer = null;
                    if (unsaved.All(untouchable.Contains)) trouble = SaveTrouble.None;
                    return;
                }
                name = queue[0];
                queue.RemoveAt(0);
                if (!unsaved.Contains(name)) continue;
                bytes = known[name];
                var stored = onDisk.TryGetValue(name, out start);
                if (stored && SameBytes(start, bytes) && StillThere(name, bytes))
                {
                    unsaved.Remove(name);
                    continue;
                }
                if (!stored || !appended.Contains(name)) start = null;
            }
            if (!TryStore(name, bytes, start, ref renamed)) continue;
            lock (gate)
            {
                onDisk[name] = bytes;
                if (known[name] == bytes) unsaved.Remove(name);
            }
        }
    }

    /// <param name="start">For a log, what the disk already holds of it.</param>
    bool TryStore(string name, byte[]? bytes, byte[]? start, ref bool renamed)
    {
        var path = PathOf(name);
        try
        {
            if (bytes == null) disk.Delete(path);
            else if (start == null || !bytes.AsSpan().StartsWith(start) || !files.AddedTo(path, bytes.AsSpan(start.Length), start.Length))
            {
                files.Replace(path, bytes);
                renamed = true;
            }
            return true;
        }
        catch (Exception fault)
        {
            // Whatever the failure (a file past the system's largest size comes as an argument out of range), the writer goes
            // on, and the file is tried again with the others.
            var now = WholeFiles.IsDiskFull(fault) ? SaveTrouble.DiskFull : SaveTrouble.CannotWrite;
            var told = trouble == now;
            trouble = now;
            if (!told) Tell($"Could not save \"{path}\": {fault.Message} The game will try again.");
            return false;
        }
    }

    /// <summary>
    /// Writes a line to the error stream. That stream may lie on the same full disk, or under the same size limit, as the
    /// folder: a line that can't be written is lost, and the folder goes on regardless.
    /// </summary>
    void Tell(string line)
    {
        try
        {
            errors.WriteLine(line);
        }
        catch (Exception)
        {
            // Nowhere left to say it; the red line in the game still does.
        }
    }

    bool IsQueueEmpty()
    {
        lock (gate) return queue.Count == 0;
    }
}
