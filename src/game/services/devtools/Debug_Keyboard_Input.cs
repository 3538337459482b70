/*
 * Polls the keyboard every frame and turns key presses into the calls that move the character,
 * start the level and replay it.
 */
namespace Veltrago.Game;

/// <summary>The arrow keys move the character, and R replays the level.</summary>
public sealed class Debug_Keyboard_Input : Component
{
    public SceneObject Player = null!;
    public SceneObject GM = null!;
    public bool firstSwipe;

    protected override void OnFrame()
    {
        // TryMove stands first so that the arrows go on working after the first move, which alone
        // starts the game.
        if (TryMove() && !firstSwipe)
        {
            GM.Get<GameManager>().StartGameWithSwipe();
            firstSwipe = true;
        }
        if (Input.WasPressed(KeyCode.R)) GM.Get<GameManager>().InterstitialAndReplay();
    }

    bool TryMove()
    {
        if (!SwipeInput.IsListening) return false;
        // With two arrows pressed in one frame, the first match in this order wins.
        if (Input.WasPressed(KeyCode.Left)) Player.Get<Player>().GoWest();
        else if (Input.WasPressed(KeyCode.Up)) Player.Get<Player>().GoNorth();
        else if (Input.WasPressed(KeyCode.Right)) Player.Get<Player>().GoEast();
        else if (Input.WasPressed(KeyCode.Down)) Player.Get<Player>().GoSouth();
        else return false;
        return true;
    }
}
