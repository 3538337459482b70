namespace Veltrago.Game;

/// <summary>Marks a "connecting to the store" notice.</summary>
public sealed class ConnectingStorePanel : Component
{
    const float SecondsShown = 3;

    internal static IEnumerator<Wait> ShowBriefly(SceneObject panel)
    {
        panel.Active = true;
        yield return Wait.Seconds(SecondsShown);
        panel.Active = false;
    }
}

/// <summary>Asks the publisher's SDK for the player's earlier purchases.</summary>
public sealed class RestorePurchases : Component
{
    public SceneObject connectingPanel = null!;

    public void ClickRestorePurchaseButton()
    {
        Sdk.Publisher.RestorePurchases();
        Sdk.Publisher.RestoreStarted.Add(this, () => Log.Info("Restoring purchases: started"));
    }

    public void OpennPanelConnectingToStore() => StartRoutine(ConnectingStorePanel.ShowBriefly(connectingPanel));
}

/// <summary>Hides the restore button, which this build does not offer.</summary>
public sealed class RestorePurchaseButton : Component
{
    protected override void OnFirstFrame() => Object.Active = false;
}

/// <summary>Marks a button that removes ads.</summary>
public sealed class Noadsbutton : Component;

/// <summary>A notice that ads are gone, which a tap sends away for good.</summary>
public sealed class NoAdsCanvas : Component
{
    public void DestroyCanvasNoAds() => Object.Destroy();
}

/// <summary>Sends the no-ads notice away when its animation ends.</summary>
public sealed class NoAdsAnimationEvent : Component
{
    public void DestroyCanvasNoAds() => Object.Parent?.Destroy();
}
