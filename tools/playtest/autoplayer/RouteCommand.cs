using System.CommandLine;
using Veltrago.Desktop;

namespace Veltrago.Playtest;

/// <summary>
/// Prints what a script must replay in the real window: a line with the swipes that win level 1, by the names of the arrow keys,
/// and a line with the pixels of the buttons that lead on from the victory.
/// </summary>
static class RouteCommand
{
    static readonly string[] WaysOn = ["Continue", "NoThanks"];

    public static Command Create()
    {
        var seed = SeedOption.Create();
        var command = new Command("route", "Prints the swipes that win level 1, and the clicks that lead on.") { seed };
        command.SetAction(given => Console.WriteLine(Route(given.GetValue(seed))));
        return command;
    }

    static string Route(int seed)
    {
        using var game = new HeadlessGame(seed);
        game.WaitUntilReady();
        game.WinLevel();
        return $"{string.Join(' ', game.Autoplayer.Swipes.Select(KeyOf))}\n{string.Join(' ', ClicksToNextLevel(game))}";
    }

    static IEnumerable<string> ClicksToNextLevel(HeadlessGame game)
    {
        int loads = game.Engine.SceneLoads;
        while (game.Engine.SceneLoads == loads)
        {
            var screen = game.Screen;
            game.RunUntil(() => WaysOn.Any(game.CanTap));
            game.RunSeconds(1);
            var point = HeadlessGame.PointOf(game.UsableButtons().First(button => WaysOn.Contains(button.Object.Name)));
            game.Tap(point);
            game.RunUntil(() => game.Screen != screen);
            var pixel = new Vector2(Canvas.Width / 2 + point.X, Canvas.Height / 2 - point.Y) * GameWindow.UsualWidth / Canvas.Width;
            yield return $"{pixel.X:0},{pixel.Y:0}";
        }
    }

    static KeyCode KeyOf(Direction swipe) => swipe switch
    {
        Direction.North => KeyCode.Up,
        Direction.South => KeyCode.Down,
        Direction.West => KeyCode.Left,
        _ => KeyCode.Right,
    };
}
