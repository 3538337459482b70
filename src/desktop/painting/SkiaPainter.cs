/*
 * Turns painting calls into drawing on one Skia canvas. Shapes and lettering become an SKPath,
 * which the private Paint draws with the brush's colour or gradient, blur and stroke; a model
 * arrives as a finished image from StillLife. At and Clipped change the canvas for the length of a
 * callback and then restore it, so what the callback paints lands in the changed space.
 */
using SkiaSharp;

namespace Veltrago.Desktop;

/// <summary>Paints sprites and lettering on a Skia canvas whose y already points up.</summary>
sealed class SkiaPainter(SKCanvas canvas, Vector2 size) : IPainter
{
    public Vector2 Size => size;

    public void RoundedRect(Vector2 center, Vector2 size, float radius, Brush brush)
    {
        using var path = RoundedPath(center, size, radius);
        Paint(path, brush);
    }

    public void Ellipse(Vector2 center, Vector2 radii, Brush brush)
    {
        using var path = new SKPath();
        path.AddOval(Box(center, radii * 2));
        Paint(path, brush);
    }

    /// <summary>
    /// The corners are rounded by an effect at drawing time, so a gradient that follows the shape
    /// is measured on the sharp outline.
    /// </summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Brush brush, float radius = 0)
    {
        using var path = Through(points, close: true);
        using var corners = radius > 0 ? SKPathEffect.CreateCorner(radius) : null;
        Paint(path, brush, corners);
    }

    public void Line(ReadOnlySpan<Vector2> points, float width, Brush brush)
    {
        using var path = Through(points, close: false);
        Paint(path, Brush.Stroke(brush, width));
    }

    /// <summary>
    /// The coordinates are used as they stand, so a greater y lies higher here.
    /// </summary>
    public void Path(string path, Brush brush)
    {
        using var parsed = SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not an SVG path: {path}");
        Paint(parsed, brush);
    }

    public void Text(string text, Vector2 center, float size, Brush brush, Color outline = default, float outlineWidth = 0)
    {
        using var path = new SKPath();
        // A text 3 wide at size 1 is 60 wide at size 20, and starts 30 left of the centre. Glyphs
        // have y 0 at the middle of the line, so center.Y needs no shift.
        TextLayout.Trace(path, text, center - new Vector2(TextLayout.WidthOf(text) * size / 2, 0), size);
        Letter(path, brush, outline, outlineWidth);
    }

    public void Icon(string name, Vector2 center, float size, Brush brush, Color outline = default, float outlineWidth = 0) =>
        Text(Fonts.Icon(name), center, size, brush, outline, outlineWidth);

    /// <summary>Fills lettering over its outline, which is a little heavier below, as if the letters stood proud.</summary>
    public void Letter(SKPath letters, Brush brush, Color outline, float outlineWidth)
    {
        if (outlineWidth > 0 && outline.A > 0)
        {
            // A stroke straddles the letters' edge, so an outline of 2 takes a stroke of 4. The
            // fill has to come last to cover the inner half.
            var stroke = Brush.Stroke(outline, 2 * outlineWidth);
            At(new(0, -0.7f * outlineWidth), 0, 1, () => Paint(letters, stroke));
            Paint(letters, stroke);
        }
        Paint(letters, brush);
    }

    /// <summary>
    /// Points are scaled, then turned, then moved, so the origin is in the outer units. With y up,
    /// positive degrees turn counterclockwise.
    /// </summary>
    public void At(Vector2 origin, float degrees, float scale, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(origin.X, origin.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint();
    }

    public void Clipped(Vector2 center, Vector2 size, float radius, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = RoundedPath(center, size, radius);
        canvas.ClipPath(path, antialias: true);
        paint();
    }

    public void Model(Mesh mesh, Matrix4x4 view)
    {
        // The image has its bottom row first, which a canvas with y up shows the right way round.
        using var still = StillLife.Paint(mesh.Data, view, size, MathF.Abs(canvas.TotalMatrix.ScaleX));
        canvas.DrawImage(still, Box(default, size), new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Draw(Sprite sprite, Vector2 center, Vector2 size) => At(center, 0, 1, () => sprite.Paint(new SkiaPainter(canvas, size)));

    void Paint(SKPath path, Brush brush, SKPathEffect? effect = null)
    {
        using var gradient = GradientOf(brush, path.TightBounds);
        // Skia takes a sigma, half the brush's blur: 8 becomes 4.
        using var blur = brush.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, brush.Blur / 2) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = gradient is null ? ToSkia(brush.From) : SKColors.White,
            Shader = gradient,
            MaskFilter = blur,
            PathEffect = effect,
            IsStroke = brush.StrokeWidth > 0,
            StrokeWidth = brush.StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    static SKShader? GradientOf(Brush brush, SKRect shape)
    {
        if (brush.Kind == BrushKind.Solid) return null;

        // A clear end takes the other end's hue, or the fade would pass through grey.
        SKColor[] colors =
        [
            ToSkia(brush.From.A == 0 ? brush.To.WithAlpha(0) : brush.From),
            ToSkia(brush.To.A == 0 ? brush.From.WithAlpha(0) : brush.To),
        ];
        if (brush.Kind == BrushKind.Radial)
            return SKShader.CreateRadialGradient(brush.Start, Vector2.Distance(brush.Start, brush.End), colors, SKShaderTileMode.Clamp);
        // With equal ends the fade spans the shape. Bottom is the rectangle's greater y, which is
        // the upper edge here, so From lies at the top and To at the bottom.
        var (start, end) = brush.Start == brush.End ? (new(0, shape.Bottom), new(0, shape.Top)) : (brush.Start, brush.End);
        return SKShader.CreateLinearGradient(start, end, colors, SKShaderTileMode.Clamp);
    }

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    static SKRect Box(Vector2 center, Vector2 size) => SKRect.Create(center - size / 2, new SKSize(size.X, size.Y));

    static SKPath RoundedPath(Vector2 center, Vector2 size, float radius)
    {
        var path = new SKPath();
        // The radius stops at half the shorter side: 100 by 40 with radius 30 gets 20. A side of
        // zero or less leaves the path empty.
        radius = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2);
        if (size.X > 0 && size.Y > 0) path.AddRoundRect(Box(center, size), radius, radius);
        return path;
    }

    static SKPath Through(ReadOnlySpan<Vector2> points, bool close)
    {
        var path = new SKPath();
        path.AddPoly([.. points.ToArray().Select(point => (SKPoint)point)], close);
        return path;
    }
}
