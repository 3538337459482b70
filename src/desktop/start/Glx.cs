using System.Runtime.InteropServices;

namespace Veltrago.Desktop;

/// <summary>Asks an X display's OpenGL what it offers when nothing in particular is asked of it.</summary>
static unsafe class Glx
{
    const int DrawableType = 0x8010, PbufferBit = 0x4, RenderType = 0x8011, RgbaBit = 1, RgbaType = 0x8014;
    const int PbufferWidth = 0x8041, PbufferHeight = 0x8040, None = 0, True = 1;

    /// <summary>The version and renderer of a context of the driver's choosing, or null if the display has no GLX.</summary>
    public static string? Describe()
    {
        var display = XOpenDisplay(0);
        if (display == 0) return null;
        // X's own handler ends the process at the first refusal; this one lets each call fail on its own.
        XSetErrorHandler(&Ignore);
        if (glXQueryExtension(display, out _, out _) == 0) return null;
        int* wanted = stackalloc int[] { DrawableType, PbufferBit, RenderType, RgbaBit, None };
        var configs = glXChooseFBConfig(display, XDefaultScreen(display), wanted, out var count);
        if (configs == 0 || count == 0) return "?";
        var config = *(nint*)configs;
        int* size = stackalloc int[] { PbufferWidth, 1, PbufferHeight, 1, None };
        var context = glXCreateNewContext(display, config, RgbaType, 0, True);
        var surface = glXCreatePbuffer(display, config, size);
        XFree(configs);
        if (context == 0 || surface == 0 || glXMakeContextCurrent(display, surface, surface, context) == 0) return "?";
        return $"{Gl.Version} on {Gl.Renderer}";
    }

    [UnmanagedCallersOnly]
    static int Ignore(nint display, nint error) => 0;

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    static extern int XDefaultScreen(nint display);

    [DllImport("libX11.so.6")]
    static extern nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [DllImport("libX11.so.6")]
    static extern int XFree(nint data);

    [DllImport("libGL.so.1")]
    static extern int glXQueryExtension(nint display, out int errorBase, out int eventBase);

    [DllImport("libGL.so.1")]
    static extern nint glXChooseFBConfig(nint display, int screen, int* attributes, out int count);

    [DllImport("libGL.so.1")]
    static extern nint glXCreateNewContext(nint display, nint config, int renderType, nint shareWith, int direct);

    [DllImport("libGL.so.1")]
    static extern nint glXCreatePbuffer(nint display, nint config, int* attributes);

    [DllImport("libGL.so.1")]
    static extern int glXMakeContextCurrent(nint display, nint draw, nint read, nint context);
}
