/*
 * Turns the signals of Player into a success percentage and, at the end, into praise. Each puck in
 * a hole raises the count and rewrites the label; the finish signal then picks a wording from the
 * last percentage. SetMaxHoleInPattern has to supply the number of holes before the first puck
 * lands, or the percentage stays at 0.
 */
using static System.FormattableString;

namespace Veltrago.Game;

/// <summary>Shows what share of the holes is filled, and praises the player accordingly at the last one.</summary>
public sealed class PercentageSuccess : Component
{
    const int PerfectPoints = 1000;
    const float PerfectGrowth = 0.3f;
    const float GrowthTime = 0.5f;

    public int maxHoleInPattern;
    public int holeAlreadyFill;
    public float percentageCalcul;
    public Label percentage = null!;
    public Label congratulationText = null!;
    public List<string> congratulationTextsCouldBeBetter = [];
    public List<string> congratulationTextsGood = [];
    public List<string> congratulationTextsExcellent = [];
    public List<string> congratulationTextsPerfect = [];

    LevelManager levelManager = null!;
    BigTreasure? bigTreasure;

    public void SetMaxHoleInPattern(int holes) => maxHoleInPattern = holes;

    protected override void OnEnable()
    {
        Listen(Player.OnPuckInHole, CountHole);
        Listen(Player.OnFinishfillHoles, OnFinishingFillTheHoles);
    }

    protected override void OnFirstFrame()
    {
        levelManager = Scene.One<LevelManager>();
        bigTreasure = Scene.Find<BigTreasure>();
    }

    void CountHole()
    {
        percentage.Object.Active = true;
        Log.Info($"holeAlreadyFill -->{holeAlreadyFill}");
        Log.Info($"maxHoleInPattern -->{maxHoleInPattern}");
        holeAlreadyFill++;
        // Whole-number division drops the fraction: 2 holes of 3 give 66, and 100 is reached only
        // when the count is no longer below the maximum. A maximum of 0 gives 0 instead of a
        // division by zero.
        percentageCalcul = maxHoleInPattern == 0 ? 0 : holeAlreadyFill * 100 / maxHoleInPattern;
        Log.Info($"percentageCalcul -->{percentageCalcul}");
        percentage.Text = Invariant($"{percentageCalcul:F0} %");
    }

    void OnFinishingFillTheHoles()
    {
        // The arms are tried in order, so 79 is good, 80 to 99 fall through to excellent, and
        // exactly 100 is perfect.
        congratulationText.Text = Rng.Pick(percentageCalcul switch
        {
            < 50 => congratulationTextsCouldBeBetter,
            < 80 => congratulationTextsGood,
            100 => congratulationTextsPerfect,
            _ => congratulationTextsExcellent,
        });
        congratulationText.Object.Active = true;
        if (percentageCalcul != 100) return;

        Tween.Scale(percentage.Object, percentage.Object.LocalScale + new Vector3(PerfectGrowth), GrowthTime);
        levelManager.AddPointToScore(PerfectPoints);
        bigTreasure?.AnimationEnd();
    }
}
