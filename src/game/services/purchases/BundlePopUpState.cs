namespace Veltrago.Game;

/// <summary>The screen that offers the holiday bundle, and thanks its buyer.</summary>
public sealed class BundlePopUpState : AState
{
    public SceneObject popUpBundleCanvas = null!;
    public SceneObject popUpBundle = null!;
    public SceneObject popUpNormal = null!;
    public SceneObject popUpReward = null!;
    public SceneObject connectingPanel = null!;
    public AState? fromState;

    public const string Name = "BundlePopUp";

    public override string GetName() => Name;

    public override void Enter(AState? from)
    {
        IAPManager.OnBundleBought.Add(this, Thank);
        connectingPanel.Active = false;
        popUpBundleCanvas.Active = true;
        fromState = from;
    }

    public override void Exit(AState to)
    {
        IAPManager.OnBundleBought.Remove(Thank);
        // The routine that would take the notice down stops here, so the notice goes with the pop-up.
        StopAllRoutines();
        connectingPanel.Active = false;
        popUpBundleCanvas.Active = false;
    }

    public void OpennPanelConnectingToStore() => StartRoutine(ConnectingStorePanel.ShowBriefly(connectingPanel));

    public void ClosePopUp()
    {
        var back = fromState?.GetName() is "SkinShop" or "DecorsShop" ? fromState.GetName() : "Menu";
        manager.SwitchState(back);
        // A shop that the offer does not return to has been left for good.
        if (fromState is ShopState shop && shop.GetName() != back) shop.ApplyChanges();
    }

    void Thank()
    {
        popUpBundle.Active = false;
        popUpReward.Active = true;
        popUpNormal.Active = false;
    }
}
