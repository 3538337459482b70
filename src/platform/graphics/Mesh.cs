namespace Veltrago.Platform;

/// <summary>
/// An unchanging shape. It is built when first drawn or measured, so a headless run builds none.
/// Keep a mesh in a static field and share it between objects.
/// </summary>
public sealed class Mesh
{
    readonly Action<MeshBuilder> recipe;
    readonly bool isFine;
    MeshData? data;

    Mesh(Action<MeshBuilder> recipe, bool isFine) => (this.recipe, this.isFine) = (recipe, isFine);

    public static Mesh Of(Action<MeshBuilder> recipe) => new(recipe, isFine: false);

    /// <summary>The same shape with rounder curves, for a close-up. It has up to four times the triangles.</summary>
    public Mesh Fine => isFine ? this : field ??= new(recipe, isFine: true);

    public MeshData Data => data ??= Build();

    public Vector3 Min => Data.Min;
    public Vector3 Max => Data.Max;

    MeshData Build()
    {
        var builder = new MeshBuilder { IsFine = isFine, Roundness = isFine ? 2 : 1 };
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
