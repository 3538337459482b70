namespace Veltrago.Game;

/// <summary>Keeps the time-attack level.</summary>
public sealed class TimeAttackData : SharedSaveOwner<TimeAttackData, TimeAttackSerializable>
{
    const int LastLevel = 30;

    public static readonly Signal OnChangingTimeAttackLevelCheatCode = new();

    public IntVariable currentTimeAttackLevel = null!;

    protected override string FileName => SaveFiles.TimeAttack;

    public int GetCurrentLevel() => currentTimeAttackLevel.Value;

    public void AddToTimeAttackLevel(int addamount)
    {
        currentTimeAttackLevel.Value = Math.Clamp(currentTimeAttackLevel.Value + addamount, 1, LastLevel);
        SaveData();
        OnChangingTimeAttackLevelCheatCode.Raise();
    }

    /// <summary>Wins may take the level past the last one counted on the menu; only the cheat screen stops there.</summary>
    protected override void Apply(TimeAttackSerializable record) =>
        currentTimeAttackLevel.Value = StoredRange.TimeAttackLevel(record.currentLevel);

    protected override TimeAttackSerializable Capture() =>
        new() { currentLevel = StoredRange.TimeAttackLevel(currentTimeAttackLevel.Value) };
}
