namespace Veltrago.Platform;

public enum SwipeDirection { Up, Down, Left, Right }

/// <summary>Reports swipes while its object is active and no modal canvas, ad or sheet covers the game.</summary>
public sealed class SwipeInput : Component
{
    public Action<SwipeDirection>? OnSwipe { get; set; }

    /// <summary>Whether a swipe would be reported now.</summary>
    public static bool IsListening => Listener() != null;

    internal static void Deliver(Vector2 travel)
    {
        var sideways = travel.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        var upright = travel.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
        Listener()?.OnSwipe?.Invoke(MathF.Abs(travel.X) > MathF.Abs(travel.Y) ? sideways : upright);
    }

    static SwipeInput? Listener()
    {
        if (Engine.Current.IsHeld) return null;
        var canvases = Canvas.OnScreen();
        for (int i = 0; i < canvases.Count; i++)
            if (canvases[i].IsModal) return null;
        return Scene.Find<SwipeInput>() is { IsRunning: true } input ? input : null;
    }
}
