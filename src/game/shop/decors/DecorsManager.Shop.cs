/*
 * Draws the decor cards, equips owned decors, sells locked ones and starts the trial video. The
 * press handlers begin with TakePressedDecor, which turns the touched button into an entry of
 * decors; buying and picking then change the saved flags or the equipped id, and finish with
 * RefreshDecorUI. That redraw copies unlockDecorVariable into the decors before it draws, so a
 * changed flag shows only after it. The buy panel's card goes through the same Draw as the grid.
 */
namespace Veltrago.Game;

public sealed partial class DecorsManager
{
    static readonly Color ForSale = new(0, 0.9f, 0);

    public IntVariable moneyGeneral = null!;
    public SceneObject buttonsDecorRoot = null!;
    public List<DecorButton> allButton = [];
    public SceneObject? pressedButton;
    /// <summary>
    /// The id of the card touched last, which may be locked; the equipped decor is in
    /// selectionnedDecor.
    /// </summary>
    public int selectionnedDecorIndex;
    public bool decorsHasBeenChanged;
    public SceneObject panelBuy = null!;
    public SceneObject buyBtn = null!;

    /// <summary>The buy panel's large copy of the card touched last.</summary>
    public DecorButton cardOnPanel = null!;

    public Color color_UnlockedSkin;
    public Color color_selectedButNotUnlocked;
    public Color color_buyButtonColorNotEnough;
    public CanvasCoinAnimation canvasCoinAnimation = null!;
    public DecorsState decorState = null!;

    public void RefreshDecorUI()
    {
        // Draw reads isUnlocked from the decor, so the saved flags must be copied first. A decor's
        // place in the list becomes its id.
        for (int id = 0; id < decors.Count; id++) (decors[id].idDecor, decors[id].isUnlocked) = (id, unlockDecorVariable[id]);
        for (int i = 0; i < allButton.Count; i++)
        {
            if (i < decorsInShop.Count) Draw(allButton[i], decorsInShop[i]);
            else allButton[i].Object.Active = allButton[i].selectedButton.Active = false;
        }
        if (panelBuy.Active) Draw(cardOnPanel, decors[selectionnedDecorIndex]);
    }

    public void PressButtonBuy()
    {
        var decor = TakePressedDecor();
        if (decor.decorUnlockType == DecorUnlockType.bundle) OfferBundle();
        else if (CanBuy(decor))
        {
            Money.instance.BuyStuff(decor.price);
            unlockDecorVariable[decor.idDecor] = true;
            selectionnedDecor.Value = decor.idDecor;
            SoundManager.instance.OnUnlockSkinOrDecor();
            decorsHasBeenChanged = true;
        }
        DecorData.instance.SaveData();
        RefreshDecorUI();
    }

    public void PressButtonDecor()
    {
        var decor = TakePressedDecor();
        if (unlockDecorVariable[decor.idDecor])
        {
            // Compared before the assignment below, which would make both ids equal and hide the
            // change.
            decorsHasBeenChanged |= selectionnedDecor.Value != decor.idDecor;
            selectionnedDecor.Value = decor.idDecor;
            DecorData.instance.SaveData();
            panelBuy.Active = buyBtn.Active = false;
            SoundManager.instance.OnUnlockSkinOrDecor();
        }
        else if (decor.decorUnlockType == DecorUnlockType.bundle) OfferBundle();
        else
        {
            // The panel's card borrows the level gate of the grid card. Indexing allButton by id
            // works because decorsInShop runs in id order from 0.
            cardOnPanel.levelNeededToUnlock = allButton[decor.idDecor].levelNeededToUnlock;
            // Must come before the redraw, which skips the panel's card while the panel is
            // inactive.
            panelBuy.Active = true;
        }
        RefreshDecorUI();
    }

    public void PressButtonTestDecor()
    {
        // Stored before the video is requested, because TestDecorNextLevel arms its trial from
        // this id.
        testLevelPressed = TakePressedDecor().idDecor;
        gameManager.ShowRV("test_Decor");
    }

    public void OnHalvernKitReady() => RefreshDecorUI();

    protected override void OnCreate()
    {
        // A saved id outside the list falls back to 0: with 5 decors, 5 and -1 become 0, while 4
        // stays.
        if (selectionnedDecor.Value < 0 || selectionnedDecor.Value >= decors.Count) selectionnedDecor.Value = 0;
    }

    protected override void OnEnable() => Sdk.Publisher.WhenReady(this, OnHalvernKitReady);

    protected override void OnFirstFrame()
    {
        allButton = buttonsDecorRoot.AllInChildren<DecorButton>(includeInactive: true);
        decorState.Object.Active = false;
    }

    static void OfferBundle() => GameStateController.s_Instance.SwitchState("BundlePopUp");

    /// <summary>
    /// Needs a selected button that lies under a DecorButton, and relies on Draw having put the
    /// decor's id on that card.
    /// </summary>
    SO_Decors TakePressedDecor()
    {
        pressedButton = Button.Selected;
        selectionnedDecorIndex = pressedButton!.FindInParents<DecorButton>()!.idDecorOnButton;
        return decors[selectionnedDecorIndex];
    }

    /// <summary>The wallet must hold more than the price.</summary>
    bool CanBuy(SO_Decors decor) => !unlockDecorVariable[decor.idDecor] && decor.price < moneyGeneral.Value;

    void Draw(DecorButton card, SO_Decors decor)
    {
        (card.priceDecor, card.imageDecor.Sprite, card.idDecorOnButton) = (decor.price, decor.imageButton, decor.idDecor);
        // An owned decor is never gated. If level 5 is needed, level 4 shows the gate and level 5
        // the price.
        bool isGated = currentLevel.Value < card.levelNeededToUnlock && !decor.isUnlocked;
        bool isForSale = !isGated && !decor.isUnlocked;

        card.imageDecor.Color = isForSale ? color_selectedButNotUnlocked : color_UnlockedSkin;
        card.levelNeeded.Active = isGated;
        card.levelNeededToUnlockText.Text = $"LV. {card.levelNeededToUnlock}";
        card.priceButton.Active = card.priceButton.Get<Button>().Interactable = isForSale;
        card.selectedButton.Active = decor.idDecor == selectionnedDecor.Value;
        if (isForSale) DrawPrice(card, decor);
        else card.testItObject.Active = false;
    }

    void DrawPrice(DecorButton card, SO_Decors decor)
    {
        // This changes the decor itself and not just the card, so the press handlers also take it
        // as sold for coins from then on.
        if (Products.AdsRemoved) decor.decorUnlockType = DecorUnlockType.normal;
        bool isForCoins = decor.decorUnlockType == DecorUnlockType.normal;
        var buy = card.priceButton.Get<Button>();

        card.priceDecorText.Text = isForCoins ? $"{decor.price}" : "BUY";
        card.coin.Active = card.testItObject.Active = isForCoins;
        // Overrides the value set in Draw. A bundle can be pressed whatever the wallet holds,
        // while a price of 100 coins needs at least 101.
        buy.Interactable = !isForCoins || CanBuy(decor);
        buy.Image.Color = buy.Interactable ? ForSale : color_buyButtonColorNotEnough;
    }
}
