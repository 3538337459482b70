namespace Veltrago.Game;

/// <summary>Shuts the way out of an arena until the boss is dead, then lets the causeway over the gap rise.</summary>
public sealed class BossGate : Component
{
    public Collider barrier = null!;
    public SceneObject causeway = null!;
    public Animation opening = null!;

    protected override void OnEnable() => Listen(Boss.OnBossKilled, Open);

    void Open()
    {
        barrier.Enabled = false;
        causeway.Active = true;
        opening.Play();
    }
}
