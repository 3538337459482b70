/*
 * Two displays that copy live values into labels on every frame and change nothing in the game.
 * DebugPanel reads TimerInterstitial and AdsManager, TimerUi reads TimerLastTouch, and both look
 * their timer up once, on their first frame.
 */
using static System.FormattableString;

namespace Veltrago.Game;

/// <summary>Shows the interstitial cool-down and three configuration values while the game is played.</summary>
public sealed class DebugPanel : Component
{
    public Label interstitialTimer = null!;
    public Label interstitialTimerLeft = null!;
    public Label ABTest1 = null!;
    public Label ABTest2 = null!;
    public Label ABTest3 = null!;

    TimerInterstitial timer = null!;

    protected override void OnFirstFrame() => timer = Scene.One<TimerInterstitial>();

    protected override void OnFrame()
    {
        var configuration = AdsManager.instance;
        // Invariant keeps the decimal point whatever the device's language: 19.96 shows as 20.0.
        interstitialTimer.Text = Invariant($"TimeBetweenInterstitial{timer.timeBetweenInterstitial:F1}");
        interstitialTimerLeft.Text = Invariant($"Timer : {timer.timeLeft:F1}");
        ABTest1.Text = $"ABTestNumberOfPaternPerLevel == {configuration.ABTestNumPlatformsPerLevel}";
        ABTest2.Text = $"ABTestMidLevelInterstitials == {configuration.ABTestMidLevelInterstitials}";
        ABTest3.Text = $"ABTestChangeBackGroundAuto == {configuration.ABTestChangeBackGroundAuto}";
    }
}

/// <summary>Shows the seconds left before the idle interstitial.</summary>
public sealed class TimerUi : Component
{
    public Label timerUI = null!;

    TimerLastTouch timer = null!;

    protected override void OnFirstFrame() => timer = Scene.One<TimerLastTouch>();

    /// <summary>
    /// TimerLastTouch writes this value only while it is running and the rest is not negative, so
    /// afterwards the label stays at the last value written.
    /// </summary>
    protected override void OnFrame() => timerUI.Text = $"{timer.secondLeftDebug}";
}
