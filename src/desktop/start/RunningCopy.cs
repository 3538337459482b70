/*
 * Finds a window by process id and raises it through native calls, and does nothing on systems
 * other than Windows and Linux. On Windows, user32 hands the top-level windows one by one to a
 * callback, which ends the search at a match. On Linux, a connection opened for this one call
 * reads each window's _NET_WM_PID, then both asks the window manager to activate the match and
 * raises it directly. No state outlives a call, and finding no window is not reported.
 */
using System.Runtime.InteropServices;

namespace Veltrago.Desktop;

/// <summary>Brings the window of the copy of the game that is already running to the front, where the system allows it.</summary>
static unsafe partial class RunningCopy
{
    public static void BringToFront(int processId)
    {
        if (OperatingSystem.IsWindows()) OnWindows(processId);
        else if (OperatingSystem.IsLinux()) OnX(processId);
    }

    /// <summary>
    /// The process id travels as the callback's state, because a plain function pointer can't
    /// capture it.
    /// </summary>
    static void OnWindows(int processId) => EnumWindows(&RaiseIfOwnedBy, processId);

    /// <summary>Stops the search at the first visible window of the process.</summary>
    [UnmanagedCallersOnly]
    static int RaiseIfOwnedBy(nint window, nint processId)
    {
        const int GoOn = 1, Stop = 0, Restore = 9;
        // A thread id of 0 means that the window could not be queried. Hidden windows are passed
        // over, as a process may own some that the player never sees.
        if (GetWindowThreadProcessId(window, out var owner) == 0 || owner != processId || IsWindowVisible(window) == 0) return GoOn;
        // A minimised window is restored first, since bringing it to the foreground would leave it
        // minimised.
        if (IsIconic(window) != 0) ShowWindow(window, Restore);
        SetForegroundWindow(window);
        return Stop;
    }

    /// <summary>Asks the window manager to activate the window that names the process; without one, raises it.</summary>
    static void OnX(int processId)
    {
        var display = XOpenDisplay(0);
        // Without a reachable X server there is nothing to raise, nor a connection to close.
        if (display == 0) return;
        try
        {
            var root = XDefaultRootWindow(display);
            var (pid, active) = (Atom(display, "_NET_WM_PID"), Atom(display, "_NET_ACTIVE_WINDOW"));
            foreach (var window in Windows(display, root))
            {
                // A window without the property gives an empty array, fails the one-element
                // pattern and is skipped.
                if (Values(display, window, pid, 1) is not [var owner] || owner != processId) continue;
                const long Substructure = (1 << 19) | (1 << 20), FromApplication = 1;
                // An XEvent takes 24 C longs. With 8-byte longs, the window is long 4, the message
                // type long 5, the format int 12 (byte 48) and the first data item long 7 (byte
                // 56).
                var message = stackalloc long[24];
                ((int*)message)[0] = 33; // ClientMessage
                (message[4], message[5], ((int*)message)[12], message[7]) = ((long)window, (long)active, 32, FromApplication);
                // Sent to the root window with the substructure masks, which is where a window
                // manager listens for such requests.
                XSendEvent(display, root, 0, Substructure, message);
                XMapRaised(display, window);
                XFlush(display);
                return;
            }
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>The windows that the window manager lists, or, with none, the top-level ones.</summary>
    static IEnumerable<nint> Windows(nint display, nint root)
    {
        // The list is already a managed array, so the lazy Select reads no X memory.
        if (Values(display, root, Atom(display, "_NET_CLIENT_LIST"), 4096) is { Length: > 0 } listed) return listed.Select(window => (nint)window);
        if (XQueryTree(display, root, out _, out _, out var children, out var count) == 0) return [];
        var windows = new nint[count];
        for (var i = 0; i < count; i++) windows[i] = ((nint*)children)[i];
        // Freed only after the handles are copied; the pointer is null when there are no children.
        if (children != 0) XFree(children);
        return windows;
    }

    /// <summary>A property of 32-bit values, such as a process id or a list of windows, of whatever type.</summary>
    static long[] Values(nint display, nint window, nint property, long most)
    {
        const nint AnyType = 0;
        if (XGetWindowProperty(display, window, property, 0, most, 0, AnyType, out _, out var format, out var count, out _, out var data) != 0
            || data == 0) return [];
        // Format 32 comes as C longs, whatever their size.
        var values = format == 32 ? new ReadOnlySpan<long>((void*)data, (int)count).ToArray() : [];
        // Xlib allocated the data, so it is freed even when another format made the result empty.
        XFree(data);
        return values;
    }

    /// <summary>
    /// The 0 has the server create a missing atom rather than return none.
    /// </summary>
    static nint Atom(nint display, string name) => XInternAtom(display, name, 0);

    [LibraryImport("user32.dll")]
    private static partial int EnumWindows(delegate* unmanaged<nint, nint, int> each, nint state);

    [LibraryImport("user32.dll")]
    private static partial uint GetWindowThreadProcessId(nint window, out int processId);

    [LibraryImport("user32.dll")]
    private static partial int IsWindowVisible(nint window);

    [LibraryImport("user32.dll")]
    private static partial int IsIconic(nint window);

    [LibraryImport("user32.dll")]
    private static partial int ShowWindow(nint window, int how);

    [LibraryImport("user32.dll")]
    private static partial int SetForegroundWindow(nint window);

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    /// <summary>
    /// Offset and length count 32-bit units, so a length of 1 reads one process id and 4096 reads
    /// up to 4096 windows.
    /// </summary>
    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, long offset, long length, int delete,
        nint type, out nint actualType, out int format, out nuint count, out nuint bytesAfter, out nint data);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, nint window, int propagate, long mask, long* message);

    [LibraryImport("libX11.so.6")]
    private static partial int XMapRaised(nint display, nint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint data);
}
