namespace Veltrago.Platform;

public sealed partial class MeshBuilder
{
    /// <summary>Neighbouring edges whose normals agree less than this meet in a crease (about 50 degrees).</summary>
    const float CreaseCosine = 0.64f;

    /// <summary>A coarse mesh gives a round shape half its sides, but no fewer than this.</summary>
    const int CoarsestSides = 6;

    /// <summary>Multiplies the sides of the round shapes that follow, so that one recipe serves both far off and close up.</summary>
    public int Roundness { get; set; } = 1;

    /// <summary>A ball (120 triangles at 12 sides, 48 at 8, 24 at 6).</summary>
    public MeshBuilder Sphere(Vector3 center, float radius, Color color, int sides = 12) =>
        Ellipsoid(center, new(radius), color, sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Color color, int sides = 12)
    {
        sides = SidesOf(sides);
        using (At(center, default, radii)) return Globe(-90, 90, Math.Max(sides / 2, 2), color, sides);
    }

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public MeshBuilder Dome(Vector3 center, Vector3 radii, Color color, int sides = 12)
    {
        sides = SidesOf(sides);
        using (At(center, default, radii)) return Globe(0, 90, Math.Max(sides / 4, 2), color, sides);
    }

    /// <summary>A limb with round ends, which may taper to <paramref name="endRadius"/>.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null)
    {
        sides = SidesOf(sides);
        var steps = Math.Max(sides / 4, 2);
        using (Along(from, to))
        {
            AddBands(-90, 0, steps, 0, radius, color, sides);
            AddBands(0, 90, steps, Vector3.Distance(from, to), endRadius ?? radius, color, sides);
            JoinRings(2 * (steps + 1), sides);
        }
        return this;
    }

    /// <summary>A closed cylinder between the centres of its ends, which may taper to <paramref name="endRadius"/>.</summary>
    public MeshBuilder Cylinder(
        Vector3 from, Vector3 to, float radius, Color color, int sides = 12, float? endRadius = null, float bevel = 0)
    {
        sides = SidesOf(sides);
        float length = Vector3.Distance(from, to), end = endRadius ?? radius;
        var outward = Unit(new Vector2(length, radius - end));
        using (Along(from, to))
        {
            AddRing(new(MathF.Max(radius - bevel, 0), 0), -Vector2.UnitY, color, sides);
            CloseRing(sides);
            AddRing(new(radius, bevel), outward, color, sides);
            AddRing(new(end, length - bevel), outward, color, sides);
            AddRing(new(MathF.Max(end - bevel, 0), length), Vector2.UnitY, color, sides);
            CloseRing(sides);
            JoinRings(4, sides);
        }
        return this;
    }

    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, Color color, int sides = 10) =>
        Cylinder(foot, tip, radius, color, sides, endRadius: 0);

    /// <summary>A flat circle that faces up.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, Color color, int sides = 16)
    {
        sides = SidesOf(sides);
        using (At(center)) AddRing(new(radius, 0), Vector2.UnitY, color, sides);
        CloseRing(sides);
        return this;
    }

    /// <summary>
    /// A level ring whose tube has the radius <paramref name="thickness"/>, or an arc of it. Angles run from +z toward +x.
    /// </summary>
    public MeshBuilder Torus(
        Vector3 center, float radius, float thickness, Color color, int sides = 16, int tubeSides = 6, float from = 0, float to = 360)
    {
        var isArc = MathF.Abs(to - from) < 360;
        sides = SidesOf(sides);
        for (var i = 0; i <= sides; i++)
        {
            var (x, z) = MathF.SinCos(float.Lerp(from, to, (float)i / sides) * Radians);
            var outward = new Vector3(x, 0, z);
            AddHoop(center + outward * radius, Vector3.UnitY, outward, thickness, color, SidesOf(tubeSides));
        }
        JoinRings(sides + 1, SidesOf(tubeSides));
        if (!isArc) return this;
        foreach (var angle in (float[])[from, to])
            Sphere(center + new Vector3(MathF.Sin(angle * Radians), 0, MathF.Cos(angle * Radians)) * radius, thickness, color, tubeSides);
        return this;
    }

    /// <summary>
    /// Spins a profile of (radius, height) points about y. Go from the bottom up the outside, and start or end at radius 0
    /// to close an end. Gentle bends are smooth and sharp ones creased.
    /// </summary>
    public MeshBuilder Lathe(Vector3 origin, ReadOnlySpan<Vector2> profile, Color color, int sides = 12)
    {
        sides = SidesOf(sides);
        var rings = 0;
        using var scope = At(origin);
        for (var i = 0; i < profile.Length; i++)
        {
            var before = i > 0 ? RightOf(profile[i] - profile[i - 1]) : RightOf(profile[1] - profile[0]);
            var after = i < profile.Length - 1 ? RightOf(profile[i + 1] - profile[i]) : before;
            foreach (var normal in NormalsAtBend(before, after))
            {
                AddRing(profile[i], normal, color, sides);
                rings++;
            }
        }
        JoinRings(rings, sides);
        return this;
    }

    /// <summary>A hose through the points, with round ends: tails, trunks, horns, ropes.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> points, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        if (IsFine) points = Curved(Curved(points));
        var last = points.Length - 1;
        var across = Perpendicular(Unit(points[1] - points[0]));
        for (var i = 0; i <= last; i++)
        {
            var heading = Unit(points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]);
            across = Unit(across - heading * Vector3.Dot(across, heading));
            var width = float.Lerp(radius, endRadius ?? radius, (float)i / last);
            AddHoop(points[i], across, Vector3.Cross(heading, across), width, color, SidesOf(sides));
        }
        JoinRings(points.Length, SidesOf(sides));
        Sphere(points[0], radius, color, sides);
        return endRadius is 0 ? this : Sphere(points[last], endRadius ?? radius, color, sides);
    }

    /// <summary>Puts a point between every two, on a smooth curve through them all.</summary>
    static Vector3[] Curved(ReadOnlySpan<Vector3> points)
    {
        var curve = new Vector3[2 * points.Length - 1];
        for (var i = 0; i < points.Length; i++) curve[2 * i] = points[i];
        for (var i = 0; i < points.Length - 1; i++)
        {
            Vector3 before = points[Math.Max(i - 1, 0)], after = points[Math.Min(i + 2, points.Length - 1)];
            curve[2 * i + 1] = (9 * (points[i] + points[i + 1]) - before - after) / 16;
        }
        return curve;
    }

    static Vector2 RightOf(Vector2 heading) => Unit(new Vector2(heading.Y, -heading.X));

    static Vector2[] NormalsAtBend(Vector2 before, Vector2 after) =>
        Vector2.Dot(before, after) < CreaseCosine ? [before, after] : [Unit(before + after)];

    static Vector3 Perpendicular(Vector3 axis) => Unit(Vector3.Cross(axis, MathF.Abs(axis.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));

    /// <summary>A frame whose origin is <paramref name="from"/> and whose y points at <paramref name="to"/>.</summary>
    Scope Along(Vector3 from, Vector3 to)
    {
        Vector3 y = Unit(to - from), x = Perpendicular(y), z = Vector3.Cross(x, y);
        return Push(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1));
    }

    MeshBuilder Globe(float fromLatitude, float toLatitude, int steps, Color color, int sides)
    {
        AddBands(fromLatitude, toLatitude, steps, 0, 1, color, sides);
        JoinRings(steps + 1, sides);
        return this;
    }

    void AddBands(float fromLatitude, float toLatitude, int steps, float height, float radius, Color color, int sides)
    {
        for (var i = 0; i <= steps; i++)
        {
            var (rise, spread) = float.SinCosPi(float.Lerp(fromLatitude, toLatitude, (float)i / steps) / 180);
            AddRing(new(spread * radius, height + rise * radius), new(spread, rise), color, sides);
        }
    }

    void AddRing(Vector2 point, Vector2 normal, Color color, int sides)
    {
        for (var side = 0; side < sides; side++)
        {
            var (x, z) = MathF.SinCos(MathF.Tau * side / sides);
            AddVertex(new(x * point.X, point.Y, z * point.X), new(x * normal.X, normal.Y, z * normal.X), color);
        }
    }

    void AddHoop(Vector3 center, Vector3 u, Vector3 v, float radius, Color color, int sides)
    {
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var normal = u * cos + v * sin;
            AddVertex(center + normal * radius, normal, color);
        }
    }

    void CloseRing(int sides)
    {
        var first = vertices.Count - sides;
        for (var side = 1; side < sides - 1; side++) AddFace(first, first + side, first + side + 1);
    }

    int SidesOf(int sides)
    {
        sides *= Roundness;
        return IsCoarse && sides > CoarsestSides ? Math.Max(sides / 2, CoarsestSides) : sides;
    }
}
