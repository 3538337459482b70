/*
 * Takes a level from the menu through play to its end screen, and guards the requests for ads.
 * Wins and losses go to the publisher's SDK, and the end signal and the screen change run in the
 * callback handed to it. TryInterstitialDuringGame holds two gates, the ad-removal purchase and
 * the minimum level. Where a level's end depends on an ad, the caller finishes the victory itself
 * if a gate is shut.
 */
namespace Veltrago.Game;

public enum GameStateEnum { menu, playing }

/// <summary>The flow of one level: its start, its end as reported to the publisher, and the ads asked for during play.</summary>
public sealed partial class GameManager : Component
{
    public static readonly Signal OnStartingGameWithSwipe = new();
    public static readonly Signal OnVictory = new();
    public static readonly Signal OnDefeat = new();

    /// <summary>The level number was changed by hand.</summary>
    public static readonly Signal OnChangingLevel = new();

    public GameStateEnum gameState;
    public IntVariable variableLevel = null!;
    public IntVariable variableTimeAttackLevel = null!;

    /// <summary>A developer aid: the level counters never advance.</summary>
    public bool dontPassLevels;

    InterstitialManager interstitialManager = null!;
    RVManager rvManager = null!;
    AdsManager adsManager = null!;
    TimerInterstitial interstitialTimer = null!;
    bool isWon;

    public static GameManager instance => Instance<GameManager>.Current;

    /// <summary>
    /// The bound is inclusive: with a threshold of 3, level 3 is the first that allows ads.
    /// </summary>
    bool LevelAllowsInterstitials => variableLevel.Value >= adsManager.AbTestInterstitialLevel;

    public void StartGameWithSwipe()
    {
        // Further swipes during play must not start the level again.
        if (gameState == GameStateEnum.playing) return;
        gameState = GameStateEnum.playing;
        // The zoo is visited without the Game screen, but listeners still get the start signal.
        if (!Data.instance.isZooMap) GameStateController.instance.SwitchState("Game");
        OnStartingGameWithSwipe.Raise();
        ReportStart("Finished onLevelStarted: ");
    }

    public void StartGame() => ReportStart("Finished onLevelCompleted: ");

    /// <summary>A level is won once: both the end zone and the character may announce it.</summary>
    public void Victory()
    {
        if (isWon) return;
        isWon = true;
        Sdk.Publisher.LevelCompleted(this, variableLevel.Value, () => EndLevel(OnVictory, "Victory"));
        // Outside the callback, so the rating counter rises without waiting for the publisher.
        Sdk.Rating.IncreaseCustomCounter();
        Sdk.Rating.ShowPrompt();
    }

    public void Defeat() => Sdk.Publisher.LevelFailed(this, variableLevel.Value, () => EndLevel(OnDefeat, "Defeat"));

    public void ShowInterstitialMiddleGame() => TryInterstitialDuringGame(InterstitialManager.MidLevel);

    public void ShowInterstitialDuringGamePerfect()
    {
        if (!TryInterstitialDuringGame(InterstitialManager.BeforePerfectEnd))
            Scene.One<Player>().WhatToDoIfPerfectAndInterstitialOk();
    }

    public void ShowInterstitialDuringGame()
    {
        // With no request passed on, the manager has nothing to follow up, so the victory has to
        // be continued from here.
        if (!TryInterstitialDuringGame(InterstitialManager.BeforeEnd))
            StartRoutine(Scene.One<Player>().FinishVictoryAfterInterstitial());
    }

    public void ShowOneInterstitialOnly()
    {
        if (!AdsAreRemoved()) interstitialManager.ShowInterstitialDuringGameIfTimerSwipeReady(InterstitialManager.Idle);
    }

    public void ShowRV(string adType)
    {
        Log.Info($"Show RV = + {adType}");
        rvManager.ShowRV(adType);
    }

    protected override void OnCreate()
    {
        // A duplicate leaves before the lookups, so its helper fields stay null.
        if (!Instance<GameManager>.TryClaim(this))
        {
            Destroy();
            return;
        }
        interstitialManager = Scene.One<InterstitialManager>();
        rvManager = Scene.One<RVManager>();
        adsManager = Scene.One<AdsManager>();
        interstitialTimer = Scene.One<TimerInterstitial>();
    }

    protected override void OnFirstFrame() => gameState = GameStateEnum.menu;

    static bool AdsAreRemoved()
    {
        if (Products.AdsRemoved) Log.Info("IAP Purchase bought, No ads");
        return Products.AdsRemoved;
    }

    static void EndLevel(Signal news, string screen)
    {
        // The news comes first: LevelManager saves the high score on it before the end screen is
        // entered.
        news.Raise();
        GameStateController.instance.SwitchState(screen);
    }

    void ReportStart(string finishedLine)
    {
        // Copied so that the callback logs the level reported, even if the variable has moved on
        // by then.
        int level = variableLevel.Value;
        Sdk.Publisher.LevelStarted(this, level, () => Log.Info($"{finishedLine}{level}"));
        interstitialTimer.StartTimer();
    }

    /// <summary>True when the request was passed on; the interstitial manager then sees to what follows.</summary>
    bool TryInterstitialDuringGame(string tag)
    {
        if (AdsAreRemoved() || !LevelAllowsInterstitials) return false;
        interstitialManager.ShowInterstitialDuringGameIfReady(tag);
        return true;
    }
}
