/*
 * Counts timeLeft down by the frame time once StartTimer has run, and allows an interstitial when
 * the count has passed zero.
 */
namespace Veltrago.Game;

/// <summary>The cool-down between interstitials. It counts play time from the level's first swipe.</summary>
public sealed class TimerInterstitial : Component
{
    public float timeBetweenInterstitial = AdsManager.InterstitialCoolDown;
    public float timeLeft = 100_000;
    public bool weCanShowAnInterstitial;
    public bool timerStarted;

    public void StartTimer()
    {
        // Later calls must not refill a count that is already running.
        if (timerStarted) return;
        ResetInterstitialCountdown();
        timerStarted = true;
    }

    public void ResetInterstitialCountdown() => timeLeft = timeBetweenInterstitial;

    public void SetTimerABTest(float seconds) => timeLeft = timeBetweenInterstitial = seconds;

    protected override void OnFirstFrame() => ResetInterstitialCountdown();

    protected override void OnFrame()
    {
        if (!timerStarted) return;
        timeLeft -= Time.Delta;
        // Recomputed here only, so after a reset the flag keeps its old value until the next
        // frame.
        weCanShowAnInterstitial = timeLeft < 0;
    }
}
