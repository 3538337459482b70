using System.Diagnostics;

namespace Veltrago.Tests;

/// <summary>A test that mounts a disk of its own, which takes root; elsewhere it is skipped, saying so, except under CI.</summary>
sealed class MountingFactAttribute : FactAttribute
{
    public MountingFactAttribute()
    {
        if (!Environment.IsPrivilegedProcess && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = "Mounting a small tmpfs takes root: run the tests as root to try a disk that fills up.";
    }
}

/// <summary>A tmpfs of a few kilobytes, mounted for the test and gone with it.</summary>
sealed class SmallDisk : IDisposable
{
    readonly ScratchFolder mountPoint = new();

    public SmallDisk(string size)
    {
        Assert.True(Environment.IsPrivilegedProcess, "Mounting a small tmpfs takes root, and the tests are not run as root.");
        Run("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", Location);
    }

    public string Location => mountPoint.Location;

    public string this[string name] => mountPoint[name];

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
        Run("umount", Location);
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
