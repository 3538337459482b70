using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Veltrago.Desktop;

/// <summary>
/// Finds out, before the game asks Raylib for its window, whether the machine gives it OpenGL 3.3 and compiles its shaders.
/// Raylib goes on without a context it could not make, and a broken driver may crash, so the game asks a copy of itself,
/// which can die without taking the game down.
/// </summary>
static class GraphicsProbe
{
    /// <summary>The argument that makes the executable a probe, and nothing else.</summary>
    public const string ChildArgument = "--probe-graphics";

    const string Ready = "ready", Offers = "offers", NoGlx = "no-glx", NoWindow = "no-window", Refused = "refused";

    /// <summary>A driver that takes longer than this to open a hidden window has hung.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    static Task<StartupException?>? probe;
    static Process? child;

    /// <summary>Ends the probe too when the game is hung up on while it loads; the game still ends as the signal asks.</summary>
    static PosixSignalRegistration? endWithTheGame;

    /// <summary>Starts the probe, so that it runs while the game loads.</summary>
    public static void Start()
    {
        if (probe != null) return;
        var start = CopyOfTheGame();
        start.ArgumentList.Add(ChildArgument);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.UseShellExecute = false;
        // Started here rather than in the task, so that a start that stops at once can end it.
        var started = child = Process.Start(start)!;
        probe = Task.Run(() => Ask(started));
        // A quit asked for while the game loads waits for it to load (QuitSignals); a hang-up ends the game at once.
        if (!OperatingSystem.IsWindows()) endWithTheGame = PosixSignalRegistration.Create(PosixSignal.SIGHUP, _ => End());
    }

    /// <summary>
    /// Ends a probe that nobody will wait for, as a start that stops does, so that no copy is left behind, nor one that a
    /// hung driver would keep for ever.
    /// </summary>
    public static void End()
    {
        if (probe is not { IsCompleted: false } running) return;
        try
        {
            child!.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had just ended by itself.
        }
        running.Wait();
    }

    /// <summary>How to run the game again, as it was run: under the dotnet host, the host with the game's assembly.</summary>
    static ProcessStartInfo CopyOfTheGame()
    {
        var program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program);
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, $"{Assembly.GetEntryAssembly()!.GetName().Name}.dll"));
        return start;
    }

    /// <summary>Whether the probe found what the game needs, once it has finished; false if it never started.</summary>
    public static bool Passed => probe is { } asked && asked.GetAwaiter().GetResult() is null;

    /// <exception cref="StartupException">The machine lacks what the game needs to draw.</exception>
    public static void Require()
    {
        Start();
        if (probe!.GetAwaiter().GetResult() is { } missing) throw missing;
    }

    /// <summary>What the probe does in the copy: one line for each thing found, flushed at once in case the next step crashes.</summary>
    public static int RunAsChild()
    {
        if (OperatingSystem.IsLinux()) Say(Glx.Describe() is { } offered ? $"{Offers} {offered}" : NoGlx);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "Veltrago");
        if (!Raylib.IsWindowReady())
        {
            Say(NoWindow);
            return 1;
        }
        var got = $"{Gl.Version} on {Gl.Renderer}";
        try
        {
            new Renderer().Dispose();
        }
        catch (StartupException refusal)
        {
            Say($"{Refused} {got}|{refusal.Message}");
            return 1;
        }
        Raylib.CloseWindow();
        Say($"{Ready} {got}");
        return 0;
    }

    static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }

    /// <summary>Waits for the probe's verdict. The process is kept for as long as the game runs, so that it can still be ended.</summary>
    static StartupException? Ask(Process child)
    {
        var said = child.StandardError.ReadToEndAsync();
        var lines = child.StandardOutput.ReadToEndAsync();
        if (!child.WaitForExit(Patience))
        {
            child.Kill();
            return new("The graphics driver did not open a window within 90 seconds. Update the graphics driver.",
                "显卡驱动在 90 秒内没能打开窗口。请更新显卡驱动。");
        }
        child.WaitForExit();
        return Judge(lines.Result.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries),
            child.ExitCode, said.Result);
    }

    /// <summary>Turns what the probe said into the line that tells the player what is missing, or into nothing.</summary>
    internal static StartupException? Judge(string[] lines, int exitCode, string errors)
    {
        string? Said(string word) =>
            lines.FirstOrDefault(line => line == word || line.StartsWith(word + ' '))?[word.Length..].Trim();

        // Once the window has opened, drawn and closed, what the driver does as the process ends can't stop the game.
        if (Said(Ready) is not null) return null;
        if (Said(NoGlx) is not null)
            return new("The display offers no OpenGL, as its X server has no GLX. Run the game on a desktop with a graphics driver, "
                + "or start the X server with GLX.",
                "显示器不提供 OpenGL：它的 X 服务器没有 GLX。请在装有显卡驱动的桌面上运行游戏，或启动带 GLX 的 X 服务器。");
        if (Said(Refused)?.Split('|') is [var got, var why])
            return new($"{why} The driver offers OpenGL {got}. Update the graphics driver.",
                $"显卡驱动不接受游戏的着色器（它提供 OpenGL {got}）。请更新显卡驱动。");
        if (Said(Offers) is { } offered && System.Version.TryParse(offered.Split(' ')[0], out var version)
            && version < new System.Version(3, 3))
        {
            var (advice, adviceInChinese) = Environment.GetEnvironmentVariable("MESA_GL_VERSION_OVERRIDE") is { Length: > 0 } asked
                ? ($"MESA_GL_VERSION_OVERRIDE={asked} holds it back: unset it.", $"MESA_GL_VERSION_OVERRIDE={asked} 压低了版本：请取消它。")
                : ("Update the graphics driver.", "请更新显卡驱动。");
            return new($"The game needs OpenGL 3.3, and this machine offers only OpenGL {offered}. {advice}",
                $"游戏需要 OpenGL 3.3，而这台机器只提供 OpenGL {offered}。{adviceInChinese}");
        }
        // The driver's last complaint is the one that names what went wrong.
        var complaint = errors.Split('\n', StringSplitOptions.TrimEntries).LastOrDefault(line => line.StartsWith("libGL error"));
        var (how, howInChinese) = exitCode switch
        {
            // Windows ends a crashed process with the exception's code, which reads as negative.
            < 0 => ($"it crashed with 0x{exitCode:X8}", $"崩溃，代码 0x{exitCode:X8}"),
            > 128 and < 192 => ($"it crashed with signal {exitCode - 128}", $"崩溃，信号 {exitCode - 128}"),
            _ => ($"status {exitCode}", $"状态 {exitCode}"),
        };
        if (complaint is not null) (how, howInChinese) = ($"{how}; {complaint}", $"{howInChinese}；{complaint}");
        var (remedy, remedyInChinese) = Environment.GetEnvironmentVariable("LIBGL_DRIVERS_PATH") is { Length: > 0 } path
            ? ($"LIBGL_DRIVERS_PATH={path} may lead away from the drivers: unset it.", $"LIBGL_DRIVERS_PATH={path} 可能指错了驱动的位置：请取消它。")
            : OperatingSystem.IsLinux()
            ? ($"Reinstall or update the graphics driver; on Debian or Ubuntu: {ReinstallMesa}", $"请重新安装或更新显卡驱动；Debian 或 Ubuntu 上：{ReinstallMesa}")
            : ("Update the graphics driver.", "请更新显卡驱动。");
        return new($"The graphics driver could not make an OpenGL 3.3 window ({how}). {remedy}",
            $"显卡驱动没能打开 OpenGL 3.3 窗口（{howInChinese}）。{remedyInChinese}");
    }

    const string ReinstallMesa = "apt-get install --reinstall libgl1 libgl1-mesa-dri";
}
