namespace Veltrago.Game;

/// <summary>The parts of one card in the decor shop.</summary>
public sealed class DecorButton : Component
{
    public Image imageDecor = null!;
    public int priceDecor;
    public Label priceDecorText = null!;
    public SceneObject coin = null!;
    public SceneObject priceButton = null!;
    public SceneObject selectedButton = null!;
    public SceneObject testItObject = null!;
    public SceneObject levelNeeded = null!;
    public int levelNeededToUnlock;
    public Label levelNeededToUnlockText = null!;
    public int idDecorOnButton;
}

/// <summary>Closes the decor shop's buy panel.</summary>
public sealed class PanelBuyDecor : Component
{
    public void CloseWindow() => Object.Get<Window>().Close();
}
