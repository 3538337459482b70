using System.Collections.Concurrent;

namespace Veltrago.Platform;

/// <summary>
/// An unchanging shape. It is built when first drawn or measured, so a headless run builds none.
/// Keep a mesh in a static field and share it between objects.
/// </summary>
public sealed class Mesh
{
    /// <summary>Meshes made and not yet built, while something builds them aside. A mesh that nobody holds drops out.</summary>
    static ConcurrentQueue<WeakReference<Mesh>>? toBuild;
    static readonly SemaphoreSlim made = new(0);

    readonly Action<MeshBuilder> recipe;
    readonly bool isFine;

    /// <summary>For a coarse mesh, the mesh that it is a coarse outline of.</summary>
    readonly Mesh? outlined;
    MeshData? data;

    Mesh(Action<MeshBuilder> recipe, bool isFine, Mesh? outlined = null)
    {
        (this.recipe, this.isFine, this.outlined) = (recipe, isFine, outlined);
        if (toBuild is { } queue)
        {
            queue.Enqueue(new(this));
            made.Release();
        }
    }

    public static Mesh Of(Action<MeshBuilder> recipe) => new(recipe, isFine: false);

    /// <summary>The same shape with rounder curves, for a close-up. It has up to four times the triangles.</summary>
    public Mesh Fine => isFine ? this : field ??= new(recipe, isFine: true);

    /// <summary>
    /// The same shape with half the sides to its curves, where only its outline counts, as in a shadow. It lies within the
    /// shape. A shape with no curve to spare has itself for its coarse mesh.
    /// </summary>
    public Mesh Coarse => isFine || outlined != null ? this : field ??= new(recipe, isFine: false, outlined: this);

    /// <remarks>Safe from any thread: should two build it at once, both get the same data.</remarks>
    public MeshData Data => data ?? Interlocked.CompareExchange(ref data, Build(), null) ?? data;

    /// <summary>Whether the shape has been built.</summary>
    public bool IsBuilt => Volatile.Read(ref data) is not null;

    /// <summary>The shape, unless it is still waiting to be built aside: then nobody should wait for it.</summary>
    public MeshData? DataIfReady => toBuild is null || IsBuilt ? Data : null;

    /// <summary>From now on, keeps each new mesh for <see cref="BuildAside"/>.</summary>
    public static void QueueForBuildingAside() => Interlocked.CompareExchange(ref toBuild, new(), null);

    /// <summary>
    /// Builds each queued mesh as soon as it is made, until <paramref name="stop"/> is cancelled; then meshes are no longer
    /// queued. Run on a spare thread, it spares the first picture of a new place, such as the zoo, from building them all itself.
    /// </summary>
    public static void BuildAside(CancellationToken stop)
    {
        var queue = toBuild ?? throw new InvalidOperationException("Nothing is queued for building aside.");
        try
        {
            while (true)
            {
                made.Wait(stop);
                if (queue.TryDequeue(out var mesh) && mesh.TryGetTarget(out var target)) _ = target.Data;
            }
        }
        catch (OperationCanceledException)
        {
            toBuild = null;
            queue.Clear();
        }
    }

    public Vector3 Min => Data.Min;
    public Vector3 Max => Data.Max;

    MeshData Build()
    {
        var builder = new MeshBuilder { IsFine = isFine, IsCoarse = outlined != null, Roundness = isFine ? 2 : 1 };
        recipe(builder);
        var built = builder.Finish();
        return outlined != null && built.Indices.Length >= outlined.Data.Indices.Length ? outlined.Data : built;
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
