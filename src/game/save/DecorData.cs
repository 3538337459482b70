namespace Veltrago.Game;

/// <summary>Keeps the decors owned and chosen, and the one on trial.</summary>
public sealed class DecorData : SharedSaveOwner<DecorData, DecorDataSerializable>
{
    // A trial is armed in one scene and shown in the next, so it cannot live on the owner.
    static readonly PerRun<bool> TrialArmed = new(() => false);
    static readonly PerRun<int> TrialDecor = new(() => 0);

    public IntVariable selectionnedDecor = null!;
    public FlagList unlockedDecorCollection = null!;

    public bool testLevelOn
    {
        get => TrialArmed.Value;
        set => TrialArmed.Value = value;
    }

    public int levelToTestOnce
    {
        get => TrialDecor.Value;
        set => TrialDecor.Value = value;
    }

    protected override string FileName => SaveFiles.Decors;

    public void SetUpTesLevel(int LevelToTest)
    {
        testLevelOn = true;
        levelToTestOnce = LevelToTest;
    }

    protected override void Apply(DecorDataSerializable record)
    {
        selectionnedDecor.Value = StoredRange.Selection(record.selectionnedDecor, record.unlockedDecor.Length);
        unlockedDecorCollection.ReplaceWith(record.unlockedDecor);
    }

    protected override DecorDataSerializable Capture() =>
        new() { unlockedDecor = [.. unlockedDecorCollection], selectionnedDecor = selectionnedDecor.Value };
}
