namespace Veltrago.Game;

public enum UIPanelType { Menu, Game, Defeat, Victory, Upgrade, Skins, Options, Cheat, Perfect, Decors }

/// <summary>One object of a panel, and the seconds that pass before it shows.</summary>
public sealed record UIElement(SceneObject uiElement, float timeToWaitAfterPreviousElement);

/// <summary>A group of interface objects that appear one after another, and that may give way to another panel.</summary>
public sealed class UIPanel : Component
{
    public bool shouldStartByItself;
    public bool ShouldChangeAfterXSeconds;
    public float timeBeforeChange;
    public UIPanel nextPanel = null!;
    public UIPanelType type;
    public bool showPanelElementOptionnel;
    public List<UIElement> panelElements = [];

    /// <summary>What a bonus level shows instead.</summary>
    public List<UIElement> panelElementsOptionnel = [];

    public void ClosePanel() => Object.Active = false;

    protected override void OnFirstFrame()
    {
        showPanelElementOptionnel = Data.instance.isBonusLevel;
        Object.LocalScale = Vector3.One;
        if (shouldStartByItself) StartRoutine(Reveal(showPanelElementOptionnel ? panelElementsOptionnel : panelElements));
        if (ShouldChangeAfterXSeconds) StartRoutine(ChangeLater());
    }

    static IEnumerator<Wait> Reveal(List<UIElement> elements)
    {
        for (int i = 0; i < elements.Count; i++)
        {
            yield return Wait.Seconds(elements[i].timeToWaitAfterPreviousElement);
            elements[i].uiElement.Active = true;
        }
    }

    IEnumerator<Wait> ChangeLater()
    {
        yield return Wait.Seconds(timeBeforeChange);
        Scene.One<UIManager>().OpenPanel(nextPanel);
    }
}
