/*
 * Builds everything shown over a running level and shares it between GameState, which switches
 * parts on and off, and GameCanvas, which holds the labels. Several fields of the two point to the
 * same object, so hiding it through one hides it for both. The cheers and the perfect finish hang
 * on the same canvas, each with the component that governs it. Build returns the progress panel
 * because the menu needs it as well.
 */
namespace Veltrago.Content;

/// <summary>The display during play.</summary>
static class Hud
{
    const float TopRow = Anchor.Top - 100;
    const float RightColumn = Anchor.Right - 155;
    const float CheerHeight = 560;

    /// <summary>Shows the object's child for a moment.</summary>
    static readonly Clip Flash = new(1.1f, (pose, t) =>
    {
        // Only the child goes off at the end; the object that carries the clip stays on, so the
        // flash can be played again.
        pose.Object.Children[0].Active = t < 1;
        // Pops in during the first fifth, about 0.22 seconds, and shrinks away in the last eighth.
        pose.Root.Scale = new(Ease.OutBack(MathF.Min(t * 5, (1 - t) * 8)));
        pose.Root.Offset.Y = 50 * t;
        pose.Root.Euler.Z = 4 + 10 * Ease.Wobble(t, 2);
    });

    static readonly Clip ComeInAndShake = new(1.2f, (pose, t) =>
    {
        // Grown after a quarter of the clip, 0.3 seconds; from then on the easing has to hold its
        // end value while the shake goes on.
        pose.Root.Scale = new(Ease.OutBack(t * 4));
        pose.Root.Euler.Z = 12 * Ease.Wobble(t, 4);
    });

    /// <returns>The progress panel, which the screens keep switched off during play.</returns>
    public static SceneObject Build(SceneDraft scene)
    {
        var screen = scene.Manager<GameState>();
        (screen.directionSwipe, screen.popUpInternet) = (scene.Swipe, scene.NoConnection);

        var labels = new GameCanvas { levelText = ScreenParts.LevelName(scene, 62), scoreText = ScreenParts.ScoreCounter() };
        labels.progressionprogressionPanel = screen.progressionprogressionPanel =
            ScreenParts.ProgressDots().At(0, TopRow - 130).Hidden();
        labels.bonusLevelText = screen.bonusLevelText = Ui.Picture(Sprites.Plaque, 420, 122).At(0, TopRow).Hidden()
            .Containing(Ui.Caption(("Bonus level", "奖励关卡"), 64, 360, Palette.Gold));
        // The text follows the shared LevelMoney variable. The label starts hidden, and the
        // counter around it, made in LevelCoins, watches for its appearance.
        labels.moneyLevel = screen.moneyLevel =
            Ui.Text("", 58).With(new MoneyLevelText { variableMoney = Shared.Variables.LevelMoney }).Hidden();

        // The canvas shows these two labels in time attack too, so the screen switches a group around each.
        screen.levelText = Ui.Group("Level", labels.levelText).At(0, TopRow).Hidden();
        screen.scoreText = Ui.Group("Score", labels.scoreText).At(RightColumn, TopRow);
        screen.timerTimeAttackText = ScreenParts.Countdown(84).At(0, TopRow).Hidden();
        screen.keyUI = KeyPopUp().At(RightColumn + 10, TopRow - 120);

        // Supplies the click handler and is then attached to the button it serves.
        var replay = new ReplayButton();
        screen.gameCanvas = scene.Add(Ui.Overlay("GameCanvas", Depth.Hud).Hidden().With(labels).Containing(
            Ui.IconButton("Replay", ScreenPictures.Replay, Palette.Orange, replay.Replay)
                .With(replay).At(Anchor.Left + 100, Anchor.Top - 100),
            screen.levelText, screen.bonusLevelText, screen.timerTimeAttackText, screen.scoreText,
            LevelCoins(screen.moneyLevel.Get<Label>()).At(RightColumn, TopRow), screen.progressionprogressionPanel, screen.keyUI,
            ScreenParts.OnlyIf(IsNormalLevel, SkipButton(scene).At(Anchor.Right - 180, Ui.BannerTop + 80)),
            Cheers(scene).At(0, CheerHeight)));
        return screen.progressionprogressionPanel;
    }

    /// <summary>
    /// Handed over as a method, so the level's type is looked up when the condition is asked and
    /// not while the screen is being built.
    /// </summary>
    static bool IsNormalLevel() => Scene.One<LevelBuilder>().lvType == LevelBuilder.LevelType.Normal;

    /// <summary>Out of sight until a bonus level starts to count its coins.</summary>
    static SceneObject LevelCoins(Label number)
    {
        // Scaling to zero, where switching off might seem simpler, leaves the object active, so
        // this check goes on running and can bring the counter back. It needs both an active label
        // and a text in it.
        var counter = Ui.Counter("LevelCoins", Ui.Icon(Sprites.Coin, 92), number, 250);
        return counter.With(new Redraw(() =>
            counter.LocalScale = number.Object.Active && number.Text != "" ? Vector3.One : Vector3.Zero));
    }

    static SceneObject KeyPopUp()
    {
        var total = Ui.Text("+1", 58);
        return Ui.Counter("KeyPopUp", Ui.Icon(Sprites.Key, 108), total, 230)
            .With(new KeysUiDuringGame { textKeyUiDuringGame = total }).PoppingIn().Hidden();
    }

    static Button SkipButton(SceneDraft scene)
    {
        var skip = new SkipLevelButton();
        return Ui.Button("Skip", Sprites.Icon("skip-forward"), ("Skip", "跳过"), Palette.Green, () =>
        {
            // The button goes first, before the call that leaves the level.
            skip.MakeButtonDisappear();
            scene.One<GameManager>().InterstitialAndGoNextLevel();
        }, 300, 124).With(new Animation(ComeInAndShake), skip);
    }

    static SceneObject Cheers(SceneDraft scene) => Ui.Group("Cheers",
        Flashing(("Go!", "出发！"), Color.White).Playing(Flash).With(new DestroyCanvas()),
        Flashing(("Clear!", "全部收集！"), Palette.Gold).With(new Animation(Flash), new ClearText()),
        Flashing(("Go back!", "往回走！"), Palette.Red).With(new Animation(Flash), new GobackBabyBoy()),
        LastHolePraise(scene),
        PerfectPanel(scene).At(0, 40));

    /// <summary>
    /// The caption must stay the group's first child, since Flash switches Children[0]. The group
    /// itself stays active and carries the clip and the component that belongs to it.
    /// </summary>
    static SceneObject Flashing(Words words, Color color) =>
        Ui.Group("Flash", Ui.Caption(words, 120, color: color).Hidden());

    static SceneObject LastHolePraise(SceneDraft scene)
    {
        // Four lists, one for each grade of result; the perfect one has a single entry, so its
        // text does not vary.
        var praise = new PercentageSuccess
        {
            percentage = Ui.Text("", 80).At(0, -130).Hidden(),
            congratulationText = Ui.Text("", 110).Hidden(),
            congratulationTextsCouldBeBetter = In(scene, ("Nice run!", "不错！"), ("Not bad!", "还不错！"), ("Made it!", "到达！")),
            congratulationTextsGood = In(scene, ("Good job!", "干得好！"), ("Well done!", "很棒！")),
            congratulationTextsExcellent = In(scene, ("Excellent!", "非常棒！"), ("So close!", "就差一点！")),
            congratulationTextsPerfect = In(scene, ("Perfect!", "完美！")),
        };
        return Ui.Group("Praise", praise.percentage, praise.congratulationText.Object.PoppingIn()).With(praise);
    }

    static SceneObject PerfectPanel(SceneDraft scene)
    {
        var words = In(scene, ("Perfect!", "完美！"), ("Amazing!", "太棒了！"), ("Flawless!", "无可挑剔！"), ("Superb!", "精彩！"));
        SceneObject praise = Ui.Text("", 150, color: Palette.Gold).With(new PerfectText { differentTextPerfect = words });
        var panel = new UIPanel { type = UIPanelType.Perfect, shouldStartByItself = true };
        panel.panelElements = [new(praise.PoppingIn().Hidden(), 0)];
        // The required and the optional elements are the same, so the praise is there whichever
        // list the panel goes through.
        panel.panelElementsOptionnel = panel.panelElements;

        var (panels, player) = (scene.One<UIManager>(), scene.One<Player>());
        // Extends the array and keeps the panels already in it; the menu adds its own panel in the
        // same way.
        panels.AllGamePanels = [.. panels.AllGamePanels, panel];
        // The check sits on the outer group because the panel inside starts hidden. It opens the
        // panel only while that is inactive; otherwise perfectEnd, as long as it stays true, would
        // open it anew at each redraw.
        return Ui.Group("PerfectFinish", Ui.Group("PerfectPanel", praise).With(panel).Hidden()).With(new Redraw(() =>
        {
            if (player.perfectEnd && !panel.Object.Active) panels.OpenPerfectEndPanel();
        }));
    }

    /// <summary>
    /// Picks the language once, while the scene is built, so the lists hold plain strings from then
    /// on.
    /// </summary>
    static List<string> In(SceneDraft scene, params Words[] choices) =>
        [.. choices.Select(words => words.In(scene.Language))];
}
