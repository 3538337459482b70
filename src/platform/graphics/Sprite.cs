namespace Veltrago.Platform;

/// <summary>
/// A picture that is painted afresh for whatever size it is shown at, so it is always crisp. The result is cached by sprite
/// and size: share sprites, and paint the same thing every time.
/// </summary>
public sealed class Sprite(Action<IPainter> paint)
{
    public void Paint(IPainter painter) => paint(painter);
}

/// <summary>
/// What a sprite paints with. Lengths are canvas units, the origin is the picture's centre and y is up.
/// Shadows and outlines may spill beyond <see cref="Size"/>.
/// </summary>
public interface IPainter
{
    Vector2 Size { get; }

    void RoundedRect(Vector2 center, Vector2 size, float radius, Brush brush);

    void Ellipse(Vector2 center, Vector2 radii, Brush brush);

    void Circle(Vector2 center, float radius, Brush brush) => Ellipse(center, new(radius), brush);

    /// <summary>A closed shape whose corners are rounded by <paramref name="radius"/>. See also <see cref="Outline"/>.</summary>
    void Polygon(ReadOnlySpan<Vector2> points, Brush brush, float radius = 0);

    /// <summary>An open line through the points, with round ends.</summary>
    void Line(ReadOnlySpan<Vector2> points, float width, Brush brush);

    /// <summary>A shape in SVG path notation ("M 0 0 Q 10 20 20 0 Z"), in the painter's own coordinates.</summary>
    void Path(string path, Brush brush);

    /// <summary>One line of lettering, centred on a point.</summary>
    void Text(string text, Vector2 center, float size, Brush brush, Color outline = default, float outlineWidth = 0);

    /// <summary>A glyph of the icon font by its name in Phosphor-codepoints.tsv, such as "gear" or "video-camera".</summary>
    void Icon(string name, Vector2 center, float size, Brush brush, Color outline = default, float outlineWidth = 0);

    /// <summary>Paints with the origin moved, turned (degrees, anticlockwise) and scaled.</summary>
    void At(Vector2 origin, float degrees, float scale, Action paint);

    /// <summary>Paints only inside a rounded rectangle.</summary>
    void Clipped(Vector2 center, Vector2 size, float radius, Action paint);

    /// <summary>A lit picture of a mesh, without perspective. <paramref name="view"/> takes it to the painter's units, +z away.</summary>
    void Model(Mesh mesh, Matrix4x4 view);

    /// <summary>Paints another sprite into a part of this one.</summary>
    void Draw(Sprite sprite, Vector2 center, Vector2 size);
}

public enum BrushKind { Solid, Linear, Radial }

/// <summary>The paint for a shape: a colour (which converts by itself) or a gradient, filled or stroked, sharp or blurred.</summary>
public readonly record struct Brush(BrushKind Kind, Color From, Color To, Vector2 Start, Vector2 End, float StrokeWidth = 0, float Blur = 0)
{
    public static implicit operator Brush(Color color) => new(BrushKind.Solid, color, color, default, default);

    public static Brush Linear(Vector2 start, Color from, Vector2 end, Color to) => new(BrushKind.Linear, from, to, start, end);

    /// <summary>From the top of whatever shape is painted to its bottom.</summary>
    public static Brush Vertical(Color top, Color bottom) => Linear(default, top, default, bottom);

    public static Brush Radial(Vector2 center, float radius, Color inner, Color outer) =>
        new(BrushKind.Radial, inner, outer, center, center + new Vector2(radius, 0));

    /// <summary>Draws the shape's edge in place of filling it.</summary>
    public static Brush Stroke(Brush brush, float width) => brush with { StrokeWidth = width };

    /// <summary>Blurs the shape over about <paramref name="blur"/> units, for a shadow or a glow.</summary>
    public static Brush Soft(Brush brush, float blur) => brush with { Blur = blur };
}
