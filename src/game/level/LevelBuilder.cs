/*
 * Runs the builder's life from scene load to the start of the build. OnCreate makes the root
 * objects and OnEnable listens for the ads signal. OnFirstFrame then reads the level number before
 * the animal rule and the type, as both depend on it. OnFrame waits for halvernReady and starts
 * BuildLevel once. The fields settled here, such as currentLevel, lvType and mustMirror, steer the
 * choice of pieces and the ending.
 */
namespace Veltrago.Game;

/// <summary>Builds one level on each scene load. This file settles which level it is and of what type.</summary>
public sealed partial class LevelBuilder : Component
{
    public enum LevelType { Normal, Bonus, Boss, TA, Zoo, DemoMode }

    const int TimeAttackPatterns = 4;
    const float ThinnestPuck = 0.01f;

    /// <summary>The level is built and the character stands on its start.</summary>
    public static readonly Signal OnLevelBuilderComplete = new();

    /// <summary>The seconds that a time-attack level allows.</summary>
    public static readonly Signal<float> OnSettingTimer = new();

    public int cheatLevel;
    public int levelToLoadInPembra;
    public bool demoMode;
    public bool zooMode;

    /// <summary>A normal level whose number ends in this digit is a boss fight. Null for no bosses.</summary>
    public int? bossLevelDigit;

    public int currentLevel;
    public LevelType lvType;
    public bool isAnimalLevel;
    public int showAnimalsFromLevel;
    public int currentTimeAttack;
    public bool levelBuildStarted;
    public float puckHeight;
    public DecorsManager decorsManager = null!;
    public SceneObject levelRoot = null!;
    public SceneObject levelRootPatterns = null!;
    public SceneObject decorRoot = null!;

    /// <summary>Whether <see cref="lvType"/> and the level number have been settled for this scene.</summary>
    public bool IsTypeKnown { get; private set; }

    public LevelType GetLevelType() => lvType;

    /// <summary>
    /// The first override above zero wins, and the saved level counts when neither is set. With
    /// levelToLoadInPembra at 0 and cheatLevel at 12, the result is 12.
    /// </summary>
    public int CheckLevelNumber() =>
        levelToLoadInPembra > 0 ? levelToLoadInPembra : cheatLevel > 0 ? cheatLevel : Data.instance.variableLevel.Value;

    /// <summary>
    /// Reads the animal rule again, since the value taken on the first frame may predate the ads
    /// settings.
    /// </summary>
    public void OnHalvernEventReady()
    {
        Log.Info("LEVELBUILDER : OnHalvernEventReady");
        ReadAnimalRule();
        Log.Info($"LEVELBUILDER : showAnimalsFromLevel =={showAnimalsFromLevel}");
        Log.Info($"LEVELBUILDER : AdsManager.instance.haveZooMode =={AdsManager.instance.haveZooMode}");
    }

    protected override void OnCreate()
    {
        decorsManager = Scene.One<DecorsManager>();
        puckHeight = Scene.One<Player>().puckHeight;
        levelRoot = Scene.Add(new SceneObject("LEVEL_ROOT"));
        levelRootPatterns = Scene.Add(new SceneObject("LEVEL_PATTERNS"));
        decorRoot = Scene.Add(new SceneObject("DECOR_ROOT"));
    }

    protected override void OnEnable() => Listen(AdsManager.halvernAdsReady, OnHalvernEventReady);

    protected override void OnFirstFrame()
    {
        zooMode |= Data.instance.isZooMap;
        currentLevel = CheckLevelNumber();
        Log.Info($"LEVELBUILDER >> Current Level is: {currentLevel}");
        if (AdsManager.instance.haveZooMode) Log.Info("LEVELBUILDER >> AdsManager haveZooMode");
        ReadAnimalRule();

        currentTimeAttack = TimeAttackData.instance.GetCurrentLevel();
        // A provisional count, so that Order has a divisor before PlanLevel puts in the real one.
        numberOfPatternsPerLevel = AdsManager.PatternsBeforeReady;
        numberOfPatternsPerTimeAttack = TimeAttackPatterns;
        (lvType, string announcement) = ChooseType();
        // Set after lvType, so whoever checks this flag first never reads the default type,
        // Normal.
        IsTypeKnown = true;
        Log.Info($"LEVELBUILDER >> {announcement}");

        nextPosition = new Vector3(0, 0, -0.5f);
        // Odd time attacks are mirrored. PlanLevel only adds to this flag, so the choice survives
        // it.
        if (lvType == LevelType.TA && int.IsOddInteger(currentTimeAttack)) mustMirror = true;
        if (puckHeight < ThinnestPuck) Log.Error("LEVELBUILDER >> PUCK HEIGHT is zero! Please assign correct value");
    }

    protected override void OnFrame()
    {
        // Until the settings arrive, each frame ends at the check below and tries again. The flag
        // then keeps a second build from starting.
        if (levelBuildStarted) return;
        Log.Info("LEVELBUILDER >> Build level not started");
        if (!AdsManager.instance.halvernReady) return;

        Log.Info("LEVELBUILDER >> Halvern ready");
        StartRoutine(BuildLevel());
        Log.Info($"LEVELBUILDER >> Time Start Building Level{Time.SinceStartup}");
        levelBuildStarted = true;
    }

    void ReadAnimalRule()
    {
        showAnimalsFromLevel = AdsManager.instance.showAnimalsFromLevel;
        // With animals from level 5, levels 6, 8 and 10 qualify. Without zoo mode the flag keeps
        // the value it had.
        if (AdsManager.instance.haveZooMode)
            isAnimalLevel = int.IsEvenInteger(currentLevel) && currentLevel >= showAnimalsFromLevel;
    }

    (LevelType, string) ChooseType()
    {
        // The order is the precedence: a bonus level stays one even in zoo mode, and a boss fight
        // needs all the other modes off. With a null bossLevelDigit the boss test is false for
        // every level.
        if (Data.instance.isBonusLevel) return (LevelType.Bonus, "Bonus level");
        if (zooMode) return (LevelType.Zoo, "Zoo level");
        if (demoMode) return (LevelType.DemoMode, "Demo mode");
        if (Data.instance.isTimeAttackMode) return (LevelType.TA, "T.A.");
        if (Order.IsBoss(currentLevel)) return (LevelType.Boss, "Boss level");
        return (LevelType.Normal, "Normal level");
    }
}
