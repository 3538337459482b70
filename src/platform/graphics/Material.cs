namespace Veltrago.Platform;

/// <summary>How a surface takes light. Renderers share a material, so changing it recolours them all.</summary>
public sealed class Material
{
    public Material() { }

    public Material(Color color) => Color = color;

    /// <summary>Multiplied with the mesh's own colours. An alpha below 1 makes the surface see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>From 0, lit by sun and sky, to 1, shown in its plain colour whatever the light.</summary>
    public float Glow { get; set; }

    /// <summary>The strength of the highlight, from 0 (chalk) to 1 (polished).</summary>
    public float Gloss { get; set; } = 0.25f;

    /// <summary>Set this when the alpha is in the mesh's colours or in the texture. See-through things cast no shadow.</summary>
    public bool Transparent { get; set; }

    /// <summary>An opaque picture, 256 units square, repeated over a level sheet. It multiplies the colour.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>The world units that one repeat of the texture covers.</summary>
    public float TextureSize { get; set; } = 8;

    /// <summary>Slides the texture, in repeats.</summary>
    public Vector2 TextureOffset { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
