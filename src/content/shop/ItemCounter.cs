namespace Veltrago.Content;

/// <summary>How a shop shows off its kind of item.</summary>
/// <param name="Angles">The rotation that turns an item toward the player.</param>
/// <param name="Grid">The scale of the stand on a grid button, and its height there.</param>
/// <param name="Preview">The scale of the buy panel's preview, and its height there.</param>
/// <param name="Hint">How an item that is not for sale is won.</param>
sealed record ItemDisplay(
    IReadOnlyList<Ware> Wares, TemplateList Templates, Color Accent, Vector3 Angles,
    (float Scale, float Y) Grid, (float Scale, float Y) Preview, Words Hint);

/// <summary>Builds the grid buttons and the buy panel of the skin shop or the puck shop.</summary>
sealed class ItemCounter(SceneDraft scene, ItemShop shop, ItemDisplay display, FlagList owned)
{
    const int Columns = 3;
    const float ActionY = -440;

    static readonly Vector2 CellSize = new(308, 366);

    /// <summary>Items face the player most of the time, and spin once in a while, one column after the other.</summary>
    static readonly Clip[] Twirls = [.. Enumerable.Range(0, Columns).Select(column => new Clip(7, (pose, t) =>
    {
        float spin = Ease.InOut(Math.Clamp((t - 0.7f - column * 0.04f) / 0.2f, 0, 1));
        pose.Root.Euler.Y = 20 * MathF.Sin((t + column * 0.2f) * MathF.Tau) + 360 * spin;
    }) { Loops = true })];

    readonly Label nameOnPanel = Ui.Text("", 76, 540);

    public void Fill(ShopFront front)
    {
        shop.listSkinForShop = display.Templates.Of(display.Wares);
        shop.moneyGeneral = Shared.Variables.Wallet;
        shop.buttonsRoot = front.Grid;
        shop.color_selected = Palette.Gold;
        shop.color_UnlockedSkin = Palette.Blue.Lighter(0.4f);
        shop.color_lockedSkin = Color.Hex(0xD9DDF7);
        shop.color_buyButtonColorNotEnough = Palette.Grey;
        shop.canvasCoinAnimation = front.Fill([.. display.Wares.Select(Cell)], CellSize, Columns, BuyPanel(), CanvasType.Skin);
    }

    SceneObject Cell(Ware ware, int place)
    {
        var parts = new SkinButton
        {
            position_Model_in_Button = new SceneObject("Stand").Playing(Twirls[place % Columns]),
            priceOrAdd = Ui.Picture(ShopPictures.Tag, 240, 76),
            price_Text = Ui.Text("", 50, 136).At(24, 0),
            coin = Ui.Icon(Sprites.Coin, 56).At(-102, 0),
            icon_AdReward = Ui.Icon(Sprites.Video, 66).Hidden(),
            skinLock = Ui.Icon(Sprites.Icon("lock-simple"), 54).At(-78, 0).Hidden(),
            skinChecked = ShopWidgets.Tick().At(0, -122).Hidden(),
            colorPriceOrAdsGreen = Palette.Green,
            colorPriceOrAdsOrange = Palette.Orange,
        };
        parts.priceOrAdd.At(0, -122).Containing(parts.price_Text.Containing(parts.coin), parts.icon_AdReward, parts.skinLock);

        void Press()
        {
            nameOnPanel.Text = scene.Language == Language.Chinese ? ware.Name.Chinese : ware.Name.English;
            shop.PressButtonSkin();
        }
        var stand = Ui.Group("Tilt", parts.position_Model_in_Button).At(0, display.Grid.Y).Scaled(display.Grid.Scale);
        stand.LocalRotation = Geometry.Euler(display.Angles);
        return Ui.Button(ware.Name.English, CellSize, shop.color_lockedSkin, Press,
            Ui.Icon(ShopPictures.Halo, 280).At(0, 30), stand, parts.priceOrAdd, parts.skinChecked, GiftMark(parts)).With(parts);
    }

    /// <summary>Marks an item that has no price because it is won in play.</summary>
    SceneObject GiftMark(SkinButton parts)
    {
        var mark = Ui.Icon(Sprites.Icon("gift"), 76, Palette.Pink).At(0, -122).Object;
        return Ui.Group("Gift", mark)
            .With(new Redraw(() => mark.Active = !parts.priceOrAdd.Object.Active && parts.Item is { } item && !owned[item.newIndex]));
    }

    SceneObject BuyPanel()
    {
        var stage = new SceneObject("Stage").At(0, display.Preview.Y);
        var preview = new PanelBuy
        {
            gameObjectsSkin = display.Templates,
            positionToPlaceModel = stage,
            panel = stage,
            rotationObject = display.Angles,
            scaleObject = display.Preview.Scale,
        };
        var price = Ui.Text("", 80, 300);
        shop.buttonPriceText = price;
        shop.buyBtn = ShopWidgets.PriceButton("Buy", new(560, 160), shop.PressButtonBuy, price, out _).At(0, ActionY);
        shop.adsBtn = VideoButton().At(0, ActionY);
        shop.shadowCompleteLvlsText = Ui.Group("Hint",
            Ui.Icon(Sprites.Icon("gift"), 110, Palette.Pink).At(-310, 0), Ui.Paragraph(display.Hint, 600, 160, 52).At(70, 0)).At(0, ActionY);
        shop.glow = Ui.Group("Glow", ShopWidgets.Glow().At(0, 85),
            Ui.Button("Wear", Sprites.Tick, ("It's yours!", "已获得！"), Palette.Blue, preview.CloseWindow, 560).At(0, ActionY)).Hidden();

        var card = ShopWidgets.Showcase(nameOnPanel, display.Accent,
            shop.glow, stage, shop.buyBtn, shop.adsBtn, shop.shadowCompleteLvlsText, Ui.CloseButton(preview.CloseWindow).At(410, 560));
        shop.panelBuyWindow = ShopWidgets.PopUp("BuyPanel", card).With(preview);
        shop.panelBuy = shop.panelBuyWindow.Content;
        return shop.panelBuyWindow;
    }

    Button VideoButton()
    {
        var button = Ui.VideoButton("UnlockByVideo", ("Unlock", "免费解锁"), shop.PressButtonAds, 560).GreyUntilAvailable();
        return button.With(new BuySkinButton { videoAdsIcon = button.Face!.Children[0] });
    }
}
