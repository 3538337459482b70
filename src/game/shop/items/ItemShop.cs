/*
 * Handles wearing, buying and unlocking the items of one shop, while subclasses supply the saved
 * variables, the sound and the save call. Stock must run first, since it fills the grid and makes
 * sure something is owned. PressButtonSkin then remembers the touched button, and the buy and
 * video handlers act on the item of that same button. Both ways of getting an item end in Grant,
 * which equips, saves and redraws.
 */
namespace Veltrago.Game;

/// <summary>A shop of skins or of puck skins: a grid of items, and a panel on which a locked one is bought.</summary>
public abstract partial class ItemShop : Component
{
    public List<Template> listSkinForShop = [];
    public IntVariable moneyGeneral = null!;
    public SceneObject buttonsRoot = null!;
    public List<Button> allButton = [];
    public SceneObject? pressedButton;
    public int selectionnedSkinId;

    public SceneObject panelBuy = null!;
    public Window panelBuyWindow = null!;
    public SceneObject buyBtn = null!;
    public SceneObject adsBtn = null!;
    public SceneObject shadowCompleteLvlsText = null!;
    public SceneObject buttonPriceText = null!;
    public SceneObject glow = null!;

    public Color color_selected;
    public Color color_lockedSkin;
    public Color color_UnlockedSkin;
    public Color color_buyButtonColorNotEnough;
    public Vector3 rotationModelInUi;
    public CanvasCoinAnimation canvasCoinAnimation = null!;

    protected abstract IntVariable Equipped { get; }

    protected abstract FlagList Owned { get; }

    /// <summary>The same flags as <see cref="Owned"/>, as the grid reads them.</summary>
    protected abstract FlagList OwnedInGrid { get; }

    protected abstract string VideoPlacement { get; }

    /// <summary>
    /// Null until a button has been touched or while it holds no item, so the handlers that may run
    /// then check for it.
    /// </summary>
    protected ShopItem? PressedItem => pressedButton?.Get<SkinButton>().Item;

    protected PanelBuy Preview => panelBuyWindow.Object.Get<PanelBuy>();

    /// <summary>Wears an owned item, or offers a locked one.</summary>
    public void PressButtonSkin()
    {
        pressedButton = Button.Selected;
        var item = PressedItem!;
        selectionnedSkinId = item.newIndex;
        if (Owned[item.newIndex]) Wear(item.newIndex);
        else if (item.Unlock == UnlockType.bundle) GameStateController.s_Instance.SwitchState("BundlePopUp");
        else OpenPanel(item);
        RefreshSkinStore();
        PlayUnlockSound();
    }

    public void PressButtonBuy()
    {
        // CanBuy is asked again at the press. Once the item is owned it answers false, so a second
        // press does not charge twice.
        if (PressedItem is { } item && CanBuy(item)) Buy(item);
    }

    public void PressButtonAds()
    {
        // Nothing is granted here; UnlockSelectionnedSkinAfterAd does that for the button still
        // held in pressedButton.
        GameManager.instance.ShowRV(VideoPlacement);
        RefreshSkinStore();
    }

    public void UnlockSelectionnedSkinAfterAd()
    {
        if (PressedItem is not { } item) return;
        adsBtn.Active = false;
        Grant(item);
    }

    protected abstract void Save();

    protected abstract void PlayUnlockSound();

    /// <summary>The player bought an item, or picked another one to wear.</summary>
    protected virtual void OnOutfitChanged() { }

    /// <summary>The wallet must hold more than the price.</summary>
    protected bool CanBuy(ShopItem item) => !Owned[item.newIndex] && item.Cost < moneyGeneral.Value;

    /// <summary>Fills the grid. A save that owns nothing gets the first item; false then.</summary>
    protected bool Stock()
    {
        panelBuy.Active = buyBtn.Active = false;
        // Must precede the selection or first purchase below: both need allButton filled and the
        // copies on their buttons.
        RefreshSkinStore();
        bool ownsAny = OwnedInGrid.Contains(true);
        if (ownsAny) SelectEquipped();
        else BuyFirstItem();
        Save();
        return ownsAny;
    }

    protected void UnlockDirectly(int id)
    {
        Owned[id] = true;
        Save();
    }

    protected void ForgetEverything()
    {
        // Id 0 is cleared too, so a later Stock that finds no flag set goes through BuyFirstItem
        // again.
        for (int id = 0; id < Owned.Count; id++) Owned[id] = false;
        Equipped.Value = 0;
        Save();
        Prefs.DeleteAll();
    }

    void SelectEquipped()
    {
        // Searches by item id, because an item's place in the grid may differ from it. A button
        // without an item gives null and never matches.
        var button = allButton.Find(candidate => candidate.Object.Get<SkinButton>().Item?.newIndex == Equipped.Value);
        if (button == null)
        {
            Log.Error("Error here");
            return;
        }
        button.Select();
        selectionnedSkinId = Equipped.Value;
    }

    void BuyFirstItem()
    {
        pressedButton = allButton[0];
        allButton[0].Select();
        // Goes round CanBuy, which would refuse even a free item on an empty wallet, since 0 < 0
        // is false.
        Buy(PressedItem!);
    }

    void Wear(int id)
    {
        // Must be checked before Equipped changes, so that touching the worn item again does not
        // count as a new outfit.
        if (id != Equipped.Value) OnOutfitChanged();
        Equipped.Value = id;
        Save();
        panelBuy.Active = buyBtn.Active = false;
    }

    void OpenPanel(ShopItem item)
    {
        buyBtn.Active = item.Unlock == UnlockType.normal;
        adsBtn.Active = item.IsSoldForVideo;
        // One of the three shows: a normal item has the buy button, a shadow item missed in play
        // the video button, and any other shadow item this text.
        shadowCompleteLvlsText.Active = !buyBtn.Active && !adsBtn.Active;
        glow.Active = false;

        buttonPriceText.Get<Label>().Text = $"{item.Cost}";
        buyBtn.Get<Button>().Interactable = CanBuy(item);
        buyBtn.Get<Image>().Color = CanBuy(item) ? Color.Green : color_buyButtonColorNotEnough;

        panelBuyWindow.Open();
        Preview.UpdateModel(item.newIndex);
    }

    /// <summary>
    /// Does not check the wallet itself; callers decide whether the purchase may go ahead.
    /// </summary>
    void Buy(ShopItem item)
    {
        Money.instance.BuyStuff(item.Cost);
        buyBtn.Active = false;
        PlayUnlockSound();
        Grant(item);
        OnOutfitChanged();
    }

    void Grant(ShopItem item)
    {
        // Set before UnlockDirectly, whose save then stores the new flag and the equipped id
        // together.
        Equipped.Value = item.newIndex;
        UnlockDirectly(item.newIndex);
        Preview.TurnOnColorizedModel();
        glow.Active = true;
        // Drops the copy that was drawn as locked. It comes after the last use of the item, and
        // before the redraw that fills buttons lacking one.
        item.Object.Destroy();
        RefreshSkinStore();
    }
}
