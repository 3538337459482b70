using System.CommandLine;
using Veltrago.Desktop;

namespace Veltrago.Playtest;

/// <summary>
/// Prints what a script must replay in the real window: a line with the swipes that win a level, by the names of the arrow keys,
/// and a line with the pixels of the buttons that lead on from the victory. It can also write the saves that start there, or
/// on the map of a full zoo, with the swipes of a walk from one end of it to the other.
/// </summary>
static class RouteCommand
{
    static readonly string[] WaysOn = ["Continue", "NoThanks"];
    const string NoInterstitials = """{ "interstitials": false }""";

    public static Command Create()
    {
        var seed = SeedOption.Create();
        var level = new Option<int>("--level") { Description = "The level to win.", DefaultValueFactory = _ => 1 };
        var zoo = new Option<bool>("--zoo") { Description = "Walks the map of a full zoo instead." };
        var saves = new Option<string?>("--saves") { Description = "Writes the saves that start there into this folder." };
        var command = new Command("route", "Prints the swipes that win a level, and the clicks that lead on.") { seed, level, zoo, saves };
        command.SetAction(given => Console.WriteLine(given.GetValue(zoo)
            ? ZooWalk(given.GetValue(seed), given.GetValue(saves))
            : Route(given.GetValue(seed), given.GetValue(level), given.GetValue(saves))));
        return command;
    }

    static string Route(int seed, int level, string? saves)
    {
        using var game = level == 1 && saves is null ? new HeadlessGame(seed) : HeadlessGame.AtLevel(level, seed, services: NoInterstitials);
        game.WaitUntilReady();
        if (saves is not null) Keep(game, saves);
        game.WinLevel();
        return $"{string.Join(' ', game.Autoplayer.Swipes.Select(KeyOf))}\n{string.Join(' ', ClicksToNextLevel(game))}";
    }

    /// <summary>
    /// The pixel of the menu's Zoo button, then the longest of the shortest walks from where the character stands that stops on
    /// no place that opens a pop-up, and the way back.
    /// </summary>
    static string ZooWalk(int seed, string? saves)
    {
        using var game = HeadlessGame.AtLevel(HeadlessGame.LevelWithEveryHabitat, seed, services: NoInterstitials, prepare: ZooSaves.Fill);
        if (saves is not null) Keep(game, saves);
        var button = PixelOf(HeadlessGame.PointOf(Scene.All<Button>().First(button => button.Object.Name == "Zoo")));
        game.Tap("Zoo");
        game.RunUntil(() => game.Screen == "ZooMap");
        var zones = Scene.All<Collider>().Where(zone => ZooRoutes.ZoneTags.Contains(zone.Object.Tag))
            .Select(zone => ZooRoutes.CellOf(zone.Object)).ToHashSet();
        var start = ZooRoutes.CellOf(game.Player.Object);
        var (end, there) = ZooRoutes.From(start).Where(route => !Stops(start, route.Value).Any(zones.Contains)).MaxBy(route => route.Value.Length);
        return $"{button}\n{string.Join(' ', there.Concat(ZooRoutes.From(end)[start]).Select(KeyOf))}";
    }

    static IEnumerable<Vector3> Stops(Vector3 from, Direction[] ways)
    {
        foreach (var way in ways) yield return from = ZooRoutes.Slides(from).Single(slide => slide.Way == way).End;
    }

    static void Keep(HeadlessGame game, string folder)
    {
        game.Engine.DataFolder.Flush();
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(game.DataDirectory).Where(file => !file.EndsWith(EventLog.FileName) && !file.EndsWith(".lock")))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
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
            yield return PixelOf(point);
        }
    }

    /// <summary>The pixel of a point of the canvas in a window of the usual size, from its top left.</summary>
    static string PixelOf(Vector2 point)
    {
        var pixel = new Vector2(Canvas.Width / 2 + point.X, Canvas.Height / 2 - point.Y) * GameWindow.UsualWidth / Canvas.Width;
        return $"{pixel.X:0},{pixel.Y:0}";
    }

    static KeyCode KeyOf(Direction swipe) => swipe switch
    {
        Direction.North => KeyCode.Up,
        Direction.South => KeyCode.Down,
        Direction.West => KeyCode.Left,
        _ => KeyCode.Right,
    };
}
