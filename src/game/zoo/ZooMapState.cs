namespace Veltrago.Game;

/// <summary>The screen of the zoo map. Leaving it stamps the time from which the next visit's diamonds are counted.</summary>
public sealed class ZooMapState : AState
{
    const string VisitTimer = "timerGAZooMap";

    public static readonly Signal OnStartZooMap = new();

    public SceneObject zooMapCanvas = null!;
    public SceneObject directionSwipe = null!;
    public SceneObject popUpInternet = null!;
    public Player player = null!;
    public SceneObject? crossPromo;
    public string timerGAZooMap = "";
    public SceneObject diamondBoostPanel = null!;
    public Label diamondBoostText = null!;

    public override string GetName() => "ZooMap";

    /// <summary>Coming back from the help card, the map's buttons return and the visit goes on.</summary>
    public override void Enter(AState? from)
    {
        zooMapCanvas.Active = true;
        if (from is PopUpZooMapState) return;
        timerGAZooMap = VisitTimer;
        directionSwipe.Active = true;
        OnStartZooMap.Raise();
        Sdk.Analytics.DesignEvent(timerGAZooMap);
        Sdk.Analytics.StartTimer(timerGAZooMap);
        if (InternetCheck.IsRequired) StartRoutine(InternetCheck.InternetConnexionTest(popUpInternet, directionSwipe));
        player.AllowSwipe();
        crossPromo?.Active = false;
    }

    /// <summary>Under the help card the map's buttons are out of reach, but the visit goes on.</summary>
    public override void Exit(AState to)
    {
        zooMapCanvas.Active = false;
        if (to is PopUpZooMapState) return;
        Sdk.Analytics.DesignEvent("ZooMapTimer", Sdk.Analytics.StopTimer(timerGAZooMap));
        timerGAZooMap = "";
        TimerData.instance.ResetTime();
        StopAllRoutines();
    }

    /// <summary>
    /// The map's exit. A reload alone would skip <see cref="Exit"/>, and the same time away would be paid twice.
    /// </summary>
    public void LeaveZoo()
    {
        GameManager.instance.GoToMenuAfterZooMap();
        manager.SwitchState("Menu");
    }

    protected override void OnEnable()
    {
        Listen(SpeedDiamonds.OnSpeedDiamondsPressed, OnSpeedDiamondsPressedListener);
        Listen(SpeedDiamonds.OnSpeedDiamondsStopped, OnSpeedDiamondsStopListener);
        Listen(SpeedDiamonds.OnCounterSpeedDiamondTick, OnCounterSpeedDiamondTickListener);
    }

    void OnSpeedDiamondsPressedListener(float factor) => diamondBoostPanel.Active = true;

    void OnSpeedDiamondsStopListener() => diamondBoostPanel.Active = false;

    void OnCounterSpeedDiamondTickListener(int seconds) => diamondBoostText.Text = $"{seconds} s.";
}

/// <summary>The zoo's help card.</summary>
public sealed class PopUpZooMapState : AState
{
    public SceneObject popUpCanvas = null!;

    public override string GetName() => "ZooMapPopUp";

    public override void Enter(AState? from) => popUpCanvas.Active = true;

    public override void Exit(AState to) => popUpCanvas.Active = false;
}
