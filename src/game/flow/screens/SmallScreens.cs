/*
 * Shows and hides three small screens through the Enter and Exit of their states, and restarts a
 * level from a button. Each state undoes in Exit what it switched on in Enter, so the two have to
 * be changed together.
 */
namespace Veltrago.Game;

/// <summary>Shows the settings, and blocks swipes meanwhile.</summary>
public sealed class SettingsState : AState
{
    public Canvas settingsCanvas = null!;
    public SceneObject directionsSwipe = null!;

    public override string GetName() => "Settings";

    public override void Enter(AState? from)
    {
        settingsCanvas.Object.Active = true;
        directionsSwipe.Active = false;
    }

    public override void Exit(AState to)
    {
        // Swipes come back whichever state follows.
        directionsSwipe.Active = true;
        settingsCanvas.Object.Active = false;
    }
}

/// <summary>Shows the pop-up that confirms a reward.</summary>
public sealed class RewardPopUpState : AState
{
    public SceneObject popUpRewardCanvas = null!;

    public override string GetName() => "RewardPopUp";

    public override void Enter(AState? from) => popUpRewardCanvas.Active = true;

    public override void Exit(AState to) => popUpRewardCanvas.Active = false;
}

/// <summary>Offers a bonus level after every fifth level.</summary>
public sealed class NewLevelBonusOfferState : AState
{
    public Canvas newBonusLevelCanvas = null!;
    public SceneObject cameraLevelBonusOffer = null!;
    public Window offerWindow = null!;
    public LevelPopUp levelPopUp = null!;

    public override string GetName() => "NewLevelBonusOffer";

    public override void Enter(AState? from)
    {
        // The canvas is made active before the window on it is opened.
        newBonusLevelCanvas.Object.Active = cameraLevelBonusOffer.Active = true;
        offerWindow.Open();
        // LevelPopUp disables its no-thanks button at its first frame; this routine enables it
        // after the delay, and without it the offer could not be declined by that button.
        StartRoutine(levelPopUp.ShowNoThanks());
    }

    public override void Exit(AState to)
    {
        newBonusLevelCanvas.Object.Active = cameraLevelBonusOffer.Active = false;
        offerWindow.Close();
    }
}

/// <summary>Starts the level again, with no interstitial.</summary>
public sealed class ReplayButton : Component
{
    /// <summary>
    /// Reloads the whole scene, so play resumes by way of the menu.
    /// </summary>
    public void Replay() => Scene.Reload();
}
