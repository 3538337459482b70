namespace Veltrago.Platform;

/// <summary>
/// The folder that holds everything kept between runs. A write is visible to reads at once and reaches the disk in the
/// background, whole or not at all; of several writes in quick succession only the last is stored.
/// </summary>
public sealed class DataFolder : IEngineService, IDisposable
{
    const string TemporarySuffix = ".tmp";

    /// <summary>
    /// The most that a decoded file is read. Every save, with its preferences and logs, needs a small part of it; a longer file
    /// holds nothing the game wrote, and is set aside unread.
    /// </summary>
    public const int LargestFile = 4 << 20;

    readonly TextWriter errors;
    readonly object gate = new();

    /// <summary>The contents of each file met since the last refresh; null for one that does not exist.</summary>
    readonly Dictionary<string, byte[]?> known = [];

    /// <summary>Files whose known contents are newer than the disk's.</summary>
    readonly HashSet<string> unsaved = [];

    /// <summary>Unreadable files that could not be moved aside, and so must not be overwritten.</summary>
    readonly HashSet<string> untouchable = [];

    readonly List<string> queue = [];
    Task? writer;

    /// <exception cref="StartupException">The folder cannot be created or written.</exception>
    public DataFolder(string location, TextWriter? errors = null)
    {
        this.errors = errors ?? Console.Error;
        try
        {
            Location = Directory.CreateDirectory(location).FullName;
            File.Create(PathOf(Path.GetRandomFileName() + TemporarySuffix), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (IsDiskFault(fault) || fault is ArgumentException)
        {
            throw new StartupException(
                $"The data folder \"{location}\" cannot be written: {fault.Message}", $"存档文件夹“{location}”无法写入：{fault.Message}");
        }
    }

    public static DataFolder Current => Engine.Current.DataFolder;

    public string Location { get; }

    public string PathOf(string name) => Path.Combine(Location, Key(name));

    public bool Exists(string name)
    {
        lock (gate) return known.TryGetValue(Key(name), out var bytes) ? bytes != null : File.Exists(PathOf(name));
    }

    /// <summary>The file's bytes, or null when it does not exist.</summary>
    public byte[]? Read(string name)
    {
        lock (gate)
        {
            if (known.TryGetValue(Key(name), out var bytes)) return bytes;
            return known[Key(name)] = File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;
        }
    }

    /// <summary>
    /// The decoded file, or null when it is missing. One that cannot be decoded, or is longer than <see cref="LargestFile"/>, is set
    /// aside and counts as missing.
    /// </summary>
    public T? Read<T>(string name, Func<byte[], T> decode) where T : class
    {
        try
        {
            return ReadAtMost(name, LargestFile) is { } bytes ? decode(bytes) : null;
        }
        catch (Exception fault) when (IsDiskFault(fault) || fault is InvalidDataException)
        {
            SetAside(Key(name), fault.Message);
            return null;
        }
    }

    /// <exception cref="InvalidDataException">The file is longer than <paramref name="most"/> bytes, none of which is read.</exception>
    byte[]? ReadAtMost(string name, int most)
    {
        lock (gate)
        {
            if (known.TryGetValue(Key(name), out var bytes)) return bytes;
            if (!File.Exists(PathOf(name))) return known[Key(name)] = null;
            using var file = File.OpenRead(PathOf(name));
            if (file.Length > most) throw new InvalidDataException($"it is longer than {most} bytes");
            bytes = new byte[file.Length];
            return known[Key(name)] = bytes[..file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
        }
    }

    public void Write(string name, byte[] bytes) => Change(Key(name), bytes);

    public void Delete(string name) => Change(Key(name), null);

    /// <summary>Forgets what is already on disk, so that the next reads see changes made from outside.</summary>
    public void Refresh()
    {
        lock (gate)
            foreach (var name in known.Keys.Where(name => !unsaved.Contains(name)).ToList())
                known.Remove(name);
    }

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

    public void Dispose() => Flush();

    void IEngineService.BeforeSceneLoad() => Refresh();

    static string Key(string name) => name.TrimStart('/');

    static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    void Change(string name, byte[]? bytes)
    {
        lock (gate)
        {
            known[name] = bytes;
            unsaved.Add(name);
            QueueUnsaved();
        }
    }

    void QueueUnsaved()
    {
        foreach (var name in unsaved)
            if (!queue.Contains(name) && !untouchable.Contains(name))
                queue.Add(name);
        if (queue.Count > 0) writer ??= Task.Run(StoreQueued);
    }

    void StoreQueued()
    {
        while (true)
        {
            string name;
            byte[]? bytes;
            lock (gate)
            {
                if (queue.Count == 0)
                {
                    writer = null;
                    return;
                }
                name = queue[0];
                queue.RemoveAt(0);
                if (!unsaved.Contains(name)) continue;
                bytes = known[name];
            }
            if (!TryStore(PathOf(name), bytes)) continue;
            lock (gate)
                if (known[name] == bytes) unsaved.Remove(name);
        }
    }

    bool TryStore(string path, byte[]? bytes)
    {
        try
        {
            if (bytes == null) File.Delete(path);
            else if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) Replace(path, bytes);
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            errors.WriteLine($"Could not save \"{path}\": {fault.Message} The next save will try again.");
            return false;
        }
    }

    void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Location);
        using (var file = new FileStream(path + TemporarySuffix, FileMode.Create))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(path + TemporarySuffix, path, overwrite: true);
    }

    void SetAside(string name, string reason)
    {
        var path = PathOf(name);
        var aside = path + ".damaged";
        for (var copy = 2; Path.Exists(aside); copy++) aside = $"{path}.damaged{copy}";
        var complaint = $"\"{path}\" is unreadable ({reason.ReplaceLineEndings(" ")})";
        lock (gate)
        {
            known[name] = null;
            try
            {
                File.Move(path, aside);
                errors.WriteLine($"{complaint}. It was moved to \"{aside}\"; going on with defaults.");
            }
            catch (Exception fault) when (IsDiskFault(fault))
            {
                untouchable.Add(name);
                errors.WriteLine($"{complaint} and cannot be moved: {fault.Message} Going on with defaults, unsaved.");
            }
        }
    }
}
