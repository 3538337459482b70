/*
 * Answers ray and sphere queries in two passes. The collider grid first brings moved colliders up
 * to date and returns those whose world bounds meet the box around the query; Crosses or
 * DistanceTo then tests the collider's own box. Raycast and RaycastAll share AlongRay for the
 * first pass and Hit for the second.
 */
namespace Veltrago.Platform;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>Questions about the colliders. A ray sees triggers too, and skips a collider that contains its origin.</summary>
public static class Physics
{
    /// <summary>The layer that a ray without a mask does not see.</summary>
    public const int IgnoredLayer = 2;

    const int DefaultMask = ~(1 << IgnoredLayer);

    /// <summary>Finds the nearest hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, out RayHit hit, int mask = DefaultMask)
    {
        hit = default;
        foreach (var collider in AlongRay(origin, ref direction, length))
        {
            if (Hit(collider, origin, direction, length, mask) is { } found && (hit.Collider == null || found.Distance < hit.Distance))
                hit = found;
        }
        return hit.Collider != null;
    }

    /// <summary>Every hit, the nearest first.</summary>
    public static List<RayHit> RaycastAll(Vector3 origin, Vector3 direction, float length, int mask = DefaultMask)
    {
        var hits = new List<RayHit>();
        foreach (var collider in AlongRay(origin, ref direction, length))
            if (Hit(collider, origin, direction, length, mask) is { } found) hits.Add(found);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>One collider that reaches into a sphere, if any does.</summary>
    public static Collider? OverlapSphere(Vector3 centre, float radius, int mask = DefaultMask)
    {
        // The search box reaches past the sphere at its corners: with radius 1, a nearest point
        // offset by (0.8, 0.8, 0) is about 1.13 away and fails.
        foreach (var collider in Engine.Current.Colliders.Near(centre - new Vector3(radius), centre + new Vector3(radius)))
            if (IsOn(collider, mask) && collider.DistanceTo(centre) <= radius) return collider;
        return null;
    }

    /// <summary>
    /// The shift binds tighter than the &amp;, so layer 2 tests the bit of value 4, which
    /// DefaultMask clears. Shifts wrap at 32, so only layers 0 to 31 are distinct.
    /// </summary>
    static bool IsOn(Collider collider, int mask) => (mask & 1 << collider.Object.Layer) != 0;

    static List<Collider> AlongRay(Vector3 origin, ref Vector3 direction, float length)
    {
        if (direction == Vector3.Zero) return [];
        // Unit length makes the enter value from Crosses a world distance that can be compared
        // with length; the ref hands the same vector on to Hit.
        direction = Vector3.Normalize(direction);
        var end = origin + direction * length;
        return Engine.Current.Colliders.Near(Vector3.Min(origin, end), Vector3.Max(origin, end));
    }

    /// <summary>
    /// An origin inside the box gives a negative enter, and so no hit.
    /// </summary>
    static RayHit? Hit(Collider collider, Vector3 origin, Vector3 direction, float length, int mask) =>
        IsOn(collider, mask) && collider.Crosses(origin, direction, Vector3.Zero, out float enter, out _) && enter > 0 && enter <= length
            ? new RayHit(collider, origin + direction * enter, enter)
            : null;
}
