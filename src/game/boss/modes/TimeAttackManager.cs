namespace Veltrago.Game;

/// <summary>The countdown of a time-attack level.</summary>
public sealed class TimeAttackManager : Component
{
    /// <summary>Carries the seconds left.</summary>
    public static readonly Signal<float> OnTimerUpdate = new();
    public static readonly Signal OnTimerUp = new();

    public LevelBuilder levelBuilder = null!;
    public int numberOfTimeAttackLevel;

    /// <summary>What a revive adds after a time-up, and after a fall.</summary>
    public float secondToAdd_Time, secondToAdd_Fall;

    public float timer;
    public bool stopTimer;
    public bool timerIsOver;

    Routine? countdown;

    public float GetTimer() => timer;

    public void SetTimer(float seconds) => OnTimerUpdate.Raise(timer = seconds);

    public void AddSecondToTimerWhenLoseBecauseOfTime() => SetTimer(timer + secondToAdd_Time);

    public void AddSecondToTimerWhenFall() => SetTimer(timer + secondToAdd_Fall);

    public void StopTimer() => stopTimer = true;

    /// <summary>A bonus level or the zoo, visited in time-attack mode, has no allowance and so no countdown.</summary>
    public bool HasCountdown => levelBuilder.lvType == LevelBuilder.LevelType.TA;

    public void StartTimer()
    {
        stopTimer = timerIsOver = false;
        countdown?.Stop();
        if (HasCountdown) countdown = StartRoutine(TimerAnimation());
    }

    protected override void OnCreate() => SetTimer(levelBuilder.timer_TimeAttack);

    protected override void OnEnable()
    {
        Listen(LevelBuilder.OnSettingTimer, SetTimer);
        Listen(GameManager.OnStartingGameWithSwipe, StartTimer);
    }

    IEnumerator<Wait> TimerAnimation()
    {
        while (timer > 0 && !stopTimer)
        {
            OnTimerUpdate.Raise(timer);
            yield return Wait.EndOfFrame;
            timer -= Time.Delta;
        }
        if (stopTimer) yield break;

        timerIsOver = true;
        timer = 0;
        OnTimerUp.Raise();
        GameStateController.s_Instance.SwitchState("Defeat");
    }
}

/// <summary>The seconds that a time-attack piece is worth.</summary>
public sealed class Timer_TimeAttack : Component
{
    public float timer;
}
