namespace Veltrago.Desktop;

/// <summary>How the window's points fall on the canvas at one moment.</summary>
readonly record struct PointerMapping(Letterbox Box, float PixelsPerPoint)
{
    public Vector2 ToCanvas(Vector2 point) => Box.ToCanvas(point * PixelsPerPoint);
}

/// <summary>
/// Hands the mouse's moves, presses and releases to the engine in the order that the window had them. A press is dropped
/// when the window's mapping changes under it, as in a resize: its pointer would seem to jump, and make a swipe.
/// </summary>
sealed class WindowPointer
{
    Vector2 last;
    PointerMapping? held;

    /// <param name="point">In the window's points, counted from its top left.</param>
    public void MoveTo(Vector2 point, PointerMapping mapping)
    {
        if (held is { } start && start != mapping)
        {
            Input.PointerCancel();
            held = null;
        }
        var canvas = mapping.ToCanvas(point);
        if (canvas != last) Input.PointerMove(last = canvas);
    }

    public void Press(Vector2 point, PointerMapping mapping)
    {
        MoveTo(point, mapping);
        Input.PointerDown(last);
        held = mapping;
    }

    /// <summary>Releases the press, unless it was dropped.</summary>
    public void Release(Vector2 point, PointerMapping mapping)
    {
        MoveTo(point, mapping);
        if (held == null) return;
        Input.PointerUp(last);
        held = null;
    }
}
