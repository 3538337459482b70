namespace Veltrago.Platform;

/// <summary>
/// The kit that all models are made from. Shapes take their place first, then their size, then their colour, and calls chain:
/// <code>
/// Mesh.Of(m =>
/// {
///     m.Sphere(new(0, 1, 0), 0.4f, fur).Cone(new(0, 1, 0.3f), new(0, 1, 0.6f), 0.1f, beak);
///     m.Mirrored(() => m.Sphere(new(0.15f, 1.1f, 0.35f), 0.05f, Color.Black, sides: 6));
///     using (m.At(new(0, 0.4f, 0), euler: new(10, 0, 0))) m.Box(Vector3.Zero, new(0.5f), fur, bevel: 0.08f);
/// });
/// </code>
/// Every triangle costs time on a software renderer: give small parts few <c>sides</c>, and omit faces that nobody sees.
/// </summary>
public sealed partial class MeshBuilder
{
    const float Radians = MathF.PI / 180;
    const float SmallestArea = 1e-14f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity, normalPlacement = Matrix4x4.Identity;

    /// <summary>Whether this builds a <see cref="Mesh.Fine"/>, which is rounder and can afford small details.</summary>
    public bool IsFine { get; internal init; }

    /// <summary>Whether this builds a <see cref="Mesh.Coarse"/>, of which only the outline is seen.</summary>
    public bool IsCoarse { get; internal init; }

    /// <summary>Until disposed, shapes are scaled, turned (degrees about z, then x, then y) and moved. Scopes nest.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) => Push(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromYawPitchRoll(euler.Y * Radians, euler.X * Radians, euler.Z * Radians)
        * Matrix4x4.CreateTranslation(position));

    public Scope At(Vector3 position, Vector3 euler, float scale) => At(position, euler, new Vector3(scale));

    /// <summary>Adds the shapes twice: as written, and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action shapes)
    {
        shapes();
        using (Push(Matrix4x4.CreateScale(-1, 1, 1))) shapes();
        return this;
    }

    /// <summary>Adds the shapes <paramref name="count"/> times, evenly turned about y.</summary>
    public MeshBuilder Around(int count, Action<int> shapes)
    {
        for (var i = 0; i < count; i++)
            using (At(Vector3.Zero, new(0, 360f * i / count, 0))) shapes(i);
        return this;
    }

    /// <summary>Adds the shapes, and colours each of their vertices by its place in the finished mesh and its colour so far.</summary>
    public MeshBuilder Painted(Func<Vector3, Color, Color> paint, Action shapes)
    {
        var first = vertices.Count;
        shapes();
        for (var i = first; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Color = paint(vertices[i].Position, vertices[i].Color) };
        return this;
    }

    /// <summary>Adds another mesh, its colours multiplied by <paramref name="tint"/>.</summary>
    public MeshBuilder Include(Mesh mesh, Color? tint = null)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Data.Vertices) AddVertex(vertex.Position, vertex.Normal, vertex.Color * (tint ?? Color.White));
        var source = mesh.Data.Indices;
        for (var i = 0; i < source.Length; i += 3) AddFace(first + source[i], first + source[i + 1], first + source[i + 2]);
        return this;
    }

    /// <summary>A flat triangle, seen from the side where its corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, bool twoSided = false)
    {
        var normal = Vector3.Cross(b - a, c - a);
        AddFace(AddVertex(a, normal, color), AddVertex(b, normal, color), AddVertex(c, normal, color));
        return twoSided ? Triangle(c, b, a, color) : this;
    }

    /// <summary>A flat four-cornered face, seen from the side where its corners run clockwise.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, bool twoSided = false)
    {
        var normal = Vector3.Cross(c - a, d - b);
        AddFace(AddVertex(a, normal, color), AddVertex(b, normal, color), AddVertex(c, normal, color), AddVertex(d, normal, color));
        return twoSided ? Quad(d, c, b, a, color) : this;
    }

    /// <summary>A level rectangle that faces up; <paramref name="size"/> is along x and z.</summary>
    public MeshBuilder Plane(Vector3 center, Vector2 size, Color color)
    {
        Vector3 x = new(size.X / 2, 0, 0), z = new(0, 0, size.Y / 2);
        return Quad(center - x - z, center - x + z, center + x + z, center + x - z, color);
    }

    internal MeshData Finish()
    {
        Vector3 min = vertices.Count > 0 ? vertices[0].Position : default, max = min;
        foreach (var vertex in vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new([.. vertices], [.. indices], min, max);
    }

    Scope Push(Matrix4x4 local)
    {
        var scope = new Scope(this, placement);
        Place(local * placement);
        return scope;
    }

    void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        vertices.Add(new(Vector3.Transform(position, placement), Unit(Vector3.TransformNormal(normal, normalPlacement)), color));
        return vertices.Count - 1;
    }

    /// <summary>Winds the triangle to agree with its normals, so no shape need mind mirroring.</summary>
    void AddFace(int a, int b, int c)
    {
        Vertex p = vertices[a], q = vertices[b], r = vertices[c];
        var facing = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (facing.LengthSquared() < SmallestArea) return;
        if (Vector3.Dot(facing, p.Normal + q.Normal + r.Normal) < 0) (b, c) = (c, b);
        indices.AddRange(a, b, c);
    }

    void AddFace(int a, int b, int c, int d)
    {
        AddFace(a, b, c);
        AddFace(a, c, d);
    }

    /// <summary>Joins the last rows of vertices into a surface that closes on itself along each row.</summary>
    void JoinRings(int rings, int sides)
    {
        var first = vertices.Count - rings * sides;
        for (var ring = 0; ring < rings - 1; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                int here = first + ring * sides + side, next = first + ring * sides + (side + 1) % sides;
                AddFace(here, next, next + sides, here + sides);
            }
        }
    }

    static Vector3 Unit(Vector3 v) => v.LengthSquared() > 0 ? Vector3.Normalize(v) : Vector3.UnitY;

    static Vector2 Unit(Vector2 v) => v.LengthSquared() > 0 ? Vector2.Normalize(v) : Vector2.Zero;

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
