using System.Runtime.InteropServices;

namespace Veltrago.Desktop;

/// <summary>Asks for the display before Raylib does, because Raylib crashes without one.</summary>
static unsafe class Display
{
    const string Advice = "Run it on a desktop, or under a virtual display: xvfb-run -a -s \"-screen 0 1280x1024x24\" veltrago";

    /// <summary>Never closed: a virtual display resets when its last client leaves, and refuses the next one meanwhile.</summary>
    static nint connection;

    /// <summary>Whether there is a display to show something on: on Linux, once <see cref="Require"/> has found one.</summary>
    public static bool IsOpen => !OperatingSystem.IsLinux() || connection != 0;

    public static void Require()
    {
        if (!OperatingSystem.IsLinux() || connection != 0) return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            throw new StartupException($"There is no display: libX11 is not installed. {Advice}");
        connection = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (connection == 0) throw new StartupException($"There is no display to open a window on. {Advice}");
        if (!NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new StartupException("OpenGL is not installed. On Debian or Ubuntu: apt-get install libgl1 libgl1-mesa-dri",
                "没有安装 OpenGL。Debian 或 Ubuntu 上：apt-get install libgl1 libgl1-mesa-dri");
    }
}
