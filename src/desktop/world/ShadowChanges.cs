namespace Veltrago.Desktop;

/// <summary>
/// Finds the cells of the shadow map where a caster came, went or moved since the last picture. Most of a level stands still,
/// so drawing those cells alone spares nearly the whole shadow pass.
/// </summary>
sealed class ShadowChanges
{
    /// <summary>Cells along each side of the map: a row is the bits of one number.</summary>
    public const int Cells = 64;

    readonly ulong[] rows = new ulong[Cells];
    Dictionary<MeshRenderer, Model> before = [], now = [];
    Matrix4x4 worldToMap;
    float leastMove;

    /// <summary>The changed cells, a row at a time from the bottom.</summary>
    public ReadOnlySpan<ulong> Rows => rows;

    /// <summary>Every caster, where the map shows it.</summary>
    public Dictionary<MeshRenderer, Model>.ValueCollection Casters => now.Values;

    /// <param name="leastMove">A caster's shadow stays put until some part of the caster is this far from it.</param>
    /// <param name="keepsCells">Whether the cells still hold what they showed, though the map moved: they were copied along.</param>
    public void Begin(in Matrix4x4 map, float leastMove, bool keepsCells)
    {
        (before, now) = (now, before);
        rows.AsSpan().Fill(map == worldToMap || keepsCells ? 0 : ulong.MaxValue);
        (worldToMap, this.leastMove) = (map, leastMove);
    }

    public void Add(MeshRenderer renderer, in Model model)
    {
        if (before.TryGetValue(renderer, out var shown) && shown.Mesh == model.Mesh && model.DistanceFrom(shown) < leastMove)
        {
            before.Remove(renderer);
            now[renderer] = shown;
        }
        else Mark(now[renderer] = model);
    }

    /// <summary>Marks the places that casters have left.</summary>
    public void End()
    {
        foreach (var gone in before.Values) Mark(gone);
        before.Clear();
    }

    /// <summary>The changed cells, as seen from a caster's own space.</summary>
    public Region From(in Matrix4x4 space) => new(rows, space * worldToMap);

    /// <summary>Marks every cell that meets a rectangle of the map, given from corner to corner in the map's own units.</summary>
    public void MarkArea(Vector2 min, Vector2 max)
    {
        var columns = ulong.MaxValue << CellOf(min.X) & ulong.MaxValue >> Cells - 1 - CellOf(max.X);
        for (var row = CellOf(min.Y); row <= CellOf(max.Y); row++) rows[row] |= columns;
    }

    void Mark(in Model caster)
    {
        var (firstRow, lastRow, columns) = FootprintOf(caster.Center, caster.Extent, worldToMap);
        for (var row = firstRow; row <= lastRow; row++) rows[row] |= columns;
    }

    static (int FirstRow, int LastRow, ulong Columns) FootprintOf(Vector3 center, Vector3 extent, in Matrix4x4 toMap)
    {
        (center, extent) = (Vector3.Transform(center, toMap), Model.ExtentOf(extent, toMap));
        var columns = ulong.MaxValue << CellOf(center.X - extent.X) & ulong.MaxValue >> Cells - 1 - CellOf(center.X + extent.X);
        return (CellOf(center.Y - extent.Y), CellOf(center.Y + extent.Y), columns);
    }

    static int CellOf(float place) => Math.Clamp((int)((place + 1) / 2 * Cells), 0, Cells - 1);

    public readonly struct Region(ulong[] rows, Matrix4x4 toMap) : IRegion
    {
        public bool Meets(Vector3 center, Vector3 extent)
        {
            var (firstRow, lastRow, columns) = FootprintOf(center, extent, toMap);
            for (var row = firstRow; row <= lastRow; row++)
                if ((rows[row] & columns) != 0) return true;
            return false;
        }
    }
}
