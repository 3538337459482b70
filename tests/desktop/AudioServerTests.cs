using System.Diagnostics;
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

    readonly ScratchFolder disk = new();
    readonly StringBuilder log = new();
    readonly VirtualDisplay? display;
    readonly RealGame? game;
    Process? server;

    public AudioServerTests()
    {
        Directory.CreateDirectory(disk["data"]);
        try
        {
            server = StartServer();
            display = new VirtualDisplay();
            string[] surroundings = [.. Surroundings.Select(setting => setting.Value is { } value ? $"{setting.Key}={value}" : $"--unset={setting.Key}")];
            game = RealGame.Start(disk["data"], display, ["env", .. surroundings]);
            Await("the game's sound on the server", () => Streams() > 0);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    [FactNeeding("Xvfb", "pulseaudio", "pactl")]
    public void A_game_whose_sound_server_was_killed_quits_when_told()
    {
        KillServer();
        Quit();
    }

    [FactNeeding("Xvfb", "pulseaudio", "pactl")]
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

    /// <summary>Asks the game to quit; it must, and with status 0.</summary>
    void Quit() => Assert.Equal(0, game!.Terminate());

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

    /// <summary>What makes a program, the game among them, find the server in the scratch folder and no other.</summary>
    Dictionary<string, string?> Surroundings => new()
    {
        ["XDG_RUNTIME_DIR"] = disk.Location,
        ["HOME"] = disk.Location,
        ["PULSE_SERVER"] = null,
        ["PULSE_RUNTIME_PATH"] = null,
    };

    /// <summary>Starts a program that finds the server in the scratch folder, and no other.</summary>
    Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Surroundings)
        {
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        var process = OutsidePrograms.Start(start);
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
            Assert.False(game is { HasExited: true }, $"The game ended before {what}.\n{game?.Errors}{Log}");
            Assert.True(waited.Elapsed < Deadline, $"Gave up waiting for {what}.\n{game?.Errors}{Log}");
            Thread.Sleep(100);
        }
    }

    public void Dispose()
    {
        game?.Dispose();
        display?.Dispose();
        if (server is { HasExited: false }) KillServer();
        disk.Dispose();
    }
}
