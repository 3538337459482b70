namespace Veltrago.Game;

// Which piece fills each slot of the level, and whether the level is mirrored.
public sealed partial class LevelBuilder
{
    const int BossPieces = 2;
    const int LevelsPerBoss = 10;

    public Template[] firstPieces = [];
    public Template[] patternsTutorial = [];
    public Template[] piecesEarly = [];
    public Template[] piecesBasic = [];
    public Template[] piecesBoss = [];
    public Template[] piecesDemoLevel = [];

    /// <summary>By slot, so entry 0 is never placed.</summary>
    public Template[] piecesTimeAttack = [];

    public Template patternZooLevel = null!;
    public Template firstPieceChallenge = null!;
    public Template bossFight_StartIsland = null!;

    public bool mustMirror;
    public int numberOfPatternsPerLevel;
    public int numberOfPatternsPerTimeAttack;
    public int tutoLevelsUntil;
    public int totalPatternsToSpawn;
    public int remainPatternsToSpawn;

    bool IsTutorial => currentLevel <= tutoLevelsUntil;

    /// <summary>How many pieces of the tutorial list the earlier levels have used.</summary>
    long TutorialIndex => Math.Max(currentLevel - 1L, 0) * numberOfPatternsPerLevel;

    /// <summary>How many pieces of the early list the earlier levels have used, over all passes.</summary>
    long NormalIndex => Math.Max(currentLevel - 1L - tutoLevelsUntil, 0) * numberOfPatternsPerLevel;

    static int Wrap(long index, Template[] list) => (int)((index % list.Length + list.Length) % list.Length);

    void PlanLevel()
    {
        Log.Info($"LEVELBUILDER >> TUTORIAL LENGTH : {patternsTutorial.Length}");
        numberOfPatternsPerLevel = AdsManager.instance.numPlatforms;
        tutoLevelsUntil = patternsTutorial.Length / numberOfPatternsPerLevel;
        Log.Info($"LEVELBUILDER >> TUTORIAL LEVELS UNTIL : {tutoLevelsUntil}");
        if (IsTutorial) Log.Info("THIS IS A TUTORIAL LEVEL");

        long loops = NormalIndex / piecesEarly.Length;
        mustMirror |= long.IsOddInteger(loops);
        Log.Info($"LEVELBUILDER - Finished Looping - Last Pattern Found = {NormalIndex}");
        Log.Info($"LEVELBUILDER - Finished Looping - Number of loops = {loops} Mirroring = {mustMirror}");

        remainPatternsToSpawn = totalPatternsToSpawn = lvType switch
        {
            LevelType.TA => numberOfPatternsPerTimeAttack + 1,
            LevelType.Zoo => 1,
            LevelType.Boss => BossPieces,
            LevelType.DemoMode => piecesDemoLevel.Length + 1,
            _ => numberOfPatternsPerLevel + 1,
        };
    }

    Template ChooseStartPiece()
    {
        if (lvType == LevelType.TA) return firstPieceChallenge;
        if (lvType == LevelType.Boss) return bossFight_StartIsland;
        if (lvType == LevelType.Zoo) return Chosen(patternZooLevel, "piece in ZOO Patterns List");
        int index = Wrap(currentLevel - 1L, firstPieces);
        return Chosen(firstPieces[index], $"START PIECE at index = {index}");
    }

    Template ChoosePattern(int slot) => lvType switch
    {
        LevelType.DemoMode => piecesDemoLevel[slot - 1],
        LevelType.Boss => piecesBoss[Wrap(currentLevel / LevelsPerBoss + slot - 1, piecesBoss)],
        LevelType.TA => Chosen(piecesTimeAttack[slot], "piece in TIME ATTACK Patterns list"),
        _ when IsTutorial =>
            Chosen(patternsTutorial[Wrap(TutorialIndex + slot - 1, patternsTutorial)], "piece in TUTORIAL Patterns List"),
        _ => Chosen(piecesEarly[Wrap(NormalIndex + slot - 1, piecesEarly)], "Pattern in BASIC Patterns List"),
    };

    static Template Chosen(Template piece, string what)
    {
        Log.Info($"LEVELBUILDER - Choosing {what}");
        return piece;
    }

    void LogLoopingLevels()
    {
        float LevelsFor(int passes) =>
            MathF.Ceiling((patternsTutorial.Length + passes * piecesEarly.Length) / (float)numberOfPatternsPerLevel);
        Log.Info($"*** Levels start looping at level :{LevelsFor(1)}");
        Log.Info($"*** Levels start second loop after level :{LevelsFor(2)}");
    }
}
