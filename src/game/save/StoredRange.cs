namespace Veltrago.Game;

/// <summary>
/// The ranges in which stored numbers keep the game working. A save owner brings a number from outside its range back into it as
/// it reads the file and as it writes it, so a damaged or edited file never reaches an index, a loop or a stat.
/// </summary>
public static class StoredRange
{
    /// <summary>
    /// The highest main, time-attack and upgrade level. Far beyond any play, yet far enough below the int range that the sums a
    /// level takes part in, such as the next level, never overflow.
    /// </summary>
    public const int HighestLevel = 2_100_000_000;

    /// <summary>The strongest boss whose health can still be spent in one fight.</summary>
    public const int StrongestBoss = 50;

    /// <summary>The most upgrades a habitat can hold. Above its last stage a habitat shows none and takes no more animals.</summary>
    public const int HighestHabitatLevel = 100;

    /// <summary>The most freed animals that wait on the central island, each in a cage of its own.</summary>
    public const int MostWaitingAnimals = 1_000;

    /// <summary>The most coins, diamonds or keys, either way: a reward or a price can never carry a count past the int range.</summary>
    public const int MostCount = 999_999_999;

    /// <summary>A count of coins, diamonds or keys. A debt is kept, as the callers that pay check the balance first.</summary>
    public static int Count(long stored) => (int)Math.Clamp(stored, -MostCount, MostCount);

    /// <summary>A main or upgrade level; a negative one is read as 0.</summary>
    public static int Level(int stored) => Math.Clamp(stored, 0, HighestLevel);

    /// <summary>A time-attack level, which starts at 1.</summary>
    public static int TimeAttackLevel(int stored) => Math.Clamp(stored, 1, HighestLevel);

    /// <summary>
    /// A boss level. It isn't tied to the main level: the developer screen raises it on purpose, and past the strongest boss no
    /// fight can be won.
    /// </summary>
    public static int BossLevel(int stored) => Math.Clamp(stored, 1, StrongestBoss);

    /// <summary>An index into a catalogue of that many items. One outside it chooses item 0, which every save owns.</summary>
    public static int Selection(int stored, int items) => stored >= 0 && stored < items ? stored : 0;
}
