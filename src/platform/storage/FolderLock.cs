namespace Veltrago.Platform;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is using, since two copies would overwrite each other's saves.
/// The lock is the system's own, on one byte of a small file, so the system lets go of it when the process ends, however it
/// ends, and no stale lock is ever left to clear. The file holds the process's id, for the line that the second copy writes.
/// </summary>
sealed class FolderLock : IDisposable
{
    public const string FileName = "veltrago.lock";

    /// <summary>A byte past what the file holds: where the system enforces locks, the id stays readable.</summary>
    const long LockedByte = 1 << 20;

    readonly FileStream file;
    readonly string path;
    readonly bool made;

    FolderLock(FileStream file, string path, bool made) => (this.file, this.path, this.made) = (file, path, made);

    /// <exception cref="AlreadyRunningException">Another process holds the folder.</exception>
    /// <exception cref="IOException">The file cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be made.</exception>
    public static FolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // A link planted in its place is removed rather than followed, so that writing the id spoils nothing elsewhere.
        if (new FileInfo(path).LinkTarget != null) File.Delete(path);
        // macOS can't lock a part of a file, so there the whole file is locked, and the holder goes unnamed.
        var share = OperatingSystem.IsMacOS() ? FileShare.None : FileShare.ReadWrite | FileShare.Delete;
        FileStream file;
        var made = !Path.Exists(path);
        try
        {
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, share);
        }
        catch (IOException) when (OperatingSystem.IsMacOS())
        {
            throw new AlreadyRunningException(folder, null);
        }
        try
        {
            if (!OperatingSystem.IsMacOS()) file.Lock(LockedByte, 1);
        }
        catch (IOException)
        {
            var holder = HolderIn(file);
            file.Dispose();
            throw new AlreadyRunningException(folder, holder);
        }
        return new(file, path, made);
    }

    /// <summary>Writes this process's id into the file, once the game knows it can start on the folder.</summary>
    public void Sign()
    {
        file.SetLength(0);
        file.Write(System.Text.Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"));
        file.Flush();
    }

    public void Dispose() => file.Dispose();

    /// <summary>Lets go of a folder that the game could not start on, leaving it as it was found.</summary>
    public void Abandon()
    {
        if (made) File.Delete(path);
        file.Dispose();
    }

    static int? HolderIn(FileStream file)
    {
        try
        {
            var bytes = new byte[32];
            file.Position = 0;
            var count = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            return int.TryParse(bytes.AsSpan(0, count).Trim("\n "u8), out var id) && id > 0 ? id : null;
        }
        catch (IOException)
        {
            // Where the system enforces locks on reads too, the holder stays unnamed.
            return null;
        }
    }
}

/// <summary>Another copy of the game is running on the same data folder.</summary>
public sealed class AlreadyRunningException(string folder, int? processId) : StartupException(
    $"Veltrago is already running on the data folder \"{folder}\"" + (processId is { } id ? $" (process {id})." : "."),
    $"Veltrago 已经在运行，用的是存档文件夹“{folder}”" + (processId is { } holder ? $"（进程 {holder}）。" : "。"))
{
    public string Folder { get; } = folder;

    /// <summary>The running copy's process, where it could be read.</summary>
    public int? ProcessId { get; } = processId;
}
