using System.Diagnostics;

namespace Veltrago.Tests;

/// <summary>
/// A tmpfs of a few kilobytes, mounted for the test and gone with it. Root mounts it where the test's scratch folder is; any
/// other user mounts it in a namespace of its own, held by a process that sleeps there, and reaches it through that
/// process's view of the file system.
/// </summary>
sealed class SmallDisk : IDisposable
{
    readonly ScratchFolder mountPoint = new();
    readonly Process? holder;

    public SmallDisk(string size)
    {
        if (Environment.IsPrivilegedProcess)
        {
            Run("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", mountPoint.Location);
            Location = mountPoint.Location;
            return;
        }
        var start = new ProcessStartInfo("unshare", ["--user", "--map-root-user", "--mount", "sh", "-c",
            """mount -t tmpfs -o "size=$1" tmpfs "$0" && echo mounted && exec sleep infinity""", mountPoint.Location, size])
        {
            RedirectStandardOutput = true,
        };
        holder = Process.Start(start)!;
        Assert.True(holder.StandardOutput.ReadLine() == "mounted", "A tmpfs could not be mounted in a namespace of the test's own.");
        Location = $"/proc/{holder.Id}/root{mountPoint.Location}";
    }

    public string Location { get; }

    public string this[string name] => Path.Combine(Location, name);

    /// <summary>Fills the disk to its last byte, with a file that <see cref="Free"/> removes.</summary>
    public void Fill()
    {
        using var file = new FileStream(this["filler"], FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        foreach (var size in new[] { 4096, 1 })
        {
            try
            {
                while (true) file.Write(new byte[size]);
            }
            catch (IOException)
            {
                // No room for another block of this size.
            }
        }
    }

    public void Free() => File.Delete(this["filler"]);

    public void Dispose()
    {
        if (holder == null) Run("umount", Location);
        else
        {
            // The mount goes with the namespace, when its last process ends.
            holder.Kill();
            holder.WaitForExit();
        }
        mountPoint.Dispose();
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed: {errors}");
    }
}
