using System.Diagnostics;

namespace Veltrago.Desktop;

/// <summary>
/// Splits the cost of pictures into their parts, for the benchmark. While it measures, the renderer waits for the driver to
/// finish each part, so the parts add up to more than a picture costs when they overlap, as they do on a software renderer.
/// </summary>
static class FrameParts
{
    public enum Part
    {
        /// <summary>Placing the world's and the interface's vertices, and everything else done while the draws are handed over.</summary>
        Vertex,

        /// <summary>Filling the pixels that the draws cover, after the last of them has been handed over.</summary>
        Fill,

        /// <summary>Bringing the shadow map up to date.</summary>
        Shadows,

        /// <summary>Clearing the picture, copying it to the window with its edges smoothed, and showing it.</summary>
        ResolveAndPresent,
    }

    static readonly double[] totals = new double[4];
    static long mark;

    public static bool IsMeasuring { get; private set; }

    public static int Pictures { get; private set; }

    public static void Start()
    {
        (IsMeasuring, Pictures) = (true, 0);
        Array.Clear(totals);
    }

    public static void Stop() => IsMeasuring = false;

    /// <summary>The average time of a part in each picture so far.</summary>
    public static double MillisecondsOf(Part part) => Pictures == 0 ? 0 : totals[(int)part] / Pictures;

    /// <summary>Starts the clock for the next part.</summary>
    public static void Begin()
    {
        if (IsMeasuring) mark = Stopwatch.GetTimestamp();
    }

    /// <summary>Charges the time since the last mark to a part, once the driver has done everything that was asked of it.</summary>
    public static void End(Part part, bool waitForDriver = true)
    {
        if (!IsMeasuring) return;
        if (waitForDriver) Gl.Finish();
        var now = Stopwatch.GetTimestamp();
        totals[(int)part] += Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
        mark = now;
    }

    public static void EndPicture()
    {
        if (IsMeasuring) Pictures++;
    }
}
