namespace Veltrago.Platform;

public sealed partial class MeshBuilder
{
    /// <summary>A free-form surface through a grid of vertices, given row by row. It is seen from the side of its normals.</summary>
    public MeshBuilder Sheet(IEnumerable<Vertex> grid, int columns)
    {
        var first = vertices.Count;
        foreach (var vertex in grid) AddVertex(vertex.Position, vertex.Normal, vertex.Color);
        for (var here = first; here + columns + 1 < vertices.Count; here++)
            if ((here - first + 1) % columns != 0) AddFace(here, here + 1, here + columns + 1, here + columns);
        return this;
    }

    /// <summary>A level face that looks up. Its whole outline (x, z) must be in sight of its first corner.</summary>
    public MeshBuilder Fan(Vector3 origin, IEnumerable<Vector2> outline, Color color)
    {
        var first = vertices.Count;
        foreach (var point in outline) AddVertex(origin + new Vector3(point.X, 0, point.Y), Vector3.UnitY, color);
        for (var corner = first + 1; corner + 1 < vertices.Count; corner++) AddFace(first, corner, corner + 1);
        return this;
    }
}
