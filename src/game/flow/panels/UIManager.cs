/*
 * Switches panels on and off, and leads from a finished level to what follows it. The swipe hint
 * and the start button depend on the SDK: its state is read at the first frame, and the ready
 * signal switches them on later. AddMoneyAndGoToPopUpPage starts a routine that pays out the
 * level's coins, then restarts the game or opens one of two offers.
 */
namespace Veltrago.Game;

/// <summary>Switches the interface panels by type, and shows the swipe hint once the publisher's SDK is ready.</summary>
public sealed class UIManager : Component
{
    const float PayDelay = 1;
    const float PopUpDelay = 0.2f;
    const int DecorOfferDigit = 8;

    public UIPanel[] AllGamePanels = [];
    public SceneObject startButton = null!;
    public SceneObject swipeAnim = null!;
    public SceneObject protectionPanel = null!;
    public bool activateProtectionPanel;
    public SceneObject crossPromo = null!;
    public Window newDecorPopUp = null!;
    public Window newSkinOfferPopUp = null!;
    public DecorsManager decorsManager = null!;

    GameManager gameManager = null!;

    public void OpenPanel(UIPanelType type)
    {
        // Panels that share the type open together, and a type that no panel has closes them all.
        foreach (var panel in AllGamePanels) panel.Object.Active = panel.type == type;
    }

    public void OpenPanel(UIPanel panel) => OpenPanel(panel.type);

    public void OpenPanelOnTop(UIPanel panel)
    {
        // A toggle: a second call closes the panel again. Other panels are left alone, and the
        // cross promotion shows only while this one is closed.
        panel.Object.Active = !panel.Object.Active;
        crossPromo.Active = !panel.Object.Active;
    }

    public void OpenPerfectEndPanel() => OpenPanel(UIPanelType.Perfect);

    public void OnAdsReady() => ShowStart(true, "EventAdsReadyFired, i activate button start");

    public void AddMoneyAndGoToPopUpPage() => StartRoutine(PayAndOpenPopUp());

    protected override void OnCreate() => gameManager = Scene.One<GameManager>();

    protected override void OnEnable()
    {
        Listen(PerfectEnd.PerfectEndAction, OpenPerfectEndPanel);
        Listen(AdsManager.halvernAdsReady, OnAdsReady);
    }

    protected override void OnFirstFrame()
    {
        protectionPanel.Active = activateProtectionPanel;
        // The SDK may have become ready before this object listened, so the flag is read as well
        // as the signal.
        if (AdsManager.instance.HVAdsReady) ShowStart(true, "HVAdsReady = true, i activate button start");
        else ShowStart(false, "HVAdsReady = false, i desactivate button start");
    }

    void ShowStart(bool shown, string reason)
    {
        Log.Info(reason);
        swipeAnim.Active = startButton.Active = shown;
    }

    IEnumerator<Wait> PayAndOpenPopUp()
    {
        yield return Wait.Seconds(PayDelay);
        Money.instance.AddMoneyLevelToGeneral();
        yield return Wait.Seconds(PopUpDelay);
        OpenAdequateEndPopUp();
    }

    void OpenAdequateEndPopUp()
    {
        int level = Data.instance.GetCurrentLevel();
        // Gives the level ending in 8 within the same ten: 23 gives 28 and is no match, 28 gives
        // 28 and is.
        int decorLevel = level / 10 * 10 + DecorOfferDigit;
        Log.Info($"Decor offer level == {decorLevel}");
        if (Data.instance.isBonusLevel)
        {
            // Cleared before the restart, so that the flag no longer says bonus when the game
            // starts again.
            Data.instance.isBonusLevel = false;
            gameManager.RestartGameWithoutShowingInterstitial();
        }
        else if (level == decorLevel && decorsManager.IsThereADecorToTestAvailable())
        {
            newDecorPopUp.Open();
            StartRoutine(newDecorPopUp.Object.Get<LevelPopUp>().ShowNoThanks());
        }
        else
        {
            newSkinOfferPopUp.Open();
            StartRoutine(newSkinOfferPopUp.Object.Get<NewSkinOffer>().ShowNoThanks());
        }
    }
}
