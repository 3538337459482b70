namespace Veltrago.Game;

/// <summary>The menu's hidden button: the eleventh tap opens the developer screen.</summary>
public sealed class ButtonResetAll : Component
{
    const int TapsIgnored = 10;

    public int numberOfTouch;
    public SceneObject panelDebug = null!;

    public void AddTouch()
    {
        if (++numberOfTouch <= TapsIgnored) return;
        GameStateController.s_Instance.SwitchState("Cheat");
        numberOfTouch = 0;
    }

    /// <summary>Opens the debug panel, but only after at least one <see cref="AddTouch"/>.</summary>
    public void AddTouchPanelDebug()
    {
        if (++numberOfTouch > 1) panelDebug.Active = true;
        numberOfTouch = 0;
    }

    public void ResetAll()
    {
        GameManager.instance.ResetLevel();
        Scene.Reload();
    }
}
