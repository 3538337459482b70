using static System.FormattableString;

namespace Veltrago.Game;

/// <summary>Shows the victory multiplier and counts the score up by it, for a panel that has no count-up of its own.</summary>
public sealed class MultiplicateurText : Component
{
    const float StartDelay = 0.5f;
    const int LargeGain = 300;
    const int SmallStep = 5;
    const int LargeStep = 10;

    /// <summary>Raised at every step of the count.</summary>
    public static readonly Signal UpdateScoreMultiplicator = new();

    /// <summary>Raised when the count has ended.</summary>
    public static readonly Signal ScoreMultiplicatorUpdated = new();

    public IntVariable variableScore = null!;
    public Player player = null!;

    protected override void OnFirstFrame()
    {
        UpdateTextMultiplicateur();
        StartRoutine(UpdateScoreWithMultiplicator());
    }

    void UpdateTextMultiplicateur() => Object.Get<Label>().Text = Invariant($"{player.multiplicatorVictory}x");

    IEnumerator<Wait> UpdateScoreWithMultiplicator()
    {
        yield return Wait.Seconds(StartDelay);
        int counter = variableScore.Value;
        int final = FinalRoom.MultipliedScore(player.multiplicatorVictory, counter);
        int step = final - counter <= LargeGain ? SmallStep : LargeStep;
        while (counter < final)
        {
            variableScore.Value = counter += step;
            UpdateScoreMultiplicator.Raise();
            yield return Wait.Seconds(VictoryDisplay.CountInterval);
        }
        variableScore.Value = final;
        Scene.One<LevelManager>().SaveScore();
        Log.Info("Score Saved sous multiplicator");
        ScoreMultiplicatorUpdated.Raise();
    }
}

/// <summary>Shows the reward once <see cref="MultiplicateurText"/> has finished counting.</summary>
public sealed class OpenMoneyRewardGroup : Component
{
    public SceneObject moneyRewardGroup = null!;

    protected override void OnEnable() =>
        Listen(MultiplicateurText.ScoreMultiplicatorUpdated, () => moneyRewardGroup.Active = true);
}
