namespace Veltrago.Game;

/// <summary>
/// Keeps a video button grey while no video is ready: until the first has loaded, and after each one shown until the next
/// has. A green button always has a video behind it. Whether the button is switched on otherwise is its owner's business.
/// </summary>
public sealed class HideIfRVNotAvailable : Component
{
    public bool available;
    public Button buttonToDesactivate = null!;
    public Image imageColorToMakeGrey = null!;
    public Label textColorToMakeGrey = null!;
    public Color grayedText;
    public Color grayedButton;
    public Color greenButton;

    bool isTested;

    /// <summary>At once, so that a button just shown can't be pressed before it has been tested.</summary>
    protected override void OnEnable() => Refresh();

    protected override void OnFrame() => Refresh();

    void Refresh()
    {
        bool ready = Sdk.Ads.IsRewardedVideoAvailable;
        if (isTested && ready == available) return;
        (isTested, available) = (true, ready);
        buttonToDesactivate.IsHeldBack = !available;
        imageColorToMakeGrey.Color = available ? greenButton : grayedButton;
        textColorToMakeGrey.Color = available ? Color.White : grayedText;
    }
}
