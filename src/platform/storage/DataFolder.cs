using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Veltrago.Platform;

/// <summary>Why the last attempt to save failed, while something is still unsaved.</summary>
public enum SaveTrouble { None, DiskFull, CannotWrite }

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

    /// <summary>How often, in frames, saves that failed are tried again.</summary>
    const int RetryFrames = 120;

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

    readonly List<string> queue = [];
    Task? writer;
    int framesToRetry;
    volatile SaveTrouble trouble;

    /// <summary>Opens the folder, and checks that the files that the game reads can be read.</summary>
    /// <exception cref="StartupException">
    /// The folder cannot be created or written, another copy of the game has it, or one of <paramref name="kept"/> is not a file
    /// that can be read.
    /// </exception>
    public DataFolder(string location, TextWriter? errors = null, IEnumerable<string>? kept = null)
    {
        this.errors = errors ?? Console.Error;
        try
        {
            Location = Directory.CreateDirectory(location).FullName;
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
            RemoveLeftovers(names);
            var (probe, file) = MakeTemporary(PathOf("probe"));
            file.Dispose();
            File.Delete(probe);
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

    /// <summary>Adds to the end of a log. What the log held is kept on the disk as it was; only the new end is written.</summary>
    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        lock (gate)
        {
            var before = ReadAtMost(Key(name), int.MaxValue) ?? [];
            Change(Key(name), [.. before, .. bytes], growing: true);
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

    /// <summary>Stores what it can and lets the folder go. What could not be stored is named on the error stream.</summary>
    public void Dispose()
    {
        Flush();
        if (Unsaved is { Count: > 0 } lost)
            errors.WriteLine($"These changes could not be saved: {string.Join(", ", lost.Select(PathOf).Select(path => $"\"{path}\""))}.");
        folderLock.Dispose();
    }

    /// <summary>Lets go of a folder that the game could not start on, leaving it as it was found.</summary>
    internal void Abandon() => folderLock.Abandon();

    void IEngineService.BeforeSceneLoad() => Refresh();

    /// <summary>Tries failed saves again now and then, so that they reach the disk once it has room.</summary>
    void IEngineService.Pump()
    {
        if (trouble == SaveTrouble.None || --framesToRetry > 0) return;
        framesToRetry = RetryFrames;
        lock (gate)
            if (writer == null) QueueUnsaved();
    }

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
                errors.WriteLine($"\"{PathOf(name)}\" cannot be read ({reason}); going on with what it held before.");
                return known[name] = last;
            }
            untouchable.Add(name);
            errors.WriteLine($"\"{PathOf(name)}\" cannot be read ({reason}); going on with defaults, and leaving it as it is.");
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
            if (renamed && IsQueueEmpty())
            {
                // Once for all the files put in place since the last time.
                FlushFolder();
                renamed = false;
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
            if (bytes == null) File.Delete(path);
            else if (start == null || !bytes.AsSpan().StartsWith(start) || !AddedTo(path, bytes.AsSpan(start.Length), start.Length))
            {
                Replace(path, bytes);
                renamed = true;
            }
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            var now = IsDiskFull(fault) ? SaveTrouble.DiskFull : SaveTrouble.CannotWrite;
            if (trouble != now) errors.WriteLine($"Could not save \"{path}\": {fault.Message} The game will try again.");
            trouble = now;
            return false;
        }
    }

    /// <summary>
    /// Writes through a temporary file of its own, made new so that nothing planted under its name is opened or followed,
    /// then puts it in place in one step. The folder's new entry lasts through a power cut once the folder is flushed.
    /// </summary>
    void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Location);
        var (temporary, file) = MakeTemporary(path);
        try
        {
            using (file)
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    bool IsQueueEmpty()
    {
        lock (gate) return queue.Count == 0;
    }

    /// <summary>Adds to the end of a log that still holds what was last stored; false when it doesn't, to store it whole.</summary>
    bool AddedTo(string path, ReadOnlySpan<byte> end, long length)
    {
        if (new FileInfo(path) is not { Exists: true, LinkTarget: null } info || info.Length != length) return false;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.Read);
        file.Seek(0, SeekOrigin.End);
        try
        {
            file.Write(end);
            file.Flush();
        }
        catch
        {
            // A half-written end would join the next report to a broken one.
            file.SetLength(length);
            throw;
        }
        return true;
    }

    static (string Path, FileStream File) MakeTemporary(string path)
    {
        while (true)
        {
            var temporary = $"{path}~{Path.GetRandomFileName().Replace(".", "")}.tmp";
            try
            {
                return (temporary, new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None));
            }
            catch (IOException) when (new FileInfo(temporary) is { Exists: true } or { LinkTarget: not null })
            {
                // Someone else's: take another name.
            }
        }
    }

    /// <summary>Removes the temporary files that a run which was killed while saving left behind, and nothing else.</summary>
    void RemoveLeftovers(IEnumerable<string> names)
    {
        var older = names.Select(name => name + ".tmp").ToHashSet();
        foreach (var path in Directory.EnumerateFileSystemEntries(Location))
        {
            var name = Path.GetFileName(path);
            if ((Leftover().IsMatch(name) || older.Contains(name)) && FileKinds.Of(path) != FileKind.Folder) File.Delete(path);
        }
    }

    [GeneratedRegex(@"~[a-z0-9]{11}\.tmp\z")]
    private static partial Regex Leftover();

    void FlushFolder()
    {
        if (OperatingSystem.IsWindows()) return;
        var folder = open(Location, 0);
        if (folder < 0) return;
        _ = fsync(folder);
        _ = close(folder);
    }

    static bool IsDiskFull(Exception fault)
    {
        const int NoSpace = 28, LinuxQuota = 122, MacQuota = 69, WindowsDiskFull = 0x70, WindowsHandleDiskFull = 0x27;
        return (fault.HResult & 0xFFFF) is NoSpace or LinuxQuota or MacQuota or WindowsDiskFull or WindowsHandleDiskFull;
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
                errors.WriteLine($"{complaint}. It was moved to \"{aside}\"; going on with defaults.");
            }
            catch (Exception fault) when (IsDiskFault(fault))
            {
                untouchable.Add(name);
                onDisk.Remove(name);
                errors.WriteLine($"{complaint} and cannot be moved: {fault.Message} Going on with defaults, unsaved.");
            }
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc")]
    static extern int fsync(int descriptor);

    [DllImport("libc")]
    static extern int close(int descriptor);
}
