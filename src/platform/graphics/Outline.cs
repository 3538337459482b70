namespace Veltrago.Platform;

/// <summary>Flat outlines, for extrusions and sprites alike.</summary>
public static class Outline
{
    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Spoke(180f * i / points) * (i % 2 == 0 ? outer : inner))];

    /// <summary>Points along a circle; angles run from +y toward +x.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps = 12) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => center + Spoke(float.Lerp(from, to, (float)i / steps)) * radius)];

    /// <summary>Rounds a closed outline by cutting its corners; each pass doubles the points.</summary>
    public static Vector2[] Smooth(ReadOnlySpan<Vector2> outline, int passes = 1)
    {
        var cut = new Vector2[outline.Length * 2];
        for (var i = 0; i < cut.Length; i++)
            cut[i] = Vector2.Lerp(outline[i / 2], outline[(i / 2 + 1) % outline.Length], i % 2 == 0 ? 0.25f : 0.75f);
        return passes > 1 ? Smooth(cut, passes - 1) : cut;
    }

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0) Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts an anticlockwise outline into triangles, one ear at a time.</summary>
    internal static List<(int, int, int)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<(int, int, int)>();
        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool IsEar(int i)
        {
            var (before, tip, after) = Corner(i);
            Vector2 a = points[before], b = points[tip], c = points[after];
            return Cross(b - a, c - b) > 0 && !left.Select(other => points[other]).Any(p =>
                p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
        while (left.Count > 2)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }
        return triangles;
    }

    static Vector2 Spoke(float degrees) => new(float.SinPi(degrees / 180), float.CosPi(degrees / 180));

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
