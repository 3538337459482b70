namespace Veltrago.Game;

/// <summary>Keeps the level's score and the high score, and offers the two ways on that skip the interstitial.</summary>
public sealed class LevelManager : Component
{
    /// <summary>Carries the points added; 0 when the score was set or doubled.</summary>
    public static readonly Signal<int> OnAddingPoint = new();

    public static readonly Signal OnBeatingHighScore = new();

    public IntVariable scoreLevelVariable = null!;
    public IntVariable highScoreVariable = null!;
    public GameManager gameManager = null!;
    public DecorsManager decorsManager = null!;

    /// <summary>A bonus level pays coins, and has no score.</summary>
    public void AddPointToScore(float pointToAdd)
    {
        if (Data.instance.isBonusLevel) return;
        scoreLevelVariable.Value += (int)pointToAdd;
        OnAddingPoint.Raise((int)pointToAdd);
    }

    public void SetScore(int score)
    {
        scoreLevelVariable.Value = score;
        OnAddingPoint.Raise(0);
    }

    public void DoubleScore()
    {
        scoreLevelVariable.Value *= 2;
        SaveScore();
        OnAddingPoint.Raise(0);
    }

    public void SaveScore()
    {
        if (highScoreVariable.Value >= scoreLevelVariable.Value) return;
        Log.Info("Best Score!");
        OnBeatingHighScore.Raise();
        highScoreVariable.Value = scoreLevelVariable.Value;
        Data.instance.SaveData();
    }

    public void GoToBonusLevel()
    {
        Data.instance.isBonusLevel = true;
        LevelUpAndReload();
    }

    public void GoToNextLevelWithNewDecor()
    {
        DecorData.instance.SetUpTesLevel(decorsManager.nextDecorToTestPopUp);
        LevelUpAndReload();
    }

    protected override void OnEnable()
    {
        Listen(GameManager.OnVictory, SaveScore);
        Listen(GameManager.OnDefeat, SaveScore);
    }

    protected override void OnFirstFrame() => scoreLevelVariable.Value = 0;

    void LevelUpAndReload()
    {
        StartRoutine(gameManager.LevelUp());
        gameManager.RestartGameWithoutShowingInterstitial();
    }
}
