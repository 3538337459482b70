namespace Veltrago.Game;

/// <summary>The shop of character skins, which live in the main save file.</summary>
public sealed class SkinManager : ItemShop
{
    public TemplateList gameObjectsSkin = null!;
    public IntVariable selectionnedSkinSaved = null!;
    public FlagList unlockBoolSkinsVariable = null!;
    public FlagList unlockSkinsBoolVariable = null!;
    public SkinShopState skinState = null!;

    protected override IntVariable Equipped => selectionnedSkinSaved;
    protected override FlagList Owned => unlockBoolSkinsVariable;
    protected override FlagList OwnedInGrid => unlockSkinsBoolVariable;
    protected override string VideoPlacement => "Skin_Shop";
    protected override float ScaleOnButton => 60;

    public void InitShop()
    {
        if (Stock()) skinState.Object.Active = false;
    }

    /// <summary>Gets the pressed skin by video or for coins; a purchase closes the panel at once.</summary>
    public void UnlockFirstSkin()
    {
        if (PressedItem is { Unlock: UnlockType.adsReward }) PressButtonAds();
        if (PressedItem is not { Unlock: UnlockType.normal } item || !CanBuy(item)) return;
        PressButtonBuy();
        Preview.CloseWindow();
        Preview.DeleteModel();
    }

    public void UnlockSkinDirectly(int id) => UnlockDirectly(id);

    /// <summary>A developer aid. It also deletes every preference.</summary>
    public void ResetSkin() => ForgetEverything();

    protected override void OnEnable() => Listen(PanelProtectionLag.OnProgressBarProgressionComplete, InitShop);

    protected override void Save() => Data.instance.SaveData();

    protected override void PlayUnlockSound() => SoundManager.instance.PlaySoundUnlock();
}
