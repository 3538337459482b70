namespace Veltrago.Game;

/// <summary>Writes on a video button the coins that it is worth.</summary>
public sealed class TapToDoubleButton : Component
{
    const int BonusMultiplier = 5;
    const int NormalMultiplier = 3;

    public IntVariable variableMoney = null!;
    public Label numberOfCoinsIfIPress = null!;

    static int Multiplier => Data.instance.isBonusLevel ? BonusMultiplier : NormalMultiplier;

    protected override void OnFirstFrame() => numberOfCoinsIfIPress.Text = $"+{variableMoney.Value * Multiplier}";
}

/// <summary>Makes a button unresponsive for a while.</summary>
public sealed class TapToContinueDesactivator : Component
{
    public Button button = null!;
    public float seconds;

    public void DesactivateForXSecond() => StartRoutine(Guard());

    IEnumerator<Wait> Guard()
    {
        button.Interactable = false;
        yield return Wait.Seconds(seconds);
        button.Interactable = true;
    }
}

/// <summary>Marks the offer that goes away once its video has multiplied the level's coins.</summary>
public sealed class SliderMultiplier : Component;
