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

    /// <summary>A large picture is painted in bands of about this many pixels, side by side on spare threads.</summary>
    const int PixelsABand = 96 * 1024;

    /// <summary>A picture narrower or lower than this many pixels is not worth looking into for a part that hides what is behind.</summary>
    const int LeastSolidSide = 64;

    readonly uint texture;
    readonly (Vector2 Min, Vector2 Max)? solidShare;

    Picture(Painting painting)
    {
        var bitmap = painting.Bitmap;
        texture = Upload((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, levels: 1);
        (Bytes, IsOpaque, solidShare, Min, Max) = (bitmap.ByteCount, painting.IsOpaque, painting.SolidShare, painting.Min, painting.Max);
    }

    Picture(PaintedTile tile)
    {
        fixed (byte* pixels = tile.Levels) texture = Upload(pixels, tile.Side, tile.Side, tile.Count);
        Bytes = tile.Levels.Length;
        IsOpaque = IsOpaqueThroughout(tile.Levels.AsSpan(0, tile.Side * tile.Side * sizeof(uint)));
    }

    public int Bytes { get; }

    public bool IsOpaque { get; }

    /// <summary>The corners of what was painted, in the painter's units.</summary>
    public Vector2 Min { get; }
    public Vector2 Max { get; }

    /// <summary>A box in the painter's units that the picture covers without a see-through pixel, or nothing.</summary>
    public (Vector2 Min, Vector2 Max)? Solid =>
        solidShare is var (min, max) ? (Vector2.Lerp(Min, Max, min), Vector2.Lerp(Min, Max, max)) : null;

    /// <summary>
    /// Paints at <paramref name="scale"/> pixels a unit, into a bitmap just large enough for all that is painted, for
    /// <see cref="Upload"/> later. Any thread may do this.
    /// </summary>
    public static Painting PaintAside(Vector2 size, float scale, Action<SkiaPainter> paint)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new(-LargestSide / 2, -LargestSide / 2, LargestSide / 2, LargestSide / 2), useRTree: true);
        canvas.Scale(scale);
        paint(new(canvas, size));
        using var recording = recorder.EndRecording();

        var box = SKRectI.Ceiling(recording.CullRect, outwards: true);
        var bitmap = NewBitmap(Math.Max(box.Width, 1), Math.Max(box.Height, 1));
        var bands = Math.Clamp(bitmap.Width * bitmap.Height / PixelsABand, 1, Environment.ProcessorCount);
        if (bands == 1) Draw(recording, bitmap, box.Location, 0, bitmap.Height);
        else Parallel.For(0, bands, band => Draw(recording, bitmap, box.Location, Row(band), Row(band + 1)));
        return new(bitmap, new Vector2(box.Left, box.Top) / scale, new Vector2(box.Right, box.Bottom) / scale);

        int Row(int band) => bitmap.Height * band / bands;
    }

    /// <summary>
    /// Draws the rows of a recording from <paramref name="top"/> to just before <paramref name="bottom"/> into a bitmap whose
    /// first pixel is at <paramref name="corner"/>. The other rows are clipped away, so bands drawn at once never touch the
    /// same pixel; where a band cuts through a soft or see-through shape, its edge may come out a shade apart.
    /// </summary>
    static void Draw(SKPicture recording, SKBitmap into, SKPointI corner, int top, int bottom)
    {
        using var target = new SKCanvas(into);
        if (top > 0 || bottom < into.Height) target.ClipRect(new SKRect(0, top, into.Width, bottom));
        target.DrawPicture(recording, -corner.X, -corner.Y);
    }

    /// <summary>Uploads what was painted aside. The painting stays the caller's.</summary>
    public static Picture Upload(Painting painting) => new(painting);

    /// <summary>Paints a material's repeating texture, and its smaller sizes for far off. Any thread may do this.</summary>
    public static PaintedTile PaintTile(Sprite sprite)
    {
        const int Side = 512;
        using var bitmap = NewBitmap(Side, Side);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(Side / 2, Side / 2);
            canvas.Scale(Side / TileUnits);
            sprite.Paint(new SkiaPainter(canvas, new(TileUnits)));
        }
        return PaintedTile.From(bitmap.GetPixelSpan(), Side);
    }

    /// <summary>Uploads a painted repeating texture.</summary>
    public static Picture Tile(PaintedTile tile) => new(tile);

    /// <summary>
    /// A large box around the middle of a picture in which every pixel is opaque, as shares of its width and height from
    /// its first row, or nothing. It grows a row at a time from the middle row, toward whichever side keeps it wider, and
    /// keeps a pixel clear of its edge, where a filtered picture blends in the pixels beyond.
    /// </summary>
    internal static (Vector2 Min, Vector2 Max)? SolidBox(SKBitmap bitmap)
    {
        int width = bitmap.Width, height = bitmap.Height, middle = width / 2;
        if (width < LeastSolidSide || height < LeastSolidSide || bitmap.BytesPerPixel != sizeof(uint)) return null;

        (int Left, int Right)? Run(int row) => OpaqueRun(bitmap, row, middle);
        if (Run(height / 2) is not var (left, right)) return null;
        int top = height / 2, bottom = top + 1, bestArea = 0;
        (int Left, int Top, int Right, int Bottom) best = default;
        while (true)
        {
            var above = top > 0 ? Run(top - 1) : null;
            var below = bottom < height ? Run(bottom) : null;
            int Across((int Left, int Right)? run) => run is var (l, r) ? Math.Min(r, right) - Math.Max(l, left) : -1;
            var (upward, downward) = (Across(above), Across(below));
            if (Math.Max(upward, downward) <= 0) break;
            var goesUp = upward >= downward;
            var (runLeft, runRight) = (goesUp ? above : below)!.Value;
            (left, right) = (Math.Max(left, runLeft), Math.Min(right, runRight));
            if (goesUp) top--;
            else bottom++;
            var area = (right - left) * (bottom - top);
            if (area > bestArea) (bestArea, best) = (area, (left, top, right, bottom));
        }

        var (inner, size) = (new Vector2(best.Left + 1, best.Top + 1), new Vector2(best.Right - best.Left - 2, best.Bottom - best.Top - 2));
        if (size.X <= 0 || size.Y <= 0) return null;
        var whole = new Vector2(width, height);
        return (inner / whole, (inner + size) / whole);
    }

    /// <summary>The run of opaque pixels in a row that takes in the one at <paramref name="middle"/>.</summary>
    static (int Left, int Right)? OpaqueRun(SKBitmap bitmap, int row, int middle)
    {
        var line = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(row * bitmap.RowBytes / sizeof(uint), bitmap.Width);
        if (line[middle] <= AlmostOpaque) return null;
        var right = line[middle..].IndexOfAnyInRange(0u, AlmostOpaque);
        return (line[..middle].LastIndexOfAnyInRange(0u, AlmostOpaque) + 1, right < 0 ? line.Length : middle + right);
    }

    public void Bind() => Rlgl.EnableTexture(texture);

    /// <summary>Uploads RGBA pixels, followed by as many smaller levels as <paramref name="levels"/> says; those repeat.</summary>
    static uint Upload(void* pixels, int width, int height, int levels)
    {
        var (repeats, texture) = (levels > 1, Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, levels));
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(
            texture, Rlgl.TEXTURE_MIN_FILTER, repeats ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR);
        foreach (var axis in (int[])[Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_T])
            Rlgl.TextureParameters(texture, axis, repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP);
        return texture;
    }

    internal static bool IsOpaqueThroughout(ReadOnlySpan<byte> pixels) =>
        !MemoryMarshal.Cast<byte, uint>(pixels).ContainsAnyInRange(0u, AlmostOpaque);

    public void Dispose() => Rlgl.UnloadTexture(texture);

    static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}

/// <summary>A picture painted and not yet uploaded, with what was found out about its pixels on the way.</summary>
sealed class Painting : IDisposable
{
    public Painting(SKBitmap bitmap, Vector2 min, Vector2 max)
    {
        (Bitmap, Min, Max) = (bitmap, min, max);
        IsOpaque = Picture.IsOpaqueThroughout(bitmap.GetPixelSpan());
        SolidShare = Picture.SolidBox(bitmap);
    }

    public SKBitmap Bitmap { get; }

    /// <summary>The corners of what was painted, in the painter's units.</summary>
    public Vector2 Min { get; }
    public Vector2 Max { get; }

    public bool IsOpaque { get; }

    /// <summary>A box that no see-through pixel reaches, as shares of the picture's width and height, or nothing.</summary>
    public (Vector2 Min, Vector2 Max)? SolidShare { get; }

    public void Dispose() => Bitmap.Dispose();
}
