namespace Veltrago.Game;

/// <summary>A skin with two models, of which the configuration picks one.</summary>
public abstract class TwoModelSkin : Component
{
    public SceneObject normalSkin = null!;
    public SceneObject alternativeSkin = null!;

    /// <summary>Shows the configured model on a fresh copy of any skin.</summary>
    public static void ChooseModel(SceneObject copy)
    {
        if (AdsManager.instance.ABTestFemaleToStartWith) copy.Find<TwoModelSkin>()?.TurnOnAlternativeSkin();
    }

    public void TurnOnAlternativeSkin() => (normalSkin.Active, alternativeSkin.Active) = (false, true);
}

public sealed class FirstSkin : TwoModelSkin;

public sealed class FirstSkinAlternative : TwoModelSkin;
