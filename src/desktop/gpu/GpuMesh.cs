using Raylib_cs;

namespace Veltrago.Desktop;

/// <summary>Triangles in video memory.</summary>
sealed unsafe class GpuMesh : IGpuResource
{
    const int Float = 0x1406;

    readonly uint array, vertexBuffer, indexBuffer;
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
        Gl.DrawIndexed(indexCount);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static void Attribute(uint index, int floats, int offset)
    {
        Rlgl.SetVertexAttribute(index, floats, Float, false, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(index);
    }
}
