/*
 * Takes the player out of the current level: onward, again, or into another mode. The onward
 * routines wait LeaveDelay, start the counting routine unless the level is a bonus one, and call
 * Reload, which either asks for an interstitial or reloads at once. Normal and time-attack
 * counting share the one claim in ClaimCount. Mode changes set their flag in Data before they
 * reload.
 */
namespace Veltrago.Game;

// Every next level, replay and change of mode is a reload of the one scene.
public sealed partial class GameManager
{
    const float LeaveDelay = 0.5f;

    /// <summary>
    /// Matched exactly: level 20 sends an event, level 21 none.
    /// </summary>
    static readonly int[] AttributedLevels = [5, 10, 15, 20, 30, 40, 50];

    bool isLevelCounted;

    public void InterstitialAndGoNextLevel() => StartRoutine(Coroutine_GoToNextLevel());

    public void InterstitialAndGoNextTimeAttackLevelLevel() => StartRoutine(Coroutine_GoToNextTimeAttackLevel());

    public void InterstitialAndGoNextLevelWithoutIncrementingLevel() => StartRoutine(CoroutineGoToNextLevelWithoutIncrementing());

    public IEnumerator<Wait> Coroutine_GoToNextLevel() => GoOn(LevelUp());

    public IEnumerator<Wait> Coroutine_GoToNextTimeAttackLevel() => GoOn(LevelTimeAttackUp());

    public IEnumerator<Wait> CoroutineGoToNextLevelWithoutIncrementing()
    {
        yield return Wait.Seconds(LeaveDelay);
        // The test flag alone decides here; GoOn requires it to be off, so a given setting allows
        // an ad on only one of these two routes.
        Reload(mayShowInterstitial: adsManager.ABTestInterstitialBefore);
    }

    public IEnumerator<Wait> LevelUp()
    {
        yield return Wait.EndOfFrame;
        CountLevel();
    }

    public IEnumerator<Wait> LevelUpAndStartNewLevel()
    {
        yield return Wait.EndOfFrame;
        CountLevel();
        Scene.Reload();
    }

    public IEnumerator<Wait> LevelTimeAttackUp()
    {
        yield return Wait.EndOfFrame;
        // The claim is made first, so it is used up even when dontPassLevels stops the increment.
        if (!ClaimCount() || dontPassLevels) yield break;
        variableTimeAttackLevel.Value++;
        TimeAttackData.instance.SaveData();
    }

    public void InterstitialAndReplay() => Reload(mayShowInterstitial: LevelAllowsInterstitials);

    public void ShowInterstitial() => InterstitialAndReplay();

    public void RestartGameWithoutShowingInterstitial() => Scene.Reload();

    public void RestartGame()
    {
        Log.Info("RESTART GAME");
        Scene.Reload();
    }

    public void GoToZooMap()
    {
        Data.instance.isZooMap = true;
        Scene.Reload();
    }

    public void GoToMenuAfterZooMap()
    {
        Data.instance.isZooMap = false;
        Scene.Reload();
    }

    public void TimeAttackOrNormalMode()
    {
        // Entering time attack goes through the pop-up, which sets the flag itself; leaving it
        // takes effect at once.
        if (!Data.instance.isTimeAttackMode)
        {
            GameStateController.instance.SwitchState("TimeAttackPopUp");
            return;
        }
        Data.instance.isTimeAttackMode = false;
        Scene.Reload();
    }

    /// <summary>
    /// The floor is 0: from level 2, a change of -5 gives 0, not -3.
    /// </summary>
    public void ChangeLevel(int levelToAdd) => SetLevelByHand(Math.Max(0, variableLevel.Value + levelToAdd));

    public void ResetLevel() => SetLevelByHand(1);

    static void SendAttributionEvent(int level)
    {
        if (AttributedLevels.Contains(level))
            Sdk.Attribution.SendEvent($"level_achieved_{level}", new Dictionary<string, string>());
    }

    IEnumerator<Wait> GoOn(IEnumerator<Wait> levelUp)
    {
        yield return Wait.Seconds(LeaveDelay);
        if (!Data.instance.isBonusLevel) StartRoutine(levelUp);
        // The count waits for the end of the frame, so the threshold is tested against the level
        // just finished: with a threshold of 5, leaving level 4 shows no ad.
        Reload(mayShowInterstitial: !adsManager.ABTestInterstitialBefore && LevelAllowsInterstitials);
    }

    void Reload(bool mayShowInterstitial)
    {
        if (!AdsAreRemoved() && mayShowInterstitial)
            interstitialManager.ShowInterstitialIfReady(InterstitialManager.BeforeReload);
        else
            Scene.Reload();
    }

    /// <summary>However many ways on are taken from one level, only the first counts it.</summary>
    bool ClaimCount()
    {
        if (isLevelCounted) return false;
        isLevelCounted = true;
        return true;
    }

    void CountLevel()
    {
        if (!ClaimCount()) return;
        Log.Info("Level ++");
        // Sent before the increment, so it names the level just completed, and sent even when
        // dontPassLevels holds the counter.
        SendAttributionEvent(variableLevel.Value);
        if (dontPassLevels) return;
        variableLevel.Value++;
        Data.instance.SaveData();
    }

    void SetLevelByHand(int level)
    {
        variableLevel.Value = level;
        Data.instance.SaveData();
        OnChangingLevel.Raise();
    }
}
