/*
 * Paints the icon in code and hands it to the window. Render puts the origin at the centre with y
 * pointing up, and Paint draws in units of a 128-unit square, which Render scales to the side
 * asked for.
 */
using Raylib_cs;
using SkiaSharp;

namespace Veltrago.Desktop;

/// <summary>The window's icon: a face on a stack of pucks.</summary>
static class WindowIcon
{
    const int Side = 128;

    public static unsafe void Apply()
    {
        // SetWindowIcon reads this bitmap's own memory, so it must live through the call, and its
        // colour type must match the format given.
        using var bitmap = Render(Side);
        Raylib.SetWindowIcon(new()
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    /// <summary>The icon, <paramref name="side"/> pixels square; the same picture at every size.</summary>
    public static SKBitmap Render(int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(side / 2f, side / 2f);
        canvas.Scale((float)side / Side, -(float)side / Side);
        Paint(new SkiaPainter(canvas, new(Side)));
        return bitmap;
    }

    static void Paint(IPainter painter)
    {
        painter.RoundedRect(Vector2.Zero, painter.Size, 28, Brush.Vertical(Color.Hex(0x5FD0FF), Color.Hex(0x2C7BEA)));
        for (var puck = 0; puck < 3; puck++)
        {
            // Centres run (4, -44), (0, -26), (-4, -8): steps of 18 leave 1 unit between pucks 17
            // high.
            var center = new Vector2(4 - 4 * puck, -44 + 18 * puck);
            painter.RoundedRect(center, new(80, 17), 8, Brush.Vertical(Color.Hex(0xFFE055), Color.Hex(0xFF9F1C)));
        }
        painter.RoundedRect(new(-6, 27), new(56, 50), 20, Color.White);
        foreach (var x in (float[])[-17, 5]) painter.Ellipse(new(x, 29), new(4.5f, 7), Color.Hex(0x26305C));
    }
}
