/*
 * Builds the screens for the skin gauge, the puck gift and the decor trial. Each builder takes its
 * state from the scene draft, fills in the fields that the state and its scripts use, and puts a
 * card into a closed pop-up. The pop-up goes on a stage whose canvas and model camera are handed
 * back to the state. WayOn makes the button below each card, and Redraw callbacks there and in
 * PuckGift adjust what is on view to the current state.
 */
namespace Veltrago.Content;

/// <summary>The three offers between levels: the skin gauge, the puck gift and the decor trial.</summary>
static class OfferScreens
{
    /// <summary>
    /// The gauge's other step, percentageToAddSkinProgression, is this plus 0.1, so 0.35 here; a
    /// change to this constant moves both.
    /// </summary>
    const float GaugeStep = 0.25f;
    /// <summary>
    /// ActionY and StageY are measured from the middle of the card, CardY and DeclineY from the
    /// middle of the window. A showcase is 1160 high, so its lower edge lies at 130 - 580 = -450,
    /// and the top of the 140 high decline button at -580 + 70 = -510, which leaves a gap of 60.
    /// </summary>
    const float CardY = 130, ActionY = ShopWidgets.ActionY, DeclineY = -580, StageY = -55;

    public static void Build(SceneDraft scene)
    {
        SkinOffer(scene);
        PuckGift(scene);
        DecorOffer(scene);
    }

    static void SkinOffer(SceneDraft scene)
    {
        var state = scene.Manager<NewSkinOfferState>();
        var offer = state.skinOffer = scene.One<NewSkinOffer>();
        (offer.gameObjectsSkin, offer.selectionnedSkin) = (Catalogue.Skins, Shared.Variables.SelectedSkin);
        (offer.unlockBoolSkinsVariable, offer.shadowsRejectedBool) =
            (Shared.Variables.UnlockedSkins, Shared.Variables.RejectedSkins);
        // One object serves as both the panel and the place for the model. The podium below uses
        // the same StageY, and its drawn top is centred on its picture, so the stage's origin lies
        // on that top.
        offer.positionToPlaceModel = offer.panel = new SceneObject("Stage").At(0, StageY).Scaled(1.6f);
        offer.rotationBeginning = new(8, 160, 0);

        var gauge = state.gaugeNewSkin = offer.gaugeScript = Gauge();
        // The caption starts empty because it is handed to the gauge as text_Add_Percentage, so
        // the gauge has to exist before this point.
        var addStep = Ui.VideoButton("AddProgress", "", scene.ShowVideo("Skin_Progression"), 560).GreyUntilAvailable();
        (offer.addPercentageButton, gauge.text_Add_Percentage) = (addStep.At(0, ActionY), Ui.CaptionOf(addStep));
        // Shares its spot with the button above and the "It's yours!" sign below, so it starts
        // hidden; two of the three showing at once would overlap.
        offer.buttonRVSkinOffer = Ui.VideoButton("ClaimSkin", ("Get it!", "立即领取"), scene.ShowVideo("Claim_Skin"), 560)
            .GreyUntilAvailable().At(0, ActionY).Object.Pulsing().Hidden();
        // Has to start hidden: the cheer is set off when the glow appears, and it plays on the
        // animators found under the stage at that moment.
        offer.glow = Ui.Group("Glow", ShopWidgets.Glow(), Yours().At(0, ActionY)).Hidden().Applauding(offer.panel);

        // While either video button is active, leaving gives up a skin and the button is slate;
        // once both are gone it turns green. The fields are read at each redraw, not here.
        var decline = WayOn("", state.GotoNextLevel, out offer.noThanksButton, out offer.noThanksButtonText,
            declines: () => offer.addPercentageButton.Active || offer.buttonRVSkinOffer.Active);
        offer.text_noThanksTapToContinue = offer.noThanksButtonText.Get<Label>();
        // Listed from back to front: the glow behind the podium, the podium behind the character,
        // the gauge and buttons over them.
        var card = ShopWidgets.Showcase(Ui.Caption(("New character", "新角色"), 76, 500), Palette.Purple, ShopPictures.VioletAlcove,
            offer.glow, ShopWidgets.Podium().At(0, StageY), offer.panel, gauge.gaugeObject.At(0, -258),
            offer.addPercentageButton, offer.buttonRVSkinOffer);
        // PopUp hides only its Content child. The offer script goes on the group around it, and
        // the gauge script on the canvas, so neither is hidden along with the card.
        state.window = offer.window = ShopWidgets.PopUp("SkinOffer", card.At(0, CardY), decline).With(offer);

        var canvas = ShopWidgets.Stage(scene, state.GetName(), Depth.Screen).With(gauge).Containing(state.window);
        (state.newSkinOfferCanvas, state.cameraNewSkinOffer) = (canvas, canvas.ModelCamera!);
    }

    static GaugeNewSkin Gauge()
    {
        var gauge = new GaugeNewSkin
        {
            percentageToAdd = GaugeStep,
            percentageToAddSkinProgression = GaugeStep + 0.1f,
            gaugeImage = ShopWidgets.Bar(new(680, 72), Palette.Gold, out var bar),
            text_Percentage = Ui.Text("", 56, 300),
        };
        var advice = Ui.Text("", 44, 720);
        // Assigned after the initializer because the toggle needs the finished gauge, and because
        // bar only comes out of the Bar call inside it. The advice label is left empty for the
        // toggle's wordings.
        gauge.gaugeObject = Ui.Group("Gauge", bar, gauge.text_Percentage, advice.At(0, 74)).With(new ToggleTextIfGaugeFull
        {
            TextToToggle = advice,
            gaugeNewSkin = gauge,
            wordsEnglish = "Yours at 100%",
            wordsChinese = "进度 100% 即可领取",
            wordsEnglishLose = "Take it or lose it!",
            wordChineseLose = "现在领取，不要错过！",
        });
        return gauge;
    }

    static void PuckGift(SceneDraft scene)
    {
        var state = scene.Manager<NewPuckPopUpState>();
        (state.gameObjectsPuck, state.selectionnedPuck) = (Catalogue.Pucks, Shared.Variables.SelectedPuck);
        state.unlockBoolPuckVariable = Shared.Variables.UnlockedPucks;
        state.positionToPlaceModel = state.panel = new SceneObject("Stage").At(0, 75).Scaled(1.4f);
        state.decorOfferButton = Ui.Button("DecorOffer", Sprites.Icon("island"), ("See a new world", "看看新场景"), Palette.Teal,
            state.OpenDecorOffer, 680, 150).At(0, ActionY);

        // There is nothing to turn down here, so this button is green whenever it shows.
        var onward =
            WayOn("", state.GotoNextLevel, out state.noThanksButton, out state.noThanksButtonText, declines: () => false);
        state.text_noThanksTapToContinue = state.noThanksButtonText.Get<Label>();
        var yours = Yours().Object;
        // The sign normally takes the button's place at -440. With the decor button active, whose
        // top edge is at -440 + 75 = -365, it moves up to -250 to stay clear of it.
        yours.With(new Redraw(() => yours.At(0, state.decorOfferButton.Active ? -250 : ActionY)));
        var card = ShopWidgets.Showcase(Ui.Caption(("New puck!", "新积木！"), 76, 500), Palette.Orange, ShopPictures.BlueAlcove,
            ShopWidgets.Glow(), state.panel, yours, state.decorOfferButton);
        state.window = ShopWidgets.PopUp("PuckGift", card.At(0, CardY), onward);

        var canvas = ShopWidgets.Stage(scene, state.GetName(), Depth.Screen).Containing(state.window);
        (state.newPuckPopUpCanvas, state.cameraNewPuckPopup) = (canvas, canvas.ModelCamera!);
    }

    static void DecorOffer(SceneDraft scene)
    {
        var state = scene.Manager<NewDecorOfferState>();
        var delay = state.levelPopUp = scene.One<LevelPopUp>();
        // Looks up the window and the game manager when clicked, so it can be passed to WayOn
        // before the window is made further down.
        void Decline()
        {
            state.window.Close();
            GameManager.instance.InterstitialAndGoNextLevel();
        }

        var decors = scene.One<DecorsManager>();
        // Has no sprite yet; NewDecorOfferPopUp receives this image below as imageDecor.
        var picture = Ui.Picture(null, 780, 509);
        // Passed as a function, so the decor is not fixed while the scene is being built.
        var name = DecorShop.Name(scene, 84, 760, () => decors.nextDecorToTestPopUp);
        var card = Ui.Card(("New world", "新场景"), new(900, 1140), Palette.Teal,
            picture.At(0, 195), name.At(0, -135),
            Ui.Paragraph(("Play your next level here!", "在这里挑战下一关！"), 760, 80, 52).At(0, -235),
            Ui.VideoButton("TryDecor", ("Try it", "立即试玩"), scene.ShowVideo("test_Decor_PopUp"), 560)
                .GreyUntilAvailable().At(0, ActionY + 40).Object.Pulsing());
        var decline = WayOn(("No Thanks", "不了,谢谢"), Decline, out delay.noThanksButton, out delay.noThanksButtonText, () => true);
        state.window = ShopWidgets.PopUp("DecorOffer", card.At(0, CardY), decline)
            .With(delay, new NewDecorOfferPopUp { imageDecor = picture });

        var canvas = ShopWidgets.Stage(scene, state.GetName(), Depth.PopUp).Containing(state.window);
        (state.newDecorOfferCanvas, state.cameraDecorOffer) = (canvas, canvas.ModelCamera!);
    }

    static Label Yours() => Ui.Caption(("It's yours!", "已获得！"), 84, 700, Palette.Gold);

    /// <summary>
    /// The button under an offer. The rules show its caption after a moment, and the whole button comes with it.
    /// </summary>
    /// <param name="declines">Whether it turns something down. It is green when it only leads on.</param>
    static SceneObject WayOn(Words words, Action onClick, out Button button, out SceneObject caption, Func<bool> declines)
    {
        var shown = button = Ui.Button("NoThanks", Sprites.Icon("arrow-fat-right"), words, Palette.Slate, onClick, 620, 140)
            .Hidden();
        // The locals shown and lettering stand in for the out parameters, which a lambda may not
        // capture.
        var lettering = caption = Ui.CaptionOf(button).Hidden();
        // The callback sits on the group, which is not hidden, so that it can bring back the
        // button inside. It copies the caption's state to the button, so showing or hiding the
        // caption is enough to control both.
        return Ui.Group("WayOn", shown.Object.PoppingIn()).At(0, DeclineY).With(new Redraw(() =>
        {
            shown.Object.Active = lettering.Active;
            shown.Image.Color = declines() ? Palette.Slate : Palette.Green;
        }));
    }
}
