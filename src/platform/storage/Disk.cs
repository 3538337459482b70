using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Veltrago.Platform;

/// <summary>
/// Every call through which the data folder changes the disk, and nothing else: the one place where a failing disk can be
/// put in for the real one.
/// </summary>
public interface IDisk
{
    /// <summary>Makes a file for writing under a name that nothing has, not even a link.</summary>
    SafeFileHandle Create(string path);

    /// <summary>Opens a file that exists, for writing.</summary>
    SafeFileHandle Open(string path);

    /// <summary>Writes all of <paramref name="bytes"/> at <paramref name="offset"/>, unbuffered.</summary>
    void Write(SafeFileHandle file, ReadOnlySpan<byte> bytes, long offset);

    /// <summary>Waits until what was written to the file lasts through a power cut.</summary>
    void Flush(SafeFileHandle file);

    /// <summary>Sets the file's length.</summary>
    void Cut(SafeFileHandle file, long length);

    /// <summary>Puts a file in place of another in one step.</summary>
    void Rename(string from, string to);

    void Delete(string path);

    /// <summary>Waits until the folder's entries, new names among them, last through a power cut.</summary>
    void FlushFolder(string folder);
}

/// <summary>The system's own file calls.</summary>
public sealed class RealDisk : IDisk
{
    public static readonly RealDisk Instance = new();

    RealDisk()
    {
    }

    /// <summary>
    /// Has a write past the system's limit on a file's size (a shell's <c>ulimit -f</c>) fail as any failed write does,
    /// to be told and tried again, rather than end the game with the signal that the system sends by default.
    /// </summary>
    /// <remarks>
    /// The signal is handled rather than ignored, because an ignored signal stays ignored in every program the game starts
    /// (the browser, the notice's box), while a handled one is back to its default there.
    /// </remarks>
    public static void FailWritesPastTheSizeLimit()
    {
        if (OperatingSystem.IsWindows() || sizeLimit != null) return;
        const int FileSizeLimitSignal = 25;
        sizeLimit = PosixSignalRegistration.Create((PosixSignal)FileSizeLimitSignal, signal => signal.Cancel = true);
    }

    /// <summary>Kept for the whole run: the handler lasts as long as its registration.</summary>
    static PosixSignalRegistration? sizeLimit;

    public SafeFileHandle Create(string path) => File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    public SafeFileHandle Open(string path) => File.OpenHandle(path, FileMode.Open, FileAccess.Write, FileShare.Read);

    public void Write(SafeFileHandle file, ReadOnlySpan<byte> bytes, long offset) => RandomAccess.Write(file, bytes, offset);

    public void Flush(SafeFileHandle file) => RandomAccess.FlushToDisk(file);

    public void Cut(SafeFileHandle file, long length) => RandomAccess.SetLength(file, length);

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    public void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        var handle = open(folder, 0);
        if (handle < 0) return;
        _ = fsync(handle);
        _ = close(handle);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc")]
    static extern int fsync(int descriptor);

    [DllImport("libc")]
    static extern int close(int descriptor);
}
