using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Veltrago.Desktop;

/// <summary>
/// Every press and release of the left button, with where the pointer was then and how the window mapped it. Raylib keeps
/// only the buttons' state at the end of each poll of the window's events, so a click whose press and release come in one
/// poll, as a touchpad's tap does, would never reach the game; this hears GLFW's own calls, and passes each on to Raylib.
/// </summary>
static unsafe class MouseButtons
{
    const int LeftButton = 0, Release = 0;

    static readonly Queue<(bool Down, Vector2 Point, PointerMapping Mapping)> received = [];
    static delegate* unmanaged[Cdecl]<nint, int, int, int, void> raylibs;
    static nint heardWindow;

    /// <summary>Whether the window's presses are heard one by one. Where they can't be, only Raylib's state is known.</summary>
    public static bool AreHeard => heardWindow != 0 && heardWindow == (nint)Raylib.GetWindowHandle();

    /// <summary>Starts hearing the open window's presses, if its library lets us.</summary>
    public static void Listen()
    {
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0 || window == heardWindow) return;
        var setCallback = (delegate* unmanaged[Cdecl]<nint, nint, nint>)NativeRaylib.Find("glfwSetMouseButtonCallback");
        if (setCallback == null) return;
        received.Clear();
        raylibs = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)setCallback(
            window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&Heard);
        heardWindow = window;
    }

    /// <summary>The oldest press or release not yet taken.</summary>
    public static bool TryTake(out (bool Down, Vector2 Point, PointerMapping Mapping) press) => received.TryDequeue(out press);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Heard(nint window, int button, int action, int modifiers)
    {
        if (raylibs != null) raylibs(window, button, action, modifiers);
        if (button == LeftButton) received.Enqueue((action != Release, Raylib.GetMousePosition(), InputDevices.Mapping));
    }
}
