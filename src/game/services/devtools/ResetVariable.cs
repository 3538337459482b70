/*
 * Computes a new value for an IntVariable or a FloatVariable through one shared path, then saves
 * and signals the change.
 */
namespace Veltrago.Game;

/// <summary>Changes one shared number by hand and saves the main file.</summary>
public sealed class ResetVariable : Component
{
    public static readonly Signal OnResetVariable = new();

    public Variable variable = null!;

    public void ResetVariableFonction() => Change(_ => 0);

    /// <summary>
    /// The result stops at zero: 30 with an add of -50 becomes 0, not -20.
    /// </summary>
    public void ChangeVariableCheat(int add) => Change(value => Math.Max(0, value + add));

    void Change(Func<double, double> newValue)
    {
        if (variable is IntVariable whole) whole.Value = (int)newValue(whole.Value);
        else if (variable is FloatVariable fraction) fraction.Value = (float)newValue(fraction.Value);
        Data.instance.SaveData();
        OnResetVariable.Raise();
    }
}
