/*
 * Draws the gift and the crossed-out ad as vector sprites. Both scale the painter by a hundredth
 * of the picture's width, so their coordinates belong to a square 100 units wide, whatever size is
 * asked for.
 */
namespace Veltrago.Content;

/// <summary>The pictures of the two products.</summary>
static class ServicePictures
{
    public static readonly Sprite Gift = new(p => p.At(default, 0, p.Size.X / 100, () =>
    {
        var edge = Brush.Stroke(Palette.Ink, 7);
        var ribbon = Brush.Vertical(Color.Hex(0xFFE970), Color.Hex(0xFFB02E));
        // One loop draws both bows: the sign mirrors the offset, the tilt and the dark inner loop.
        foreach (int side in (int[])[-1, 1])
            p.At(new(side * 15, 33), side * 28, 1, () =>
            {
                p.Ellipse(default, new(17, 10), edge);
                p.Ellipse(default, new(17, 10), ribbon);
                p.Ellipse(new(side * -3, 0), new(8, 3.5f), Color.Hex(0xD9820F));
            });
        Box(new(0, -19), new(72, 52), shade: 0.2f);
        Box(new(0, 14), new(86, 20), shade: 0);

        // A larger shade darkens both ends of the gradient: 0 gives 0.15 lighter to plain red, 0.2
        // gives 0.05 lighter to 0.2 darker.
        void Box(Vector2 centre, Vector2 size, float shade)
        {
            p.RoundedRect(centre, size, 6, edge);
            p.RoundedRect(centre, size, 6, Brush.Vertical(Palette.Red.Lighter(0.15f - shade / 2), Palette.Red.Darker(shade)));
            p.RoundedRect(centre, size with { X = 18 }, 0, ribbon);
        }
    }));

    public static readonly Sprite NoAds = new(p => p.At(default, 0, p.Size.X / 100, () =>
    {
        p.Circle(default, 50, Palette.Ink);
        p.Circle(default, 46, Palette.Red);
        p.Circle(default, 36, Color.White);
        p.Text("AD", default, 44, Palette.Ink);
        // Drawn last so that it crosses the letters. Its ends lie about 40 from the centre, past
        // the white disc's 36 and inside the red's 46.
        p.Line([new(-28, 28), new(28, -28)], 8, Palette.Red);
    }));
}
