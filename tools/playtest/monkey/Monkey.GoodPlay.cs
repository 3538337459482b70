namespace Veltrago.Playtest;

// Stretches of good play, which take the monkey deep into the game and show that there is always a way on.
public sealed partial class Monkey
{
    const int FramesToGetOn = 180 * 60;

    IEnumerable<Action> PlayAWhile() => PlayWell("a while", () => false).Take(random.Next(20, 900));

    IEnumerable<Action> PlayUpToTheEndRun() => PlayWell("up to the end run", () => game.Player.atTheEnd);

    IEnumerable<Action> PlayOn()
    {
        var (screen, loads) = (game.Screen is "Menu" ? "Game" : game.Screen, game.Engine.SceneLoads);
        return PlayWell("on", () => game.Engine.SceneLoads > loads || game.Screen != screen && game.Screen != "Menu");
    }

    IEnumerable<Action> PlayToFall()
    {
        foreach (var step in PlayWell("up to an edge", () => game.FatalSwipe() != null || game.Player.atTheEnd))
            yield return step;
        if (game.FatalSwipe() is { } fatal) yield return () => game.Swipe(fatal);
    }

    /// <summary>On the zoo map, heads for a place where something is bought or freed.</summary>
    IEnumerable<Action> VisitZooPiece()
    {
        if (game.Screen != "ZooMap" || game.Player.isMovingToTarget) yield break;
        var routes = ZooRoutes.From(ZooRoutes.CellOf(game.Player));
        var offers = ZooRoutes.ZoneTags.SelectMany(Scene.FindTagged).Select(ZooRoutes.CellOf).Where(routes.ContainsKey).ToList();
        if (offers.Count == 0) yield break;
        Note("walk through the zoo");
        foreach (var way in routes[Pick(offers)])
        {
            yield return () => game.Swipe(way);
            foreach (var frame in Frames(60).TakeWhile(_ => !game.Player.swipeAllow)) yield return frame;
        }
    }

    /// <summary>Whatever the monkey did before, good play must bring a new scene in time.</summary>
    IEnumerable<Action> PlayWell(string howLong, Func<bool> isDone)
    {
        Note($"play {howLong}");
        int loads = game.Engine.SceneLoads;
        for (int frames = 0; !isDone() && game.Engine.SceneLoads == loads; frames++)
        {
            if (frames > FramesToGetOn) throw new GameBrokenException("Good play finds no way on.", game);
            yield return Time.Scale < 1 && game.Services.Sheet == null ? () => game.Press(KeyCode.P) : game.Autoplayer.Step;
        }
    }
}
