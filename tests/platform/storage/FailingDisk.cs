using System.Collections.Concurrent;
using Microsoft.Win32.SafeHandles;

namespace Veltrago.Tests;

/// <summary>The errors that a real disk gives, each made as .NET makes it from the system's error number.</summary>
public enum DiskError { NoSpace, TooLarge, InputOutput, Denied }

/// <summary>
/// The real disk, which from one call on fails as a failing disk does: a write puts down part of its bytes and then fails,
/// and each error strikes only the calls that it can strike on a real disk (no space stops no deletion, a file too large
/// stops only writes, permission is asked only by names).
/// </summary>
sealed class FailingDisk(DiskError error, int failAt, bool once) : IDisk
{
    enum Call { Create, Open, Write, Flush, Cut, Rename, Delete, FlushFolder }

    readonly ConcurrentDictionary<SafeFileHandle, string> paths = [];
    readonly IDisk real = RealDisk.Instance;
    readonly object gate = new();
    int calls;
    bool failed;

    public DiskError Error => error;

    /// <summary>Each call that reached the real disk, in order, as its name and paths.</summary>
    public ConcurrentQueue<string> Done { get; } = [];

    /// <summary>How many calls have been made.</summary>
    public int Calls => Volatile.Read(ref calls);

    /// <summary>Whether a call has failed yet.</summary>
    public bool Failed => Volatile.Read(ref failed);

    /// <summary>Stops the failures, as freeing space or mending a disk does. A disk starts healed, for the folder to open.</summary>
    public bool Healed { get; set; } = true;

    /// <summary>Counts calls from here on, and fails from the one at <c>failAt</c>.</summary>
    public void Arm()
    {
        Volatile.Write(ref calls, 0);
        Healed = false;
    }

    /// <summary>The exception that .NET gives for the error, as seen on Linux for each of them.</summary>
    public static Exception Make(DiskError error, string path) => error switch
    {
        DiskError.NoSpace => new IOException($"No space left on device : '{path}'", 28),
        DiskError.TooLarge => new ArgumentOutOfRangeException("value", "Specified file length was too large for the file system."),
        DiskError.InputOutput => new IOException($"Input/output error : '{path}'", 5),
        _ => new UnauthorizedAccessException($"Access to the path '{path}' is denied.", new IOException("Permission denied", 13)),
    };

    bool Strikes(Call call) => error switch
    {
        DiskError.NoSpace => call is Call.Create or Call.Write or Call.Flush or Call.Rename,
        DiskError.TooLarge => call is Call.Write,
        DiskError.InputOutput => call is not Call.FlushFolder,
        _ => call is Call.Create or Call.Open or Call.Rename or Call.Delete,
    };

    /// <summary>Whether this call fails: the one at <c>failAt</c> or, unless once, any after it, while not healed.</summary>
    bool Fails(Call call)
    {
        var number = Interlocked.Increment(ref calls);
        lock (gate)
        {
            if (Healed || number < failAt || !Strikes(call) || (once && failed)) return false;
            failed = true;
            return true;
        }
    }

    public SafeFileHandle Create(string path) => Opened(Call.Create, path, real.Create, "create");

    public SafeFileHandle Open(string path) => Opened(Call.Open, path, real.Open, "open");

    SafeFileHandle Opened(Call call, string path, Func<string, SafeFileHandle> open, string verb)
    {
        if (Fails(call)) throw Make(error, path);
        var file = open(path);
        paths[file] = path;
        Done.Enqueue($"{verb} {path}");
        return file;
    }

    public void Write(SafeFileHandle file, ReadOnlySpan<byte> bytes, long offset)
    {
        if (Fails(Call.Write))
        {
            real.Write(file, bytes[..(bytes.Length / 2)], offset);
            throw Make(error, paths[file]);
        }
        real.Write(file, bytes, offset);
        Done.Enqueue($"write {paths[file]}");
    }

    public void Flush(SafeFileHandle file)
    {
        if (Fails(Call.Flush)) throw Make(error, paths[file]);
        real.Flush(file);
        Done.Enqueue($"flush {paths[file]}");
    }

    public void Cut(SafeFileHandle file, long length)
    {
        if (Fails(Call.Cut)) throw Make(error, paths[file]);
        real.Cut(file, length);
        Done.Enqueue($"cut {paths[file]}");
    }

    public void Rename(string from, string to)
    {
        if (Fails(Call.Rename)) throw Make(error, to);
        real.Rename(from, to);
        Done.Enqueue($"rename {from} {to}");
    }

    public void Delete(string path)
    {
        if (Fails(Call.Delete)) throw Make(error, path);
        real.Delete(path);
        Done.Enqueue($"delete {path}");
    }

    /// <summary>The system's folder flush reports nothing that the folder could act on, so here it only counts.</summary>
    public void FlushFolder(string folder)
    {
        Fails(Call.FlushFolder);
        real.FlushFolder(folder);
        Done.Enqueue("flush the folder");
    }
}
