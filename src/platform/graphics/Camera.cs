namespace Veltrago.Platform;

/// <summary>Looks at the world along its object's forward direction.</summary>
public sealed class Camera : Component
{
    public const float NearPlane = 0.5f;

    /// <summary>The camera that the window shows.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Scene.All<Camera>();
            for (var i = 0; i < cameras.Count; i++)
                if (cameras[i] is { IsMain: true, IsRunning: true }) return cameras[i];
            return null;
        }
    }

    /// <summary>False for a camera that only takes pictures.</summary>
    public bool IsMain { get; set; } = true;

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The sky at the top of the picture.</summary>
    public Color SkyColor { get; set; } = Color.Hex(0x6EC6FF);

    /// <summary>The sky at the horizon, and what distance fades into.</summary>
    public Color FogColor { get; set; } = Color.Hex(0xCDEFFF);

    public float FogStart { get; set; } = 30;

    /// <summary>Nothing is drawn beyond this distance.</summary>
    public float FogEnd { get; set; } = 70;

    /// <summary>The picture that was asked for and is not taken yet. Only a window takes it.</summary>
    public CaptureRequest? PendingCapture { get; set; }

    /// <summary>From the world to the camera's own space, where +z is ahead.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));

    /// <summary>Half the picture's height at a distance of 1.</summary>
    public float Spread => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Where a point of the world appears on the canvas, whose origin is its centre.</summary>
    public Vector2 WorldToCanvas(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new Vector2(seen.X, seen.Y) * (Canvas.Height / 2 / (MathF.Max(seen.Z, NearPlane) * Spread));
    }

    /// <summary>Has the world, without the interface, drawn at a size with the next picture and handed over as a PNG.</summary>
    public void Capture(int width, int height, Action<byte[]> onPng) => PendingCapture = new(width, height, onPng);
}

public sealed record CaptureRequest(int Width, int Height, Action<byte[]> OnPng);
