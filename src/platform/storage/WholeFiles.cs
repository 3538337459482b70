using System.Text.RegularExpressions;
using Microsoft.Win32.SafeHandles;

namespace Veltrago.Platform;

/// <summary>How a file of the data folder reaches the disk whole, or not at all, and what a killed run leaves is cleared.</summary>
sealed partial class WholeFiles(IDisk disk, string folder)
{
    /// <summary>Temporary files left by a failed write whose removal failed too.</summary>
    readonly List<string> stranded = [];

    /// <summary>
    /// Writes through a temporary file of its own, made new so that nothing planted under its name is opened or followed,
    /// then puts it in place in one step. The folder's new entry lasts through a power cut once the folder is flushed.
    /// </summary>
    public void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        var (temporary, file) = MakeTemporary(path);
        try
        {
            using (file)
            {
                disk.Write(file, bytes, 0);
                disk.Flush(file);
            }
            disk.Rename(temporary, path);
        }
        catch
        {
            try
            {
                disk.Delete(temporary);
            }
            catch (Exception)
            {
                // The disk that refused the file refuses its removal too: it goes once the disk lets it.
                stranded.Add(temporary);
            }
            throw;
        }
    }

    /// <summary>Removes the temporary files that could not be removed when their writing failed, as far as the disk lets it.</summary>
    public void RemoveStranded()
    {
        foreach (var temporary in stranded.ToList())
        {
            try
            {
                disk.Delete(temporary);
                stranded.Remove(temporary);
            }
            catch (Exception)
            {
                // Still refused: tried again after the next store, and cleared at the next start at the latest.
            }
        }
    }

    /// <summary>Adds to the end of a log that still holds what was last stored; false when it doesn't, to store it whole.</summary>
    public bool AddedTo(string path, ReadOnlySpan<byte> end, long length)
    {
        if (new FileInfo(path) is not { Exists: true, LinkTarget: null } info || info.Length != length) return false;
        using var file = disk.Open(path);
        try
        {
            disk.Write(file, end, length);
        }
        catch
        {
            // A half-written end would join the next report to a broken one. Nothing waits in a buffer to be written first,
            // so cutting back needs no room, and a full disk allows it.
            disk.Cut(file, length);
            throw;
        }
        return true;
    }

    /// <summary>Makes a file and takes it away again, to learn whether the folder takes new files.</summary>
    public void Probe()
    {
        var (probe, file) = MakeTemporary(Path.Combine(folder, ProbeName));
        file.Dispose();
        disk.Delete(probe);
    }

    const string ProbeName = "probe";

    public void FlushFolder() => disk.FlushFolder(folder);

    (string Path, SafeFileHandle File) MakeTemporary(string path)
    {
        while (true)
        {
            var temporary = $"{path}~{Path.GetRandomFileName().Replace(".", "")}.tmp";
            try
            {
                return (temporary, disk.Create(temporary));
            }
            catch (IOException) when (new FileInfo(temporary) is { Exists: true } or { LinkTarget: not null })
            {
                // Someone else's: take another name.
            }
        }
    }

    /// <summary>
    /// Removes the temporary files that a run which was killed while saving left behind, and nothing else: a name that a
    /// temporary file of one of <paramref name="names"/> takes, or that older versions wrote through.
    /// </summary>
    public void RemoveLeftovers(IEnumerable<string> names)
    {
        var kept = names.ToHashSet();
        // The probe's temporary files are ours too, but it never wrote through the older form.
        var temporaries = kept.Append(ProbeName).ToHashSet();
        foreach (var path in Directory.EnumerateFileSystemEntries(folder))
        {
            var name = Path.GetFileName(path);
            var ours = Leftover().Match(name) is { Success: true } leftover ? temporaries.Contains(leftover.Groups["file"].Value)
                : name.EndsWith(".tmp", StringComparison.Ordinal) && kept.Contains(name[..^".tmp".Length]);
            if (ours && FileKinds.Of(path) != FileKind.Folder) disk.Delete(path);
        }
    }

    /// <summary>What <see cref="MakeTemporary"/> names a file's temporary one.</summary>
    [GeneratedRegex(@"\A(?<file>.+)~[a-z0-9]{11}\.tmp\z")]
    private static partial Regex Leftover();

    public static bool IsDiskFull(Exception fault)
    {
        const int NoSpace = 28, LinuxQuota = 122, MacQuota = 69, WindowsDiskFull = 0x70, WindowsHandleDiskFull = 0x27;
        return (fault.HResult & 0xFFFF) is NoSpace or LinuxQuota or MacQuota or WindowsDiskFull or WindowsHandleDiskFull;
    }
}
