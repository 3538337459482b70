/*
 * Fills the shop's grid by pairing button i with template i and hiding the buttons left over. A
 * button without an item first gets a display copy, whose unlock type and stored state then decide
 * how a locked item is drawn; ownership and the equipped id come from the shop's saved variables.
 * Subclasses adjust the copies through the two hooks.
 */
namespace Veltrago.Game;

public abstract partial class ItemShop
{
    protected abstract float ScaleOnButton { get; }

    /// <summary>Redraws the grid, and puts a copy of its item on every button that lacks one.</summary>
    public void RefreshSkinStore()
    {
        allButton = buttonsRoot.AllInChildren<Button>(includeInactive: true);
        for (int i = 0; i < allButton.Count; i++)
        {
            if (i < listSkinForShop.Count) Draw(allButton[i], listSkinForShop[i]);
            else allButton[i].Object.Active = false;
        }
    }

    protected virtual void OnDrawnAsOwned(ShopItem copy) { }

    /// <summary>
    /// Runs once for each copy placed, whereas OnDrawnAsOwned runs at every redraw of an owned
    /// item.
    /// </summary>
    protected virtual void OnCopyPlaced(SceneObject copy) { }

    void Draw(Button button, Template template)
    {
        var parts = button.Object.Get<SkinButton>();
        var copy = parts.Item ?? PlaceCopy(template, parts.position_Model_in_Button);
        // The flags and the equipped id go by newIndex, not by the button's place in the grid.
        int id = template.Get<ShopItem>().newIndex;

        button.Image.Color = id == Equipped.Value ? color_selected : OwnedInGrid[id] ? color_UnlockedSkin : color_lockedSkin;
        if (OwnedInGrid[id]) DrawOwned(parts, copy);
        else DrawLocked(parts, copy);
        if (id == Equipped.Value) parts.Check();
        else parts.UnCheck();
    }

    ShopItem PlaceCopy(Template template, SceneObject stand)
    {
        var copy = ShopItem.Display(template, stand.Position, default, stand).Scaled(ScaleOnButton);
        copy.LocalRotation = Geometry.Euler(rotationModelInUi);
        Object.Root.LocalScale = Vector3.One;
        OnCopyPlaced(copy);

        var item = copy.Get<ShopItem>();
        // Set on the copy, which is also what a press on the button reads, so the item opens the
        // panel instead of the bundle offer.
        if (item.Unlock == UnlockType.bundle && Products.AdsRemoved) item.Unlock = UnlockType.normal;
        // Loads the stored state that IsSoldForVideo needs when a locked shadow item is drawn.
        item.SetSkinIndexAndState(item.newIndex);
        return item;
    }

    void DrawOwned(SkinButton parts, ShopItem copy)
    {
        parts.Unlock();
        parts.RemovePriceOrAdd();
        OnDrawnAsOwned(copy);
    }

    void DrawLocked(SkinButton parts, ShopItem copy)
    {
        parts.Lock();
        switch (copy.Unlock)
        {
            case UnlockType.normal:
                parts.NormalButtonSetUp();
                parts.UpdatePriceText(copy.Cost);
                if (CanBuy(copy)) parts.ChangePriceOrAdsGreen();
                else parts.ChangePriceOrAdsOrange();
                break;
            // Tried before the plain shadow case: an item marked as missed in play gets the video
            // button, and one without that mark shows no price.
            case UnlockType.shadow when copy.IsSoldForVideo:
                parts.ShadowButtonSetUp();
                break;
            case UnlockType.shadow:
                parts.RemovePriceOrAdd();
                break;
            case UnlockType.adsReward:
                parts.AdsRewardsButtonSetUp();
                break;
            case UnlockType.bundle:
                parts.BundleButtonSetUp();
                break;
        }
    }
}
