/*
 * Stages display components that the scene does not contain and checks what they count, pay and
 * reveal. Most tests build them under the stage object with hidden labels from Text, set the
 * shared score and multiplier, and only then add the stage to the scene. They let the game run
 * until a label appears or a set time has passed, and compare the shared variables with what is
 * shown. The test framework makes a new instance for each test, so the game and stage are not
 * carried from one to the next.
 */
namespace Veltrago.Tests;

/// <summary>The displays left out because they would count or pay beside the victory screen, each staged alone.</summary>
public sealed class AlternativeDisplayTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtLevel(17, services: """{ "interstitials": false }""");
    readonly SceneObject stage = new("Stage");
    readonly Shared shared = Shared.Variables;

    public void Dispose() => game.Dispose();

    [Fact]
    public void None_of_them_is_in_the_shipped_scene()
    {
        Assert.Empty(Scene.All<VictoryPanelUpdator>());
        Assert.Empty(Scene.All<VictoryPanelUiUpdator>());
        Assert.Empty(Scene.All<MultiplicateurText>());
    }

    /// <summary>
    /// The final score is the score times the multiplier, and the coins are a tenth of it without
    /// the remainder: 151 times 2 is 302, which gives 30 coins. A score of zero must still bring
    /// the panel to its last button.
    /// </summary>
    [Theory]
    [InlineData(151, 2f, 302, 30), InlineData(40, 0.5f, 20, 2), InlineData(0, 3f, 0, 0)]
    public void The_self_running_panel_counts_up_and_leaves_the_wallet_alone(int score, float multiplier, int final, int coins)
    {
        (shared.Score.Value, game.Player.multiplicatorVictory) = (score, multiplier);
        var panel = VictoryPanel();
        Scene.Add(stage);
        game.RunUntil(() => panel.noThanksButton.Active);

        // The coins stand only in LevelMoney; the wallet stays at 0, because this panel does not
        // pay them out.
        Assert.Equal((final, final, coins, 0),
            (shared.Score.Value, shared.HighScore.Value, shared.LevelMoney.Value, game.Wallet));
        Assert.Equal(($"{multiplier}x", "X2"), (panel.multiplicatorText.Text, panel.doubleButton.Text));
    }

    [Fact]
    public void On_a_bonus_level_the_self_running_panel_adds_nothing_and_keeps_its_neighbour_from_revealing()
    {
        Data.instance.isBonusLevel = true;
        // The flag takes effect when the level is built, so the scene is reloaded before the panel
        // joins it.
        game.Reload();
        var (panel, element) = (VictoryPanel(), Text());
        // The element has no delay and would be shown long before the last button appears, so
        // finding it hidden shows that the neighbour was held back.
        stage.With(new VictoryPanelUiUpdator(),
            new UIPanel { shouldStartByItself = true, panelElementsOptionnel = [new(element, 0)] });
        Scene.Add(stage);
        game.RunUntil(() => panel.noThanksButton.Active);

        Assert.Equal(("X5", 0, true), (panel.doubleButton.Text, shared.LevelMoney.Value, panel.moneyForBossLevel.Active));
        Assert.False(element.Object.Active);
    }

    /// <summary>
    /// The score stays at 125 and does not become 375. The first variant gives a tenth of it, 12
    /// coins, and the bonus variant none.
    /// </summary>
    [Theory]
    [InlineData(false, "X2", 12), InlineData(true, "X3", 0)]
    public void The_trial_variants_of_the_victory_screen_do_not_count_up(bool bonusVariant, string label, int coins)
    {
        GameStateController.instance.SwitchState("Victory");
        var screen = Scene.One<VictoryState>();
        // The victory screen has begun its own sequence on entry; it is stopped so that only the
        // variant started below sets the label and the coins.
        screen.StopAllRoutines();
        (shared.Score.Value, game.Player.multiplicatorVictory) = (125, 3);

        screen.StartRoutine(bonusVariant ? screen.VictoryLevelBonusABtest() : screen.VictoryUiAbTest());
        game.RunUntil(() => game.CanTap("Continue"));

        Assert.Equal((label, 125, coins), (screen.doubleButton.Text, shared.Score.Value, shared.LevelMoney.Value));
    }

    /// <summary>
    /// The count goes up in fives from 101 towards 303. The first step gives 106; 301 is still
    /// short, so the last step reaches 306, and the score is then set to exactly 303.
    /// </summary>
    [Fact]
    public void The_multiplier_label_counts_the_score_up_and_then_opens_the_reward()
    {
        (shared.Score.Value, game.Player.multiplicatorVictory) = (101, 3);
        var (multiplier, reward) = (Text(), Text());
        // Only the multiplier label is made active; the reward stays hidden, so its appearance
        // marks the end of the count.
        multiplier.Object.With(new MultiplicateurText { variableScore = shared.Score, player = game.Player }).Active = true;
        Scene.Add(stage.With(new OpenMoneyRewardGroup { moneyRewardGroup = reward }));
        var counted = new List<int>();
        MultiplicateurText.UpdateScoreMultiplicator.Add(multiplier, () => counted.Add(shared.Score.Value));
        game.RunUntil(() => reward.Object.Active);

        Assert.Equal(("3x", 106, 306), (multiplier.Text, counted[0], counted[^1]));
        Assert.Equal((303, 303), (shared.Score.Value, shared.HighScore.Value));
    }

    /// <summary>
    /// The share is cut to a whole number, so two of three holes read 66 %. Only exactly three of
    /// three is perfect and brings 1000 points; a fourth puck gives 133 % and other praise, but no
    /// points.
    /// </summary>
    [Theory]
    [InlineData(1, "33 %", "poor", 0), InlineData(2, "66 %", "good", 0)]
    [InlineData(3, "100 %", "perfect", 1000), InlineData(4, "133 %", "excellent", 0)]
    public void The_share_of_filled_holes_picks_the_praise(int filled, string share, string praise, int points)
    {
        // Each list holds a single text, so whichever entry is picked, the praise shown tells
        // which list was used.
        var success = stage.Add(new PercentageSuccess
        {
            percentage = Text(),
            congratulationText = Text(),
            congratulationTextsCouldBeBetter = ["poor"],
            congratulationTextsGood = ["good"],
            congratulationTextsExcellent = ["excellent"],
            congratulationTextsPerfect = ["perfect"],
        });
        success.SetMaxHoleInPattern(3);
        Scene.Add(stage);
        // Gives the component a frame in the scene before the events are raised, so that it is
        // there to hear them.
        game.RunFrames(1);

        for (int i = 0; i < filled; i++) Player.OnPuckInHole.Raise();
        Player.OnFinishfillHoles.Raise();

        Assert.Equal((share, praise, points), (success.percentage.Text, success.congratulationText.Text, shared.Score.Value));
    }

    /// <summary>
    /// The 25 coins of the level reach the wallet in both cases, and just one of the two windows
    /// opens: the skin offer at level 17 and the decor at level 18.
    /// </summary>
    [Theory]
    [InlineData(17, false), InlineData(18, true)]
    public void The_panel_manager_pays_and_opens_its_own_choice_of_window(int level, bool offersDecor)
    {
        (shared.Level.Value, shared.LevelMoney.Value) = (level, 25);
        var panels = Scene.One<UIManager>();

        panels.AddMoneyAndGoToPopUpPage();
        game.RunSeconds(1.3f);

        Assert.Equal((25, offersDecor, !offersDecor),
            (game.Wallet, panels.newDecorPopUp.IsOpen, panels.newSkinOfferPopUp.IsOpen));
    }

    /// <summary>
    /// The delays add up: the first element appears at 0.5 seconds and the second at 1. The checks
    /// fall at 0.7, 1.2 and 2.2 seconds, on both sides of the second reveal and of the change of
    /// panel at 2.
    /// </summary>
    [Fact]
    public void A_panel_reveals_its_elements_in_turn_and_then_gives_way_to_the_next()
    {
        var (first, second) = (Text(), Text());
        var next = Text().Object.Add(new UIPanel { type = UIPanelType.Upgrade });
        var panel = Text().Object.Add(new UIPanel
        {
            type = UIPanelType.Victory,
            shouldStartByItself = true,
            panelElements = [new(first, 0.5f), new(second, 0.5f)],
            ShouldChangeAfterXSeconds = true,
            timeBeforeChange = 2,
            nextPanel = next,
        });
        Scene.Add(stage);
        // The manager's list is replaced, so opening the Victory type finds the staged panel and
        // not the scene's own.
        Scene.One<UIManager>().AllGamePanels = [panel, next];
        Scene.One<UIManager>().OpenPanel(UIPanelType.Victory);

        game.RunSeconds(0.7f);
        Assert.Equal((true, false), (first.Object.Active, second.Object.Active));
        game.RunSeconds(0.5f);
        Assert.Equal((true, false), (second.Object.Active, next.Object.Active));
        game.RunSeconds(1);
        Assert.Equal((false, true), (panel.Object.Active, next.Object.Active));
    }

    /// <summary>
    /// Each label gets a hidden object of its own under the stage, so an active one must have been
    /// revealed by the component being tested.
    /// </summary>
    Label Text()
    {
        var label = new SceneObject("Text").Hidden().Add<Label>();
        stage.Containing(label);
        return label;
    }

    /// <summary>
    /// The panel works on the same score variable that the tests set and read. It belongs to the
    /// stage and starts only when that is added to the scene.
    /// </summary>
    VictoryPanelUpdator VictoryPanel() => stage.Add(new VictoryPanelUpdator
    {
        variableScore = shared.Score,
        victoryText = Text(),
        score = Text(),
        multiplicatorText = Text(),
        doubleButton = Text(),
        panelTapForDoubleRV = Text(),
        moneyForBossLevel = Text(),
        noThanksButton = Text(),
    });
}
