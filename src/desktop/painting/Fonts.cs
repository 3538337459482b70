using SkiaSharp;

namespace Veltrago.Desktop;

/// <summary>The shipped typefaces. A character comes from the first of them that has it.</summary>
static class Fonts
{
    static readonly Lazy<SKFont>[] Fallbacks =
        [Load("LilitaOne-Regular.ttf"), Load("NotoSansSC-Black-Common.ttf"), Load("Phosphor-Fill.ttf")];

    static readonly Lazy<Dictionary<string, int>> IconCodes = new(() =>
    {
        using var table = new StreamReader(Open("Phosphor-codepoints.tsv"));
        return table.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t'))
            .DistinctBy(cells => cells[0]).ToDictionary(cells => cells[0], cells => Convert.ToInt32(cells[1], 16));
    });

    static readonly Dictionary<int, Glyph> Glyphs = [];

    /// <summary>The size at which outlines are taken, before they are scaled to 1.</summary>
    const float MasterSize = 256;

    /// <summary>How far below the middle of a line its baseline lies, for Latin, Chinese and icons.</summary>
    static readonly float[] Baselines = [0.35f, 0.38f, 0.4375f];

    /// <summary>A character's shape at size 1: y is up, and 0 is the middle of the line.</summary>
    public sealed record Glyph(SKPath Shape, float Advance);

    /// <remarks>Safe from any thread, as pictures are painted side by side.</remarks>
    public static Glyph Of(int character)
    {
        lock (Glyphs)
        {
            if (Glyphs.TryGetValue(character, out var known)) return known;
            var index = Math.Max(0, Array.FindIndex(Fallbacks, font => font.Value.ContainsGlyph(character)));
            var font = Fallbacks[index].Value;
            var glyph = font.GetGlyph(character);
            var shape = font.GetGlyphPath(glyph) ?? new SKPath();
            shape.Transform(SKMatrix.CreateScaleTranslation(1 / MasterSize, -1 / MasterSize, 0, -Baselines[index]));
            return Glyphs[character] = new(shape, font.MeasureText([glyph]) / MasterSize);
        }
    }

    /// <summary>The character that shows an icon.</summary>
    public static string Icon(string name)
    {
        if (IconCodes.Value.TryGetValue(name, out var code)) return char.ConvertFromUtf32(code);
        Console.Error.WriteLine($"There is no icon named \"{name}\".");
        return "?";
    }

    static Lazy<SKFont> Load(string file) => new(() =>
    {
        using var stream = Open(file);
        return new(SKTypeface.FromData(SKData.Create(stream)), MasterSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    });

    static Stream Open(string file) => System.Reflection.Assembly.Load("Veltrago.Content").GetManifestResourceStream($"fonts/{file}")!;
}
