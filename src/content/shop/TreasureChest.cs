/*
 * Builds the treasure chest into a scene. Build first sets the three stages on TimerTreasure, then
 * makes the menu button, then the pop-up. The button opens the pop-up by switching to the state
 * called "TreasurePopup", and both report to managers taken from the scene draft: these methods
 * create the widgets and store them in the managers' fields.
 */
namespace Veltrago.Content;

/// <summary>The treasure chest: its countdown, its button on the menu and its pop-up.</summary>
static class TreasureChest
{
    /// <summary>
    /// The wobble is squeezed into the time before t reaches 0.35 (t = 0.175 is its halfway point),
    /// and the chest then rests upright for the remainder of the loop.
    /// </summary>
    static readonly Clip Rattle =
        new(2.2f, (pose, t) => pose.Root.Euler.Z = t < 0.35f ? 9 * Ease.Wobble(t / 0.35f, 3) : 0) { Loops = true };

    public static void Build(SceneDraft scene)
    {
        // The tuples below line up by the digit that ends each name: 1 takes 60, 2.5 and 50, while
        // 3 takes 300, 30 and 150. Change a stage across all three.
        var timer = scene.Manager<TimerTreasure>();
        timer.adsManager = scene.One<AdsManager>();
        (timer.sToWaitCase1, timer.sToWaitCase2, timer.sToWaitCase3) = (60, 180, 300);
        (timer.andro_BeforeShowingChest1, timer.andro_BeforeShowingChest2, timer.andro_BeforeShowingChest3) = (2.5f, 10, 30);
        (timer.amountTreasureChest1, timer.amountTreasureChest2, timer.amountTreasureChest3) = (50, 100, 150);

        // Hidden acts on the button and not on the group around it, so showing the group alone
        // does not undo it.
        var button = scene.Manager<TimerChestCanvas>().treasureChestButton = MenuButton(scene).Hidden();
        scene.One<NewSkinOfferState>().treasureChest = Ui.Group("TreasureChest", button);
        PopUp(scene);
    }

    static SceneObject MenuButton(SceneDraft scene)
    {
        // One text object serves twice, as the button's label and as the target of
        // TimerButtonCanvasText, so it is made before either.
        var time = Ui.Text("", 42, 146);
        return Ui.Button("Chest", new Vector2(170, 200), Palette.Blue, scene.SwitchTo("TreasurePopup"),
                Ui.Icon(ShopPictures.OpenChest, 124).At(0, 26).Object.Playing(Rattle), time.At(0, -58))
            .With(new TimerButtonCanvasText { timerTreasure = time });
    }

    /// <summary>
    /// Fields are filled before the layout below reads them. Moving the card or the prize above
    /// those assignments would pass in widgets that do not exist yet.
    /// </summary>
    static void PopUp(SceneDraft scene)
    {
        var state = scene.Manager<TreasurePopupState>();
        state.timerTreasure = Ui.Text("", 130, 400).At(50, -435)
            .Containing(Ui.Icon(Sprites.Icon("timer"), 116, Palette.Gold).At(-200, 0));
        state.youAreGreatText = Ui.Group("Waiting",
            Ui.Icon(ShopPictures.ShutChest, 500).At(0, 150), Ui.Caption(("You're doing great!", "你真棒！"), 66, 720).At(0, -240));
        state.amountTreasureChestText = Ui.Text("", 96, 260);
        // This button and the video button span -390 to -10 and 10 to 390, over the same strip as
        // the timer, so showing them together with it would overlap.
        state.buttonClaim = Ui.Button("TakePrize", Sprites.Coin, ("Take", "领取"), Palette.Blue, state.GiveMoney, 380)
            .At(-200, -440);
        state.buttonAds = Ui.VideoButton("DoublePrize", ("Take x2", "双倍领取"), state.PlayVideo, 380).At(200, -440);
        state.closeButton = Ui.CloseButton(state.ClosePopUpTreasure).At(410, 560);
        state.noThanksButton =
            Ui.Button("NoThanks", Sprites.Cross, ("No Thanks", "不了,谢谢"), Palette.Slate, state.ClosePopUpTreasure, 520, 130)
                .At(0, -640);
        // A tap outside the card closes the pop-up. It is contained first, to lie behind the rest,
        // and keeps its colour when switched off.
        state.buttonPanel = Ui.Dimmer().Object.Add(new Button { OnClick = state.ClosePopUpTreasure, GreysWhenOff = false });
        state.buttonPanel.Object.Name = "Outside";

        var prize = Ui.Group("Prize",
            ShopWidgets.Glow(), Ui.Icon(ShopPictures.OpenChest, 500).At(0, 150).Object.Playing(Rattle),
            Ui.Picture(Sprites.Pill, 440, 130, Palette.Ink).At(0, -220), Ui.Icon(Sprites.Coin, 110).At(-150, -220),
            state.amountTreasureChestText.At(50, -220));
        var card = ShopWidgets.Showcase(Ui.Caption(("Treasure", "宝箱"), 76, 500), Palette.Blue, ShopPictures.BlueAlcove,
            prize, state.youAreGreatText, state.timerTreasure, state.buttonClaim, state.buttonAds, state.closeButton);
        // The wallet comes before the coin burst, which needs the coin icon that it hands out.
        var wallet = ShopWidgets.Wallet(out var coinIcon).At(Anchor.Right - 180, Anchor.Top - 95);
        state.coinAnimation = ShopWidgets.CoinBurst(CanvasType.treasurePop, coinIcon).At(0, 200);
        state.popUpTreasureCanvas = scene.Add(Ui.Screen("TreasureCanvas", Depth.PopUp)
            .Containing(state.buttonPanel, card.At(0, 70), state.noThanksButton, wallet, state.coinAnimation));
    }
}
