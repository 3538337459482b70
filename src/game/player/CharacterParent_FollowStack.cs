/*
 * Swaps the character model and moves its own object along with objectToFollow. PutFirstCharacter,
 * called when the progress bar completes, and SetCharacter both go through Wear, make their own
 * adjustments to the new model, and finish with Show. SetCharacter goes by the selected skin even
 * when the advertisement skin is switched on.
 */
namespace Veltrago.Game;

/// <summary>Wears the selected skin, and keeps it on top of the stack.</summary>
public sealed class CharacterParent_FollowStack : Component
{
    public SceneObject character = null!;
    public SceneObject charRotationOffset = null!;
    public SceneObject objectToFollow = null!;
    public TemplateList gameObjectsSkin = null!;
    public IntVariable selectionnedSkin = null!;

    /// <summary>For a playable advertisement: the skin <see cref="pembracharacter"/> is forced, and scaled.</summary>
    public bool activatepembraCharacter;
    public int pembracharacter;
    public float sizeCharacterMultiplicator = 1;

    public void PutFirstCharacter()
    {
        Log.Info("Initialisation first character Skin");
        Wear(activatepembraCharacter ? pembracharacter : selectionnedSkin.Value);
        if (activatepembraCharacter) character.LocalScale *= sizeCharacterMultiplicator;
        Show();
    }

    public void SetCharacter()
    {
        Wear(selectionnedSkin.Value);
        if (AdsManager.instance.ABTestFemaleToStartWith)
        {
            character.Find<FirstSkin>()?.TurnOnAlternativeSkin();
            character.Find<FirstSkinAlternative>()?.TurnOnAlternativeSkin();
        }
        Show();
    }

    protected override void OnEnable() => Listen(PanelProtectionLag.OnProgressBarProgressionComplete, PutFirstCharacter);

    /// <summary>
    /// Copied late in the frame, after the ordinary frame updates have moved things, so that the
    /// character does not trail a frame behind.
    /// </summary>
    protected override void OnLateFrame() => Object.Position = objectToFollow.Position;

    /// <summary>
    /// The outgoing model is switched off and lends its position to the new one, so character must
    /// already hold an object on the first call.
    /// </summary>
    void Wear(int skin)
    {
        character.Active = false;
        character = gameObjectsSkin[skin].Instantiate(character.Position, charRotationOffset.Rotation, charRotationOffset);
    }

    /// <summary>
    /// The player plays its animations through animatorHero, so it must be given the new model's
    /// animator at each swap, or it would go on driving the old one.
    /// </summary>
    void Show()
    {
        character.Active = true;
        Scene.One<Player>().animatorHero = character.FindInChildren<Animator>()!;
    }
}
