using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Veltrago.Tests;

/// <summary>A temporary directory that goes with the test.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("veltrago-").FullName;

    public string this[string name] => Path.Combine(Location, name.TrimStart('/'));

    public void Dispose() => Directory.Delete(Location, recursive: true);

    /// <summary>
    /// Runs the action while the folder can be read but not changed. No mode stops root, so root's thread runs it with the file
    /// rights of nobody, which its other threads keep.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    public void RefusingChanges(Action action)
    {
        const uint Root = 0, Nobody = 65534;
        var mode = File.GetUnixFileMode(Location);
        File.SetUnixFileMode(Location, mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite)
            | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        if (Environment.IsPrivilegedProcess) UseFilesAs(Nobody);
        try
        {
            action();
        }
        finally
        {
            if (Environment.IsPrivilegedProcess) UseFilesAs(Root);
            File.SetUnixFileMode(Location, mode);
        }
    }

    /// <summary>
    /// Runs the action as a player who is not root, in a folder that anyone may change: root's thread takes the file rights
    /// of nobody, so that what a player may not read stays unreadable.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    public void AsNobody(Action action)
    {
        const uint Root = 0, Nobody = 65534;
        if (!Environment.IsPrivilegedProcess)
        {
            action();
            return;
        }
        var mode = File.GetUnixFileMode(Location);
        File.SetUnixFileMode(Location, mode | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute);
        UseFilesAs(Nobody);
        try
        {
            action();
        }
        finally
        {
            UseFilesAs(Root);
            File.SetUnixFileMode(Location, mode);
        }
    }

    /// <summary>Sets the user and group that this thread, and only this thread, reads and writes files as.</summary>
    static void UseFilesAs(uint id)
    {
        setfsgid(id);
        setfsuid(id);
    }

    [DllImport("libc")]
    static extern int setfsuid(uint user);

    [DllImport("libc")]
    static extern int setfsgid(uint group);
}
