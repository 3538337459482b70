namespace Veltrago.Game;

/// <summary>How far a built level reaches to the left and to the right, row by row.</summary>
sealed class BoardOutline
{
    /// <summary>The room left to each side of a tile, or of a thing that drifts in the water.</summary>
    const float TileReach = 0.9f;

    /// <summary>Half the width of the lane kept open where nothing is built: before the start, past the end, over a gap.</summary>
    const float OpenLane = 2.5f;

    readonly Dictionary<int, (float Left, float Right)> rows = [];

    public BoardOutline(LevelBuilder builder)
    {
        // A box around a whole piece or a winding bridge would hide its bays, which are the best places for scenery.
        CoverTiles(builder.levelRootPatterns);
        foreach (var part in builder.levelRoot.Children)
        {
            if (part.FindInChildren<SplineBridge>() != null) CoverTiles(part);
            else CoverModels(part);
        }
        (Start, End) = (rows.Keys.Min(), rows.Keys.Max());
    }

    public int Start { get; }
    public int End { get; }

    /// <summary>The outermost x on one side (-1 or 1) of a stretch of the level.</summary>
    public float Edge(int side, float fromZ, float toZ)
    {
        float furthest = float.NegativeInfinity;
        for (int z = (int)MathF.Floor(fromZ); z <= toZ; z++)
        {
            var (left, right) = Row(z);
            furthest = MathF.Max(furthest, side < 0 ? -left : right);
        }
        return side * furthest;
    }

    (float Left, float Right) Row(int z)
    {
        if (rows.TryGetValue(z, out var row)) return row;
        for (z = Math.Clamp(z, Start, End); !rows.TryGetValue(z, out row);) z--;
        float middle = (row.Left + row.Right) / 2;
        return (middle - OpenLane, middle + OpenLane);
    }

    void CoverTiles(SceneObject root)
    {
        foreach (var box in root.AllInChildren<Collider>(includeInactive: true))
            if (box.Object.Layer != Layers.Ignored) Cover(box.Object, box.Center, box.Size / 2);
        foreach (var model in root.AllInChildren<MeshRenderer>(includeInactive: true))
            Cover(model.Object.Position, new(TileReach, 0, 0));
    }

    void CoverModels(SceneObject root)
    {
        foreach (var model in root.AllInChildren<MeshRenderer>())
            if (model.Mesh is { } mesh) Cover(model.Object, (mesh.Min + mesh.Max) / 2, (mesh.Max - mesh.Min) / 2);
    }

    void Cover(SceneObject space, Vector3 centre, Vector3 reach) =>
        Cover(space.ToWorld(centre), Vector3.Abs(Vector3.TransformNormal(reach, space.WorldMatrix)));

    void Cover(Vector3 centre, Vector3 reach)
    {
        for (int z = (int)MathF.Floor(centre.Z - reach.Z); z <= centre.Z + reach.Z; z++)
        {
            var (left, right) = rows.GetValueOrDefault(z, (centre.X, centre.X));
            rows[z] = (MathF.Min(left, centre.X - reach.X), MathF.Max(right, centre.X + reach.X));
        }
    }
}
