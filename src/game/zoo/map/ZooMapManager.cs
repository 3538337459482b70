/*
 * Sells bridges and habitats through one shared pop-up. An opening event stores the chosen piece
 * and has the panel refreshed, which works out the lock, the price and whether the button
 * responds. Buying reads that stored selection and price, takes the diamonds, records the unlock
 * and closes the pop-up. A routine then holds off further purchases for a moment before refreshing
 * whatever is open by then.
 */
namespace Veltrago.Game;

/// <summary>Runs the zoo's pop-ups and purchases. This file sells bridges and habitats.</summary>
public sealed partial class ZooMapManager : Component
{
    const int NoPiece = -1;
    const float SecondsBetweenPurchases = 1;

    public SceneObject buyExtensionsPopUp = null!;
    public Label buyExtensionUpgradePopupText = null!;
    public Button buyExtensionButton = null!;
    public SceneObject buyExtensionButtonPanelLocked = null!;
    public SceneObject buyExtensionButtonPanel = null!;
    public Label buyExtensionLevelMinText = null!;
    public Label priceExtension_text = null!;
    public int priceExtensionBase;
    public float priceMultiplier;
    public Template poofAnilAppearParticle = null!;

    public ZooMap zooMap = null!;
    public int currentExtensionId = NoPiece;
    public MapExtensionType currentMapExtensionsType;
    public MapExtensions currentMapExtension = null!;
    /// <summary>
    /// Set by the panel refresh and charged as it stands, so the player pays the price last shown.
    /// </summary>
    public int priceCurrentExtension;
    public bool isBuyingSomething;

    /// <summary>
    /// Bridges have no level limit. A habitat that needs level 5 is locked at level 4 and open at
    /// 5.
    /// </summary>
    bool LevelIsTooLow => currentMapExtensionsType == MapExtensionType.Habitat
        && currentMapExtension.levelMinToUnlock > Data.instance.GetCurrentLevel();

    public void BuyThisMapExtention()
    {
        // TryPay comes last because it takes the diamonds; the checks before it must be able to
        // stop the purchase at no cost.
        if (currentExtensionId == NoPiece || LevelIsTooLow || !TryPay(priceCurrentExtension)) return;
        // Must run before the pop-up closes, since closing resets the id to NoPiece. The piece
        // itself stays set, so Celebrate can still use it.
        MapExtensionsData.instance.AddOneIdToUnlockedExtensionsFile(currentExtensionId, currentMapExtensionsType);
        OnCloseBuyExtension();
        Celebrate(currentMapExtension);
        StartRoutine(AfterPurchase(RefreshBuyMapExtensionPanel));
        zooMap.UpdateMap();
    }

    protected override void OnEnable()
    {
        Listen(Player.OnOpenBuyMapExtensionPopUp, OnOpenBuyExtension);
        Listen(Player.OnCloseBuyMapExtensionPopUp, OnCloseBuyExtension);
        Listen(Player.OnOpenBuyHabitatPopUp, OnOpenBuyHabitatUpgradePop);
        Listen(Player.OnCloseBuyHabitatPopUp, OnCloseBuyHabitatUpgradePop);
        Listen(Player.OnOpenFreeAnimalIsland, OnOpenFreeAnimalPopup);
        Listen(Player.OnCloseFreeAnimalIsland, OnCloseFreeAnimalPopup);
        Listen(Player.OnEatingPuckDiamond, OnEatingDiamond);
        Listen(ZooMap.OnInstantiateZooMap, OnInstantiateZooMap);
        Listen(DiamondPlacer.OnUpdateUiSpeed, UpdateUiRateDiamondsText);
    }

    void OnInstantiateZooMap(ZooMap map)
    {
        zooMap = map;
        CheckIfOneAnimalIsWaitingAndHecouldGoToOneIsland();
    }

    void OnOpenBuyExtension(int id, MapExtensionType type, MapExtensions piece)
    {
        (currentExtensionId, currentMapExtensionsType, currentMapExtension) = (id, type, piece);
        buyExtensionUpgradePopupText.Text = type.ToString().ToUpperInvariant();
        // Needs the selection stored above, and runs before the pop-up is shown so that no earlier
        // piece's price appears.
        RefreshBuyMapExtensionPanel();
        buyExtensionsPopUp.Active = true;
    }

    void OnCloseBuyExtension()
    {
        currentExtensionId = NoPiece;
        buyExtensionsPopUp.Active = false;
    }

    void RefreshBuyMapExtensionPanel()
    {
        // The refresh after a purchase usually finds the pop-up closed, with nothing selected to
        // price.
        if (currentExtensionId == NoPiece) return;
        buyExtensionButtonPanelLocked.Active = LevelIsTooLow;
        buyExtensionButtonPanel.Active = !LevelIsTooLow;
        if (LevelIsTooLow)
        {
            buyExtensionLevelMinText.Text = $"关卡 {currentMapExtension.levelMinToUnlock}";
            priceExtension_text.Text = $"Lvl. {currentMapExtension.levelMinToUnlock}";
            buyExtensionButton.Interactable = false;
            return;
        }
        // The count of open pieces of the same kind drives the price. With 3 open, a base of 20
        // and a growth of 1.5, a bridge costs 20 × 1.5 × 1.5 = 45; a habitat grows that twice
        // more, rounding down, to 67 and then 100.
        priceCurrentExtension = currentMapExtensionsType == MapExtensionType.Bridge
            ? ZooPrices.Bridge(zooMap.GetNumberOfBridges(), priceExtensionBase, priceMultiplier)
            : ZooPrices.Habitat(zooMap.GetNumberOfHabitats(), priceExtensionBase, priceMultiplier);
        priceExtension_text.Text = priceCurrentExtension == 0 ? "FREE" : $"{priceCurrentExtension}";
        buyExtensionButton.Interactable = DiamondsData.instance.CanIBuyThis(priceCurrentExtension);
    }

    /// <summary>
    /// On true the diamonds are gone and isBuyingSomething stays set, so the caller must start
    /// AfterPurchase to clear it.
    /// </summary>
    bool TryPay(int price)
    {
        if (isBuyingSomething || !DiamondsData.instance.CanIBuyThis(price)) return false;
        isBuyingSomething = true;
        DiamondsData.instance.BuySomethingWithDiamond(price);
        return true;
    }

    void Celebrate(MapExtensions piece)
    {
        poofAnilAppearParticle.Instantiate(piece.Object.Position);
        SoundManager.instance.PlaySound_UpgradeZoo();
    }

    IEnumerator<Wait> AfterPurchase(Action refreshPopUp)
    {
        yield return Wait.Seconds(SecondsBetweenPurchases);
        CheckIfOneAnimalIsWaitingAndHecouldGoToOneIsland();
        zooMap.UpdateMap();
        // Cleared before the callback, which therefore runs with purchases allowed again.
        isBuyingSomething = false;
        refreshPopUp();
    }
}
