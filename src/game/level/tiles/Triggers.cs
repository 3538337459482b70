namespace Veltrago.Game;

/// <summary>A trigger that minds only the character.</summary>
public abstract class PlayerTrigger : Component
{
    protected virtual void OnPlayerEnter() { }

    protected virtual void OnPlayerExit(Collider player) { }

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer()) OnPlayerEnter();
    }

    protected sealed override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer()) OnPlayerExit(other);
    }
}

/// <summary>Announces, once, that the character has come this far.</summary>
public sealed class PlatformCheckpoint : PlayerTrigger
{
    public static readonly Signal OnExitPlatform = new();

    public bool alreadyPassed;

    protected override void OnPlayerEnter()
    {
        if (alreadyPassed) return;
        alreadyPassed = true;
        OnExitPlatform.Raise();
    }

    protected override void OnPlayerExit(Collider player) =>
        Log.Info($"PF Checkpoint - PLAYER EXITED TRIGGER - collided object name : {player.Object.Name}");
}

/// <summary>Fires two party poppers as the character passes.</summary>
public sealed class TriggerConfetti : PlayerTrigger
{
    public SceneObject confetti1 = null!, confetti2 = null!;

    protected override void OnPlayerEnter()
    {
        confetti1.Active = confetti2.Active = true;
        Object.Get<AudioSource>().Play();
        Sdk.Haptics.Play(Haptic.Medium);
    }
}

/// <summary>Switches another collider back on when the character comes by.</summary>
public sealed class Reactivateur : PlayerTrigger
{
    public Collider colliderToReactivate = null!;

    protected override void OnPlayerEnter() => colliderToReactivate.Enabled = true;
}

/// <summary>Removes any loose puck that gets inside a wall.</summary>
public sealed class WallStatic : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Puck) other.Object.Active = false;
    }
}

/// <summary>Breaks any railing that it touches.</summary>
public sealed class DestroyRambarde : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Rambarde) other.Object.Destroy();
    }
}
