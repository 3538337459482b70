/*
 * Runs the offer of the skin at the front of SkinsTool's queue. NewSkinOfferState starts the
 * gauge, has UpdateModel place the model, and starts ShowNoThanks, which lets the player leave
 * after a delay. The gauge's signals decide the buttons: a full gauge brings up the claim button,
 * and one that stops short hides it. RVWatchUnlockSkin carries out the claim, and ClosePopUp moves
 * on to the next level.
 */
namespace Veltrago.Game;

/// <summary>The window that shows the next skin to win, and lets the player claim it once the gauge is full.</summary>
public sealed class NewSkinOffer : Component
{
    const float TurnSpeed = 10;
    const float ModelScale = 200;

    public TemplateList gameObjectsSkin = null!;
    public IntVariable selectionnedSkin = null!;
    public FlagList unlockBoolSkinsVariable = null!;
    public FlagList shadowsRejectedBool = null!;

    public SceneObject positionToPlaceModel = null!;
    public SceneObject panel = null!;
    public Vector3 rotationBeginning;
    public SceneObject? modelColorized;
    public Rotator? rotatorModelColorized;

    public SceneObject buttonRVSkinOffer = null!;
    public SceneObject addPercentageButton = null!;
    public SceneObject glow = null!;
    public Window window = null!;
    public SceneObject noThanksButtonText = null!;
    public Button noThanksButton = null!;
    public Label text_noThanksTapToContinue = null!;
    public bool addPercentAlreadyPressed;
    public bool skinJustClaimed;
    public GaugeNewSkin gaugeScript = null!;

    Routine? closing;

    static List<Template> Queue => SkinsTool.instance.allShadowSkins;

    /// <summary>
    /// Needs a queue that is not empty. Nothing in this class removes the skin, so the id stays the
    /// same after a claim.
    /// </summary>
    static int OfferedId => Queue[0].Get<Skin>().newIndex;

    Label DeclineLabel => noThanksButtonText.Get<Label>();

    public void OpenPanel() => window.Open();

    public void UpdateModel()
    {
        if (Queue.Count == 0)
        {
            window.Close();
            Offers.GoToNextLevel();
            return;
        }
        modelColorized = ShopItem.CloseUp(Queue[0], positionToPlaceModel.Position, rotationBeginning, panel);
        rotatorModelColorized = modelColorized.Add(Rotator.AboutY(TurnSpeed));
        modelColorized.LocalScale *= ModelScale;
    }

    public IEnumerator<Wait> ShowNoThanks()
    {
        yield return Wait.Seconds(Offers.NoThanksDelay);
        // A claim made during the delay has its own wording, which must not be replaced.
        if (!skinJustClaimed) DeclineLabel.Text = Offers.NoThanks;
        noThanksButtonText.Active = noThanksButton.Interactable = true;
    }

    /// <summary>
    /// Read when the gauge stops short, to tell a bonus step from the level's own step.
    /// </summary>
    public void addPercentPressed() => addPercentAlreadyPressed = true;

    public void RVWatchUnlockSkin()
    {
        // Clears the saved fill too, so the next offer starts from an empty gauge.
        gaugeScript.ResetGauge();
        gaugeScript.DesactivateGaugeObject();
        gaugeScript.SaveUnlockShadowSkinsNumbers();
        buttonRVSkinOffer.Active = false;

        unlockBoolSkinsVariable[OfferedId] = true;
        selectionnedSkin.Value = OfferedId;
        Scene.One<SkinManager>().RefreshSkinStore();
        glow.Active = true;
        Data.instance.SaveData();
        text_noThanksTapToContinue.Text = Offers.TapToContinue;
        modelColorized?.Active = true;
        skinJustClaimed = true;
    }

    /// <summary>The skin shop then sells it for a video, unless it is owned.</summary>
    public void RecordRefusal()
    {
        // Takes effect when InitSkinsTool next runs: it copies the flag onto the skin and, if the
        // skin is still queued, moves it from the queue to video sale.
        shadowsRejectedBool[OfferedId] = true;
        ShadowsSkinRejectedData.instance.SaveData();
    }

    /// <summary>
    /// Only the log line depends on the claim. Once closing is set, a second press starts nothing.
    /// </summary>
    public void ClosePopUp() => closing ??= StartRoutine(Offers.Close(logsAds: !skinJustClaimed));

    protected override void OnEnable()
    {
        Listen(GaugeNewSkin.OnGaugeFull, OnGaugeFull);
        Listen(GaugeNewSkin.OnGaugeNotFull, OnGaugeNotFull);
    }

    protected override void OnFirstFrame()
    {
        // ShowNoThanks switches the button and its text on again.
        addPercentAlreadyPressed = noThanksButton.Interactable = noThanksButtonText.Active = false;
        if (gaugeScript.IsGaugeAlreadyFull()) DeclineLabel.Text = "Lose it";
    }

    void OnGaugeFull()
    {
        Log.Info("OnGaugeFull");
        addPercentageButton.Active = false;
        buttonRVSkinOffer.Active = true;
        DeclineLabel.Text = Offers.LoseIt;
    }

    void OnGaugeNotFull()
    {
        Log.Info("OnGaugeNotFull");
        buttonRVSkinOffer.Active = false;
        // Without a bonus press the add button is left as it is. After one it goes, so the bonus
        // is not offered again.
        if (!addPercentAlreadyPressed) return;
        text_noThanksTapToContinue.Text = Offers.TapToContinue;
        addPercentageButton.Active = false;
    }
}
