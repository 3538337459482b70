namespace Veltrago.Game;

/// <summary>The arithmetic of a countdown on the wall clock.</summary>
static class WallCountdown
{
    public const float MillisecondsPerSecond = 1000;

    public static ulong Now => (ulong)Clock.Now.Ticks;

    /// <summary>Below 0 once it is over. A clock set back before the start ends it too.</summary>
    public static float SecondsLeft(ulong startTicks, float milliseconds) =>
        (milliseconds - unchecked(Now - startTicks) / TimeSpan.TicksPerMillisecond) / MillisecondsPerSecond;
}
