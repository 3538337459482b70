using Raylib_cs;

namespace Veltrago.Desktop;

/// <summary>
/// Smooths the stair steps along the edges of meshes. A picture is drawn into a frame buffer of one sample a pixel, which is
/// then copied to the window with each pixel on an edge blended with its neighbour across the edge. A software renderer does
/// this in a fraction of what four samples a pixel cost it.
/// </summary>
/// <remarks>
/// The alpha left in the picture says how much of each pixel may be smoothed: meshes leave it whole, and the interface's
/// pictures, whose edges are smooth already, take it away where they cover, so that text stays sharp.
/// </remarks>
sealed class EdgeSmoothing : IDisposable
{
    readonly GpuProgram find = new("smooth", "FIND"), blend = new("smooth", "BLEND");
    readonly GpuMesh triangle = new([Corner(0, 0), Corner(0, 2), Corner(2, 0)], [0, 1, 2]);
    RenderTexture2D picture;

    /// <summary>Readies a picture the size of the window, and sends what is drawn next into it.</summary>
    public uint Begin(int width, int height)
    {
        // A window that is folded away may have no pixels at all.
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (picture.Texture.Width != width || picture.Texture.Height != height)
        {
            if (picture.Id != 0) Raylib.UnloadRenderTexture(picture);
            picture = Raylib.LoadRenderTexture(width, height);
        }
        Rlgl.EnableFramebuffer(picture.Id);
        return picture.Id;
    }

    /// <summary>Copies the picture to the window, smoothed.</summary>
    public void End()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, picture.Texture.Width, picture.Texture.Height);
        Pipeline.Use(Layering.Solid);
        Pipeline.Reset();
        Rlgl.DisableBackfaceCulling();
        Gl.DepthRange(0, 1);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(picture.Texture.Id);

        // Every pixel is copied, and its depth says whether it lies on an edge. The blend is drawn in front of the pixels
        // that do, so that a software renderer skips each block of pixels where none does.
        Gl.DepthTest(Gl.Always);
        find.Use();
        triangle.Draw();
        Gl.DepthTest(Gl.NotFarther);
        Rlgl.DisableDepthMask();
        blend.Use();
        triangle.Draw();
    }

    public void Dispose()
    {
        if (picture.Id != 0) Raylib.UnloadRenderTexture(picture);
        triangle.Dispose();
        find.Dispose();
        blend.Dispose();
    }

    static Vertex Corner(float x, float y) => new(new(x, y, 0), default, default);
}
