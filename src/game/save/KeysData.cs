namespace Veltrago.Game;

/// <summary>Keeps the keys that open the locks of animal cages.</summary>
public sealed class KeysData : SaveOwner<KeysData, KeysDataInFile>
{
    /// <summary>Carries the new total.</summary>
    public static readonly Signal<int> OnAddingKey = new();

    public int numberOfKeys;

    /// <summary>A developer aid: every scene starts with one more key, unsaved.</summary>
    public bool cheatAddManyKeys;

    protected override string FileName => SaveFiles.Keys;

    public void AddKeys(int numberOfKeysToAd)
    {
        numberOfKeys = StoredRange.Count((long)numberOfKeys + numberOfKeysToAd);
        OnAddingKey.Raise(numberOfKeys);
        SaveData();
    }

    public void AddOneKeyData() => AddKeys(1);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (cheatAddManyKeys && instance == this) numberOfKeys++;
    }

    protected override void Apply(KeysDataInFile record) => numberOfKeys = StoredRange.Count(record.numberOfKeys);

    protected override KeysDataInFile Capture() => new() { numberOfKeys = StoredRange.Count(numberOfKeys) };
}
