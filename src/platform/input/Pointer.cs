/*
 * Follows one press at a time. Press records the button, scroll view and starting point; Move may
 * turn the press into a scroll, which gives up the button, or into a swipe if nothing blocked its
 * start. Release clicks only if the button under the pointer is the one still pressed, and LetGo
 * resets the press.
 */
namespace Veltrago.Platform;

/// <summary>Turns each press into one thing: a click, a scroll or a swipe.</summary>
sealed class Pointer
{
    const float SwipeDistance = 48;
    const float ScrollDistance = 24;
    const float ScrollPerNotch = 260;

    Button? hovered;
    Button? pressed;
    ScrollView? scrolled;
    bool maySwipe;
    Vector2 start;
    Vector2 last;

    public Button? Selected { get; set; }

    public void Handle(PointerAction action, Vector2 point, float notches)
    {
        if (action == PointerAction.Cancel)
        {
            LetGo();
            return;
        }
        var hit = HitTest.At(point);
        Hover(hit.Button);
        if (action == PointerAction.Wheel) hit.Scroll?.Glide(-notches * ScrollPerNotch);
        else if (action == PointerAction.Down) Press(point, hit);
        else Move(point);
        // The release point has gone through Move first, so a last jump of over 24 units up or
        // down on a scroll view scrolls instead of clicking.
        if (action == PointerAction.Up) Release(hit.Button);
    }

    void Hover(Button? button)
    {
        hovered?.IsHovered = false;
        hovered = button;
        hovered?.IsHovered = true;
    }

    void Press(Vector2 point, HitTest hit)
    {
        LetGo();
        start = last = point;
        maySwipe = !hit.IsBlocked;
        scrolled = hit.Scroll;
        pressed = hit.Button is { Interactable: true } ? hit.Button : null;
        pressed?.IsPressed = true;
    }

    void Move(Vector2 point)
    {
        var travel = point - start;
        // Once grabbed, the view keeps following even if the pointer returns to within 24 units of
        // the start.
        if (scrolled != null && (scrolled.IsGrabbed || MathF.Abs(travel.Y) > ScrollDistance))
        {
            pressed?.IsPressed = false;
            pressed = null;
            scrolled.IsGrabbed = true;
            scrolled.Drag(point.Y - last.Y);
        }
        last = point;

        if (!maySwipe || travel.Length() < SwipeDistance) return;
        maySwipe = false;
        SwipeInput.Deliver(travel);
    }

    void Release(Button? under)
    {
        var clicked = pressed == under ? pressed : null;
        // The press is cleared before OnClick runs, so a handler that throws leaves no button
        // sunk.
        LetGo();
        if (clicked is not { Interactable: true }) return;
        Selected = clicked;
        clicked.OnClick?.Invoke();
    }

    void LetGo()
    {
        pressed?.IsPressed = false;
        scrolled?.IsGrabbed = false;
        (pressed, scrolled, maySwipe) = (null, null, false);
    }
}
