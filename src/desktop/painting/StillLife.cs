/*
 * Rasterizes a mesh on the processor. Paint moves the vertices into pixel space and lights them
 * once, then fills the triangles into a pixel array, with a depth array deciding which surface
 * shows. Both arrays live for one call, and pixels that no triangle reaches stay transparent.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Veltrago.Desktop;

/// <summary>Draws a mesh into an image without the graphics card, so that a sprite can show a model.</summary>
static class StillLife
{
    /// <summary>The image is this many times finer than it is shown, which smooths its edges.</summary>
    const float Oversampling = 2;

    /// <summary>
    /// Lit compares this with normals already turned by the view, so the light stays put in the
    /// image while the model turns.
    /// </summary>
    static readonly Vector3 ToSun = Vector3.Normalize(new(-0.4f, 0.65f, -0.65f));
    static readonly Vector3 Shade = new(0.7f, 0.72f, 0.84f), Sunshine = new(1.12f, 1.1f, 1.04f);

    /// <summary>An image, bottom row first, of the rectangle <paramref name="size"/> around the view's origin.</summary>
    public static SKImage Paint(MeshData mesh, Matrix4x4 view, Vector2 size, float pixelsPerUnit)
    {
        float scale = pixelsPerUnit * Oversampling;
        int width = Math.Max((int)(size.X * scale), 1), height = Math.Max((int)(size.Y * scale), 1);
        // The view's origin goes to the middle of the image: a size of 10 at scale 6 puts it at
        // pixel 30.
        var toPixels = view * Matrix4x4.CreateTranslation(new(size / 2, 0)) * Matrix4x4.CreateScale(scale);
        var places = Array.ConvertAll(mesh.Vertices, vertex => Vector3.Transform(vertex.Position, toPixels));
        var colors = Array.ConvertAll(mesh.Vertices, vertex => Lit(vertex, view));
        var pixels = new uint[width * height];
        var depths = new float[pixels.Length];
        Array.Fill(depths, float.PositiveInfinity);

        for (int i = 0; i < mesh.Indices.Length; i += 3) Fill(mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));

        void Fill(int first, int second, int third)
        {
            Vector3 a = places[first], b = places[second], c = places[third];
            float area = Vector3.Cross(b - a, c - a).Z;
            // Only triangles that run clockwise with y up are filled; this also keeps the
            // divisions below from dividing by zero.
            if (area >= 0) return;
            Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
            for (int y = Math.Max((int)min.Y, 0); y <= MathF.Min(max.Y, height - 1); y++)
            {
                for (int x = Math.Max((int)min.X, 0); x <= MathF.Min(max.X, width - 1); x++)
                {
                    // These are the corners' shares of the pixel. For a (0,0), b (0,4), c (4,0)
                    // the area is -16, and pixel (1,1) gets u 0.5, v 0.25 and w 0.25. A negative
                    // share means the pixel is outside.
                    float u = ((b.X - x) * (c.Y - y) - (b.Y - y) * (c.X - x)) / area;
                    float v = ((c.X - x) * (a.Y - y) - (c.Y - y) * (a.X - x)) / area;
                    float w = 1 - u - v, depth = u * a.Z + v * b.Z + w * c.Z;
                    if (u < 0 || v < 0 || w < 0 || depth >= depths[y * width + x]) continue;
                    var color = u * colors[first] + v * colors[second] + w * colors[third];
                    depths[y * width + x] = depth;
                    pixels[y * width + x] = 0xFF000000 | (uint)color.Z << 16 | (uint)color.Y << 8 | (uint)color.X;
                }
            }
        }
    }

    /// <summary>
    /// Sunshine exceeds 1, so the result is capped before it is scaled to 255, or a channel would
    /// spill into its neighbour when packed.
    /// </summary>
    static Vector3 Lit(Vertex vertex, Matrix4x4 view)
    {
        float facing = Vector3.Dot(Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, view)), ToSun);
        var light = Vector3.Lerp(Shade, Sunshine, MathF.Max(facing, 0));
        return Vector3.Min(light * new Vector3(vertex.Color.R, vertex.Color.G, vertex.Color.B), Vector3.One) * byte.MaxValue;
    }
}
