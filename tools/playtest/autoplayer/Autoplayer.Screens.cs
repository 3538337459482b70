namespace Veltrago.Playtest;

// Which button to tap to get back to the board.
public sealed partial class Autoplayer
{
    const int FramesBetweenLooks = 10;

    /// <summary>The buttons that lead on, the preferred ones first. None of them asks for a video or a purchase.</summary>
    static readonly string[] WaysOn =
    [
        "BackToGame", "CancelPurchase", "ClosePrivacy",
        "OpenLocks", "LeaveIt", "Continue", "NoThanks", "Collect",
        "CloseZooHelp", "LeaveZoo",
        "Close", "Back",
    ];

    int framesSinceLook;

    Button? NextTap()
    {
        if (++framesSinceLook < FramesBetweenLooks) return null;
        framesSinceLook = 0;
        var usable = game.UsableButtons();
        return (game.Screen == "Defeat" ? WaysOn.Append("Replay") : WaysOn)
            .Select(name => usable.Find(button => button.Object.Name == name)).FirstOrDefault(button => button != null);
    }
}
