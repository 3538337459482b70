namespace Veltrago.Platform;

/// <summary>
/// The root of an interface tree. In the canvas object's own space the screen is 1080 by 1920 with its centre at the
/// origin and y up; scaling that object changes only the canvas's world units. The tree is drawn in hierarchy order,
/// 3D models included, which are seen along +z. A canvas inside another is drawn by its own <see cref="Order"/>.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 1080;
    public const float Height = 1920;

    static readonly List<Canvas> onScreen = [];

    /// <summary>Higher orders lie on top.</summary>
    public int Order { get; init; }

    /// <summary>Nothing below a modal canvas gets the pointer, swipes or arrow keys.</summary>
    public bool IsModal { get; init; }

    /// <summary>It covers the whole screen, so nothing below it needs to be drawn.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>It belongs to an ad or a sheet, and takes the pointer while those hold the scene still.</summary>
    public bool IsSystem { get; init; }

    /// <summary>It stands in the world, facing its own −z, and takes no pointer.</summary>
    public bool InWorld { get; init; }

    /// <summary>The camera that sees a canvas standing in the world.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>The camera object that films this canvas's 3D models: when set, they show only while it is active.</summary>
    public SceneObject? ModelCamera { get; set; }

    public bool ShowsModels => ModelCamera?.IsActiveInScene ?? true;

    /// <summary>The canvases now on the screen, the lowest first. The list is reused by the next call.</summary>
    public static IReadOnlyList<Canvas> OnScreen()
    {
        onScreen.Clear();
        foreach (var canvas in Engine.Current.Graph.All<Canvas>())
        {
            if (!canvas.IsRunning || canvas.InWorld) continue;
            int place = onScreen.Count;
            while (place > 0 && onScreen[place - 1].Order > canvas.Order) place--;
            onScreen.Insert(place, canvas);
        }
        return onScreen;
    }

    /// <summary>Where an object of this canvas lies on the screen.</summary>
    public Vector2 PointOf(SceneObject member) => Object.ToLocal(member.Position).AsVector2();

    protected override void OnDestroy() => onScreen.Remove(this);
}

/// <summary>The pointer switch of the canvas on the same object. A canvas without one always takes the pointer.</summary>
public sealed class PointerInput : Component;

/// <summary>The edges and corners of the screen, to place things from.</summary>
public static class Anchor
{
    public const float Left = -Canvas.Width / 2;
    public const float Right = Canvas.Width / 2;
    public const float Top = Canvas.Height / 2;
    public const float Bottom = -Canvas.Height / 2;
}
