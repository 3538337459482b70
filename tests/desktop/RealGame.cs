using System.Diagnostics;
using System.Text;
using SkiaSharp;
using Veltrago.Desktop;

namespace Veltrago.Tests;

/// <summary>
/// The built game, run as a player runs it: its own process, a display of the test's own, a real data folder. What it does is
/// read from its folder, its standard error, its exit status and its window's pictures; its window is driven from outside with
/// xdotool, as a player's mouse and keys drive it. A test that starts it names what it uses in [FactNeeding] or [TheoryNeeding]:
/// Xvfb for the display, xdotool for the window, import to photograph it.
/// </summary>
sealed class RealGame : IDisposable
{
    /// <summary>How long anything may take before the test takes it for a hang. Only a hang comes near it, even on a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly StringBuilder errors = new();
    readonly VirtualDisplay? display;
    /// <summary>What goes with the game when it is disposed: the folder and display that <see cref="InWindow"/> made for it.</summary>
    readonly List<IDisposable> owned = [];
    string? window;

    RealGame(ProcessStartInfo start, string data, VirtualDisplay? display)
    {
        (Data, this.display) = (data, display);
        start.RedirectStandardError = start.RedirectStandardOutput = true;
        process = OutsidePrograms.Start(start);
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors) errors.AppendLine(line.Data);
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    /// <summary>The game's executable, built beside the tests in the same configuration.</summary>
    public static string Executable
    {
        get
        {
            var build = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd('/'));
            var (framework, configuration) = (build.Name, build.Parent!.Name);
            var root = build;
            while (!File.Exists(Path.Combine(root.FullName, "Veltrago.slnx"))) root = root.Parent!;
            return Path.Combine(root.FullName, "src", "desktop", "bin", configuration, framework, "veltrago");
        }
    }

    /// <summary>
    /// Starts the game on a folder and a display, or on none; <paramref name="wrapper"/> comes before it on the command line, to
    /// run it otherwise (as another user, in a namespace, with another environment).
    /// </summary>
    public static RealGame Start(string dataDirectory, VirtualDisplay? display, string[]? wrapper = null, params string[] options)
    {
        string[] line = [.. wrapper ?? [], Executable, "--data-dir", dataDirectory, "--seed", "1", .. options];
        var start = new ProcessStartInfo(line[0]) { UseShellExecute = false };
        foreach (var argument in line[1..]) start.ArgumentList.Add(argument);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display != null) start.Environment["DISPLAY"] = display.Name;
        // A start that stops gives its line and its status at once, rather than wait for someone to dismiss a notice.
        start.Environment[Desktop.Notice.Off] = "1";
        return new(start, dataDirectory, display);
    }

    /// <summary>
    /// Starts the game in its window, on a display and a data folder of its own that go with it: the folder holds the files of
    /// <paramref name="saves"/>, or none for a first start, and turns interstitials off. Returns once the window shows.
    /// </summary>
    public static RealGame InWindow(string? saves = null)
    {
        var scratch = new ScratchFolder();
        VirtualDisplay? display = null;
        RealGame? game = null;
        try
        {
            var data = scratch["data"];
            Directory.CreateDirectory(data);
            foreach (var file in saves == null ? [] : Directory.GetFiles(saves))
                File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
            File.WriteAllText(Path.Combine(data, "services.json"), """{ "interstitials": false }""");
            display = new VirtualDisplay();
            game = Start(data, display);
            game.owned.AddRange([display, scratch]);
            _ = game.Window;
            return game;
        }
        catch
        {
            if (game != null) game.Dispose();
            else
            {
                display?.Dispose();
                scratch.Dispose();
            }
            throw;
        }
    }

    public int Id => process.Id;

    public string Data { get; }

    public string Errors
    {
        get
        {
            lock (errors) return errors.ToString();
        }
    }

    public bool HasExited => process.HasExited;

    /// <summary>Whether the game's analytics have logged <paramref name="report"/>.</summary>
    public bool Logged(string report)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Data, EventLog.FileName)).Contains(report);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Waits for the game to end by itself, and gives its exit status; a signal's end is 128 and its number.</summary>
    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            Assert.Fail($"The game hung. It said: {Errors}");
        }
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>
    /// Root reads and writes whatever the modes say, so under root the game runs as nobody, who is given the test's folder; any
    /// other user is bound by the modes of its own files already, and runs the game as itself.
    /// </summary>
    public static readonly string[]? AsPlayer = Environment.IsPrivilegedProcess
        ? ["setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups"]
        : null;

    const string Nobody = "65534";

    /// <summary>Gives a folder to the user that <see cref="AsPlayer"/> runs the game as.</summary>
    public static void GiveToPlayer(string folder)
    {
        if (Environment.IsPrivilegedProcess) Run("chown", "-R", $"{Nobody}:{Nobody}", folder);
    }

    /// <summary>Asks the game to quit, as a desktop's log-out does.</summary>
    public int Terminate()
    {
        Signal("TERM");
        return WaitForExit();
    }

    /// <summary>Sends the game a signal by its name, as kill(1) does: TERM, STOP, CONT.</summary>
    public void Signal(string name) => Signal(process.Id, name);

    public static void Signal(int process, string name) => Assert.Equal(0, Send(process, Enum.Parse<Signals>(name)));

    /// <summary>Linux's numbers for the signals that the tests send.</summary>
    enum Signals { TERM = 15, CONT = 18, STOP = 19 }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
    static extern int Send(int process, Signals signal);

    /// <summary>Stops every thread of the game where it stands, and waits until the system says that it has.</summary>
    public void Freeze()
    {
        Signal("STOP");
        Await("the game to stand still", () => File.ReadAllText($"/proc/{process.Id}/stat").Split(") ")[1].StartsWith('T'));
    }

    public void Kill()
    {
        if (process.HasExited) return;
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Repeats <paramref name="step"/> until <paramref name="condition"/> holds, as long as the game runs.</summary>
    public void Await(string what, Func<bool> condition, Action? step = null)
    {
        var deadline = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.HasExited) Assert.Fail($"The game ended before {what}. It said: {Errors}");
            if (deadline.Elapsed > Patience) Assert.Fail($"Gave up waiting for {what}. It said: {Errors}");
            step?.Invoke();
            Thread.Sleep(200);
        }
    }

    /// <summary>The game's window, as xdotool names it; the first use waits for it to show.</summary>
    public string Window
    {
        get
        {
            if (window != null) return window;
            var found = (Status: 1, Printed: "");
            Await("the window", () => (found = Display.Run("xdotool", "search", "--onlyvisible", "--name", "^Veltrago$")).Status == 0);
            return window = found.Printed.Trim().Split('\n')[0];
        }
    }

    VirtualDisplay Display => display ?? throw new InvalidOperationException("The game was started on no display.");

    /// <summary>Runs xdotool on the game's display, which must succeed, and gives what it printed.</summary>
    public string Tool(params string[] arguments)
    {
        var (status, printed) = Display.Run("xdotool", arguments);
        Assert.True(status == 0, $"xdotool {string.Join(' ', arguments)} failed.");
        return printed.Trim();
    }

    /// <summary>Puts the pointer on a point of the canvas, as the window first maps it.</summary>
    public void PointAt(Vector2 canvas)
    {
        var picture = Letterbox.In(GameWindow.UsualWidth, GameWindow.UsualHeight).Picture;
        var scale = picture.Height / Canvas.Height;
        var (x, y) = (picture.X + picture.Width / 2 + canvas.X * scale, picture.Y + picture.Height / 2 - canvas.Y * scale);
        Tool("mousemove", "--window", Window, $"{MathF.Round(x)}", $"{MathF.Round(y)}");
    }

    /// <summary>A press and release with nothing between them, as a touchpad's tap makes.</summary>
    public void QuickClick(Vector2 canvas)
    {
        PointAt(canvas);
        Tool("click", "1");
    }

    public void ResizeTo(int width, int height) => Tool("windowsize", Window, $"{width}", $"{height}");

    /// <summary>What the window shows now, photographed from the display.</summary>
    public SKBitmap Picture()
    {
        using var folder = new ScratchFolder();
        var path = folder["picture.png"];
        Display.Run("import", "-window", Window, path);
        return SKBitmap.Decode(path) ?? throw new InvalidOperationException("The window could not be photographed.");
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        foreach (var thing in owned) thing.Dispose();
    }

    /// <summary>Runs a command to its end and gives what it printed; it must succeed.</summary>
    public static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = OutsidePrograms.Start(start);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed: {errors}");
        return output.Result;
    }
}
