namespace Veltrago.Content;

/// <summary>How a shop shows off its kind of item.</summary>
/// <param name="Angles">The rotation that turns an item toward the player.</param>
/// <param name="Grid">The scale of the stand on a grid button, and its height there.</param>
/// <param name="Preview">The scale of the buy panel's preview, and its height there.</param>
/// <param name="Hint">How an item that is not for sale is won.</param>
sealed record ItemDisplay(
    IReadOnlyList<Ware> Wares, TemplateList Templates, Color Accent, Sprite Alcove, Vector3 Angles,
    (float Scale, float Y) Grid, (float Scale, float Y) Preview, Words Hint, bool HasPodium);

/// <summary>Builds the grid buttons and the buy panel of the skin shop or the puck shop.</summary>
sealed class ItemCounter(SceneDraft scene, ItemShop shop, ItemDisplay display, FlagList owned)
{
    const int Columns = 3;
    const float ActionY = ShopWidgets.ActionY, CaptionY = -122;

    static readonly Vector2 CellSize = new(308, 366);
    static readonly Color[] Halos = [Palette.Blue, Palette.Pink, Palette.Teal, Palette.Purple, Palette.Orange];

    /// <summary>Items face the player most of the time, and spin once in a while, one column after the other.</summary>
    static readonly Clip[] Twirls = [.. Enumerable.Range(0, Columns).Select(column => new Clip(7, (pose, t) =>
    {
        float spin = Ease.InOut(Math.Clamp((t - 0.7f - column * 0.04f) / 0.2f, 0, 1));
        pose.Root.Euler.Y = 20 * MathF.Sin((t + column * 0.2f) * MathF.Tau) + 360 * spin;
    }) { Loops = true })];

    readonly Label nameOnPanel = Ui.Text("", 76, 500);

    public void Fill(ShopFront front)
    {
        shop.listSkinForShop = display.Templates.Of(display.Wares);
        shop.moneyGeneral = Shared.Variables.Wallet;
        shop.buttonsRoot = front.Grid;
        shop.color_selected = Palette.Gold;
        shop.color_UnlockedSkin = Palette.Blue.Lighter(0.4f);
        shop.color_lockedSkin = Color.Hex(0xEEF0FF);
        shop.color_buyButtonColorNotEnough = Palette.Grey;
        shop.canvasCoinAnimation = front.Fill([.. display.Wares.Select(Cell)], CellSize, Columns, BuyPanel(), CanvasType.Skin);
    }

    SceneObject Cell(Ware ware, int place)
    {
        var parts = new SkinButton
        {
            position_Model_in_Button = new SceneObject("Stand").Playing(Twirls[place % Columns]),
            priceOrAdd = Ui.Picture(Sprites.Badge, 240, 76),
            price_Text = Ui.Text("", 50, 136).At(24, 0),
            coin = Ui.Icon(Sprites.Coin, 56).At(-102, 0),
            icon_AdReward = Ui.Icon(Sprites.Video, 66).Hidden(),
            skinLock = Ui.Icon(Sprites.Icon("lock"), 54).At(-78, 0).Hidden(),
            skinChecked = ShopWidgets.Tick().At(0, CaptionY).Hidden(),
            colorPriceOrAdsGreen = Palette.Green,
            colorPriceOrAdsOrange = Palette.Orange,
        };
        parts.priceOrAdd.At(0, CaptionY).Containing(parts.price_Text.Containing(parts.coin), parts.icon_AdReward, parts.skinLock);

        void Press()
        {
            nameOnPanel.Text = ware.Name.In(scene.Language);
            shop.PressButtonSkin();
        }
        var stand = Ui.Group("Tilt", parts.position_Model_in_Button).At(0, display.Grid.Y).Scaled(display.Grid.Scale);
        stand.LocalRotation = Geometry.Euler(display.Angles);
        return Ui.Button(ware.Name.English, CellSize, shop.color_lockedSkin, Press,
            Ui.Icon(ShopPictures.Halo, 256, Halos[(place + place / Columns) % Halos.Length].Lighter(0.5f)).At(0, 32),
            stand, parts.priceOrAdd, parts.skinChecked, Caption(ware, parts)).With(parts);
    }

    /// <summary>In place of a price or a tick, a cell shows the name of an owned item, or that it is won in play.</summary>
    SceneObject Caption(Ware ware, SkinButton parts)
    {
        var name = Ui.Text(ware.Name.In(scene.Language), 46, 270).Object;
        var gift = Ui.Group("Gift",
            Ui.Icon(Sprites.Icon("gift"), 66, Palette.Pink).At(-56, 0),
            Ui.Caption(("Gift", "礼物"), 48, 120, Palette.Pink).At(36, 0));
        return Ui.Group("Caption", name, gift).At(0, CaptionY).With(new Redraw(() =>
        {
            bool isFree = !parts.priceOrAdd.Object.Active && !parts.skinChecked.Active;
            name.Active = isFree && parts.Item is { } item && owned[item.newIndex];
            gift.Active = isFree && !name.Active;
        }));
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
            Ui.Icon(Sprites.Icon("gift"), 110, Palette.Pink).At(-310, 0),
            Ui.Paragraph(display.Hint, 600, 160, 52).At(70, 0)).At(0, ActionY);
        var wear = Ui.Button("Wear", Sprites.Tick, ("It's yours!", "已获得！"), Palette.Blue, preview.CloseWindow, 560);
        shop.glow = Ui.Group("Glow", ShopWidgets.Glow(), wear.At(0, ActionY)).Hidden().Applauding(stage);
        var podium = ShopWidgets.Podium().At(0, display.Preview.Y).Object;
        podium.Active = display.HasPodium;

        var card = ShopWidgets.Showcase(nameOnPanel, display.Accent, display.Alcove,
            shop.glow, podium, stage, shop.buyBtn, shop.adsBtn, shop.shadowCompleteLvlsText,
            Ui.CloseButton(preview.CloseWindow).At(410, 560));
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
