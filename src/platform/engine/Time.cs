namespace Veltrago.Platform;

/// <summary>Frame time. A frame always lasts a sixtieth of a second, times <see cref="Scale"/>.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The game seconds that this frame lasts.</summary>
    public static float Delta => Engine.Current.Clock.Delta;

    /// <summary>Game seconds since the run began.</summary>
    public static float Now => (float)Engine.Current.Clock.GameSeconds;

    /// <summary>Seconds since the run began, whatever the scale and the ads did.</summary>
    public static float SinceStartup => Frame * Engine.FrameSeconds;

    public static long Frame => Engine.Current.Clock.Frame;

    public static float Scale
    {
        get => Engine.Current.Clock.Scale;
        set => Engine.Current.Clock.Scale = value;
    }
}

/// <summary>The local date and time.</summary>
public static class Clock
{
    public static DateTime Now => Engine.Current.Options.WallClock.GetLocalNow().DateTime;
}

sealed class FrameClock
{
    public float Scale = 1;
    public float Delta { get; private set; } = Engine.FrameSeconds;
    public double GameSeconds { get; private set; }
    public long Frame { get; private set; }

    public void BeginFrame()
    {
        Frame++;
        Delta = Engine.FrameSeconds * Scale;
    }

    public void AdvanceGameTime() => GameSeconds += Delta;
}
