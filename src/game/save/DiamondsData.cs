namespace Veltrago.Game;

/// <summary>Keeps the diamonds, the zoo's currency.</summary>
public sealed class DiamondsData : SaveOwner<DiamondsData, DiamondsDataInFile>
{
    /// <summary>Carries the new total.</summary>
    public static readonly Signal<int> OnAddingDiamonds = new();

    public int numberOfDiamonds;

    /// <summary>Whether new diamonds pile onto old ones once no free place is left.</summary>
    public bool spawnwithlayers;

    protected override string FileName => SaveFiles.Diamonds;

    public void AddDiamonds(int numberOfDiamondsToAd)
    {
        numberOfDiamonds = StoredRange.Count((long)numberOfDiamonds + numberOfDiamondsToAd);
        OnAddingDiamonds.Raise(numberOfDiamonds);
        SaveData();
    }

    /// <summary>Pays without looking at the balance: ask <see cref="CanIBuyThis"/> first.</summary>
    public void BuySomethingWithDiamond(int numberOfDiamondsBuy) => AddDiamonds(-numberOfDiamondsBuy);

    public bool CanIBuyThis(int price) => numberOfDiamonds >= price;

    public void AddOneKeyData() => AddDiamonds(1);

    protected override void Apply(DiamondsDataInFile record) => numberOfDiamonds = StoredRange.Count(record.numberOfDiamonds);

    protected override DiamondsDataInFile Capture() => new() { numberOfDiamonds = StoredRange.Count(numberOfDiamonds) };
}
