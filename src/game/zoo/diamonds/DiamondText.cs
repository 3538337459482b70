namespace Veltrago.Game;

/// <summary>Keeps the label on its object at the diamond total.</summary>
public sealed class DiamondText : Component
{
    public void UpdateDiamonds(int total) => Object.Get<Label>().Text = $"{total}";

    /// <summary>A slide may take diamonds while the help card hides the counter.</summary>
    protected override void OnEnable()
    {
        Listen(DiamondsData.OnAddingDiamonds, UpdateDiamonds);
        if (DiamondsData.instance is { } data) UpdateDiamonds(data.numberOfDiamonds);
    }

    protected override void OnFirstFrame() => UpdateDiamonds(DiamondsData.instance.numberOfDiamonds);
}

/// <summary>A developer button that adds diamonds.</summary>
public sealed class DiamondsCheat : Component
{
    public void AddOneThousantDiamonds() => DiamondsData.instance.AddDiamonds(1000);
}
