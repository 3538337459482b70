using Raylib_cs;

namespace Veltrago.Desktop;

/// <summary>
/// The buffer that a picture is copied into to be shown in the window. A software renderer sizes it to the window only at
/// the first copy after a picture has been shown, so after a resize it may still have the size that the window had then:
/// a picture copied into it lands shifted and cut off, and only showing one makes the driver size it afresh.
/// </summary>
static unsafe class WindowBuffer
{
    const uint Untouched = 0x12345678, AlsoUntouched = 0x87654321;

    /// <summary>Whether the buffer still has the size <paramref name="was"/>, rather than the window's size <paramref name="now"/>.</summary>
    public static bool StillOf((int Width, int Height) was, (int Width, int Height) now)
    {
        // A pixel that lies within one of the two sizes only. Reading a pixel outside the buffer leaves what it is read into
        // as it was, so a read that changes neither of two different values has found no pixel there.
        var (x, y, inWas) = now.Width > was.Width ? (now.Width - 1, 0, false)
            : now.Height > was.Height ? (0, now.Height - 1, false)
            : (was.Width - 1, was.Height - 1, true);
        Rlgl.DisableFramebuffer();
        return Reads(x, y) == inWas;
    }

    static bool Reads(int x, int y)
    {
        foreach (var untouched in (ReadOnlySpan<uint>)[Untouched, AlsoUntouched])
        {
            var pixel = untouched;
            Gl.ReadPixels(new(x, y, 1, 1), (nint)(&pixel));
            if (pixel != untouched) return true;
        }
        return false;
    }
}
