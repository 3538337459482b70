namespace Veltrago.Game;

/// <summary>A gap in the way, which one puck fills.</summary>
public sealed class CubeHole : Component
{
    /// <summary>The multiplier of the end room that the hole is in.</summary>
    public float multiplicateur;

    public MeshRenderer? coverMeshRend, meshRenderer;

    /// <summary>A puck has dropped in.</summary>
    public bool isAlreadyTrigger;

    public void ApplyMaterial(Material material)
    {
        coverMeshRend?.Material = material;
        meshRenderer?.Material = material;
    }
}
