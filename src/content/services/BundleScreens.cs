/*
 * Builds the bundle's offer canvas, the separate reward canvas and the promotion button in a scene
 * draft. Build fills fields of the pop-up managers, which then hold the very objects that stand on
 * the canvases. A press on a buy button opens the connecting panel and then starts the purchase;
 * when the thank-you is shown, it hides that panel again. The offer and the thank-you share Items,
 * which leaves out the no-ads shelf for the latter, and the settings window borrows
 * ConnectingPanel.
 */
namespace Veltrago.Content;

/// <summary>
/// The holiday bundle: its offer, its thank-you, the reward pop-up, and the promotion on the menu that leads to it.
/// </summary>
static class BundleScreens
{
    static readonly Vector2 CardSize = new(940, 1280);

    /// <summary>
    /// The lesser of t and 1 - t makes the toast grow and shrink symmetrically. The argument passes
    /// 1 at t = 1/12, about 0.3 of the 3.5 seconds, and peaks at 6 halfway, so the full size lasts
    /// only if OutBack holds its end value beyond 1.
    /// </summary>
    static readonly Clip Toast = new(3.5f, (pose, t) => pose.Root.Scale = new(Ease.OutBack(12 * MathF.Min(t, 1 - t))))
    {
        // Looks for the component on the object that plays the clip, so whatever plays Toast must
        // carry a NoAdsAnimationEvent, as the button in NoAdsNotice does.
        OnEnd = toast => toast.Get<NoAdsAnimationEvent>().DestroyCanvasNoAds(),
    };

    public static void Build(SceneDraft scene)
    {
        Offer(scene);
        var reward = scene.Manager<RewardPopUpState>();
        // Received is built afresh here, because this card's button goes to the menu while the one
        // on the offer closes the pop-up.
        reward.popUpRewardCanvas = scene.Add(Ui.Screen("RewardCanvas", Depth.PopUp)
            .Containing(Ui.Dimmer(), Received(("Unlocked!", "已解锁！"), scene.SwitchTo("Menu"))));
        Promotion(scene);
    }

    /// <summary>
    /// Each call makes a new hidden panel. The caller must put it on its own canvas and hand it to
    /// the component that opens it.
    /// </summary>
    public static SceneObject ConnectingPanel() =>
        Ui.Picture(Sprites.Plaque, 760, 124).At(0, Anchor.Top - 100).Object.With(new ConnectingStorePanel()).Hidden()
            .Containing(
                Ui.Icon(Sprites.Icon("storefront"), 64).At(-305, 0),
                Ui.Caption(("Connecting to the store...", "正在连接商店..."), 46, 600).At(40, 0));

    static void Offer(SceneDraft scene)
    {
        var screen = scene.Manager<BundlePopUpState>();
        // The products are made ahead of the buttons because the same instance is needed twice: in
        // the click handler and as a component on the button.
        var bundle = new IapButton { purchaseType = IapButton.PurchaseType.removeAdsBundle };
        var noAds = new IapButton { purchaseType = IapButton.PurchaseType.removeAds };
        // Returns a handler bound to one product. It reads the connecting panel only at the press,
        // so the panel may be assigned later in this method.
        Action Buy(IapButton product) => () =>
        {
            screen.OpennPanelConnectingToStore();
            product.ClickPurchaseButton();
        };

        screen.popUpBundle = Ui.Card(("Holiday bundle", "节日礼包"), CardSize, Palette.Red,
            Items(withNoAds: true),
            Ui.Button("BuyBundle", ServicePictures.Gift, ("Get it all", "全部获得"), Palette.Green, Buy(bundle), 640)
                .With(bundle).At(0, -505).Object.Pulsing(),
            Ui.CloseButton(screen.ClosePopUp).At(440, 620)).At(0, 70);

        var noAdsOnly =
            Ui.Button("BuyNoAds", ServicePictures.NoAds, ("Only remove ads", "仅去除广告"), Palette.Blue, Buy(noAds), 640, 130)
                .With(noAds, new Noadsbutton());
        // The check sits on the group and not on the button that it switches off. At -690 the
        // 130-high button has its top at -625, clear of the card, whose lower edge is at 70 - 640
        // = -570.
        screen.popUpNormal = Ui.Group("NoAdsOffer", noAdsOnly).At(0, -690)
            .With(new Redraw(() => noAdsOnly.Object.Active = !Products.AdsRemoved));

        screen.popUpReward = Ui.Group("Thanks", Received(("Thank you!", "感谢购买！"), screen.ClosePopUp), NoAdsNotice().At(0, -690))
            .With(new WhenShown(() => screen.connectingPanel.Active = false)).Hidden();
        // Must come before the canvas is put together, since the field is read there as one of its
        // contents.
        screen.connectingPanel = ConnectingPanel();
        screen.popUpBundleCanvas = scene.Add(Ui.Screen("BundleCanvas", Depth.PopUp)
            .Containing(Ui.Dimmer(), screen.popUpBundle, screen.popUpNormal, screen.popUpReward, screen.connectingPanel));
    }

    static SceneObject Received(Words title, Action close) => Ui.Group("Received",
        Ui.Icon(Sprites.Rays, 900, Palette.Cream).Object.At(0, 620).Turning(),
        Ui.Card(title, CardSize, Palette.Orange,
            Items(withNoAds: false),
            Ui.Button("Collect", Sprites.Tick, ("Great!", "太棒了！"), Palette.Green, close).At(0, -505)),
        Confetti.Create().At(0, 620)).At(0, 70);

    /// <summary>
    /// The notice can go in two ways: a press calls the NoAdsCanvas on the group, and the end of
    /// the clip calls the NoAdsAnimationEvent on the button.
    /// </summary>
    static SceneObject NoAdsNotice()
    {
        var notice = new NoAdsCanvas();
        var toast = Ui.Button("NoAdsNotice", ServicePictures.NoAds, ("No more ads!", "广告已去除！"), Palette.Purple,
            notice.DestroyCanvasNoAds, 640, 130);
        return Ui.Group("NoAdsCanvas", toast.Object.With(new NoAdsAnimationEvent()).Playing(Toast)).With(notice);
    }

    static SceneObject Items(bool withNoAds)
    {
        var skins = Products.BundleSkins.Select(id => Stand(HeroRig.Assemble(SkinModels.All[id].Parts), 200, new(8, 180, 0)));
        var pucks = Products.BundlePucks.Select(id => Stand(Puck(PuckModels.All[id]), 175, new(-45, 0, 0)));
        var world = Shelf(("1 world", "1 个场景"), Ui.Picture(DecorCatalogue.All[Products.BundleDecor].imageButton, 410, 250));
        var noAds = Shelf(("No ads", "无广告"), Ui.Picture(Sprites.Plate, 410, 250, Palette.Gold),
            Ui.Icon(ServicePictures.NoAds, 156).At(0, -28));
        // The shelf is built in both cases and only switched off. With it, two 410-wide shelves at
        // -215 and 215 leave a gap of 20; without it, the world moves to the middle.
        noAds.Active = withNoAds;
        return Ui.Group("Items",
            Shelf(("3 characters", "3 个角色"), Ui.Picture(ShopPictures.SnowyNight, 840, 430), Row(skins, y: -185)).At(0, 330),
            Shelf(("3 pucks", "3 款积木"), Ui.Picture(Sprites.Plate, 840, 240, Palette.Teal.Lighter(0.4f)), Row(pucks, y: -42))
                .At(0, -20),
            world.At(withNoAds ? -215 : 0, -280), noAds.At(215, -280));
    }

    /// <summary>
    /// The caption is added after the content and hangs 36 below the picture's top edge: on a
    /// 430-high picture that is y = 215 - 36 = 179.
    /// </summary>
    static SceneObject Shelf(Words words, Image back, params IEnumerable<SceneObject> content) =>
        back.Object.Containing(content).Containing(Ui.Caption(words, 46, back.Size.X - 40).At(0, back.Size.Y / 2 - 36));

    /// <summary>
    /// Subtracting 1 from the index centres exactly three models, at -265, 0 and 265. Any other
    /// count would stand off centre.
    /// </summary>
    static SceneObject Row(IEnumerable<SceneObject> models, float y) =>
        Ui.Group("Row", models.Select((model, i) => model.At((i - 1) * 265, y)));

    static SceneObject Puck(PuckModel model) => new SceneObject("Puck").With(new MeshRenderer { Mesh = model.Shapes[0] });

    /// <summary>Turns a model toward the player, seen a little from above, and lets it sway.</summary>
    static SceneObject Stand(SceneObject model, float scale, Vector3 angles) =>
        Ui.Group("Stand", Ui.Group("Sway", model.Refined()).Swaying()).Turned(angles.X, angles.Y, 0).Scaled(scale);

    /// <summary>
    /// The button goes on the scene's own CrossPromo object, which gets a canvas here. Being 170
    /// wide and centred 115 from the right edge, it leaves a margin of 30.
    /// </summary>
    static void Promotion(SceneDraft scene) => scene.Add(scene.CrossPromo)
        .With(new Canvas { Order = (int)Depth.CrossPromo }, new CrossPromoDesactivator())
        .Containing(Ui.Button("Promotion", new Vector2(170, 200), Palette.Pink, scene.SwitchTo("BundlePopUp"),
            Ui.Icon(ServicePictures.Gift, 112).At(0, 22).Object.Pulsing(),
            Ui.Caption(("Bundle", "礼包"), 38, 146).At(0, -58),
            AdCards.Tag(0.5f).At(-52, 90)).At(Anchor.Right - 115, 150));
}
