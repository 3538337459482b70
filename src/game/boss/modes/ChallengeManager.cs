/*
 * Builds its list from the buttons under buttonsRoot whenever it is enabled. A button's position
 * in that list is its level number, used for the label, the unlock flag and the recorded choice
 * alike. A press stores the button and its index and moves the mark onto the button.
 */
namespace Veltrago.Game;

/// <summary>Numbers and locks the challenge buttons, and records the one pressed. It starts no level.</summary>
public sealed class ChallengeManager : Component
{
    public SceneObject buttonsRoot = null!;
    public FlagList unlockChallengeLevelVariable = null!;

    /// <summary>The frame that is put around the pressed button.</summary>
    public SceneObject selectionMark = null!;

    public List<Button> allButton = [];
    public int selectionnedLevelChallengeIndex;
    public SceneObject? pressedButton;

    public void RefreshChallengeSelectionUi()
    {
        allButton = buttonsRoot.AllInChildren<Button>();
        for (int i = 0; i < allButton.Count; i++)
        {
            var level = allButton[i].Object.FindInChildren<ChallengeSelectionButton>()!;
            level.numberLevel.Text = $"{i}";
            if (TestChallengeLevelUnlocked(i)) level.Unlock();
            else level.Lock();
        }
    }

    public void ChooseLevelAndStart()
    {
        // Takes the current selection rather than a parameter, so a button must be selected when
        // this is called.
        pressedButton = Button.Selected!;
        selectionnedLevelChallengeIndex = IndexOfButtonClicked(pressedButton);
        selectionMark.SetParent(pressedButton, keepWorldPlacement: false);
        selectionMark.Active = true;
    }

    /// <summary>
    /// Gives -1 for an object that is not in the list.
    /// </summary>
    public int IndexOfButtonClicked(SceneObject button) => allButton.FindIndex(listed => listed.Object == button);

    public bool TestChallengeLevelUnlocked(int index) => unlockChallengeLevelVariable[index];

    public bool AllLocked() => !unlockChallengeLevelVariable.Contains(true);

    protected override void OnEnable() => RefreshChallengeSelectionUi();
}
