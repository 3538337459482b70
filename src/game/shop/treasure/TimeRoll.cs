/*
 * Locks a button after a press and shows the time left until it can be pressed again. The press
 * time is kept in the preferences, so the wait carries on across restarts. While the button rests,
 * Refresh works out the time left from the clock on each frame instead of counting down.
 */
using static System.FormattableString;

namespace Veltrago.Game;

/// <summary>A button that rests for a while on the wall clock after each press.</summary>
public sealed class TimeRoll : Component
{
    const string PressKey = "lastRollerClick";

    public Button rollerButton = null!;
    public ulong lastRollClick;
    public float msToWait = 5000;
    public Label rollerTimerText = null!;

    public void TimeRollClick()
    {
        lastRollClick = WallCountdown.Now;
        Prefs.SetTicks(PressKey, (long)lastRollClick);
        rollerButton.Interactable = false;
    }

    protected override void OnFirstFrame()
    {
        rollerButton = Object.Get<Button>();
        rollerTimerText = Object.FindInChildren<Label>()!;
        lastRollClick = Prefs.GetTicks(PressKey);
        Refresh();
    }

    protected override void OnFrame()
    {
        if (!rollerButton.Interactable) Refresh();
    }

    void Refresh()
    {
        float left = WallCountdown.SecondsLeft(lastRollClick, msToWait);
        rollerButton.Interactable = left < 0;
        // With 3725 seconds left this reads 1h02m 05s.
        rollerTimerText.Text = left < 0 ? "Take It" : Invariant($"{(int)left / 3600}h{(int)left % 3600 / 60:00}m {left % 60:00}s");
    }
}
