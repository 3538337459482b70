/*
 * Runs the cage scene that Enter starts after a perfect animal level, and the payment that follows
 * it. VictoryAnimal shows either the key button or the video button, then brings in the button for
 * leaving. Signals drive the rest: UnlockLocks opens lock by lock while there are keys, and
 * OnCageOpen ends the scene. OnCageOpen and GoToVictoryMoneyPanel both go through PayOnce, so
 * whichever comes first pays. The display and the cage reference are set in Enter, which has to
 * run before these methods.
 */
namespace Veltrago.Game;

// A perfect finish of an animal level ends at the cage: the player opens it with keys or a video, or leaves the animal.
public sealed partial class VictoryState
{
    const float CageCameraOffset = 8;
    const float CagePanelDelay = 0.5f;
    const float LeaveButtonDelay = 2;
    const float OutOfKeysLeaveDelay = 1.5f;
    const float LockInterval = 0.35f;
    const float CageOpeningTime = 2.5f;
    const float CountUpDelay = 0.1f;
    const float CoinBurstDelay = 0.05f;
    const float CoinFlightTime = 1.3f;
    const float CageLeaveDelay = 0.5f;

    public SceneObject unlockAnimalPanel = null!;
    public SceneObject buttonOpenLock = null!;
    public SceneObject buttonAdsOpenCage = null!;
    public SceneObject button_LeaveItHere = null!;
    public SceneObject animalUI = null!;
    public Label animalNameText = null!;
    public Label animalNumberOfLock = null!;

    /// <summary>Common, rare and epic.</summary>
    public List<SceneObject> raritytextPanels = [];

    public SceneObject youEarnPanel = null!;
    public SceneObject tapToContinue_AfterAnimal_ToMoneyAnim = null!;
    public SceneObject tapToContinue_AfterAnimal_AfterMoney = null!;
    public CanvasCoinAnimation canvasCoinAnimation = null!;
    public CamLocalZMover camLocalZMover = null!;

    public bool justFreeOneanimal;
    public bool justPressTheButtonOpenLocks;
    public bool enoughKeysToOpenCage;
    public bool isOpeningLock;
    public string animalNameString = "";

    AnimalsCage animalCage = null!;

    static int Keys => KeysData.instance.numberOfKeys;

    /// <summary>
    /// The video button counts only while a video is ready, so a player with neither keys nor a
    /// video is not held at the first animal.
    /// </summary>
    bool CanOpenCage => buttonOpenLock.Active || (buttonAdsOpenCage.Active && Sdk.Ads.IsRewardedVideoAvailable);

    public void GoToVictoryAnimal() => StartRoutine(VictoryAnimal());

    public void GoToVictoryMoneyPanel() => PayOnce(MoneyAfterVictoryAnimal());

    public IEnumerator<Wait> VictoryAnimal()
    {
        buttonAdsOpenCage.Active = Keys <= 0;
        buttonOpenLock.Active = Keys > 0;
        tapToContinue_AfterAnimal_ToMoneyAnim.Active = tapToContinue_AfterAnimal_AfterMoney.Active = false;
        levelCompletedText.Active = youEarnPanel.Active = score.Active = multiplicatorText.Object.Active = false;
        camLocalZMover.SetPatternOffsetZ(CageCameraOffset);
        panelGeneral.Get<Image>().Color = colorPanelGeneralAnimal;
        yield return Wait.Seconds(CagePanelDelay);

        animalUI.Active = true;
        animalNameText.Text = animalNameString = animalCage.animalName;
        animalNumberOfLock.Text = $"{animalCage.numberOfLockToUnlock}";
        // The enum's number is the index, so the panels must stay in the enum's order, and a list
        // that is too short throws here.
        raritytextPanels[(int)animalCage.animalRarity].Active = true;
        unlockAnimalPanel.Active = true;
        yield return Wait.Seconds(LeaveButtonDelay);

        // The first animal is not to be left behind, unless there is no way to free it.
        if (Data.instance.GetCurrentLevel() == AdsManager.instance.showAnimalsFromLevel)
        {
            while (CanOpenCage && !isPaying) yield return Wait.Frame;
            // The wait above also ends when payment begins, in which case OfferToLeave keeps the
            // button hidden.
            OfferToLeave();
            yield break;
        }
        Log.Info($"-----justPressTheButtonOpenLocks == {justPressTheButtonOpenLocks}");
        // A press on the lock button during the two-second wait ends the routine here;
        // UpdateKeyNumbers then brings the leave button if the keys run out.
        if (justPressTheButtonOpenLocks) yield break;
        OfferToLeave();
        Log.Info("-----button_LeaveItHere.SetActive(true)");
    }

    public void UnlockLocks()
    {
        justPressTheButtonOpenLocks = true;
        Log.Info($"-----justPressTheButtonOpenLocks1 =={justPressTheButtonOpenLocks}");
        StartRoutine(OpenAllLocksICanWithMyKeys());
        button_LeaveItHere.Active = false;
    }

    /// <summary>
    /// Runs after each opened lock. At zero keys the video is offered only if the keys counted at
    /// the start could not open the whole cage: with 3 keys for 3 locks, using the last one changes
    /// no button here.
    /// </summary>
    public void UpdateKeyNumbers()
    {
        if (Keys > 0) buttonAdsOpenCage.Active = false;
        else if (!enoughKeysToOpenCage)
        {
            buttonAdsOpenCage.Active = true;
            buttonOpenLock.Active = false;
            StartRoutine(ShowLeaveItHereAfter(OutOfKeysLeaveDelay));
        }
    }

    public void OnCageOpen()
    {
        // Set before the payment starts: it makes the payment wait for the cage to open, and later
        // sends OpenAdequateEndPopUp down the freed-animal branch.
        justFreeOneanimal = true;
        buttonOpenLock.Active = buttonAdsOpenCage.Active = button_LeaveItHere.Active = unlockAnimalPanel.Active = false;
        PayOnce(MoneyAfterVictoryAnimal());
    }

    protected override void OnEnable()
    {
        Listen(ButtonUnlockAnimal.OnUnlockOneLock, UnlockLocks);
        Listen(AnimalsCage.OnCageOpen, OnCageOpen);
    }

    protected override void OnFirstFrame()
    {
        animalUI.Active = false;
        animalNameText.Text = "";
    }

    /// <summary>
    /// Tests isPaying at the moment of showing, since payment can begin during the waits that come
    /// before.
    /// </summary>
    void OfferToLeave() => button_LeaveItHere.Active = !isPaying;

    IEnumerator<Wait> ShowLeaveItHereAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        OfferToLeave();
    }

    IEnumerator<Wait> OpenAllLocksICanWithMyKeys()
    {
        if (isOpeningLock) yield break;
        isOpeningLock = true;
        // Compared before the first lock opens, because UpdateKeyNumbers reads the result while
        // keys are being used up.
        enoughKeysToOpenCage = Keys >= animalCage.numberOfLockToUnlock;
        for (int pass = 0; pass < animalCage.numberOfLockToUnlock; pass++)
        {
            if (Keys > 0)
            {
                animalCage.UnlockOneLock();
                animalNumberOfLock.Text = $"{animalCage.activeLocks.Count}";
                UpdateKeyNumbers();
            }
            yield return Wait.Seconds(LockInterval);
        }
    }

    IEnumerator<Wait> MoneyAfterVictoryAnimal()
    {
        button_LeaveItHere.Active = false;
        if (justFreeOneanimal) yield return Wait.Seconds(CageOpeningTime);

        panelGeneral.Get<Image>().Color = colorPanelGeneralNormal;
        unlockAnimalPanel.Active = false;
        display.ShowScoreAndMultiplier();
        display.TurnScoreIntoCoins();
        youEarnPanel.Active = true;
        yield return Wait.Seconds(CountUpDelay);

        foreach (var step in display.CountUp()) yield return step;
        canvasCoinAnimation.SpawnCoins(CoinBurstDelay);
        yield return Wait.Seconds(CoinFlightTime);
        // The wallet is paid once the coins have had time to fly, and before OpenAdequateEndPopUp
        // leaves the screen.
        Money.instance.AddMoneyLevelToGeneral();
        yield return Wait.Seconds(CageLeaveDelay);
        OpenAdequateEndPopUp();
    }
}
