namespace Veltrago.Game;

/// <summary>A button that sells an upgrade.</summary>
public class Upgrade : Component;

public sealed class UpgradeToBuyFixPrice : Upgrade
{
    public int price;
}

/// <summary>Sells the next level of a saved upgrade, at a price that grows with the level.</summary>
public class UpgradeToBuyIncrementedPrice : Upgrade
{
    public FloatVariable variableToIncrease = null!;
    public IntVariable upgradeLevelToSave = null!;
    public IntVariable moneyGeneral = null!;
    public float initialPrice;
    public float percentageEncreaseEveryLevel;
    public float variableInitialValue;
    public float percentageIncreaseVariableEveryLevel;
    public Label leveUpgradeText = null!;
    public Label priceText = null!;
    public Money moneyManager = null!;
    public float actualPrice;

    bool IsAffordable => actualPrice <= moneyGeneral.Value;

    public void CalculateNewPrice()
    {
        actualPrice = percentageEncreaseEveryLevel * (initialPrice + 2 * upgradeLevelToSave.Value) / 100;
        leveUpgradeText.Text = $"Lvl {upgradeLevelToSave.Value}";
        priceText.Text = $"{(int)actualPrice}";
        Object.Get<Button>().Interactable = IsAffordable;
    }

    public virtual void UpgradeVariable() =>
        variableToIncrease.Value = variableInitialValue + percentageIncreaseVariableEveryLevel * upgradeLevelToSave.Value / 100;

    /// <summary>The new level drives the variable from the next scene on.</summary>
    public void BuyThisUpgrade()
    {
        if (!IsAffordable) return;
        UpgradeVariable();
        moneyManager.BuyStuff((int)actualPrice);
        upgradeLevelToSave.Value++;
        Data.instance.SaveData();
        foreach (var upgrade in Scene.All<UpgradeToBuyIncrementedPrice>()) upgrade.CalculateNewPrice();
    }

    protected override void OnFirstFrame()
    {
        CalculateNewPrice();
        UpgradeVariable();
    }
}

/// <summary>A developer aid that sets whole-number variables back to 0, without saving.</summary>
public sealed class UpgradeManager : Component
{
    public static readonly Signal OnResetVariable = new();

    public Variable[] variables = [];

    public void ResetAllVariables()
    {
        foreach (var variable in variables.OfType<IntVariable>()) variable.Value = 0;
        OnResetVariable.Raise();
    }
}
