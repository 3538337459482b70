namespace Veltrago.Game;

/// <summary>
/// Which pieces each level plays. The first levels walk the tutorial list, the later ones walk the early list for ever, so
/// many pieces a level, and every other pass over the early list is mirrored. A boss fight plays pieces of its own, yet its
/// level still uses up the slots that it would have played, so those slots are first met on a later pass.
/// </summary>
/// <param name="BossDigit">A normal level whose number ends in this digit is a boss fight. Null for no bosses.</param>
public readonly record struct PlayingOrder(int TutorialPieces, int EarlyPieces, int PiecesPerLevel, int? BossDigit)
{
    public const int LevelsPerBoss = 10;

    /// <summary>The last level that plays the tutorial list; its leftover pieces are never played.</summary>
    public int TutorialLevels => TutorialPieces / PiecesPerLevel;

    public bool IsTutorial(long level) => level <= TutorialLevels;

    public bool IsBoss(long level) => level % LevelsPerBoss == BossDigit;

    /// <summary>How many pieces of the tutorial list the earlier levels have used.</summary>
    public long TutorialIndex(long level) => Math.Max(level - 1, 0) * PiecesPerLevel;

    /// <summary>How many pieces of the early list the earlier levels have used, over all passes.</summary>
    public long EarlyIndex(long level) => Math.Max(level - 1 - TutorialLevels, 0) * PiecesPerLevel;

    /// <summary>The passes over the early list finished before the level's first piece.</summary>
    public long Pass(long level) => EarlyIndex(level) / EarlyPieces;

    /// <summary>Odd passes are mirrored, counted at the level's first piece, so a level that straddles the wrap is one whole.</summary>
    public bool IsMirrored(long level) => long.IsOddInteger(Pass(level));

    /// <summary>Where in its list, tutorial or early, the pattern of a slot (1 for the first after the start piece) lies.</summary>
    public int Slot(long level, int slot) => IsTutorial(level)
        ? Wrap(TutorialIndex(level) + slot - 1, TutorialPieces)
        : Wrap(EarlyIndex(level) + slot - 1, EarlyPieces);

    /// <summary>The level's patterns, as places in its list.</summary>
    public int[] Slots(long level)
    {
        var slots = new int[PiecesPerLevel];
        for (int slot = 1; slot <= PiecesPerLevel; slot++) slots[slot - 1] = Slot(level, slot);
        return slots;
    }

    /// <summary>The first level after the tutorial whose first piece lies in the given pass (0 for the first).</summary>
    public long FirstLevelOfPass(long pass) => TutorialLevels + 1 + (pass * EarlyPieces + PiecesPerLevel - 1) / PiecesPerLevel;

    public static int Wrap(long index, int length) => (int)((index % length + length) % length);
}
