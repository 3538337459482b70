namespace Veltrago.Game;

/// <summary>Keeps the label on its object in step with the wallet.</summary>
public sealed class MoneyText : Component
{
    public IntVariable variableMoney = null!;
    public SceneObject? coin;
    public bool shoulUpdateAtFirst;

    protected override void OnEnable()
    {
        Listen(Money.OnAddingMoneyGeneral, Refresh);
        Listen(Money.OnBuyingStuff, Refresh);
        if (shoulUpdateAtFirst) Refresh();
    }

    protected override void OnFirstFrame()
    {
        if (shoulUpdateAtFirst) Refresh();
    }

    void Refresh()
    {
        Object.Get<Label>().Text = $"{variableMoney.Value}";
        coin?.Active = true;
    }
}

/// <summary>Keeps the label on its object in step with the level's coins.</summary>
public sealed class MoneyLevelText : Component
{
    public IntVariable variableMoney = null!;

    protected override void OnEnable()
    {
        Listen(Money.OnAddingMoneyLevel, Refresh);
        Listen(Money.OnBuyingStuff, Refresh);
        Refresh();
    }

    void Refresh() => Object.Get<Label>().Text = $"{variableMoney.Value}";
}

/// <summary>Shows a shared whole number, and again after a developer reset.</summary>
public sealed class VariableText : Component
{
    public Variable variable = null!;

    protected override void OnEnable()
    {
        Listen(ResetVariable.OnResetVariable, Refresh);
        Listen(UpgradeManager.OnResetVariable, Refresh);
    }

    protected override void OnFirstFrame() => Refresh();

    void Refresh()
    {
        if (variable is not IntVariable number) return;
        Log.Info("I am here");
        Object.Get<Label>().Text = $"{number.Value}";
    }
}
