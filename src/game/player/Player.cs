/*
 * Holds the character's signals, references and speeds, and connects it to the engine. OnEnable
 * subscribes to the signals that drive it from outside, and OnFirstFrame builds the stack, fetches
 * its own components and locks swipes. OnProgressBarreOk then sets the speeds and opens play.
 * After that, frame callbacks act during a bridge ride, while trigger callbacks pass holes to
 * MeetHole and other objects to the zoo zones.
 */
namespace Veltrago.Game;

/// <summary>The character. This file wires it up; the others of its name each hold one concern.</summary>
public sealed partial class Player : Component
{
    const float BridgeSpeed = 25;

    /// <summary>The player's own swipe has started a slide. Turns made by tiles do not count.</summary>
    public static readonly Signal OnSwipe = new();

    /// <summary>A slide has ended.</summary>
    public static readonly Signal OnSwipeForTimer = new();

    /// <summary>Carries the number of stack entries, the character included.</summary>
    public static readonly Signal<int> OnRefreshHeight = new();

    /// <summary>
    /// Raised at the start of the end run, before atTheEnd is set.
    /// </summary>
    public static readonly Signal OnFinalSequence = new();
    /// <summary>
    /// Raised when the character has run out of pucks and sinks into its last hole.
    /// </summary>
    public static readonly Signal OnFinishfillHoles = new();
    public static readonly Signal OnPuckInHole = new();
    public static readonly Signal StuckOnBridge = new();
    /// <summary>
    /// Raised before the pile's pucks are deleted, so listeners still get it whole.
    /// </summary>
    public static readonly Signal<PuckDiamond> OnEatingPuckDiamond = new();
    public static readonly Signal OnAddOneKeyDuringPlay = new();

    public GameManager gameManager = null!;
    public LevelBuilder levelBuilder = null!;
    public Money moneyManager = null!;
    public TimeAttackManager attackManager = null!;
    public CamMover camMover = null!;
    public CamLocalZMover camLocalZMover = null!;
    public FollowStackMiddle followStackMiddle_Script = null!;
    public LastPositionRecorder lastPositionRecorder = null!;
    public CharacterWarrior characterWarrior = null!;
    public SceneObject objectToRotateModel = null!;
    public Animator animatorStack = null!;
    public Animator animatorHero = null!;

    /// <summary>
    /// In units per second, as slides multiply it by Time.Delta. OnProgressBarreOk replaces it, and
    /// StartEndRun swaps in speedPlayerFinalZone.
    /// </summary>
    public float speedPlayer = 5;
    public float speedPlayerFinalZone;
    public float speedOnBridge = BridgeSpeed;

    LevelManager levelManager = null!;
    TimerLastTouch timerLastTouch = null!;
    SwipeRecorder swipeRecorder = null!;
    RigidBody rb = null!;

    Vector3 Position => Object.Position;

    /// <summary>
    /// Answers two signals, the end of the progress bar and the start of the zoo map. The test
    /// group picks the board and final-zone speeds; a value other than 1, 2 or 3 gives 30 and 20.
    /// </summary>
    public void OnProgressBarreOk()
    {
        (speedPlayer, speedPlayerFinalZone) = AdsManager.instance.ABtestSpeedPlayer switch
        {
            1 => (45, 25),
            2 => (60, 30),
            3 => (75, 35),
            _ => (30, 20),
        };
        speedOnBridge = BridgeSpeed;
        swipeAllow = true;
    }

    protected override void OnCreate()
    {
        levelManager = Scene.One<LevelManager>();
        timerLastTouch = Scene.One<TimerLastTouch>();
    }

    protected override void OnEnable()
    {
        Listen(PanelProtectionLag.OnProgressBarProgressionComplete, OnProgressBarreOk);
        Listen(ZooMapState.OnStartZooMap, OnProgressBarreOk);
        Listen(PathFollower.OnArrivedEntranceDoor, OnArrivedEntranceDoor);
        Listen(PathFollower.OnArrivedExitDoor, OnArrivedExitDoor);
        // StopThePlayer calls the same method, so leaving a checkpoint platform and coming to rest
        // lead to the same interstitial check.
        Listen(PlatformCheckpoint.OnExitPlatform, OnExitPlatform);
        Listen(TimeAttackManager.OnTimerUp, StopPlayerTimerUp);
        Listen(CharacterWarrior.OnShoot, OnShoot);
    }

    protected override void OnFirstFrame()
    {
        // Comes first so that the list holds the character before anything counts or lays out the
        // stack.
        SetUpStack();
        rb = Object.Get<RigidBody>();
        swipeRecorder = Object.Get<SwipeRecorder>();
        StopThePlayer();
        // Until OnProgressBarreOk opens them, swipes are buffered instead of acted on.
        swipeAllow = false;
    }

    protected override void OnFrame()
    {
        if (onTheSplineBridge) FaceAlongBridge();
    }

    protected override void OnLateFrame()
    {
        // Done in the late frame, after OnFrame has turned the character along the bridge.
        if (onTheSplineBridge) KeepStackUpright();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.CubeHole) MeetHole(other);
        else EnterZooZone(other.Object);
    }

    protected override void OnTriggerExit(Collider other) => LeaveZooZone(other.Object);
}
