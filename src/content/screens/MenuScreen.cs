/*
 * Builds the menu over the waiting level and gives its parts to MenuState, MenuCanvas and
 * UIManager, which switch them during play. The headings take the top, the mode buttons and offers
 * the side columns, and the shops the bottom row. Parts that depend on the mode often share a
 * place and start hidden. The chest has a canvas of its own, because it must outlast the menu. The
 * cover and the progress panel come from builders that ran earlier.
 */
namespace Veltrago.Content;

/// <summary>The menu, laid around the level that waits for the first swipe.</summary>
static class MenuScreen
{
    const float LeftColumn = Anchor.Left + 115, RightColumn = Anchor.Right - 115;
    /// <summary>
    /// The side columns count down from here in steps of 230, so their tiles sit at 380, 150 and
    /// -80.
    /// </summary>
    const float TopRow = 380, RowPitch = 230;
    const float ShopRow = Ui.BannerTop + 115, ShopPitch = 225, PromptRow = ShopRow + 205;
    const float HeadingHeight = 695, SubheadingHeight = 570, CounterRow = Anchor.Top - 100;

    static readonly Clip HandSwipe = Motions.Loop(1.5f, (pose, t) =>
    {
        // The hand rests for the first fifth, then moves up 190 units between t = 0.2 and 0.65,
        // which is 0.3 to about 0.98 seconds into the loop.
        pose["Hand"].Offset.Y = 190 * Ease.InOut((t - 0.2f) / 0.45f);
        // Full size is reached after a seventh of the loop and given up in the last seventh, so
        // the jump back to the start is not seen.
        pose["Hand"].Scale = new(Ease.OutBack(MathF.Min(t, 1 - t) * 7));
    });

    static readonly Sprite SwipeTrail = new(p =>
    {
        var (w, h) = (p.Size.X / 2, p.Size.Y / 2);
        // Measured in half sizes around the centre. At 96 by 270 the shaft narrows from 21.6 on
        // either side below the head to 9.6 at the foot.
        Vector2[] arrow = [new(0, h), new(w, h - 70), new(w * 0.45f, h - 70), new(w * 0.2f, -h), new(w * -0.2f, -h),
            new(w * -0.45f, h - 70), new(-w, h - 70)];
        p.Polygon(arrow, Brush.Stroke(Brush.Vertical(Palette.Ink, Color.Clear), 10), 8);
        p.Polygon(arrow, Brush.Vertical(Color.White, Color.White.WithAlpha(0.35f)), 8);
    });

    public static void Build(SceneDraft scene, SceneObject cover, SceneObject progressPanel)
    {
        var menu = scene.Manager<MenuState>();
        menu.panelLoading = cover;
        menu.player = scene.One<Player>();
        menu.crossPromo = scene.CrossPromo;
        menu.timerChestCanvas = scene.One<TimerChestCanvas>();
        menu.connectingPanel = BundleScreens.ConnectingPanel().At(0, PromptRow);
        menu.moneyText = ShopWidgets.Wallet(out _).At(Anchor.Right - 180, CounterRow);
        menu.highScoreText = BestScore(scene).At(0, CounterRow);

        var settings = new SettingsButton();
        // Gets the same panel that GameState and GameCanvas hold, so there is a single progress
        // display to switch.
        var labels = new MenuCanvas { progressionPanel = progressPanel };
        menu.gameCanvas = Ui.Overlay("MenuCanvas", Depth.Menu).Hidden().With(labels).Containing(
            Ui.IconButton("Settings", Sprites.Icon("gear-six"), Palette.Blue, settings.OpenSettings)
                .With(settings).At(Anchor.Left + 100, CounterRow),
            menu.moneyText,
            menu.highScoreText,
            Headings(scene, menu, labels),
            SwipeHint(scene),
            Modes(scene, menu),
            NoAdsButton(menu).At(RightColumn, TopRow),
            ShopWidgets.SkinShopButton(scene).At(-ShopPitch, ShopRow),
            ShopWidgets.PuckShopButton(scene).At(0, ShopRow),
            ShopWidgets.DecorShopButton(scene).At(ShopPitch, ShopRow),
            menu.connectingPanel);
        scene.Add(menu.gameCanvas);
        scene.Add(ChestCanvas(scene));
    }

    static SceneObject BestScore(SceneDraft scene)
    {
        var best = Shared.Variables.HighScore;
        return Ui.Group("BestScore",
            Ui.Picture(Sprites.Plaque, 360, 88),
            Ui.Icon(Sprites.Icon("trophy"), 100, Palette.Gold).At(-152, 0),
            ScreenParts.Subtitled(scene, new HighScoreText { variableScore = best }, () => $"Best {best.Value}", 40, 250)
                .At(30, 0));
    }

    static SceneObject Headings(SceneDraft scene, MenuState menu, MenuCanvas labels)
    {
        // The canvas shows its level label in time attack too, so the screen switches a group around that label.
        labels.levelText = ScreenParts.LevelName(scene, 80).At(0, HeadingHeight).Hidden();
        menu.levelText = Ui.Group("Level", labels.levelText, ScreenParts.ProgressDots().At(0, SubheadingHeight));

        // The screen and the canvas share this group, so either of them can switch the bonus
        // heading.
        menu.bonusLevelText = labels.bonusLevelText = Ui.Group("Bonus",
            Ui.Title(("Bonus level", "奖励关卡"), Palette.Orange, 680).At(0, HeadingHeight - 20)).Hidden();

        menu.timeAttackText = Ui.Title(("Time attack", "限时模式"), Palette.Red, 680).At(0, HeadingHeight).Hidden();
        menu.timerTimeAttackText = ScreenParts.Countdown(60).At(-150, SubheadingHeight - 20).Hidden();
        var count = Ui.Text("", 58).Hidden();
        menu.timerTimeAttackNumbers = count;
        var flag = Ui.Icon(Sprites.Icon("flag-pennant"), 100, Palette.Green);
        // A child's place is relative to its parent, so the title's own height is taken off: 570 -
        // 20 - 695 = -145, which puts the counter at 550, level with the countdown. As a child of
        // the title, it also comes and goes with it.
        menu.timeAttackText.Containing(Ui.Counter("Progress", flag, count, 276).At(165, SubheadingHeight - 20 - HeadingHeight));
        return Ui.Group("Headings", menu.levelText, menu.bonusLevelText, menu.timeAttackText, menu.timerTimeAttackText);
    }

    static SceneObject SwipeHint(SceneDraft scene)
    {
        var panels = scene.One<UIManager>();
        panels.swipeAnim = Ui.Group("SwipeAnimation",
            Ui.Picture(SwipeTrail, 96, 270).At(0, 60),
            Ui.Group("Hand", Ui.Icon(Sprites.Icon("hand-pointing"), 160).At(20, -66)).At(0, -60));
        panels.swipeAnim.At(235, -300).Playing(HandSwipe);

        // Both wordings are made and lie on the same spot; ToggleTextGO_CN_WW gets the pair to
        // choose from.
        var (english, chinese) = (Ui.Text("Swipe to play", 64, 440), Ui.Text("滑动开始", 60, 440));
        panels.startButton = Ui.Group("StartPrompt", Ui.Picture(Sprites.Plaque, 520, 112), english, chinese)
            .With(new ToggleTextGO_CN_WW { TextGO_WW = english, TextGO_CN = chinese }).At(0, PromptRow).Pulsing();

        var hint = Ui.Group("SwipeHint", panels.swipeAnim, panels.startButton);
        // The hint lies in the middle of the screen, so it gives way while a shop is open.
        ShopArea.HideWhileShopping(scene, hint);
        return hint;
    }

    /// <summary>A bonus level would be carried along into another mode, so its menu leaves out the ways there.</summary>
    static SceneObject Modes(SceneDraft scene, MenuState menu)
    {
        var game = scene.One<GameManager>();
        menu.zooMapButton = Tile("Zoo", ScreenPictures.Lion, ("Zoo", "动物园"), Palette.Teal, game.GoToZooMap).Hidden();
        // This tile and "Levels" call the same method without arguments, so where a press leads
        // depends on GameManager and not on the tile.
        menu.timeAttackButton =
            Tile("TimeAttack", ScreenPictures.Stopwatch, ("Time", "限时"), Palette.Red, game.TimeAttackOrNormalMode);
        // The group adds a second switch: the tile shows only when both it and the group are on,
        // so unlocking and the current mode can be handled apart.
        menu.timeAttackLevelButton = Ui.Group("TimeAttackUnlocked", menu.timeAttackButton).Hidden();
        menu.returnButtonNormalMode =
            Tile("NormalMode", Sprites.Icon("arrow-fat-left"), ("Levels", "闯关"), Palette.Blue, game.TimeAttackOrNormalMode);

        // The zoo and the way back to the levels share one place, so they are meant for different
        // modes. The whole group starts hidden and appears as an element of the menu panel.
        var otherModes = Ui.Group("OtherModes",
            menu.zooMapButton.At(LeftColumn, TopRow - RowPitch),
            menu.returnButtonNormalMode.At(LeftColumn, TopRow - RowPitch),
            menu.timeAttackLevelButton.At(LeftColumn, TopRow - 2 * RowPitch)).Hidden();
        var panel = new UIPanel { type = UIPanelType.Menu, shouldStartByItself = true, panelElements = [new(otherModes, 0)] };
        // Adds to the panels already registered instead of replacing them.
        scene.One<UIManager>().AllGamePanels = [.. scene.One<UIManager>().AllGamePanels, panel];
        return Ui.Group("Modes", ChallengesButton(scene).At(LeftColumn, TopRow), otherModes).With(panel);
    }

    static SceneObject ChallengesButton(SceneDraft scene)
    {
        // A single string stands for all languages here, so each version keeps its wording;
        // ChallengeModeButton receives both.
        Button Version(string words) =>
            Tile("Challenges", ScreenPictures.Medal, words, Palette.Purple, scene.SwitchTo("ChallengeSelection"));
        var (english, chinese) = (Version("Challenges"), Version("挑战"));
        return Ui.Group("ChallengeMode", english, chinese)
            .With(new ChallengeModeButton { challengeModeButton = english, challengeModeButtonCN = chinese });
    }

    static SceneObject NoAdsButton(MenuState menu)
    {
        // The picture is also stored in the menu as it is passed on, so the state knows the tile's
        // normal look.
        var button = Tile("NoAds", menu.sprite_noAdsNormal = ServicePictures.NoAds, ("No ads", "去广告"), Palette.Orange, () =>
        {
            // Decided at each press, as a bundle may come and go. Without one, the connecting
            // panel opens before the purchase is started, so it is up while the store is being
            // reached.
            if (menu.IsBundleOnOffer) menu.OfferBundlePopUp();
            else
            {
                menu.OpennPanelConnectingToStore();
                menu.TriggerNoAds();
            }
        });
        // Must find the icon and no other image, since this is the picture the menu treats as the
        // tile's face.
        menu.img_buttonNoAdsImage = button.Face!.FindInChildren<Image>()!;
        return menu.noAdsBundleButton = button;
    }

    /// <summary>
    /// The chest may come up in the middle of a level, so it stays when the menu goes. On other screens it shrinks away: switched
    /// off, it would miss the end of its countdown.
    /// </summary>
    static SceneObject ChestCanvas(SceneDraft scene)
    {
        // The extra group takes the scaling below, which leaves the chest button's own scale free
        // for its motions.
        var chest = Ui.Group("ChestPlace", ShopWidgets.ChestButton(scene).At(RightColumn, TopRow - 2 * RowPitch));
        var screens = scene.One<GameStateController>();
        // GameState counts as well as MenuState, so the chest stays in sight when the first swipe
        // starts the level.
        return Ui.Overlay("ChestCanvas", Depth.Menu).Containing(chest)
            .With(new Redraw(() => chest.LocalScale = screens.topState is MenuState or GameState ? Vector3.One : Vector3.Zero));
    }

    /// <summary>
    /// Icon and caption have fixed places in a tile of 170 by 200; the caption gets a width of 146,
    /// which leaves 12 on each side.
    /// </summary>
    static Button Tile(string name, Sprite icon, Words words, Color color, Action onClick) =>
        Ui.Button(name, new Vector2(170, 200), color, onClick,
            Ui.Icon(icon, 108).At(0, 24), Ui.Caption(words, 38, 146).At(0, -58));
}
