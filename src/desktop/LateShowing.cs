namespace Veltrago.Desktop;

/// <summary>
/// When a picture is shown on a driver that shows pictures late: at once, or left to be shown just before the next is
/// copied to the window. A picture left waiting was drawn for the window as it was then; if the window has been resized
/// since, it would show pinned to a corner and cut off, or beside black, so it is dropped, and the first picture of the new
/// size is shown at once.
/// </summary>
sealed class LateShowing(bool showsLate)
{
    bool shownBefore;

    /// <summary>Whether a picture waits to be shown.</summary>
    public bool Waits { get; private set; }

    /// <summary>The size of the window that the picture that waits was drawn for.</summary>
    public (int Width, int Height) WaitingFor { get; private set; }

    /// <summary>
    /// Whether the picture just drawn for a window of <paramref name="size"/> is left to be shown later; if not, it is shown
    /// now. The first picture, and the first after a resize, is always shown now.
    /// </summary>
    public bool LeavesForLater((int Width, int Height) size, bool measuring)
    {
        if (showsLate && shownBefore && !measuring)
        {
            (Waits, WaitingFor) = (true, size);
            return true;
        }
        shownBefore = true;
        return false;
    }

    /// <summary>Whether the window has been resized since the waiting picture was drawn, so that it must not be shown.</summary>
    public bool Outgrown((int Width, int Height) window) => Waits && window != WaitingFor;

    /// <summary>Whether the waiting picture is to be shown now, in a window of the size <paramref name="window"/>; either way, none waits after.</summary>
    public bool TakeWaiting((int Width, int Height) window)
    {
        var shows = Waits && !Outgrown(window);
        if (Waits && !shows) shownBefore = false;
        Waits = false;
        return shows;
    }
}
