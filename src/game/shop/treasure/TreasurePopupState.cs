/*
 * Shows the chest in one of two layouts, waiting or ready, and pays out its prize. Enter chooses
 * the layout from the shared TimerTreasure; while the pop-up is open, the OnTimerIsFinished signal
 * and the polling in Tick change it. Both the plain and the doubled claim go through Pay into the
 * Paying routine, which locks the buttons, adds the money after a pause, restarts the timer and
 * then leaves the screen. isPaying guards that whole stretch against a second claim or an early
 * close.
 */
namespace Veltrago.Game;

/// <summary>The chest's pop-up: the time left, or the prize to take once, or twice for a video.</summary>
public sealed class TreasurePopupState : AState
{
    const float PayDelay = 2;
    const float CloseDelay = 1;

    public static readonly Signal OnPlayerRewarded = new();

    public SceneObject popUpTreasureCanvas = null!;
    public Label timerTreasure = null!;
    public Button buttonClaim = null!;
    public Button buttonAds = null!;
    public Button buttonPanel = null!;
    public SceneObject noThanksButton = null!;
    public SceneObject closeButton = null!;
    public Label amountTreasureChestText = null!;
    public CanvasCoinAnimation coinAnimation = null!;
    public SceneObject youAreGreatText = null!;
    public AState? fromState;
    /// <summary>
    /// Nothing in this class clears it: after the first finished countdown that Tick sees, later
    /// ones reach the ready layout through Enter or OnTimerFinish.
    /// </summary>
    public bool timerIsFinish;

    /// <summary>The pop-up stays until the prize is paid, so it can't be opened again and pay twice.</summary>
    bool isPaying;

    static TimerTreasure Timer => TimerTreasure.instance;

    public override string GetName() => "TreasurePopup";

    public override void Enter(AState? from)
    {
        fromState = from;
        popUpTreasureCanvas.Active = true;
        Log.Info($"Timer treasure state == {Timer.timerIsFinished}");
        // Paying leaves these two disabled, so each visit has to enable them again.
        buttonClaim.Interactable = buttonAds.Interactable = true;
        TimerTreasure.OnTimerIsFinished.Add(this, OnTimerFinish);
        LayOut(isReady: Timer.timerIsFinished);
    }

    public override void Exit(AState? to)
    {
        // The signal is static and outlives the visit; still subscribed, a closed pop-up would go
        // on changing its layout.
        TimerTreasure.OnTimerIsFinished.Remove(OnTimerFinish);
        popUpTreasureCanvas.Active = false;
    }

    public override void Tick()
    {
        timerTreasure.Text = Timer.timerLeftString;
        // Covers a new countdown that starts while the pop-up is still open after a finished one.
        if (timerIsFinish && Timer.timerTreasureIsOn) LayOut(isReady: false);
        if (timerIsFinish || !Timer.timerIsFinished) return;
        timerIsFinish = true;
        LayOut(isReady: true);
    }

    public void GiveMoney() => Pay(Timer.amountToAdd);

    /// <summary>
    /// Pays nothing itself; the doubled prize is paid only through DoubleCoinsAndReward.
    /// </summary>
    public void PlayVideo() => GameManager.instance.ShowRV("TreasureTimer");

    public void DoubleCoinsAndReward() => Pay(2 * Timer.amountToAdd);

    public void ClosePopUpTreasure()
    {
        if (!isPaying) manager.SwitchState(fromState?.GetName() ?? "Menu");
    }

    protected override void OnFirstFrame() => Log.Info($"TREASURE POPUP STATE : {Object.Name}");

    void OnTimerFinish()
    {
        LayOut(isReady: true);
        timerTreasure.Text = "";
    }

    void LayOut(bool isReady)
    {
        youAreGreatText.Active = timerTreasure.Object.Active = closeButton.Active = !isReady;
        buttonClaim.Object.Active = buttonAds.Object.Active = noThanksButton.Active = isReady;
        // Switches the label's whole parent group, so the label must not be placed at the root.
        amountTreasureChestText.Object.Parent!.Active = isReady;
        if (isReady) amountTreasureChestText.Text = $"{Timer.amountToAdd}";
        else timerTreasure.Text = Timer.timerLeftString;
    }

    void Pay(int amount)
    {
        if (isPaying) return;
        amountTreasureChestText.Text = $"{amount}";
        coinAnimation.SpawnCoins(0);
        StartRoutine(Paying(amount));
    }

    IEnumerator<Wait> Paying(int amount)
    {
        isPaying = true;
        buttonClaim.Interactable = buttonAds.Interactable = buttonPanel.Interactable = noThanksButton.Active = false;
        yield return Wait.Seconds(PayDelay);
        // The amount was fixed at the click: a prize of 150 pays 150, or 300 doubled, whatever the
        // timer draws later.
        Money.instance.AddMoneyToGeneral(amount);
        yield return Wait.Seconds(CloseDelay);

        OnPlayerRewarded.Raise();
        // This draws the next prize and hides the chest, so it comes after the payment and while
        // isPaying still blocks another claim.
        Timer.RestartTimer();
        (isPaying, buttonPanel.Interactable) = (false, true);

        // The level goes on behind the pop-up, and its end may have taken the screen meanwhile.
        if (fromState != null && manager.topState == this) ClosePopUpTreasure();
    }
}
