namespace Veltrago.Platform;

/// <summary>What a distance beyond the ends of a path means.</summary>
public enum EndOfPathInstruction { Loop, Reverse, Stop }

/// <summary>A curve in its object's space, measured by distance along it. The object must not be scaled.</summary>
public sealed class BezierPath : Component
{
    const int SamplesPerCurve = 24;

    Vector3[] points = [];
    float[] distances = [];

    /// <param name="controlPoints">Joined cubic curves: an anchor, then two handles and an anchor for each curve.</param>
    public BezierPath(IReadOnlyList<Vector3> controlPoints) => Reshape(controlPoints);

    public event Action? Changed;

    public float Length => distances[^1];

    public void Reshape(IReadOnlyList<Vector3> controlPoints)
    {
        List<Vector3> sampled = [controlPoints[0]];
        for (int first = 0; first + 3 < controlPoints.Count; first += 3)
        {
            for (int i = 1; i <= SamplesPerCurve; i++)
            {
                float t = (float)i / SamplesPerCurve, u = 1 - t;
                sampled.Add(u * u * u * controlPoints[first] + 3 * u * u * t * controlPoints[first + 1]
                    + 3 * u * t * t * controlPoints[first + 2] + t * t * t * controlPoints[first + 3]);
            }
        }

        points = [.. sampled];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        Changed?.Invoke();
    }

    /// <summary>The world point at a distance along the path.</summary>
    public Vector3 PointAt(float distance, EndOfPathInstruction ends = EndOfPathInstruction.Stop)
    {
        var (i, t) = Locate(distance, ends);
        return Object.ToWorld(Vector3.Lerp(points[i], points[i + 1], t));
    }

    /// <summary>The world rotation that faces along the path at a distance.</summary>
    public Quaternion RotationAt(float distance, EndOfPathInstruction ends = EndOfPathInstruction.Stop)
    {
        var (i, t) = Locate(distance, ends);
        return Object.Rotation * Geometry.LookRotation(Vector3.Lerp(Tangent(i), Tangent(i + 1), t));
    }

    public float ClosestDistance(Vector3 worldPoint)
    {
        var point = Object.ToLocal(worldPoint);
        float nearest = float.MaxValue, found = 0;
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var step = points[i + 1] - points[i];
            float t = Math.Clamp(Vector3.Dot(point - points[i], step) / step.LengthSquared(), 0, 1);
            float gap = Vector3.DistanceSquared(point, points[i] + step * t);
            if (gap < nearest) (nearest, found) = (gap, float.Lerp(distances[i], distances[i + 1], t));
        }
        return found;
    }

    /// <summary>How far along the path, from 0 to 1, its nearest point lies.</summary>
    public float ClosestTime(Vector3 worldPoint) => ClosestDistance(worldPoint) / Length;

    Vector3 Tangent(int i) => Vector3.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);

    (int Segment, float Fraction) Locate(float distance, EndOfPathInstruction ends)
    {
        distance = ends switch
        {
            EndOfPathInstruction.Loop => Geometry.Repeat(distance, Length),
            EndOfPathInstruction.Reverse => Length - MathF.Abs(Geometry.Repeat(distance, 2 * Length) - Length),
            _ => Math.Clamp(distance, 0, Length),
        };
        int match = Array.BinarySearch(distances, distance);
        int i = Math.Clamp(match >= 0 ? match : ~match - 1, 0, points.Length - 2);
        return (i, (distance - distances[i]) / (distances[i + 1] - distances[i]));
    }
}
