/*
 * Reveals a victory panel in timed sequences, one iterator for each kind of ending. Each sequence
 * switches on its opening objects, waits, and ends in OfferReward, which shows the reward panel
 * and later the button that leads on. Score and coins live in the objects handed in at creation,
 * so a sequence changes shared game state as it plays. The iterators do nothing until a routine
 * steps through them.
 */
using static System.FormattableString;

namespace Veltrago.Game;

/// <summary>The timed steps in which a victory panel reveals itself, over whichever objects that panel is made of.</summary>
sealed class VictoryDisplay
{
    public const float CountInterval = 0.01f;
    public const int PointsPerCoin = 10;

    const float TitleTime = 0.3f;
    const float RewardTime = 1.5f;
    const float BonusCoinsTime = 0.5f;
    const float BonusRewardTime = 0.8f;
    const int TimeAttackCoins = 100;
    const int LargeScore = 300;
    const int SmallStep = 10;
    const int LargeStep = 20;

    public required SceneObject Title { get; init; }
    public required SceneObject Score { get; init; }
    public required Label MultiplierText { get; init; }
    public required Label RewardLabel { get; init; }
    public required SceneObject RewardPanel { get; init; }
    public required SceneObject BonusCoins { get; init; }
    public required SceneObject WayOn { get; init; }
    public required IntVariable Points { get; init; }
    public required Player Player { get; init; }
    public required LevelManager LevelManager { get; init; }
    public required Money Money { get; init; }

    public IEnumerator<Wait> Normal()
    {
        ShowScoreAndMultiplier();
        RewardLabel.Text = "X2";
        yield return Wait.Seconds(TitleTime);
        foreach (var step in CountUp()) yield return step;
        TurnScoreIntoCoins();
        foreach (var step in OfferReward(RewardTime)) yield return step;
    }

    public IEnumerator<Wait> TimeAttack()
    {
        Title.Active = true;
        yield return Wait.Seconds(TitleTime);
        Money.AddMoneyToLevelMoney(TimeAttackCoins);
        foreach (var step in OfferReward(RewardTime)) yield return step;
    }

    public IEnumerator<Wait> Bonus()
    {
        BonusCoins.Active = true;
        yield return Wait.Seconds(BonusCoinsTime);
        RewardLabel.Text = "X5";
        foreach (var step in OfferReward(BonusRewardTime)) yield return step;
    }

    public IEnumerator<Wait> WithoutCountUp()
    {
        Title.Active = Score.Active = true;
        RewardLabel.Text = "X2";
        yield return Wait.Seconds(TitleTime);
        // No CountUp runs here, so the score is saved and turned into coins without the multiplier
        // being applied.
        LevelManager.SaveScore();
        TurnScoreIntoCoins();
        foreach (var step in OfferReward(RewardTime)) yield return step;
    }

    public IEnumerator<Wait> BonusWithMultiplier()
    {
        Title.Active = BonusCoins.Active = true;
        RewardLabel.Text = Invariant($"X{Player.multiplicatorVictory}");
        yield return Wait.Seconds(TitleTime);
        foreach (var step in OfferReward(RewardTime)) yield return step;
    }

    public void ShowScoreAndMultiplier()
    {
        Title.Active = Score.Active = MultiplierText.Object.Active = true;
        MultiplierText.Text = Invariant($"{Player.multiplicatorVictory}x");
    }

    /// <summary>
    /// Integer division drops the rest, so 117 points make 11 coins.
    /// </summary>
    public void TurnScoreIntoCoins() => Money.AddMoneyToLevelMoney(Points.Value / PointsPerCoin);

    /// <summary>Counts the score up to its multiplied value, and stores a new best.</summary>
    public IEnumerable<Wait> CountUp()
    {
        int final = FinalRoom.MultipliedScore(Player.multiplicatorVictory, Points.Value);
        // Steps of 10 up to a final score of 300 and of 20 above it, which shortens long counts.
        int step = final <= LargeScore ? SmallStep : LargeStep;
        // The loop follows its own counter, not the stored score. From 90 at 1.3x the target is
        // 117, so it steps at 90, 100 and 110 and adds 30.
        for (int counted = Points.Value; counted < final; counted += step)
        {
            LevelManager.AddPointToScore(step);
            yield return Wait.Seconds(CountInterval);
        }
        // Takes back the overshoot, here from 120 to 117, and has to come before the save. With a
        // multiplier of 1 or less the loop is skipped and this call alone sets the score.
        LevelManager.SetScore(final);
        LevelManager.SaveScore();
    }

    IEnumerable<Wait> OfferReward(float seconds)
    {
        RewardPanel.Active = true;
        yield return Wait.Seconds(seconds);
        WayOn.Active = true;
    }
}
