namespace Veltrago.Game;

/// <summary>Asks for an interstitial when the player has finished no slide for a while, by the wall clock.</summary>
public sealed class TimerLastTouch : Component
{
    const string StampKey = "lastSwipeClick";

    public ulong lastSwipeClick;
    public float msToWait = 10_000;
    public bool timerTouchIsOn;
    public float secondLeftDebug;
    public bool removeAdsBought;

    public void StartLastTouchTimer()
    {
        TimeSwipeClick();
        timerTouchIsOn = true;
    }

    public void StopLastTouchTimer() => timerTouchIsOn = false;

    public void TimeSwipeClick()
    {
        var now = Clock.Now.Ticks;
        lastSwipeClick = (ulong)now;
        Prefs.SetTicks(StampKey, now);
    }

    public void SetTimerNoTouchAds(float milliseconds) => msToWait = milliseconds;

    public void SetIsNoAds() => removeAdsBought = Products.AdsRemoved;

    protected override void OnEnable()
    {
        Listen(Player.OnSwipeForTimer, TimeSwipeClick);
        Sdk.Publisher.WhenReady(this, SetIsNoAds);
    }

    protected override void OnDisable() => Sdk.Publisher.StopWaitingForReady(this);

    protected override void OnFocus(bool focused) => lastSwipeClick = Prefs.GetTicks(StampKey);

    protected override void OnFrame()
    {
        if (!timerTouchIsOn) return;
        // Unsigned, so a clock that was set back reads as a very long wait.
        var idleMilliseconds = ((ulong)Clock.Now.Ticks - lastSwipeClick) / TimeSpan.TicksPerMillisecond;
        var secondsLeft = (msToWait - (float)(double)idleMilliseconds) / 1000;
        if (secondsLeft >= 0) secondLeftDebug = secondsLeft;
        else if (!removeAdsBought) GameManager.instance.ShowOneInterstitialOnly();
    }
}
