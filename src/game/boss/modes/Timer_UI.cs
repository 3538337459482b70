/*
 * Writes each timer update with two decimals and a point in every culture, so 9.5 reads 9.50,
 * until the time-up text replaces it.
 */
using static System.FormattableString;

namespace Veltrago.Game;

/// <summary>Shows the time-attack countdown.</summary>
public sealed class Timer_UI : Component
{
    public Label timerText = null!;

    public void UpdateUi(float seconds) => timerText.Text = Invariant($"{seconds:F2}");

    public void OnTimerUp() => timerText.Text = "TIME'S UP";

    protected override void OnEnable()
    {
        Listen(TimeAttackManager.OnTimerUpdate, UpdateUi);
        Listen(TimeAttackManager.OnTimerUp, OnTimerUp);
    }
}
