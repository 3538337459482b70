using System.Text.RegularExpressions;
using SkiaSharp;

namespace Veltrago.Desktop;

/// <summary>Breaks a text into lines and finds the size at which they fit a box.</summary>
public sealed partial record TextLayout(IReadOnlyList<string> Lines, float FontSize)
{
    public const float LineSpacing = 1.18f;

    const float ShrinkStep = 0.95f, SmallestSize = 6;

    /// <summary>A box with no width or no height sets no limit that way.</summary>
    public static TextLayout Fit(string text, float fontSize, Vector2 box, bool wrap)
    {
        var width = box.X > 0 ? box.X : float.PositiveInfinity;
        for (var size = fontSize; ; size *= ShrinkStep)
        {
            var lines = text.Split('\n').SelectMany(line => wrap ? Wrap(line, width / size) : [line]).ToList();
            var fitsHeight = box.Y <= 0 || lines.Count == 1 || (1 + (lines.Count - 1) * LineSpacing) * size <= box.Y;
            if (size < SmallestSize || (fitsHeight && lines.Max(WidthOf) * size <= width)) return new(lines, size);
        }
    }

    /// <summary>The width of a line at size 1.</summary>
    public static float WidthOf(string line) => line.EnumerateRunes().Sum(character => Fonts.Of(character.Value).Advance);

    /// <summary>Adds the outlines of a line whose left end is at <paramref name="start"/>.</summary>
    internal static void Trace(SKPath into, string line, Vector2 start, float size)
    {
        foreach (var character in line.EnumerateRunes())
        {
            var glyph = Fonts.Of(character.Value);
            into.AddPath(glyph.Shape, SKMatrix.CreateScaleTranslation(size, size, start.X, start.Y));
            start.X += glyph.Advance * size;
        }
    }

    static IEnumerable<string> Wrap(string paragraph, float width)
    {
        var line = "";
        foreach (Match word in Words().Matches(paragraph))
        {
            if (line.Length > 0 && WidthOf((line + word.Value).TrimEnd()) > width)
            {
                yield return line.TrimEnd();
                line = "";
            }
            line += word.Value;
        }
        yield return line.TrimEnd();
    }

    /// <summary>A Latin word or one Chinese character, with the punctuation and spaces that must not start a line.</summary>
    [GeneratedRegex(@"(?:[\u2E80-\u9FFF]|[^\s\u2E80-\u9FFF]+)[，。！？、：；）]*\s*")]
    private static partial Regex Words();
}
