namespace Veltrago.Desktop;

/// <summary>A camera as it stands for one picture of a certain shape.</summary>
readonly struct Viewpoint
{
    public readonly Vector3 Eye, Forward;
    public readonly Matrix4x4 WorldToClip;
    public readonly float Far;

    /// <summary>Half the picture's width and height at a distance of 1.</summary>
    public readonly Vector2 Spread;

    readonly Quaternion rotation;

    public Viewpoint(Camera camera, PixelBox box)
    {
        const float Near = Camera.NearPlane;
        (Eye, rotation, Far) = (camera.Object.Position, camera.Object.Rotation, camera.FogEnd);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Spread = new Vector2((float)box.Width / box.Height, 1) * camera.Spread;

        // The one place where the left-handed world meets OpenGL: +z ahead becomes depth from -1 to 1.
        WorldToClip = camera.View * new Matrix4x4(
            1 / Spread.X, 0, 0, 0,
            0, 1 / Spread.Y, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, -2 * Far * Near / (Far - Near), 0);
    }

    /// <summary>The way through a point of the picture (-1 to 1), one unit long along the view.</summary>
    public Vector3 Ray(Vector2 point) => Vector3.Transform(new Vector3(point * Spread, 1), rotation);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);
}
