/*
 * Builds the victory screen and hands its parts to the scene's VictoryState, which keeps them in
 * fields. Most parts start hidden, and what depends on the game mode is read when a part appears,
 * not while building. The title's appearance picks the level number and switches the time plaque;
 * the reward panel's appearance brings up the earned coins. The order in Build matters: the coin
 * burst needs the wallet's coin, and TimeLeft attaches itself to a title that must already be
 * assigned. The continue button ends the screen through AddMoneyAndGoToPopUpPage.
 */
using static System.FormattableString;

namespace Veltrago.Content;

/// <summary>The screen of a won level: its title, the score, the coins that it earned and the way on.</summary>
static class VictoryScreen
{
    /// <summary>
    /// RewardPanel starts its card at this height too, so moving the coins also moves the card's
    /// top edge.
    /// </summary>
    public const float EarnedHeight = 70;

    const float TitleHeight = 520, ScoreHeight = 300;
    const float CurtainHeight = 1060, CounterRow = Anchor.Top - 100;
    const float CoinBurstDelay = 0.15f;

    /// <summary>Longer than the screen stays after its button is pressed.</summary>
    const float ContinueGuardSeconds = 5;

    /// <summary>Hangs behind the title and the numbers, and thins out above the cheering character.</summary>
    static readonly Sprite Curtain = new(p =>
    {
        var (top, hem) = (Color.Hex(0x6A3DF0), Color.Hex(0x45A8FF));
        // On a curtain 1060 high, the lower colour is solid at -230 and fades to nothing at the
        // bottom edge, -530. The upper colour, painted over it, is solid at 530 and gone at -230,
        // so the two blend in between.
        p.RoundedRect(default, p.Size, 0, Brush.Linear(new(0, -230), hem, new(0, -p.Size.Y / 2), hem.WithAlpha(0)));
        p.RoundedRect(default, p.Size, 0, Brush.Linear(new(0, p.Size.Y / 2), top, new(0, -230), top.WithAlpha(0)));
    });

    /// <summary>
    /// Starts one full curtain height up, just above the screen's top edge, and slows into place:
    /// halfway through the clip 265 units remain.
    /// </summary>
    static readonly Clip Drop = new(0.25f, (pose, t) => pose.Root.Offset.Y = CurtainHeight * (1 - Ease.OutQuad(t)));

    /// <summary>
    /// The stars pop in the order left, right, middle, starting at 0.16, 0.36 and 0.56 of the clip
    /// and each taking 0.4 of it. Outside those spans the input leaves 0 to 1 (the left star's runs
    /// from -0.4 to 2.1), so the easing has to hold its end values there. The keys must match the
    /// group names in Title.
    /// </summary>
    static readonly Clip StarsPopIn = new(0.9f, (pose, t) =>
    {
        pose["Left"].Scale = new(Ease.OutBack(t * 2.5f - 0.4f));
        pose["Middle"].Scale = new(Ease.OutBack(t * 2.5f - 1.4f));
        pose["Right"].Scale = new(Ease.OutBack(t * 2.5f - 0.9f));
    });

    public static void Build(SceneDraft scene)
    {
        var screen = scene.Manager<VictoryState>();
        screen.variableScore = Shared.Variables.Score;
        screen.buttonChest = scene.One<TimerChestCanvas>().treasureChestButton;
        screen.panelGeneral = Ui.Picture(Curtain, Canvas.Width, CurtainHeight)
            .Object.At(0, Anchor.Top - CurtainHeight / 2).Playing(Drop);
        (screen.colorPanelGeneralNormal, screen.colorPanelGeneralAnimal) = (Color.White, Color.Clear);

        screen.keyUI = Ui.Counter("Keys", Ui.Icon(Sprites.Key, 108), Ui.Text("0", 58).With(new KeyTextUpdater()), 230);
        screen.panelKeysUI = Ui.Group("KeysPanel", screen.keyUI).At(Anchor.Left + 160, CounterRow);
        var wallet = ShopWidgets.Wallet(out var walletCoin).At(Anchor.Right - 180, CounterRow);
        screen.canvasCoinAnimation = ShopWidgets.CoinBurst(CanvasType.Victory, walletCoin).At(0, EarnedHeight);

        screen.levelCompletedText = Title(scene).At(0, TitleHeight).PoppingIn().Hidden();
        screen.moneyForBossLevel = BonusTitle().At(0, TitleHeight).PoppingIn().Hidden();
        screen.score = Score(scene, screen).At(0, ScoreHeight).PoppingIn().Hidden();
        // Both fields hold the same object, so showing or hiding it through one does so for the
        // other.
        screen.youEarnPanel = screen.moneyLevelText = Earned().At(0, EarnedHeight).PoppingIn().Hidden();

        // The earned coins come with the reward panel, and stay when it closes.
        screen.panelMiniGame = RewardPanel.Build(scene, screen).Hidden()
            .With(new WhenShown(() => screen.youEarnPanel.Active = true));
        screen.tapToContinue_Default = ContinueButton(screen).At(0, Ui.BannerTop + 130).Object.PoppingIn().Hidden();
        // All three fields share one button, so hiding any of them hides the button for the others
        // as well.
        screen.tapToContinue_AfterAnimal_ToMoneyAnim = screen.tapToContinue_AfterAnimal_AfterMoney = screen.tapToContinue_Default;

        // The order is the stacking order: the curtain lies at the back, the earned coins cover
        // the top of the reward card, and the coin burst flies over everything.
        screen.victoryCanvas = scene.Add(Ui.Screen("VictoryCanvas", Depth.Screen).Containing(
            screen.panelGeneral, screen.levelCompletedText, screen.moneyForBossLevel, screen.score, screen.panelMiniGame,
            TimeLeft(scene, screen).At(0, ScoreHeight), screen.youEarnPanel, screen.tapToContinue_Default,
            CagePanel.Build(scene, screen), screen.panelKeysUI, wallet, screen.canvasCoinAnimation));
        screen.victoryCanvas.Add(new OpenMoneyRewardGroup { moneyRewardGroup = screen.youEarnPanel });
    }

    static SceneObject Glory() => Ui.Icon(Sprites.Rays, 1100, Palette.Cream.WithAlpha(0.8f)).Object.Turning();

    static SceneObject Title(SceneDraft scene)
    {
        var shared = Shared.Variables;
        var words = new LevelCompletedText { variableLevel = shared.Level, variableTimeAttackLevel = shared.TimeAttackLevel };
        // The variable set here is only a start value; the hook below chooses between the normal
        // and the time attack level each time the title appears.
        var number = new VariableText { variable = shared.Level };
        var stars = Ui.Group("Stars",
            Ui.Group("Left", Ui.Icon(ScreenPictures.Star, 190)).At(-205, 150).Turned(0, 0, 18),
            Ui.Group("Right", Ui.Icon(ScreenPictures.Star, 190)).At(205, 150).Turned(0, 0, -18),
            Ui.Group("Middle", Ui.Icon(ScreenPictures.Star, 290), Ui.Text("", 84, 130).With(number)).At(0, 205));
        return Ui.Group("Title",
                Glory().At(0, 110),
                stars.Playing(StarsPopIn),
                Ui.Picture(Sprites.Ribbon, 940, 200, Palette.Pink),
                ScreenParts.Subtitled(scene, words, () => "Level complete!", 86, 740).At(0, 12),
                Confetti.Create().At(0, 200))
            .With(new WhenShown(() => number.variable = Data.instance.isTimeAttackMode ? shared.TimeAttackLevel : shared.Level));
    }

    static SceneObject BonusTitle() => Ui.Group("BonusTitle",
        Glory().At(0, -180),
        Confetti.Create().At(0, 110),
        Ui.Title(("Bonus complete!", "奖励关卡完成"), Palette.Orange, 940).At(0, 110),
        CoinPile.Create(190).At(0, -290));

    static SceneObject Score(SceneDraft scene, VictoryState screen)
    {
        var score = Shared.Variables.Score;
        screen.multiplicatorText = Ui.Text("", 70, 130).Hidden();
        // The text is 520 wide and shifted by -25, so it ends at 235, clear of the badge, which
        // begins at 257 and juts past the plaque's edge at 360.
        return Ui.Group("Score",
            Ui.Picture(Sprites.Plaque, 720, 180),
            ScreenParts.Subtitled(scene, new ScoreVictoryPanel { variableScore = score }, () => $"Score {score.Value}", 88, 520)
                .At(-25, 0),
            Ui.Icon(Sprites.Badge, 176, Palette.Orange).With(new MultiplicateurUi()).Containing(screen.multiplicatorText)
                .Object.At(345, 0).Turned(0, 0, -10).Pulsing());
    }

    /// <summary>Takes the place of the score, which time attack shows only on an animal's level.</summary>
    static SceneObject TimeLeft(SceneDraft scene, VictoryState screen)
    {
        var seconds = Ui.Text("", 88, 260).At(175, 0);
        var plaque = Ui.Group("TimeLeft",
            Ui.Picture(Sprites.Plaque, 720, 180),
            Ui.Icon(ScreenPictures.Stopwatch, 110).At(-265, 2),
            Ui.Caption(("Time left", "剩余时间"), 56, 240).At(-80, 0),
            seconds).PoppingIn().Hidden();
        // The hook sits on the title because the plaque starts hidden and could not wake itself.
        // It sets Active both ways, so a plaque shown earlier disappears again on a normal level
        // or an animal's.
        screen.levelCompletedText.Add(new WhenShown(() =>
        {
            plaque.Active = Data.instance.isTimeAttackMode && !Scene.One<LevelBuilder>().isAnimalLevel;
            // Invariant keeps the decimal point whatever the device's culture: 12.3 reads 12.30,
            // not 12,30.
            seconds.Text = Invariant($"{scene.One<TimeAttackManager>().timer:F2}");
        }));
        return plaque;
    }

    static SceneObject Earned()
    {
        var coins = Ui.Text("0", 116, 280, Palette.Gold).With(new MoneyLevelText { variableMoney = Shared.Variables.LevelMoney });
        return Ui.Group("Earned",
            Ui.Picture(Sprites.Plaque, 720, 230),
            Ui.Caption(("You earned", "获得金币"), 44, 400).At(0, 64),
            Ui.Icon(Sprites.Coin, 116).At(-135, -26),
            coins.With(new JumpOnChange(coins)).At(70, -26),
            Ui.Icon(Sprites.Tick, 110, Palette.Green).With(new RewardSuccess()).Object.At(270, -20).PoppingIn().Hidden());
    }

    static Button ContinueButton(VictoryState screen)
    {
        // Made before the button, since the click handler needs the guard and the guard needs the
        // button.
        var guard = new TapToContinueDesactivator { seconds = ContinueGuardSeconds };
        return guard.button = Ui.Button("Continue", Sprites.Icon("arrow-fat-right"), ("Continue", "继续"), Palette.Green, () =>
        {
            // Comes first, so that a second tap during the way out cannot run the payout below
            // again.
            guard.DesactivateForXSecond();
            screen.canvasCoinAnimation.SpawnCoins(CoinBurstDelay);
            screen.AddMoneyAndGoToPopUpPage();
        }, 560, 150).With(guard);
    }
}
