namespace Veltrago.Game;

/// <summary>A piece of the zoo map that can be bought: a bridge or a habitat.</summary>
public sealed class MapExtensions : Component
{
    /// <summary>Unique on the map, and kept in the save file.</summary>
    public int idExtension;

    public bool is_unlocked;
    public MapExtensionType mapExtensionType;
    public int levelMinToUnlock;

    /// <summary>A habitat's diamonds per minute.</summary>
    public float rateDiamonds;

    public SceneObject lockedExtention = null!;
    public SceneObject unlockedExtention = null!;

    public void UnlockExtensions() => Show(is_unlocked = true);

    public void LockExtension() => Show(is_unlocked = false);

    public void UnlockExtensionForTheFirstTime()
    {
        Show(unlocked: true);
        MapExtensionsData.instance.AddOneIdToUnlockedExtensionsFile(idExtension, mapExtensionType);
    }

    void Show(bool unlocked)
    {
        lockedExtention.Active = !unlocked;
        unlockedExtention.Active = unlocked;
    }
}
