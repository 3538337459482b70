namespace Veltrago.Game;

/// <summary>A victory panel that runs its display by itself when first shown. It neither pays the wallet nor moves on.</summary>
public sealed class VictoryPanelUpdator : Component
{
    public IntVariable variableScore = null!;
    public SceneObject victoryText = null!;
    public SceneObject score = null!;
    public Label multiplicatorText = null!;
    public Label doubleButton = null!;
    public SceneObject panelTapForDoubleRV = null!;
    public SceneObject moneyForBossLevel = null!;
    public SceneObject noThanksButton = null!;

    VictoryDisplay display = null!;

    public IEnumerator<Wait> VictoryUi() => display.Normal();

    public IEnumerator<Wait> VictoryUiBonusLevel() => display.Bonus();

    public IEnumerator<Wait> VictoryUiAbTest() => display.WithoutCountUp();

    public IEnumerator<Wait> VictoryLevelBonusABtest() => display.BonusWithMultiplier();

    protected override void OnFirstFrame()
    {
        display = new VictoryDisplay
        {
            Title = victoryText,
            Score = score,
            MultiplierText = multiplicatorText,
            RewardLabel = doubleButton,
            RewardPanel = panelTapForDoubleRV,
            BonusCoins = moneyForBossLevel,
            WayOn = noThanksButton,
            Points = variableScore,
            Player = Scene.One<Player>(),
            LevelManager = Scene.One<LevelManager>(),
            Money = Scene.One<Money>(),
        };
        StartRoutine(Scene.One<LevelBuilder>().lvType == LevelBuilder.LevelType.Bonus ? VictoryUiBonusLevel() : VictoryUi());
    }
}

/// <summary>On a bonus level, keeps the panel on its object from revealing itself. Add it before that panel.</summary>
public sealed class VictoryPanelUiUpdator : Component
{
    protected override void OnFirstFrame()
    {
        if (Data.instance.isBonusLevel) Object.Get<UIPanel>().shouldStartByItself = false;
    }
}
