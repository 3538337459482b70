namespace Veltrago.Platform;

/// <summary>
/// The folder that holds everything kept between runs. A write is visible to reads at once and reaches the disk in the
/// background, whole or not at all; of several writes in quick succession only the last is stored. While the folder is open,
/// no other copy of the game can open it.
/// </summary>
public sealed partial class DataFolder : IEngineService, IDisposable
{
    /// <summary>
    /// The most that a decoded file is read. Every save, with its preferences and logs, needs a small part of it; a longer file
    /// holds nothing the game wrote, and is set aside unread.
    /// </summary>
    public const int LargestFile = 4 << 20;

    readonly TextWriter errors;
    readonly object gate = new();
    readonly FolderLock folderLock;

    /// <summary>The contents of each file met since the last refresh; null for one that does not exist.</summary>
    readonly Dictionary<string, byte[]?> known = [];

    /// <summary>What each file held when it was last read or written whole, kept over refreshes for when a read fails.</summary>
    readonly Dictionary<string, byte[]?> onDisk = [];

    /// <summary>Files whose known contents are newer than the disk's.</summary>
    readonly HashSet<string> unsaved = [];

    /// <summary>Unreadable files that could not be moved aside, and so must not be overwritten.</summary>
    readonly HashSet<string> untouchable = [];

    /// <summary>Logs, which grow at their end, and so are stored by adding what is new.</summary>
    readonly HashSet<string> appended = [];

    readonly IDisk disk;
    readonly WholeFiles files;

    /// <summary>Opens the folder, and checks that the files that the game reads can be read.</summary>
    /// <exception cref="StartupException">
    /// The folder cannot be created or written, another copy of the game has it, or one of <paramref name="kept"/> is not a file
    /// that can be read.
    /// </exception>
    /// <param name="disk">What changes the disk; the real one unless given.</param>
    public DataFolder(string location, TextWriter? errors = null, IEnumerable<string>? kept = null, IDisk? disk = null)
    {
        this.errors = errors ?? Console.Error;
        this.disk = disk ?? RealDisk.Instance;
        RealDisk.FailWritesPastTheSizeLimit();
        try
        {
            Location = Directory.CreateDirectory(location).FullName;
            files = new WholeFiles(this.disk, Location);
            folderLock = FolderLock.Take(Location);
        }
        catch (Exception fault) when (IsDiskFault(fault) || fault is ArgumentException)
        {
            throw new StartupException(
                $"The data folder \"{location}\" cannot be written: {fault.Message}", $"存档文件夹“{location}”无法写入：{fault.Message}");
        }
        try
        {
            var names = (kept ?? []).Select(Key).ToList();
            foreach (var name in names) Examine(name);
            files.RemoveLeftovers(names);
            files.Probe();
            folderLock.Sign();
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            folderLock.Abandon();
            throw new StartupException(
                $"The data folder \"{location}\" cannot be written: {fault.Message}", $"存档文件夹“{location}”无法写入：{fault.Message}");
        }
        catch
        {
            folderLock.Abandon();
            throw;
        }
    }

    public static DataFolder Current => Engine.Current.DataFolder;

    public string Location { get; }

    /// <summary>Why saving fails, from the first failed write until everything is saved again.</summary>
    public SaveTrouble Trouble => trouble;

    /// <summary>The files whose latest contents have not reached the disk.</summary>
    public IReadOnlyList<string> Unsaved
    {
        get
        {
            lock (gate) return [.. unsaved.Order()];
        }
    }

    public string PathOf(string name) => Path.Combine(Location, Key(name));

    public bool Exists(string name)
    {
        lock (gate) return known.TryGetValue(Key(name), out var bytes) ? bytes != null : FileKinds.Of(PathOf(name)) != FileKind.Missing;
    }

    /// <summary>The file's bytes, or null when it does not exist or cannot be read.</summary>
    public byte[]? Read(string name)
    {
        try
        {
            return ReadAtMost(Key(name), int.MaxValue);
        }
        catch (Exception fault) when (IsDiskFault(fault) || fault is InvalidDataException)
        {
            return FallBack(Key(name), fault.Message);
        }
    }

    /// <summary>
    /// The decoded file, or null when it is missing. One that cannot be decoded, or is longer than <see cref="LargestFile"/>, is set
    /// aside and counts as missing.
    /// </summary>
    public T? Read<T>(string name, Func<byte[], T> decode) where T : class
    {
        byte[]? bytes;
        try
        {
            bytes = ReadAtMost(Key(name), LargestFile);
        }
        catch (InvalidDataException fault)
        {
            SetAside(Key(name), fault.Message);
            return null;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            bytes = FallBack(Key(name), fault.Message);
        }
        try
        {
            return bytes is null ? null : decode(bytes);
        }
        catch (InvalidDataException fault)
        {
            SetAside(Key(name), fault.Message);
            return null;
        }
    }

    public void Write(string name, byte[] bytes) => Change(Key(name), bytes, growing: false);

    /// <summary>
    /// Adds to the end of a log. What the log held is kept on the disk as it was; only the new end is written. A last line
    /// without its end, as a power cut leaves it, is dropped first, so that the new one joins no broken line.
    /// </summary>
    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        lock (gate)
        {
            var before = ReadAtMost(Key(name), int.MaxValue) ?? [];
            var whole = before.AsSpan(0, before.AsSpan().LastIndexOf((byte)'\n') + 1);
            Change(Key(name), [.. whole, .. bytes], growing: true);
        }
    }

    public void Delete(string name) => Change(Key(name), null, growing: false);

    /// <summary>Forgets what is already on disk, so that the next reads see changes made from outside.</summary>
    public void Refresh()
    {
        lock (gate)
            foreach (var name in known.Keys.Where(name => !unsaved.Contains(name)).ToList())
                known.Remove(name);
    }

    /// <summary>Stores what it can and lets the folder go. What could not be stored is named on the error stream.</summary>
    public void Dispose()
    {
        Flush();
        if (Unsaved is { Count: > 0 } lost)
            Tell($"These changes could not be saved: {string.Join(", ", lost.Select(PathOf).Select(path => $"\"{path}\""))}.");
        folderLock.Dispose();
    }

    /// <summary>Lets go of a folder that the game could not start on, leaving it as it was found.</summary>
    internal void Abandon() => folderLock.Abandon();

    void IEngineService.BeforeSceneLoad() => Refresh();

    static string Key(string name) => name.TrimStart('/');

    static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>Refuses to start on a file that can't be read, rather than take it for damage and overwrite it.</summary>
    void Examine(string name)
    {
        var path = PathOf(name);
        var problem = FileKinds.Of(path) switch
        {
            FileKind.Folder => "it is a folder, not a file",
            FileKind.Other => "it is not a regular file (a pipe, a device or a socket)",
            _ => null,
        };
        if (problem == null)
        {
            try
            {
                ReadAtMost(name, LargestFile);
            }
            catch (InvalidDataException)
            {
                // Too long: it is set aside when its owner reads it.
            }
            catch (Exception fault) when (IsDiskFault(fault))
            {
                problem = fault is UnauthorizedAccessException ? "permission to read it is denied" : fault.Message;
            }
        }
        if (problem != null)
            throw new StartupException($"The save \"{path}\" cannot be read: {problem}. Nothing was changed; "
                + "give it back to the player who runs the game, or move it out of the folder.",
                $"存档“{path}”无法读取：{problem}。什么都没有改动；请把它交还给运行游戏的用户，或把它移出这个文件夹。");
    }

    /// <exception cref="InvalidDataException">The file is longer than <paramref name="most"/> bytes, none of which is read.</exception>
    /// <exception cref="IOException">The name is not a regular file, or reading it failed.</exception>
    byte[]? ReadAtMost(string name, int most)
    {
        lock (gate)
        {
            if (known.TryGetValue(name, out var bytes)) return bytes;
            switch (FileKinds.Of(PathOf(name)))
            {
                case FileKind.Missing:
                    return known[name] = onDisk[name] = null;
                case FileKind.Folder or FileKind.Other:
                    throw new IOException("it is not a regular file");
            }
            using var file = File.OpenRead(PathOf(name));
            if (file.Length > most) throw new InvalidDataException($"it is longer than {most} bytes");
            bytes = new byte[file.Length];
            bytes = bytes[..file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
            return known[name] = onDisk[name] = bytes;
        }
    }

    /// <summary>A file that could be read before and now can't: the game goes on with what it last held.</summary>
    byte[]? FallBack(string name, string reason)
    {
        lock (gate)
        {
            if (onDisk.TryGetValue(name, out var last) && last != null)
            {
                Tell($"\"{PathOf(name)}\" cannot be read ({reason}); going on with what it held before.");
                return known[name] = last;
            }
            untouchable.Add(name);
            Tell($"\"{PathOf(name)}\" cannot be read ({reason}); going on with defaults, and leaving it as it is.");
            return known[name] = null;
        }
    }

    void Change(string name, byte[]? bytes, bool growing)
    {
        lock (gate)
        {
            known[name] = bytes;
            if (growing) appended.Add(name);
            else appended.Remove(name);
            unsaved.Add(name);
            QueueUnsaved();
        }
    }

    void SetAside(string name, string reason)
    {
        var path = PathOf(name);
        var aside = path + ".damaged";
        for (var copy = 2; Path.Exists(aside); copy++) aside = $"{path}.damaged{copy}";
        var complaint = $"\"{path}\" is unreadable ({reason.ReplaceLineEndings(" ")})";
        lock (gate)
        {
            known[name] = onDisk[name] = null;
            try
            {
                File.Move(path, aside);
                Tell($"{complaint}. It was moved to \"{aside}\"; going on with defaults.");
            }
            catch (Exception fault) when (IsDiskFault(fault))
            {
                untouchable.Add(name);
                onDisk.Remove(name);
                Tell($"{complaint} and cannot be moved: {fault.Message} Going on with defaults, unsaved.");
            }
        }
    }

}
