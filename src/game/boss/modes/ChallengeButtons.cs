/*
 * Switches parts of the challenge menu to match a state: a level button's lock, colour and
 * clickability, and which of two language buttons is visible.
 */
namespace Veltrago.Game;

/// <summary>One numbered level of the challenge screen.</summary>
public sealed class ChallengeSelectionButton : Component
{
    public SceneObject skinLock = null!;
    public Image imageButton = null!;
    public Label numberLevel = null!;
    public Color colorUnlocked, colorlocked;

    public void Unlock() => Show(unlocked: true);

    public void Lock() => Show(unlocked: false);

    /// <summary>
    /// Lock and Unlock both come here so that lock skin, button and colour can't disagree; the
    /// Button has to sit on this same object.
    /// </summary>
    void Show(bool unlocked)
    {
        skinLock.Active = !unlocked;
        Object.Get<Button>().Interactable = unlocked;
        imageButton.Color = unlocked ? colorUnlocked : colorlocked;
    }
}

/// <summary>Shows the menu's challenge button in the build's language.</summary>
public sealed class ChallengeModeButton : Component
{
    public SceneObject challengeModeButton = null!;
    public SceneObject challengeModeButtonCN = null!;

    protected override void OnFirstFrame()
    {
        challengeModeButtonCN.Active = VersionConstants.instance.chineseVersion;
        challengeModeButton.Active = !VersionConstants.instance.chineseVersion;
    }
}
