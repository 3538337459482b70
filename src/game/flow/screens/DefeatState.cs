/*
 * Runs the defeat screen and the way back into play. Enter stops both timers, decides which of
 * three cases applies (normal, time up, or a fall in time attack) and fills in the texts.
 * PlayAdsReviveDependingOfMode only asks for the video of that case; the public Revive methods put
 * the player back and switch to the Game state.
 */
using static System.FormattableString;

namespace Veltrago.Game;

/// <summary>The screen after a fall or a time-out. It offers a revive for a rewarded video.</summary>
public sealed class DefeatState : AState
{
    public Canvas defeatCanvas = null!;
    public SceneObject saveMeButton = null!;
    public Label rewardText = null!;
    public SceneObject tryAgainText = null!;
    public SceneObject timerText = null!;
    public SceneObject scoreText = null!;
    public SceneObject directionSwipe = null!;
    public SceneObject trail = null!;
    public Player player = null!;
    public ReviveButton reviveButton = null!;
    public TimeAttackManager timeAttackManager = null!;

    public string tryAgain_English = "", tryAgain_Chinese = "";
    public string reward_fall_English = "", reward_fall_Chinese = "";
    public string tryAgain_Time_TA_English = "", tryAgain_Time_TA_Chinese = "";
    public string reward_time_TA_English = "", reward_time_TA_Chinese = "";
    public string tryAgain_Fall_TA_English = "", tryAgain_Fall_TA_Chinese = "";
    public string reward_fall_TA_English = "", reward_fall_TA_Chinese = "";

    TimerLastTouch lastTimerTouch = null!;
    RVManager rVManager = null!;
    TimerInterstitial timeInterstitial = null!;
    /// <summary>
    /// Set in Enter and read again when the video is requested, so Enter has to run first.
    /// </summary>
    bool isTimeAttackLevel;

    public override string GetName() => "Defeat";

    public override void Enter(AState? from)
    {
        Log.Info("Enter Defeat Mode");
        defeatCanvas.Object.Active = true;
        lastTimerTouch = Scene.One<TimerLastTouch>();
        rVManager = Scene.One<RVManager>();
        timeInterstitial = Scene.One<TimerInterstitial>();
        lastTimerTouch.StopLastTouchTimer();
        // Stopped before the time is read below, so the figure shown is the one at which play
        // ended.
        timeAttackManager.StopTimer();

        saveMeButton.Active = rewardText.Object.Active = tryAgainText.Active = true;
        // A level played in time-attack mode without a countdown of its own is lost and revived as any other.
        isTimeAttackLevel = Data.instance.isTimeAttackMode && timeAttackManager.HasCountdown;
        directionSwipe.Active = false;
        if (isTimeAttackLevel) scoreText.Active = false;
        // Remaining time is shown only after a fall in time attack; when the time has run out
        // there is none to show. Two decimals are written with a point in any culture, so 3.456
        // reads 3.46.
        timerText.Active = isTimeAttackLevel && !timeAttackManager.timerIsOver;
        if (timerText.Active) timerText.Get<Label>().Text = Invariant($"{timeAttackManager.timer:F2}");
        (tryAgainText.Get<Label>().Text, rewardText.Text) = Texts();
    }

    public override void Exit(AState to) => defeatCanvas.Object.Active = false;

    public void PlayAdsReviveDependingOfMode()
    {
        if (isTimeAttackLevel) trail.Active = false;
        // The placement name follows the same three-way choice as the texts, so the video matches
        // the offer on screen.
        rVManager.ShowRV(ByCase("Revive_RV", "ReviveTimeTA_RV", "ReviveFallTA_RV"));
    }

    public void ReviveNormalMode() => Revive(addSeconds: null);

    public void ReviveTimeAttackFall() => Revive(timeAttackManager.AddSecondToTimerWhenFall);

    public void ReviveTimeAttackTime() => Revive(timeAttackManager.AddSecondToTimerWhenLoseBecauseOfTime);

    /// <summary>
    /// Time up is told from a fall by timerIsOver, which is read at each call and not stored. The
    /// flag counts only in a time-attack level; otherwise the normal value wins whatever the timer
    /// says.
    /// </summary>
    T ByCase<T>(T normal, T timeUp, T fallInTimeAttack) =>
        !isTimeAttackLevel ? normal : timeAttackManager.timerIsOver ? timeUp : fallInTimeAttack;

    (string Headline, string Reward) Texts() => VersionConstants.instance.chineseVersion
        ? ByCase((tryAgain_Chinese, reward_fall_Chinese),
            (tryAgain_Time_TA_Chinese, reward_time_TA_Chinese), (tryAgain_Fall_TA_Chinese, reward_fall_TA_Chinese))
        : ByCase((tryAgain_English, reward_fall_English),
            (tryAgain_Time_TA_English, reward_time_TA_English), (tryAgain_Fall_TA_English, reward_fall_TA_English));

    /// <summary>
    /// A null action means a normal revive, which leaves the timer and the trail untouched.
    /// </summary>
    void Revive(Action? addSeconds)
    {
        player.RaiseMeUp();
        timeInterstitial.ResetInterstitialCountdown();
        reviveButton.MakeNoThanksButtonDisappear();
        if (addSeconds != null)
        {
            // The seconds are added before the timer starts, so that it does not resume from the
            // old value. The trail is moved to the raised player before it is shown, so it does
            // not appear at the old place.
            addSeconds();
            trail.Position = player.Object.Position;
            trail.Active = true;
            timeAttackManager.StartTimer();
        }
        manager.SwitchState("Game");
    }
}
