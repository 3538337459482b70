using System.Diagnostics;
using System.Text;

namespace Veltrago.Tests;

/// <summary>The built game, run as a player runs it: its own process, its own display, a real folder.</summary>
sealed class RealGame : IDisposable
{
    /// <summary>How long anything may take before the test takes it for a hang. Only a hang comes near it.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly StringBuilder errors = new();

    RealGame(ProcessStartInfo start)
    {
        start.RedirectStandardError = start.RedirectStandardOutput = true;
        process = Process.Start(start)!;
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

    public int Id => process.Id;

    public string Errors
    {
        get
        {
            lock (errors) return errors.ToString();
        }
    }

    public bool HasExited => process.HasExited;

    /// <summary>Starts the game on a folder; <paramref name="wrapper"/> comes before it on the command line, to run it otherwise.</summary>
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
        return new(start);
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

    /// <summary>Asks the game to quit, as a desktop's log-out does.</summary>
    public int Terminate()
    {
        Signal("TERM");
        return WaitForExit();
    }

    public void Signal(string name) => Run("kill", $"-{name}", $"{process.Id}");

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

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    /// <summary>Runs a command to its end and gives what it printed; it must succeed.</summary>
    public static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed: {errors}");
        return output.Result;
    }
}

/// <summary>An X server of the test's own, with nothing on it but what the test starts.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    public VirtualDisplay()
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine()?.Trim()}";
        Assert.NotEqual(":", Name);
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this display.</summary>
    public string Tool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = Name;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
