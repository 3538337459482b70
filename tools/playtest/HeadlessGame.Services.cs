namespace Veltrago.Playtest;

public sealed partial class HeadlessGame
{
    public const int TapsToCheat = 11;

    /// <summary>The stand-ins for the outside services.</summary>
    public LocalServices Services => Engine.Services;

    /// <summary>Opens the developer screen from the menu.</summary>
    public void OpenCheatScreen()
    {
        for (int i = 0; i < TapsToCheat; i++) Tap("HiddenCheat");
    }

    /// <summary>Scrolls the open developer screen to a button, named by its row and caption, and taps it.</summary>
    public void Cheat(string name) => TapInGrid(name);

    /// <summary>Waits for the ad or sheet that is up to go, after tapping one of its buttons if one is named.</summary>
    public void FinishSheet(string? button = null)
    {
        RunUntil(() => Services.Sheet != null, seconds: 1);
        if (button != null) Tap(button);
        RunUntil(() => Services.Sheet == null, seconds: 5);
    }
}
