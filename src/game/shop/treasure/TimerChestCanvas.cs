namespace Veltrago.Game;

/// <summary>Shows the menu's chest button while the chest is on offer.</summary>
public sealed class TimerChestCanvas : Component
{
    public SceneObject treasureChestButton = null!;

    protected override void OnEnable()
    {
        Listen(TimerTreasure.OnHideTreasure, Hide);
        Listen(Player.OnFinalSequence, Hide);
        Listen(TimerTreasure.OnShowTreasure, () => treasureChestButton.Active = true);
    }

    void Hide() => treasureChestButton.Active = false;
}

/// <summary>Writes the time left on the chest button, which must start hidden.</summary>
public sealed class TimerButtonCanvasText : Component
{
    public Label timerTreasure = null!;

    protected override void OnEnable() => Listen(TimerTreasure.OnTimerIsFinished, () => timerTreasure.Text = "Ready!");

    protected override void OnFirstFrame() => TimerTreasure.instance.TimerIsFinished();

    protected override void OnFrame() => timerTreasure.Text = TimerTreasure.instance.timerLeftString;
}
