namespace Veltrago.Game;

/// <summary>The screen that offers to play the next level in a locked decor.</summary>
public sealed class NewDecorOfferState : AState
{
    public SceneObject newDecorOfferCanvas = null!;
    public SceneObject cameraDecorOffer = null!;
    public LevelPopUp levelPopUp = null!;
    public Window window = null!;

    public override string GetName() => "NewDecorOffer";

    public override void Enter(AState? from)
    {
        newDecorOfferCanvas.Active = cameraDecorOffer.Active = true;
        window.Open();
        StartRoutine(levelPopUp.ShowNoThanks());
    }

    public override void Exit(AState? to)
    {
        newDecorOfferCanvas.Active = cameraDecorOffer.Active = false;
        window.Close();
    }

    public override void Tick() { }
}

/// <summary>Draws the decor on offer and shows its picture.</summary>
public sealed class NewDecorOfferPopUp : Component
{
    public Image imageDecor = null!;
    public DecorsManager decorsManager = null!;

    protected override void OnFirstFrame()
    {
        decorsManager = Scene.One<DecorsManager>();
        imageDecor.Sprite = decorsManager.decors[decorsManager.WhatIsTheNextDecorAvailable()].imageButton;
    }
}
