namespace Veltrago.Game;

/// <summary>A key lying in the world.</summary>
public sealed class Key : Component
{
    public void OnKeyGiven() => KeysData.instance.AddKeys(1);
}

/// <summary>A developer button that adds keys.</summary>
public sealed class KeyCheat : Component
{
    public void AddKey(int numberOfKey) => KeysData.instance.AddKeys(numberOfKey);
}

/// <summary>A developer button that adds keys in front of the cage, whose buttons then follow the new total.</summary>
public sealed class TestAdsKey : Component
{
    public VictoryState victoryState = null!;

    public void AddKey(int numberOfKeys)
    {
        KeysData.instance.AddKeys(numberOfKeys);
        victoryState.UpdateKeyNumbers();
    }
}
