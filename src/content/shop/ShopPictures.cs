namespace Veltrago.Content;

/// <summary>The pictures of the shops, the offers and the chest. All but the chest are white, and take their image's colour.</summary>
static class ShopPictures
{
    static readonly Color Wood = Color.Hex(0xC4722F), Brass = Color.Hex(0xFFCB33);

    /// <summary>A wall under a striped awning.</summary>
    public static readonly Sprite Backdrop = new(p =>
    {
        const int stripes = 9;
        float width = p.Size.X / stripes, top = p.Size.Y / 2;
        p.RoundedRect(default, p.Size, 0, Brush.Vertical(Grey(0.72f), Grey(0.9f)));
        p.RoundedRect(new(0, top - 90), new(p.Size.X + 100, 220), 0, Brush.Soft(Color.Black.WithAlpha(0.3f), 22));
        for (int i = 0; i < stripes; i++)
            p.RoundedRect(new((i - stripes / 2) * width, top - 50), new(width, 320), width / 2, Grey(i % 2 == 0 ? 1 : 0.86f));
    });

    /// <summary>A niche that is brightest behind the prize.</summary>
    public static readonly Sprite Alcove = new(p =>
        p.RoundedRect(default, p.Size, 44, Brush.Radial(new(0, 30), p.Size.X * 0.7f, Color.White, Grey(0.66f))));

    public static readonly Sprite Halo = new(p =>
        p.Circle(default, p.Size.X / 2, Brush.Radial(default, p.Size.X / 2, Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0))));

    /// <summary>An outlined pill; square, it is a disc.</summary>
    public static readonly Sprite Tag = new(p =>
    {
        p.RoundedRect(default, p.Size, p.Size.Y / 2, Palette.Ink);
        p.RoundedRect(default, p.Size - new Vector2(10), p.Size.Y / 2 - 5, Brush.Vertical(Color.White, Grey(0.85f)));
    });

    public static readonly Sprite Sparkles = new(p =>
    {
        for (int i = 0; i < 11; i++)
        {
            float angle = i * 2.4f, reach = p.Size.X * (0.36f + i % 3 * 0.05f), size = 20 + i * 7 % 4 * 7;
            p.At(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach, 0, 1, () => p.Polygon(Outline.Star(4, size, size * 0.3f), Color.White));
        }
    });

    /// <summary>A chest whose lid will not quite shut on its coins, on a square of 100.</summary>
    public static readonly Sprite Chest = new(p => p.At(default, 0, p.Size.X / 100, () =>
    {
        Plank(p, new(0, 22), new(88, 40), 16, Wood);
        p.RoundedRect(new(0, 2), new(80, 22), 3, Wood.Darker(0.65f));
        foreach (float x in (float[])[-30, 30]) Plank(p, new(x, 28), new(13, 29), 4, Brass);
        Plank(p, new(0, 15), new(94, 9), 4, Brass);
        foreach (var coin in (Vector2[])[new(-18, 4), new(2, 6), new(21, 4), new(-31, -3), new(-9, -2), new(12, -2), new(31, -3)])
            p.Draw(Sprites.Coin, coin, new(19));

        Plank(p, new(0, -25), new(86, 40), 7, Wood);
        foreach (float y in (float[])[-22, -33]) p.Line([new(-38, y), new(38, y)], 1.2f, Wood.Darker(0.35f));
        foreach (float x in (float[])[-30, 30]) Plank(p, new(x, -26), new(13, 40), 4, Brass);
        Plank(p, new(0, -9), new(94, 10), 4, Brass);
        Plank(p, new(0, -18), new(22, 25), 7, Brass);
        p.Circle(new(0, -15), 3.6f, Palette.Ink);
        p.Line([new(0, -16), new(0, -23)], 3.4f, Palette.Ink);
    }));

    static void Plank(IPainter p, Vector2 centre, Vector2 size, float radius, Color color)
    {
        p.RoundedRect(centre, size + new Vector2(4), radius + 2, Palette.Ink);
        p.RoundedRect(centre, size, radius, Brush.Vertical(color.Lighter(0.2f), color.Darker(0.15f)));
    }

    static Color Grey(float brightness) => new(brightness, brightness, brightness);
}
