using System.Diagnostics;
using Veltrago.Desktop;

namespace Veltrago.Tests;

/// <summary>
/// Starts the built game, in processes of its own on a virtual display, on machines that lack what it needs. Each start must
/// stop with one line and status 1, never with a signal, and where someone could see it, show the line until it is dismissed.
/// </summary>
public sealed class StartupStopTests : IDisposable
{
    /// <summary>Only a hang detector: a start that waits on nobody ends well within it, even on a busy machine.</summary>
    static readonly TimeSpan Deadline = TimeSpan.FromMinutes(4);

    static readonly string Game = RealGame.Executable;

    readonly ScratchFolder disk = new();

    public void Dispose() => disk.Dispose();

    public static TheoryData<string, string, string, string> Machines => new()
    {
        // what is wrong, the display's options, the game's environment, what its line must say
        { "OpenGL 3.2", "", "MESA_GL_VERSION_OVERRIDE=3.2", "needs OpenGL 3.3, and this machine offers only OpenGL 3.2" },
        { "OpenGL 3.0", "", "MESA_GL_VERSION_OVERRIDE=3.0", "needs OpenGL 3.3, and this machine offers only OpenGL 3.0" },
        { "OpenGL 2.1", "", "MESA_GL_VERSION_OVERRIDE=2.1", "needs OpenGL 3.3, and this machine offers only OpenGL 2.1" },
        { "no GLX", "-extension GLX", "", "no GLX" },
        { "no driver", "", "LIBGL_DRIVERS_PATH=/nonexistent", "could not make an OpenGL 3.3 window" },
        { "a folder that can't be written", "", "", "cannot be written" },
        { "a malformed services.json", "", "", "malformed" },
    };

    [TheoryNeeding("Xvfb")]
    [MemberData(nameof(Machines))]
    public void A_start_that_cannot_go_on_says_why_in_one_line_and_exits_with_status_1(
        string wrong, string display, string environment, string said)
    {
        using var server = new VirtualDisplay(display.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var (exit, errors) = Run($"env {Notice.Off}=1 {environment} {Game} {DataOptionFor(wrong)}", server);
        Assert.True(exit == CommandLine.CannotStart, $"{wrong}: status {exit}, {errors}");
        Assert.StartsWith("veltrago: ", Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Contains(said, errors);
    }

    /// <summary>With no display, the line is all: a notice would wait for a button that nobody can press.</summary>
    [Fact]
    public void Without_a_display_the_line_is_all()
    {
        var (exit, errors) = Run($"env -u DISPLAY -u WAYLAND_DISPLAY -u {Notice.Off} {Game} {DataOptionFor("")}");
        Assert.Equal(CommandLine.CannotStart, exit);
        Assert.Contains("no display", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    /// <summary>
    /// The game's own window where it can draw, the desktop's box where it can't: each shows up once the line is written,
    /// keeps the game waiting, and lets it end with status 1 once Enter is pressed.
    /// </summary>
    [TheoryNeeding("Xvfb", "xdotool", "zenity")]
    [InlineData("a folder that can't be written", "", "^Veltrago$"), InlineData("OpenGL 2.1", "MESA_GL_VERSION_OVERRIDE=2.1", "^Veltrago can't start$")]
    public void The_notice_waits_for_the_player_and_then_the_game_stops(string wrong, string environment, string window)
    {
        File.WriteAllText(disk["press"], $$"""
            env -u {{Notice.Off}} {{environment}} {{Game}} {{DataOptionFor(wrong)}} 2> '{{disk["errors"]}}' &
            game=$!
            until notice=$(xdotool search --onlyvisible --name "{{window}}"); do
                kill -0 $game 2> /dev/null || { echo "ended before any notice showed" >&2; exit 3; }
                sleep 0.2
            done
            grep -q '^veltrago: ' '{{disk["errors"]}}' || { echo "showed a notice before its line" >&2; exit 3; }
            sleep 1
            kill -0 $game 2> /dev/null || { echo "did not wait for the notice" >&2; exit 3; }
            xdotool windowfocus $notice sleep 0.2 key Return
            wait $game
            """);
        using var server = new VirtualDisplay();
        var (exit, errors) = Run($"sh {disk["press"]}", server);
        Assert.True(exit == CommandLine.CannotStart, $"{wrong}: status {exit}, {errors}");
        Assert.Single(File.ReadAllText(disk["errors"]).TrimEnd().Split('\n'));
    }

    string DataOptionFor(string wrong)
    {
        Directory.CreateDirectory(disk["data"]);
        if (wrong == "a malformed services.json") File.WriteAllText(disk["data/services.json"], "{ oops");
        if (wrong != "a folder that can't be written") return $"--data-dir '{disk["data"]}'";
        // Even root can't make a folder inside a file.
        File.WriteAllText(disk["file"], "");
        return $"--data-dir '{disk["file/data"]}'";
    }

    /// <summary>Runs a shell command on the display, or on none, and gives its status and what it wrote to standard error.</summary>
    static (int Exit, string Errors) Run(string command, VirtualDisplay? display = null)
    {
        var start = new ProcessStartInfo("sh", ["-c", command]) { RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display != null) start.Environment["DISPLAY"] = display.Name;
        using var shell = Process.Start(start)!;
        var errors = shell.StandardError.ReadToEndAsync();
        if (!shell.WaitForExit(Deadline))
        {
            shell.Kill(entireProcessTree: true);
            Assert.Fail($"It hung: {command}");
        }
        return (shell.ExitCode, errors.Result);
    }
}
