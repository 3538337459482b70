namespace Veltrago.Game;

/// <summary>Keeps the boss stage reached.</summary>
public sealed class BossData : SaveOwner<BossData, BossDataInFile>
{
    public int levelBoss;

    protected override string FileName => SaveFiles.Boss;

    public void SaveBossProgression()
    {
        levelBoss++;
        SaveData();
    }

    /// <summary>
    /// The main file is read first. The level is kept in range only here: a boss is beaten, and its level raised, before the main
    /// level that allows the new one.
    /// </summary>
    protected override void Apply(BossDataInFile record) =>
        levelBoss = StoredRange.BossLevel(record.levelBossInData, Data.instance.GetCurrentLevel());

    protected override BossDataInFile Capture() => new() { levelBossInData = levelBoss };
}
