using SkiaSharp;

namespace Veltrago.Desktop;

/// <summary>Draws images and labels, each from a picture painted for the size that it has on screen.</summary>
sealed class WidgetPainter(QuadPass quads) : IDisposable
{
    const long SpriteBudget = 40 << 20, LabelBudget = 12 << 20;
    public const float OutlineShare = 0.085f;

    record struct SpriteKey(Sprite Sprite, Vector2 Size, float Scale);

    record struct LabelKey(string Text, float FontSize, Color Color, Color Outline, TextAlign Align, bool Wraps, Vector2 Size, float Scale);

    readonly GpuCache<SpriteKey, Picture> sprites = new(key => Picture.Upload(PaintSprite(key)), SpriteBudget);
    readonly GpuCache<LabelKey, Picture> labels = new(key => Picture.Upload(PaintLabel(key)), LabelBudget);
    readonly List<SpriteKey> spritesExpected = [];
    readonly List<LabelKey> labelsExpected = [];

    public int ResourceCount => sprites.Count + labels.Count;

    /// <param name="scale">The pixels to paint for each of the widget's units.</param>
    public void Draw(Widget widget, in Matrix4x4 toClip, float scale, Layering layering)
    {
        if (widget is Image image) DrawImage(image, toClip, scale, layering);
        if (widget is not Label { Text.Length: > 0, Color.A: > 0 } label) return;
        var picture = labels[KeyOf(label, scale)];
        Pipeline.Use(layering);
        quads.Draw(picture, toClip, picture.Min, picture.Max, Color.White.WithAlpha(label.Color.A));
    }

    /// <summary>The box, in the image's own units, that its next draw covers without letting anything show through.</summary>
    public (Vector2 Min, Vector2 Max)? SolidPartOf(Image image, float scale)
    {
        var (sprite, tint) = image.Look;
        if (tint.A < 1 || image.Fill != FillMethod.None && image.FillAmount < 1) return null;
        return sprite is null ? (-image.Size / 2, image.Size / 2) : sprites[new(sprite, image.Size, scale)].Solid;
    }

    /// <summary>Writes the depth of a box of the picture, from -1 to 1, and none of its colour.</summary>
    public void Mask(Vector2 min, Vector2 max)
    {
        Pipeline.Use(Layering.Mask);
        quads.Draw(null, Matrix4x4.Identity, min, max, Color.White);
    }

    /// <summary>Notes a widget that is about to be drawn, in case its picture has yet to be painted.</summary>
    public void Expect(Widget widget, float scale)
    {
        if (widget is Image { Look: ({ } sprite, { A: > 0 }) } image && (image.Fill == FillMethod.None || image.FillAmount > 0))
        {
            var key = new SpriteKey(sprite, image.Size, scale);
            if (!sprites.Holds(key) && !spritesExpected.Contains(key)) spritesExpected.Add(key);
        }
        if (widget is Label { Text.Length: > 0, Color.A: > 0 } label)
        {
            var key = KeyOf(label, scale);
            if (!labels.Holds(key) && !labelsExpected.Contains(key)) labelsExpected.Add(key);
        }
    }

    /// <summary>
    /// Paints the pictures of the widgets expected since the last call, side by side on spare threads, when there are
    /// several, as when a screen opens. A lone one is left to be painted when it is drawn.
    /// </summary>
    public void PaintExpected()
    {
        if (spritesExpected.Count + labelsExpected.Count > 1) PaintSideBySide();
        spritesExpected.Clear();
        labelsExpected.Clear();
    }

    public void EndPicture()
    {
        sprites.EndPicture();
        labels.EndPicture();
    }

    public void Dispose()
    {
        sprites.Dispose();
        labels.Dispose();
    }

    void DrawImage(Image image, in Matrix4x4 toClip, float scale, Layering layering)
    {
        var (sprite, tint) = image.Look;
        var amount = image.Fill == FillMethod.None ? 1 : image.FillAmount;
        if (tint.A <= 0 || amount <= 0) return;

        var half = image.Size / 2;
        var picture = sprite is null ? null : sprites[new(sprite, image.Size, scale)];
        var (min, max) = picture is null ? (-half, half) : (picture.Min, picture.Max);
        if (amount < 1 && image.Fill == FillMethod.Horizontal) max.X = Math.Clamp(float.Lerp(-half.X, half.X, amount), min.X, max.X);
        if (amount < 1 && image.Fill == FillMethod.Vertical) max.Y = Math.Clamp(float.Lerp(-half.Y, half.Y, amount), min.Y, max.Y);

        var isSolid = tint.A >= 1 && amount >= 1 && (picture?.IsOpaque ?? true);
        Pipeline.Use(isSolid && layering == Layering.Overlay ? Layering.Cover : layering);
        quads.Draw(picture, toClip, min, max, tint, image.Fill == FillMethod.Radial ? amount : 1);
    }

    /// <summary>
    /// Paints the expected pictures on spare threads and keeps them. It is a method of its own because the compiler may make a
    /// lambda's closure as soon as the method that holds it is entered, even when the lambda sits in a branch that seldom runs.
    /// </summary>
    void PaintSideBySide()
    {
        var paintings = new Painting[spritesExpected.Count + labelsExpected.Count];
        Parallel.For(0, paintings.Length, i => paintings[i] = i < spritesExpected.Count
            ? PaintSprite(spritesExpected[i]) : PaintLabel(labelsExpected[i - spritesExpected.Count]));
        for (var i = 0; i < paintings.Length; i++)
        {
            using var painting = paintings[i];
            if (i < spritesExpected.Count) sprites.Add(spritesExpected[i], Picture.Upload(painting));
            else labels.Add(labelsExpected[i - spritesExpected.Count], Picture.Upload(painting));
        }
    }

    static LabelKey KeyOf(Label label, float scale) =>
        new(label.Text, label.FontSize, label.Color.WithAlpha(1), label.Outline, label.Align, label.Wraps, label.Size, scale);

    static Painting PaintSprite(SpriteKey key) => Picture.PaintAside(key.Size, key.Scale, key.Sprite.Paint);

    static Painting PaintLabel(LabelKey label) => Picture.PaintAside(label.Size, label.Scale, painter =>
    {
        var (lines, size) = TextLayout.Fit(label.Text, label.FontSize, label.Size, label.Wraps);
        using var letters = new SKPath();
        for (var i = 0; i < lines.Count; i++)
        {
            var width = TextLayout.WidthOf(lines[i]) * size;
            var left = label.Align switch
            {
                TextAlign.Left => -label.Size.X / 2,
                TextAlign.Right => label.Size.X / 2 - width,
                _ => -width / 2,
            };
            TextLayout.Trace(letters, lines[i], new(left, ((lines.Count - 1) / 2f - i) * TextLayout.LineSpacing * size), size);
        }
        painter.Letter(letters, label.Color, label.Outline, size * OutlineShare);
    });
}
