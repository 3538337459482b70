/*
 * Gives a flat outline thickness, adding to the vertices and indices the builder's other shapes
 * share. Four rings joined along the outline make the wall and bevels, then two triangulated caps
 * close the ends. The level form runs the upright one inside a turned frame.
 */
namespace Veltrago.Platform;

public sealed partial class MeshBuilder
{
    /// <summary>An upright slab: the outline (x, y; concave is fine) is given a thickness along z, half to each side.</summary>
    public MeshBuilder Extrude(Vector3 center, ReadOnlySpan<Vector2> outline, float depth, Color color, float bevel = 0)
    {
        // Anticlockwise order makes RightOf point outward, and Triangulate relies on it too.
        var points = Outline.Anticlockwise(outline);
        var rim = new List<(Vector2 Point, Vector2 Inner, Vector2 Normal)>();
        var inner = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var before = RightOf(points[i] - points[(i + points.Length - 1) % points.Length]);
            var after = RightOf(points[(i + 1) % points.Length] - points[i]);
            // Moves both adjoining edges inward by the bevel: a right angle has dot 0, so the
            // corner shifts by bevel along each normal. The 0.3 floor limits the shift at sharp
            // spikes.
            inner[i] = points[i] - (before + after) * bevel / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
            // A creased corner enters twice, once per normal, so rim can outnumber points.
            foreach (var normal in NormalsAtBend(before, after)) rim.Add((points[i], inner[i], normal));
        }

        var half = depth / 2;
        foreach (var edge in rim) AddVertex(center + new Vector3(edge.Inner, -half), -Vector3.UnitZ, color);
        foreach (var edge in rim) AddVertex(center + new Vector3(edge.Point, bevel - half), new(edge.Normal, 0), color);
        foreach (var edge in rim) AddVertex(center + new Vector3(edge.Point, half - bevel), new(edge.Normal, 0), color);
        foreach (var edge in rim) AddVertex(center + new Vector3(edge.Inner, half), Vector3.UnitZ, color);
        // With no bevel, outer ring pairs coincide and AddFace drops their empty triangles.
        JoinRings(4, rim.Count);

        var triangles = Outline.Triangulate(points);
        foreach (var side in (int[])[-1, 1])
        {
            var first = vertices.Count;
            // Caps need one vertex per point, to match the triangle indices.
            foreach (var point in inner) AddVertex(center + new Vector3(point, side * half), new(0, 0, side), color);
            foreach (var (a, b, c) in triangles) AddFace(first + a, first + b, first + c);
        }
        return this;
    }

    /// <summary>A level slab: the outline (x, z) is given a height, half above the centre and half below.</summary>
    public MeshBuilder Slab(Vector3 center, ReadOnlySpan<Vector2> outline, float height, Color color, float bevel = 0)
    {
        // The quarter turn takes outline y to +z and thickness to y.
        using (At(center, new(90, 0, 0))) return Extrude(Vector3.Zero, outline, height, color, bevel);
    }
}
