namespace Veltrago.Platform;

/// <summary>Shows a mesh at its object. Under a screen canvas it is a model in the interface, sized in canvas units.</summary>
public sealed class MeshRenderer : Component
{
    static readonly Material Plain = new();

    public Mesh? Mesh { get; set; }

    /// <summary>The default is shared by every renderer: assign a new material rather than changing that one.</summary>
    public Material Material { get; set; } = Plain;

    /// <summary>Switch this off for floors, water and whatever is far away: casting draws the mesh a second time.</summary>
    public bool CastsShadow { get; set; } = true;
}
