namespace Veltrago.Platform;

/// <summary>Maths for a left-handed world: y is up, and looking along +z, +x is on the right. Angles are in degrees.</summary>
public static class Geometry
{
    /// <summary>The rotation that turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        bool upright = MathF.Abs(m.M32) < 0.99999f;
        return new Vector3(
            Degrees(MathF.Asin(Math.Clamp(-m.M32, -1, 1))),
            Degrees(upright ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11)),
            Degrees(upright ? MathF.Atan2(m.M12, m.M22) : 0));

        static float Degrees(float radians) => Repeat(MathF.Round(float.RadiansToDegrees(radians), 3), 360);
    }

    /// <summary>The rotation without roll that turns +z toward a direction.</summary>
    public static Quaternion LookRotation(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(forward.X, forward.Z), -MathF.Atan2(forward.Y, float.Hypot(forward.X, forward.Z)), 0);

    /// <summary>One step along the straight line to the target, never past it.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 target, float step)
    {
        float distance = Vector3.Distance(from, target);
        return distance <= step || distance == 0 ? target : from + (target - from) / distance * step;
    }

    /// <summary>One frame of critically damped easing toward the target.</summary>
    public static float SmoothDamp(float from, float target, ref float velocity, float smoothTime)
    {
        float rate = 2 / MathF.Max(smoothTime, 0.0001f);
        float decay = MathF.Exp(-rate * Time.Delta);
        float gap = from - target;
        float push = (velocity + rate * gap) * Time.Delta;
        float remaining = (gap + push) * decay;
        bool overshoots = gap * remaining < 0;
        velocity = overshoots ? 0 : (velocity - rate * push) * decay;
        return overshoots ? target : target + remaining;
    }

    /// <summary>Wraps a value into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The nearest whole number; halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
