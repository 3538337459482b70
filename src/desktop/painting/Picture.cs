using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Veltrago.Desktop;

/// <summary>Something painted once and kept as a texture, with premultiplied alpha and its bottom row first.</summary>
sealed unsafe class Picture : IGpuResource
{
    const int LargestSide = 4096;
    const uint AlmostOpaque = 0xFEFFFFFF;
    const float TileUnits = 256;

    readonly uint texture;

    Picture(SKBitmap bitmap, bool repeats)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        texture = Rlgl.LoadTexture((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, Format, 1);
        var levels = 1;
        if (repeats) Rlgl.GenTextureMipmaps(texture, bitmap.Width, bitmap.Height, Format, &levels);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(
            texture, Rlgl.TEXTURE_MIN_FILTER, repeats ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR);
        foreach (var axis in (int[])[Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_T])
            Rlgl.TextureParameters(texture, axis, repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP);
        Bytes = bitmap.ByteCount;
        IsOpaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, AlmostOpaque);
    }

    public int Bytes { get; }

    public bool IsOpaque { get; }

    /// <summary>The corners of what was painted, in the painter's units.</summary>
    public Vector2 Min { get; private init; }
    public Vector2 Max { get; private init; }

    /// <summary>Paints at <paramref name="scale"/> pixels a unit, into a texture just large enough for all that is painted.</summary>
    public static Picture Paint(Vector2 size, float scale, Action<SkiaPainter> paint)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new(-LargestSide / 2, -LargestSide / 2, LargestSide / 2, LargestSide / 2), useRTree: true);
        canvas.Scale(scale);
        paint(new(canvas, size));
        using var recording = recorder.EndRecording();

        var box = SKRectI.Ceiling(recording.CullRect, outwards: true);
        using var bitmap = NewBitmap(Math.Max(box.Width, 1), Math.Max(box.Height, 1));
        using (var target = new SKCanvas(bitmap)) target.DrawPicture(recording, -box.Left, -box.Top);
        return new(bitmap, repeats: false)
        {
            Min = new Vector2(box.Left, box.Top) / scale,
            Max = new Vector2(box.Right, box.Bottom) / scale,
        };
    }

    /// <summary>Paints a material's repeating texture.</summary>
    public static Picture Tile(Sprite sprite)
    {
        const int Side = 512;
        using var bitmap = NewBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(Side / 2, Side / 2);
        canvas.Scale(Side / TileUnits);
        sprite.Paint(new SkiaPainter(canvas, new(TileUnits)));
        return new(bitmap, repeats: true);
    }

    public void Bind() => Rlgl.EnableTexture(texture);

    public void Dispose() => Rlgl.UnloadTexture(texture);

    static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
