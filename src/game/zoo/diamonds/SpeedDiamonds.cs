/*
 * Starts the diamond boost and times its end. The rewarded video's signal calls DoubleSpeed, which
 * raises OnSpeedDiamondsPressed and starts CountDown. Each DiamondPlacer divides its interval by
 * the factor sent, and returns to its normal rate on OnSpeedDiamondsStopped. In between, CountDown
 * keeps the button off and drains the gauge.
 */
namespace Veltrago.Game;

/// <summary>The boost button: a rewarded video speeds every habitat up for a while.</summary>
public sealed class SpeedDiamonds : Component
{
    const float TickSeconds = 0.1f;

    /// <summary>Carries the factor.</summary>
    public static readonly Signal<float> OnSpeedDiamondsPressed = new();

    /// <summary>Carries the whole seconds left.</summary>
    public static readonly Signal<int> OnCounterSpeedDiamondTick = new();

    public static readonly Signal OnSpeedDiamondsStopped = new();

    public float speedDiamondsTimer;
    public float speedDiamondsMultiplier;
    public Image gauge = null!;
    public float timerDoubleSpeedInGame;

    /// <summary>While set, a new boost starts no countdown.</summary>
    public bool isDoubling;

    public Button buttonDoubleSpeed = null!;

    public void DoubleSpeed()
    {
        OnSpeedDiamondsPressed.Raise(speedDiamondsMultiplier);
        if (!isDoubling) StartRoutine(CountDown());
    }

    protected override void OnEnable() => Listen(RVManager.OnRewardDoubleDiamonds, DoubleSpeed);

    protected override void OnFrame()
    {
        if (Input.WasPressed(KeyCode.X)) OnSpeedDiamondsPressed.Raise(speedDiamondsMultiplier);
    }

    IEnumerator<Wait> CountDown()
    {
        timerDoubleSpeedInGame = speedDiamondsTimer;
        buttonDoubleSpeed.Interactable = false;
        // A timer of zero skips the loop, so the gauge never divides by zero and the boost ends at
        // once.
        while (timerDoubleSpeedInGame > 0)
        {
            // The cast drops the fraction: from 20 seconds the first tick sends 20, the next sends
            // 19 for 19.9, and ticks below one second send 0.
            OnCounterSpeedDiamondTick.Raise((int)timerDoubleSpeedInGame);
            timerDoubleSpeedInGame -= TickSeconds;
            gauge.FillAmount = timerDoubleSpeedInGame / speedDiamondsTimer;
            yield return Wait.Seconds(TickSeconds);
        }
        buttonDoubleSpeed.Interactable = true;
        isDoubling = false;
        OnSpeedDiamondsStopped.Raise();
    }
}
