/*
 * Prepares the menu for the current mode and offers what is available before play. Enter
 * subscribes to the SDK and cover signals, and Exit removes the same handlers. UpdateUi chooses
 * labels and buttons from the saved data, either straight from Enter or once the SDK reports
 * ready. When the cover's progress bar completes, the cross promotion, the last-touch timer and
 * the no-ads button are dealt with.
 */
namespace Veltrago.Game;

/// <summary>The first screen of every scene load. The level waits behind it until the first swipe.</summary>
public sealed class MenuState : AState
{
    const int TimeAttackFromLevel = 10;
    /// <summary>
    /// Compared with greater-than, so the bundle can first be offered at level 6, whereas the
    /// time-attack button includes its limit and appears at level 10.
    /// </summary>
    const int BundleAfterLevel = 5;
    const float BundleDelay = 0.3f;
    const float ConnectingTime = 3;
    const string LastBundleKey = "LastBundlePopUp";

    public static readonly Signal OnEnterMenuState = new();

    public Canvas gameCanvas = null!;
    public SceneObject panelLoading = null!;
    public SceneObject levelText = null!;
    public SceneObject bonusLevelText = null!;
    public SceneObject timeAttackText = null!;
    public SceneObject timerTimeAttackText = null!;
    public SceneObject timerTimeAttackNumbers = null!;
    public SceneObject moneyText = null!;
    public SceneObject highScoreText = null!;
    public SceneObject timeAttackButton = null!;
    public SceneObject returnButtonNormalMode = null!;
    public SceneObject timeAttackLevelButton = null!;
    public SceneObject zooMapButton = null!;
    public SceneObject noAdsBundleButton = null!;
    public Image img_buttonNoAdsImage = null!;
    public Sprite sprite_noAdsNormal = null!;
    public SceneObject? crossPromo;
    public SceneObject connectingPanel = null!;
    public TimerChestCanvas timerChestCanvas = null!;
    public Player player = null!;
    public DateTime endBundleTime = new(2021, 12, 31, 23, 59, 59);

    TimeAttackManager timeAttackManager = null!;

    /// <summary>Whether <see cref="OfferBundlePopUp"/> would make its offer now.</summary>
    public bool IsBundleOnOffer => Data.instance.isFirstplayOfSession && Clock.Now < endBundleTime && IsLessThanOneDay()
        && Data.instance.GetCurrentLevel() > BundleAfterLevel && !Products.AdsRemoved;

    public override string GetName() => "Menu";

    public override void Enter(AState? from)
    {
        Log.Info("Enter MenuState ");
        AdsManager.halvernAdsReady.Add(this, UpdateUi);
        // CoverHandlers builds a new array at each call, but delegates for the same method of the
        // same object are equal, which is what lets Exit name these handlers again. Adding a
        // lambda to that list would break the match.
        foreach (var handler in CoverHandlers()) PanelProtectionLag.OnProgressBarProgressionComplete.Add(this, handler);
        // Needed before UpdateUi, which reads the number of time-attack levels from it.
        timeAttackManager = Scene.One<TimeAttackManager>();
        gameCanvas.Object.Active = true;
        img_buttonNoAdsImage.Color = Color.White;
        img_buttonNoAdsImage.Sprite = sprite_noAdsNormal;
        player.AllowSwipe();

        // No previous state means that the scene has just loaded, so the loading panel covers it;
        // a return from another screen skips it.
        if (from == null) panelLoading.Active = true;
        else ComeBackFrom(from);

        // On a reload the SDK is ready already and has told this scene so before the menu could listen.
        bool sdkReady = Instance<AdsManager>.Exists && AdsManager.instance.HVAdsReady;
        // On the first play of a session in normal mode, with the SDK not ready, the update is
        // left to the ready signal.
        if (!Data.instance.isFirstplayOfSession || Data.instance.isTimeAttackMode || sdkReady)
        {
            Log.Info("I am here Updating the ui again");
            UpdateUi();
        }
        // Comes after UpdateUi, which may have switched the zoo button on; time-attack mode hides
        // it again.
        AssignSpriteToActualMode();
        ActivateTreasurePanelIfOver();
    }

    public override void Exit(AState to)
    {
        crossPromo?.Active = false;
        AdsManager.halvernAdsReady.Remove(UpdateUi);
        foreach (var handler in CoverHandlers()) PanelProtectionLag.OnProgressBarProgressionComplete.Remove(handler);
        // Leaving the menu ends the first play of the session, and with it the chance of a bundle
        // offer, since IsBundleOnOffer requires this flag.
        Data.instance.isFirstplayOfSession = false;
        gameCanvas.Object.Active = false;
    }

    public void UpdateUi()
    {
        var (data, ads) = (Data.instance, AdsManager.instance);
        Log.Info($"isBonusLevel == {data.isBonusLevel}, isTimeAttackMode == {data.isTimeAttackMode}");
        zooMapButton.Active = ads.haveZooMode && data.GetCurrentLevel() > ads.zooAccessibleFromLevel;
        timeAttackLevelButton.Active = data.GetCurrentLevel() >= TimeAttackFromLevel;

        // A bonus level overrides time attack, so at most one of the level, bonus and time-attack
        // labels is chosen.
        bool timeAttack = data.isTimeAttackMode && !data.isBonusLevel;
        timeAttackText.Active = timerTimeAttackText.Active = timerTimeAttackNumbers.Active = timeAttack;
        levelText.Active = !timeAttack && !data.isBonusLevel;
        if (timeAttack)
        {
            moneyText.Active = highScoreText.Active = false;
            timerTimeAttackNumbers.Get<Label>().Text =
                $"{TimeAttackData.instance.GetCurrentLevel()}/{timeAttackManager.numberOfTimeAttackLevel}";
        }
        else bonusLevelText.Active = data.isBonusLevel;
    }

    public void ActivateCrossPromo()
    {
        // The object is optional, but the switch to the zoo map happens with or without it.
        crossPromo?.Active = true;
        if (Data.instance.isZooMap) manager.SwitchState("ZooMap");
    }

    public void StartTimerLastTouch() => Scene.One<TimerLastTouch>().StartLastTouchTimer();

    public void UpdateNoAdsButton()
    {
        // Only ever hides the button; nothing here brings it back.
        if (Products.AdsRemoved) noAdsBundleButton.Active = false;
    }

    public void TriggerNoAds() => Sdk.Publisher.BuyNoAds(this, bought =>
    {
        // A purchase that did not go through leaves the button and the ads as they are.
        if (!bought) return;
        noAdsBundleButton.Active = false;
        Products.TakeAdsDown();
    });

    public void OpennPanelConnectingToStore() => StartRoutine(ShowConnectingPanel());

    public void OfferBundlePopUp()
    {
        if (!IsBundleOnOffer) return;
        StartRoutine(manager.SwitchStateAfter("BundlePopUp", BundleDelay));
        // Stamped at once, without waiting for the delayed switch, so a second call in between
        // makes no second offer. A call 23 hours later finds the stamp too recent; one 25 hours
        // later passes that test.
        Prefs.SetTicks(LastBundleKey, Clock.Now.Ticks);
    }

    /// <summary>True when the last offer's stamp is less than the time of one day ago.</summary>
    static bool IsLessThanOneDay() => Prefs.GetTicks(LastBundleKey) < (ulong)(Clock.Now.Ticks - TimeSpan.TicksPerDay);

    Action[] CoverHandlers() => [ActivateCrossPromo, StartTimerLastTouch, UpdateNoAdsButton];

    void ComeBackFrom(AState from)
    {
        Log.Info($"from name =={from.Object.Name}");
        if (Products.AdsRemoved) noAdsBundleButton.Active = false;
        else ActivateCrossPromo();
    }

    void AssignSpriteToActualMode()
    {
        returnButtonNormalMode.Active = Data.instance.isTimeAttackMode;
        if (Data.instance.isTimeAttackMode) timeAttackButton.Active = zooMapButton.Active = false;
    }

    void ActivateTreasurePanelIfOver()
    {
        OnEnterMenuState.Raise();
        var treasure = Scene.One<TimerTreasure>();
        // Either a finished or a running timer shows the chest button. With neither, the button is
        // left as it was.
        if (treasure.timerIsFinished || treasure.timerTreasureIsOn) timerChestCanvas.treasureChestButton.Active = true;
    }

    IEnumerator<Wait> ShowConnectingPanel()
    {
        connectingPanel.Active = true;
        // The panel stays for a fixed three seconds, whatever the store does meanwhile.
        yield return Wait.Seconds(ConnectingTime);
        connectingPanel.Active = false;
    }
}
