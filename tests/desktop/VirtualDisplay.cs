using System.Diagnostics;

namespace Veltrago.Tests;

/// <summary>
/// An X server of the test's own (Xvfb), with nothing on it but what the test starts. It takes no connection from the network
/// and asks for no authority, so that whatever runs with its <see cref="Name"/> as DISPLAY reaches it.
/// </summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    /// <param name="options">More of the server's options, such as "-extension GLX" to take away what the game needs.</param>
    public VirtualDisplay(params string[] options)
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = OutsidePrograms.Start(start);
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        // The server writes its display's number once it takes connections.
        Name = $":{server.StandardOutput.ReadLine()?.Trim()}";
        Assert.NotEqual(":", Name);
    }

    public string Name { get; }

    /// <summary>Runs a program on this display, and gives its exit status and what it printed.</summary>
    public (int Status, string Printed) Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = Name;
        using var process = OutsidePrograms.Start(start);
        var errors = process.StandardError.ReadToEndAsync();
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        errors.Wait();
        return (process.ExitCode, printed);
    }

    /// <summary>Runs xdotool on this display, and gives what it printed.</summary>
    public string Tool(params string[] arguments) => Run("xdotool", arguments).Printed;

    /// <summary>Asks the server to end, so that it removes its socket, and kills it only if it doesn't.</summary>
    public void Dispose()
    {
        if (!server.HasExited) RealGame.Signal(server.Id, "TERM");
        if (!server.WaitForExit(RealGame.Patience)) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
