using System.Buffers.Binary;
using SkiaSharp;
using Veltrago.Desktop;

namespace Veltrago.Playtest;

/// <summary>The game's icon as the files that each desktop wants: a PNG, a Windows .ico and a macOS .icns.</summary>
public static class IconFiles
{
    public const int PngSide = 256;

    /// <summary>The sides in the .ico; Windows picks the nearest for each place it shows the icon.</summary>
    public static readonly int[] IcoSides = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The .icns chunks: each type stands for one side, the "@2x" ones among them.</summary>
    public static readonly (string Type, int Side)[] IcnsChunks =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <summary>Writes veltrago.png, veltrago.ico and veltrago.icns into <paramref name="folder"/>.</summary>
    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var pngs = new Dictionary<int, byte[]>();
        byte[] Png(int side) => pngs.TryGetValue(side, out var png) ? png : pngs[side] = Encode(side);

        File.WriteAllBytes(Path.Combine(folder, "veltrago.png"), Png(PngSide));
        File.WriteAllBytes(Path.Combine(folder, "veltrago.ico"), Ico(IcoSides.Select(side => (side, Png(side)))));
        File.WriteAllBytes(Path.Combine(folder, "veltrago.icns"), Icns(IcnsChunks.Select(chunk => (chunk.Type, Png(chunk.Side)))));
    }

    static byte[] Encode(int side)
    {
        using var bitmap = WindowIcon.Render(side);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>An icon directory whose images are PNGs, which Windows has read since Vista.</summary>
    static byte[] Ico(IEnumerable<(int Side, byte[] Png)> images)
    {
        var list = images.ToList();
        const int header = 6, entry = 16;
        var file = new MemoryStream();
        var bytes = new byte[header + entry * list.Count];
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(4), (ushort)list.Count);
        var offset = bytes.Length;
        for (var i = 0; i < list.Count; i++)
        {
            var (side, png) = list[i];
            var at = bytes.AsSpan(header + entry * i);
            at[0] = at[1] = (byte)(side % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(at[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(at[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(at[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(at[12..], (uint)offset);
            offset += png.Length;
        }
        file.Write(bytes);
        foreach (var (_, png) in list) file.Write(png);
        return file.ToArray();
    }

    /// <summary>An icon family: a big-endian length after each four-letter type, the PNG after that.</summary>
    static byte[] Icns(IEnumerable<(string Type, byte[] Png)> chunks)
    {
        var file = new MemoryStream();
        var length = new byte[4];
        void Chunk(string type, int size)
        {
            file.Write(System.Text.Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteInt32BigEndian(length, size);
            file.Write(length);
        }
        var list = chunks.ToList();
        Chunk("icns", 8 + list.Sum(chunk => 8 + chunk.Png.Length));
        foreach (var (type, png) in list)
        {
            Chunk(type, 8 + png.Length);
            file.Write(png);
        }
        return file.ToArray();
    }
}
