/*
 * Sets up the in-game interface for one of three kinds of level: bonus, time attack or normal.
 * Enter chooses the labels, reports the kind to analytics and may start a connection test; Exit
 * undoes the canvas and ends the test. ShowLevelLabels is shared with GameCanvas, so a change to
 * it affects both.
 */
namespace Veltrago.Game;

/// <summary>The screen shown while a level is played.</summary>
public sealed class GameState : AState
{
    public SceneObject gameCanvas = null!;
    public SceneObject progressionprogressionPanel = null!;
    public SceneObject levelText = null!;
    public SceneObject bonusLevelText = null!;
    public SceneObject scoreText = null!;
    public SceneObject timerTimeAttackText = null!;
    public SceneObject moneyLevel = null!;
    public SceneObject directionSwipe = null!;
    public SceneObject keyUI = null!;
    public SceneObject popUpInternet = null!;

    public override string GetName() => "Game";

    public override void Enter(AState? from)
    {
        gameCanvas.Active = directionSwipe.Active = true;
        keyUI.Active = progressionprogressionPanel.Active = false;

        bool bonus = Data.instance.isBonusLevel;
        // Bonus takes precedence: with both flags set, the level is shown and reported as a bonus.
        bool timeAttack = Data.instance.isTimeAttackMode && !bonus;
        timerTimeAttackText.Active = timeAttack;
        if (timeAttack) scoreText.Active = false;
        else ShowLevelLabels(bonusLevelText, moneyLevel, scoreText, levelText);
        Sdk.Analytics.DesignEvent(bonus ? "Play_Bonus" : timeAttack ? "Play_TA" : "Play_Normal");

        if (InternetCheck.IsRequired) StartRoutine(InternetCheck.InternetConnexionTest(popUpInternet, directionSwipe));
    }

    public override void Exit(AState to)
    {
        gameCanvas.Active = popUpInternet.Active = false;
        // The connection test is handed the pop-up and the swipe hint, so it must not run on after
        // the screen is left.
        StopAllRoutines();
    }

    public void OnOneMoreKey()
    {
        // Enter hides the key display, so it stays out of sight until a key is collected.
        keyUI.Active = true;
        keyUI.Get<KeysUiDuringGame>().Enabled = true;
    }

    /// <summary>A bonus level shows its coins; any other its number and score.</summary>
    internal static void ShowLevelLabels(SceneObject bonusLevelText, SceneObject moneyLevel, SceneObject score, SceneObject level)
    {
        bool bonus = Data.instance.isBonusLevel;
        bonusLevelText.Active = moneyLevel.Active = bonus;
        // The score is set both ways, but the level label is only ever switched on here; a bonus
        // level leaves it as it was.
        score.Active = !bonus;
        if (bonus) moneyLevel.Get<Label>().Text = "";
        else level.Active = true;
    }

    protected override void OnEnable() => Listen(Player.OnAddOneKeyDuringPlay, OnOneMoreKey);
}
