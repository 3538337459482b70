using System.Text.RegularExpressions;
using Microsoft.Win32.SafeHandles;

namespace Veltrago.Platform;

/// <summary>How a file of the data folder reaches the disk whole, or not at all, and what a killed run leaves is cleared.</summary>
sealed partial class WholeFiles(IDisk disk, string folder)
{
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
            disk.Delete(temporary);
            throw;
        }
    }

    /// <summary>Adds to the end of a log that still holds what was last stored; false when it doesn't, to store it whole.</summary>
    public bool AddedTo(string path, ReadOnlySpan<byte> end, long length)
    {
        if (new FileInfo(path) is not { Exists: true, LinkTarget: null } info || info.Length != length) return false;
        using var file = new BufferedStream(new DiskStream(disk, disk.Open(path), length), 4096);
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

    /// <summary>Makes a file and takes it away again, to learn whether the folder takes new files.</summary>
    public void Probe()
    {
        var (probe, file) = MakeTemporary(Path.Combine(folder, "probe"));
        file.Dispose();
        disk.Delete(probe);
    }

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

    /// <summary>Removes the temporary files that a run which was killed while saving left behind, and nothing else.</summary>
    public void RemoveLeftovers(IEnumerable<string> names)
    {
        var older = names.Select(name => name + ".tmp").ToHashSet();
        foreach (var path in Directory.EnumerateFileSystemEntries(folder))
        {
            var name = Path.GetFileName(path);
            if ((Leftover().IsMatch(name) || older.Contains(name)) && FileKinds.Of(path) != FileKind.Folder) disk.Delete(path);
        }
    }

    [GeneratedRegex(@"~[a-z0-9]{11}\.tmp\z")]
    private static partial Regex Leftover();

    public static bool IsDiskFull(Exception fault)
    {
        const int NoSpace = 28, LinuxQuota = 122, MacQuota = 69, WindowsDiskFull = 0x70, WindowsHandleDiskFull = 0x27;
        return (fault.HResult & 0xFFFF) is NoSpace or LinuxQuota or MacQuota or WindowsDiskFull or WindowsHandleDiskFull;
    }

    /// <summary>A file's end as a stream, written through the disk.</summary>
    sealed class DiskStream(IDisk disk, SafeFileHandle file, long length) : Stream
    {
        long position = length;

        public override bool CanRead => false;
        public override bool CanSeek => true;
        public override bool CanWrite => true;
        public override long Length => RandomAccess.GetLength(file);

        public override long Position
        {
            get => position;
            set => position = value;
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            disk.Write(file, buffer, position);
            position += buffer.Length;
        }

        public override void SetLength(long value) => disk.Cut(file, value);

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override void Flush()
        {
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing) file.Dispose();
            base.Dispose(disposing);
        }
    }
}
