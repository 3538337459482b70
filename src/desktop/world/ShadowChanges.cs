namespace Veltrago.Desktop;

/// <summary>
/// Finds the cells of the shadow map where a caster came, went or moved since the last picture. Most of a level stands still,
/// so drawing those cells alone spares nearly the whole shadow pass.
/// </summary>
sealed class ShadowChanges
{
    /// <summary>Cells along each side of the map: a row is the bits of one number.</summary>
    public const int Cells = 32;

    readonly record struct Footprint(int FirstRow, int LastRow, uint Columns);

    readonly uint[] rows = new uint[Cells];
    Dictionary<(MeshData, Matrix4x4), Footprint> before = [], now = [];
    Matrix4x4 worldToMap;

    /// <summary>The changed cells, a row at a time from the bottom.</summary>
    public ReadOnlySpan<uint> Rows => rows;

    public void Compare(ReadOnlySpan<Model> casters, in Matrix4x4 map)
    {
        (before, now) = (now, before);
        now.Clear();
        rows.AsSpan().Fill(map == worldToMap ? 0 : uint.MaxValue);
        worldToMap = map;
        foreach (ref readonly var caster in casters)
        {
            var footprint = FootprintOf(caster);
            if (now.TryAdd((caster.Mesh, caster.Matrix), footprint) && !before.Remove((caster.Mesh, caster.Matrix))) Mark(footprint);
        }
        foreach (var gone in before.Values) Mark(gone);
    }

    /// <summary>Whether a caster reaches into a changed cell.</summary>
    public bool Touches(in Model caster)
    {
        var footprint = FootprintOf(caster);
        for (var row = footprint.FirstRow; row <= footprint.LastRow; row++)
            if ((rows[row] & footprint.Columns) != 0) return true;
        return false;
    }

    void Mark(Footprint footprint)
    {
        for (var row = footprint.FirstRow; row <= footprint.LastRow; row++) rows[row] |= footprint.Columns;
    }

    Footprint FootprintOf(in Model caster)
    {
        var center = Vector3.Transform(caster.Center, worldToMap);
        var extent = Model.ExtentOf(caster.Extent, worldToMap);
        var columns = uint.MaxValue << CellOf(center.X - extent.X) & uint.MaxValue >> Cells - 1 - CellOf(center.X + extent.X);
        return new(CellOf(center.Y - extent.Y), CellOf(center.Y + extent.Y), columns);
    }

    static int CellOf(float place) => Math.Clamp((int)((place + 1) / 2 * Cells), 0, Cells - 1);
}
