/*
 * Takes the treasure chest through a hidden delay, a countdown and a finished state, and draws its
 * prize. SetTimerTreasure picks the wait and starts Appear, which sits out the delay, stamps the
 * start and turns the countdown on. OnFrame then refreshes the text and polls TimerIsFinished,
 * which closes the countdown and raises OnTimerIsFinished. RestartTimer begins the cycle again.
 * The start is kept in lastSwipeClick and in Prefs and measured against the wall clock, so time
 * spent away from the game counts too.
 */
namespace Veltrago.Game;

/// <summary>The countdown of the treasure chest, and its prize.</summary>
public sealed class TimerTreasure : Component
{
    const string StartKey = "lastTreasureTime";
    const string Ready = "Ready";
    /// <summary>
    /// Milliseconds for case 0. Even the largest tick difference a ulong can hold is about 1.8e15
    /// ms, so TimerIsFinished can't report an end with this wait.
    /// </summary>
    const float Never = 1e16f;
    const int SecondPrizeLevel = 20;
    const int ThirdPrizeLevel = 50;

    public static readonly Signal OnTimerIsFinished = new();
    public static readonly Signal OnHideTreasure = new();
    public static readonly Signal OnShowTreasure = new();

    /// <summary>The clock ticks at which the countdown started.</summary>
    public ulong lastSwipeClick;

    public bool timerTreasureIsOn;
    public bool timerIsFinished;
    public string timerLeftString = "";
    public float msToWait = 300000;

    /// <summary>Set in seconds; they hold milliseconds once the component is created.</summary>
    public float sToWaitCase1, sToWaitCase2, sToWaitCase3;

    public float andro_BeforeShowingChest1, andro_BeforeShowingChest2, andro_BeforeShowingChest3;
    public int amountTreasureChest1, amountTreasureChest2, amountTreasureChest3;
    public int amountToAdd;
    public float timeLeftBeforePopUp;
    public float secondLeftDebug;
    public AdsManager adsManager = null!;

    Routine? appearing;
    /// <summary>
    /// The whole second last written to the text; -1 matches none, so the next countdown writes its
    /// text at once.
    /// </summary>
    int secondsShown = -1;

    public static TimerTreasure instance => Instance<TimerTreasure>.Current;

    /// <summary>Draws a prize. Case 0 switches the chest off; cases 1 to 3 start it afresh.</summary>
    public void SetTimerTreasure(int chestCase)
    {
        amountToAdd = DrawPrize();
        // An unknown case leaves the wait and any running countdown as they were; only the prize
        // has changed.
        if (chestCase is < 0 or > 3) return;
        (msToWait, float delay) = chestCase switch
        {
            1 => (sToWaitCase1, andro_BeforeShowingChest1),
            2 => (sToWaitCase2, andro_BeforeShowingChest2),
            3 => (sToWaitCase3, andro_BeforeShowingChest3),
            _ => (Never, 0),
        };
        // A pending Appear left running would turn the countdown on after case 0, or stamp a
        // second start over the new one.
        appearing?.Stop();
        timerTreasureIsOn = false;
        OnHideTreasure.Raise();
        if (chestCase == 0)
        {
            Log.Info($"&&&TREASURE IS TURNED OFF - Case 0 == {msToWait}");
            return;
        }
        Log.Info($"&&&TREASURE IS ON - Case {chestCase} | ms to wait ={msToWait}");
        appearing = StartRoutine(Appear(delay));
    }

    public void RestartTimer()
    {
        Log.Info("^^^ i am restarting the timer^^^");
        timerIsFinished = false;
        OnHideTreasure.Raise();
        SetTimerTreasure(adsManager.ABTestTreasureChest);
    }

    /// <summary>True only at the moment that the countdown is found to be over.</summary>
    public bool TimerIsFinished()
    {
        if (timerIsFinished || WallCountdown.SecondsLeft(lastSwipeClick, msToWait) >= 0) return false;
        // Set before the signal is raised, so that listeners already see the finished state and a
        // repeated call returns false.
        timerIsFinished = true;
        StopTreasureTimer();
        OnTimerIsFinished.Raise();
        return true;
    }

    public void StopTreasureTimer() => (timerTreasureIsOn, timerLeftString, secondsShown) = (false, Ready, -1);

    protected override void OnCreate()
    {
        if (!Instance<TimerTreasure>.TryClaim(this))
        {
            Destroy();
            return;
        }
        // Done after the claim and only once: 300 s become the 300000 ms that msToWait expects.
        sToWaitCase1 *= WallCountdown.MillisecondsPerSecond;
        sToWaitCase2 *= WallCountdown.MillisecondsPerSecond;
        sToWaitCase3 *= WallCountdown.MillisecondsPerSecond;
    }

    protected override void OnFrame()
    {
        if (!timerTreasureIsOn || TimerIsFinished()) return;
        secondLeftDebug = WallCountdown.SecondsLeft(lastSwipeClick, msToWait);
        // The text is rebuilt only when the whole second changes: 299.4 s left is cut to 299 and
        // shows "4:59".
        if (secondsShown == (int)secondLeftDebug) return;
        secondsShown = (int)secondLeftDebug;
        timerLeftString = TimeSpan.FromSeconds(secondsShown).ToString(@"m\:ss");
    }

    protected override void OnFocus(bool focused) => lastSwipeClick = Prefs.GetTicks(StartKey);

    protected override void OnPause(bool paused) => Prefs.SetTicks(StartKey, (long)lastSwipeClick);

    int DrawPrize()
    {
        int least = Data.instance.GetCurrentLevel() switch
        {
            < SecondPrizeLevel => amountTreasureChest1,
            < ThirdPrizeLevel => amountTreasureChest2,
            _ => amountTreasureChest3,
        };
        // The float range is cut to a whole number, so a least of 100 pays from 100 up to about
        // 200.
        return (int)Rng.Range((float)least, 2 * least);
    }

    IEnumerator<Wait> Appear(float delay)
    {
        Log.Info($"The chest appears in {delay} s");
        OnHideTreasure.Raise();
        // Counts in whole seconds, so a delay of 2.5 waits three times; 0 or less doesn't wait.
        for (timeLeftBeforePopUp = delay; timeLeftBeforePopUp > 0;)
        {
            timeLeftBeforePopUp--;
            yield return Wait.Seconds(1);
        }

        Log.Info("The chest's delay is over");
        Log.Info("^^^ i am starting the timer^^^");
        (timerIsFinished, timerTreasureIsOn, lastSwipeClick) = (false, true, WallCountdown.Now);
        // Stored at once because OnFocus reloads lastSwipeClick from here; otherwise a change of
        // focus would bring back the previous start.
        Prefs.SetTicks(StartKey, (long)lastSwipeClick);
        if (Scene.One<Player>().OnFinalSequenceBool) Log.Info("The chest cannot open during the end run");
        else OnShowTreasure.Raise();
    }
}
