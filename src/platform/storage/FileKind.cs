using System.Runtime.InteropServices;

namespace Veltrago.Platform;

/// <summary>What a name in the data folder is, links followed, found without opening it: opening a pipe waits for a writer.</summary>
enum FileKind { Missing, Regular, Folder, Other }

static class FileKinds
{
    const int TypeBits = 0xF000, RegularType = 0x8000, FolderType = 0x4000;

    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsWindows()) return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Regular : FileKind.Missing;
        var mode = ModeOf(path);
        if (mode == null) return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Regular : FileKind.Missing;
        return (mode & TypeBits) switch
        {
            0 => FileKind.Missing,
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            _ => FileKind.Other,
        };
    }

    /// <summary>The file's mode, 0 when nothing is there, or null where the system can't be asked.</summary>
    static int? ModeOf(string path)
    {
        var status = new byte[512];
        try
        {
            if (OperatingSystem.IsLinux())
            {
                // statx's layout is the same on every architecture; the mode is 16 bits at byte 28.
                const int RelativeToWorkingFolder = -100, WantType = 1;
                return statx(RelativeToWorkingFolder, path, 0, WantType, status) == 0 ? BitConverter.ToUInt16(status, 28) : Missing();
            }
            if (OperatingSystem.IsMacOS()) return MacStat(path, status) == 0 ? BitConverter.ToUInt16(status, 4) : Missing();
        }
        catch (EntryPointNotFoundException)
        {
            // An older C library.
        }
        return null;
    }

    /// <summary>
    /// Fills in the layout of 64-bit inodes, where the mode is 16 bits after the 32-bit device number. On Intel Macs the plain
    /// <c>stat</c> fills in the older layout, with the mode 4 bytes further on, and the newer one has a name of its own;
    /// Apple silicon has only the newer layout, under the plain name.
    /// </summary>
    static int MacStat(string path, byte[] status)
    {
        try
        {
            return stat64(path, status);
        }
        catch (EntryPointNotFoundException)
        {
            return stat(path, status);
        }
    }

    static int? Missing() => Marshal.GetLastPInvokeError() is NoSuchFile or NotAFolder ? 0 : null;

    const int NoSuchFile = 2, NotAFolder = 20;

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, string path, int flags, uint mask, [Out] byte[] status);

    [DllImport("libc", SetLastError = true)]
    static extern int stat(string path, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    static extern int stat64(string path, [Out] byte[] status);
}
