/*
 * Keeps the level, score, money, selection and unlock state in one object per run, so that parts
 * built for different screens work on the same variable instances. Builders take that object from
 * Variables and hand single variables on, as FlowArea does for the managers and Hud for the coins
 * of the level.
 */
namespace Veltrago.Content;

/// <summary>The variables that components share. They outlive scene reloads; the save owners refill most of them at each load.</summary>
public sealed class Shared
{
    static readonly PerRun<Shared> current = new(() => new Shared());

    public static Shared Variables => current.Value;

    /// <summary>
    /// No property has a setter, so a component may hold on to the variable it was given: the value
    /// changes, the instance does not.
    /// </summary>
    public IntVariable Level { get; } = new();
    public IntVariable TimeAttackLevel { get; } = new();
    public IntVariable Score { get; } = new();
    public IntVariable HighScore { get; } = new();
    public IntVariable Wallet { get; } = new();
    public IntVariable LevelMoney { get; } = new();

    public IntVariable SpeedLevel { get; } = new();
    public IntVariable ForceLevel { get; } = new();
    public IntVariable AgilityLevel { get; } = new();

    public IntVariable SelectedSkin { get; } = new();
    public IntVariable SelectedPuck { get; } = new();
    public IntVariable SelectedDecor { get; } = new();

    public FlagList UnlockedSkins { get; } = new();
    public FlagList RejectedSkins { get; } = new();
    public FlagList UnlockedPucks { get; } = new();
    public FlagList UnlockedDecors { get; } = new();
    public FlagList UnlockedChallenges { get; } = new();
}
