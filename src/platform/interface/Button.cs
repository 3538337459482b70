namespace Veltrago.Platform;

/// <summary>Makes the image on its object pressable. It lightens under the pointer, sinks when pressed and greys when off.</summary>
public sealed class Button : Component
{
    const float HoverLight = 0.14f;
    const float SinkDepth = 9;

    static readonly Color Unavailable = Color.Hex(0xA4ABBD);

    /// <summary>Whether it answers: its owner has switched it on, and nothing holds it back.</summary>
    public bool Interactable
    {
        get => field && !IsHeldBack;
        set;
    } = true;

    /// <summary>Takes the button out of use for a reason of its own, whatever its owner switches.</summary>
    public bool IsHeldBack { get; set; }

    /// <summary>Runs when the pointer is pressed and released on the button.</summary>
    public Action? OnClick { get; set; }

    /// <summary>The child that holds the caption and icon, and sinks with the press.</summary>
    public SceneObject? Face { get; init; }

    public Sprite? PressedSprite { get; init; }

    /// <summary>Off for a button whose colours the game sets itself.</summary>
    public bool GreysWhenOff { get; init; } = true;

    public Image Image => Object.Get<Image>();

    /// <summary>The object of the button last pressed or selected.</summary>
    public static SceneObject? Selected => Engine.Current.Input.Pointer.Selected?.Object;

    internal bool IsHovered { get; set; }

    internal bool IsPressed
    {
        get;
        set
        {
            if (field != value && Face != null) Face.LocalPosition += Vector3.UnitY * (value ? -SinkDepth : SinkDepth);
            field = value;
        }
    }

    public void Select() => Engine.Current.Input.Pointer.Selected = this;

    protected override void OnDisable() => IsPressed = IsHovered = false;

    internal (Sprite?, Color) LookOf(Image image)
    {
        if (!Interactable) return (image.Sprite, GreysWhenOff ? Unavailable.WithAlpha(image.Color.A) : image.Color);
        return (IsPressed ? PressedSprite ?? image.Sprite : image.Sprite, IsHovered ? image.Color.Lighter(HoverLight) : image.Color);
    }
}
