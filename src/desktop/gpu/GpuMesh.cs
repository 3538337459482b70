using Raylib_cs;

namespace Veltrago.Desktop;

/// <summary>A part of space that is worth drawing.</summary>
interface IRegion
{
    /// <summary>Whether any of a box may lie in it.</summary>
    bool Meets(Vector3 center, Vector3 extent);
}

/// <summary>Triangles in video memory.</summary>
sealed unsafe class GpuMesh : IGpuResource
{
    const int Float = 0x1406;

    /// <summary>A mesh is made shape by shape, so a run of its triangles lies close together and can be skipped as one.</summary>
    const int RunIndices = 3 * 24;

    readonly uint array, vertexBuffer, indexBuffer;
    readonly (Vector3 Center, Vector3 Extent)[] runs;
    int indexCount;

    public GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool changes = false)
    {
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = vertices) vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), changes);
        fixed (int* data = indices) indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);
        Attribute(0, floats: 3, offset: 0);
        Attribute(1, floats: 3, offset: sizeof(Vector3));
        Attribute(2, floats: 4, offset: 2 * sizeof(Vector3));
        Rlgl.DisableVertexArray();
        indexCount = indices.Length;
        runs = BoxesOfRuns(vertices, indices);
        Bytes = vertices.Length * sizeof(Vertex) + indices.Length * sizeof(int);
    }

    public int Bytes { get; }

    /// <summary>Replaces the first vertices, and from now on draws only the first <paramref name="indices"/>.</summary>
    public void Update(ReadOnlySpan<Vertex> vertices, int indices)
    {
        fixed (Vertex* data = vertices) Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(Vertex), 0);
        indexCount = indices;
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        Gl.DrawIndexed(0, indexCount);
    }

    /// <summary>Draws the runs of triangles that meet a region, which is given in the mesh's own space.</summary>
    public void Draw<TRegion>(in TRegion region) where TRegion : struct, IRegion
    {
        Rlgl.EnableVertexArray(array);
        for (int first = 0, run = 0; run <= runs.Length; run++)
        {
            if (run < runs.Length && region.Meets(runs[run].Center, runs[run].Extent)) continue;
            if (run > first) Gl.DrawIndexed(first * RunIndices, Math.Min(run * RunIndices, indexCount) - first * RunIndices);
            first = run + 1;
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static (Vector3, Vector3)[] BoxesOfRuns(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var boxes = new (Vector3, Vector3)[(indices.Length + RunIndices - 1) / RunIndices];
        for (var run = 0; run < boxes.Length; run++)
        {
            Vector3 min = Vector3.PositiveInfinity, max = Vector3.NegativeInfinity;
            foreach (var index in indices[(run * RunIndices)..Math.Min((run + 1) * RunIndices, indices.Length)])
                (min, max) = (Vector3.Min(min, vertices[index].Position), Vector3.Max(max, vertices[index].Position));
            boxes[run] = ((min + max) / 2, (max - min) / 2);
        }
        return boxes;
    }

    static void Attribute(uint index, int floats, int offset)
    {
        Rlgl.SetVertexAttribute(index, floats, Float, false, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(index);
    }
}
