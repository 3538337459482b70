namespace Veltrago.Content;

/// <summary>
/// The shapes that pucks are made of. A stack shows a hundred of them, so they are all cheap, and only a close-up has
/// soft edges. Outlines are in x and z. Flat marks lie on the top, a higher coat over a lower one.
/// </summary>
static class PuckKit
{
    public const float Top = 0.25f;
    public const float Radius = 0.42f;

    const int Sides = 12;
    const float CoatThickness = 0.004f;

    /// <summary>A round slice between two heights, open below.</summary>
    public static MeshBuilder Round(
        this MeshBuilder m, Color color, float from = 0, float to = Top, float radius = Radius, float bevel = 0.05f) => bevel > 0
        ? m.Lathe(default, [new(radius, from), new(radius, to - bevel), new(radius - bevel, to), new(0, to)], color, Sides)
        : m.Lathe(default, [new(radius, from), new(radius, to), new(0, to)], color, Sides);

    /// <summary>Only the side of a round slice, for a layer that another covers.</summary>
    public static MeshBuilder Hoop(this MeshBuilder m, Color color, float from, float to, float radius = Radius) =>
        m.Lathe(default, [new(radius, from), new(radius, to)], color, Sides);

    /// <summary>A hoop of upright stripes, in two colours.</summary>
    public static MeshBuilder Stripes(this MeshBuilder m, Color even, Color odd, float from = 0, float to = Top)
    {
        int stripes = m.IsFine ? 2 * Sides : Sides;
        var next = Outline.Arc(default, Radius, 0, 360f / stripes, 1)[1];
        return m.Around(stripes, i => m.Quad(
            new(0, from, Radius), new(next.X, from, next.Y), new(next.X, to, next.Y), new(0, to, Radius),
            i % 2 == 0 ? even : odd));
    }

    public static MeshBuilder Square(
        this MeshBuilder m, Color color, float from = 0, float to = Top, float side = 0.8f, float bevel = 0) =>
        m.Block(0, 0, new(side), color, from, to, bevel);

    public static MeshBuilder Block(
        this MeshBuilder m, float x, float z, Vector2 size, Color color, float from = 0, float to = Top, float bevel = 0) =>
        m.Box(new(x, (from + to) / 2, z), new(size.X, to - from, size.Y), color, MathF.Max(bevel, m.Softness), Faces.Bottom);

    public static MeshBuilder Cutout(this MeshBuilder m, Vector2[] outline, Color color, float from = 0, float to = Top) =>
        m.Slab(new(0, (from + to) / 2, 0), outline, to - from, color, m.Softness);

    /// <summary>A cutout whose corners a close-up rounds.</summary>
    public static MeshBuilder SoftCutout(this MeshBuilder m, Vector2[] outline, Color color, float from = 0, float to = Top) =>
        m.Cutout(m.IsFine ? Outline.Smooth(outline, 2) : outline, color, from, to);

    public static MeshBuilder Dot(this MeshBuilder m, float x, float z, float radius, Color color, int coat = 1) =>
        m.Disc(new(x, HeightOf(coat), z), radius, color, radius > 0.1f ? Sides : 7);

    /// <summary>A flat oval, whose <paramref name="length"/> is turned from z by an angle.</summary>
    public static MeshBuilder Oval(
        this MeshBuilder m, float x, float z, float width, float length, Color color, float angle = 0, int coat = 1)
    {
        using (m.At(new(x, HeightOf(coat), z), new(0, angle, 0), new Vector3(width, 1, length)))
            return m.Disc(default, 0.5f, color, length > 0.2f ? 8 : 6);
    }

    /// <summary>A flat rectangle, whose <paramref name="length"/> is turned from z by an angle.</summary>
    public static MeshBuilder Patch(
        this MeshBuilder m, float x, float z, float width, float length, Color color, float angle = 0, int coat = 1)
    {
        using (m.At(new(x, HeightOf(coat), z), new(0, angle, 0))) return m.Plane(default, new(width, length), color);
    }

    /// <summary>A flat shape whose whole outline is in sight of a point.</summary>
    public static MeshBuilder Mark(this MeshBuilder m, float x, float z, Vector2[] outline, Color color, int coat = 1) =>
        m.Fan(new(x, HeightOf(coat), z), [default, .. outline, outline[0]], color);

    /// <summary>A flat slice of a disc, between two angles.</summary>
    public static MeshBuilder Wedge(this MeshBuilder m, float from, float to, float radius, Color color, int coat = 1,
        float z = 0)
    {
        int steps = (int)MathF.Ceiling((to - from) / (m.IsFine ? 7.5f : 30));
        return m.Fan(new(0, HeightOf(coat), z), [default, .. Outline.Arc(default, radius, from, to, steps)], color);
    }

    /// <summary>Two eyes and an open smile, upright for the game's camera.</summary>
    public static MeshBuilder Grin(this MeshBuilder m, float z = 0, int coat = 2) => m
        .Mirrored(() => m.Oval(0.085f, z + 0.04f, 0.055f, 0.085f, Paints.Cocoa, coat: coat))
        .Wedge(90, 270, 0.06f, Paints.Cocoa, coat, z - 0.035f);

    public static MeshBuilder Glint(this MeshBuilder m, float x, float z, float radius, int coat = 2) =>
        m.Mark(x, z, Outline.Star(4, radius, radius * 0.28f), Paints.Snow, coat);

    /// <summary>An outline whose distance from the centre is given for each of its corners.</summary>
    public static Vector2[] Rosette(int corners, Func<int, float> radius) =>
        [.. Outline.Arc(default, 1, 0, 360, corners).Take(corners).Select((spoke, i) => spoke * radius(i))];

    static float HeightOf(int coat) => Top + coat * CoatThickness;

    extension(MeshBuilder m)
    {
        float Softness => m.IsFine ? 0.012f : 0;
    }
}
