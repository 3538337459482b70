/*
 * Decides whether an interstitial is shown, then carries on according to the tag kept in
 * actualInterstitialName. Requests that go through TryShowAfterCoolDown need a ready ad and the
 * timer's permission, and go on at once when either is missing; the idle request asks only for a
 * ready ad. After an ad, a close or a failed show leads to GoOnAfterAd, which reads the tag and so
 * clears it last.
 */
namespace Veltrago.Game;

/// <summary>Shows interstitials. Each request carries a tag that says how the game goes on, with or without the ad.</summary>
public sealed class InterstitialManager : Component
{
    public const string BeforeReload = "beforeToReloadScene";
    public const string BeforeEnd = "beforeEnd";
    public const string BeforePerfectEnd = "beforeEndPerfect";
    public const string MidLevel = "midLevelInterstitials";
    public const string Idle = "NoTouchInterstitial";

    /// <summary>The idle interstitial was wanted, but none was ready.</summary>
    public static readonly Signal<string> OnPlayingAdsNoTouch = new();

    public TimerInterstitial timer = null!;
    public TimerLastTouch timerLastTouch = null!;
    public string actualInterstitialName = "";

    public void ShowInterstitialIfReady(string tag)
    {
        if (!TryShowAfterCoolDown(tag)) Scene.Reload();
    }

    public void ShowInterstitialDuringGameIfReady(string tag)
    {
        if (!TryShowAfterCoolDown(tag)) ResumeVictory();
    }

    public void ShowInterstitialDuringGameIfTimerSwipeReady(string tag)
    {
        actualInterstitialName = tag;
        if (Sdk.Ads.IsInterstitialReady)
        {
            Sdk.Ads.ShowInterstitial();
            return;
        }
        OnPlayingAdsNoTouch.Raise("Interstitial not ready");
        timerLastTouch.TimeSwipeClick();
    }

    protected override void OnEnable()
    {
        Listen(Sdk.Ads.InterstitialClosed, OnClosed);
        Listen(Sdk.Ads.InterstitialShowFailed, GoOnAfterAd);
    }

    bool TryShowAfterCoolDown(string tag)
    {
        // Stored even when no ad is shown, because ResumeVictory reads it on that path too.
        actualInterstitialName = tag;
        if (!Sdk.Ads.IsInterstitialReady || !timer.weCanShowAnInterstitial) return false;
        timerLastTouch.StopLastTouchTimer();
        Sdk.Ads.ShowInterstitial();
        return true;
    }

    void OnClosed()
    {
        // Of the two outcomes, only a closed ad restarts the cool-down; a failed show goes
        // straight to GoOnAfterAd and leaves the countdown alone.
        timer.ResetInterstitialCountdown();
        GoOnAfterAd();
    }

    void GoOnAfterAd()
    {
        if (actualInterstitialName == BeforeReload) Scene.Reload();
        else ResumeVictory();
        timerLastTouch.StartLastTouchTimer();
        Sdk.Ads.LoadInterstitial();
        actualInterstitialName = "";
    }

    void ResumeVictory()
    {
        // Other tags, such as MidLevel and Idle, match neither branch, so no victory step is
        // started for them.
        if (actualInterstitialName == BeforeEnd) StartRoutine(Scene.One<Player>().FinishVictoryAfterInterstitial());
        else if (actualInterstitialName == BeforePerfectEnd) Scene.One<Player>().WhatToDoIfPerfectAndInterstitialOk();
    }
}
