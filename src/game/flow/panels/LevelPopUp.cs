namespace Veltrago.Game;

/// <summary>Holds back the no-thanks button of an offer for a moment.</summary>
public sealed class LevelPopUp : Component
{
    const float NoThanksDelay = 1.8f;

    public Button noThanksButton = null!;
    public SceneObject noThanksButtonText = null!;

    public IEnumerator<Wait> ShowNoThanks()
    {
        yield return Wait.Seconds(NoThanksDelay);
        noThanksButtonText.Active = noThanksButton.Interactable = true;
    }

    protected override void OnFirstFrame() => noThanksButtonText.Active = noThanksButton.Interactable = false;
}
