/*
 * Turns the window's polled state into calls on Input and the engine, remembering the pointer,
 * focus and minimised state so that only changes to those are passed on.
 */
using Raylib_cs;

namespace Veltrago.Desktop;

/// <summary>Passes the mouse, the keys and the window's focus on to the engine.</summary>
sealed class InputDevices(Engine engine)
{
    Vector2 pointer;
    bool focused = true, minimised;

    /// <summary>Call this once after each poll of the window's events.</summary>
    public void Forward()
    {
        // The mouse comes in window points but the letterbox is in render pixels: 1920 pixels over
        // 960 points doubles it. The 1 avoids dividing by a zero height.
        var pixelsPerPoint = (float)Raylib.GetRenderHeight() / Math.Max(Raylib.GetScreenHeight(), 1);
        var point = GameWindow.Box.ToCanvas(Raylib.GetMousePosition() * pixelsPerPoint);
        if (point != pointer) Input.PointerMove(pointer = point);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) Input.PointerDown(point);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) Input.PointerUp(point);
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0) Input.Wheel(point, notches);

        while (Raylib.GetKeyPressed() is var key and not 0)
            if (CodeOf((KeyboardKey)key) is { } code) Input.PressKey(code);

        if (focused != Raylib.IsWindowFocused()) engine.SetFocus(focused = !focused);
        if (minimised != Raylib.IsWindowMinimized()) engine.SetPaused(minimised = !minimised);
    }

    /// <summary>
    /// Matches by name, so a key whose name KeyCode lacks gives null and is dropped.
    /// </summary>
    static KeyCode? CodeOf(KeyboardKey key) => Enum.TryParse<KeyCode>(Enum.GetName(key), out var code) ? code : null;
}
