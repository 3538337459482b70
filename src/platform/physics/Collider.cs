namespace Veltrago.Platform;

/// <summary>A box that rays meet. It follows its object at once, and lies on its object's layer.</summary>
public sealed class Collider : Component
{
    Matrix4x4 toLocal;
    Vector3 localPerWorldUnit;

    public Vector3 Center { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>A trigger reports the rigid bodies that enter and leave it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The world box around the collider, as of the last query.</summary>
    internal Vector3 Min { get; private set; }
    internal Vector3 Max { get; private set; }

    internal CellRange? Cells { get; set; }
    internal bool IsStale { get; set; }
    internal int LastQuery { get; set; }

    protected override void OnEnable() => Engine.Current.Colliders.Touch(this);

    protected override void OnDisable() => Engine.Current.Colliders.Touch(this);

    internal override void OnMoved()
    {
        if (IsRunning) Engine.Current.Colliders.Touch(this);
    }

    /// <summary>Takes over the object's placement. False when the object is scaled to nothing.</summary>
    internal bool Measure()
    {
        ref readonly var world = ref Object.WorldMatrix;
        Vector3 x = world.X.AsVector3(), y = world.Y.AsVector3(), z = world.Z.AsVector3();
        var reach = (Vector3.Abs(x) * Size.X + Vector3.Abs(y) * Size.Y + Vector3.Abs(z) * Size.Z) / 2;
        var centre = Vector3.Transform(Center, world);
        (Min, Max) = (centre - reach, centre + reach);
        localPerWorldUnit = Vector3.One / new Vector3(x.Length(), y.Length(), z.Length());
        return Matrix4x4.Invert(world, out toLocal);
    }

    /// <summary>Where the endless line <c>origin + t * travel</c> enters and leaves the box, grown by a margin.</summary>
    internal bool Crosses(Vector3 origin, Vector3 travel, Vector3 margin, out float enter, out float leave)
    {
        var start = Vector3.Transform(origin, toLocal) - Center;
        var step = Vector3.TransformNormal(travel, toLocal);
        var half = Size / 2 + margin * localPerWorldUnit;
        (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(step[axis]) < 1e-6f)
            {
                if (MathF.Abs(start[axis]) > half[axis]) return false;
                continue;
            }
            float near = (-half[axis] - start[axis]) / step[axis], far = (half[axis] - start[axis]) / step[axis];
            enter = MathF.Max(enter, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
        }
        return enter <= leave;
    }

    internal float DistanceTo(Vector3 point)
    {
        var local = Vector3.Transform(point, toLocal) - Center;
        return Vector3.Distance(point, Object.ToWorld(Center + Vector3.Clamp(local, -Size / 2, Size / 2)));
    }
}
