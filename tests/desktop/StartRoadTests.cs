using Veltrago.Desktop;

namespace Veltrago.Tests;

/// <summary>
/// The built game's start, tried in processes of its own on a virtual display, as a desktop starts it: how it is launched, what
/// a start that stops leaves behind, and the notice that it shows.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class StartRoadTests : IDisposable
{
    readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    string Data => scratch["data"];

    /// <summary>Runs the game with notices on, as a player's desktop does.</summary>
    static readonly string[] WithNotices = ["env", "-u", Notice.Off];

    [Fact]
    public void A_start_that_stops_lets_go_of_the_folder_before_its_notice_waits()
    {
        using var display = new VirtualDisplay();
        Directory.CreateDirectory(Data);
        var services = Path.Combine(Data, "services.json");
        File.WriteAllText(services, "{ oops");
        using var stopped = RealGame.Start(Data, display, WithNotices);
        stopped.Await("the notice", () => WindowOf(display) != null);
        Assert.False(File.Exists(Path.Combine(Data, "veltrago.lock")), "The start left the lock file that it made.");

        // The player mends the file and starts again, with the notice still open.
        File.Delete(services);
        using var next = RealGame.Start(Data, display);
        next.Await("the next start to hold the folder", () => HolderOf(Data) == next.Id);
        Assert.False(stopped.HasExited);
    }

    [Fact]
    public void A_start_that_the_driver_stops_leaves_no_lock_file()
    {
        using var display = new VirtualDisplay();
        using var refused = RealGame.Start(Data, display, ["env", "MESA_GL_VERSION_OVERRIDE=2.1"]);
        Assert.Equal(CommandLine.CannotStart, refused.WaitForExit());
        Assert.Contains("OpenGL 2.1", refused.Errors);
        Assert.False(File.Exists(Path.Combine(Data, "veltrago.lock")), "The start left the lock file that it made.");
    }

    /// <summary>The game's window or its notice, which bear the same name.</summary>
    static string? WindowOf(VirtualDisplay display) =>
        display.Tool("search", "--onlyvisible", "--name", "^Veltrago$").Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var window, ..]
            ? window
            : null;

    static int? HolderOf(string folder)
    {
        try
        {
            return int.TryParse(File.ReadAllText(Path.Combine(folder, "veltrago.lock")).Trim(), out var id) ? id : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
