namespace Veltrago.Playtest;

public sealed partial class HeadlessGame
{
    /// <summary>The one button of this name that is being shown, whether or not it can be pressed.</summary>
    public Button Shown(string name) => Scene.All<Button>().Single(button => button.IsRunning && button.Object.Name == name);

    /// <summary>Scrolls the open grid to a button, and taps it.</summary>
    public void TapInGrid(string name)
    {
        ScrollTo(Shown(name));
        Tap(Shown(name));
    }

    /// <summary>Taps a video button, and watches the video to its end.</summary>
    public void WatchVideoOf(string button)
    {
        Tap(button);
        FinishSheet();
        RunSeconds(0.2f);
    }

    /// <summary>Wins the level and goes on to the offer that follows it.</summary>
    public void PlayToOffer()
    {
        WinLevel();
        Autoplayer.PlayUntil(() => Screen != "Victory");
    }

    /// <summary>Switches the chest on from the developer screen, and goes back to the menu.</summary>
    public void ChooseChestCase(int chestCase)
    {
        OpenCheatScreen();
        Cheat($"Chest {chestCase}");
        Tap("Back");
    }
}
