using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Veltrago.Tests;

/// <summary>
/// The real game in its window, playing into a real sound server of its own, with nothing but a null sink, which is killed
/// in play: the game must still quit when told, and find the server again when it is started anew.
/// </summary>
public sealed class AudioServerTests : IDisposable
{
    /// <summary>Generous, so that a busy machine only slows the test: reaching it means that the game hangs.</summary>
    static readonly TimeSpan Deadline = TimeSpan.FromSeconds(60);

    const int SIGKILL = 9, SIGTERM = 15;

    readonly ScratchFolder disk = new();
    readonly StringBuilder log = new();
    /// <summary>The display, which ends with the game on it.</summary>
    readonly Process? window;
    Process? server;

    public AudioServerTests()
    {
        Directory.CreateDirectory(disk["data"]);
        try
        {
            server = StartServer();
            window = Start("xvfb-run", "-a", "-s", "-screen 0 1280x1024x24", "sh", "-c", "echo $$ > \"$0\"; exec \"$@\"",
                disk["game.pid"], Path.Combine(AppContext.BaseDirectory, "veltrago"), "--data-dir", disk["data"]);
            Await("the game's sound on the server", () => Streams() > 0);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    [Fact]
    public void A_game_whose_sound_server_was_killed_quits_when_told()
    {
        KillServer();
        Quit();
    }

    [Fact]
    public void The_sound_comes_back_when_its_server_is_started_again()
    {
        KillServer();
        server = StartServer();
        Await("the game's sound on the new server", () => Streams() > 0);
        Quit();
    }

    void KillServer()
    {
        server!.Kill();
        server.WaitForExit();
    }

    void Quit()
    {
        _ = kill(GameId, SIGTERM);
        Assert.True(window!.WaitForExit(Deadline), $"The game didn't quit.\n{Log}");
        Assert.Equal(0, window.ExitCode);
    }

    int GameId => int.Parse(File.ReadAllText(disk["game.pid"]));

    Process StartServer()
    {
        var started = Start("pulseaudio", "--daemonize=no", "--log-level=error", "--exit-idle-time=-1", "--use-pid-file=no", "-n",
            "-L", "module-null-sink", "-L", "module-native-protocol-unix auth-anonymous=1");
        Await("the sound server", () => Pactl("info") is not null);
        return started;
    }

    /// <summary>The streams that play into the server, or 0 while it doesn't answer.</summary>
    int Streams() => Pactl("list", "short", "sink-inputs")?.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length ?? 0;

    string? Pactl(params string[] arguments)
    {
        using var pactl = Start("pactl", arguments);
        var output = pactl.StandardOutput.ReadToEnd();
        pactl.WaitForExit();
        return pactl.ExitCode == 0 ? output : null;
    }

    /// <summary>Starts a program that finds the server in the scratch folder, and no other.</summary>
    Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["XDG_RUNTIME_DIR"], start.Environment["HOME"]) = (disk.Location, disk.Location);
        start.Environment.Remove("PULSE_SERVER");
        start.Environment.Remove("PULSE_RUNTIME_PATH");
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => Note(line.Data);
        process.BeginErrorReadLine();
        if (program != "pactl")
        {
            process.OutputDataReceived += (_, line) => Note(line.Data);
            process.BeginOutputReadLine();
        }
        return process;
    }

    void Note(string? line)
    {
        lock (log) log.AppendLine(line);
    }

    string Log
    {
        get
        {
            lock (log) return log.ToString();
        }
    }

    void Await(string what, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.False(window is { HasExited: true }, $"The game ended before {what}.\n{Log}");
            Assert.True(waited.Elapsed < Deadline, $"Gave up waiting for {what}.\n{Log}");
            Thread.Sleep(100);
        }
    }

    public void Dispose()
    {
        if (window is { HasExited: false })
        {
            if (File.Exists(disk["game.pid"]) && int.TryParse(File.ReadAllText(disk["game.pid"]), out var game)) _ = kill(game, SIGKILL);
            if (!window.WaitForExit(Deadline)) window.Kill(entireProcessTree: true);
        }
        if (server is { HasExited: false }) KillServer();
        disk.Dispose();
    }

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
