namespace Veltrago.Platform;

/// <summary>Sides of a box: left is -x, bottom is -y, back is -z.</summary>
[Flags]
public enum Faces { None = 0, Left = 1, Right = 2, Bottom = 4, Top = 8, Back = 16, Front = 32, Sides = Left | Right | Back | Front }

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A box (12 triangles; 44 with a bevel, which is shaded as if round). An omitted face takes its bevel with it,
    /// so the box meets a neighbour or the ground flush.
    /// </summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float bevel = 0, Faces omit = Faces.None)
    {
        var half = Vector3.Abs(size) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // A corner is three bits, one an axis, and has a vertex for each of the faces that meet there.
        var at = new int[8, 3];
        bool Has(int corner, int axis) => ((int)omit >> (axis * 2 + (corner >> axis & 1)) & 1) == 0;
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                if (!Has(corner, axis)) continue;
                Vector3 reach = half, normal = default;
                for (var other = 0; other < 3; other++)
                    if (other != axis && Has(corner, other)) reach[other] -= bevel;
                normal[axis] = sign[axis];
                at[corner, axis] = AddVertex(center + reach * sign, normal, color);
            }
        }

        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                if (!Has(corner, axis)) continue;
                int next = (axis + 1) % 3, u = 1 << next, v = 1 << (axis + 2) % 3;
                if ((corner & (u | v)) == 0)
                    AddFace(at[corner, axis], at[corner | u, axis], at[corner | u | v, axis], at[corner | v, axis]);
                if ((corner & v) == 0 && Has(corner, next))
                    AddFace(at[corner, axis], at[corner | v, axis], at[corner | v, next], at[corner, next]);
            }
            if (Has(corner, 0) && Has(corner, 1) && Has(corner, 2)) AddFace(at[corner, 0], at[corner, 1], at[corner, 2]);
        }
        return this;
    }

    /// <summary>A box with truly round edges, for heads and bodies (about 110 triangles at 2 steps, 190 at 3).</summary>
    public MeshBuilder RoundedBox(Vector3 center, Vector3 size, Color color, float radius, int steps = 2)
    {
        var half = Vector3.Abs(size) / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (IsFine) steps *= 3;
        if (IsCoarse) steps = Math.Max(steps / 2, 1);
        var core = half - new Vector3(radius);
        int perQuarter = steps + 1, sides = 4 * perQuarter, rings = 2 * perQuarter, first = vertices.Count;
        for (var ring = 0; ring < rings; ring++)
        {
            var (rise, spread) = MathF.SinCos((ring - ring / perQuarter - steps) * MathF.PI / 2 / steps);
            for (var side = 0; side < sides; side++)
            {
                var quarter = side / perQuarter;
                var (z, x) = MathF.SinCos((side - quarter) * MathF.PI / 2 / steps);
                var normal = new Vector3(x * spread, rise, z * spread);
                var sign = new Vector3(quarter is 0 or 3 ? 1 : -1, ring < perQuarter ? -1 : 1, quarter < 2 ? 1 : -1);
                AddVertex(center + core * sign + normal * radius, normal, color);
            }
        }
        JoinRings(rings, sides);
        foreach (var cap in (int[])[first, vertices.Count - sides])
            AddFace(cap, cap + perQuarter, cap + 2 * perQuarter, cap + 3 * perQuarter);
        return this;
    }
}
