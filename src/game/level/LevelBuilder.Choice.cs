/*
 * Turns the level number and type into the pieces to place. PlanLevel comes first: it takes the
 * pieces a level from AdsManager, then sets the mirroring and the number of pieces to spawn.
 * ChooseStartPiece and ChoosePattern then pick the piece for each slot, with PlayingOrder doing
 * the arithmetic for tutorial and early pieces. The lists and the level fields are shared with the
 * rest of the builder.
 */
namespace Veltrago.Game;

// Which piece fills each slot of the level, and whether the level is mirrored.
public sealed partial class LevelBuilder
{
    const int BossPieces = 2;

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

    /// <summary>Which pieces each level plays, by the lists and the pieces a level that this builder holds.</summary>
    public PlayingOrder Order => new(patternsTutorial.Length, piecesEarly.Length, numberOfPatternsPerLevel, bossLevelDigit);

    bool IsTutorial => Order.IsTutorial(currentLevel);

    static int Wrap(long index, Template[] list) => PlayingOrder.Wrap(index, list.Length);

    void PlanLevel()
    {
        Log.Info($"LEVELBUILDER >> TUTORIAL LENGTH : {patternsTutorial.Length}");
        // This must precede the reads of Order below, which is built afresh from this count each
        // time. Order divides by the count and by the length of piecesEarly, so neither may be
        // zero.
        numberOfPatternsPerLevel = AdsManager.instance.numPlatforms;
        tutoLevelsUntil = Order.TutorialLevels;
        Log.Info($"LEVELBUILDER >> TUTORIAL LEVELS UNTIL : {tutoLevelsUntil}");
        if (IsTutorial) Log.Info("THIS IS A TUTORIAL LEVEL");

        // With 4 tutorial pieces, 10 early ones and 2 a level, level 8 has (8 - 1 - 2) * 2 = 10
        // early pieces behind it, which is pass 1 and so mirrored.
        long loops = Order.Pass(currentLevel);
        // The |= keeps a mirroring that was already set for an odd time attack.
        mustMirror |= Order.IsMirrored(currentLevel);
        Log.Info($"LEVELBUILDER - Finished Looping - Last Pattern Found = {Order.EarlyIndex(currentLevel)}");
        Log.Info($"LEVELBUILDER - Finished Looping - Number of loops = {loops} Mirroring = {mustMirror}");

        // The + 1 counts the start piece, which takes slot 0. A zoo level is its start piece
        // alone.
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
        // Level 1 takes entry 0, and with 3 pieces level 5 takes 4 % 3 = 1.
        int index = Wrap(currentLevel - 1L, firstPieces);
        return Chosen(firstPieces[index], $"START PIECE at index = {index}");
    }

    /// <summary>
    /// Slots count from 1 here. Boss fights move on one piece every ten levels: levels 5, 15 and 25
    /// start from entries 0, 1 and 2, wrapped to the list. Bonus levels fall through to the last
    /// two arms, like normal ones.
    /// </summary>
    Template ChoosePattern(int slot) => lvType switch
    {
        LevelType.DemoMode => piecesDemoLevel[slot - 1],
        LevelType.Boss => piecesBoss[Wrap(currentLevel / PlayingOrder.LevelsPerBoss + slot - 1, piecesBoss)],
        LevelType.TA => Chosen(piecesTimeAttack[slot], "piece in TIME ATTACK Patterns list"),
        _ when IsTutorial => Chosen(patternsTutorial[Order.Slot(currentLevel, slot)], "piece in TUTORIAL Patterns List"),
        _ => Chosen(piecesEarly[Order.Slot(currentLevel, slot)], "Pattern in BASIC Patterns List"),
    };

    static Template Chosen(Template piece, string what)
    {
        Log.Info($"LEVELBUILDER - Choosing {what}");
        return piece;
    }

    void LogLoopingLevels()
    {
        // The cast keeps the fraction for Ceiling: 6 tutorial and 20 early pieces at 4 a level
        // give 26 / 4 = 6.5, so level 7.
        float LevelsFor(int passes) =>
            MathF.Ceiling((patternsTutorial.Length + passes * piecesEarly.Length) / (float)numberOfPatternsPerLevel);
        Log.Info($"*** Levels start looping at level :{LevelsFor(1)}");
        Log.Info($"*** Levels start second loop after level :{LevelsFor(2)}");
    }
}
