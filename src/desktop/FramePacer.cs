namespace Veltrago.Desktop;

/// <summary>Turns the time that has passed into a number of fixed frames.</summary>
sealed class FramePacer
{
    /// <summary>After a longer stall the game slows down rather than leaping ahead.</summary>
    public const int MostFramesAPicture = 6;

    /// <summary>A frame may run this early, so that a 60 Hz monitor's jitter never yields none and then two.</summary>
    const double Slack = 0.25;

    double owed;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(FramesAPicture - Slack - owed, 0) * Engine.FrameSeconds);

    static int FramesAPicture => Math.Clamp((int)Math.Round(1 / Engine.FrameSeconds / Engine.TargetFrameRate), 1, MostFramesAPicture);

    public int FramesDue(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds / Engine.FrameSeconds, MostFramesAPicture);
        var due = (int)(owed + Slack);
        if (due < FramesAPicture) return 0;
        owed -= due;
        return due;
    }
}
