/*
 * Furnishes a scene with the zoo. Build hands the templates to the level builders, sets prices and
 * limits on ZooMapManager and the boost on SpeedDiamonds, then lays out the overlay while filling
 * the fields of ZooMapState. The helpers for the boost also store their widgets in those shared
 * objects, so calling them wires as well as draws. The screen and the help card lead to each other
 * by state name, through SwitchTo.
 */
namespace Veltrago.Content;

/// <summary>The zoo's map and cage room, its screen with its pop-ups, its help card, and its prices.</summary>
static class ZooArea
{
    const int BasePrice = 20;
    const float PriceGrowth = 1.2f;
    const int HighestHabitatLevel = 2;
    const float BoostSeconds = 60;
    const float BoostFactor = 2;

    /// <summary>
    /// At the gauge's size of 104 the radius is 52 - 9 = 43, and half the stroke brings it to 50,
    /// just inside the edge. It is white so that the image's colour can tint it.
    /// </summary>
    static readonly Sprite Ring = new(p => p.Circle(default, p.Size.X / 2 - 9, Brush.Stroke(Color.White, 14)));

    public static void Build(SceneDraft scene)
    {
        // Each builder gets both templates, so one that LevelArea adds later is covered too.
        foreach (var builder in LevelArea.Builders(scene))
            (builder.cageRoom, builder.patternZooLevel) = (Cages.Room, ZooMapPiece.Template);

        var manager = scene.Manager<ZooMapManager>();
        (manager.priceExtensionBase, manager.priceMultiplier) = (BasePrice, PriceGrowth);
        manager.maxLevelHabitat = HighestHabitatLevel;
        manager.poofAnilAppearParticle = ZooEffects.Building;

        // The boost has an object of its own, so that it runs on while the help card hides the screen.
        var boost = scene.Manager<SpeedDiamonds>();
        (boost.speedDiamondsTimer, boost.speedDiamondsMultiplier) = (BoostSeconds, BoostFactor);

        // The state is fetched before the screen is made, because the buttons and panels below
        // take its methods and fields.
        var state = scene.Manager<ZooMapState>();
        state.player = scene.One<Player>();
        state.crossPromo = scene.CrossPromo;
        state.directionSwipe = SwipeHint();
        state.popUpInternet = scene.NoConnection;
        // Both columns step down by 145, which leaves room between neighbours. The pop-ups come
        // last so that they lie over the buttons.
        state.zooMapCanvas = scene.Add(Ui.Overlay("ZooScreen", Depth.Menu).Hidden().Containing(
            Ui.Button("LeaveZoo", Sprites.Icon("play"), ("Play", "闯关"), Palette.Green, state.LeaveZoo, 300, 132)
                .At(Anchor.Left + 185, Anchor.Top - 100),
            Ui.IconButton("ZooHelp", Sprites.Icon("question"), Palette.Blue, scene.SwitchTo("ZooMapPopUp"), 116)
                .At(Anchor.Left + 93, Anchor.Top - 245),
            Ui.Counter("Diamonds", Ui.Icon(Sprites.Diamond, 108), Ui.Text("0", 58).With(new DiamondText()))
                .At(Anchor.Right - 180, Anchor.Top - 95),
            BoostButton(scene, boost).At(Anchor.Right - 180, Anchor.Top - 240),
            BoostPanel(state, boost).At(Anchor.Right - 180, Anchor.Top - 385),
            state.directionSwipe.At(0, Ui.BannerTop + 80),
            ZooPopUps.Buy(manager, scene.Language),
            ZooPopUps.Upgrade(manager),
            ZooPopUps.Island(manager)));

        scene.Manager<PopUpZooMapState>().popUpCanvas = scene.Add(HelpCard(scene.SwitchTo("ZooMap")));
    }

    static SceneObject SwipeHint() => Ui.Group("SwipeHint",
        Ui.Picture(Sprites.Plaque, 560, 88),
        Ui.Icon(Sprites.Icon("hand-swipe-right"), 64).At(-215, 0),
        Ui.Caption(("Swipe to explore", "滑动逛动物园"), 48, 420).At(35, 0));

    /// <summary>
    /// The button is stored in the boost on its way to the caller, so SpeedDiamonds and the screen
    /// hold the same one.
    /// </summary>
    static Button BoostButton(SceneDraft scene, SpeedDiamonds boost) => boost.buttonDoubleSpeed =
        Ui.Button("BoostDiamonds", Sprites.Video, ("Boost", "加速"), Palette.Purple, scene.ShowVideo("Double_Diamonds"), 300, 132)
            .GreyUntilAvailable();

    /// <summary>
    /// The panel has two owners: SpeedDiamonds gets the gauge, and the state gets the text and the
    /// panel itself, which starts hidden.
    /// </summary>
    static SceneObject BoostPanel(ZooMapState state, SpeedDiamonds boost)
    {
        // The radial fill lets the ring be drawn as a partial arc. The lightning icon shares its
        // centre and, at 58, fits the hole of about 72.
        boost.gauge = new SceneObject("Gauge")
            .Add(new Image { Sprite = Ring, Size = new(104), Color = Palette.Gold, Fill = FillMethod.Radial });
        state.diamondBoostText = Ui.Text("", 56, 170);
        return state.diamondBoostPanel = Ui.Group("BoostPanel",
            Ui.Picture(Sprites.Plaque, 300, 116),
            boost.gauge.At(-92, 0),
            Ui.Icon(Sprites.Icon("lightning"), 58, Palette.Gold).At(-92, 0),
            state.diamondBoostText.At(50, 0)).PoppingIn().Hidden();
    }

    /// <summary>
    /// Tips sit 185 apart, from 350 down to -205. A fifth at that spacing would land at -390, on
    /// top of the button, so it would need a taller card.
    /// </summary>
    static Canvas HelpCard(Action close) => Ui.Screen("ZooHelpScreen", Depth.PopUp).Containing(
        Ui.Dimmer(),
        Ui.Card(("Your zoo", "你的动物园"), new(920, 1130), Palette.Teal,
            Tip(Sprites.Key, ("Find keys in the levels to free the animals.", "收集钥匙，解救动物。")).At(0, 350),
            Tip(Sprites.Icon("island"), ("Buy bridges and habitats to give them a home.", "买桥买地，给动物安家。")).At(0, 165),
            Tip(Sprites.Diamond, ("Animals make diamonds. Slide over them!", "动物产钻石，滑过即得！")).At(0, -20),
            Tip(Sprites.Icon("arrow-fat-up"), ("Upgrade a habitat to make room for more.", "升级栖息地，多住动物。")).At(0, -205),
            Ui.Button("CloseZooHelp", Sprites.Tick, ("Got it", "知道了"), Palette.Green, close, 480).At(0, -415)));

    /// <summary>
    /// The plate starts at -390 and the text ends at 95 + 295 = 390, so the row is centred on the
    /// group's origin.
    /// </summary>
    static SceneObject Tip(Sprite icon, Words words)
    {
        var text = Ui.Paragraph(words, 590, 160);
        // With left alignment the words of each tip start at the same edge, 40 units from the
        // plate, however short they are.
        text.Align = TextAlign.Left;
        return Ui.Group("Tip",
            Ui.Icon(Sprites.Plate, 150, Palette.Teal.Lighter(0.45f)).At(-315, 0),
            Ui.Icon(icon, 108).At(-315, 0),
            text.At(95, 0));
    }
}
