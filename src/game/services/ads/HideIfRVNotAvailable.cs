namespace Veltrago.Game;

/// <summary>Keeps a video button grey until a video is available. Once green, it stays green.</summary>
public sealed class HideIfRVNotAvailable : Component
{
    const float PollSeconds = 1;

    public bool available;
    public Button buttonToDesactivate = null!;
    public Image imageColorToMakeGrey = null!;
    public Label textColorToMakeGrey = null!;
    public Color grayedText;
    public Color grayedButton;
    public Color greenButton;

    Routine? polling;

    protected override void OnFirstFrame() => polling = StartRoutine(Poll());

    /// <summary>Hiding the button ends its polling; it must not stay grey for good because of that.</summary>
    protected override void OnEnable()
    {
        if (polling is { IsRunning: false }) polling = StartRoutine(Poll());
    }

    IEnumerator<Wait> Poll()
    {
        while (!available)
        {
            available = Sdk.Ads.IsRewardedVideoAvailable;
            buttonToDesactivate.Interactable = available;
            imageColorToMakeGrey.Color = available ? greenButton : grayedButton;
            textColorToMakeGrey.Color = available ? Color.White : grayedText;
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
