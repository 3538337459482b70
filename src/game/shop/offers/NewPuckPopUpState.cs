/*
 * Gives the first puck of SkinsTool's queue to the player as soon as the screen opens. Enter
 * closes again when the queue is empty; otherwise it calls UpdateModel, which shows the model,
 * unlocks and selects the puck, and saves. What remains is the way on: GotoNextLevel leads to the
 * next level and OpenDecorOffer to the decor screen.
 */
namespace Veltrago.Game;

/// <summary>The screen that gives the next puck skin away. With none left it goes straight on.</summary>
public sealed class NewPuckPopUpState : AState
{
    const float TurnSpeed = 23;
    const float Tilt = -60;
    const float ModelScale = 400;

    public TemplateList gameObjectsPuck = null!;
    public IntVariable selectionnedPuck = null!;
    public FlagList unlockBoolPuckVariable = null!;
    public SceneObject newPuckPopUpCanvas = null!;
    public SceneObject cameraNewPuckPopup = null!;
    public Window window = null!;
    public SceneObject positionToPlaceModel = null!;
    public SceneObject panel = null!;
    public SceneObject? model;
    public Rotator? rotator;
    public SceneObject noThanksButtonText = null!;
    public Button noThanksButton = null!;
    public Label text_noThanksTapToContinue = null!;

    /// <summary>Leads to the decor offer, while a decor is left to try.</summary>
    public SceneObject decorOfferButton = null!;

    Routine? closing;

    public override string GetName() => "NewPuckPopup";

    public override void Enter(AState? from)
    {
        Log.Info("NEW Puck");
        newPuckPopUpCanvas.Active = cameraNewPuckPopup.Active = true;
        // UpdateModel reads entry 0, so an empty queue must be caught first.
        if (SkinsTool.instance.PuckQueue.Count == 0)
        {
            Log.Info("^^^No puck available, squizz it");
            ClosePopUp();
            return;
        }
        UpdateModel();
        decorOfferButton.Active = Scene.One<DecorsManager>().IsThereADecorToTestAvailable();
        window.Open();
        StartRoutine(ShowNoThanks());
    }

    /// <summary>
    /// The canvas and the camera stay on here; OpenDecorOffer switches them off itself.
    /// </summary>
    public override void Exit(AState? to) { }

    public override void Tick() { }

    /// <summary>Shows the gift, and gives it.</summary>
    public void UpdateModel()
    {
        // The gift is not taken out of the queue here; DropOwned removes owned pucks when
        // InitSkinsTool runs.
        var gift = SkinsTool.instance.PuckQueue[0];
        model = ShopItem.CloseUp(gift, positionToPlaceModel.Position, new(Tilt, 0, 0), panel);
        if (model.Find<Skin>() != null) model.FindInChildren<Animator>()?.Enabled = false;
        rotator = model.Add(Rotator.AboutY(TurnSpeed));
        model.LocalScale *= ModelScale;

        // SkinsTool stamps newIndex, so InitSkinsTool must have run before. The same number is the
        // position of the owned flag and the value of the selection.
        int id = gift.Get<Puck>().newIndex;
        unlockBoolPuckVariable[id] = true;
        selectionnedPuck.Value = id;
        Scene.One<PuckManager>().RefreshSkinStore();
        PuckData.instance.SaveData();
        text_noThanksTapToContinue.Text = Offers.TapToContinue;
    }

    public void GotoNextLevel()
    {
        ClosePopUp();
        window.Close();
    }

    /// <summary>
    /// The first routine is kept and closing is never cleared, so repeated presses lead on only
    /// once.
    /// </summary>
    public void ClosePopUp() => closing ??= StartRoutine(Offers.Close(logsAds: true));

    /// <summary>The one way out that no reload follows, so the screen must put itself away.</summary>
    public void OpenDecorOffer()
    {
        window.Close();
        newPuckPopUpCanvas.Active = cameraNewPuckPopup.Active = false;
        manager.SwitchState("NewDecorOffer");
    }

    IEnumerator<Wait> ShowNoThanks()
    {
        yield return Wait.Seconds(Offers.NoThanksDelay);
        noThanksButtonText.Active = noThanksButton.Interactable = true;
    }
}
