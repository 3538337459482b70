/*
 * Handles the state entered when a level is won. Enter gathers the scene's objects, builds the
 * VictoryDisplay and starts one reveal routine chosen by the kind of level. A payment goes through
 * PayOnce, moves the level's coins to the wallet after a delay and calls OpenAdequateEndPopUp,
 * which restarts, switches to an offer state or goes to the next level. The cage scene shares
 * display and isPaying with this code.
 */
namespace Veltrago.Game;

/// <summary>The screen of a won level: it turns the score into coins, pays them and chooses what comes next.</summary>
public sealed partial class VictoryState : AState
{
    const float PayDelay = 1.5f;
    const float LeaveDelay = 1;

    public SceneObject victoryCanvas = null!;
    public IntVariable variableScore = null!;
    public SceneObject score = null!;
    public SceneObject levelCompletedText = null!;
    public Label multiplicatorText = null!;
    public Label doubleButton = null!;
    public SceneObject panelMiniGame = null!;
    public SceneObject moneyLevelText = null!;
    public SceneObject moneyForBossLevel = null!;
    public SceneObject tapToContinue_Default = null!;
    public SceneObject buttonChest = null!;
    public SceneObject panelKeysUI = null!;
    public SceneObject keyUI = null!;
    public SceneObject panelGeneral = null!;
    public Color colorPanelGeneralNormal;
    public Color colorPanelGeneralAnimal;

    VictoryDisplay display = null!;
    /// <summary>
    /// Read at entry and kept, so that the reveal and the later choice of next level agree.
    /// </summary>
    bool isTimeAttackLevel;

    /// <summary>The level's coins are on their way to the wallet, which happens once.</summary>
    bool isPaying;

    public override string GetName() => "Victory";

    public override void Enter(AState? from)
    {
        victoryCanvas.Active = panelKeysUI.Active = true;
        buttonChest.Active = false;
        var levelBuilder = Scene.One<LevelBuilder>();
        // Has to exist before a routine is chosen below, since VictoryUi and its siblings use it
        // as soon as they are called.
        display = CreateDisplay();
        animalCage = Scene.Find<AnimalsCage>()!;
        isTimeAttackLevel = Data.instance.isTimeAttackMode;
        Scene.One<TimeAttackManager>().stopTimer = true;
        panelGeneral.Get<Image>().Color = colorPanelGeneralNormal;

        // The first match wins: bonus, then animal, then time attack. An animal level without a
        // perfect end gets the plain reveal even in time attack.
        if (levelBuilder.lvType == LevelBuilder.LevelType.Bonus) StartRoutine(VictoryUiBonusLevel());
        else if (levelBuilder.isAnimalLevel) StartRoutine(display.Player.perfectEnd ? VictoryAnimal() : VictoryUi());
        else StartRoutine(isTimeAttackLevel ? VictoryTimeAttack() : VictoryUi());

        if (!AdsManager.instance.haveZooMode) keyUI.Active = false;
    }

    public override void Exit(AState to) => victoryCanvas.Active = false;

    public IEnumerator<Wait> VictoryUi() => display.Normal();

    public IEnumerator<Wait> VictoryTimeAttack() => display.TimeAttack();

    /// <summary>
    /// Not an iterator itself, so the coin text appears at the call, before the routine takes its
    /// first step.
    /// </summary>
    public IEnumerator<Wait> VictoryUiBonusLevel()
    {
        moneyLevelText.Active = true;
        return display.Bonus();
    }

    public IEnumerator<Wait> VictoryUiAbTest() => display.WithoutCountUp();

    public IEnumerator<Wait> VictoryLevelBonusABtest() => display.BonusWithMultiplier();

    public void AddMoneyAndGoToPopUpPage() => PayOnce(AddMoneyBeforeGoingToPopUpPage());

    public void OpenAdequateEndPopUp()
    {
        var data = Data.instance;
        // Level 28 gives 8 and the puck popup, level 24 gives 4 and no offer. A bonus level or a
        // freed animal is handled first, whatever the digit.
        int digit = data.GetCurrentLevel() % 10;
        Log.Info($"Deciding ADEQUATE END POPUP == current level ends with {digit}");
        if (data.isBonusLevel)
        {
            // Cleared before the restart, so that a later win does not enter this branch on the
            // same flag.
            data.isBonusLevel = false;
            GameManager.instance.RestartGameWithoutShowingInterstitial();
        }
        else if (justFreeOneanimal)
        {
            if (data.GetCurrentLevel() >= AdsManager.instance.zooAccessibleFromLevel) data.isZooMap = true;
            GameManager.instance.InterstitialAndGoNextLevel();
        }
        else if (OfferAfter(digit) is { } offer) manager.SwitchState(offer);
        else if (isTimeAttackLevel) GameManager.instance.InterstitialAndGoNextTimeAttackLevelLevel();
        else GameManager.instance.InterstitialAndGoNextLevel();
    }

    static string? OfferAfter(int lastDigit) => lastDigit switch
    {
        1 or 3 or 7 or 9 => "NewSkinOffer",
        0 or 5 => "NewLevelBonusOffer",
        8 => "NewPuckPopup",
        _ => null,
    };

    VictoryDisplay CreateDisplay() => new()
    {
        Title = levelCompletedText,
        Score = score,
        MultiplierText = multiplicatorText,
        RewardLabel = doubleButton,
        RewardPanel = panelMiniGame,
        BonusCoins = moneyForBossLevel,
        WayOn = tapToContinue_Default,
        Points = variableScore,
        Player = Scene.One<Player>(),
        LevelManager = Scene.One<LevelManager>(),
        Money = Money.instance,
    };

    void PayOnce(IEnumerator<Wait> payment)
    {
        // A refused payment has no effect, because an iterator's body does not run until a routine
        // steps it.
        if (isPaying) return;
        isPaying = true;
        StartRoutine(payment);
    }

    IEnumerator<Wait> AddMoneyBeforeGoingToPopUpPage()
    {
        panelMiniGame.Active = false;
        yield return Wait.Seconds(PayDelay);
        Money.instance.AddMoneyLevelToGeneral();
        yield return Wait.Seconds(LeaveDelay);
        OpenAdequateEndPopUp();
    }
}
