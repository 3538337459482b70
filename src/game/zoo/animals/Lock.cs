namespace Veltrago.Game;

/// <summary>One padlock of a cage.</summary>
public sealed class Lock : Component
{
    public Template explosionLock = null!;

    public void ExplodeLock()
    {
        explosionLock.Instantiate(Object.Position);
        Object.Active = false;
    }
}

/// <summary>The victory screen's button that spends keys on the cage.</summary>
public sealed class ButtonUnlockAnimal : Component
{
    public static readonly Signal OnUnlockOneLock = new();

    public void UnlockOneLock() => OnUnlockOneLock.Raise();
}
