namespace Veltrago.Desktop;

/// <summary>One mesh to be drawn in this picture, with the box around it in the world.</summary>
readonly struct Model
{
    public readonly MeshData Mesh;
    public readonly Matrix4x4 Matrix;
    public readonly Material Material;
    public readonly Color Color;
    public readonly Vector3 Center, Extent;

    public Model(MeshData mesh, in Matrix4x4 matrix, Material material, Color color)
    {
        (Mesh, Matrix, Material, Color) = (mesh, matrix, material, color);
        var half = (mesh.Max - mesh.Min) / 2;
        Center = Vector3.Transform(mesh.Min + half, matrix);
        Extent = ExtentOf(half, matrix);
    }

    /// <summary>How far a box reaches along each axis once it is transformed.</summary>
    public static Vector3 ExtentOf(Vector3 half, in Matrix4x4 matrix) =>
        (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();

    public static Model Of(MeshRenderer renderer) =>
        new(renderer.Mesh!.Data, renderer.Object.WorldMatrix, renderer.Material, renderer.Material.Color);

    public static Model Of(ParticleSystem system, in Particle particle, in Matrix4x4 space) =>
        new(system.Mesh.Data, system.MatrixOf(particle) * space, system.Material, system.Material.Color * particle.Color);

    /// <summary>At most how far any point of the mesh is from where it is in another placing of the same mesh.</summary>
    public float DistanceFrom(in Model other) =>
        Vector3.Distance(Center, other.Center) + ExtentOf((Mesh.Max - Mesh.Min) / 2, Matrix - other.Matrix).Length();

    public bool IsTransparent => Material.Transparent || Color.A < 1;

    public bool IsMirrored => Vector3.Dot(Vector3.Cross(Matrix.X.AsVector3(), Matrix.Y.AsVector3()), Matrix.Z.AsVector3()) < 0;
}

/// <summary>The part of the world that a projection shows.</summary>
readonly struct Frustum(in Matrix4x4 toClip) : IRegion
{
    readonly Matrix4x4 axes = Matrix4x4.Transpose(toClip);

    public bool Meets(Vector3 center, Vector3 extent)
    {
        return Reaches(axes.W + axes.X) && Reaches(axes.W - axes.X) && Reaches(axes.W + axes.Y) && Reaches(axes.W - axes.Y)
            && Reaches(axes.W - axes.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, new(center, 1)) + Vector4.Dot(Vector4.Abs(plane), new(extent, 0)) >= 0;
    }
}
