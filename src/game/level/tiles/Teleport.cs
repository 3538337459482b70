namespace Veltrago.Game;

/// <summary>One of a pair of tiles: the character sinks into one and rises out of the other.</summary>
public sealed class Teleport : Component
{
    public Teleport linkedTeleport = null!;

    public void DesactivateCollider() => Object.Get<Collider>().Enabled = false;
}
