using System.CommandLine;

namespace Veltrago.Playtest;

/// <summary>Prints the swipes that win a level, for a script to replay in the real window, each once the character rests.</summary>
static class RouteCommand
{
    public static Command Create()
    {
        var level = new Option<int>("--level") { DefaultValueFactory = _ => 1 };
        var seed = SeedOption.Create();
        var command = new Command("route", "Prints the swipes that win a level, by the names of the arrow keys.") { level, seed };
        command.SetAction(given => Console.WriteLine(Route(given.GetValue(level), given.GetValue(seed))));
        return command;
    }

    static string Route(int level, int seed)
    {
        using var game = level == 1 ? new HeadlessGame(seed) : HeadlessGame.AtLevel(level, seed);
        game.WaitUntilReady();
        game.WinLevel();
        return string.Join(' ', game.Autoplayer.Swipes.Select(KeyOf));
    }

    static KeyCode KeyOf(Direction swipe) => swipe switch
    {
        Direction.North => KeyCode.Up,
        Direction.South => KeyCode.Down,
        Direction.West => KeyCode.Left,
        _ => KeyCode.Right,
    };
}
