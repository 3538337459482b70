namespace Veltrago.Game;

/// <summary>Shows the menu's level or bonus label as soon as the mode is known.</summary>
public sealed class MenuCanvas : Component
{
    public SceneObject progressionPanel = null!;
    public SceneObject bonusLevelText = null!;
    public SceneObject levelText = null!;

    protected override void OnEnable() => Listen(AdsManager.halvernAdsReady, UpdateUi);

    protected override void OnFirstFrame() => UpdateUi();

    void UpdateUi()
    {
        progressionPanel.Active = false;
        (Data.instance.isBonusLevel ? bonusLevelText : levelText).Active = true;
    }
}

/// <summary>Sets the in-game labels for a bonus level or any other when they first show.</summary>
public sealed class GameCanvas : Component
{
    public SceneObject progressionprogressionPanel = null!;
    public SceneObject bonusLevelText = null!;
    public SceneObject scoreText = null!;
    public SceneObject moneyLevel = null!;
    public SceneObject levelText = null!;
    public bool desactivateUI;

    protected override void OnFirstFrame()
    {
        progressionprogressionPanel.Active = false;
        GameState.ShowLevelLabels(bonusLevelText, moneyLevel, scoreText, levelText);
        if (desactivateUI) Object.Active = false;
    }
}
