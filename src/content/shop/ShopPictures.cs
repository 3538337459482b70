/*
 * Draws each picture with shapes in a painter callback, around an origin at the picture's centre
 * with y pointing up. Later shapes cover earlier ones, so the order of the calls is part of each
 * drawing. Most measures follow p.Size, but some are fixed and do not grow with the picture.
 * Alcove and Chest each make two variants from one drawing, and Plank gives the chest's parts
 * their outline and shading.
 */
namespace Veltrago.Content;

/// <summary>The pictures of the shops, the offers and the chest. The white ones take their image's colour.</summary>
static class ShopPictures
{
    static readonly Color Wood = Color.Hex(0xC4722F), Brass = Color.Hex(0xFFCB33);

    /// <summary>A wall under a striped awning.</summary>
    public static readonly Sprite Backdrop = new(p =>
    {
        // Keep this odd. The integer half is 4, so the stripes run from -4 to 4 with one in the
        // middle; 8 would run from -4 to 3 and sit half a stripe to the left.
        const int stripes = 9;
        float width = p.Size.X / stripes, top = p.Size.Y / 2;
        p.RoundedRect(default, p.Size, 0, Brush.Vertical(Grey(0.72f), Grey(0.9f)));
        p.RoundedRect(new(0, top - 90), new(p.Size.X + 100, 220), 0, Brush.Soft(Color.Black.WithAlpha(0.3f), 22));
        // Each stripe reaches from 110 above the picture's top edge to 210 below it. The rounded
        // upper ends fall outside, and only the lower ones show, as scallops.
        for (int i = 0; i < stripes; i++)
            p.RoundedRect(new((i - stripes / 2) * width, top - 50), new(width, 320), width / 2, Grey(i % 2 == 0 ? 1 : 0.86f));
    });

    public static readonly Sprite VioletAlcove = Alcove(Color.Hex(0xF0CDFF), Color.Hex(0x7440E8));
    public static readonly Sprite BlueAlcove = Alcove(Color.Hex(0xC4F6FF), Color.Hex(0x2377EB));

    /// <summary>A golden drum, whose top is centred on the picture.</summary>
    public static readonly Sprite Podium = new(p =>
    {
        const float height = 44;
        // The picture's centre is the top of the drum, so the foot lies 44 below it and the drum
        // reaches past the picture's lower edge. At 500 by 110 it ends at -44 - 55 = -99, while
        // the picture ends at -55.
        Vector2 radii = p.Size / 2, foot = new(0, -height);
        var side = Brush.Linear(new(-radii.X, 0), Brass, new(radii.X, 0), Color.Hex(0xE88A12));
        p.Ellipse(foot - new Vector2(0, 12), radii * 1.08f, Brush.Soft(Palette.Ink.WithAlpha(0.4f), 12));
        p.Ellipse(foot, radii, side);
        // Centred halfway to the foot, the wall spans 0 to -44 and joins the two ellipses. The top
        // is drawn after it to cover its upper edge.
        p.RoundedRect(foot / 2, new(p.Size.X, height), 0, side);
        p.Ellipse(default, radii, Color.Hex(0xFFE98C));
        p.Ellipse(default, radii * 0.86f, Palette.Cream);
        p.Ellipse(default, radii * 0.55f, Brush.Soft(Palette.Ink.WithAlpha(0.25f), 10));
    });

    /// <summary>The disc behind an item in a grid.</summary>
    public static readonly Sprite Halo = new(p =>
    {
        // Shows only as a translucent rim 8 wide, since the smaller disc covers the rest.
        p.Circle(default, p.Size.X / 2, Color.White.WithAlpha(0.6f));
        p.Circle(default, p.Size.X / 2 - 8, Brush.Vertical(Color.White, Grey(0.92f)));
    });

    /// <summary>Snowdrifts under a night sky, behind the holiday bundle's characters.</summary>
    public static readonly Sprite SnowyNight = new(p => p.Clipped(default, p.Size, 36, () =>
    {
        var half = p.Size / 2;
        p.RoundedRect(default, p.Size, 0, Brush.Vertical(Color.Hex(0x3447C4), Color.Hex(0x7FD4FF)));
        for (int flake = 0; flake < 70; flake++)
        {
            // Keeps the fractional parts as a position across the picture, which scatters the
            // flakes yet gives the same sky at each drawing. Flake 2 gets 1.51 and 1.14, so it
            // lies 0.51 across and 0.14 up.
            var scattered = new Vector2(flake * 0.755f % 1, flake * 0.57f % 1) * p.Size - half;
            // The remainder runs from 0 to 4, so radii go from 3 to 7.
            p.Circle(scattered, 3 + flake * 7 % 5, Color.White.WithAlpha(0.75f));
        }
        // The drifts are centred on the bottom edge, so the clip leaves only their upper halves.
        // The white one comes last to lie in front.
        p.Ellipse(new(-half.X * 0.6f, -half.Y), new(half.X, 150), Color.Hex(0xCFE8FF));
        p.Ellipse(new(half.X * 0.7f, -half.Y), new(half.X, 130), Color.Hex(0xE2F2FF));
        p.Ellipse(new(0, -half.Y), new(half.X * 1.5f, 90), Color.White);
    }));

    public static readonly Sprite Sparkles = new(p =>
    {
        for (int i = 0; i < 11; i++)
        {
            // A turn of 2.4 radians, about 137 degrees, keeps successive stars well apart. Reach
            // cycles through 0.36, 0.41 and 0.46 of the width, and size through 20, 41, 34 and 27.
            float angle = i * 2.4f, reach = p.Size.X * (0.36f + i % 3 * 0.05f), size = 20 + i * 7 % 4 * 7;
            var place = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
            p.At(place, 0, size, () => p.Polygon(Outline.Star(4, 1, 0.3f), Color.White));
        }
    });

    public static readonly Sprite ShutChest = Chest(isOpen: false), OpenChest = Chest(isOpen: true);

    /// <summary>A niche with faint rays, brightest behind the prize.</summary>
    static Sprite Alcove(Color centre, Color edge) => new(p => p.Clipped(default, p.Size, 44, () =>
    {
        p.RoundedRect(default, p.Size, 0, Brush.Radial(default, p.Size.X * 0.66f, centre, edge));
        // Makes 18 rays, each 10 degrees wide with a gap of 10. They are as long as the picture is
        // wide, and the clip trims them.
        for (int angle = 0; angle < 360; angle += 20)
            p.Polygon([default, .. Outline.Arc(default, p.Size.X, angle - 5, angle + 5, 1)], Color.White.WithAlpha(0.08f));
        p.RoundedRect(default, p.Size, 44, Brush.Stroke(edge.Darker(0.3f), 12));
    }));

    /// <summary>Drawn on a square of 100. An open one has its lid lifted by the coins inside.</summary>
    static Sprite Chest(bool isOpen) => new(p => p.At(default, 0, p.Size.X / 100, () =>
    {
        // Only the lid moves. Shut, its lower edge is at -12 and overlaps the body, whose top is
        // at -5; open, it rises to 2 and leaves a gap for the coins.
        p.At(new(0, isOpen ? 0 : -14), 0, 1, () =>
        {
            Plank(p, new(0, 22), new(88, 40), 16, Wood);
            // The dark inside of the lid. When shut it spans -23 to -1, where the body and the
            // brass bands hide it.
            p.RoundedRect(new(0, 2), new(80, 22), 3, Wood.Darker(0.65f));
            foreach (float x in (float[])[-30, 30]) Plank(p, new(x, 28), new(13, 29), 4, Brass);
            Plank(p, new(0, 15), new(94, 9), 4, Brass);
        });
        Vector2[] coins = [new(-18, 4), new(2, 6), new(21, 4), new(-31, -3), new(-9, -2), new(12, -2), new(31, -3)];
        // Must come after the lid and before the body, so that the coins cover the lid's inside
        // while the body hides their lower parts.
        foreach (var coin in isOpen ? coins : []) p.Draw(Sprites.Coin, coin, new(19));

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
        // The outline is 2 wide on each side, and its radius grows by the same 2 so that it stays
        // even round the corners.
        p.RoundedRect(centre, size + new Vector2(4), radius + 2, Palette.Ink);
        p.RoundedRect(centre, size, radius, Brush.Vertical(color.Lighter(0.2f), color.Darker(0.15f)));
    }

    static Color Grey(float brightness) => new(brightness, brightness, brightness);
}
