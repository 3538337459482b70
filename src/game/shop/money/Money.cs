/*
 * Holds two coin amounts in shared variables, the wallet and the level's earnings, and raises a
 * signal when coins are earned, multiplied or spent. Level earnings reach the wallet through
 * AddMoneyLevelToGeneral, while AddMoneyDuringGame adds to both at once. AddMoneyToLevelMoney and
 * AddMoneyDuringGame leave saving to a later call.
 */
namespace Veltrago.Game;

/// <summary>The coins that a video pays in the shops, up to a level.</summary>
public sealed record PriceLevelRange(int RangeMin, int RangeMax, int Price);

/// <summary>Keeps the wallet, and the coins that the current level has earned so far.</summary>
public sealed class Money : Component
{
    const int BonusBeyondTheTable = 29;

    public static readonly Signal OnAddingMoneyGeneral = new();
    public static readonly Signal OnAddingMoneyLevel = new();
    public static readonly Signal OnBuyingStuff = new();

    public int multiplierForRewardMiniGameToApply;
    public List<PriceLevelRange> priceLevelRange = [new(0, 0, 0)];
    public IntVariable variableMoneyGeneral = null!;
    public IntVariable variableMoneyLevel = null!;
    public IntVariable variableLevel = null!;

    public static Money instance => Instance<Money>.Current;

    public void AddMoneyToLevelMoney(int amount)
    {
        variableMoneyLevel.Value += amount;
        OnAddingMoneyLevel.Raise();
    }

    /// <summary>The level coins keep their value.</summary>
    public void AddMoneyLevelToGeneral()
    {
        // The level amount is not cleared, so a second call would pay the same coins again.
        variableMoneyGeneral.Value += variableMoneyLevel.Value;
        OnAddingMoneyGeneral.Raise();
        Data.instance.SaveData();
    }

    public void AddMoneyToGeneral(int amount) => SetWallet(variableMoneyGeneral.Value + amount);

    /// <summary>Adds to both amounts, without saving.</summary>
    public void AddMoneyDuringGame(int amount)
    {
        variableMoneyLevel.Value += amount;
        variableMoneyGeneral.Value += amount;
        OnAddingMoneyGeneral.Raise();
    }

    /// <summary>
    /// Changes the level amount alone, so coins already moved to the wallet are not multiplied.
    /// </summary>
    public void MultiplyMoney(int factor) => SetLevelMoney(variableMoneyLevel.Value * factor);

    /// <summary>
    /// The cast drops the fraction: 15 coins times 1.5 is 22.5 and becomes 22.
    /// </summary>
    public void MultiplyMoney(float factor) => SetLevelMoney((int)(variableMoneyLevel.Value * factor));

    /// <summary>Pays without looking at the balance: the caller does that.</summary>
    public void BuyStuff(int price)
    {
        // A price above the balance leaves the wallet negative.
        variableMoneyGeneral.Value -= price;
        OnBuyingStuff.Raise();
        Data.instance.SaveData();
    }

    public void ResetMoney() => SetWallet(0);

    public int HowMuchMoneyDoIHave() => variableMoneyGeneral.Value;

    /// <summary>
    /// Takes the first row whose RangeMax reaches the level and ignores RangeMin, so the rows must
    /// stand in rising order of RangeMax. With the single default row, level 0 pays 0, while level
    /// 1 finds no row and pays 29.
    /// </summary>
    public int ReturnPriceForBonusCoin() =>
        priceLevelRange.Find(row => row.RangeMax >= variableLevel.Value)?.Price ?? BonusBeyondTheTable;

    protected override void OnCreate()
    {
        if (!Instance<Money>.TryClaim(this)) Destroy();
    }

    /// <summary>
    /// The level count starts from zero with this component; the wallet keeps its value.
    /// </summary>
    protected override void OnFirstFrame() => variableMoneyLevel.Value = 0;

    void SetWallet(int coins)
    {
        variableMoneyGeneral.Value = coins;
        Data.instance.SaveData();
        OnAddingMoneyGeneral.Raise();
    }

    void SetLevelMoney(int coins)
    {
        variableMoneyLevel.Value = coins;
        OnAddingMoneyLevel.Raise();
        Data.instance.SaveData();
    }
}
