/*
 * Turns the list's canvas, camera and pointer input on when entered and off when left, with the
 * swipe directions in the opposite state.
 */
namespace Veltrago.Game;

/// <summary>The screen that lists the challenge levels.</summary>
public sealed class ChallengeModeSelectionState : AState
{
    public SceneObject challengeSelectionCanvas = null!;
    public SceneObject cameraChallengeSelection = null!;
    public PointerInput graphicRaycaster = null!;
    public ChallengeManager challengeManager = null!;
    public SceneObject directionsSwipe = null!;

    /// <summary>
    /// SwitchState looks the screen up by this exact string, so callers must change with it.
    /// </summary>
    public override string GetName() => "ChallengeSelection";

    public override void Enter(AState? from) => Show(true);

    public override void Exit(AState? to) => Show(false);

    void Show(bool shown)
    {
        cameraChallengeSelection.Active = shown;
        graphicRaycaster.Enabled = shown;
        directionsSwipe.Active = !shown;
        challengeSelectionCanvas.Active = shown;
    }
}
