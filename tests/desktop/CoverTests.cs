/*
 * Tests the two steps by which hidden parts of the world are skipped: Picture.SolidBox finds an
 * opaque rectangle in a picture, and Covers decides whether a box in the world lies wholly behind
 * a cover. Paint draws the pictures for the first.
 */
using SkiaSharp;
using Veltrago.Desktop;

namespace Veltrago.Tests;

/// <summary>Where the interface hides the world, the world is neither shaded nor drawn; a mistake there shows as a hole.</summary>
public class CoverTests
{
    public static TheoryData<string, bool> Pictures => new()
    {
        { "card", true }, { "ring", false }, { "see-through", false }, { "small", false }, { "cross", true },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_solid_box_holds_only_opaque_pixels(string picture, bool hasBox)
    {
        using var bitmap = Paint(picture);
        var box = Picture.SolidBox(bitmap);
        Assert.Equal(hasBox, box is not null);
        if (box is not var (min, max)) return;

        // The box is given in fractions of the picture: 0.1 to 0.9 of 200 pixels is 20 to 180,
        // widened to 19 and 181, and the loops stop short of the last.
        var size = new Vector2(bitmap.Width, bitmap.Height);
        // A picture is filtered, so a pixel next to the box must be opaque too.
        var (from, to) = (Vector2.Round(min * size) - Vector2.One, Vector2.Round(max * size) + Vector2.One);
        for (var y = (int)from.Y; y < (int)to.Y; y++)
            for (var x = (int)from.X; x < (int)to.X; x++)
                Assert.True(bitmap.GetPixel(x, y).Alpha == 255, $"{picture}: ({x}, {y}) shows through");
        // The card is 180 of 200 pixels wide and high; a square that clears its round corners
        // loses about 7 pixels a side and still covers 0.69 of the picture.
        if (picture == "card") Assert.True((max.X - min.X) * (max.Y - min.Y) > 0.6f, $"{picture}: only {min}..{max}");
    }

    [Fact]
    public void Only_what_lies_wholly_behind_a_cover_is_left_out()
    {
        var worldToClip = Matrix4x4.CreatePerspectiveFieldOfView(1, 1, 0.5f, 100);
        var covers = new Covers();
        // This cover spans -0.5 to 0.5 on the screen. The tilted one and the one only 0.02 wide
        // are not kept, hence the count of 1.
        covers.Add(new(-50, -50), new(50, 50), Matrix4x4.CreateScale(0.01f));
        covers.Add(new(-50, -50), new(50, 50), Matrix4x4.CreateRotationZ(0.3f) * Matrix4x4.CreateScale(0.02f));
        covers.Add(new(0, 0), new(2, 2), Matrix4x4.CreateScale(0.01f));
        Assert.Equal(1, covers.Count);

        Assert.True(covers.Hide(worldToClip, new(0, 0, -10), new(1)));
        // The projection scales by 1/tan(0.5), about 1.83, so x = 4 at depth 10 lands at 0.73,
        // past the cover's edge at 0.5.
        Assert.False(covers.Hide(worldToClip, new(4, 0, -10), new(1)));
        // At depth 1 the cover hides only 0.27 to either side.
        Assert.False(covers.Hide(worldToClip, new(0, 0, -1), new(0.8f)));
        Assert.False(new Covers().Hide(worldToClip, new(0, 0, -10), new(1)));
    }

    static SKBitmap Paint(string picture)
    {
        var side = picture == "small" ? 32 : 200;
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Beige };
        switch (picture)
        {
            case "card" or "small":
                // The shadow reaches past the card on the right and below, but with an alpha of 90
                // it must not count as solid.
                using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 90) })
                    canvas.DrawRoundRect(new SKRect(14, 20, side - 6, side - 4), 24, 24, shadow);
                canvas.DrawRoundRect(new SKRect(10, 10, side - 10, side - 10), 24, 24, paint);
                break;
            case "ring":
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = 40;
                canvas.DrawCircle(side / 2, side / 2, 70, paint);
                break;
            case "see-through":
                paint.Color = SKColors.Beige.WithAlpha(230);
                canvas.DrawRect(0, 0, side, side, paint);
                break;
            case "cross":
                canvas.DrawRect(80, 0, 40, side, paint);
                canvas.DrawRect(0, 80, side, 40, paint);
                break;
        }
        return bitmap;
    }
}
