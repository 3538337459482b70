using Raylib_cs;
using SkiaSharp;

namespace Veltrago.Desktop;

/// <summary>Puts a picture of the running scene together: the world, then the interface over it.</summary>
sealed class Renderer : IDisposable
{
    static readonly Color Bars = Color.Hex(0x161C38);

    readonly MeshPass meshes = new();
    readonly QuadPass quads = new();
    readonly WidgetPainter widgets;
    readonly WorldRenderer world;
    readonly SignRenderer signs;
    readonly InterfaceRenderer screen;
    readonly Covers covers = new(), none = new();
    readonly EdgeSmoothing smoothing = new();

    /// <summary>
    /// Whether the driver fills pixels on threads of its own, as a software renderer that uses the other cores does. It
    /// waits for all of them when a picture is shown, so each picture is shown as late as it can be: once the next has been
    /// handed over, just before that one is copied to the window. The smoothing of one then runs while the next is handed
    /// over, and what is on the screen is one picture behind.
    /// </summary>
    readonly LateShowing showing = new(Gl.Renderer.StartsWith("llvmpipe", StringComparison.Ordinal));

    /// <summary>The size of the window that the last picture was drawn for.</summary>
    (int Width, int Height) drawnFor;

    /// <summary>Passed once the driver has finished the picture that waits to be shown.</summary>
    nint awaitedDrawn;

    public Renderer()
    {
        widgets = new(quads);
        (world, signs, screen) = (new(meshes), new(widgets), new(meshes, widgets));
        Pipeline.Reset();
    }

    /// <summary>The meshes and pictures now in video memory.</summary>
    public int ResourceCount => meshes.ResourceCount + widgets.ResourceCount;

    public void DrawScene(Letterbox box)
    {
        TakeCaptures();
        var picture = BeginPicture();
        var canvases = Canvas.OnScreen();
        screen.PaintAhead(canvases, box.Picture);
        if (InterfaceRenderer.TopOpaque(canvases) < 0 && Camera.Main is { } camera)
        {
            covers.Clear();
            screen.FindCovers(canvases, box.Picture, covers);
            DrawWorld(camera, picture, box, covers);
        }
        else
        {
            world.ExpectTextures();
            FrameParts.Begin();
            Clear(picture, box, Bars);
            FrameParts.End(FrameParts.Part.ResolveAndPresent);
        }
        screen.Draw(canvases, box.Picture);
        FrameParts.End(FrameParts.Part.Vertex, waitForDriver: false);
        FrameParts.End(FrameParts.Part.Fill);
        CopyToWindow();
        FrameParts.End(FrameParts.Part.ResolveAndPresent);
        meshes.EndPicture();
        widgets.EndPicture();
    }

    /// <summary>Draws some meshes alone. They need not be in a scene.</summary>
    public void DrawAlone(IEnumerable<MeshRenderer> renderers, Camera camera, Light sun, Letterbox box)
    {
        world.Begin(camera, sun, box.Picture, none);
        foreach (var renderer in renderers) world.Add(renderer);
        DrawModels(camera, BeginPicture(), box, none);
        CopyToWindow();
    }

    public void DrawNothing(Letterbox box)
    {
        Clear(BeginPicture(), box, Bars);
        CopyToWindow();
    }

    /// <summary>Shows the picture that was copied to the window last, now or with the next one.</summary>
    public void Show()
    {
        // While the parts of pictures are measured, each is shown at once, so that its parts are those of one picture.
        if (showing.LeavesForLater(drawnFor, FrameParts.IsMeasuring))
        {
            // Starts the driver's threads on it at once.
            Gl.Flush();
            awaitedDrawn = Gl.Mark();
            return;
        }
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Reads back what has been drawn to the current target.</summary>
    public static SKBitmap Read(PixelBox box)
    {
        using var upsideDown = new SKBitmap(box.Width, box.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Gl.ReadPixels(box, upsideDown.GetPixels());
        var upright = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(upright);
        canvas.Scale(1, -1, 0, box.Height / 2f);
        canvas.DrawBitmap(upsideDown, 0, 0);
        return upright;
    }

    public static byte[] ToPng(SKBitmap bitmap)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        Gl.Forget(ref awaitedDrawn);
        foreach (var part in (IDisposable[])[world, widgets, quads, meshes, smoothing]) part.Dispose();
    }

    /// <summary>
    /// Shows the picture that waits to be shown with the next one, if the driver has finished it, and at once if the window
    /// has been resized since it was drawn, which drops it.
    /// </summary>
    public void ShowAwaitedOnceDrawn()
    {
        if (showing.Waits && (showing.Outgrown(WindowSize) || Gl.HasPassed(ref awaitedDrawn))) ShowAwaited();
    }

    /// <summary>
    /// Shows the picture that waits to be shown with the next one, if any and if it fits the window. One that doesn't is
    /// dropped; but while the driver's buffer for the window has the size that it was drawn for, it is shown all the same,
    /// just as the window already shows the one before it, pinned to its corner: that makes the driver size the buffer
    /// afresh, and the first picture of the new size fills the window.
    /// </summary>
    void ShowAwaited()
    {
        var (waited, outgrown) = (showing.WaitingFor, showing.Outgrown(WindowSize));
        if (showing.TakeWaiting(WindowSize) || outgrown && WindowBuffer.StillOf(waited, WindowSize)) Raylib.SwapScreenBuffer();
        Gl.Forget(ref awaitedDrawn);
    }

    static (int Width, int Height) WindowSize => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Shows the picture that waits to be shown, if any, and copies the one just drawn to the window in its place.</summary>
    void CopyToWindow()
    {
        ShowAwaited();
        smoothing.End();
    }

    /// <summary>Sends what is drawn next to the picture that <see cref="CopyToWindow"/> copies to the window.</summary>
    uint BeginPicture()
    {
        drawnFor = WindowSize;
        return smoothing.Begin(drawnFor.Width, drawnFor.Height);
    }

    void TakeCaptures()
    {
        var cameras = Scene.All<Camera>();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].PendingCapture is not { } request) continue;
            cameras[i].PendingCapture = null;
            var target = Raylib.LoadRenderTexture(request.Width, request.Height);
            var whole = new PixelBox(0, 0, request.Width, request.Height);
            DrawWorld(cameras[i], target.Id, new(whole, HasBars: false), none);
            using var bitmap = Read(whole);
            Raylib.UnloadRenderTexture(target);
            request.OnPng(ToPng(bitmap));
        }
    }

    void DrawWorld(Camera camera, uint target, Letterbox box, Covers covers)
    {
        world.Begin(camera, Scene.Find<Light>() is { IsRunning: true } sun ? sun : null, box.Picture, covers);
        world.AddScene();
        DrawModels(camera, target, box, covers);
        world.DrawTrails();
        signs.Draw(world.View, box.Picture);
    }

    void DrawModels(Camera camera, uint target, Letterbox box, Covers covers)
    {
        // In this order, a software renderer clears the picture while the shadows are being worked out.
        FrameParts.Begin();
        Clear(target, box, camera.FogColor);
        FrameParts.End(FrameParts.Part.ResolveAndPresent);
        Rlgl.DisableScissorTest();
        world.DrawShadows();
        FrameParts.End(FrameParts.Part.Shadows);
        Confine(target, box);
        screen.MarkCovers(covers);
        world.DrawModels();
    }

    static void Clear(uint target, Letterbox box, Color color)
    {
        Rlgl.EnableFramebuffer(target);
        Rlgl.DisableScissorTest();
        Pipeline.Use(Layering.Solid);
        if (box.HasBars) Fill(Bars);
        Confine(target, box);
        Fill(color);
    }

    /// <summary>Sends what is drawn next to a target, between its bars.</summary>
    static void Confine(uint target, Letterbox box)
    {
        var (x, y, width, height) = box.Picture;
        Rlgl.EnableFramebuffer(target);
        Rlgl.Viewport(x, y, width, height);
        Rlgl.Scissor(x, y, width, height);
        if (box.HasBars) Rlgl.EnableScissorTest();
    }

    static void Fill(Color color) => Gl.Clear(color);
}
