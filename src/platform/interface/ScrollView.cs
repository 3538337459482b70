namespace Veltrago.Platform;

/// <summary>A rectangle that clips everything below it, and scrolls its content up and down by wheel or drag.</summary>
public sealed class ScrollView : Widget
{
    const float Friction = 0.92f;
    const float RestSpeed = 0.2f;

    float speed;
    float dragged;

    /// <summary>The child that moves. Its origin is the middle of the content's top edge.</summary>
    public required SceneObject Content { get; init; }

    public required float ContentHeight { get; init; }

    /// <summary>How far the content has been scrolled, from 0 at its top.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MathF.Max(0, ContentHeight - Size.Y));
            Content.LocalPosition = new Vector3(0, Size.Y / 2 + field, 0);
        }
    }

    internal bool IsGrabbed { get; set; }

    protected override void OnCreate() => Offset = Offset;

    protected override void OnFrame()
    {
        if (IsGrabbed) speed = float.Lerp(speed, dragged, 0.5f);
        else if (MathF.Abs(speed *= Friction) > RestSpeed) Offset += speed;
        dragged = 0;
    }

    internal void Drag(float distance)
    {
        dragged += distance;
        Offset += distance;
    }

    /// <summary>Lets the content glide about this far.</summary>
    internal void Glide(float distance) => speed += distance * (1 - Friction);
}
