/*
 * Fills in the decors' manager and builds its shop. A grid card and the large card on the buy
 * panel come from the same Parts method, at different sizes, and share the manager's handlers. The
 * manager switches the price button, try button and level gate; a Redraw on the row then derives
 * the owned and bundle marks from what is switched on. A decor's id is its index in
 * DecorCatalogue.All and also in Wares.Decors, so the two lists must keep the same order.
 */
namespace Veltrago.Content;

/// <summary>The decors' manager and its shop: a card for each decor, and a large one on the buy panel.</summary>
static class DecorShop
{
    const int Columns = 2;

    static readonly Vector2 CardSize = new(474, 500);
    static readonly Color Accent = Palette.Teal;

    public static void Build(SceneDraft scene)
    {
        var shop = scene.Manager<DecorsManager>();
        // Both fields get the same list, so a change through one shows in the other.
        shop.decorsInShop = shop.decors = DecorCatalogue.All;
        // Writes into the catalogue's own entries, so the ware's price replaces whatever price the
        // entry had. A catalogue longer than the wares would fail here.
        foreach (var (id, decor) in shop.decors.Index()) decor.price = Wares.Decors[id].Price;
        shop.decors[Products.BundleDecor].decorUnlockType = DecorUnlockType.bundle;
        shop.selectionnedDecor = Shared.Variables.SelectedDecor;
        shop.unlockDecorVariable = Shared.Variables.UnlockedDecors;
        (shop.currentLevel, shop.moneyGeneral) = (Shared.Variables.Level, Shared.Variables.Wallet);
        (shop.gameManager, shop.levelBuilder) = (scene.One<GameManager>(), scene.One<LevelBuilder>());
        shop.changingBackgroundPanel = ShopWidgets.ReloadCover(scene, ("Changing worlds...", "正在更换场景..."), Accent);
        shop.color_UnlockedSkin = Color.White;
        shop.color_selectedButNotUnlocked = Color.Hex(0xE6E8F2);
        shop.color_buyButtonColorNotEnough = Palette.Grey;

        // The state is needed first: the front takes it, and gives back the canvas and camera that
        // the next lines store in it.
        var state = shop.decorState = scene.Manager<DecorsState>();
        var front = new ShopFront(scene, state, ("Worlds", "场景"), Accent);
        (state.decorsShopCanvas, state.cameraDecorsShop, state.decorsManager) = (front.Canvas, front.Camera, shop);
        shop.buttonsDecorRoot = front.Grid;
        List<SceneObject> cards = [.. shop.decors.Select((_, id) => Card(scene, shop, id))];
        // BuyPanel also fills the manager's cardOnPanel, panelBuy and buyBtn, so this call does
        // more than supply the window.
        shop.canvasCoinAnimation = front.Fill(cards, CardSize, Columns, BuyPanel(scene, shop), CanvasType.Decor);
    }

    /// <summary>A label that keeps showing the name of whichever decor is meant.</summary>
    public static Label Name(SceneDraft scene, float fontSize, float width, Func<int> id)
    {
        var name = Ui.Text("", fontSize, width);
        // The id is a function, asked again before every picture: on a card it stays the same, on
        // the panel it follows the decor selected last.
        return name.With(new Redraw(() => name.Text = Wares.Decors[id()].Name.In(scene.Language)));
    }

    static SceneObject Card(SceneDraft scene, DecorsManager shop, int id)
    {
        var card = Parts(shop, new(440, 287), buttonSize: new(214, 108), buttonY: -168);
        card.levelNeededToUnlock = Wares.Decors[id].Level;
        card.imageDecor.At(0, 89).Object.With(new Button { OnClick = shop.PressButtonDecor }).Name = $"Decor {id}";
        return Ui.Picture(Sprites.Button, CardSize.X, CardSize.Y, Color.Hex(0xEEF0FF)).Object
            .Containing(card, Name(scene, 46, 420, () => id).At(0, -82));
    }

    static SceneObject BuyPanel(SceneDraft scene, DecorsManager shop)
    {
        // Made ahead of the window because the close button needs its method; the same instance is
        // then attached to the window.
        var closer = new PanelBuyDecor();
        shop.cardOnPanel = Parts(shop, new(780, 509), buttonSize: new(380, 160), buttonY: -350);
        // Moving the picture takes the selection tick along, since Parts puts the tick inside it.
        shop.cardOnPanel.imageDecor.At(0, 140);
        var window = ShopWidgets.PopUp("BuyPanel", Ui.Card(("New world", "新场景"), new(900, 1000), Accent,
            shop.cardOnPanel, Name(scene, 80, 760, () => shop.selectionnedDecorIndex).At(0, -185),
            Ui.CloseButton(closer.CloseWindow).At(430, 480))).With(closer);
        (shop.panelBuy, shop.buyBtn) = (window.Content, shop.cardOnPanel.priceButton);
        return window;
    }

    /// <summary>A picture over a row that holds the buy and try buttons, the level gate or the mark of an owned decor.</summary>
    static DecorButton Parts(DecorsManager shop, Vector2 pictureSize, Vector2 buttonSize, float buttonY)
    {
        // The sizes below are fractions of the button's, so one layout serves both cards. On a
        // grid card two 214-wide buttons with a gap of 12 make 440, just the picture's width.
        var (width, height) = (buttonSize.X, buttonSize.Y);
        var card = new DecorButton
        {
            imageDecor = Ui.Picture(null, pictureSize.X, pictureSize.Y),
            priceDecorText = Ui.Text("", height * 0.44f, width * 0.55f),
            levelNeededToUnlockText = Ui.Text("", height * 0.5f, width),
            selectedButton = ShopWidgets.Tick().At(pictureSize.X / 2 - 54, pictureSize.Y / 2 - 54),
            testItObject = Ui
                .Button("TryDecor", Sprites.Video, ("Try", "试玩"), Palette.Blue, shop.PressButtonTestDecor, width, height)
                .GreyUntilAvailable().At(width / 2 + 6, 0),
        };
        // Can't go in the initializer above: it reads the price label from the finished card and
        // writes the coin back to it through the out argument.
        card.priceButton =
            ShopWidgets.PriceButton("BuyDecor", buttonSize, shop.PressButtonBuy, card.priceDecorText, out card.coin)
                .At(-width / 2 - 6, 0);
        card.levelNeeded = Ui.Picture(Sprites.Pill, width * 1.6f, height * 0.85f, Palette.Slate).Containing(
            Ui.Icon(Sprites.Icon("lock"), height * 0.56f).At(-width * 0.52f, 0),
            card.levelNeededToUnlockText.At(width * 0.14f, 0));

        var ownedMark = Ui.Picture(Sprites.Pill, width * 1.6f, height * 0.85f, Palette.Gold).Object
            .Containing(Ui.Caption(("Owned", "已拥有"), height * 0.5f, width * 1.4f));
        var bundleMark = Ui.Caption(("Bundle", "礼包"), height * 0.45f, width, Palette.Pink).At(width / 2, 0).Object;
        // The marks are worked out on the row, which stays on while they are switched off and on.
        var row = Ui.Group("Row", card.priceButton, card.testItObject, card.levelNeeded, ownedMark, bundleMark).At(0, buttonY)
            .With(new Redraw(() =>
            {
                // Owned is inferred, not read from the save: neither a price nor a level gate is
                // showing. Code that hides both for another reason would bring up this mark.
                ownedMark.Active = !card.priceButton.Active && !card.levelNeeded.Active;
                // A price without a try button means a bundle decor, and the mark takes the try
                // button's half of the row.
                bundleMark.Active = card.priceButton.Active && !card.testItObject.Active;
            }));
        // Add gives back the card component, so callers can reach its parts and still place it
        // like an object.
        return Ui.Group("DecorCard", card.imageDecor.Containing(card.selectedButton), row).Add(card);
    }
}
