using Veltrago.Desktop;

namespace Veltrago.Tests;

/// <summary>A large picture is painted in bands at once: a band left out, painted twice or out of place would show as a stripe.</summary>
public class PaintingTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(730, 690)]
    [InlineData(100, 100)]
    public void Every_row_of_a_picture_is_painted_once_and_in_its_place(int width, int height)
    {
        var (top, bottom) = (new Color(1, 0, 0, 0.5f), new Color(0, 0, 1, 0.5f));
        using var painting = Picture.PaintAside(new(width, height), 0.5f, p => p.RoundedRect(default, p.Size, 0, Brush.Vertical(top, bottom)));
        var bitmap = painting.Bitmap;

        // The bottom row comes first, and the bottom is blue.
        var redBelow = 0;
        for (var y = 1; y < bitmap.Height - 1; y++)
        {
            var (left, middle) = (bitmap.GetPixel(1, y), bitmap.GetPixel(bitmap.Width / 2, y));
            Assert.True(middle.Alpha is >= 126 and <= 129, $"row {y} of {bitmap.Height}: alpha {middle.Alpha}");
            Assert.Equal(middle, left);
            Assert.True(middle.Red >= redBelow, $"row {y} of {bitmap.Height} is less red than the row below it");
            redBelow = middle.Red;
        }
        Assert.False(painting.IsOpaque);
        Assert.Null(painting.SolidShare);
    }
}
