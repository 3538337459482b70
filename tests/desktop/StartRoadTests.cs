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

    [FactNeeding("Xvfb", "xdotool")]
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

    [FactNeeding("Xvfb")]
    public void A_start_that_the_driver_stops_leaves_no_lock_file()
    {
        using var display = new VirtualDisplay();
        using var refused = RealGame.Start(Data, display, ["env", "MESA_GL_VERSION_OVERRIDE=2.1"]);
        Assert.Equal(CommandLine.CannotStart, refused.WaitForExit());
        Assert.Contains("OpenGL 2.1", refused.Errors);
        Assert.False(File.Exists(Path.Combine(Data, "veltrago.lock")), "The start left the lock file that it made.");
    }

    public static TheoryData<string> EarlyStops => ["a second copy", "a malformed services.json", "an unreadable save"];

    [TheoryNeeding("Xvfb", "xdotool")]
    [MemberData(nameof(EarlyStops))]
    public void A_start_that_stops_early_ends_its_graphics_probe(string why)
    {
        using var display = new VirtualDisplay();
        Directory.CreateDirectory(Data);
        using var first = why == "a second copy" ? RealGame.Start(Data, display) : null;
        first?.Await("the first copy's window", () => WindowOf(display) != null);
        if (why == "a malformed services.json") File.WriteAllText(Path.Combine(Data, "services.json"), "{ oops");
        if (why == "an unreadable save") Directory.CreateDirectory(Path.Combine(Data, "data1113.dat"));

        using var stopped = RealGame.Start(Data, display);
        Assert.Equal(CommandLine.CannotStart, stopped.WaitForExit());
        Assert.Empty(ProbesOn(display));
    }

    /// <summary>A log-out while the game still loads: it loads, quits as from play, and leaves no probe behind.</summary>
    [FactNeeding("Xvfb")]
    public void A_quit_asked_for_while_the_game_loads_is_a_clean_quit()
    {
        using var display = new VirtualDisplay();
        using var game = RealGame.Start(Data, display);
        // The folder is signed once the probe has been started, and well before the window opens.
        game.Await("the game to hold its folder", () => HolderOf(Data) == game.Id);
        Assert.Equal(0, game.Terminate());
        Assert.Empty(ProbesOn(display));
    }

    /// <summary>Asking for no notice asks for nothing else: the player who starts the game again still finds it.</summary>
    [FactNeeding("Xvfb", "xdotool")]
    public void A_second_copy_without_notices_still_brings_the_running_one_back()
    {
        using var display = new VirtualDisplay();
        using var first = RealGame.Start(Data, display);
        first.Await("the first copy's window", () => WindowOf(display) != null);
        display.Tool("windowunmap", WindowOf(display)!);
        first.Await("the window to be put away", () => WindowOf(display) == null);

        using var second = RealGame.Start(Data, display);
        Assert.Equal(CommandLine.CannotStart, second.WaitForExit());
        first.Await("the running copy's window to come back", () => WindowOf(display) != null);
    }

    /// <summary>A press and release that come within one frame, as a touchpad's tap and xdotool's click make.</summary>
    [FactNeeding("Xvfb", "xdotool")]
    public void A_quick_click_on_the_notices_button_closes_it()
    {
        using var display = new VirtualDisplay();
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, "services.json"), "{ oops");
        using var stopped = RealGame.Start(Data, display, WithNotices);
        stopped.Await("the notice", () => WindowOf(display) != null);
        var button = NoticeWindow.ButtonCenter;

        // Clicked again now and then, in case the first click came before the notice listened.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        for (var tries = 0; !stopped.HasExited; tries++)
        {
            if (tries % 25 == 0 && WindowOf(display) is { } notice)
                display.Tool("mousemove", "--window", notice, $"{button.X}", $"{button.Y}", "click", "1");
            Assert.True(waited.Elapsed < RealGame.Patience, "The notice stayed open through its clicks.");
            Thread.Sleep(200);
        }
        Assert.Equal(CommandLine.CannotStart, stopped.WaitForExit());
    }

    /// <summary>The Release build's assembly under the host, as `dotnet veltrago.dll` starts it.</summary>
    [FactNeeding("Xvfb", "xdotool")]
    public void The_game_starts_under_the_dotnet_host()
    {
        using var display = new VirtualDisplay();
        using var game = RealGame.Start(Data, display, ["sh", "-c", $"""exec "{Environment.ProcessPath}" "$0.dll" "$@" """]);
        game.Await("the game's window", () => WindowOf(display) != null);
        Assert.Equal(0, game.Terminate());
    }

    /// <summary>An argument is what it says, even where a file is named as it would name a response file.</summary>
    [TheoryNeeding("Xvfb")]
    [InlineData(false), InlineData(true)]
    public void A_data_folder_whose_name_begins_with_an_at_sign_is_that_folder(bool fileNamedSo)
    {
        using var display = new VirtualDisplay();
        var here = Directory.CreateDirectory(scratch["here"]).FullName;
        if (fileNamedSo) File.WriteAllText(Path.Combine(here, "saves"), "elsewhere\n");
        using var game = RealGame.Start("@saves", display, ["sh", "-c", """cd "$0" && exec "$@" """, here]);
        int? Holder(string folder) => HolderOf(Path.Combine(here, folder));
        game.Await("the game to hold a folder", () => Holder("@saves") == game.Id || Holder("elsewhere") == game.Id);
        Assert.Equal(game.Id, Holder("@saves"));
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

    /// <summary>The graphics probes of any copy of the game that was started on the display, whoever their parent is now.</summary>
    static List<int> ProbesOn(VirtualDisplay display)
    {
        var found = new List<int>();
        foreach (var folder in Directory.GetDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(folder), out var id)) continue;
            try
            {
                if (File.ReadAllText($"{folder}/cmdline").Split('\0').Contains(GraphicsProbe.ChildArgument)
                    && File.ReadAllText($"{folder}/environ").Split('\0').Contains($"DISPLAY={display.Name}"))
                    found.Add(id);
            }
            catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
            {
                // The process ended while it was read.
            }
        }
        return found;
    }
}
