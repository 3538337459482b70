/*
 * Each Draw rebuilds one shared vertex buffer from a trail's points, two vertices to a point,
 * pushed apart at right angles to both the trail and the line of sight. The indices are fixed
 * once, in the constructor.
 */
namespace Veltrago.Desktop;

/// <summary>Turns trails into strips that face the camera.</summary>
sealed class Ribbons : IDisposable
{
    const int MostPoints = 128;

    static readonly Material Glowing = new() { Glow = 1, Transparent = true };

    readonly Vertex[] vertices = new Vertex[2 * MostPoints];
    readonly MeshData shape;
    readonly GpuMesh mesh;

    public Ribbons()
    {
        int[] quad = [0, 1, 2, 2, 1, 3];
        // Step 1 gives 2, 3, 4, 4, 3, 5: neighbouring quads share two vertices.
        int[] indices = [.. Enumerable.Range(0, MostPoints - 1).SelectMany(step => quad.Select(corner => 2 * step + corner))];
        shape = new(vertices, indices, default, default);
        mesh = new(vertices, indices, changes: true);
    }

    public void Draw(Trail trail, Vector3 eye, MeshPass pass)
    {
        // A longer trail loses its first points, so the buffer can't overflow.
        var points = trail.Points[Math.Max(0, trail.Points.Length - MostPoints)..];
        if (points.Length < 2) return;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, age) = points[i];
            var heading = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var across = Vector3.Cross(heading, eye - position);
            var life = MathF.Max(0, 1 - age / trail.Lifetime);
            // At three quarters of the lifetime, life is 0.25 and the width is halved. The floor
            // avoids dividing by zero when the trail points straight at the eye.
            across *= trail.Width / 2 * MathF.Sqrt(life) / MathF.Max(across.Length(), 1e-6f);
            vertices[2 * i] = new(position - across, Vector3.UnitY, Color.White.WithAlpha(life));
            vertices[2 * i + 1] = vertices[2 * i] with { Position = position + across };
        }
        mesh.Update(vertices.AsSpan(0, 2 * points.Length), 6 * (points.Length - 1));
        pass.DrawInWorld(new(shape, Matrix4x4.Identity, Glowing, trail.Color), mesh);
    }

    public void Dispose() => mesh.Dispose();
}
