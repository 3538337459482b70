using Raylib_cs;
using SkiaSharp;

namespace Veltrago.Desktop;

/// <summary>The native window, which shows the scene of whichever engine is running. Use it from one thread only.</summary>
public sealed class GameWindow : IDisposable
{
    public const int UsualWidth = 540, UsualHeight = 960;

    const int SmallestWidth = 180, SmallestHeight = 320;

    /// <summary>Pixels of the monitor's height that are left for the title bar and the task bar.</summary>
    const int DesktopMargin = 100;

    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(int width = UsualWidth, int height = UsualHeight, bool waitsForMonitor = false)
    {
        Display.Require();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (waitsForMonitor ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, "Veltrago");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        try
        {
            Renderer = new();
        }
        catch (StartupException)
        {
            // Closed, so that the notice of why can open a window of its own.
            Raylib.CloseWindow();
            throw;
        }
    }

    /// <summary>Opens the window while another thread does something else that is slow, such as loading the first scene.</summary>
    public static GameWindow OpenDuring(Action work, bool waitsForMonitor = false)
    {
        Display.Require();
        var working = Task.Run(work);
        GameWindow? window = null;
        try
        {
            return window = new(waitsForMonitor: waitsForMonitor);
        }
        finally
        {
            try
            {
                working.GetAwaiter().GetResult();
            }
            catch
            {
                // A start that stops here may still show a notice, which needs a window of its own.
                window?.Dispose();
                throw;
            }
        }
    }

    /// <summary>The meshes and pictures now in video memory.</summary>
    public int ResourceCount => Renderer.ResourceCount;

    internal Renderer Renderer { get; }

    internal static Letterbox Box => Letterbox.In(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Draws the scene as it stands. <see cref="Present"/> shows it.</summary>
    public void Draw() => Renderer.DrawScene(Box);

    /// <summary>Clears the picture, for measuring what an empty frame costs.</summary>
    public void DrawNothing() => Renderer.DrawNothing(Box);

    /// <summary>
    /// Shows what was drawn, and takes in the window's events. On a software renderer that fills pixels on other cores, the
    /// picture may be left to be shown just before the next is copied to the window.
    /// </summary>
    public void Present()
    {
        FrameParts.Begin();
        Renderer.Show();
        FrameParts.End(FrameParts.Part.ResolveAndPresent);
        FrameParts.EndPicture();
        Raylib.PollInputEvents();
    }

    /// <summary>
    /// Shows a picture that <see cref="Present"/> left to be shown with the next, if the driver has finished it: for while
    /// the next is not yet due, so that a picture is late only while pictures come one after another.
    /// </summary>
    public void PresentFinished() => Renderer.ShowAwaitedOnceDrawn();

    /// <summary>What was drawn and is not yet presented.</summary>
    public SKBitmap Read()
    {
        Rlgl.DisableFramebuffer();
        return Renderer.Read(Box.Picture);
    }

    /// <summary>Shrinks the window if the monitor is too low for it.</summary>
    internal static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (height <= 0 || height >= UsualHeight + DesktopMargin / 2) return;
        var fit = Letterbox.In(width, height - DesktopMargin).Picture;
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(fit.Width, fit.Height);
        Raylib.SetWindowPosition((int)corner.X + fit.X, (int)corner.Y + DesktopMargin / 2);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }
}
