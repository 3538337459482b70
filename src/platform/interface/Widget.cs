namespace Veltrago.Platform;

/// <summary>A rectangle of the interface, centred on its object. Disabling it hides it and leaves its children.</summary>
public abstract class Widget : Component
{
    public Vector2 Size { get; set; }

    internal bool Contains(Vector3 worldPoint)
    {
        if (!Matrix4x4.Invert(Object.WorldMatrix, out var inverse)) return false;
        var local = Vector3.Transform(worldPoint, inverse);
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;
    }
}

/// <summary>How an image shows less than all of itself: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>A tinted picture; without a sprite, a plain rectangle.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public FillMethod Fill { get; init; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>It keeps the pointer from whatever lies below, and no swipe starts on it. A button's image always does.</summary>
    public bool BlocksPointer { get; init; }

    /// <summary>The sprite and tint to draw, which a button on the same object may change.</summary>
    public (Sprite? Sprite, Color Color) Look => Object.Find<Button>()?.LookOf(this) ?? (Sprite, Color);
}

public enum TextAlign { Center, Left, Right }

/// <summary>Outlined lettering, centred vertically in its rectangle. A text too large for the rectangle shrinks to fit.</summary>
public sealed class Label : Widget
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 56;
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour around the letters; a clear one draws none.</summary>
    public Color Outline { get; set; } = Color.Hex(0x26305C);

    public TextAlign Align { get; set; }

    /// <summary>Whether a long text breaks into lines before it shrinks.</summary>
    public bool Wraps { get; set; }
}

/// <summary>A cursor that the game moves along the rectangle's width.</summary>
public sealed class Slider : Widget
{
    public required SceneObject Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Handle.LocalPosition = Handle.LocalPosition with { X = (field - 0.5f) * Size.X };
        }
    }
}

/// <summary>Opens and closes its content. Its own object stays active, so the components beside it keep running.</summary>
public sealed class Window : Component
{
    public required SceneObject Content { get; init; }

    public bool IsOpen => Content.Active;

    public void Open() => Content.Active = true;

    public void Close() => Content.Active = false;
}
