using System.Diagnostics;
using SkiaSharp;
using Veltrago.Desktop;

namespace Veltrago.Tests;

/// <summary>
/// The built game in its real window, on a virtual display of its own, driven from outside with xdotool as a player's
/// mouse drives it. What it does is read from its data folder and its pictures.
/// </summary>
sealed class WindowedGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly ScratchFolder scratch = new();
    readonly Dictionary<string, string> environment = [];
    readonly System.Text.StringBuilder errors = new();
    readonly Process display;
    readonly int game;
    readonly string window;

    /// <param name="saves">A data folder whose files the game starts from, or none for a first start.</param>
    public WindowedGame(string? saves = null)
    {
        Directory.CreateDirectory(Data);
        foreach (var file in saves == null ? [] : Directory.GetFiles(saves))
            File.Copy(file, Path.Combine(Data, Path.GetFileName(file)));
        File.WriteAllText(Path.Combine(Data, "services.json"), """{ "interstitials": false }""");

        // The shell tells which display it was given, and becomes the game.
        display = Start("xvfb-run", "-a", "-f", scratch["auth"], "-s", "-screen 0 1280x1024x24", "sh", "-c",
            """echo "$DISPLAY $$" > "$1.part" && mv "$1.part" "$1" && shift && exec "$@" """, "sh", scratch["started"],
            Path.Combine(AppContext.BaseDirectory, "veltrago"), "--data-dir", Data, "--seed", "1");
        display.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
        display.BeginErrorReadLine();
        display.BeginOutputReadLine();
        try
        {
            Await("the virtual display", () => File.Exists(scratch["started"]));
            var started = File.ReadAllText(scratch["started"]).Split(' ');
            (environment["DISPLAY"], environment["XAUTHORITY"], game) = (started[0], scratch["auth"], int.Parse(started[1]));
            string found = "";
            Await("the window", () => Xdotool(["search", "--onlyvisible", "--name", "^Veltrago$"], out found) == 0);
            window = found.Split('\n')[0];
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string Data => scratch["data"];

    public bool Logged(string report) => Read("events.log").Contains(report);

    /// <summary>Runs xdotool on the game's display, and gives what it printed.</summary>
    public string Run(params string[] arguments)
    {
        Assert.True(Xdotool(arguments, out var printed) == 0, $"xdotool {string.Join(' ', arguments)} failed.");
        return printed;
    }

    /// <summary>Puts the pointer on a point of the canvas, as the window first maps it.</summary>
    public void PointAt(Vector2 canvas)
    {
        var picture = Letterbox.In(GameWindow.UsualWidth, GameWindow.UsualHeight).Picture;
        var scale = picture.Height / Canvas.Height;
        var (x, y) = (picture.X + picture.Width / 2 + canvas.X * scale, picture.Y + picture.Height / 2 - canvas.Y * scale);
        Run("mousemove", "--window", window, $"{MathF.Round(x)}", $"{MathF.Round(y)}");
    }

    /// <summary>A press and release with nothing between them, as a touchpad's tap makes.</summary>
    public void QuickClick(Vector2 canvas)
    {
        PointAt(canvas);
        Run("click", "1");
    }

    public void ResizeTo(int width, int height) => Run("windowsize", window, $"{width}", $"{height}");

    public SKBitmap Picture()
    {
        var path = scratch["picture.png"];
        using (var import = Start("import", "-window", window, path)) import.WaitForExit();
        return SKBitmap.Decode(path) ?? throw new InvalidOperationException("The window could not be photographed.");
    }

    /// <summary>Waits for something that the game does, for as long as a busy machine might need.</summary>
    public void Await(string what, Func<bool> condition)
    {
        var deadline = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.False(display.HasExited, $"The game ended before {what}: {errors}");
            Assert.True(deadline.Elapsed < Patience, $"Gave up waiting for {what}.");
            System.Threading.Thread.Sleep(200);
        }
    }

    public void Dispose()
    {
        // The game ends at SIGTERM, and then the display with it.
        if (game != 0) using (Start("kill", $"{game}")) { }
        if (!display.WaitForExit(Patience)) display.Kill(entireProcessTree: true);
        display.Dispose();
        scratch.Dispose();
    }

    string Read(string name)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Data, name));
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }

    int Xdotool(string[] arguments, out string printed)
    {
        using var xdotool = Start("xdotool", arguments);
        printed = xdotool.StandardOutput.ReadToEnd().Trim();
        xdotool.WaitForExit();
        return xdotool.ExitCode;
    }

    Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        foreach (var (name, value) in environment) start.Environment[name] = value;
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} could not start.");
    }
}
