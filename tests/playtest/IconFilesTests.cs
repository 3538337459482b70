/*
 * Has IconFiles write its icon files to a temporary folder and takes the PNG, ICO and ICNS files
 * apart byte by byte. The tests walk each container's own directory or chunks, check that sizes
 * and offsets account for the whole file, and hand every embedded image to ItIsTheIcon, which
 * samples a few pixels. xUnit makes a new instance for each test, so each one writes its own files
 * and deletes them afterwards.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Veltrago.Tests;

public sealed class IconFilesTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the folder exists when the files are
    /// written.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("veltrago-icon").FullName;

    public IconFilesTests() => IconFiles.Write(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    byte[] Read(string name) => File.ReadAllBytes(Path.Combine(folder, name));

    [Fact]
    public void The_png_is_the_icon()
    {
        ItIsTheIcon(Read("veltrago.png"), IconFiles.PngSide);
    }

    [Fact]
    public void Each_image_of_the_ico_is_the_icon_at_the_side_its_entry_gives()
    {
        var ico = Read("veltrago.ico");
        Assert.Equal((0, 1), (BinaryPrimitives.ReadUInt16LittleEndian(ico), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2))));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        var sides = new List<int>();
        // Images must start right after the 6-byte header and the 16-byte entries, at byte 118 for
        // seven images. From then on this is where the previous image ended, so gaps and overlaps
        // both fail.
        var end = 6 + 16 * count;
        for (var i = 0; i < count; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i, 16);
            // A side is stored in one byte, which cannot hold 256, so the format writes 0 for it.
            var side = entry[0] == 0 ? 256 : entry[0];
            Assert.Equal(entry[0], entry[1]);
            // One colour plane and 32 bits per pixel.
            Assert.Equal((1, 32), (BinaryPrimitives.ReadUInt16LittleEndian(entry[4..]), BinaryPrimitives.ReadUInt16LittleEndian(entry[6..])));
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]);
            var offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]);
            Assert.Equal(end, offset);
            ItIsTheIcon(ico.AsSpan(offset, size).ToArray(), side);
            end = offset + size;
            sides.Add(side);
        }
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sides);
        Assert.Equal(ico.Length, end);
    }

    [Fact]
    public void Each_chunk_of_the_icns_is_the_icon_at_the_side_its_type_stands_for()
    {
        var icns = Read("veltrago.icns");
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        // ICNS numbers are big-endian, unlike those of ICO, and this length includes the 8-byte
        // header.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        // Sides repeat because ic11 to ic14 are double-resolution versions of smaller icons: ic11
        // is the 16-point icon at 32 pixels.
        var sides = new Dictionary<string, int>
        {
            ["icp4"] = 16,
            ["icp5"] = 32,
            ["icp6"] = 64,
            ["ic07"] = 128,
            ["ic08"] = 256,
            ["ic09"] = 512,
            ["ic10"] = 1024,
            ["ic11"] = 32,
            ["ic12"] = 64,
            ["ic13"] = 256,
            ["ic14"] = 512,
        };
        var seen = new List<string>();
        for (var at = 8; at < icns.Length;)
        {
            var type = Encoding.ASCII.GetString(icns, at, 4);
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            // A chunk's length counts its own 8-byte header, so 9 is the least that holds any
            // data. This also keeps the loop moving forward and the slice inside the file.
            Assert.InRange(at + length, at + 9, icns.Length);
            ItIsTheIcon(icns.AsSpan(at + 8, length - 8).ToArray(), sides[type]);
            seen.Add(type);
            at += length;
        }
        // Sorted, as the order of chunks is free, but a missing or repeated type still fails.
        Assert.Equal(sides.Keys.Order(), seen.Order());
    }

    /// <summary>A PNG of the given side that fills its square as the window's icon does: rounded corners clear, the
    /// middle of each edge and the face opaque.</summary>
    static void ItIsTheIcon(byte[] png, int side)
    {
        using var bitmap = SKBitmap.Decode(png);
        Assert.NotNull(bitmap);
        Assert.Equal((side, side), (bitmap.Width, bitmap.Height));
        // Samples slightly inside the border: 1 pixel in at side 16, 8 at 256 and 32 at 1024.
        var edge = Math.Max(1, side / 32);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 0), (side - 1, 0), (0, side - 1), (side - 1, side - 1)])
            Assert.True(bitmap.GetPixel(x, y).Alpha < 64, $"The corner ({x}, {y}) of the {side}-pixel icon is painted.");
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(edge, side / 2), (side - 1 - edge, side / 2), (side / 2, edge), (side / 2, side - 1 - edge)])
            Assert.True(bitmap.GetPixel(x, y).Alpha > 192, $"The edge at ({x}, {y}) of the {side}-pixel icon is clear.");
        // Takes positions as fractions of the side, so one set of points serves every size: 0.45
        // across is pixel 7 of 16 and pixel 460 of 1024.
        SKColor At(float x, float y) => bitmap.GetPixel((int)(x * side), (int)(y * side));
        Assert.True(At(0.45f, 0.41f) is { Red: > 230, Green: > 230, Blue: > 230 }, $"The face of the {side}-pixel icon is not white.");
        Assert.True(At(0.53f, 0.84f) is { Red: > 230, Blue: < 100 }, $"The pucks of the {side}-pixel icon are not gold.");
        Assert.True(At(0.1f, 0.5f) is { Red: < 120, Blue: > 200 }, $"The ground of the {side}-pixel icon is not blue.");
    }
}
