namespace Veltrago.Game;

/// <summary>How an item is had: for coins, as a gift between levels, for a video or with the bundle.</summary>
public enum UnlockType { normal, shadow, adsReward, bundle, unlocked }

/// <summary>What skins and puck skins have in common. It sits on their templates, and so on every copy.</summary>
public abstract class ShopItem : Component
{
    const string MissedInPlay = "notUnlockedDuringGame";

    public bool isAlreadyUnlocked;
    public string _state = "";

    /// <summary>The item's id: its place in its catalogue.</summary>
    public int newIndex;

    public abstract UnlockType Unlock { get; set; }

    public bool IsSoldForVideo => Unlock == UnlockType.adsReward || (Unlock == UnlockType.shadow && _state == MissedInPlay);

    public int Cost => Object.Get<Price>().price;

    protected abstract string StateKey { get; }

    /// <summary>A copy for the interface: it shows the configured model, and no ray of the board can meet it.</summary>
    public static SceneObject Display(Template item, Vector3 position, Vector3 angles, SceneObject parent)
    {
        var copy = item.Instantiate(position, Geometry.Euler(angles), parent);
        TwoModelSkin.ChooseModel(copy);
        copy.Find<Collider>()?.Enabled = false;
        return copy;
    }

    /// <summary>A copy that is shown large, and so with rounder curves.</summary>
    public static SceneObject CloseUp(Template item, Vector3 position, Vector3 angles, SceneObject parent) =>
        Display(item, position, angles, parent).Refined();

    public void SetSkinIndexAndState(int _) => _state = Prefs.GetString(StateKey);

    public void SetIsAShadowSkinNotUnlockedDuringGame() => Prefs.SetString(StateKey, _state = MissedInPlay);

    public string GetIsAShadowSkinNotUnlockedDuringGame() => _state;
}

public sealed class Skin : ShopItem
{
    public bool wasShadowButRejected;
    public UnlockType skinType;

    public override UnlockType Unlock
    {
        get => skinType;
        set => skinType = value;
    }

    protected override string StateKey => $"ShadowSkin {newIndex}";
}

public class Puck : ShopItem
{
    public UnlockType puckUnlockType;

    /// <summary>Whether this puck of the board carries a zoo key.</summary>
    public bool has_key;

    public SceneObject? keyIfAny;

    public override UnlockType Unlock
    {
        get => puckUnlockType;
        set => puckUnlockType = value;
    }

    protected override string StateKey => $"PuckSkin {newIndex}";
}

public sealed class Price : Component
{
    public int price;
}
