namespace Veltrago.Platform;

/// <summary>
/// An unchanging shape. It is built when first drawn or measured, so a headless run builds none.
/// Keep a mesh in a static field and share it between objects.
/// </summary>
public sealed class Mesh
{
    readonly Action<MeshBuilder> recipe;
    MeshData? data;

    Mesh(Action<MeshBuilder> recipe) => this.recipe = recipe;

    public static Mesh Of(Action<MeshBuilder> recipe) => new(recipe);

    public MeshData Data => data ??= Build();

    public Vector3 Min => Data.Min;
    public Vector3 Max => Data.Max;

    MeshData Build()
    {
        var builder = new MeshBuilder();
        recipe(builder);
        return builder.Finish();
    }
}

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>The triangles of a mesh. For each, (b - a) x (c - a) points out of the shape.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices, Vector3 min, Vector3 max)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public Vector3 Min => min;
    public Vector3 Max => max;
}
