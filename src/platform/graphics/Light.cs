namespace Veltrago.Platform;

/// <summary>The sun, which shines along its object's forward direction. Without one the world is lit evenly, with no shadows.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFF4DC);

    /// <summary>How much of the sun a shadow takes away, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 1;
}
