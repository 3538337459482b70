namespace Veltrago.Game;

/// <summary>The screen of the skin gauge. With no skin left to win it goes straight on.</summary>
public sealed class NewSkinOfferState : AState
{
    public SceneObject newSkinOfferCanvas = null!;
    public SceneObject cameraNewSkinOffer = null!;
    public NewSkinOffer skinOffer = null!;
    public GaugeNewSkin gaugeNewSkin = null!;
    public Window window = null!;
    public SceneObject treasureChest = null!;

    public override string GetName() => "NewSkinOffer";

    public override void Enter(AState? from)
    {
        treasureChest.Active = false;
        Log.Info("(&&&) NEW Skin offer");
        if (SkinsTool.instance.allShadowSkins.Count == 0)
        {
            Offers.GoToNextLevel();
            return;
        }
        Log.Info("(&&&) NEW Skin offer 1");
        newSkinOfferCanvas.Active = true;
        gaugeNewSkin.InitGaugeSkin();
        cameraNewSkinOffer.Active = true;
        skinOffer.UpdateModel();
        window.Open();
        StartRoutine(skinOffer.ShowNoThanks());
    }

    public override void Exit(AState? to) => newSkinOfferCanvas.Active = cameraNewSkinOffer.Active = false;

    public override void Tick() { }

    /// <summary>Leaving a full gauge behind empties it, and turns the skin down.</summary>
    public void GotoNextLevel()
    {
        skinOffer.ClosePopUp();
        if (gaugeNewSkin.gaugeFull)
        {
            gaugeNewSkin.ResetGauge();
            skinOffer.RecordRefusal();
        }
        window.Close();
    }
}
