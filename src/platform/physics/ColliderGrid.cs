using System.Runtime.InteropServices;

namespace Veltrago.Platform;

readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ);

/// <summary>The running colliders, sorted into squares on x and z so that a query looks only at its neighbours.</summary>
sealed class ColliderGrid
{
    const float CellSize = 3;

    readonly Dictionary<(int X, int Z), List<Collider>> cells = [];
    readonly List<Collider> stale = [];
    readonly List<Collider> found = [];
    int queries;

    /// <summary>Notes that a collider moved, appeared or went. It is sorted anew before the next query.</summary>
    public void Touch(Collider collider)
    {
        if (collider.IsStale) return;
        collider.IsStale = true;
        stale.Add(collider);
    }

    /// <summary>The colliders whose bounds meet a box. The list is reused by the next query.</summary>
    public List<Collider> Near(Vector3 min, Vector3 max)
    {
        Refresh();
        found.Clear();
        queries++;
        var range = CellsOf(min, max);
        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            for (int z = range.MinZ; z <= range.MaxZ; z++)
                if (cells.TryGetValue((x, z), out var cell)) Gather(cell, min, max);
        }
        return found;
    }

    public void Refresh()
    {
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            CellRange? now = collider.IsRunning && collider.Measure() ? CellsOf(collider.Min, collider.Max) : null;
            if (now == collider.Cells) continue;
            if (collider.Cells is { } before) Sort(collider, before, add: false);
            if (now is { } after) Sort(collider, after, add: true);
            collider.Cells = now;
        }
        stale.Clear();
    }

    static CellRange CellsOf(Vector3 min, Vector3 max) => new(Cell(min.X), Cell(min.Z), Cell(max.X), Cell(max.Z));

    static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    void Gather(List<Collider> cell, Vector3 min, Vector3 max)
    {
        foreach (var collider in cell)
        {
            if (collider.LastQuery == queries) continue;
            collider.LastQuery = queries;
            if (Vector3.LessThanOrEqualAll(collider.Min, max) && Vector3.LessThanOrEqualAll(min, collider.Max)) found.Add(collider);
        }
    }

    void Sort(Collider collider, CellRange range, bool add)
    {
        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            for (int z = range.MinZ; z <= range.MaxZ; z++)
            {
                var cell = CollectionsMarshal.GetValueRefOrAddDefault(cells, (x, z), out _) ??= [];
                if (add) cell.Add(collider);
                else cell.Remove(collider);
            }
        }
    }
}
