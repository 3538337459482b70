/*
 * Builds the three cards Buy, Upgrade and Island. Each method stores its labels, buttons and
 * panels in fields of the manager, hooks its button to a manager method, and returns the finished
 * card, which starts hidden. Many labels start empty, to be filled through those fields, so a card
 * has to be built before other code uses them.
 */
namespace Veltrago.Content;

/// <summary>
/// The cards that show at the bottom of the zoo screen while the character stands in a zone. Swipes pass through them.
/// </summary>
static class ZooPopUps
{
    const float Width = 980;
    const float Height = 320;
    const float LeftColumn = -185;
    /// <summary>
    /// Positions count from the card's centre. A button 340 wide at 275 spans 105 to 445, inside
    /// the edge at 490, and a paragraph 470 wide at -185 ends at 50, clear of it.
    /// </summary>
    const float RightColumn = 275;
    const float Middle = -22;

    static readonly Vector2 ButtonSize = new(340, 160);

    public static SceneObject Buy(ZooMapManager manager, Language language)
    {
        manager.priceExtension_text = Ui.Text("", 66, 200);
        manager.buyExtensionButton = Ui.Button("BuyExtension", ButtonSize, Palette.Green, manager.BuyThisMapExtention,
            manager.priceExtension_text.At(48, 0));

        // The level needed is written twice: in English on the button, and in Chinese into this label.
        manager.buyExtensionLevelMinText = Ui.Text("", 60, 500, Palette.Gold);
        manager.buyExtensionLevelMinText.Object.Active = language == Language.Chinese;
        // The Chinese note rises from -22 to 24 to make room for the label at -62. In English that
        // label is off, and the note takes the middle.
        float noteHeight = language == Language.Chinese ? 24 : Middle;

        // This panel and the next are alternatives: both put a note on the left and an icon on the
        // button, and would overlap if shown together.
        manager.buyExtensionButtonPanel = Ui.Group("ForSale",
            Ui.Paragraph(("For sale! Make your zoo bigger.", "买下它，扩建乐园"), 470, 170, 52).At(LeftColumn, Middle),
            OnButton(Sprites.Diamond));
        manager.buyExtensionButtonPanelLocked = Ui.Group("LevelTooLow",
            Ui.Paragraph(("Win more levels to open this island.", "继续闯关即可解锁"), 470, 170, 52).At(LeftColumn, noteHeight),
            manager.buyExtensionLevelMinText.At(LeftColumn, -62),
            OnButton(Sprites.Icon("lock")));

        return manager.buyExtensionsPopUp = Card("BuyPopUp", Title(Palette.Orange, out manager.buyExtensionUpgradePopupText),
            manager.buyExtensionButton.At(RightColumn, Middle), manager.buyExtensionButtonPanel,
            manager.buyExtensionButtonPanelLocked);
    }

    public static SceneObject Upgrade(ZooMapManager manager)
    {
        manager.buyHabitatUpgradeNameOfAnimals = Figure(TextAlign.Right, 290);
        manager.buyHabitatUpgradeNumberOfAnimals = Figure(TextAlign.Left, 230);
        manager.buyHabitatDiamondsProductionText = Figure(TextAlign.Left, 300);
        // The name is right-aligned and ends at -305 + 145 = -160; the number is left-aligned and
        // starts at -35 - 115 = -150. So the two read as one line.
        manager.button_Upgrade_informations = Ui.Group("Figures",
            manager.buyHabitatUpgradeNameOfAnimals.At(-305, 22),
            manager.buyHabitatUpgradeNumberOfAnimals.At(-35, 22),
            Ui.Icon(Sprites.Diamond, 70).At(-290, -66),
            manager.buyHabitatDiamondsProductionText.At(-90, -66));

        // At the top level the button goes, and leaves its price lettering on the plate behind it.
        manager.button_BG = Ui.Picture(Sprites.Plate, 320, 130, Palette.Gold).At(RightColumn, Middle + 5)
            .Containing(Ui.Icon(Sprites.Icon("crown"), 80).At(-100, 2));
        manager.priceUpgradeHabitat_text = Ui.Text("", 66, 200);
        manager.buyHabitatUpgradeButton = Ui.Button("UpgradeHabitat", ButtonSize, Palette.Green, manager.BuyThisHabitatUpgrade,
            Ui.Icon(Sprites.Diamond, 84).At(-100, 0));
        manager.button_Upgrade = Ui.Group("Price", manager.priceUpgradeHabitat_text.At(48, 7));
        manager.buttonUpgradePopUp = Ui.Group("UpgradeArea", manager.buyHabitatUpgradeButton, manager.button_Upgrade)
            .At(RightColumn, Middle);

        // The paragraph spans -245 to 415, across both columns, so the hint takes the place of the
        // figures and the button.
        manager.rescueMoreAnimals_Text = Ui.Group("RescueHint",
            Ui.Icon(Sprites.Key, 130).At(-340, Middle),
            Ui.Paragraph(("Rescue more animals in the levels to fill this pen!", "快去闯关，解救动物吧！"), 660, 170, 52)
                .At(85, Middle));

        return manager.buyHabitatUpgradePopup = Card("UpgradePopUp", Title(Palette.Blue, out manager.buyHabitatUpgradePopupText),
            manager.button_Upgrade_informations, manager.button_BG, manager.buttonUpgradePopUp, manager.rescueMoreAnimals_Text);
    }

    public static SceneObject Island(ZooMapManager manager)
    {
        manager.textOnPopUp = Ui.Paragraph(500, 190, 52);
        manager.freeAnimalButton = Ui.Button("FreeAnimal", Sprites.Icon("lock-open"), ("Free", "放出"), Palette.Green,
            manager.FreeWaitingAnimals, ButtonSize.X, ButtonSize.Y);
        // The paw print shares the button's place and is smaller, so it comes into view when the
        // button is switched off.
        return manager.freeAnimalCentralIslandPopup = Card("IslandPopUp", Ui.Title(("NEW ARRIVALS", "新来的动物"), Palette.Pink, 720),
            manager.textOnPopUp.At(LeftColumn + 10, Middle),
            Ui.Icon(Sprites.Icon("paw-print"), 150, Palette.Pink).At(RightColumn, Middle),
            manager.freeAnimalButton.At(RightColumn, Middle));
    }

    /// <summary>
    /// The card is placed by its centre, so half its height is added to keep the lower edge 24
    /// above the banner. The title straddles the upper edge.
    /// </summary>
    static SceneObject Card(string name, SceneObject title, params IEnumerable<SceneObject> content) =>
        Ui.Group(name, Ui.Picture(Sprites.Panel, Width, Height, Palette.Cream), title.At(0, Height / 2)).Containing(content)
            .At(0, Ui.BannerTop + 24 + Height / 2).PoppingIn().Hidden();

    static SceneObject Title(Color accent, out Label text)
    {
        var title = Ui.Title("", accent, 720);
        text = title.FindInChildren<Label>()!;
        return title;
    }

    /// <summary>
    /// Placed in the card, not in the button: 275 - 100 = 175, so the icon ends at 217, just before
    /// the price, which starts at 223.
    /// </summary>
    static Image OnButton(Sprite icon) => Ui.Icon(icon, 84).At(RightColumn - 100, Middle + 7);

    static Label Figure(TextAlign align, float width)
    {
        var label = Ui.Text("", 52, width, Palette.Ink);
        (label.Align, label.Outline) = (align, Color.Clear);
        return label;
    }
}
