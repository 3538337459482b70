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

public static class CloseUps
{
    /// <summary>Gives every part of a model its <see cref="Mesh.Fine"/> mesh, and returns the model.</summary>
    public static SceneObject Refined(this SceneObject model)
    {
        foreach (var part in model.AllInChildren<MeshRenderer>(includeInactive: true)) part.Mesh = part.Mesh?.Fine;
        return model;
    }
}
