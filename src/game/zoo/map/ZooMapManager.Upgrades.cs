/*
 * Runs the pop-up of the habitat the player has opened, and sells its next level. Opening it
 * stores the habitat's id and piece, and RefreshBuyUpgradePanel then picks one of three views from
 * the saved record: empty pen, top level or upgrade offer. The id doubles as the open flag, since
 * closing sets it to NoPiece and both refresh and purchase stop on that value. OfferUpgrade stores
 * the price that BuyThisHabitatUpgrade later charges, so the player pays what was shown.
 */
using static System.FormattableString;

namespace Veltrago.Game;

// The pop-up of a bought habitat, and its upgrades.
public sealed partial class ZooMapManager
{
    public static readonly Signal OnUpgradingHabitat = new();

    public SceneObject buyHabitatUpgradePopup = null!;
    public SceneObject buttonUpgradePopUp = null!;
    public Label buyHabitatUpgradePopupText = null!;
    public Label buyHabitatUpgradeNameOfAnimals = null!;
    public Label buyHabitatUpgradeNumberOfAnimals = null!;
    public Label buyHabitatDiamondsProductionText = null!;
    public SceneObject button_BG = null!;
    public SceneObject button_Upgrade = null!;
    public SceneObject button_Upgrade_informations = null!;
    public SceneObject rescueMoreAnimals_Text = null!;
    public Button buyHabitatUpgradeButton = null!;
    public Label priceUpgradeHabitat_text = null!;
    public int maxLevelHabitat;

    public int currentHabitatId = NoPiece;

    /// <summary>Kept after its pop-up closes.</summary>
    public MapExtensions? currentHabitatExtension;

    public int priceCurrentUpgradeHabitat;

    public void BuyThisHabitatUpgrade()
    {
        if (currentHabitatId == NoPiece || !TryPay(priceCurrentUpgradeHabitat)) return;
        // The level is saved first because UpdateOneHabitat reads it back from the record to
        // choose the stage.
        MapExtensionsData.instance.AddOneLevelToExtension(currentHabitatId);
        Celebrate(currentHabitatExtension!);
        zooMap.UpdateOneHabitat(currentHabitatId);
        OnUpgradingHabitat.Raise();
        StartRoutine(AfterPurchase(RefreshBuyUpgradePanel));
        // Blocks another press until a refresh decides afresh whether the next upgrade can be paid
        // for.
        buyHabitatUpgradeButton.Interactable = false;
    }

    void OnOpenBuyHabitatUpgradePop(int id, MapExtensionType type, MapExtensions piece)
    {
        (currentHabitatId, currentHabitatExtension) = (id, piece);
        RefreshBuyUpgradePanel();
    }

    void OnCloseBuyHabitatUpgradePop()
    {
        currentHabitatId = NoPiece;
        // ShowMaxSize hides the button and OfferUpgrade does not bring it back, so the next
        // habitat would otherwise open without one.
        buyHabitatUpgradeButton.Object.Active = true;
        buyHabitatUpgradePopup.Active = false;
    }

    /// <summary>
    /// Eaten diamonds change the total, so an upgrade may now be affordable. With the pop-up closed
    /// the refresh does nothing.
    /// </summary>
    void OnEatingDiamond(PuckDiamond pile) => RefreshBuyUpgradePanel();

    void UpdateUiRateDiamondsText()
    {
        // The invariant format keeps the decimal point in any language: 8 a minute reads 8.0/min.
        if (currentHabitatExtension != null)
            buyHabitatDiamondsProductionText.Text = Invariant($"{currentHabitatExtension.rateDiamonds:F1}/min");
    }

    void RefreshBuyUpgradePanel()
    {
        // Without this check, a refresh after closing would open the pop-up again.
        if (currentHabitatId == NoPiece) return;
        var habitat = MapExtensionsData.instance.GetCurrentZooExtention(currentHabitatId)!;
        bool isEmpty = habitat.animalType == AnimalType.none;
        button_BG.Active = button_Upgrade.Active = button_Upgrade_informations.Active = buttonUpgradePopUp.Active = !isEmpty;
        rescueMoreAnimals_Text.Active = isEmpty;
        buyHabitatUpgradePopup.Active = true;

        // Emptiness is tested first, so a pen without a kind of animal gets the empty view even at
        // the top level.
        if (isEmpty) ShowEmptyPen(habitat);
        else if (habitat.levelHabitat == maxLevelHabitat) ShowMaxSize(habitat);
        else OfferUpgrade(habitat);
    }

    void ShowEmptyPen(ZooExtentionData habitat)
    {
        Describe(habitat, "(EMPTY PEN)", "S :", "(FULL)");
        // Must follow Describe, which writes the calculated rate into the same label.
        buyHabitatDiamondsProductionText.Text = "0/sec";
    }

    void ShowMaxSize(ZooExtentionData habitat)
    {
        Describe(habitat, "(MAX SIZE)", "S :", "(FULL)");
        priceUpgradeHabitat_text.Text = "MAX";
        buyHabitatUpgradeButton.Interactable = false;
        buyHabitatUpgradeButton.Object.Active = false;
    }

    void OfferUpgrade(ZooExtentionData habitat)
    {
        Describe(habitat, "UPGRADE", "S : ", " (FULL)");
        // The price grows out of the upgrade total and not out of this habitat, so it is the same
        // whichever habitat is open.
        priceCurrentUpgradeHabitat = ZooPrices.Upgrade(MapExtensionsData.instance.GetNumberTotalofUpgradesUnlocked());
        priceUpgradeHabitat_text.Text = $"{priceCurrentUpgradeHabitat}";
        buyHabitatUpgradeButton.Interactable = DiamondsData.instance.CanIBuyThis(priceCurrentUpgradeHabitat);
    }

    void Describe(ZooExtentionData habitat, string title, string afterKind, string whenFull)
    {
        int capacity = habitat.ReturnMaxanimalForThisHabitatLevel(habitat.levelHabitat);
        buyHabitatUpgradePopupText.Text = title;
        buyHabitatUpgradeNameOfAnimals.Text = habitat.animalType.ToString().ToUpperInvariant() + afterKind;
        // With room for 3, two animals read 2/3, and three read 3/3 followed by the full mark.
        buyHabitatUpgradeNumberOfAnimals.Text =
            $"{habitat.numberOfAnimals}/{capacity}" + (habitat.numberOfAnimals == capacity ? whenFull : "");
        UpdateUiRateDiamondsText();
    }
}
