namespace Veltrago.Desktop;

/// <summary>
/// A square repeating texture with each of its smaller sizes, down to one pixel, one after another as the GPU takes them.
/// Each size averages the four pixels under each of its own, so the driver has nothing to work out once it is uploaded.
/// </summary>
sealed class PaintedTile
{
    PaintedTile(byte[] levels, int side, int count) => (Levels, Side, Count) = (levels, side, count);

    /// <summary>RGBA pixels, the largest size first.</summary>
    public byte[] Levels { get; }

    /// <summary>The width and height of the largest size, a power of two.</summary>
    public int Side { get; }

    /// <summary>How many sizes there are.</summary>
    public int Count { get; }

    /// <param name="pixels">The largest size's RGBA rows, with no gaps between them.</param>
    public static PaintedTile From(ReadOnlySpan<byte> pixels, int side)
    {
        if (side <= 0 || !BitOperations.IsPow2(side) || pixels.Length != side * side * 4)
            throw new ArgumentException("A tile is a square of a power of two RGBA pixels.", nameof(pixels));
        var count = BitOperations.Log2((uint)side) + 1;
        var total = 0;
        for (var size = side; size > 0; size /= 2) total += size * size * 4;
        var levels = new byte[total];
        pixels.CopyTo(levels);
        for (int size = side, at = 0; size > 1; at += size * size * 4, size /= 2)
            Halve(levels.AsSpan(at, size * size * 4), levels.AsSpan(at + size * size * 4), size);
        return new(levels, side, count);
    }

    /// <summary>Halves rounded up, pair by pair along the rows and then down: the textures come out as the driver made them.</summary>
    static int Average(int a, int b) => (a + b + 1) >> 1;

    static void Halve(ReadOnlySpan<byte> from, Span<byte> to, int side)
    {
        int half = side / 2, row = side * 4;
        for (var pixel = 0; pixel < half * half; pixel++)
        {
            var corner = pixel / half * 2 * row + pixel % half * 2 * 4;
            for (var channel = 0; channel < 4; channel++)
            {
                var at = corner + channel;
                to[pixel * 4 + channel] = (byte)Average(Average(from[at], from[at + 4]), Average(from[at + row], from[at + row + 4]));
            }
        }
    }
}
