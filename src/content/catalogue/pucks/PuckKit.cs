namespace Veltrago.Content;

/// <summary>The shapes that pucks are made of. A stack shows a hundred of them, so they are all cheap.</summary>
static class PuckKit
{
    public const float Top = 0.25f;
    public const float Radius = 0.42f;

    const int Sides = 12;

    /// <summary>A round slice between two heights, open below.</summary>
    public static MeshBuilder Round(
        this MeshBuilder m, Color color, float from = 0, float to = Top, float radius = Radius, float bevel = 0.05f, int sides = Sides) =>
        bevel > 0
            ? m.Lathe(default, [new(radius, from), new(radius, to - bevel), new(radius - bevel, to), new(0, to)], color, sides)
            : m.Lathe(default, [new(radius, from), new(radius, to), new(0, to)], color, sides);

    public static MeshBuilder Square(
        this MeshBuilder m, Color color, float from = 0, float to = Top, float side = 0.8f, float bevel = 0.05f) =>
        m.Box(new(0, (from + to) / 2, 0), new(side, to - from, side), color, bevel, Faces.Bottom);

    public static MeshBuilder Cutout(this MeshBuilder m, Vector2[] outline, Color color, float from = 0, float to = Top) =>
        m.Slab(new(0, (from + to) / 2, 0), outline, to - from, color, MathF.Min(0.04f, (to - from) / 3));

    /// <summary>A flat dot on the top. A higher <paramref name="coat"/> lies over a lower one.</summary>
    public static MeshBuilder Dot(this MeshBuilder m, float x, float z, float radius, Color color, int coat = 1) =>
        m.Disc(new(x, Top + coat * 0.004f, z), radius, color, radius > 0.1f ? Sides : 6);

    public static MeshBuilder Patch(this MeshBuilder m, float x, float z, float width, float depth, Color color, int coat = 1) =>
        m.Plane(new(x, Top + coat * 0.004f, z), new(width, depth), color);

    /// <summary>A flat slice of the top, from its centre, between two angles.</summary>
    public static MeshBuilder Wedge(this MeshBuilder m, float from, float to, float radius, Color color)
    {
        var rim = Outline.Arc(default, radius, from, to, 1);
        const float y = Top + 0.008f;
        return m.Triangle(new(0, y, 0), new(rim[0].X, y, rim[0].Y), new(rim[1].X, y, rim[1].Y), color);
    }

    /// <summary>An outline whose distance from the centre is given for each of its corners.</summary>
    public static Vector2[] Rosette(int corners, Func<int, float> radius) =>
        [.. Outline.Arc(default, 1, 0, 360, corners).Take(corners).Select((spoke, i) => spoke * radius(i))];
}
