/*
 * Carries one poll's input to the engine: the pointer first, then the wheel, the keys, and last
 * the changes of focus and minimising. Left-button events come from the queue of MouseButtons
 * while it hears the window, otherwise from Raylib's polled state. Both ways go through one
 * WindowPointer, which remembers a held press between calls.
 */
using Raylib_cs;

namespace Veltrago.Desktop;

/// <summary>Passes the mouse, the keys and the window's focus on to the engine.</summary>
sealed class InputDevices
{
    readonly Engine engine;
    readonly WindowPointer pointer = new();
    bool focused = true, minimised;

    public InputDevices(Engine engine)
    {
        this.engine = engine;
        MouseButtons.Listen();
    }

    /// <summary>How the window maps its points onto the canvas now.</summary>
    public static PointerMapping Mapping =>
        new(GameWindow.Box, (float)Raylib.GetRenderHeight() / Math.Max(Raylib.GetScreenHeight(), 1));

    /// <summary>Call this once after each poll of the window's events.</summary>
    public void Forward()
    {
        var (point, mapping) = (Raylib.GetMousePosition(), Mapping);
        if (MouseButtons.AreHeard)
        {
            while (MouseButtons.TryTake(out var press))
                if (press.Down) pointer.Press(press.Point, press.Mapping);
                else pointer.Release(press.Point, press.Mapping);
            // Follows the queue because its points are older: moving here first would send the
            // pointer ahead and then back.
            pointer.MoveTo(point, mapping);
        }
        else
        {
            pointer.MoveTo(point, mapping);
            if (Raylib.IsMouseButtonPressed(MouseButton.Left)) pointer.Press(point, mapping);
            if (Raylib.IsMouseButtonReleased(MouseButton.Left)) pointer.Release(point, mapping);
        }
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0) Input.Wheel(mapping.ToCanvas(point), notches);

        while (Raylib.GetKeyPressed() is var key and not 0)
            if (CodeOf((KeyboardKey)key) is { } code) Input.PressKey(code);

        // Starting from true, a window that opens unfocused is reported at the first call.
        if (focused != Raylib.IsWindowFocused()) engine.SetFocus(focused = !focused);
        if (minimised != Raylib.IsWindowMinimized()) engine.SetPaused(minimised = !minimised);
    }

    /// <summary>
    /// Matches by name, not number; a key without a namesake gives null and is dropped.
    /// </summary>
    static KeyCode? CodeOf(KeyboardKey key) => Enum.TryParse<KeyCode>(Enum.GetName(key), out var code) ? code : null;
}
