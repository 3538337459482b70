namespace Veltrago.Desktop;

/// <summary>
/// Boxes of the picture, from -1 to 1 across and up, that opaque parts of the interface will paint over. The world need not
/// be drawn there: its depths are marked just in front of it, and whatever lies wholly behind a box is left out.
/// </summary>
sealed class Covers
{
    /// <summary>A cover lower or narrower than this share of the picture saves too little to be worth its draw.</summary>
    const float LeastShare = 0.05f;

    readonly List<(Vector2 Min, Vector2 Max)> boxes = [];

    public int Count => boxes.Count;

    public (Vector2 Min, Vector2 Max) this[int index] => boxes[index];

    public void Clear() => boxes.Clear();

    /// <summary>Takes in a box given in some units, and the matrix from those units to the picture. A turned box is left out.</summary>
    public void Add(Vector2 min, Vector2 max, in Matrix4x4 toClip)
    {
        if (MathF.Abs(toClip.M12) > 1e-6f || MathF.Abs(toClip.M21) > 1e-6f) return;
        Vector2 one = Vector2.Transform(min, toClip), other = Vector2.Transform(max, toClip);
        (min, max) = (Vector2.Max(Vector2.Min(one, other), -Vector2.One), Vector2.Min(Vector2.Max(one, other), Vector2.One));
        if (Vector2.GreaterThanAll(max - min, new Vector2(2 * LeastShare)))
            boxes.Add((min, max));
    }

    /// <summary>Whether a box of the world, seen through <paramref name="worldToClip"/>, lies wholly behind one cover.</summary>
    public bool Hide(in Matrix4x4 worldToClip, Vector3 center, Vector3 extent)
    {
        if (boxes.Count == 0) return false;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = center + extent * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner >> 1 & 2) - 1);
            var clip = Vector4.Transform(point, worldToClip);
            if (clip.W < Camera.NearPlane) return false;
            var place = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }
        foreach (var (low, high) in boxes)
            if (Vector2.GreaterThanOrEqualAll(min, low) && Vector2.LessThanOrEqualAll(max, high)) return true;
        return false;
    }
}
