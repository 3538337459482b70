/*
 * Raises the boss level by one and writes the file at once; loading passes the stored number
 * through StoredRange.BossLevel before it is used.
 */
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

    protected override void Apply(BossDataInFile record) => levelBoss = StoredRange.BossLevel(record.levelBossInData);

    protected override BossDataInFile Capture() => new() { levelBossInData = levelBoss };
}
