namespace Veltrago.Platform;

public enum KeyCode { Left, Up, Right, Down, Space, C, P, R, S, X }

/// <summary>
/// The pointer and the keys. A window or a test feeds them in at any time, in canvas coordinates, and the next frame
/// acts on them.
/// </summary>
public static class Input
{
    static InputQueue Queue => Engine.Current.Input;

    /// <summary>Whether a key went down for this frame.</summary>
    public static bool WasPressed(KeyCode key) => (Queue.KeysDown & 1 << (int)key) != 0;

    /// <summary>The button that a press at this point would land on, usable or not.</summary>
    public static Button? ButtonAt(Vector2 point) => HitTest.At(point).Button;

    public static void PressKey(KeyCode key) => Queue.AddKey(key);

    public static void PointerDown(Vector2 point) => Queue.Add(PointerAction.Down, point);

    public static void PointerMove(Vector2 point) => Queue.Add(PointerAction.Move, point);

    public static void PointerUp(Vector2 point) => Queue.Add(PointerAction.Up, point);

    /// <summary>Drops the press that is held: it makes no click, scroll or swipe, and its release is not needed.</summary>
    public static void PointerCancel() => Queue.Add(PointerAction.Cancel, Vector2.Zero);

    /// <param name="notches">Positive when the wheel turns away from the player, toward the top of a list.</param>
    public static void Wheel(Vector2 point, float notches) => Queue.Add(PointerAction.Wheel, point, notches);
}

enum PointerAction { Down, Move, Up, Wheel, Cancel }

sealed class InputQueue
{
    readonly Queue<(PointerAction Action, Vector2 Point, float Notches)> pending = [];
    int pendingKeys;

    public Pointer Pointer { get; private set; } = new();
    public int KeysDown { get; private set; }

    public void Add(PointerAction action, Vector2 point, float notches = 0) => pending.Enqueue((action, point, notches));

    public void AddKey(KeyCode key) => pendingKeys |= 1 << (int)key;

    public void ForgetScene() => Pointer = new Pointer();

    public void Dispatch()
    {
        (KeysDown, pendingKeys) = (Engine.Current.IsHeld ? 0 : pendingKeys, 0);

        // A frame takes one release at most, so that the game has answered one tap before it gets the next.
        while (pending.TryDequeue(out var next))
        {
            try { Pointer.Handle(next.Action, next.Point, next.Notches); }
            catch (Exception fault) when (Engine.Survives(fault)) { }
            if (next.Action == PointerAction.Up) break;
        }
    }
}
