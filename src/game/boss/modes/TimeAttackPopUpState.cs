/*
 * Shows time-attack progress as current level over total, for example 3/20, and on acceptance sets
 * the mode flag and reloads the scene.
 */
namespace Veltrago.Game;

/// <summary>The screen that invites the player into time attack.</summary>
public sealed class TimeAttackPopUpState : AState
{
    public SceneObject popUpCanvas = null!;
    public Label progressionTALevel = null!;
    public TimeAttackManager attackManager = null!;

    public override string GetName() => "TimeAttackPopUp";

    public override void Enter(AState? from)
    {
        popUpCanvas.Active = true;
        progressionTALevel.Text = $"{TimeAttackData.instance.GetCurrentLevel()}/{attackManager.numberOfTimeAttackLevel}";
    }

    public override void Exit(AState? to) => popUpCanvas.Active = false;

    public void GoToTimeAttackChallenge()
    {
        // Set before the reload, so that the scene starts again with the mode already chosen.
        Data.instance.isTimeAttackMode = true;
        Scene.Reload();
    }
}
