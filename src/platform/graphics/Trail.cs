/*
 * Keeps a short history of where its object has been, as points ordered by age. Each late frame
 * ages the points, drops expired ones from the front and adds one at the end when the object has
 * moved.
 */
using System.Runtime.InteropServices;

namespace Veltrago.Platform;

public record struct TrailPoint(Vector3 Position, float Age);

/// <summary>A ribbon that follows its object, and narrows and fades with age.</summary>
public sealed class Trail : Component
{
    const float ShortestStep = 0.05f;

    List<TrailPoint> points = [];

    public Color Color { get; set; } = Color.White;
    public float Width { get; set; } = 0.5f;

    /// <summary>Seconds that a part of the ribbon lasts.</summary>
    public float Lifetime { get; set; } = 0.35f;

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<TrailPoint> Points => CollectionsMarshal.AsSpan(points);

    public void Clear() => points.Clear();

    protected override void OnCreate() => points = [];

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        // The span is the list's own storage, so ages change in place.
        foreach (ref var point in CollectionsMarshal.AsSpan(points)) point.Age += Time.Delta;
        while (points.Count > 1 && points[0].Age > Lifetime) points.RemoveAt(0);
        // At rest the last point stays and its age is held at 0.
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Object.Position) > ShortestStep)
            points.Add(new(Object.Position, 0));
        else if (points.Count == 1) points[0] = points[0] with { Age = 0 };
    }
}
