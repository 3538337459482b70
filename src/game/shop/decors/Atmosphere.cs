namespace Veltrago.Game;

/// <summary>Gives the level its decor's sky and shoreline, and keeps the weather on its object where the camera looks.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The weather of a camera that looks at the horizon falls no further off than this.</summary>
    const float FurthestWeather = 30;

    public Color sky, fog, shoreline;
    public float fogStart, fogEnd;
    public Material shorelineMat = null!;

    Camera? cam;

    protected override void OnFirstFrame()
    {
        shorelineMat.Color = shoreline;
        cam = Camera.Main;
        if (cam != null) (cam.SkyColor, cam.FogColor, cam.FogStart, cam.FogEnd) = (sky, fog, fogStart, fogEnd);
    }

    protected override void OnFrame()
    {
        if (cam == null) return;
        var (eye, sight) = (cam.Object.Position, cam.Object.Forward);
        var spot = eye + sight * MathF.Min(eye.Y / MathF.Max(-sight.Y, 0.01f), FurthestWeather);
        Object.Position = spot with { Y = Object.Position.Y };
    }
}
